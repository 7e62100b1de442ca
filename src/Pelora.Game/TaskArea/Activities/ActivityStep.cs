namespace Pelora.Game.TaskArea.Activities;

/// <summary>What all steps have in common: their notices.</summary>
public abstract class ActivityStep : ITask
{
    // No step has anything to announce at this point, so there is nobody to remember.
    public event Action? OnInit
    {
        add { }
        remove { }
    }

    public event Action? OnReady;

    public event Action? OnComplete;

    public abstract void SetUp(Node core, Node surround, AudioSource audioSource, Node[] containers);

    public virtual void Enter()
    {
    }

    public abstract void Exit();

    protected static void DestroyViews(PlaybackView? core, NextButtonView? surround)
    {
        Log.Info($"Exit and destroy obj name is {core?.Node.Name} ");
        core?.Node.Destroy();
        surround?.Node.Destroy();
    }

    protected void RaiseReady() => OnReady?.Invoke();

    /// <summary>A step completes once, even if two reasons for it fall in the same frame.</summary>
    protected void RaiseComplete()
    {
        var listeners = OnComplete;
        OnComplete = null;
        listeners?.Invoke();
    }
}
