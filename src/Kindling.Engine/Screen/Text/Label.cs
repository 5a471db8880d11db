namespace Kindling.Engine.Screen;

/// <summary>A text that wraps, and then shrinks, to fit its rectangle. It knows the tags color and size.</summary>
[Authored]
public sealed class Label : Graphic
{
    private TextBlock? fitted;
    private TextBlock? measured;

    /// <summary>A text that is a term is shown in the language in use.</summary>
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 36;

    public Weight Weight { get; set; } = Weight.Bold;
    public Alignment Align { get; set; } = Alignment.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>The share of its font size down to which the text may shrink; 1 keeps it as it is.</summary>
    public float ShrinksTo { get; set; } = 0.5f;

    /// <summary>The colour of a rim about the letters, which is deeper below them.</summary>
    public Color Outline { get; set; }

    public string ShownText => Runtime.Terms.Translate(Text) ?? Text;

    /// <summary>The letters as they are shown, from the rectangle's top left.</summary>
    public TextBlock Block => (fitted ??= new()).Set(Request(Rect.Size) with { ShrinksTo = ShrinksTo });

    public override float PreferredWidth => Measure(float.MaxValue).X;
    public override float PreferredHeight => Measure(Rect.Width).Y;

    private TextRequest Request(Vector2 room) =>
        new(ShownText, Weight, FontSize, room) { Align = Align, Wraps = Wraps };

    private Vector2 Measure(float width) =>
        (measured ??= new()).Set(Request(new(width, float.MaxValue)) with { Align = Alignment.TopLeft }).Size;

    private void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;
        member = value;
        if (IsRunning)
            Rect.RequestLayout();
    }
}
