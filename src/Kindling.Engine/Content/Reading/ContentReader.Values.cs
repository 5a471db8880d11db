/*
 * Parses the written forms of simple values. SimpleReaders maps an exact type to its parser, and
 * Read consults it before its general rules; enums come in through ReadEnum instead, and ReadLayer
 * is also called directly by ObjectBuilder. Failures are reported through Expected; the result is
 * then null or, for layers, parts of vectors and rotations, a zero fallback.
 */
using System.Globalization;

namespace Kindling.Engine.Content;

// The written forms of numbers, vectors, colours and layers.
public sealed partial class ContentReader
{
    private static readonly Dictionary<Type, Func<ContentReader, Node, object?>> SimpleReaders = new()
    {
        [typeof(string)] = (reader, node) => (node as TextNode)?.Text ?? reader.Expected(node, "a text"),
        [typeof(char)] = (reader, node) => reader.Parse<char>(node, "one character"),
        [typeof(bool)] = (reader, node) => reader.Parse<bool>(node, "true or false"),
        [typeof(int)] = (reader, node) => reader.Parse<int>(node, "a whole number"),
        [typeof(float)] = (reader, node) => reader.ReadNumber(node),
        [typeof(Vector2)] = (reader, node) => reader.ReadNumbers(node, 2) is { } numbers ? new Vector2(numbers) : null,
        [typeof(Vector3)] = (reader, node) => reader.ReadNumbers(node, 3) is { } numbers ? new Vector3(numbers) : null,
        [typeof(Vector4)] = (reader, node) => reader.ReadNumbers(node, 4) is { } numbers ? new Vector4(numbers) : null,
        [typeof(Quaternion)] = (reader, node) => Quaternion.FromEuler(reader.Read<Vector3>(node)),
        [typeof(Color)] = (reader, node) => reader.ReadColor(node),
        [typeof(LayerMask)] = (reader, node) => reader.ReadLayerMask(node),
        [typeof(SceneObject)] = (reader, node) => reader.ReadObject(node),
        [typeof(Binding)] = (reader, node) => reader.ReadBinding(node),
    };

    public int ReadLayer(Node node)
    {
        var text = Read(node, "")!;
        // Names from the settings win over digits, so a layer named "3" would hide number 3.
        var isKnown = content.Settings.Layers.TryGetValue(text, out var layer) || int.TryParse(text, out layer);
        if (isKnown && layer is >= 0 and < LayerMask.LayerCount)
            return layer;
        Expected(node, $"a layer from 0 to 31 or one of {string.Join(", ", content.Settings.Layers.Keys)}");
        return 0;
    }

    /// <summary>
    /// A node that is not text becomes a null text, which TryParse rejects, so lists and maps are
    /// reported too.
    /// </summary>
    private object? Parse<T>(Node node, string what)
        where T : IParsable<T> =>
        T.TryParse((node as TextNode)?.Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : Expected(node, what);

    /// <summary>
    /// Numbers use a point whatever the system's language. NaN and infinity parse as floats, so
    /// they are refused separately.
    /// </summary>
    private object? ReadNumber(Node node) =>
        float.TryParse((node as TextNode)?.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : Expected(node, "a number");

    /// <summary>One number stands for all of them.</summary>
    private float[]? ReadNumbers(Node node, int count) =>
        node switch
        {
            ListNode list when list.Items.Count == count => [.. list.Items.Select(item => Read<float>(item))],
            TextNode => [.. Enumerable.Repeat(Read<float>(node), count)],
            _ => (float[]?)Expected(node, $"{count} numbers"),
        };

    private object? ReadEnum(Node node, Type type)
    {
        var names = Enum.GetNames(type);
        // Dashes are dropped, so "ease-in" finds EaseIn.
        var word = (node as TextNode)?.Text.Replace("-", "");
        // The exact spelling is tried first, so names that differ only in case can both be
        // reached.
        var name =
            Array.Find(names, known => known == word)
            ?? Array.Find(names, known => known.Equals(word, StringComparison.OrdinalIgnoreCase));
        return name != null ? Enum.Parse(type, name) : Expected(node, $"one of {string.Join(", ", names)}");
    }

    /// <summary>A palette name or HTML colour, then any of <c>+20</c> (lighter), <c>-20</c> (darker) and <c>50%</c> (opacity).</summary>
    private object? ReadColor(Node node)
    {
        var words = Read(node, "")!.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var name = words.FirstOrDefault("");
        // A palette entry gives the HTML colour; a word that is not in the palette is parsed as
        // one itself.
        var html = (content.Definitions.MapFile(ContentLibrary.PaletteFile)?[name] as TextNode)?.Text ?? name;
        if (!Color.TryParseHtml(html, out var color))
            return Expected(node, "a colour of the palette or one like \"#7DBB57\"");
        // Worked from left to right: "grass +20 50%" is shaded by 0.2, then its opacity is set to
        // 0.5. The sign is part of the number, so -20 gives -0.2.
        foreach (var word in words.Skip(1))
        {
            if (!int.TryParse(word.TrimEnd('%'), out var percent))
                return Expected(node, "a shade like +20 or -20, or an opacity like 50%, after the colour");
            color = word.EndsWith('%') ? color with { A = percent / 100f } : color.Shaded(percent / 100f);
        }
        return color;
    }

    /// <summary>
    /// The form under "allBut" is read by this same method and its bits inverted: allBut: [0, 3]
    /// sets every layer bit but 0 and 3. A single name or number gives a mask of one layer.
    /// </summary>
    private LayerMask ReadLayerMask(Node node) =>
        node switch
        {
            TextNode { Text: "all" } => LayerMask.All,
            MapNode map when map["allBut"] is { } others => new(~ReadLayerMask(others).Bits),
            ListNode list => LayerMask.Of([.. list.Items.Select(ReadLayer)]),
            _ => LayerMask.Of(ReadLayer(node)),
        };
}
