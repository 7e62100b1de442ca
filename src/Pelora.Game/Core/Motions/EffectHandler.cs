namespace Pelora.Game.Core.Motions;

/// <summary>Ties a motion to an element; each kind of handler decides when it is prepared and run.</summary>
public abstract class EffectHandler : Component
{
    public required Motion motion;

    /// <summary>The element that moves; the handler's own node unless set.</summary>
    public Node rectTransform
    {
        get => field ?? Node;
        init;
    }
}
