using Microsoft.Xna.Framework.Graphics;

namespace Morwick.Desktop;

/// <summary>
/// Replays a draw list on the graphics device, letterboxed in its viewport. A window's renderer keeps the picture in a canvas of its own
/// and paints again only the parts of it that changed, as the software renderer of a machine without a graphics card pays for every pixel
/// that it blends; the canvas is then copied to the window without blending, which that renderer does cheaply.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int QuadsPerCall = 8192;

    /// <summary>Beyond this share of the picture, a frame is painted whole, straight on the device.</summary>
    private const float MostRepainted = 0.5f;

    /// <summary>A busy fight is drawn in up to 37 batches.</summary>
    private const int BatchRoom = 40;

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly PageTextures pages;
    private readonly GlyphAtlas glyphs;
    private readonly TextPainter text;
    private readonly QuadBatcher<Texture2D> batcher = new(BatchRoom);
    private readonly short[] indices = new short[6 * QuadsPerCall];
    private readonly Damage? damage;
    private readonly Repaint<Texture2D> repaint;
    private readonly SpriteBatch composer;
    private readonly Rect[] whole = new Rect[1];
    private RenderTarget2D? canvas;
    private bool isCanvasStale = true;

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
    public Renderer(GraphicsDevice device, PageReader reader, bool keepsPicture = false)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        pages = new PageTextures(device, reader);
        glyphs = new GlyphAtlas(device);
        text = new TextPainter(glyphs);
        damage = keepsPicture ? new Damage() : null;
        repaint = new Repaint<Texture2D>(batcher);
        composer = new SpriteBatch(device);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + corners[i % 6]);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The share of the picture that the last frame painted again, from 0 to 1.</summary>
    public float Repainted { get; private set; } = 1;

    public void Draw(DrawList list)
    {
        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        IQuadSink<Texture2D> sink = damage is null ? batcher : damage;
        Collect(list, sink);

        // Stale glyphs make way first; the atlas grows only when one frame's own don't fit.
        for (var isFresh = false; glyphs.IsFull && (!isFresh || glyphs.CanGrow); isFresh = true)
        {
            if (isFresh)
                glyphs.Grow();
            else
                glyphs.Clear();
            Collect(list, sink);
        }

        DrawCalls = 0;
        if (damage is null)
        {
            device.Clear(Microsoft.Xna.Framework.Color.Black);
            Submit(pages.IsReduced ? reducedSampler : sampler);
        }
        else
        {
            Keep(list, width, height);
        }

        pages.EndFrame();
    }

    public void ReleaseUnusedPages() => pages.ReleaseUnused();

    public void Prepare(AtlasPage page) => pages.Prepare(page);

    public void Release(AtlasPage page) => pages.Release(page);

    public void Dispose()
    {
        pages.Dispose();
        glyphs.Dispose();
        effect.Dispose();
        sampler.Dispose();
        reducedSampler.Dispose();
        canvas?.Dispose();
        composer.Dispose();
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

    /// <summary>Paints what changed on the canvas and copies the canvas to the device, or, when most of it changed, paints the device.</summary>
    private void Keep(DrawList list, int width, int height)
    {
        if (canvas is null || canvas.Width != width || canvas.Height != height)
        {
            canvas?.Dispose();
            canvas = new RenderTarget2D(
                device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            isCanvasStale = true;
        }

        var changed = damage!.End();
        Repainted = 0;
        for (var i = 0; i < changed.Count; i++)
            Repainted += changed[i].Width * changed[i].Height / (width * height);

        // The copy would cost more than it saves, and the canvas is brought up to date once it does again.
        if (Repainted > MostRepainted)
        {
            whole[0] = new Rect(0, 0, width, height);
            repaint.Begin(width, height, whole, glyphs.Texture, glyphs.WhiteUv);
            Collect(list, repaint, restart: false);
            Submit(pages.IsReduced ? reducedSampler : sampler);
            (Repainted, isCanvasStale) = (1, true);
            return;
        }

        if (isCanvasStale)
        {
            whole[0] = new Rect(0, 0, width, height);
            (changed, Repainted, isCanvasStale) = (whole, 1, false);
        }

        if (changed.Count > 0)
        {
            repaint.Begin(width, height, changed, glyphs.Texture, glyphs.WhiteUv);
            Collect(list, repaint, restart: false);
            device.SetRenderTarget(canvas);
            Submit(pages.IsReduced ? reducedSampler : sampler);
            device.SetRenderTarget(null);
        }

        // Each pixel of the canvas lands on one of the window, unfiltered and unblended.
        composer.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        composer.Draw(canvas, Microsoft.Xna.Framework.Vector2.Zero, Microsoft.Xna.Framework.Color.White);
        composer.End();
        DrawCalls++;
    }

    private void Collect(DrawList list, IQuadSink<Texture2D> sink, bool restart = true)
    {
        var view = Letterbox.In(device.Viewport.Width, device.Viewport.Height);
        if (restart)
        {
            if (pages.IsReduced != PageReader.IsReducedFor(view))
                damage?.Invalidate();
            pages.IsReduced = PageReader.IsReducedFor(view);
            batcher.Begin(device.Viewport.Width, device.Viewport.Height);
            damage?.Begin(device.Viewport.Width, device.Viewport.Height);
        }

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
        Vector2? plain = quad.Page is null ? glyphs.WhiteUv : null;
        if ((quad.Page is null ? glyphs.Texture : pages.Get(quad.Page)) is { } texture)
            sink.Add(texture, view.ToScreen(quad.Clip), OnScreen(quad.A), OnScreen(quad.B), OnScreen(quad.C), OnScreen(quad.D));

        Vertex OnScreen(in Vertex vertex) => new(view.ToScreen(vertex.Position), plain ?? vertex.Uv, vertex.Color);
    }

    private void Submit(SamplerState pageSampler)
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = pageSampler;
        effect.CurrentTechnique.Passes[0].Apply();

        foreach (var batch in batcher.Batches)
        {
            device.Textures[0] = batch.Texture;
            for (var first = 0; first < batch.VertexCount; first += 4 * QuadsPerCall, DrawCalls++)
            {
                var count = Math.Min(batch.VertexCount - first, 4 * QuadsPerCall);
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, batch.Vertices, first, count, indices, 0, count / 2, layout);
            }
        }
    }
}
