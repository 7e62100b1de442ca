/*
 * Moves a drawn hand over the app and sends real presses, moves and releases from the same points.
 * Each gesture runs the app's frames itself, so a call returns only when the gesture is over, and
 * a rolling film records it meanwhile.
 */
using Pelora.Game.Kit.Effects;

namespace Pelora.Studio.Films;

/// <summary>A hand that the viewer sees, slow enough for a child to follow, whose touches really play the game.</summary>
public sealed class FilmHand
{
    private const int AboveEverything = 30_000;
    /// <summary>
    /// A tap lasts about 0.6 + 0.25 = 0.85 s and a drag about 2 s. The films subtract such times
    /// from the length of their lines by hand, so a change here shifts their timing.
    /// </summary>
    private const float TravelSeconds = 0.6f;
    private const float CarrySeconds = 0.9f;
    private const float RestSeconds = 0.25f;

    private static readonly Vec2 Outside = (500, -620);

    private readonly TestApp _app;
    private readonly HintHand _hand = new HintHand().At(Outside.X, Outside.Y);

    public FilmHand(Film film)
    {
        // Throws unless the film was begun with Open or Launch.
        _app = film.App;
        Stage.MakePersistent(Stage.Scene.Add(new Canvas(nameof(FilmHand), AboveEverything).With(_hand)));
    }

    public void Tap(ISceneObject target) => Drag(PointOf(target), to: null);

    public void Drag(ISceneObject thing, ISceneObject onto) => Drag(PointOf(thing), PointOf(onto));

    /// <summary>Presses at a screen point, and carries what is there to another if one is given.</summary>
    public void Drag(Vec2 from, Vec2? to)
    {
        Glide(from, TravelSeconds, _ => _app.Step());
        _hand.Animator.Controller = HintHand.Holding;
        _app.PressAt(from);
        _app.Wait(RestSeconds);
        if (to is { } end)
        {
            Glide(end, CarrySeconds, point => _app.MoveTo(point));
            _app.Wait(RestSeconds);
        }

        _app.ReleaseAt(to ?? from);
        _hand.Animator.Controller = HintHand.Tapping;
    }

    public void Leave() => Glide(Outside, TravelSeconds, _ => _app.Step());

    private static Vec2 PointOf(ISceneObject target) => Camera.ToScreen(target.Node.GlobalRect.Centre);

    private void Glide(Vec2 to, float seconds, Action<Vec2> runFrame)
    {
        var from = _hand.Position;
        // Counting from 1 to frames makes the last step land exactly on the target. The callback
        // has to run one app frame each time, or the glide would take no time.
        var frames = (int)(seconds / TestApp.FrameSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            _hand.Position = Vec2.Lerp(from, to, Ease.InOutSine.At((float)frame / frames));
            runFrame(_hand.Position);
        }
    }
}
