using SkiaSharp;
using Topten.RichTextKit;

namespace Pelora.Engine.Text;

/// <summary>
/// Mends two letters of the title font, which as packaged sets the upper bar of گ beside it, breaking the word, and gives آ a
/// mark so small that it reads as a short vowel. They are shaped as ک and ا, which join alike, and the marks are drawn over those.
/// </summary>
internal static class TitleMarks
{
    private const string FaultyFamily = "Lemonada";
    private const char Gaf = 'گ';
    private const char Kaf = 'ک';
    private const char AlefWithMadda = 'آ';
    private const char Alef = 'ا';

    // In font sizes, from the letter's right edge on its baseline, with y down.
    private const float Thickness = 0.12f;
    private const string GafBar = "M-.26-.93h-.56";
    private const string Madda = "M.14-.98C0-.86-.22-1.08-.38-.92";

    public static bool AreNeeded(SKTypeface typeface) => typeface.FamilyName == FaultyFamily;

    public static string Strip(string text) => text.Replace(Gaf, Kaf).Replace(AlefWithMadda, Alef);

    /// <summary>Draws the marks of <paramref name="text"/> over a block that was laid out from its stripped form.</summary>
    public static void Paint(SKCanvas canvas, TextBlock block, string text, SKPoint origin)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Thickness, StrokeCap = SKStrokeCap.Round };
        for (var at = 0; at < text.Length; at++)
        {
            if (text[at] is not (Gaf or AlefWithMadda))
            {
                continue;
            }

            var index = block.CharacterToCodePointIndex(at);
            var run = block.FontRuns.First(run => run.Start <= index && index < run.End);
            using var mark = SKPath.ParseSvgPathData(text[at] == Gaf ? GafBar : Madda);
            paint.Color = run.Style.TextColor;

            canvas.Save();
            canvas.Translate(origin + new SKPoint(run.GetXCoordOfCodePointIndex(index), run.Line.YCoord + run.Line.BaseLine));
            canvas.Scale(run.Style.FontSize);
            canvas.DrawPath(mark, paint);
            canvas.Restore();
        }
    }
}
