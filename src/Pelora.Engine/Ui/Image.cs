using SkiaSharp;

namespace Pelora.Engine.Ui;

/// <summary>Where a partly filled image starts from.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, in the world or on a canvas.</summary>
public class Image : Graphic
{
    private (Rect Area, float Amount, SKPath Path)? _wedge;

    public Image(Sprite? sprite = null)
        : base(sprite?.Name) => Sprite = sprite;

    /// <summary>Shows the shipped picture at the path, and takes its file's name.</summary>
    public Image(string path)
        : this(Sprite.Load(path))
    {
    }

    /// <summary>Null shows nothing. An image that has no size yet takes the sprite's.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (Size == Vec2.Zero && value is not null)
            {
                Size = value.Size;
            }
        }
    }

    /// <summary>Whether the sprite is fitted inside the node's rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Above 0, the width of the sprite's edges that are not stretched.</summary>
    public float SliceBorder { get; set; }

    public bool IsGrey { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The part of its rectangle through which nothing shows.</summary>
    internal Rect OpaqueArea => this is { Sprite.IsOpaque: true, IsVisible: true, Color.A: >= 1, FillAmount: >= 1 } ? Area(Sprite) : default;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
        {
            return;
        }

        var area = Area(sprite);
        if (FillAmount < 1)
        {
            ClipToFill(painter, area);
        }

        if (SliceBorder > 0)
        {
            painter.DrawSliced(sprite, area, SliceBorder, Color, IsGrey);
        }
        else
        {
            painter.DrawSprite(sprite, area, Color, IsGrey);
        }
    }

    private Rect Area(Sprite sprite) => KeepsAspect && SliceBorder == 0
        ? Rect.Around(LocalRect.Centre, sprite.Size * MathF.Min(Size.X / sprite.Size.X, Size.Y / sprite.Size.Y))
        : LocalRect;

    private void ClipToFill(Painter painter, Rect area)
    {
        if (FillMode == FillMode.Clockwise)
        {
            painter.ClipTo(Wedge(area));
            return;
        }

        var (width, height) = area.Size * FillAmount;
        painter.ClipTo(FillMode switch
        {
            FillMode.FromLeft => area with { Right = area.Left + width },
            FillMode.FromRight => area with { Left = area.Right - width },
            FillMode.FromBottom => area with { Top = area.Bottom + height },
            _ => area with { Bottom = area.Top - height },
        });
    }

    private SKPath Wedge(Rect area)
    {
        // In whole half degrees, so that a slow dial builds a new path only now and then.
        var sweep = MathF.Min(MathF.Round(FillAmount * 720) / 2, 359.5f);
        if (_wedge is { } last && last.Area == area && last.Amount == sweep)
        {
            return last.Path;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(Painter.ToSkia(area.Centre));
        builder.ArcTo(Painter.ToSkia(Rect.Around(area.Centre, Vec2.All(area.Size.Length))), -90, sweep, forceMoveTo: false);
        builder.Close();
        _wedge?.Path.Dispose();
        _wedge = (area, sweep, builder.Detach());
        return _wedge.Value.Path;
    }
}
