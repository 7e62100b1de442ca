/*
 * The tweening methods describe a change as two delegates, one that reads the starting value and
 * one that writes the value for an eased share of the way, and the Change overloads turn that pair
 * into a ValueTween. Building a tween reads nothing: ValueTween calls read once, when it first
 * shows, and keeps the result. A tween that begins later therefore starts from wherever the node
 * is by then.
 */
namespace Pelora.Engine.Animation;

/// <summary>Starts tweens on a node: <c>panel.ScaleTo(1, 0.3f, Ease.OutBack).Then(ShowButtons)</c>.</summary>
public static class Tweens
{
    private const Ease Usual = Ease.OutQuad;

    public static Tween MoveTo(this Node node, Vec2 position, float seconds, Ease ease = Usual) =>
        node.Change(seconds, ease, () => node.Position, (from, share) => node.Position = Vec2.Lerp(from, position, share));

    /// <summary>
    /// Each step is worked out from the kept start, not added to the current position, so two of
    /// these running at once overwrite each other instead of summing.
    /// </summary>
    public static Tween MoveBy(this Node node, Vec2 offset, float seconds, Ease ease = Usual) =>
        node.Change(seconds, ease, () => node.Position, (from, share) => node.Position = from + offset * share);

    /// <summary>
    /// Replaces only X in the position as it is at that moment, so a MoveYTo can run alongside.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds, Ease ease = Usual) =>
        node.Change(seconds, ease, () => node.Position.X, x, value => node.Position = node.Position with { X = value });

    public static Tween MoveYTo(this Node node, float y, float seconds, Ease ease = Usual) =>
        node.Change(seconds, ease, () => node.Position.Y, y, value => node.Position = node.Position with { Y = value });

    public static Tween MoveGlobalTo(this Node node, Vec2 position, float seconds, Ease ease = Usual) => node.Change(
        seconds, ease, () => node.GlobalPosition, (from, share) => node.GlobalPosition = Vec2.Lerp(from, position, share));

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Usual) =>
        node.ScaleTo(Vec2.All(scale), seconds, ease);

    public static Tween ScaleTo(this Node node, Vec2 scale, float seconds, Ease ease = Usual) =>
        node.Change(seconds, ease, () => node.Scale, (from, share) => node.Scale = Vec2.Lerp(from, scale, share));

    /// <summary>
    /// Blends the plain numbers without looking for a shorter way round: from 350 to 10, half the
    /// way is 180.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Usual) =>
        node.Change(seconds, ease, () => node.Rotation, degrees, value => node.Rotation = value);

    public static Tween RotateBy(this Node node, float degrees, float seconds, Ease ease = Usual) =>
        node.Change(seconds, ease, () => node.Rotation, (from, share) => node.Rotation = from + degrees * share);

    /// <summary>Fades the node with everything under it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Usual) =>
        node.Change(seconds, ease, () => node.Alpha, alpha, value => node.Alpha = value);

    /// <summary>Hands <paramref name="apply"/> each value on the way, for as long as the node lives.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> apply, Ease ease = Usual) =>
        node.Change(seconds, ease, () => from, to, apply);

    public static Sequence Sequence(this Node node) => new(node);

    /// <summary>Kills the tweens and sequences started on this node.</summary>
    public static void KillTweens(this Node node) => RunState.Of<TweenRunner>().KillAllOf(node);

    /// <summary>
    /// Fits a float target to the general overload: with from 2, to 6 and a share of 0.25, write
    /// receives 3.
    /// </summary>
    private static Tween Change(this Node node, float seconds, Ease ease, Func<float> read, float to, Action<float> write) =>
        node.Change(seconds, ease, read, (from, share) => write(float.Lerp(from, to, share)));

    /// <summary>
    /// T must be a struct because ValueTween holds the start as a nullable, where null means not
    /// read yet.
    /// </summary>
    private static Tween Change<T>(this Node node, float seconds, Ease ease, Func<T> read, Action<T, float> write)
        where T : struct => new ValueTween<T>(node, seconds, ease, read, write);
}
