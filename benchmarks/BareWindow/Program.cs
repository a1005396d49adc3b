using Microsoft.Xna.Framework;

using var window = new BareWindow();
window.Run();

/// <summary>The baseline: a MonoGame window of the game's size that only clears itself. It prints when its first frame was shown.</summary>
internal sealed class BareWindow : Game
{
    private bool isShown;

    public BareWindow() => _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.CornflowerBlue);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!isShown)
            Console.WriteLine(DateTime.UtcNow.Ticks);
        isShown = true;
    }
}
