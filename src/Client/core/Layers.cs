namespace Morwick;

/// <summary>The drawing layers, back to front.</summary>
public static class Layers
{
    public const int Background = 0;
    public const int Enemy = 1;
    public const int Supporter = 2;
    public const int Hero = 3;
    public const int Effects = 4;
    public const int Interface = 5;

    /// <summary>Drops and floating texts, which pass over the interface.</summary>
    public const int Flying = 6;

    /// <summary>"UI Windows": the one layer that is still drawn behind a full-screen window.</summary>
    public const int Windows = 7;

    // Orders within the windows' layer, for what lies over every window.
    public const int TutorialOrder = 1;
    public const int AdsOrder = 2;
    public const int PreloaderOrder = 3;
}
