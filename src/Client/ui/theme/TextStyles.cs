/*
 * Defines the text styles once, as static fields, and offers them through an extension block as if
 * they were static members of TextStyle, so that labels and button styles can write
 * TextStyle.Name. Outlined styles come from Inked, and the plain ones call the constructor without
 * an outline.
 */
namespace Morwick;

/// <summary>The kinds of text. Those with an outline are for text over a picture.</summary>
public static class TextStyles
{
    /// <summary>
    /// The arguments are the text size and the outline width, which shrink together: 64 has an
    /// outline of 6, and 22 has one of 3.
    /// </summary>
    private static readonly TextStyle huge = Inked(64, 6);
    private static readonly TextStyle title = Inked(40, 5);
    private static readonly TextStyle outlined = Inked(28, 4);
    private static readonly TextStyle outlinedSmall = Inked(22, 3);
    private static readonly TextStyle heading = new(32, FontWeight.Bold, Palette.Text);
    private static readonly TextStyle name = new(26, FontWeight.Bold, Palette.Text);
    private static readonly TextStyle value = new(30, FontWeight.Bold, Palette.Value);
    private static readonly TextStyle smallValue = new(22, FontWeight.Bold, Palette.Value);
    private static readonly TextStyle body = new(30, FontWeight.Regular, Palette.Text);
    private static readonly TextStyle muted = new(26, FontWeight.Regular, Palette.Muted);
    private static readonly TextStyle small = new(22, FontWeight.Regular, Palette.Text);
    private static readonly TextStyle smallMuted = new(22, FontWeight.Regular, Palette.Muted);

    /// <summary>
    /// The receiver has no name because the members are static and need no instance.
    /// </summary>
    extension(TextStyle)
    {
        public static TextStyle Huge => huge;
        public static TextStyle Title => title;
        public static TextStyle Outlined => outlined;
        public static TextStyle OutlinedSmall => outlinedSmall;
        public static TextStyle Heading => heading;
        public static TextStyle Name => name;
        public static TextStyle Value => value;
        public static TextStyle SmallValue => smallValue;
        public static TextStyle Body => body;
        public static TextStyle Muted => muted;
        public static TextStyle Small => small;
        public static TextStyle SmallMuted => smallMuted;
    }

    /// <summary>
    /// Fixes what the outlined styles share: bold, Palette.Text inside and Palette.Ink around it.
    /// </summary>
    private static TextStyle Inked(float size, float outline) => new(size, FontWeight.Bold, Palette.Text, outline, Palette.Ink);
}
