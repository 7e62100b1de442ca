namespace Pelora.Game.TaskArea.Activities;

/// <summary>Slides the TV between its two places, and the room half as far. It still can once it has been destroyed.</summary>
public sealed class LoadingTVViewSurround : Component
{
    public const float SlideSeconds = 0.5f;
    public const float BackdropShare = 0.5f;

    private Node _background = null!;
    private Node _tv = null!;
    private Vec2 _rightPos;
    private Vec2 _leftPos;

    public void SetUp(Node background, Node tv, Vec2 rightPos, Vec2 leftPos) =>
        (_background, _tv, _rightPos, _leftPos) = (background, tv, rightPos, leftPos);

    public void MoveTv(bool toRight)
    {
        var x = (toRight ? _rightPos : _leftPos).X;
        Log.Info(FormattableString.Invariant($"Move TV > XPOS = {x} AND CURRENT = {_tv.Position.X}"));
        _tv.MoveXTo(x, SlideSeconds, Ease.InBack);
        _background.MoveXTo(x * BackdropShare, SlideSeconds, Ease.InBack);
    }
}
