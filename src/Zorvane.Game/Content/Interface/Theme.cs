namespace Halvorn.Zorvane.Content;

/// <summary>Every colour, radius, gap and text style of the interface: rickshaw paint on a night ground.</summary>
public static class Theme
{
    /// <summary>Web pages are dark on white, so that nobody takes one for a screen of the game.</summary>
    public static PageLook Page => new(
        Body: Text.Body with { Color = Colors.Night },
        Heading: Text.Strong with { Color = Colors.DeepTeal, Size = 28 },
        Link: Text.Body with { Color = Colors.Violet, Weight = TextWeight.Bold },
        ButtonText: Text.SmallButton,
        Field: Skins.Field with { Fill = Colors.Cream, Radius = Radius.Small },
        Button: Skins.Success,
        OtherButton: Skins.Quiet);

    /// <summary>The look that a style or font tag in a text names.</summary>
    public static TextStyle? StyleNamed(string name) =>
        name.Contains("title", StringComparison.OrdinalIgnoreCase) ? Text.Heading : Text.Strong;

    public static class Colors
    {
        public static readonly Color Ink = Color.Hex(0x0B1026);
        public static readonly Color Night = Color.Hex(0x121A3F);
        public static readonly Color Indigo = Color.Hex(0x232D6B);
        public static readonly Color Violet = Color.Hex(0x6A45C9);
        public static readonly Color DeepTeal = Color.Hex(0x0C4658);
        public static readonly Color Teal = Color.Hex(0x14A3A8);
        public static readonly Color Sky = Color.Hex(0x5CC8FF);
        public static readonly Color Marigold = Color.Hex(0xFFB81F);
        public static readonly Color Saffron = Color.Hex(0xF57F17);
        public static readonly Color Vermilion = Color.Hex(0xEB4432);
        public static readonly Color Pink = Color.Hex(0xF0478F);
        public static readonly Color Leaf = Color.Hex(0x45BE55);
        public static readonly Color Cream = Color.Hex(0xFFF4DC);
        public static readonly Color Mist = Color.Hex(0xB9C8E8);

        /// <summary>Vermilion and leaf green, light enough to be read on a panel.</summary>
        public static readonly Color Bad = Color.Hex(0xFF9585), Good = Color.Hex(0x8BEA8F);

        public static readonly Color Scrim = Ink.WithAlpha(0.74f);

        /// <summary>One for each place in a team.</summary>
        public static readonly IReadOnlyList<Color> Team = [Marigold, Sky, Pink, Leaf];
    }

    public static class Gap
    {
        public const float Tiny = 4, Small = 8, Medium = 14, Large = 24, Huge = 36;
    }

    public static class Radius
    {
        public const float Small = 8, Medium = 14, Large = 22, Round = 999;
    }

    public static class Size
    {
        public const float Button = 58, SmallButton = 44, Field = 54, Header = 80;
        public const float SmallIcon = 26, Icon = 40, LargeIcon = 64, Illustration = 128;
    }

    public static class Text
    {
        /// <summary>No letters are painted under this many pixels high, as far as the window allows.</summary>
        public const float Legible = 14;

        /// <summary>
        /// No style is smaller, so that a small window, which scales the canvas down to <see cref="SmallestScale"/> and narrows
        /// it from there on, still paints every text at <see cref="Legible"/> or larger.
        /// </summary>
        public const float Smallest = 16;

        public const float SmallestScale = Legible / Smallest;

        public static readonly TextStyle Hero = Poster(60, outline: 4);
        public static readonly TextStyle Title = Poster(34, outline: 3);
        public static readonly TextStyle Heading = Poster(23, outline: 2);
        public static readonly TextStyle Button = Poster(21, outline: 2);
        public static readonly TextStyle SmallButton = Poster(Smallest, outline: 1.6f);

        /// <summary>Amounts and counters; upright, and outlined so that it reads on anything.</summary>
        public static readonly TextStyle Number = Poster(21, outline: 2) with { IsSlanted = false, Weight = TextWeight.Bold };

        /// <summary>Small captions over pictures and over the 3D view.</summary>
        public static readonly TextStyle Tag = Number with { Size = Smallest, OutlineWidth = 1.8f, Drop = 1 };

        public static readonly TextStyle Lead = new(21, Colors.Cream);
        public static readonly TextStyle Strong = new(19, Colors.Cream, TextWeight.Bold);
        public static readonly TextStyle Body = new(17, Colors.Cream);
        public static readonly TextStyle Caption = new(Smallest, Colors.Mist);
        public static readonly TextStyle Entry = new(22, Colors.Cream, TextWeight.Bold);

