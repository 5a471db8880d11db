namespace Kindling.Game;

/// <summary>The colours by which the screen says how things stand.</summary>
public static class ScreenColors
{
    public static readonly Color Ink = Html("#202124");

    /// <summary>A count that falls short of what is needed.</summary>
    public static readonly Color Lacking = Html("#F35304");

    /// <summary>A price that the player cannot pay, or health that is running out.</summary>
    public static readonly Color Alarm = Html("#EA1C1C");
    public static readonly Color AlarmDark = Html("#A91F1F");

    public static readonly Color Good = Html("#3ABF24");
    public static readonly Color GoodDark = Html("#2F6427");

    public static readonly Color NewSymbol = Html("#FFF500");
    public static readonly Color UnknownSymbol = Html("#5E626A");

    private static Color Html(string text) =>
        Color.TryParseHtml(text, out var color) ? color : throw new FormatException($"{text} is not a colour.");
}
