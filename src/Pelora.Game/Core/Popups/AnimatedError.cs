/*
 * Shows a text that removes itself: Show creates it under a parent and Setup fills it in, then
 * OnStart plays the animation.
 */
namespace Pelora.Game.Core.Popups;

/// <summary>An error text that swells, fades and goes; it is not on the popup stack.</summary>
public sealed class AnimatedError : Component
{
    public const string Path = "AnimatedTextError";

    private const float FadeDuration = 5f;
    private const float MoveDuration = 0.5f;
    private const float MoveDistance = 1f;

    public required Label errorText;

    public static void Show(Node parent, string text) => Resources.Template<AnimatedError>(Path).Instantiate(parent).Setup(parent, text);

    public void Setup(Node parent, string givenErrorText)
    {
        Node.SetParent(parent);
        Node.Scale = Vec2.One;
        errorText.Text = givenErrorText;
    }

    /// <summary>
    /// From scale 1 it grows to 2 in half a second; only then does the five-second fade begin, and
    /// its end destroys the node.
    /// </summary>
    protected override void OnStart() => Node
        .ScaleTo(Node.Scale + Vec2.All(MoveDistance), MoveDuration, Ease.Linear)
        .Then(() => errorText.FadeTo(0, FadeDuration, Ease.Linear).Then(Node.Destroy));

    protected override void OnDisable() => Node.Destroy();
}
