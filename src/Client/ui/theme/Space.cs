namespace Morwick;

/// <summary>The gaps and paddings of the interface, in steps of eight pixels.</summary>
public static class Space
{
    public const float None = 0;
    public const float Tight = 8;
    public const float Normal = 16;
    public const float Wide = 24;
    public const float Loose = 40;
}

/// <summary>The sides of icons.</summary>
public static class IconSize
{
    /// <summary>Beside a line of text.</summary>
    public const float Inline = 40;

    public const float Small = 64;
    public const float Medium = 96;
    public const float Portrait = 120;
    public const float Large = 176;
}

/// <summary>The widths of dialogs.</summary>
public static class DialogWidth
{
    public const float Narrow = 760;
    public const float Normal = 960;
    public const float Wide = 1280;
    public const float Full = 1680;
}
