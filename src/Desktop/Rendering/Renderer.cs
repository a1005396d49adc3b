using Microsoft.Xna.Framework.Graphics;

namespace Morwick.Desktop;

/// <summary>
/// Replays a draw list on the graphics device, letterboxed in its viewport. A window's renderer keeps the picture in a canvas of its own
/// and paints again only the parts of it that changed, as the software renderer of a machine without a graphics card pays for every pixel
/// that it blends; the canvas is then copied to the window without blending, which that renderer does cheaply. The window's own picture
/// doesn't outlast a present there: its buffer comes back empty.
/// </summary>
public sealed class Renderer : IDisposable, IOpacity
{
    private const int QuadsPerCall = 8192;

    /// <summary>Beyond this share of the picture, a frame is painted whole, straight on the device.</summary>
    private const float MostRepainted = 0.5f;

    /// <summary>A busy fight is drawn in up to 37 batches.</summary>
    private const int BatchRoom = 40;

    private static readonly Vector2 PlainUv = new(0.5f);

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly PageTextures pages;
    private readonly GlyphAtlas glyphs;

    /// <summary>
    /// What plain quads, such as a window's shade, are painted with: a texel of their own, which any filtering samples alike, so the
    /// cheapest does, and under the software renderer a shade over the fight costs a good deal less.
    /// </summary>
    private readonly Texture2D plain;
    private readonly TextPainter text;
    private readonly QuadBatcher<Texture2D> batcher = new(BatchRoom);
    private readonly short[] indices = new short[6 * QuadsPerCall];
    private readonly Damage? damage;

    /// <summary>The frame's quads as the damage took them, for the passes that paint what changed.</summary>
    private readonly QuadRecord<Texture2D>? quads;

    /// <summary>Holds what has barely moved where it was painted, before the damage looks at the frame's quads.</summary>
    private readonly SteadyQuads<Texture2D>? steady;
    private readonly Repaint<Texture2D> repaint;
    private readonly Rect[] whole = new Rect[1];
    private readonly CopyAreas copyAreas = new();
    private RenderTarget2D? canvas;
    private RenderTarget2D? backdrop;
    private bool isCanvasStale = true;
    private bool isWindowStale;

    /// <summary>
    /// Whether a window that keeps its picture in the back buffer must swap once: at first, after a resize or a refused copy, as the driver
    /// learns the window's size only then, and once the device has been given textures to let go of, which it does only as it presents.
    /// </summary>
    private bool isSwapDue = true;
    private readonly SubBufferCopy? windowCopy;
    private int releasedTextures;

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly SamplerState sampler = NewSampler(PageReader.DeepestMipLevel);
    private readonly SamplerState reducedSampler = NewSampler(PageReader.DeepestMipLevel - 1);

    /// <param name="keepsPicture">
    /// Whether to keep the picture between frames and paint only what changed. Without, each frame is painted whole on whatever the
    /// device draws on, as a picture taken off screen is.
    /// </param>
    /// <param name="windowCopy">Shows parts of the back buffer on the window, which then keeps the picture itself.</param>
    public Renderer(GraphicsDevice device, PageReader reader, bool keepsPicture = false, SubBufferCopy? windowCopy = null)
    {
        this.windowCopy = keepsPicture ? windowCopy : null;
        if (this.windowCopy is not null)
        {
            // Else the device clears the back buffer whenever it draws there again after a picture of its own.
            device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        }

        this.device = device;
        effect = new SpriteEffect(device);
        pages = new PageTextures(device, reader);
        glyphs = new GlyphAtlas(device);
        plain = new Texture2D(device, 1, 1);
        plain.SetData([Microsoft.Xna.Framework.Color.White]);
        text = new TextPainter(glyphs);
        damage = keepsPicture ? new Damage { Opacity = this, Plain = plain } : null;
        quads = damage is null ? null : new QuadRecord<Texture2D>(damage);
        steady = quads is null ? null : new SteadyQuads<Texture2D>(quads);
        repaint = new Repaint<Texture2D>(batcher);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + corners[i % 6]);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The share of the picture that the last frame painted again, from 0 to 1.</summary>
    public float Repainted { get; private set; } = 1;

    /// <summary>
    /// Gives whether the window needs a present: when it shows anything new, unless the changes were copied to it in parts already. A
    /// picture taken off screen always does.
    /// </summary>
    public bool Draw(DrawList list)
    {
        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        IQuadSink<Texture2D> sink = steady is null ? batcher : steady;
        quads?.Clear();
        steady?.Begin();
        Collect(list, sink);

        // Stale glyphs make way first; the atlas grows only when one frame's own don't fit.
        for (var isFresh = false; glyphs.IsFull && (!isFresh || glyphs.CanGrow); isFresh = true)
        {
            if (isFresh)
                glyphs.Grow();
            else
                glyphs.Clear();
            quads?.Clear();
            steady?.Restart();
            Collect(list, sink);
        }

        DrawCalls = 0;
        var isNew = true;
        if (damage is null)
        {
            device.Clear(Microsoft.Xna.Framework.Color.Black);
            Submit(pages.IsReduced ? reducedSampler : sampler);
        }
        else
        {
            isNew = Keep(width, height);
        }

        pages.EndFrame();
        if (pages.Released + glyphs.Released != releasedTextures)
            (releasedTextures, isSwapDue) = (pages.Released + glyphs.Released, true);
        return isNew;
    }

