using Pelora.Game.Net.Scripts;

namespace Pelora.Game.Home.Village;

/// <summary>Shows a scene's effect only while the script server allows it.</summary>
public sealed class EffecrManager : Component
{
    public required Node effectObject;

    protected override void OnCreate() => StartRoutine(
        ScriptServer.Post(ScriptServer.EffectActivator, reply => effectObject.Active = reply is { Succeeded: true, Text: "Active" }));
}
