namespace Pelora.Game.Core.Events;

/// <summary>The mini-games' start signal: each listener hears one event. All managers share one list.</summary>
public sealed class EventManager
{
    public static List<IListener> Listeners => RunState.Of<ListenerList>();

    public void Register(IListener listener) => Listeners.Add(listener);

    /// <summary>Calls every listener and forgets them all. One that throws stops the walk and leaves the list filled.</summary>
    public void Propagate(IEvent recivedEvent)
    {
        foreach (var listener in Listeners)
        {
            listener.HandelEvent();
        }

        ClearList();
    }

    public void ClearList() => Listeners.Clear();

    private sealed class ListenerList : List<IListener>;
}
