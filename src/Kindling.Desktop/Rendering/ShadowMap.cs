using Rlgl = Raylib_cs.Rlgl;

namespace Kindling.Desktop.Rendering;

/// <summary>All that may cast a shadow in one frame.</summary>
internal readonly record struct Casters(Scenery Scenery, Batch Astir, Outlook Outlook);

/// <summary>
/// The depths of the world as the sun sees it. The sun's view is ruled into tiles, and what rests is drawn into a cache
/// of tiles once. A frame copies the tiles that the camera needs and draws only what is astir over them. A tile is copied
/// again only where it is new to the map, was drawn afresh, or had something astir drawn over it, since a copy costs the
/// game's thread about as much as a tenth of a millisecond.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int TilesAcross = 8;
    private const int TilePixels = 256;
    private const int Pixels = TilesAcross * TilePixels;
    private const float FinestTile = 3.2f;
    private const float DepthReach = 2000;

    private readonly ShaderProgram program = new("depth");
    private readonly DepthTarget cache = new(Pixels);
    private readonly DepthTarget map = new(Pixels);

    // The cache wraps around, so a tile always has the same slot and the view can travel without end.
    private readonly (int X, int Y)?[,] cached = new (int, int)?[TilesAcross, TilesAcross];

    // The map's tiles are laid out from the first that the view needs, and each holds a copy of one cached tile.
    private readonly (int X, int Y)?[,] copied = new (int, int)?[TilesAcross, TilesAcross];
    private readonly bool[,] stirred = new bool[TilesAcross, TilesAcross];
    private (Matrix4x4 ToSunView, float TileSize, LayerMask Mask) setup;

    public uint Texture => map.Texture;

    /// <summary>From the world to a place in the texture and the depth there.</summary>
    public Matrix4x4 ToTexture { get; private set; }

    /// <summary>In metres.</summary>
    public float TexelSize => setup.TileSize / TilePixels;

    public void Forget()
    {
        Array.Clear(cached);
        Array.Clear(copied);
    }

    /// <summary>Has the tiles redrawn that something within these bounds may shade.</summary>
    public void Forget(Bounds changed)
    {
        var seen = changed.Transformed(setup.ToSunView);
        for (var x = 0; x < TilesAcross; x++)
        for (var y = 0; y < TilesAcross; y++)
        {
            if (cached[x, y] is { } tile && BoundsOf(tile, tiles: 1).Overlaps(seen))
                cached[x, y] = null;
        }
    }

    /// <param name="needed">What the camera sees, in the sun's space.</param>
    public void Draw(Matrix4x4 toSunView, Bounds needed, LayerMask mask, Casters casters)
    {
        var wanted = (toSunView, TileSizeFor(MathF.Max(needed.Size.X, needed.Size.Y)), mask);
        if (wanted != setup)
            Forget();
        setup = wanted;
        var (first, last) = (TileAt(needed.Min), TileAt(needed.Max));

        Gl.CullFrontFaces(true);
        for (var x = first.X; x <= last.X; x++)
        for (var y = first.Y; y <= last.Y; y++)
            Cache((x, y), casters);
        CacheAhead(first, last, casters);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, cache.Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, map.Framebuffer);
        for (var x = first.X; x <= last.X; x++)
        for (var y = first.Y; y <= last.Y; y++)
            CopyIfStale((x, y), (x - first.X, y - first.Y));

        var projection = ProjectionOf(BoundsOf(first, TilesAcross));
        Rlgl.Viewport(0, 0, Pixels, Pixels);
        program.Use(projection);
        casters.Astir.DrawCasting();
        MarkStirred(casters.Scenery.Astir, first);
        Gl.CullFrontFaces(false);
        Rlgl.DisableFramebuffer();
        ToTexture = projection * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
    }

    public void Dispose()
    {
        program.Dispose();
        cache.Dispose();
        map.Dispose();
    }

    private static (int X, int Y) SlotOf((int X, int Y) tile) =>
        (tile.X & (TilesAcross - 1), tile.Y & (TilesAcross - 1));

    private void CopyIfStale((int X, int Y) tile, (int X, int Y) to)
    {
        if (copied[to.X, to.Y] == tile && !stirred[to.X, to.Y])
            return;
        copied[to.X, to.Y] = tile;
        stirred[to.X, to.Y] = false;
        var from = SlotOf(tile);
        Gl.CopyDepths(from.X * TilePixels, from.Y * TilePixels, to.X * TilePixels, to.Y * TilePixels, TilePixels);
    }

    private void ForgetCopiesOf((int X, int Y) tile)
    {
        for (var x = 0; x < TilesAcross; x++)
        for (var y = 0; y < TilesAcross; y++)
        {
            if (copied[x, y] == tile)
                copied[x, y] = null;
        }
    }

    /// <summary>Notes the map's tiles that what is astir was drawn over, whose copies must be made again.</summary>
    private void MarkStirred(List<Prop> astir, (int X, int Y) first)
    {
        foreach (var prop in astir)
        {
            if (!prop.Figure.CastsShadow || prop.Bounds.IsEmpty)
                continue;
            var seen = prop.Bounds.Transformed(setup.ToSunView);
            var (from, to) = (TileAt(seen.Min), TileAt(seen.Max));
            for (var x = Math.Max(from.X - first.X, 0); x <= Math.Min(to.X - first.X, TilesAcross - 1); x++)
            for (var y = Math.Max(from.Y - first.Y, 0); y <= Math.Min(to.Y - first.Y, TilesAcross - 1); y++)
                stirred[x, y] = true;
        }
    }

    /// <summary>Keeps the present size for as long as it will do, since a new one empties the cache.</summary>
    private float TileSizeFor(float extent)
    {
        if (extent / setup.TileSize is > 1.5f and < TilesAcross - 1)
            return setup.TileSize;
        var size = FinestTile;
        while (extent / size > TilesAcross - 3)
            size *= 2;
        return size;
    }

    private (int X, int Y) TileAt(Vector3 point) =>
        ((int)MathF.Floor(point.X / setup.TileSize), (int)MathF.Floor(point.Y / setup.TileSize));

    private Bounds BoundsOf((int X, int Y) first, int tiles)
    {
        var corner = new Vector2(first.X, first.Y) * setup.TileSize;
        return new(new(corner, -DepthReach), new(corner + new Vector2(tiles * setup.TileSize), DepthReach));
    }

    private Matrix4x4 ProjectionOf(Bounds box) =>
        setup.ToSunView
        * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            box.Min.X,
            box.Max.X,
            box.Min.Y,
            box.Max.Y,
            box.Min.Z,
            box.Max.Z
        );

    /// <summary>Draws one of the tiles around the view, so that walking does not meet a whole row of them in one frame.</summary>
    private void CacheAhead((int X, int Y) first, (int X, int Y) last, Casters casters)
    {
        if (Math.Max(last.X - first.X, last.Y - first.Y) + 3 > TilesAcross)
            return;
        for (var x = first.X - 1; x <= last.X + 1; x++)
        for (var y = first.Y - 1; y <= last.Y + 1; y++)
        {
            if (Cache((x, y), casters))
                return;
        }
    }

    /// <summary>Answers whether the tile had to be drawn.</summary>
    private bool Cache((int X, int Y) tile, Casters casters)
    {
        var slot = SlotOf(tile);
        if (cached[slot.X, slot.Y] == tile)
            return false;
        cached[slot.X, slot.Y] = tile;
        ForgetCopiesOf(tile);

        Rlgl.EnableFramebuffer(cache.Framebuffer);
        Rlgl.Viewport(slot.X * TilePixels, slot.Y * TilePixels, TilePixels, TilePixels);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(slot.X * TilePixels, slot.Y * TilePixels, TilePixels, TilePixels);
        Gl.ClearDepth();
        Rlgl.DisableScissorTest();

        var projection = ProjectionOf(BoundsOf(tile, tiles: 1));
        var frustum = new Frustum(projection);
        program.Use(projection);
        foreach (var area in casters.Scenery.Areas)
        {
            if (setup.Mask.Contains(area.Layer) && frustum.Touches(area.Bounds))
                area.BatchFor(casters.Outlook).DrawCasting();
        }
        return true;
    }
}
