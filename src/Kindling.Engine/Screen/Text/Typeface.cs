using System.Reflection;

namespace Kindling.Engine.Screen;

public enum Weight
{
    Regular,
    Bold,
}

/// <summary>Inter, in one weight. Every measure is a share of the font size.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;

    private static readonly Lazy<Assembly> Package = new(LoadPackage);
    private static readonly Lazy<Typeface> Regular = new(() => new("Inter-SemiBold.ttf", swell: 0));
    private static readonly Lazy<Typeface> Bold = new(() => new("Inter-Bold.ttf", swell: 0.016f));

    private readonly FontFile file;

    private Typeface(string fileName, float swell) => (file, Swell) = (new(Unpack(fileName)), swell);

    /// <summary>How far the letters are grown beyond their outlines, which makes them plump and round.</summary>
    public float Swell { get; }

    public static Typeface Of(Weight weight) => (weight == Weight.Bold ? Bold : Regular).Value;

    public float Advance(char character) => char.IsControl(character) ? 0 : file.Advance(character) + Swell / 2;

    /// <summary>The letter's closed contours, from its start on the baseline.</summary>
    public List<Vector2[]> Contours(char character) => char.IsControl(character) ? [] : file.Contours(character);

    private static Assembly LoadPackage()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Typefaces")!;
        return Assembly.Load(new BinaryReader(stream).ReadBytes((int)stream.Length));
    }

    /// <summary>The package keeps its files in one resource: an index of paths, offsets and sizes, then the data.</summary>
    private static byte[] Unpack(string fileName)
    {
        using var reader = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName))
                continue;
            reader.BaseStream.Position = sizeof(int) + indexLength + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException($"The typeface package has no {fileName}.");
    }
}
