namespace Pelora.Engine.Input;

/// <summary>A component that answers the back key. A press is offered to the running ones from the topmost down.</summary>
public interface IBackHandler
{
    /// <summary>Returns true to keep the press from every handler below.</summary>
    bool HandleBack();
}
