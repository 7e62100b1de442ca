namespace Pelora.Game.Core.Startup;

/// <summary>A component whose first copy outlives every scene, while each later copy destroys its own node.</summary>
public abstract class PersistentSingle<T> : Component where T : PersistentSingle<T>
{
    /// <summary>The copy that was kept, as long as it lives.</summary>
    protected static T? Kept => RunState.Find<T>() is { IsAlive: true } kept ? kept : null;

    protected override void OnCreate()
    {
        if (Kept is null)
        {
            Stage.MakePersistent(RunState.Set((T)this));
            return;
        }

        // Deactivated too, or the copy would start and run for the rest of this frame.
        Node.Active = false;
        Node.Destroy();
    }
}
