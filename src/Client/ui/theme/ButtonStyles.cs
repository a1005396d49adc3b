namespace Morwick;

/// <summary>The kinds of button. Green confirms or buys, amber is selected, red is danger, grey is disabled.</summary>
public static class ButtonStyles
{
    private static readonly Edges roomy = new(32, 8, 32, 16);
    private static readonly Edges snug = new(10, 4, 10, 12);

    private static readonly ButtonStyle confirm = new("ButtonGreen", "ButtonGrey", TextStyle.Outlined, roomy, MinHeight: 84);
    private static readonly ButtonStyle neutral = confirm with { Plate = "ButtonPlain" };
    private static readonly ButtonStyle danger = confirm with { Plate = "ButtonRed" };
    private static readonly ButtonStyle video = confirm with { Plate = "ButtonBlue" };
    private static readonly ButtonStyle amber = confirm with { Plate = "ButtonAmber" };
    private static readonly ButtonStyle tab = confirm with { Plate = "TabOff", DisabledPlate = null, Padding = snug, MinHeight = 68 };
    private static readonly ButtonStyle icon = new("Plate", null, TextStyle.OutlinedSmall, new Edges(10, 8, 10, 16));
    private static readonly ButtonStyle card = new("Card", null, TextStyle.Name, Space.Normal);
    private static readonly ButtonStyle bare = new(null, null, TextStyle.Outlined);

    extension(ButtonStyle style)
    {
        public static ButtonStyle Confirm => confirm;
        public static ButtonStyle Neutral => neutral;
        public static ButtonStyle Danger => danger;

        /// <summary>Starts a rewarded video.</summary>
        public static ButtonStyle Video => video;

        public static ButtonStyle Amber => amber;
        public static ButtonStyle Tab => tab;

        /// <summary>A square plate for a picture.</summary>
        public static ButtonStyle Icon => icon;

        /// <summary>A whole row or tile that can be clicked.</summary>
        public static ButtonStyle Card => card;

        /// <summary>No plate: its children are the button.</summary>
        public static ButtonStyle Bare => bare;

        /// <summary>The same colours at the size that fits into a row of a list.</summary>
        public ButtonStyle Compact => style with { Text = TextStyle.OutlinedSmall, Padding = snug, MinHeight = 64 };
    }
}
