/*
 * Draws each sprite or letter once per pixel size, copies it into a page and remembers its tile,
 * so that later requests are answered from the two dictionaries. Store fills shelves from left to
 * right on the newest page, and adds a page when a shelf no longer fits below. Dispose empties
 * everything yet leaves the atlas usable, which is how Tidy starts afresh. A tile names its page's
 * texture, so none may be kept across a call to Tidy.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;
using Texture2D = Raylib_cs.Texture2D;

namespace Kindling.Desktop.Screen;

/// <summary>A picture within a texture.</summary>
/// <param name="Coordinates">Its bottom left and top right there.</param>
/// <param name="Pixels">The pixels that it was drawn in, and so where a letter lies about its start.</param>
internal readonly record struct Tile(uint Texture, Area Coordinates, Area Pixels);

/// <summary>Keeps sprites and letters, drawn at the sizes in use, on a few large textures, so that a screen takes few draws.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSize = 2048;
    /// <summary>
    /// The clear border around each picture, without which bilinear filtering would mix in its
    /// neighbours.
    /// </summary>
    private const int Gap = 1;
    private const int LongestSide = PageSize - 2 * Gap;
    private const int MostPages = 4;

    private readonly Dictionary<(Sprite, int Width, int Height, bool IsGrey), Tile> sprites = [];
    private readonly Dictionary<(Typeface, char, float Size, float Rim), Tile> letters = [];
    private readonly List<Texture2D> pages = [];
    /// <summary>
    /// The next free corner on the newest page, and the height of the tallest picture on the
    /// current shelf.
    /// </summary>
    private (int X, int Y, int Height) shelf;
    private Tile? white;

    public Atlas() => AddPage();

    /// <summary>A single white point, for plain colours.</summary>
    public Tile White
    {
        get
        {
            if (white == null)
            {
                var tile = Store(new Sprite { Shapes = [new() { Box = new(200) }] }.Draw(4, 4));
                // With no extent, the tile makes each corner of a quad sample the middle of the
                // picture, clear of its edges.
                white = tile with { Coordinates = Area.Around(tile.Coordinates.Center, Vector2.Zero) };
            }
            return white.Value;
        }
    }

    public Tile Of(Sprite sprite, float pixelsPerUnit, bool isGrey)
    {
        // The cap lets picture and gaps fit on one page: 100 by 50 units at 30 pixels each would
        // be 3000 wide, so the scale falls to 20.46 and the picture becomes 2046 by 1023.
        var size = sprite.Size * MathF.Min(pixelsPerUnit, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var (width, height) = (Math.Max(Scalar.RoundToInt(size.X), 1), Math.Max(Scalar.RoundToInt(size.Y), 1));
        if (!sprites.TryGetValue((sprite, width, height, isGrey), out var tile))
            sprites[(sprite, width, height, isGrey)] = tile = Store(sprite.Draw(width, height), isGrey);
        return tile;
    }

    public Tile Of(Typeface typeface, char character, float pixelSize, float rim)
    {
        // Sizes are matched exactly, so callers must round them, or each tiny change would store
        // another letter.
        if (!letters.TryGetValue((typeface, character, pixelSize, rim), out var tile))
            letters[(typeface, character, pixelSize, rim)] = tile = Store(
                Bitmap.OfLetter(typeface, character, pixelSize, rim)
            );
        return tile;
    }

    /// <summary>Between frames: starts afresh once sizes that are no longer in use have piled up.</summary>
    public void Tidy()
    {
        if (pages.Count > MostPages)
            Dispose();
    }

    public void Dispose()
    {
        pages.ForEach(Raylib.UnloadTexture);
        pages.Clear();
        sprites.Clear();
        letters.Clear();
        white = null;
    }

    [MethodImpl(Bitmap.PixelWork)]
    private static uint[] Encode(Bitmap bitmap, bool isGrey)
    {
        var stride = bitmap.Width + 2 * Gap;
        var texels = new uint[stride * (bitmap.Height + 2 * Gap)];
        for (var i = 0; i < bitmap.Pixels.Length; i++)
        {
            var pixel = (isGrey ? Greys.Of(bitmap.Pixels[i]) : bitmap.Pixels[i]) * 255 + new Vector4(0.5f);
            ReadOnlySpan<byte> channels = [(byte)pixel.X, (byte)pixel.Y, (byte)pixel.Z, (byte)pixel.W];
            // In a picture 4 wide the stride is 6, so pixel 5, in row 1 and column 1, lands at (1
            // + 1) * 6 + 1 + 1 = 14. The border is never written and stays zero.
            texels[(i / bitmap.Width + Gap) * stride + i % bitmap.Width + Gap] = MemoryMarshal.Read<uint>(channels);
        }
        return texels;
    }

    private Tile Store(Bitmap bitmap, bool isGrey = false)
    {
        var (width, height) = (bitmap.Width + 2 * Gap, bitmap.Height + 2 * Gap);
        if (shelf.X + width > PageSize)
            shelf = (0, shelf.Y + shelf.Height, 0);
        // After Dispose the shelf is out of date, but the missing page leads to AddPage, which
        // resets it before it is used.
        if (pages.Count == 0 || shelf.Y + height > PageSize)
            AddPage();
        Raylib.UpdateTextureRec<uint>(pages[^1], new(shelf.X, shelf.Y, width, height), Encode(bitmap, isGrey));

        var (corner, size) = (new Vector2(shelf.X + Gap, shelf.Y + Gap), new Vector2(bitmap.Width, bitmap.Height));
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        var origin = new Vector2(bitmap.Left, bitmap.Bottom);
        return new(pages[^1].Id, new(corner / PageSize, (corner + size) / PageSize), new(origin, origin + size));
    }

    private unsafe void AddPage()
    {
        var page = Raylib.LoadTextureFromImage(
            new()
            {
                Width = PageSize,
                Height = PageSize,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            }
        );
        Raylib.SetTextureFilter(page, Raylib_cs.TextureFilter.Bilinear);
        pages.Add(page);
        shelf = default;
    }
}
