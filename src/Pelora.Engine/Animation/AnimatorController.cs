namespace Pelora.Engine.Animation;

/// <summary>The states of one state machine, of which the first is entered first.</summary>
/// <example><code>
/// new AnimatorController(
///     new AnimatorState("shut").When("isOpen", "opening"),
///     new AnimatorState("opening", 0.5f, (door, t) => door.Scale = (1 - t, 1)).At(0.1f, Creak).Unless("isOpen", "shut"));
/// </code></example>
public sealed class AnimatorController(params AnimatorState[] states)
{
    internal AnimatorState First => states[0];

    internal AnimatorState this[string name]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Name == name)
                {
                    return state;
                }
            }

            throw new ArgumentException($"The controller has no state named '{name}'.", nameof(name));
        }
    }

    /// <summary>A controller that plays one motion once and holds its last pose.</summary>
    public static AnimatorController Once(float seconds, Action<Node, float> pose) => new(new AnimatorState("play", seconds, pose));

    /// <summary>A controller that repeats one motion.</summary>
    public static AnimatorController Loop(float seconds, Action<Node, float> pose) =>
        new(new AnimatorState("play", seconds, pose).Looping());

    /// <summary>A controller that is always in the first of the states whose name is a flag that is on, or else at rest.</summary>
    public static AnimatorController ByFlag(AnimatorState rest, params AnimatorState[] flagged)
    {
        AnimatorState[] all = [rest, .. flagged];
        foreach (var from in all)
        {
            foreach (var to in all.Where(state => state != from))
            {
                from.When(animator => Wanted(animator) == to, to.Name);
            }
        }

        return new AnimatorController(all);

        AnimatorState Wanted(Animator animator)
        {
            foreach (var state in flagged)
            {
                if (animator.GetBool(state.Name))
                {
                    return state;
                }
            }

            return rest;
        }
    }
}
