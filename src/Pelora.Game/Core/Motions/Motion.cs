namespace Pelora.Game.Core.Motions;

/// <summary>A reusable way to move or scale an element; one motion can serve many elements at once.</summary>
public abstract class Motion
{
    /// <summary>Records the element's starting value, or puts it in its starting place.</summary>
    public abstract void Init(Node element);

    /// <summary>Starts the motion and returns at once.</summary>
    public abstract void Run(Node element);

    /// <summary>Seconds that a run takes.</summary>
    public abstract float GetExecutionTime();
}
