/*
 * Paints felt in code, so a panel or button of any size needs no picture file. Patch and Cushion
 * describe the piece as a Cut, and Piece returns the stored sprite for an equal Cut or makes one
 * that paints itself through Paint. One SKPaint is passed along and changed at each step, so the
 * order of the steps matters.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Pelora.Game.Kit;

/// <summary>Pieces of stitched felt, cut to any size: the stuff of every panel and button.</summary>
public static class Felt
{
    private const float Outline = 5;
    private const float ShadowDrop = 8;

    /// <summary>
    /// Cut compares by value, so equal size, colour, radius and padding share one sprite.
    /// </summary>
    private static readonly ConcurrentDictionary<Cut, Sprite> Pieces = new();

    /// <summary>A flat piece with an outline, a stitch and a shadow.</summary>
    public static Sprite Patch(Vec2 size, Color color, float cornerRadius = 44) => Piece(new Cut(size, color, cornerRadius, false));

    /// <summary>A padded piece with a sheen, which says that it can be pressed; a square one is a disc.</summary>
    public static Sprite Cushion(Vec2 size, Color color, float cornerRadius = float.MaxValue) =>
        Piece(new Cut(size, color, cornerRadius, true));

    private static Sprite Piece(Cut cut) =>
        Pieces.GetOrAdd(cut, static cut => new Sprite("felt", cut.Size, canvas => Paint(canvas, cut)));

    private static void Paint(SKCanvas canvas, Cut cut)
    {
        // The margin of 8 on each side leaves room for the shadow, which drops by 8 and so ends
        // exactly at the sprite's lower edge. A 200 by 112 piece has a body of 184 by 96.
        var body = SKRect.Inflate(SKRect.Create(cut.Size.X, cut.Size.Y), -ShadowDrop, -ShadowDrop);
        // Half the shorter side is the limit, so float.MaxValue gives fully round ends, here 48.
        var radius = MathF.Min(cut.CornerRadius, MathF.Min(body.Width, body.Height) / 2);
        using var shape = new SKRoundRect(body, radius);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

        paint.Color = Palette.Ink.WithAlpha(0.22f).ToSkia();
        canvas.DrawRoundRect(body with { Top = body.Top + ShadowDrop, Bottom = body.Bottom + ShadowDrop }, radius, radius, paint);
        paint.Color = cut.Color.ToSkia();
        canvas.DrawRoundRect(shape, paint);
        if (cut.IsPadded)
        {
            PaintSheen(canvas, shape, paint);
        }

        paint.IsStroke = true;
        paint.StrokeWidth = Outline;
        paint.Color = Palette.Ink.ToSkia();
        canvas.DrawRoundRect(shape, paint);
        // Comes last, because it shrinks the shape itself and leaves its dashes on the paint.
        PaintStitch(canvas, shape, cut.Color, paint);
    }

    private static void PaintSheen(SKCanvas canvas, SKRoundRect shape, SKPaint paint)
    {
        var body = shape.Rect;
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        paint.Color = Color.White.WithAlpha(0.26f).ToSkia();
        canvas.DrawRect(body with { Bottom = body.Top + MathF.Min(body.Height * 0.27f, 44) }, paint);
        canvas.Restore();
    }

    private static void PaintStitch(SKCanvas canvas, SKRoundRect shape, Color felt, SKPaint paint)
    {
        var inset = Math.Clamp(MathF.Min(shape.Width, shape.Height) * 0.09f, 9, 18);
        var isLight = 0.3f * felt.R + 0.59f * felt.G + 0.11f * felt.B > 0.8f;
        shape.Deflate(inset, inset);

        // A whole number of stitches goes round, so that the seam does not show.
        var radius = shape.Radii[0].X;
        // The outline of a rounded rectangle: the straight perimeter less 8 radii, plus a full
        // circle. For that 184 by 96 body, inset by 9 to 166 by 78 with radius 39, it is about
        // 421; 421 / 17 rounds to 25 stitches, with a pitch of about 16.8.
        var length = 2 * (shape.Width + shape.Height) - (8 - MathF.Tau) * radius;
        var pitch = length / MathF.Max(1, MathF.Round(length / (inset + 8)));
        using var dashes = SKPathEffect.CreateDash([pitch * 0.5f, pitch * 0.5f], 0);
        paint.PathEffect = dashes;
        paint.StrokeWidth = 3.5f;
        paint.Color = (isLight ? Palette.Clay : Palette.Cream).ToSkia();
        canvas.DrawRoundRect(shape, paint);
    }

    private readonly record struct Cut(Vec2 Size, Color Color, float CornerRadius, bool IsPadded);
}
