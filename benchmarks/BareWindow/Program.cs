using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

using var window = new BareWindow(drawsSprite: args.Contains("--sprite"), args.Contains("--slow") ? 30 : 60);
window.Run();

/// <summary>The baseline: a MonoGame window of the game's size that only clears itself. It prints when its first frame was shown.</summary>
internal sealed class BareWindow : Game
{
    private readonly bool drawsSprite;
    private SpriteBatch? batch;
    private Texture2D? texel;
    private bool isShown;

    /// <param name="drawsSprite">Also stretches one texel over it, to show what the driver charges for drawing anything at all.</param>
    /// <param name="framesPerSecond">As the game's setting has it: 60, or 30 to save power.</param>
    public BareWindow(bool drawsSprite, int framesPerSecond)
    {
        this.drawsSprite = drawsSprite;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        Window.AllowUserResizing = true;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        if (!drawsSprite)
            return;

        batch ??= new SpriteBatch(GraphicsDevice);
        texel ??= new Texture2D(GraphicsDevice, 1, 1);
        batch.Begin();
        batch.Draw(texel, GraphicsDevice.Viewport.Bounds, Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!isShown)
            Console.WriteLine(DateTime.UtcNow.Ticks);
        isShown = true;
    }
}
