namespace Pelora.Game.Net.Scripts;

/// <summary>Shows a scene's effect only while the script server allows it.</summary>
public sealed class EffecrManager : Component
{
    public required Node effectObject;

    protected override void OnCreate() => StartRoutine(
        ScriptServer.Post(ScriptServer.EffectActivator, reply => effectObject.Active = reply is { Succeeded: true, Text: "Active" }));
}
