/*
 * Rebuilds on each fixed step the list of trigger and solid pairs that overlap, and compares it
 * with the list of the step before. A pair found only in the old list has parted, one found only
 * in the new list has met, and both colliders are told. A collider taken out of Colliders is no
 * longer found, so its pairs end on the next step.
 */
namespace Pelora.Engine.Physics;

/// <summary>Finds, on every fixed step, which colliders have entered or left a trigger.</summary>
internal sealed class Contacts : IFrameWork
{
    private List<(Collider Trigger, Collider Solid)> _touching = [];
    private List<(Collider Trigger, Collider Solid)> _touched = [];

    public List<Collider> Colliders { get; } = [];

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.FixedStep)
        {
            return;
        }

        (_touched, _touching) = (_touching, _touched);
        // The swap has put the last step's pairs in _touched; this list still holds older ones.
        _touching.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
            {
                FindInside(collider);
            }
        }

        // Reported only after the search, since a listener may switch colliders on and off.
        ReportChanges(_touched, except: _touching, isTouching: false);
        ReportChanges(_touching, except: _touched, isTouching: true);
    }

    private static void ReportChanges(List<(Collider, Collider)> pairs, List<(Collider, Collider)> except, bool isTouching)
    {
        foreach (var (trigger, solid) in pairs)
        {
            if (!except.Contains((trigger, solid)))
            {
                trigger.Report(solid, isTouching);
                solid.Report(trigger, isTouching);
            }
        }
    }

    private void FindInside(Collider trigger)
    {
        var zone = trigger.Shape;
        foreach (var other in Colliders)
        {
            // Shapes that merely touch have a depth of 0 and do not count.
            if (!other.IsTrigger && other.Shape.Against(zone).Depth > 0)
            {
                _touching.Add((trigger, other));
            }
        }
    }
}
