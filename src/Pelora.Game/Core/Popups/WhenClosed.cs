namespace Pelora.Game.Core.Popups;

/// <summary>Runs an action when its popup goes, by whatever way, unless the whole scene is going with it.</summary>
public sealed class WhenClosed(Action? action) : Component
{
    protected override void OnDestroy()
    {
        if (Stage.Scene.Active)
        {
            action?.Invoke();
        }
    }
}
