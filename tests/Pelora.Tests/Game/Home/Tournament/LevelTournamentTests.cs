/*
 * Checks the level tournament's parts on nodes built by hand in an empty app. One TornomentManager
 * is handed to each part and carries the players, their levels and the chosen level name between
 * them, so it has to be filled before the parts that read it are shown.
 */
using Pelora.Game.Home.Tournament.Levels;

namespace Pelora.Tests.Game.Home.Tournament;

public sealed class LevelTournamentTests
{
    [Fact]
    public void It_reads_its_players_and_opens_the_first_game_of_the_chosen_level()
    {
        using var app = TestApp.Empty();
        // Three names are stored but the manager is set to two players, so the third must be left
        // out.
        Prefs.SetString("game0", "Veska");
        Prefs.SetString("game1", "Dribo");
        Prefs.SetString("game2", "Torrin");
        var manager = app.Show(new Node().Add(new TornomentManager { numberOfPlayers = 2 }));
        // Two games share the tag "two", and only the first of them may open.
        List<Node> games = [new Node { Tag = "one" }.Hidden(), new Node { Tag = "two" }.Hidden(), new Node { Tag = "two" }.Hidden()];

        new TornomentFunctionManager { manager = manager }.SetLevelName("two");
        app.Show(new Node().With(new TornomentGameManager { manager = manager, games = games }));

        Assert.Equal(["Veska", "Dribo"], manager.playerNames);
        Assert.Equal([false, true, false], games.Select(game => game.Active));
    }

    /// <summary>
    /// Three levels of height 150 fit in view, so level 3 needs no slide and level 5 needs (5 - 3)
    /// * 150 = 300. Dribo's level 9 would give 900, so the list's tag decides whose level counts.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 300)]
    public void The_list_slides_only_as_far_as_a_level_that_is_out_of_view(int level, float distance)
    {
        using var app = TestApp.Empty();
        var manager = new TornomentManager { numberOfPlayers = 1, levels = { ["Veska"] = level, ["Dribo"] = 9 } };
        var list = new Node { Tag = "Veska" };

        app.Show(list.With(new TornomentCheckScrool { manager = manager, levelButtons = list, levelsInView = 3, levelHeight = 150 }));
        app.Wait(2);

        Assert.InRange(list.Position.Y, distance, distance + 11);
    }
}
