/*
 * Lays out a styled text once, in the constructor, and then draws it from the stored result.
 * StripTags yields the plain text and one colour per character, LineEnd cuts that text into lines
 * within the wrap width, and PaintRuns draws each line as runs of equal colour. Lines and colours
 * both index into Plain, so the three must stay in step.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orvix.Engine;

/// <summary>A text broken into lines and coloured runs.</summary>
sealed partial class TextPicture : Picture
{
    const string NeverFirst = "，。、！？：；）》」』”’…%,.!?:;)";
    const string NeverLast = "（《「『“‘(";

    /// <summary>The middle of a Chinese character, as a fraction of the font size above the baseline.</summary>
    const float Middle = 0.38f;

    readonly SKFont font;
    readonly List<(int Start, int End, float Width)> lines = [];
    /// <summary>
    /// One entry per UTF-16 unit of Plain, filled by StripTags.
    /// </summary>
    readonly List<Color> colors = [];

    public TextPicture(TextStyle style)
    {
        Style = style;
        font = Fonts.At(style.Size);
        // Needs Style for the base colour, and must come before the loop, which measures Plain.
        Plain = StripTags(style.Value);
        // The <= gives an empty text, or one that ends in a newline, a last empty line, so lines
        // is never empty.
        for (var start = 0; start <= Plain.Length;)
        {
            var end = LineEnd(start);
            lines.Add((start, end, Measure(start, end)));
            // Steps over a newline, but drops nothing at a wrap.
            start = end == Plain.Length || Plain[end] == '\n' ? end + 1 : end;
        }
        Size = new Vector2(lines.Max(line => line.Width), style.Size * (1 + (lines.Count - 1) * style.LineSpacing));
    }

    public TextStyle Style { get; }

    /// <summary>The text without its colour tags.</summary>
    public string Plain { get; }

    public Vector2 Size { get; }

    public override Rect Bounds => Rect.Around(Vector2.Zero, Size).Grown(Bleed);

    float Bleed => Style.OutlineWidth + Style.Size * 0.15f;

    internal override void Paint(SKCanvas canvas)
    {
        // A stroke is centred on the glyph's edge, so half of it lies outside: hence twice the
        // width.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Style.OutlineWidth };
        // All outlines go first, or a run's outline would cover its neighbour's fill.
        if (Style.OutlineWidth > 0) PaintRuns(canvas, paint, SKPaintStyle.Stroke);
        PaintRuns(canvas, paint, SKPaintStyle.Fill);
    }

    void PaintRuns(SKCanvas canvas, SKPaint paint, SKPaintStyle pass)
    {
        paint.Style = pass;
        // DrawText takes the baseline: at size 100 it lies 88 below the bleed.
        var y = Bleed + Style.Size * (0.5f + Middle);
        foreach (var (start, end, width) in lines)
        {
            var left = Bleed + (Size.X - width) * Style.AlignX;
            for (int from = start, to = start; from < end; from = to)
            {
                while (to < end && colors[to] == colors[from]) to++;
                paint.Color = (pass == SKPaintStyle.Stroke ? Style.Outline : colors[from]).ToSkia();
                canvas.DrawText(Plain[from..to], left + Measure(start, from), y, SKTextAlign.Left, font, paint);
            }
            y += Style.Size * Style.LineSpacing;
        }
    }

    float Measure(int start, int end) => font.MeasureText(Plain.AsSpan(start, end - start));

    int LineEnd(int start)
    {
        var paragraphEnd = Plain.IndexOf('\n', start) is >= 0 and var newline ? newline : Plain.Length;
        if (Style.WrapWidth <= 0 || Measure(start, paragraphEnd) <= Style.WrapWidth) return paragraphEnd;
        // Takes at least one character, however narrow the wrap, so that the constructor's loop
        // advances.
        var fitting = start + 1;
        while (fitting < paragraphEnd && Measure(start, fitting + 1) <= Style.WrapWidth) fitting++;
        // If 8 characters of "Hello world" fit, this steps back to 6, before the "w". Without an
        // allowed break the line is cut at 8.
        var end = fitting;
        while (end > start && end < paragraphEnd && !CanBreakBefore(end)) end--;
        return end > start ? end : fitting;
    }

    /// <summary>Chinese breaks anywhere, except inside a Latin word or number and on the wrong side of punctuation.</summary>
    bool CanBreakBefore(int index)
    {
        var (before, after) = (Plain[index - 1], Plain[index]);
        return !NeverFirst.Contains(after) && !NeverLast.Contains(before) && after != ' ' && !char.IsLowSurrogate(after)
            && !(char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after));
    }

    string StripTags(string tagged)
    {
        var plain = new StringBuilder();
        // The base colour is never popped, so a surplus closing tag does nothing.
        var open = new Stack<Color>([Style.Color]);
        foreach (var token in Tokens().Split(tagged))
        {
            if (token == "</color>")
            {
                if (open.Count > 1) open.Pop();
            }
            else if (Tokens().IsMatch(token)) open.Push(Color.Hex(token["<color=".Length..^1]));
            else
            {
                plain.Append(token);
                colors.AddRange(Enumerable.Repeat(open.Peek(), token.Length));
            }
        }
        return plain.ToString();
    }

    /// <summary>
    /// The outer group makes Split return the tags as tokens too. Other tags, such as
    /// &lt;color=red&gt;, stay visible text.
    /// </summary>
    [GeneratedRegex("(<color=#(?:[0-9A-Fa-f]{2}){3,4}>|</color>)")]
    private static partial Regex Tokens();
}
