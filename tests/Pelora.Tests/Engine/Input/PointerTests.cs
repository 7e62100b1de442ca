/*
 * Taps, presses and swipes are sent into an empty app to see which button they reach. Buttons made
 * by the helper add their names to one list when clicked, so tests read both the number and the
 * order of clicks from it. xUnit makes a new instance for each case, so the app and the list start
 * afresh.
 */
namespace Pelora.Tests.Engine.Input;

public sealed class PointerTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_tap_even_beside_a_resting_finger()
    {
        _app.Show(Panels.Shield().With(Button("a")));
        _app.PressAt((600, 300), finger: 1);

        // Both events are queued before the one step, so a single frame has to take in the whole
        // tap.
        InputQueue.Current.PointerDown(2, Vec2.Zero);
        InputQueue.Current.PointerUp(2, Vec2.Zero);
        _app.Step();

        Assert.Equal(["a"], _calls);
        Assert.Equal((1, true, true), (Touches.Count, Touches.Primary.WentDown, Touches.Primary.WentUp));
    }

    [Fact]
    public void Taps_go_by_canvas_order_then_sorting_order_then_tree_order()
    {
        // In the order the clicks must come. The tree gets "earlier" before "later", so of two
        // equals the later sibling is in front.
        Node[] frontToBack = [Button("canvas"), Button("lifted"), Button("later"), Button("earlier"), Button("sky")];
        frontToBack[1].SortingOrder = 15;
        _app.Show(new Node().With(
            new Canvas().With(frontToBack[0]), frontToBack[1], frontToBack[3], frontToBack[2], new Canvas(order: -5).With(frontToBack[4])));

        foreach (var node in frontToBack)
        {
            _app.TapAt(Vec2.Zero);
            node.Active = false;
        }

        Assert.Equal(frontToBack.Select(node => node.Name), _calls);
    }

    [Fact]
    public void What_is_masked_off_or_panned_away_cannot_be_tapped()
    {
        _app.Show(new Mask { Size = (100, 100) }.With(Button("a").At(100, 0)));
        _app.TapAt((120, 0));
        Assert.Empty(_calls);

        // With the camera 500 to the right, the button's point at 30 appears at 30 - 500 = -470.
        Camera.Main.Position = (500, 0);
        _app.TapAt((30, 0));
        _app.TapAt((-470, 0));
        Assert.Equal(["a"], _calls);
    }

    [Theory]
    [InlineData(120, false, 1)]
    [InlineData(400, false, 0)]
    [InlineData(0, true, 0)]
    public void A_release_clicks_after_a_small_slip_but_not_far_away_or_under_a_popup(float slip, bool isCovered, int clicks)
    {
        // The button reaches 100 from its centre, so a slip of 120 ends 20 outside it and still
        // clicks.
        _app.Show(Button("a"));
        _app.PressAt(Vec2.Zero);
        _app.Show(isCovered ? Panels.Shield() : new Node());
        _app.ReleaseAt((slip, 0));

        Assert.Equal(clicks, _calls.Count);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_moves_the_surface_under_it_and_clicks_nothing()
    {
        var surface = _app.Show(Panels.Shield().With(Button("a")));
        surface.Get<Touchable>()!.Dragged += pointer => surface.Position += pointer.Delta;

        _app.Swipe(Vec2.Zero, (15, 0));
        Assert.Equal((1, Vec2.Zero), (_calls.Count, surface.Position));

        // The one click is left from the short swipe. This one must move the surface by its full
        // length, losing nothing to telling a drag from a tap.
        _app.Swipe(Vec2.Zero, (240, 0));
        Assert.Single(_calls);
        Assert.Equal(240, surface.Position.X, 0.01);
    }

    private Button Button(string name) => new Button { Name = name, Size = (200, 200) }.OnClick(() => _calls.Add(name));
}
