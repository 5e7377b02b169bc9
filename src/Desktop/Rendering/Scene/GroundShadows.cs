using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>
/// The soft shadows of everything that stays put, painted into a picture of the ground. The picture repeats across the
/// world; each of its tiles is painted when it comes into view, and again only when the casters over it change.
/// </summary>
internal sealed class GroundShadows : IDisposable
{
    /// <summary>World units after which the picture repeats.</summary>
    public const float Span = Tiles * TileSize;

    private const int Tiles = 12;
    private const float TileSize = 8;
    private const int TilePixels = 128;
    private const int MarginPixels = 10;
    private const int ScratchPixels = TilePixels + 2 * MarginPixels;
    private const float Margin = TileSize * MarginPixels / TilePixels;

    /// <summary>Tiles painted together: their outlines first, each in a slot of the scratch picture, then all softened.</summary>
    private const int SlotsAcross = 4;

    /// <summary>Tiles painted in a frame for the view after a jump, on top of those in view.</summary>
    private const int MostTilesAhead = 4;

    /// <summary>Tiles painted in a frame for a view not drawn yet, so that a frame beneath a cover stays short.</summary>
    private const int MostTilesBeneathCover = 8;

    /// <summary>So that a caster on the move cannot cost every frame a repaint.</summary>
    private const int FramesBetweenRepaints = 10;

    private readonly GpuMeshes meshes;
    // Red and green only, read back as red and alpha (a two-channel texture's swizzle): half the memory of four channels.
    private readonly RenderTexture2D picture =
        OffscreenPicture.Load(Tiles * TilePixels, Tiles * TilePixels, PixelFormat.UncompressedGrayAlpha, depth: false);
    private readonly RenderTexture2D scratch = OffscreenPicture.Load(
        SlotsAcross * ScratchPixels, SlotsAcross * ScratchPixels, PixelFormat.UncompressedR8G8B8A8, depth: false);
    private readonly MeshShader casterShader = SceneShaders.Caster();
    private readonly MeshShader softenShader = SceneShaders.Soften();
    private readonly MeshQueue queue = new();
    // A patch of land, whose vertices may be let go, or a placed mesh.
    private readonly List<(MeshSource Source, Matrix4x4 Matrix, Box2 Reach, int Mark)> casters = [];
    private readonly Tile[,] painted = new Tile[Tiles, Tiles];
    private List<(Box2 Area, int Column, int Row)> batch = [];

    /// <summary>Tiles of the view after a jump whose outlines are drawn, to be softened in the next frame.</summary>
    private List<(Box2 Area, int Column, int Row)> outlined = [];

