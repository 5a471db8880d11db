/*
 * Sets a text in lines, shrinks it until it fits its room and gives each letter its place. Set
 * reads the markup once, then breaks the lines again at ever smaller scales, and places the
 * letters when a scale fits or the limit is reached. Until that last step the letters keep their
 * unscaled sizes and Scale is applied on the fly; Place then writes the scaled sizes into them.
 */
using System.Runtime.InteropServices;

namespace Kindling.Engine.Screen;

public readonly record struct TextRequest(string Text, Weight Weight, float FontSize, Vector2 Room)
{
    public Alignment Align { get; init; }
    public bool Wraps { get; init; }
    public float ShrinksTo { get; init; } = 1;
}

/// <param name="Color">None for the label's own.</param>
public record struct Letter(char Character, float FontSize, Color? Color)
{
    /// <summary>Its start on the baseline, from the room's top left, with y up.</summary>
    public Vector2 Position { get; set; }
}

/// <summary>A text set in lines. It is set again only when something about it changes.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.04f;
    private const float Tolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private TextRequest request;
    private bool splitsWord;

    /// <summary>
    /// A view straight into the list, so it shouldn't be held across a call to Set that changes the
    /// text.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Typeface Typeface => Typeface.Of(request.Weight);
    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>The share of its font size at which the text is set.</summary>
    public float Scale { get; private set; }

    /// <summary>False when even the smallest letters allowed need more room.</summary>
    public bool Fits => !splitsWord && Vector2.LessThanOrEqualAll(Size, request.Room + new Vector2(Tolerance));

    public TextBlock Set(TextRequest wanted)
    {
        // Requests are compared by value, so callers may ask on each use at little cost. What
        // affects the layout must therefore be part of the request.
        if (wanted == request)
            return this;
        request = wanted;
        Markup.Read(request.Text, request.FontSize, letters);
        BreakLines(scale: 1);
        // With ShrinksTo at 0.5 the scale goes 1, 0.96 and so on to 0.52, and then to 0.5 itself,
        // where it stops even if the text is still too big. At 1 the loop doesn't run.
        while (!Fits && Scale > MathF.Max(request.ShrinksTo, ShrinkStep))
            BreakLines(MathF.Max(Scale - ShrinkStep, request.ShrinksTo));
        Place();
        return this;
    }

    private void BreakLines(float scale)
    {
        (Scale, Size, splitsWord) = (scale, Vector2.Zero, false);
        lines.Clear();
        // EndOfLine goes at least one letter beyond the start, so this ends even in a room
        // narrower than a letter. An empty text has no lines and no size.
        for (var start = 0; start < letters.Count; start = lines[^1].End)
        {
            var line = Measure(start, EndOfLine(start));
            lines.Add(line);
            Size = new(MathF.Max(Size.X, line.Width), Size.Y + line.FontSize * LineHeight);
        }
    }

    private int EndOfLine(int start)
    {
        var (width, afterSpace) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            width += AdvanceOf(i);
            if (letters[i].Character == '\n')
                return i + 1;
            // A space never starts a new line, even if it overhangs the room. With letters and
            // spaces 10 wide and a room of 40, "ab cd" breaks at the d and goes back to the c.
            if (letters[i].Character == ' ')
                afterSpace = i + 1;
            else if (request.Wraps && i > start && width > request.Room.X + Tolerance)
            {
                // No space in this line means that the word itself must be cut. That counts as not
                // fitting, so Set tries smaller letters first.
                splitsWord |= afterSpace == start;
                return afterSpace > start ? afterSpace : i;
            }
        }
        return letters.Count;
    }

    private Line Measure(int start, int end)
    {
        var (pen, width, fontSize) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += AdvanceOf(i);
            fontSize = MathF.Max(fontSize, letters[i].FontSize * Scale);
            // Spaces at the end move the pen but not the width, so they don't push a centred or
            // right-aligned line aside.
            if (!char.IsWhiteSpace(letters[i].Character))
                width = pen;
        }
        return new(start, end, width, fontSize);
    }

    private float AdvanceOf(int index) => Typeface.Advance(letters[index].Character) * letters[index].FontSize * Scale;

    private void Place()
    {
        var shares = request.Align.Shares;
        // Y points up from the room's top, so places below it are negative. A text 60 high in a
        // room of 100 with a share of 0.5 starts at -20 and ends at -80.
        var top = (Size.Y - request.Room.Y) * (1 - shares.Y);
        foreach (var line in lines)
        {
            // Capitals sit in the middle of their line.
            var baseline = top - line.FontSize * (LineHeight + Typeface.CapHeight) / 2;
            var pen = (request.Room.X - line.Width) * shares.X;
            for (var i = line.Start; i < line.End; i++)
            {
                // Taken before the letter is rewritten, since AdvanceOf would otherwise apply
                // Scale twice.
                var advance = AdvanceOf(i);
                letters[i] = letters[i] with { Position = new(pen, baseline), FontSize = letters[i].FontSize * Scale };
                pen += advance;
            }
            top -= line.FontSize * LineHeight;
        }
    }

    /// <summary>
    /// End is exclusive, and FontSize is that of the line's largest letter, already scaled.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
