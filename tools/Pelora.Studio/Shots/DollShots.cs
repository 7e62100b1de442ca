/*
 * Makes one picture for each doll animation, with all the dolls in a row, and one of the effects
 * together. Animations builds its row from Posed, which freezes a doll at a chosen point of the
 * animation; Effects lets everything run and times the burst by hand.
 */
using Pelora.Engine.Animation;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Studio.Shots;

/// <summary>The six dolls in each of their animations, and the effects that go with them.</summary>
public static class DollShots
{
    private const string Meadow = "Shared/Scenery/meadow";

    /// <summary>Each doll of a row is a little further on, so one picture shows the whole motion.</summary>
    public static void Animations(Album album)
    {
        var ids = Enum.GetValues<DollName.charcter>();
        foreach (var animation in DollAnimations.All)
        {
            using var app = TestApp.Empty();
            // Doll i stands at -780 + 312 * i and is (i + 0.5) / count through the motion. With
            // six dolls the first is at x -780 and 8 percent, the last at x 780 and 92 percent.
            app.Show(new Image(Meadow).With(ids.Select((id, i) =>
                Posed(id, animation, (i + 0.5f) / ids.Length).At(-780 + 312 * i, -420).Scaled(1.3f))));
            app.Wait(0.4f);
            album.Save(app, $"dolls-{animation.Name}");
        }
    }

    public static void Effects(Album album)
    {
        using var app = TestApp.Empty();
        var burst = Confetti.Burst().At(0, -380).Hidden();
        app.Show(new Image(Meadow).With(
            new Glow(900).At(-520, -60),
            new Doll(DollName.charcter.pelora).At(-520, -420).Scaled(2).Playing(DollAnimations.Waving),
            Buttons.Round(Icons.Play, Palette.Saffron, (680, -160)),
            new Twinkle((220, 220)).At(680, -160),
            new HintHand().At(680, -160),
            Confetti.Rain(),
            burst));
        app.Wait(2.8f);
        // The burst stays hidden while the rain fills the scene, and is pictured 0.6 seconds after
        // it starts.
        burst.Node.Active = true;
        app.Wait(0.6f);
        album.Save(app, "dolls-effects");
    }

    private static Doll Posed(DollName.charcter id, SkeletonAnimation animation, float progress)
    {
        var doll = new Doll(id);
        // The track is moved to its share of the duration and its time scale set to 0, so the
        // app's later wait does not move the pose.
        var track = doll.Skeleton.SetAnimation(0, animation, loop: true);
        (track.Time, track.TimeScale) = (animation.Duration * progress, 0);
        return doll;
    }
}
