using Microsoft.Xna.Framework.Graphics;

namespace Morwick.Desktop;

/// <summary>Replays a draw list on the graphics device, letterboxed in its viewport.</summary>
public sealed class Renderer : IDisposable
{
    private const int QuadsPerCall = 8192;

    /// <summary>A busy fight is drawn in up to 37 batches.</summary>
    private const int BatchRoom = 40;

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly PageTextures pages;
    private readonly GlyphAtlas glyphs;
    private readonly TextPainter text;
    private readonly QuadBatcher<Texture2D> batcher = new(BatchRoom);
    private readonly short[] indices = new short[6 * QuadsPerCall];

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly SamplerState sampler = NewSampler(PageReader.DeepestMipLevel);
    private readonly SamplerState reducedSampler = NewSampler(PageReader.DeepestMipLevel - 1);

    public Renderer(GraphicsDevice device, PageReader reader)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        pages = new PageTextures(device, reader);
        glyphs = new GlyphAtlas(device);
        text = new TextPainter(glyphs, batcher);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + corners[i % 6]);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list)
    {
        Collect(list);

        // Stale glyphs make way first; the atlas grows only when one frame's own don't fit.
        for (var isFresh = false; glyphs.IsFull && (!isFresh || glyphs.CanGrow); isFresh = true)
        {
            if (isFresh)
                glyphs.Grow();
            else
                glyphs.Clear();
            Collect(list);
        }

        Submit();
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

    private void Collect(DrawList list)
    {
        var view = Letterbox.In(device.Viewport.Width, device.Viewport.Height);
        pages.IsReduced = PageReader.IsReducedFor(view);
        batcher.Begin(device.Viewport.Width, device.Viewport.Height);
        var commands = list.Commands;
        for (var next = 0; next < commands.Length;)
        {
            if (commands[next].IsText)
                next += text.PaintLabel(commands[next..], view);
            else
                PaintQuad(commands[next++], view);
        }
    }

    private void PaintQuad(in DrawCommand quad, Letterbox view)
    {
        Vector2? plain = quad.Page is null ? glyphs.WhiteUv : null;
        if ((quad.Page is null ? glyphs.Texture : pages.Get(quad.Page)) is { } texture)
            batcher.Add(texture, view.ToScreen(quad.Clip), OnScreen(quad.A), OnScreen(quad.B), OnScreen(quad.C), OnScreen(quad.D));

        Vertex OnScreen(in Vertex vertex) => new(view.ToScreen(vertex.Position), plain ?? vertex.Uv, vertex.Color);
    }

    private void Submit()
    {
        device.Clear(Microsoft.Xna.Framework.Color.Black);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = pages.IsReduced ? reducedSampler : sampler;
        effect.CurrentTechnique.Passes[0].Apply();

        DrawCalls = 0;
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