    /// <summary>A page knows where it is opaque; the plain texel is so throughout, and glyphs never are.</summary>
    public Rect OpaqueWithin(object texture, Rect uv, Vector2 onScreen) => texture == plain
        ? uv
        : texture is Texture2D { Tag: OpaqueBlocks blocks } ? blocks.OpaqueWithin(uv, onScreen) : default;

    /// <summary>Has the next frame show its picture whole, after the window manager has painted over the window.</summary>
    public void Expose() => isWindowStale = true;

    public void ReleaseUnusedPages() => pages.ReleaseUnused();

    public void Prepare(AtlasPage page, bool shrinking = false) => pages.Prepare(page, shrinking);

    public void Release(AtlasPage page) => pages.Release(page);

    public void Dispose()
    {
        pages.Dispose();
        glyphs.Dispose();
        plain.Dispose();
        effect.Dispose();
        sampler.Dispose();
        reducedSampler.Dispose();
        canvas?.Dispose();
        backdrop?.Dispose();
        windowCopy?.Dispose();
        layout.Dispose();
    }

    // The bias holds a mip level until it is shrunk to half, which is as far as linear filtering stays both sharp and smooth.
    private static SamplerState NewSampler(int deepestMipLevel) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.5f,
        MaxMipLevel = deepestMipLevel,
    };

    /// <summary>
    /// Paints what changed on the canvas and copies the canvas to the device, or, when most of it changed, paints the device. A changed
    /// part of the canvas takes its backdrop from a picture of its own, in one opaque copy, and is painted over only from the first quad
    /// there that has lately changed; so the sky and the planes behind a breathing figure, or the panels under a window's shade, are
    /// blended again only when they change themselves. Where the window's back buffer can be shown a part at a time, it is the canvas.
    /// </summary>
    private bool Keep(int width, int height)
    {
        var isOnWindow = windowCopy is not null;
        isSwapDue |= isOnWindow && SubBufferCopy.TakeFailure();
        if (backdrop is null || backdrop.Width != width || backdrop.Height != height)
        {
            isSwapDue |= backdrop is not null;
            canvas?.Dispose();
            backdrop?.Dispose();
            canvas = isOnWindow ? null : NewPicture(width, height);
            backdrop = NewPicture(width, height);
            isCanvasStale = true;
        }

        if (isCanvasStale)
            damage!.Invalidate();
        var changed = damage!.End();
        Repainted = damage.ChangedShare;
        var isExposed = isWindowStale;
        if (changed.Count == 0 && damage.BackdropAreas.Count == 0 && !isExposed)
            return false;

        isWindowStale = false;
        var pageSampler = pages.IsReduced ? reducedSampler : sampler;
        if (isOnWindow && isSwapDue)
        {
            // The device lets go of released textures only as it swaps, which leaves the back buffer empty.
            PaintWhole(width, height, pageSampler);
            (Repainted, isCanvasStale, isSwapDue) = (1, true, false);
            return true;
        }

        // The copy would cost more than it saves, and the canvas is brought up to date once it does again.
        if (!isOnWindow && Repainted > MostRepainted)
        {
            PaintWhole(width, height, pageSampler);
            (Repainted, isCanvasStale) = (1, true);
            return true;
        }

        isCanvasStale = false;
        if (damage.BackdropAreas.Count > 0)
        {
            repaint.Begin(width, height, damage.BackdropAreas, damage.BackdropEnds, true, plain, PlainUv);
            quads!.Replay(repaint);
            device.SetRenderTarget(backdrop);
            Submit(pageSampler);
        }

        if (isOnWindow && Repainted > MostRepainted)
        {
            PaintWhole(width, height, pageSampler);
            Repainted = 1;
            windowCopy!.Copy(0, 0, width, height, height);
            return false;
        }

        if (changed.Count > 0)
        {
            repaint.Begin(
                width, height, changed, damage.FirstMoving, false, plain, PlainUv, damage.Shades, damage.ShadeAlphas, backdrop);
            quads!.Replay(repaint);
            device.SetRenderTarget(canvas);
            Submit(pageSampler);
        }

        device.SetRenderTarget(null);
        if (windowCopy is not null)
        {
            if (isExposed)
                windowCopy.Copy(0, 0, width, height, height);
            else
                CopyToWindow(changed, height);
            return false;
        }

        if (changed.Count == 0 && !isExposed)
            return false;

        // Each pixel of the canvas lands on one of the window, unfiltered; the canvas is opaque throughout.
        whole[0] = new Rect(0, 0, width, height);
        batcher.Begin(width, height);
        batcher.Add(canvas!, whole[0], Corner(0, 0), Corner(width, 0), Corner(width, height), Corner(0, height));
        Submit(pageSampler);
        return true;

        Vertex Corner(float x, float y) => new(new Vector2(x, y), new Vector2(x / width, y / height), uint.MaxValue);
    }

    /// <summary>
    /// Paints the last frame's quads whole on a picture of the window's size, where this renderer placed them: what a picture that is
    /// kept must show.
    /// </summary>
    public void PaintLastWhole(RenderTarget2D target)
    {
        device.SetRenderTarget(target);
        device.Clear(Microsoft.Xna.Framework.Color.Black);
        PaintWhole(target.Width, target.Height, pages.IsReduced ? reducedSampler : sampler, target);
        device.SetRenderTarget(null);
    }

    private void PaintWhole(int width, int height, SamplerState pageSampler, RenderTarget2D? target = null)
    {
        whole[0] = new Rect(0, 0, width, height);
        repaint.Begin(width, height, whole, plain, PlainUv);
        quads!.Replay(repaint);
        device.SetRenderTarget(target);
        Submit(pageSampler);
    }

    private void CopyToWindow(IReadOnlyList<Rect> changed, int height)
    {
        var joined = copyAreas.Join(changed);
        for (var i = 0; i < joined.Count; i++)
        {
            var area = joined[i];
            windowCopy!.Copy((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, height);
        }
    }

    private RenderTarget2D NewPicture(int width, int height) =>
        new(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    private void Collect(DrawList list, IQuadSink<Texture2D> sink)
    {
        var view = Letterbox.In(device.Viewport.Width, device.Viewport.Height);
        if (pages.IsReduced != PageReader.IsReducedFor(view))
            damage?.Invalidate();
        pages.IsReduced = PageReader.IsReducedFor(view);
        batcher.Begin(device.Viewport.Width, device.Viewport.Height);
        damage?.Begin(device.Viewport.Width, device.Viewport.Height);

        var commands = list.Commands;
        for (var next = 0; next < commands.Length;)
        {
            if (commands[next].IsText)
                next += text.PaintLabel(commands[next..], view, sink);
            else
                PaintQuad(commands[next++], view, sink);
        }
    }

    private void PaintQuad(in DrawCommand quad, Letterbox view, IQuadSink<Texture2D> sink)
    {
        Vector2? flat = quad.Page is null ? PlainUv : null;
        var texture = quad.Page is null ? plain : pages.Get(quad.Page);
        if (texture is { LevelCount: 1 } && quad.Page is not null && IsShrunk(quad, new Vector2(texture.Width, texture.Height), view.Scale))
            texture = pages.GetShrunk(quad.Page);
        if (texture is not null)
            sink.Add(texture, view.ToScreen(quad.Clip), OnScreen(quad.A), OnScreen(quad.B), OnScreen(quad.C), OnScreen(quad.D));

        Vertex OnScreen(in Vertex vertex) => new(view.ToScreen(vertex.Position), flat ?? vertex.Uv, vertex.Color);
    }

    /// <summary>
    /// Whether a quad is drawn small enough for its texture's next mip level, that is at half of its texels or less (with the sampler's
    /// bias), or nearly so: a software renderer may reckon the scale a little differently.
    /// </summary>
    public static bool IsShrunk(in DrawCommand quad, Vector2 texels, float scale)
    {
        const float Nearly = 1.5f;
        return Exceeds(quad.B, quad.A) || Exceeds(quad.D, quad.A);

        bool Exceeds(in Vertex end, in Vertex start) =>
            ((end.Uv - start.Uv) * texels).LengthSquared() > Nearly * Nearly * ((end.Position - start.Position) * scale).LengthSquared();
    }

    private void Submit(SamplerState pageSampler)
    {
        // Blended throughout, the pictures of the screen's size too, though they are opaque: copied unblended, they came out white in
        // places on the window under the software renderer, whenever its threads had to share the cores.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        effect.CurrentTechnique.Passes[0].Apply();

        foreach (var batch in batcher.Batches)
        {
            // Pictures of the screen's own size are copied pixel for pixel.
            var isPicture = batch.Texture == backdrop || batch.Texture == canvas;
            device.Textures[0] = batch.Texture;
            device.SamplerStates[0] = isPicture || batch.Texture == plain ? SamplerState.PointClamp : pageSampler;
            for (var first = 0; first < batch.VertexCount; first += 4 * QuadsPerCall, DrawCalls++)
            {
                var count = Math.Min(batch.VertexCount - first, 4 * QuadsPerCall);
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, batch.Vertices, first, count, indices, 0, count / 2, layout);
            }
        }
    }
}
