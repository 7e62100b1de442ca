using SkiaSharp;

namespace Pelora.Tests.Engine.Rendering;

/// <summary>What lies under a small picture that moves over a still one, in a window of two squares.</summary>
public sealed class UnderlayTests : IDisposable
{
    private static readonly SKSizeI Window = new(128, 64);
    private static readonly SKRectI Screen = new(0, 0, 128, 64);

    private readonly Node _still = new(), _moving = new();
    private readonly Underlay _underlay = new();
    private readonly PixelArea _damage = new();

    // Where the change's picture lies in the list after it and before it, against the still picture, the square's top, at 0.
    public static TheoryData<string, int, int, bool> Changes => new()
    {
        { "the still picture changed", 0, 0, true },
        { "one came under the square's top", 0, -1, true },
        { "one went from under it", -1, 0, true },
        { "the moving picture, over its top, changed", 1, 1, false },
        { "one came over its top", 2, -1, false },
    };

    public void Dispose()
    {
        _underlay.Dispose();
        _damage.Dispose();
    }

    [Fact]
    public void A_square_drawn_in_two_frames_running_is_filled_with_what_lies_under_the_change_and_then_copied()
    {
        var list = Frame(20);

        // Drawn once: it may only be passing through.
        Plan(list, 20);
        Assert.Empty(_underlay.Builds.ToArray());
        Assert.Equal([(0, false)], Passes());

        // Drawn again: the square is filled with the still picture, and the change copies it rather than draw it.
        Plan(list = Frame(21), 21);
        var build = Assert.Single(_underlay.Builds.ToArray());
        Assert.Equal((0, 1), (build.From, build.To));
        Assert.Equal([new SKRectI(0, 0, 64, 64)], build.Area.Rects);
        Assert.Equal([(1, true)], Passes());

        // Held now, it is only copied.
        Plan(list = Frame(22), 22);
        Assert.Empty(_underlay.Builds.ToArray());
        Assert.Equal([(1, true)], Passes());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_square_forgets_what_it_holds_when_a_picture_at_or_under_its_top_changes(string change, int after, int before, bool isForgotten)
    {
        for (var frame = 20; frame <= 22; frame++)
        {
            Plan(Frame(frame), frame);
        }

        var list = Frame(23);
        _underlay.Forget(list, list, [new Change(new SKRectI(0, 0, 40, 40), after, before)]);
        Plan(list, 23);

        // Forgotten, it is filled again at once, as it was drawn in the frame before.
        Assert.True(_underlay.Builds.Length == (isForgotten ? 1 : 0), change);
        Assert.Equal([(1, true)], Passes());
    }

    /// <summary>The still picture across the window, drawn since the first frame, and the moving one over its left square.</summary>
    private DrawList Frame(int frame)
    {
        var list = new DrawList();
        list.BeginClip(Screen);
        list.EndClip();
        foreach (var (node, rect, since) in new[] { (_still, new SKRect(0, 0, 128, 64), 0), (_moving, new SKRect(10 + frame, 10, 20 + frame, 20), frame) })
        {
            list.Frame = since;
            list.BeginGraphic();
            list.Add(new DrawCall(DrawKind.Rect, SKMatrix.Identity, rect, SKColors.Red));
            list.EndGraphic(node);
        }

        list.SettleAll();
        return list;
    }

    /// <summary>Plans a frame whose damage is where the moving picture was drawn.</summary>
    private void Plan(DrawList list, int frame)
    {
        _damage.Clear();
        _damage.Add(list.Entries[1].Bounds);
        _underlay.Plan(list, _damage, [new Change(list.Entries[1].Bounds, 1, 1)], frame, Window, Screen);
    }

    private List<(int From, bool IsCopied)> Passes() => [.. _underlay.Passes.ToArray().Select(pass => (pass.From, pass.IsCopied))];
}
