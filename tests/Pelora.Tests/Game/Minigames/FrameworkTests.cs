/*
 * Covers the parts that the minigames share: dealing games from a generator, the countdown, the
 * older level builders, a doll's animation and speech, and small sound and panel components. The
 * constructor launches the app and then swaps in an empty scene, so that a test sees just the
 * nodes it shows itself. Games makes numbered empty templates, and Manager shows a GameManager
 * with a result page for a given generator. Progress through a batch belongs to the generator,
 * which is why several managers can be made from one.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.Characters;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Generators;
using Pelora.Game.Minigames.Planting;

namespace Pelora.Tests.Game.Minigames;

public sealed class FrameworkTests : IDisposable
{
    private readonly TestApp _app = TestApp.Launch("CabinetScene");

    public FrameworkTests()
    {
        // The scene is registered after the launch and before it is loaded; the step that follows
        // lets the change take effect.
        Resources.Catalog.Scene("Empty", () => new Node());
        Stage.Load("Empty");
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Three games exist in both cases. Asking for 5 out of 9 must still deal each of the three
    /// once before any returns.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void A_batch_deals_each_game_once_and_only_a_result_moves_it_on(int total, int requested)
    {
        var generator = new PlantingGameGeneratorPatternSo { games = Games(3), totalNumberOfGames = total, numberOfRequested = requested };
        var played = new List<string>();
        for (var visit = 0; visit < 6; visit++)
        {
            var left = Manager(generator).SpawnedGame!.Name;
            // A second manager on the same generator, with no result in between, must be given the
            // same game again.
            var manager = Manager(generator);
            Assert.Equal(left, manager.SpawnedGame!.Name);
            manager.ShowResultPage(true);
            // The first result stands: a later loss neither changes the page nor moves the batch
            // on a second time.
            manager.ShowResultPage(false);
            Assert.Equal([true, false], manager.resultPage.Children.Select(page => page.Active));
            played.Add(left);
        }

        Assert.All(played.Chunk(3), batch => Assert.Equal(3, batch.Distinct().Count()));
        // Six visits raise the counter by 2, so a play is counted once per batch of three and not
        // once per game.
        Assert.Equal(2, CounterPref.GetKeyCount("Play_Dribo_Garden"));
    }

    [Fact]
    public void The_countdown_calls_time_unless_the_game_has_stopped_it()
    {
        var manager = Manager(new CabinetGeneratorPatternSO { games = Games(1), totalNumberOfGames = 1, numberOfRequested = 1 });
        var timer = _app.Show(GameScreens.Countdown());
        _app.Wait(4);
        manager.isStopTimer = true;
        _app.Wait(20);
        Assert.False(manager.isNextGame);
        // Four of the ten seconds had passed, which leaves 0.6 of the ring, and 20 stopped seconds
        // take nothing more.
        Assert.Equal(0.6, timer.timerImage.FillAmount, 0.01);

        manager.isStopTimer = false;
        // Letting the timer go again gives the full 10 seconds, not the 6 that were left.
        Assert.Equal(10, _app.WaitUntil(() => manager.isNextGame), 0.1);
    }

    [Fact]
    public void The_older_builder_makes_a_level_of_its_kinds_and_no_more_than_there_are()
    {
        var builder = new GamesSO
        {
            listOfQuizzes = Games(5),
            numberRequestedOfChistan = 3,
            totalNumberOfChistan = 2,
            listOfPlanting = Games(1),
            numberRequestedOfPlanting = 4,
        };

        builder.MakeFarmLevelQuestions();

        // Three quizzes are taken as requested, and the one planting game although four were asked
        // for. Sets are compared because the order is free, and the count of 4 then rules out
        // repeats.
        Assert.Equal(builder.listOfQuizzes.Take(3).Concat(builder.listOfPlanting).ToHashSet(), builder.listOfGames.ToHashSet());
        Assert.Equal(4, builder.listOfGames.Count);
    }

    [Fact]
    public void A_doll_talks_for_its_line_then_goes_through_its_idles_and_is_reminded_to_talk_again()
    {
        var doll = new Doll(DollName.charcter.veska);
        doll.Voice.Clip = SoundEffects.Fanfare;
        var control = CharacterAnimationControl.AddTo(doll, CharacterAnimationControl.Talk);
        _app.Show(doll.With(new AudioPlayLoop { audioSource = doll.Voice, characterAnimationControl = control }));
        Assert.True(doll.IsSpeaking);
        Assert.Equal(SoundEffects.Fanfare.Length, _app.WaitUntil(() => control.curretState == "idle"), 0.05);

        var idles = new HashSet<SkeletonAnimation>();
        // The condition collects as it is polled: Add returns true just when a new idle appears,
        // so the wait ends on the frame that brings the third.
        _app.WaitUntil(() => idles.Add(doll.Skeleton.TrackAt(0)!.Animation) && idles.Count == 3, atMostSeconds: 8);
        Assert.Equal(DollAnimations.Idles.ToHashSet(), idles);

        // The doll must speak again by itself, without a new clip or a call from the test.
        _app.WaitUntil(() => doll.IsSpeaking, atMostSeconds: 15);
    }

    [Fact]
    public void A_once_per_run_voice_plays_only_the_first_time_and_a_line_gives_way_to_quiet_music()
    {
        AudioSource Source(Component player) =>
            _app.Show(new Node().With(new AudioSource { Clip = SoundEffects.Fanfare }, player)).Get<AudioSource>()!;

        Assert.True(Source(new PlaySoundChek()).IsPlaying);
        // This is a second component on another node, so the memory of having played is kept for
        // the run and not in the instance.
        Assert.False(Source(new PlaySoundChek()).IsPlaying);

        var source = Source(new NextMusic { audioClip = SoundEffects.Rain });
        // Waits just past the end of the spoken line, when the rain must take over the same
        // source, looped and at a volume of 0.2.
        _app.Wait(SoundEffects.Fanfare.Length + 0.1f);
        Assert.Equal(("rain", 0.2f, true, true), (source.Clip!.Name, source.Volume, source.Loop, source.IsPlaying));
    }

    [Fact]
    public void A_press_opens_its_panel_in_place_of_the_others_and_a_second_closes_it()
    {
        var panels = _app.Show(new Node().With(new Node(), new Node().Hidden()));
        var check = new ClickCheck { allCanvases = panels };
        var relay = new ClickOnObjects { clicklOnObject = () => check.OpenAndCloseManager(panels.Children[1]) };
        _app.Show(new Node { Size = (200, 200) }.With(check, relay));

        _app.Tap(relay);
        // The first panel was open and must close as the second opens. The second press closes
        // that one and does not bring the first back.
        Assert.Equal([false, true], panels.Children.Select(panel => panel.Active));
        _app.Tap(relay);
        Assert.Equal([false, false], panels.Children.Select(panel => panel.Active));
    }

    [Fact]
    public void The_older_planting_asset_gives_three_different_shapes_a_colour_each()
    {
        ITemplate<Image> Picture(string tag, int index) => new Template<Image>($"{tag}{index}", () => new Image { Tag = tag });
        var asset = new LandPlantingSO
        {
            allPlantingObjectColors = [Palette.Leaf, Palette.Rose, Palette.Lapis, Palette.Plum],
            colorObjects = [.. Enumerable.Range(0, 3).Select(index => Picture("Paint", index))],
            allPlantingObjectShapes = [.. Enumerable.Range(0, 5).Select(index => Picture("Shape", index))],
            positionOfShapes = [(0, 1), (0, 2), (0, 3)],
        };

        asset.MakeSO();

        var shapes = Stage.FindAllWithTag("Shape").Cast<Image>().ToList();
        // A shape may appear more than once, so repeats are dropped by name; the three that remain
        // must take the given positions in order.
        Assert.Equal(asset.positionOfShapes, shapes.DistinctBy(shape => shape.Name).Select(shape => shape.Position));
        var paints = Stage.FindAllWithTag("Paint").Cast<Image>().Select(paint => paint.Color);
        // Comparing in order ties each shape to the paint of the same rank, and Distinct would
        // come out shorter if two shapes shared a colour.
        Assert.Equal(paints, shapes.Select(shape => shape.Color).Distinct());
    }

    /// <summary>
    /// The numbered names let the tests tell one dealt game from another.
    /// </summary>
    private static List<ITemplate<Node>> Games(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new Template<Node>($"Game{index}", () => new Node()))];

    private GameManager Manager(GameGeneratorPatternSO generator) =>
        _app.Show(GameScreens.Manager(generator, GameScreens.ResultPage(DollName.charcter.dribo, () => { })));
}
