/*
 * Host calls only queue closures, and the next Input phase runs them one by one. Each event
 * therefore meets the scene, focus and layers as the events before it left them.
 */
namespace Pelora.Engine.Input;

/// <summary>Takes the host's input events, at screen points, and delivers every one in order in the next frame.</summary>
public sealed class InputQueue : IFrameWork
{
    /// <summary>
    /// A plain queue without a lock, so events must be queued on the thread that runs the frames.
    /// </summary>
    private readonly Queue<Action> _events = [];
    private readonly Layering _layering = new();

    public static InputQueue Current => RunState.Of<InputQueue>();

    internal PointerRouter Pointers { get; } = new();

    public void PointerDown(long id, Vec2 point) => _events.Enqueue(() => Pointers.Down(id, point));

    public void PointerMove(long id, Vec2 point) => _events.Enqueue(() => Pointers.Move(id, point));

    public void PointerUp(long id, Vec2 point) => _events.Enqueue(() => Pointers.Up(id, point));

    public void Wheel(Vec2 point, Vec2 notches) => _events.Enqueue(() => Pointers.Wheel(point, notches));

    /// <summary>
    /// Focus is read at delivery, so a tap queued earlier can redirect this text; without a focus
    /// it is dropped.
    /// </summary>
    public void Type(string text) => _events.Enqueue(() => Keyboard.Focus?.Type(text));

    public void Press(EditKey key) => _events.Enqueue(() => Keyboard.Focus?.Press(key));

    public void Back() => _events.Enqueue(OfferBack);

    void IFrameWork.Run(FramePhase phase)
    {
        if (phase != FramePhase.Input)
        {
            return;
        }

        Pointers.BeginFrame();
        // Runs until empty, so an event queued by a handler still arrives in this frame.
        while (_events.TryDequeue(out var deliver))
        {
            Log.Guard(deliver);

            // What one event opens must be ready for the next, even within a frame.
            Runtime.Current.Graph.StartNewComponents();
        }
    }

    private void OfferBack()
    {
        // Reversing puts the topmost layer first, and buffers the running handlers before any of
        // them can change the scene.
        var handlers = _layering.Collect().ToArray()
            .SelectMany(layer => layer.Node.Components)
            .Where(component => component.IsRunning)
            .OfType<IBackHandler>()
            .Reverse();
        foreach (var handler in handlers)
        {
            if (handler.HandleBack())
            {
                return;
            }
        }
    }
}
