/*
 * Plays the spot-the-difference minigame through TestApp and checks it both by its state and by
 * its rendered pixels. Paintings are opened and spots tapped on the left or right copy, and Found
 * reads the progress from the markers on the stage. One test compares the two copies in a
 * screenshot, through UnlikePoints, so that drawn differences and tap targets cannot drift apart.
 * The remaining tests cover the paused clock, the intro that covers the pictures, the hint hand
 * and the rotation of intro clips.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Differences;
using Pelora.Game.Minigames.Differences.Shell;
using SkiaSharp;

namespace Pelora.Tests.Game.Minigames.Differences;

public sealed class DifferencesTests
{
    private static readonly DifferencePicture Courtyard = DifferencePicture.All[0];

    /// <summary>
    /// Counts the markers whose first child is switched on, anew at each read. A pair adds one,
    /// whichever copy was tapped.
    /// </summary>
    private static int Found => Stage.FindAll<Node>().Count(node => node.Name == "Marker" && node.Children[0].Active);

    [Fact]
    public void Every_painting_is_solved_from_the_village_after_a_miss_and_counted()
    {
        using var app = TestApp.Launch("StartScene");
        app.GoFromVillageTo(SceneNameEnum.DifferenceImageScene);
        var menu = app.WaitFor<UiHandler>();
        foreach (var picture in DifferencePicture.All)
        {
            app.OpenPainting(picture);
            // A made-up spot in a corner serves as the miss; the first check in the loop below
            // then expects Found to be 0.
            app.TapSpot(new("corner", (-360, 355)));
            foreach (var (index, spot) in picture.Spots.Index())
            {
                Assert.Equal(index, Found);
                // Even indexes are tapped on the left copy and odd ones on the right, so both
                // sides are shown to count.
                app.TapSpot(spot, index % 2 == 0 ? "left" : "right");
            }

            // The win page must not be there right after the fifth find; it comes after a delay,
            // which the next line waits out.
            Assert.Equal((5, false), (Found, app.Shows("Win")));
            app.WaitUntil(() => app.Shows("Win"));
            Assert.Same(menu, app.WaitFor<UiHandler>());
            // A newly made GameData already lists the menu, so the entries are shared between
            // instances. The finished painting must have left them, or they would pile up from
            // round to round.
            Assert.Equal([menu.Node], new GameData().generatedObjects.Values);
            Assert.False(app.Shows<ImageDifferentManager>());
        }

        string[] counters = ["Play_Peloraa", "Play_Peloraa_DifferentImages", "Win_Peloraa", "Win_Peloraa_DifferentImages"];
        Assert.All(counters, key => Assert.Equal(4, CounterPref.GetKeyCount(key)));
        app.PressBack();
        app.WaitForScene("StartScene");
    }

    [Fact]
    public void The_pictures_differ_plainly_under_each_target_and_nowhere_else()
    {
        using var app = TestApp.Launch("DifferenceImageScene");
        foreach (var picture in DifferencePicture.All)
        {
            app.OpenPainting(picture);
            var targets = Stage.FindAll<SelectDifferenceImageAnswer>().Select(target => target.Node.GlobalRect).ToList();

            var unlike = UnlikePoints();

            // A difference outside the targets would be visible to the player but impossible to
            // tap.
            Assert.DoesNotContain(unlike, point => !targets.Exists(target => target.Contains(point)));
            // The points lie in the left picture, so targets on the right copy count zero and are
            // filtered out. Five must remain, each with more than 1500 points at one point per
            // square unit.
            var counts = targets.Select(target => unlike.Count(target.Contains)).Where(count => count > 0).ToList();
            Assert.Equal(5, counts.Count);
            Assert.All(counts, count => Assert.True(count > 1500, $"A difference of {picture.Name} covers only {count} square units."));
            app.Tap("Menu");
        }
    }

    [Fact]
    public void A_pair_is_found_once_from_either_side_and_not_while_the_game_is_held()
    {
        using var app = TestApp.Launch("DifferenceImageScene");
        app.OpenPainting(Courtyard);
        var spot = Courtyard.Spots[0];
        // With the clock's scale at zero the tap must be ignored, not stored up for later.
        Clock.Scale = 0;
        app.TapSpot(spot);
        Assert.Equal(0, Found);

        Clock.Scale = 1;
        Array.ForEach(["right", "left", "right"], side => app.TapSpot(spot, side));

        Assert.Equal(1, Found);
        // One ring on each copy carries the spot's name as its tag, and both are left at half
        // opacity however often the pair is tapped.
        Assert.Equal([0.5f, 0.5f], Stage.FindAllWithTag(spot.Name).Select(ring => ((Image)ring).Color.A));
    }

    [Fact]
    public void The_intro_hides_the_pictures_and_then_the_hand_alone_leads_to_the_win()
    {
        using var app = TestApp.Launch("DifferenceImageScene");
        app.Tap(Courtyard.GameName);
        // This tap lands on a real difference while the curtain is still up, and must find
        // nothing.
        app.TapSpot(Courtyard.Spots[0]);
        Assert.Equal((0, true), (Found, Sounds.IsHeard("intro")));
        app.WaitUntil(() => !app.Shows("curtain"));

        for (var find = 1; find <= 5; find++)
        {
            // Tapping exactly where the hand points must make a find and remove the hand at once;
            // the next round waits for a new one.
            app.TapAt(app.WaitFor<HintHand>().GlobalPosition);
            Assert.Equal((find, false), (Found, app.Shows<HintHand>()));
        }

        app.WaitUntil(() => app.Shows("Win"));
    }

    [Fact]
    public void Intros_go_round_all_clips_from_the_first_and_one_that_is_cut_short_presses_nothing()
    {
        using var app = TestApp.Empty();
        List<AudioClip> clips = [SoundEffects.Pop, SoundEffects.Tap, SoundEffects.Coin];
        var (source, presses) = (new AudioSource(), 0);
        var button = new Button().OnClick(() => presses++);
        var intro = app.Show(new Node().Hidden().With(source, new DifferenceMusicManager { allClips = clips, continueButton = button }));
        List<AudioClip?> heard = [];
        for (var round = 0; round < 6; round++)
        {
            // Switching the node off and on starts a new intro and cuts short the one before it.
            intro.Active = false;
            intro.Active = true;
            heard.Add(source.Clip);
        }

        app.Wait(3);

        // Six starts make two cycles of three. Each opens with the first clip and plays three
        // different ones, while the order of the other two is left free.
        Assert.All(heard.Chunk(3), cycle => Assert.Equal((clips[0], 3), (cycle[0], cycle.Distinct().Count())));
        // Five of the six intros were cut off, so the single press comes from the last, which ran
        // to its end.
        Assert.Equal(1, presses);
    }

    /// <summary>The points of the left picture at which the right one is drawn in a clearly different colour.</summary>
    private static List<Vec2> UnlikePoints()
    {
        using var screen = SKBitmap.Decode(Renderer.CapturePng(new Viewport(1920, 1080)));
        var pixels = screen.Pixels;
        var left = Stage.Find("left")!.GlobalRect;
        // Both copies lie at the same height, so a point's counterpart is a fixed number of pixels
        // to the right in the same row.
        var shift = (int)(Stage.Find("right")!.GlobalRect.Left - left.Left);
        // Stage coordinates start at the centre with Y upwards, whereas pixels run from the top
        // left. Point (0, 0) gives 540 * 1920 + 960 = 1037760, the middle of the screen. The
        // outermost unit on each side is left out, as edges may blend with the background.
        return
        [
            .. from y in Enumerable.Range((int)left.Bottom + 1, (int)left.Height - 2)
               from x in Enumerable.Range((int)left.Left + 1, (int)left.Width - 2)
               let index = (540 - y) * 1920 + 960 + x
               where Distance(pixels[index], pixels[index + shift]) > 90
               select new Vec2(x, y),
        ];

        // Sums the differences of the three channels, from 0 to 765. A shift of 30 in each gives
        // 90 and is still taken as alike; 31 gives 93 and counts.
        static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }
}
