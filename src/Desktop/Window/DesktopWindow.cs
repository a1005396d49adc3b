using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Morwick.Desktop;

/// <summary>The game's window: shows draw lists, and gathers what the player does to it.</summary>
public sealed unsafe class DesktopWindow : IScreen, IDisposable
{
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    private readonly PageReader pages = new();
    private GraphicsHost host = null!;
    private Letterbox view = Letterbox.In(FirstWidth, FirstHeight);
    private bool isShowing;

    /// <summary>Nothing opens yet, so that a game can be set up with this screen while <see cref="Open"/> runs.</summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public DesktopWindow() => GraphicsHost.ReachDisplay();

    public Renderer Renderer { get; private set; } = null!;
    public InputQueue Input { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
    public bool IsMinimised { get; private set; }
    public bool IsCloseRequested { get; private set; }

    private nint Handle => host.Window.Handle;

    /// <exception cref="LaunchException">The display can't draw.</exception>
    public void Open()
    {
        host = GraphicsHost.Open(FirstWidth, FirstHeight);
        Renderer = new Renderer(host.GraphicsDevice, pages, keepsPicture: true, SubBufferCopy.Find());
    }

    /// <summary>Does the part of the first frame's drawing that needs no open window. Any thread may.</summary>
    public void Prepare(DrawList frame) => pages.ReadAhead(frame, view);

    public void Show(WindowIcon? icon)
    {
        icon?.ApplyTo(Handle);
        Sdl.SetWindowMinimumSize(Handle, FirstWidth / 2, FirstHeight / 2);
        Sdl.ShowWindow(Handle);
    }

    public void PollEvents()
    {
        SdlEvent next;
        while (Sdl.PollEvent(&next) != 0)
            Receive(&next);
    }

    public void Present(DrawList frame)
    {
        isShowing = true;

        // A frame that shows nothing new leaves the last one on the screen, which costs the software renderer nothing.
        if (Renderer.Draw(frame))
            host.GraphicsDevice.Present();
    }

    public void AskForAttention() => Sdl.FlashWindow(Handle, Sdl.FlashUntilFocused);

    public void ReleaseUnusedAssets() => Renderer.ReleaseUnusedPages();

    public void Release(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            Renderer.Release(sprite.Page);
    }

    public void Preload(IEnumerable<Sprite> sprites, bool shrinking = false)
    {
        // The first frame is set up on another core while the window opens, and its pages are read ahead there anyway.
        if (!isShowing)
            return;

        // An array that a figure keeps is walked without an enumerator, as an enemy preloads its own with each appearance.
        if (sprites is Sprite[] array)
        {
            foreach (var sprite in array)
                Renderer.Prepare(sprite.Page, shrinking);
            return;
        }

        foreach (var sprite in sprites)
            Renderer.Prepare(sprite.Page, shrinking);
    }

    public void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        host.Dispose();
    }

    private void Receive(SdlEvent* next)
    {
        switch (next->Type)
        {
            case SdlEvent.Kind.Quit:
                IsCloseRequested = true;
                break;
            case SdlEvent.Kind.Window:
                OnWindowChange(next->Change);
                break;
            case SdlEvent.Kind.MouseMotion:
                Input.Move(view.ToCanvas(new Vector2(next->X, next->Y)));
                break;
            case SdlEvent.Kind.MouseDown or SdlEvent.Kind.MouseUp when next->Button == SdlEvent.LeftButton:
                Input.Move(view.ToCanvas(new Vector2(next->X, next->Y)));
                Input.SetButton(next->Type == SdlEvent.Kind.MouseDown);
                break;
            case SdlEvent.Kind.MouseWheel:
                Input.Scroll(next->Wheel);
                break;
            case SdlEvent.Kind.TextInput:
                Input.Type(Marshal.PtrToStringUTF8((nint)next->Text)!);
                break;
            case SdlEvent.Kind.KeyDown when next->PressedKey != Key.None:
                Input.Press(next->PressedKey);
                break;
            case SdlEvent.Kind.KeyUp when next->Code == SdlEvent.Scancode.Escape:
                Input.Press(Key.Back);
                break;
        }
    }

    private void OnWindowChange(SdlEvent.WindowChange change)
    {
        IsCloseRequested |= change == SdlEvent.WindowChange.Close;
        if (change == SdlEvent.WindowChange.Exposed)
            Renderer.Expose();
        IsMinimised = change switch
        {
            SdlEvent.WindowChange.Minimised or SdlEvent.WindowChange.Hidden => true,
            SdlEvent.WindowChange.Restored or SdlEvent.WindowChange.Maximised or SdlEvent.WindowChange.Shown => false,
            _ => IsMinimised,
        };

        Sdl.GetWindowSize(Handle, out var width, out var height);
        var device = host.GraphicsDevice;
        device.PresentationParameters.BackBufferWidth = width;
        device.PresentationParameters.BackBufferHeight = height;
        device.Viewport = new Viewport(0, 0, width, height);
        view = Letterbox.In(width, height);
    }
}
