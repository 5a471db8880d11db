/*
 * Finds the tables of a font file once, in the constructor, and answers from them for each
 * character. A character becomes a glyph number through the map, and that number leads to an
 * advance or to contours. The bytes are kept and read in place, with numbers stored high byte
 * first.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kindling.Engine.Screen;

/// <summary>Reads the widths and outlines of a TrueType file, in shares of the font size.</summary>
internal sealed partial class FontFile
{
    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly Dictionary<char, int> glyphs = [];
    private readonly float unitsPerEm;
    private readonly int advanceCount;
    private readonly int advances;

    public FontFile(byte[] data)
    {
        this.data = data;
        // The directory starts at byte 12 with 16 bytes a table: the name comes first and the
        // offset 8 bytes later, hence 20. The reads below depend on it.
        for (var i = 0; i < Unsigned(4); i++)
            tables[Encoding.ASCII.GetString(data, 12 + 16 * i, 4)] = Long(20 + 16 * i);
        unitsPerEm = Unsigned(tables["head"] + 18);
        advanceCount = Unsigned(tables["hhea"] + 34);
        advances = tables["hmtx"];
        ReadCharacterMap();
    }

    /// <summary>
    /// Glyphs beyond the last stored advance share that one, as in a font of equal widths. An entry
    /// is 4 bytes, with the advance first.
    /// </summary>
    public float Advance(char character) =>
        Unsigned(advances + 4 * Math.Min(GlyphOf(character), advanceCount - 1)) / unitsPerEm;

    public List<Vector2[]> Contours(char character) => ContoursOf(GlyphOf(character));

    /// <summary>
    /// A character that isn't in the map gets glyph 0, the font's sign for a missing one.
    /// </summary>
    private int GlyphOf(char character) => glyphs.GetValueOrDefault(character);

    private int Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));

    /// <summary>Reads the map of format 4: runs of characters, each with a shift or a list of its glyphs.</summary>
    private void ReadCharacterMap()
    {
        var maps = tables["cmap"];
        var map = Enumerable
            .Range(0, Unsigned(maps + 2))
            .Select(index => maps + Long(maps + 8 + 8 * index))
            .First(at => Unsigned(at) == 4);
        var columnLength = Unsigned(map + 6);
        // The map holds four columns of equal length in bytes: last characters, first characters,
        // shifts and list offsets. Two spare bytes follow the first column, hence the added 2.
        for (var run = map + 14; run < map + 14 + columnLength; run += 2)
        {
            var (last, first) = (Unsigned(run), Unsigned(run + 2 + columnLength));
            var (shift, listAt) = (Signed(run + 2 + 2 * columnLength), run + 2 + 3 * columnLength);
            for (var code = first; code <= last; code++)
            {
                // A list offset counts from the place where it is itself stored; 0 means that
                // there is no list and the code is shifted directly.
                var glyph = Unsigned(listAt) == 0 ? code : Unsigned(listAt + Unsigned(listAt) + 2 * (code - first));
                // The sum wraps at 65536: code 65000 with a shift of 1000 gives glyph 464. A 0
                // from a list means missing and isn't shifted.
                glyphs[(char)code] = glyph == 0 ? 0 : (ushort)(glyph + shift);
            }
        }
    }
}
