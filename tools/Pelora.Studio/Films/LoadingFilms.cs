/*
 * Films the cast gathering on a meadow: the host waves and speaks while five friends walk in, then
 * all cheer. Open already rolls, so the first frame that runs is in the video.
 */
using Pelora.Game.Kit.Dolls;
using static Pelora.Game.Kit.Dolls.DollName.charcter;

namespace Pelora.Studio.Films;

/// <summary>The video that plays while a scene loads.</summary>
public static class LoadingFilms
{
    private const float Road = -425;

    public static void Loading(Film film)
    {
        var set = film.Open("Shared/Scenery/meadow");
        var logo = set.Add(new Image("Shared/logo").At(0, 335).Scaled(0));
        var host = set.Add(new Doll(pelora).At(-150, Road).Scaled(1.4f).Playing(DollAnimations.Waving));
        Doll[] friends =
        [
            WalkIn(set, dribo, -460), WalkIn(set, fenno, -730),
            WalkIn(set, veska, 170), WalkIn(set, torrin, 440), WalkIn(set, lumbit, 710),
        ];

        film.Music("village");
        logo.ScaleTo(1, 0.6f, Ease.OutBack);
        film.Run(0.3f);
        film.Say("Core/Loading/nearly-there", host);

        // The friends must have arrived by now, or the end of their walk would put Idle over
        // Happy. The walk takes 1.4 s, of which 0.55 s is covered by the pauses around the line.
        Array.ForEach([host, .. friends], doll => doll.Playing(DollAnimations.Happy));
        film.Run(DollAnimations.Happy.Duration);
        film.Save("assets/Core/Loading/loading.mp4");
    }

    private static Doll WalkIn(Node set, DollName.charcter id, float x)
    {
        // Starts 480 further out on the doll's own side: -460 begins at -940, and 170 at 650.
        var doll = set.Add(new Doll(id).At(x + MathF.CopySign(480, x), Road).Scaled(1.2f).Playing(DollAnimations.Walk));
        doll.MoveXTo(x, 1.4f, Ease.Linear).Then(() => doll.Playing(DollAnimations.Idle));
        return doll;
    }
}
