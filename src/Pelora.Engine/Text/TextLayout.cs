using SkiaSharp;
using Topten.RichTextKit;

namespace Pelora.Engine.Text;

/// <summary>Everything that decides how a text is laid out. A box side of 0 sets no limit.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, Vec2 Box, TextAlign Align, bool IsLeftToRight, bool IsRich);

/// <summary>A text shaped, ordered and wrapped once; its points count from its top left, with y down.</summary>
internal sealed class TextLayout
{
    private const float SmallestShare = 0.5f;
    private const int HaloCopies = 20;
    private const int PlainWeight = 400;
    private const int BoldWeight = 700;

    // A line looks centred when its baseline lies this many sizes below the middle; figures have no tails.
    private const float PersianDrop = 0.24f;
    private const float FigureDrop = 0.35f;

    // The text library shares its shapers and buffers between threads without guarding them.
    private static readonly Lock Library = new();

    private readonly TextSpan[] _spans;
    private readonly TextBlock _block;
    private readonly float _fontSize;
    private readonly float _lift;
    private readonly bool _drawsMarks;

    public TextLayout(TextRequest request)
    {
        Request = request;
        _spans = request.IsRich ? [.. Markup.Parse(request.Text)] : [new TextSpan(request.Text)];
        lock (Library)
        {
            _fontSize = request.Style.Size;
            _drawsMarks = TitleMarks.AreNeeded(Typeface(request.Style));
            _block = Build(null);
            while (request.Box.Y > 0 && Overflows() && _fontSize > request.Style.Size * SmallestShare)
            {
                _fontSize *= 0.92f;
                _block = Build(null);
            }

            Size = (request.Box.X > 0 ? request.Box.X : _block.MeasuredWidth, _block.MeasuredHeight);
            TextWidth = _block.MeasuredWidth;
            var drop = request.IsLeftToRight ? FigureDrop : PersianDrop;
            _lift = _block.Lines is [var first, ..] ? first.BaseLine - first.Height / 2 - drop * _fontSize : 0;
        }

        // Dots, tails and the halo reach outside the lines' box.
        Overhang = MathF.Ceiling(_fontSize * 0.35f + request.Style.Halo);
        Sprite = new Sprite(request.Text, Size + Vec2.All(2 * Overhang), Paint) { IsShortLived = true };
    }

    public TextRequest Request { get; }

    public Vec2 Size { get; }

    public float TextWidth { get; }

    public float Overhang { get; }

    public Sprite Sprite { get; }

    public SKRect CaretAt(int index)
    {
        lock (Library)
        {
            var codePoint = _block.CharacterToCodePointIndex(Math.Clamp(index, 0, Request.Text.Length));
            var caret = _block.GetCaretInfo(new CaretPosition(codePoint)).CaretRectangle;

            // After the last character the caret stands at the end of the line in the text's own direction. That is not beside
            // the last character when it runs the other way, as digits do at the end of Persian words.
            if (index >= Request.Text.Length && _block.Lines is [.., { Runs.Count: > 0 } last])
            {
                var end = Request.IsLeftToRight ? last.Runs.Max(run => run.XCoord + run.Width) : last.Runs.Min(run => run.XCoord);
                caret = new SKRect(end, caret.Top, end + caret.Width, caret.Bottom);
            }

            return caret;
        }
    }

    public int IndexAt(Vec2 point)
    {
        lock (Library)
        {
            var index = _block.HitTest(point.X, point.Y).ClosestCodePointIndex;
            return Math.Clamp(_block.CodePointToCharacterIndex(Math.Max(0, index)), 0, Request.Text.Length);
        }
    }

    public TextLink? LinkAt(Vec2 point)
    {
        int codePoint;
        lock (Library)
        {
            codePoint = _block.HitTest(point.X, point.Y).OverCodePointIndex;
        }

        var links = 0;
        for (var i = 0; i < _spans.Length && codePoint >= 0; i++)
        {
            codePoint -= _spans[i].Text.EnumerateRunes().Count();
            if (_spans[i].Link is not { } id)
            {
                continue;
            }

            if (codePoint < 0)
            {
                return new TextLink(id, _spans[i].Text, links);
            }

            links++;
        }

        return null;
    }

    // One line may be taller than its box, which is mostly leading; it is further lines that must fit.
    private bool Overflows() => _block.LineCount > 1 && _block.MeasuredHeight > Request.Box.Y;

    private TextBlock Build(Color? only)
    {
        var block = new TextBlock
        {
            MaxWidth = Request.Box.X > 0 ? Request.Box.X : null,
            BaseDirection = Request.IsLeftToRight ? TextDirection.LTR : TextDirection.RTL,
            Alignment = Request.Align switch
            {
                TextAlign.Centre => TextAlignment.Center,
                _ => Request.Align == TextAlign.Start == Request.IsLeftToRight ? TextAlignment.Left : TextAlignment.Right,
            },
        };

        var lineHeight = Request.Style.LineHeight / OwnLineHeight(Request.Style);
        foreach (var span in _spans)
        {
            var weight = span.IsBold ? BoldWeight : Weight(Request.Style);
            var text = _drawsMarks ? TitleMarks.Strip(span.Text) : span.Text;
            foreach (var (stretch, family) in FallbackFonts.Stretches(text, Request.Style.Family, weight))
            {
                block.AddText(stretch, new Style
                {
                    FontFamily = family,
                    FontSize = _fontSize,
                    FontWeight = weight,
                    LineHeight = lineHeight,
                    TextColor = (only ?? span.Color ?? (span.Link is null ? Request.Style.Color : Request.Style.LinkColor)).ToSkia(),
                });
            }
        }

        return block;
    }

    private void Paint(SKCanvas canvas)
    {
        var origin = new SKPoint(Overhang, Overhang - _lift);
        var options = new TextPaintOptions { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
        lock (Library)
        {
            // Copies in a ring give a round outline; a stroke grows spikes at the joins of Persian letters.
            var halo = Request.Style.Halo > 0 ? Build(Request.Style.HaloColor) : null;
            for (var i = 0; halo is not null && i < HaloCopies; i++)
            {
                PaintBlock(halo, origin + Painter.ToSkia(Vec2.FromAngle(360f * i / HaloCopies) * Request.Style.Halo));
            }

            PaintBlock(_block, origin);
        }

        void PaintBlock(TextBlock block, SKPoint at)
        {
            block.Paint(canvas, at, options);
            if (_drawsMarks)
            {
                TitleMarks.Paint(canvas, block, string.Concat(_spans.Select(span => span.Text)), at);
            }
        }
    }

    private static int Weight(TextStyle style) => style.IsBold ? BoldWeight : PlainWeight;

    private static SKTypeface Typeface(TextStyle style) =>
        FontMapper.Default.TypefaceFromStyle(new Style { FontFamily = style.Family, FontWeight = Weight(style) }, false);

    private static float OwnLineHeight(TextStyle style)
    {
        using var font = new SKFont(Typeface(style), 100);
        return MathF.Max(1, (font.Metrics.Descent - font.Metrics.Ascent) / 100);
    }
}
