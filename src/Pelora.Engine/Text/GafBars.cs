using SkiaSharp;
using Topten.RichTextKit;

namespace Pelora.Engine.Text;

/// <summary>
/// Mends the letter گ in the title font, which as packaged sets the letter's upper bar beside it and so breaks the word.
/// The letter is shaped as ک, which joins in the same way, and the bar is drawn over that.
/// </summary>
internal static class GafBars
{
    private const string FaultyFamily = "Lemonada";
    private const char Gaf = 'گ';
    private const char Kaf = 'ک';

    // In font sizes, from the letter's right edge and its baseline.
    private const float RightInset = 0.26f;
    private const float Length = 0.56f;
    private const float Height = 0.93f;
    private const float Thickness = 0.12f;

    public static bool AreNeeded(SKTypeface typeface) => typeface.FamilyName == FaultyFamily;

    public static string Strip(string text) => text.Replace(Gaf, Kaf);

    /// <summary>Draws the bars of <paramref name="text"/> over a block that was laid out from its stripped form.</summary>
    public static void Paint(SKCanvas canvas, TextBlock block, string text, SKPoint origin)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (var at = text.IndexOf(Gaf); at >= 0; at = text.IndexOf(Gaf, at + 1))
        {
            var index = block.CharacterToCodePointIndex(at);
            var run = block.FontRuns.First(run => run.Start <= index && index < run.End);
            var size = run.Style.FontSize;
            var right = origin + new SKPoint(
                run.GetXCoordOfCodePointIndex(index) - RightInset * size,
                run.Line.YCoord + run.Line.BaseLine - Height * size);

            (paint.Color, paint.StrokeWidth) = (run.Style.TextColor, Thickness * size);
            canvas.DrawLine(right, right - new SKPoint(Length * size, 0), paint);
        }
    }
}
