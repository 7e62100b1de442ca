/*
 * Dresses the doll once for each column of items and pictures her dressed and in her win, then
 * pulls at a braid; a second take covers the tournament. The number of rounds follows the hair
 * items, so the other part groups are expected to have as many.
 */
using Pelora.Game.Minigames.DollMaking;

namespace Pelora.Studio.Shots;

/// <summary>Doll making: the plain doll, every item on her as she stands and as she jumps, and the tournament.</summary>
public static class DollMakingShots
{
    public static void Screens(Album album)
    {
        using var app = TestApp.Launch("MakeDollScene");
        app.Wait(2.5f);
        album.Save(app, "doll-making-video");
        app.Tap("Skip");
        app.Wait(7.4f);
        album.Save(app, "doll-making-start");
        for (var column = 0; column < PartGroup.Hair.Items.Length; column++)
        {
            // Looked up again in each round, because the round ends only when this manager is no
            // longer alive.
            var game = Stage.Require<DollManager>();
            app.DressDoll(column);
            app.Wait(0.6f);
            album.Save(app, $"doll-making-dressed-{column + 1}");
            app.Tap("Done");
            app.WaitUntil(() => game.endEffect.Active);
            // The wait grows with the column, 0.5, 1.05, 1.6 and so on, so each win is caught at a
            // later moment of the jump.
            app.Wait(0.5f + 0.55f * column);
            album.Save(app, $"doll-making-won-{column + 1}");
            app.WaitUntil(() => !game.IsAlive);
        }

        app.DressDoll();
        var hair = Stage.Find("hair-braids(Clone)")!.GlobalPosition + (190, 0);
        // The press is not released, so the picture shows the braid while it is being pulled.
        app.PressAt(hair);
        app.MoveTo(hair + (-330, 60));
        app.Wait(0.3f);
        album.Save(app, "doll-making-pulling");
    }

    public static void Tournament(Album album)
    {
        using var app = TestApp.Launch("MakeDollScene");
        app.SwitchOnDollTournament();
        app.Tap("Skip");
        app.Tap("hair-long");
        app.Tap("crown");
        app.Wait(3);
        album.Save(app, "doll-making-tournament");
        app.Wait(8);
        album.Save(app, "doll-making-tournament-lost");
    }
}