    public GroundShadows(GpuMeshes meshes)
    {
        this.meshes = meshes;
        Raylib.SetTextureFilter(picture.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(picture.Texture, TextureWrap.Repeat);
        Raylib.SetTextureFilter(scratch.Texture, TextureFilter.Bilinear);
        softenShader.Set("inner", (float)TilePixels / ScratchPixels).Set("texel", 1f / (SlotsAcross * ScratchPixels))
            .Set("slotSpan", 1f / SlotsAcross);
    }

    public Texture2D Texture => picture.Texture;

    /// <summary>How many times tiles have been painted, so that what shows the shadows knows when they changed.</summary>
    public long Paintings { get; private set; }

    public void AddCaster(MeshData mesh, in Matrix4x4 matrix) => AddCaster(mesh, mesh.Bounds.Transformed(matrix), matrix);

    /// <summary>Adds a patch of land, which lies where it was built.</summary>
    public void AddCaster(SceneryPatch patch) => AddCaster(patch, patch.Bounds, Matrix4x4.Identity);

    private void AddCaster(MeshSource source, Box3 bounds, in Matrix4x4 matrix)
    {
        var fall = -Daylight.TowardsSun.XZ() * (bounds.Max.Y / Daylight.TowardsSun.Y);
        var foot = bounds.Footprint();
        var reach = new Box2(Vector2.Min(foot.Min, foot.Min + fall), Vector2.Max(foot.Max, foot.Max + fall)).Grown(Margin);
        casters.Add((source, matrix, reach, HashCode.Combine(source, bounds)));
    }

    /// <summary>
    /// Brings the tiles in view up to date with the casters added since the last call; then paints a few of those that the
    /// view after a jump will show, if it is given, and tells whether all of those are painted.
    /// </summary>
    /// <remarks>
    /// A tile's softening reads the outlines drawn before it, which the rasteriser must first finish; painted one by one,
    /// each tile would wait for it twice. The tiles of the view after the jump are softened in the frame after their
    /// outlines, by when the rasteriser has finished them. One whose place in the picture holds a tile shown now is left
    /// for the frame of the jump.
    /// </remarks>
    public bool Paint(in CameraView view, in CameraView? after)
    {
        Soften(outlined);
        QueueStale(view, kept: null, most: int.MaxValue, out var inView);
        PaintBatch();
        // Tiles that the view does not show change nothing that it shows.
        if (inView > 0)
            Paintings++;
        var isReady = after is not { } next || QueueStale(next, kept: view, most: MostTilesAhead, out var ahead) && ahead == 0;
        Outline(batch);
        (outlined, batch) = (batch, outlined);
        casters.Clear();
        return isReady;
    }

    /// <summary>
    /// Paints, as for the view after a jump, a few of the tiles that a view not drawn yet will show, such as one beneath
    /// the loading panel; whether all of them are painted.
    /// </summary>
    public bool PaintAhead(in CameraView view)
    {
        Soften(outlined);
        var isReady = QueueStale(view, kept: null, most: MostTilesBeneathCover, out var queued) && queued == 0;
        Outline(batch);
        (outlined, batch) = (batch, outlined);
        casters.Clear();
        return isReady;
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(picture);
        Raylib.UnloadRenderTexture(scratch);
        casterShader.Dispose();
        softenShader.Dispose();
        queue.Dispose();
    }

    private static int Wrap(float coordinate) => ((int)(coordinate / TileSize) % Tiles + Tiles) % Tiles;

    /// <summary>Queues the tiles that a view shows and that must be painted anew, so many at most; whether it queued all.</summary>
    /// <param name="kept">A view whose tiles must stay as they are.</param>
    private bool QueueStale(in CameraView view, in CameraView? kept, int most, out int queued)
    {
        queued = 0;
        foreach (var area in new Squares(view.Ground.Intersect(Box2.Around(view.Ground.Center, new(Span - TileSize))), TileSize))
        {
            var (column, row) = (Wrap(area.Min.X), Wrap(area.Min.Y));
            var occupant = painted[column, row];
            var isKept = kept is { } now && occupant.Area != area && occupant.Run == World.Current.GetHashCode()
                && now.SeesGround(occupant.Area);
            if (!view.SeesGround(area) || isKept)
                continue;
            if (queued == most)
                return false;
            if (!IsStale(area, column, row))
                continue;
            batch.Add((area, column, row));
            queued++;
            if (batch.Count == SlotsAcross * SlotsAcross)
                PaintBatch();
        }

        return true;
    }

    /// <summary>Whether a tile must be painted anew; if so, it is taken as painted.</summary>
    private bool IsStale(Box2 area, int column, int row)
    {
        var mark = 0;
        foreach (var caster in casters)
            mark += caster.Reach.Intersect(area).IsEmpty ? 0 : caster.Mark;

        ref var tile = ref painted[column, row];
        var run = World.Current.GetHashCode();
        var isFresh = tile.Run == run && Clock.Frame - tile.Frame < FramesBetweenRepaints;
        if (tile.Area == area && (tile.Mark == mark || isFresh))
            return false;

        tile = new Tile(area, mark, run, Clock.Frame);
        return true;
    }

    private void PaintBatch()
    {
        Outline(batch);
        Soften(batch);
    }

    /// <summary>Draws the outlines of the casters over some tiles, each tile in its own slot of the scratch picture.</summary>
    private void Outline(List<(Box2 Area, int Column, int Row)> tiles)
    {
        if (tiles.Count == 0)
            return;

        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableFramebuffer(scratch.Id);
        Rlgl.Viewport(0, 0, scratch.Texture.Width, scratch.Texture.Height);
        Raylib.ClearBackground(Color.Black);
        Rlgl.SetBlendMode(BlendMode.Additive);
        for (var slot = 0; slot < tiles.Count; slot++)
        {
            Rlgl.Viewport(slot % SlotsAcross * ScratchPixels, slot / SlotsAcross * ScratchPixels, ScratchPixels, ScratchPixels);
            DrawOutlines(tiles[slot].Area);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Softens the outlines of some tiles, drawn last in the scratch picture, into their places in the picture.</summary>
    private void Soften(List<(Box2 Area, int Column, int Row)> tiles)
    {
        if (tiles.Count == 0)
            return;

        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableFramebuffer(picture.Id);
        for (var slot = 0; slot < tiles.Count; slot++)
        {
            Rlgl.Viewport(tiles[slot].Column * TilePixels, tiles[slot].Row * TilePixels, TilePixels, TilePixels);
            queue.Add(meshes.Of(SceneShaders.WholeView), default);
            softenShader.Set("slot", new Vector2(slot % SlotsAcross, slot / SlotsAcross)).Use(scratch.Texture);
            queue.Flush();
        }
        Rlgl.EnableBackfaceCulling();
        tiles.Clear();
    }

    private void DrawOutlines(Box2 area)
    {
        var scale = 2 / area.Grown(Margin).Width;
        var shift = -area.Center * scale;
        var fromAbove = new Matrix4x4 { M11 = scale, M32 = scale, M41 = shift.X, M42 = shift.Y, M44 = 1 };
        casterShader.Set("toClip", fromAbove);
        DrawCasters(area, Daylight.TowardsSun, channel: Vector3.UnitX);
        DrawCasters(area, Vector3.UnitY, channel: Vector3.UnitY);
    }

    private void DrawCasters(Box2 area, Vector3 towardsLight, Vector3 channel)
    {
        foreach (var caster in casters)
        {
            if (!caster.Reach.Intersect(area).IsEmpty)
            {
                queue.Add(meshes.Of(caster.Source), MeshInstance.Of(caster.Matrix, Rgba.White));
            }
        }

        casterShader.Set("towardsSun", towardsLight).Set("channel", channel).Use();
        queue.Flush();
    }

    /// <summary>What a tile shows: which ground, the sum of its casters' marks, and when it was painted.</summary>
    private readonly record struct Tile(Box2 Area, int Mark, int Run, long Frame);
}
