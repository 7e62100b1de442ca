namespace Pelora.Engine.Scenes;

/// <summary>Lends the callbacks of a component to a node of the engine that has behaviour of its own.</summary>
internal sealed class Lifecycle : Component
{
    public Action? Enable { get; init; }

    public Action? Frame { get; init; }

    public Action? FrameEnd { get; init; }

    public Action? Disable { get; init; }

    protected override void OnEnable() => Enable?.Invoke();

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnFrameEnd() => FrameEnd?.Invoke();

    protected override void OnDisable() => Disable?.Invoke();
}
