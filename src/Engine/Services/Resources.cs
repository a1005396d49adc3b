namespace Morwick.Engine;

/// <summary>The assets that ship with the program, and so exist before any bundle has been downloaded.</summary>
public static class Resources
{
    public static Bundle Bundle => Runtime.Current.Platform.Resources;

    public static Sprite? Sprite(string name) => Bundle.Get<Sprite>(name);

    public static Rig? Rig(string name) => Bundle.Get<Rig>(name);

    public static Font Font(FontWeight weight) => Bundle.GetFont(weight);
}
