/*
 * Checks how a scroll view moves its content under drags, flings, the wheel and direct calls, and
 * where it stops. The constructor shows a view 1000 wide over content 4000 wide with a button in
 * the middle, so the content's x can run from -1500 to 1500.
 */
namespace Pelora.Tests.Engine.Ui;

public sealed class ScrollViewTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly Button _button = new() { Size = (200, 200) };
    private readonly Node _content = new() { Size = (4000, 400) };
    private readonly ScrollView _view;
    private int _clicks;

    public ScrollViewTests()
    {
        _view = _app.Show(new ScrollView { Size = (1000, 400), Horizontal = true, Content = _content.With(_button) });
        _button.Clicked += () => _clicks++;
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_drag_that_starts_on_a_button_moves_the_content_along_its_axis_and_clicks_nothing()
    {
        _app.Swipe((0, 0), (300, 60));
        _app.Wait(1);

        Assert.Equal(300, _content.Position.X, 10f);
        Assert.Equal((0, 0), (_content.Position.Y, _clicks));

        _app.Tap(_button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_fling_glides_on_until_a_finger_catches_it_and_never_past_the_edge()
    {
        _app.Swipe((0, 0), (-400, 0), fling: true);
        _app.Wait(0.2f);
        // The finger comes down clear of the button, which has gone left with the content. A catch
        // beyond -400 proves that the content glided further than the swipe took it.
        _app.TapAt((400, 0));
        var caughtAt = _content.Position.X;
        _app.Wait(0.5f);
        Assert.InRange(caughtAt, -1200, -550);
        Assert.Equal(caughtAt, _content.Position.X);

        _app.Swipe((400, 0), (-400, 0), fling: true);
        _app.Wait(2);
        Assert.Equal(-1500, _content.Position.X, 0.01f);
    }

    [Fact]
    public void The_wheel_moves_a_sideways_view_and_an_axis_that_is_off_is_left_alone()
    {
        _app.TurnWheel((0, 0), (0, -1));
        Assert.True(_content.Position.X < 0);

        _view.Horizontal = false;
        // 1700 lies past the limit of 1500, so a view that still corrected this axis would pull it
        // back.
        _content.Position = (1700, 0);
        _app.Swipe((0, 0), (-300, 0));
        _app.TurnWheel((0, 0), (0, -1));
        Assert.Equal(1700, _content.Position.X);
    }

    [Fact]
    public void A_list_that_shrinks_goes_back_to_its_top_even_in_a_popup_that_has_no_size_yet()
    {
        (_view.Horizontal, _view.Vertical, _view.Scale) = (false, true, Vec2.Zero);
        (_content.Pivot, _content.Size) = (Anchors.Top, (1000, 2000));
        // Content touches the view's top at y = 200. At 2000 high it can rise 2000 - 400 = 1600
        // from there, so 5000 is cut to 1800; at 100 high it fits, and returns to 200.
        _view.ScrollBy((0, 5000));
        Assert.Equal(1800, _content.Position.Y);

        _content.Size = (1000, 100);
        _app.Step();
        Assert.Equal(200, _content.Position.Y);
    }
}