        private static TextStyle Poster(float size, float outline) => new(size, Colors.Cream, TextWeight.Heavy)
        {
            IsSlanted = true,
            Outline = Colors.Ink,
            OutlineWidth = outline,
            Drop = outline * 0.8f,
        };
    }

    public static class Skins
    {
        /// <summary>The one main action of a screen.</summary>
        public static readonly Skin Primary = Button(Color.Hex(0xFFD23F), Colors.Saffron);
        public static readonly Skin Secondary = Button(Color.Hex(0x1FC2C2), Color.Hex(0x0E8291));
        public static readonly Skin Quiet = Button(Color.Hex(0x4A58B5), Color.Hex(0x303B8C));
        public static readonly Skin Danger = Button(Color.Hex(0xFF6A50), Color.Hex(0xCF2F25));
        public static readonly Skin Success = Button(Color.Hex(0x6BD95F), Color.Hex(0x2B9A44));
        public static readonly Skin Special = Button(Color.Hex(0xFF6FAE), Color.Hex(0x9A3BC8));

        public static readonly Skin OpenTab = Secondary with { Border = Colors.Cream, BorderWidth = 2.5f, Depth = 4 };

        /// <summary>A large area of a window.</summary>
        public static readonly Skin Panel = Box(Color.Hex(0x1C2760), Color.Hex(0x131B47), Color.Hex(0x37458F), Radius.Large);

        /// <summary>A thing on a panel: an item, an offer, a row.</summary>
        public static readonly Skin Card =
            Box(Color.Hex(0x14617A), Colors.DeepTeal, Color.Hex(0x23869A), Radius.Medium) with { Depth = 4 };
        public static readonly Skin SelectedCard = Card with { Border = Colors.Marigold, BorderWidth = 3 };
        public static readonly Skin Row = Box(Color.Hex(0x2B3880), Color.Hex(0x243072), Color.Hex(0x3D4C9E), Radius.Medium);
        public static readonly Skin SelectedRow = SelectedCard with { Depth = 0 };

        /// <summary>A sunken area: behind a figure, a bar or a list.</summary>
        public static readonly Skin Well = new(Colors.Ink.WithAlpha(0.55f), Radius.Medium);

        /// <summary>A plate that lies over the 3D view.</summary>
        public static readonly Skin Glass = new(Colors.Ink.WithAlpha(0.72f), Radius.Medium)
        {
            Border = Colors.Cream.WithAlpha(0.2f),
            BorderWidth = 1.5f,
        };

        /// <summary>Glass that is light enough for a dark weapon to be seen on it.</summary>
        public static readonly Skin Slot =
            Glass with { Fill = Color.Hex(0x4A58B5).WithAlpha(0.8f), FillBottom = Colors.Indigo.WithAlpha(0.85f) };

        public static readonly Skin Pill = Glass with { Radius = Radius.Round };

        /// <summary>A pill with a solid face, over which a strip can fade into the face's own colour.</summary>
        public static readonly Skin SolidPill = Pill with { Fill = Colors.Ink };
        public static readonly Skin Field = new(Colors.Ink, Radius.Medium) { Border = Color.Hex(0x4A58B5), BorderWidth = 2 };
        public static readonly Skin Track = new(Colors.Ink.WithAlpha(0.85f), Radius.Round);
        public static readonly Skin Notice = Field with { Border = Colors.Marigold, Radius = Radius.Large };
        public static readonly Skin Paper = new(Color.White, Radius.Medium);
        public static readonly Skin Dialog = Panel with { Border = Colors.Marigold, BorderWidth = 3, Depth = 6 };

        /// <summary>The filled part of a bar, or a small badge.</summary>
        public static Skin Fill(Color color) => new(color.Lighter(0.2f), Radius.Round) { FillBottom = color.Darker(0.12f) };

        /// <summary>A card in a colour of its own.</summary>
        public static Skin Tinted(Color color) =>
            Box(color.Darker(0.2f), color.Darker(0.58f), color.Lighter(0.1f), Radius.Medium) with { Depth = 4 };

        private static Skin Box(Color top, Color bottom, Color border, float radius) =>
            new(top, radius) { FillBottom = bottom, Border = border, BorderWidth = 2 };

        private static Skin Button(Color top, Color bottom) => new(top, Radius.Medium)
        {
            FillBottom = bottom,
            Border = Color.White.WithAlpha(0.3f),
            BorderWidth = 1.5f,
            Depth = 6,
            Gloss = 0.13f,
        };
    }
}
