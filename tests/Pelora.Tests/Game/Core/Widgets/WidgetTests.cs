/*
 * Runs the scrolling, switching and trigger widgets in a TestApp that starts empty. Each test
 * shows a few nodes, drives them with taps, swipes, steps or waits, and then reads positions,
 * scales or recorded events. EndlessList and Strip build the two larger setups and leave the
 * moving to the test. Expected numbers come from the node sizes given here and from a view that
 * reaches 960 to the side and 540 up and down from the camera.
 */
using Pelora.Engine.Physics;
using Pelora.Game.Core.Widgets;

namespace Pelora.Tests.Game.Core.Widgets;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own app,
    /// which Dispose ends.
    /// </summary>
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The side names the element's own corners that are in view, not the edge of the screen it is
    /// near. At y 490 the top corners lie at 540, exactly on the upper edge, and don't count, which
    /// leaves the two at the bottom. At x -1010 the right corners lie at -960 on the left edge and
    /// do count.
    /// </summary>
    [Theory]
    [InlineData(0, 0, VisibleSide.All, 4)]
    [InlineData(0, -540, VisibleSide.Top, 2)]
    [InlineData(0, 490, VisibleSide.Bottom, 2)]
    [InlineData(910, 490, VisibleSide.LeftBottom, 1)]
    [InlineData(-1010, 0, VisibleSide.Right, 2)]
    [InlineData(0, 590, VisibleSide.None, 0)]
    public void Corners_count_from_the_camera_and_not_on_the_top_or_right_edge(float x, float y, VisibleSide side, int count)
    {
        // Moving the camera away from the origin makes a count taken from world coordinates fail.
        Camera.Main.Position = (3000, 0);
        var element = _app.Show(new Node { Size = (100, 100), Position = (3000 + x, y) });

        Assert.Equal((count, side), (element.CountCornersVisibleFrom(Camera.Main, out var seen), seen));
    }

    [Theory]
    [InlineData(0, 20, "top")]
    [InlineData(0, -20, "bottom")]
    [InlineData(40, 0, "")]
    public void A_watched_item_reports_leaving_by_the_top_or_the_bottom_only(float stepX, float stepY, string expected)
    {
        var watcher = _app.Show(new Node { Size = (100, 100) }).Add(new ItemVisibilityController());
        var exits = "";
        watcher.OnExitFromTop += () => exits += "top";
        watcher.OnExitFromBottom += () => exits += "bottom";

        // 40 frames of 20 carry the item 800, well past the 590 at which it is wholly out of view.
        // The extra frames would turn "top" into "toptop" if the exit were reported more than
        // once. Sideways it travels 1600 and must report nothing.
        for (var frame = 0; frame < 40; frame++)
        {
            watcher.Node.Position += (stepX, stepY);
            _app.Step();
        }

        Assert.Equal(expected, exits);
    }

    [Theory]
    [InlineData(800)]
    [InlineData(-800)]
    public void An_endless_list_follows_a_drag_at_half_speed_and_comes_round_evenly_spaced(float drag)
    {
        var items = EndlessList(5);
        var before = items[2].Position.Y;
        _app.Swipe((0, -drag / 2), (0, drag / 2));
        // A drag of 800 moves the item by 400. The tolerance of 5 leaves room for the list's own
        // slow drift during the swipe.
        Assert.Equal(drag / 2, items[2].Position.Y - before, 5f);

        // Seven swipes of about 400 make 2800, while five cells of 300 are 1500 long, so the items
        // have to wrap round.
        for (var swipe = 0; swipe < 6; swipe++)
        {
            _app.Swipe((0, -drag / 2), (0, drag / 2));
        }

        // Wrapping changes which item is on top, so the heights are sorted before the gaps are
        // measured. An item put back at a wrong height would show as a gap other than 300.
        var heights = items.Select(item => item.Position.Y).Order().ToList();
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(300, pair.Second - pair.First, 0.1f));
        Assert.InRange(items.Count(item => item.IsVisibleFrom(Camera.Main)), 3, 5);
    }

    /// <summary>
    /// The list is 300 wide, so a press at x 500 misses it and only the drift of 0.1 per frame
    /// remains. With four items even a drag straight across the list moves nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 500, 0.1f)]
    [InlineData(4, 0, 0)]
    public void A_press_beside_a_list_leaves_it_drifting_and_a_short_list_is_still(int count, float pressX, float drift)
    {
        var item = EndlessList(count)[2];
        // The frame number is noted so that the expected drift follows the frames the swipe really
        // took.
        var (height, frame) = (item.Position.Y, Clock.Frame);

        _app.Swipe((pressX, 0), (pressX, 400));

        Assert.Equal(drift * (Clock.Frame - frame), item.Position.Y - height, 0.01f);
    }

    [Fact]
    public void A_strip_of_four_takes_three_steps_one_way_and_six_back_however_fast_the_taps()
    {
        var strip = Strip(4);
        // The pairs run in this order on one strip: right goes from 0 to 300, then left from 300
        // to -300. With 100 per step that is three steps and then six, so eight taps overrun the
        // end both ways.
        foreach (var (button, restsAt) in new[] { (strip.rightButton, 300f), (strip.leftButton, -300f) })
        {
            for (var tap = 0; tap < 8; tap++)
            {
                _app.Tap(button);
            }

            // One second outlasts the 0.5 of a step, so the content has come to rest before its
            // position is compared.
            _app.Wait(1);
            Assert.Equal(restsAt, strip.contentTransform.Position.X);
        }

        Assert.True(Strip(0) is { leftButton.Active: false, rightButton.Active: false });
    }

    [Fact]
    public void A_switch_tells_its_listeners_plays_the_state_of_the_next_click_and_keeps_its_look_when_shown_again()
    {
        var lever = _app.Show(Switches.Sliding());
        var heard = "";
        lever.onEvents.Add(() => heard += "on ");
        lever.offEvents.Add(() => heard += "off");

        _app.Tap(lever);
        // The animator's state is named after what the next click will do, so a switch that is on
        // stands in "Switch Off".
        Assert.Equal((true, "Switch Off"), (lever.isOn, lever.switchAnimator.State!.Name));
        // Hiding and showing must bring back the lit look without calling the listeners, since the
        // text compared at the end holds a single "on".
        lever.Node.Active = false;
        lever.Node.Active = true;
        _app.Step();
        Assert.Equal(1, lever.Node.Find("Lit")!.Alpha);

        _app.Tap(lever);
        Assert.Equal((false, "Switch On", "on off"), (lever.isOn, lever.switchAnimator.State!.Name, heard));
    }

    [Fact]
    public void What_passes_through_a_zone_is_larger_only_while_inside()
    {
        _app.Show(new Node { Size = (200, 200) }.With(new BoxCollider { IsTrigger = true }, new ScrollCotroll()));
        var item = _app.Show(new Node { Size = (50, 50) }.With(new BoxCollider()));
        _app.Wait(0.1f);
        Assert.Equal(Vec2.All(1.5f), item.Scale);

        // The zone ends at 100 and the item is 25 from centre to edge, so at 500 they no longer
        // touch.
        item.Position = (500, 0);
        _app.Wait(0.1f);
        Assert.Equal(Vec2.One, item.Scale);
    }

    [Fact]
    public void A_spinner_shows_its_back_after_half_a_turn()
    {
        var spinner = _app.Show(new Node().Scaled(2).With(new Rotate()));
        _app.Wait(1.8f);

        // The start scale of 2 must survive the turn: the back is the mirrored width -2, not -1.
        Assert.Equal(-2, spinner.Scale.X, 0.01f);
    }

    private List<Node> EndlessList(int count)
    {
        // ToList fixes the nodes. Without it each enumeration would create new ones, and the
        // returned items would not be those in the list.
        var items = Enumerable.Range(0, count).Select(_ => new Node { Size = (300, 280) }.With(new Node("Picture"))).ToList();
        var list = new Node { Size = (300, Screen.Height) }.With(new GridLayout { CellSize = (300, 300), Columns = 1 }).With(items);
        // The scroll sits on the same node that it moves as its content.
        _app.Show(list.With(new Scroll { content = list }));
        return items;
    }

    private HorizontalScrollWithButton Strip(int count)
    {
        var strip = new HorizontalScrollWithButton
        {
            leftButton = new Button { Size = (100, 100), Position = (-500, 0) },
            rightButton = new Button { Size = (100, 100), Position = (500, 0) },
            contentTransform = new Node().With(Enumerable.Range(0, count).Select(_ => new Node())),
            distanceBetweenEachScroll = 100,
            duration = 0.5f,
        };
        _app.Show(new Node().With(strip.leftButton, strip.rightButton, strip.contentTransform, strip));
        return strip;
    }
}
