namespace Pelora.Engine.Input;

/// <summary>A part of a node that is still coming into view: nothing on the node or under it takes a press until it is in place.</summary>
public interface IArriving
{
    bool IsArriving { get; }
}
