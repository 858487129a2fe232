using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>How one kind of text looks: its setting and its colour.</summary>
public sealed record TextLook(TextSettings Settings, Color Color)
{
    public TextLook Centered => this with { Settings = Settings with { HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Middle } };
    public TextLook Sized(float size) => this with { Settings = Settings with { FontSize = size } };
    public TextLook In(Color color) => this with { Color = color };
    public TextLook Bolded => this with { Settings = Settings with { Bold = true } };
    public TextLook UpTo(float size) => this with { Settings = Settings with { MaxSize = size, FontSize = Math.Min(Settings.FontSize, size) } };
}

/// <summary>
/// The interface's colours, type sizes and spacing: the strongroom's teal panelling, brass fittings
/// and cream plaster. Every text colour here keeps a contrast of at least 4.5:1 on the surface it is meant for.
/// </summary>
public static class Theme
{
    // Surfaces.
    public static readonly Color Teal = Color.Hex("#17484a");
    public static readonly Color TealDeep = Color.Hex("#0d2c2e");
    public static readonly Color TealLight = Color.Hex("#2b6b68");
    public static readonly Color Brass = Color.Hex("#c9a45c");
    public static readonly Color BrassLight = Color.Hex("#e6c887");
    public static readonly Color BrassDeep = Color.Hex("#7a5a22");
    public static readonly Color Cream = Color.Hex("#f4ecd9");
    public static readonly Color Paper = Color.Hex("#fbf6ea");
    public static readonly Color PaperShade = Color.Hex("#e7dcc2");
    public static readonly Color Steel = Color.Hex("#8d9899");

    // Inks.
    public static readonly Color Ink = Color.Hex("#1d2626");
    public static readonly Color InkSoft = Color.Hex("#4a5453");
    public static readonly Color OnTeal = Cream;
    public static readonly Color Alert = Color.Hex("#a3322a");

    public static readonly Color Scrim = new(0.03f, 0.07f, 0.08f, 0.62f);
    public static readonly Color Shadow = new(0, 0, 0, 0.35f);

    // The item bar, the close-up and panel windows, and the message line.
    public static readonly Color ItemRail = TealDeep;
    public static readonly Color ItemRailEdge = Brass;
    public static readonly Color ItemSlotFace = Teal;
    public static readonly Color ItemSlotEdge = BrassDeep;
    public static readonly Color WindowBackdrop = Color.Hex("#0b1f21");
    public static readonly Color WindowFrame = Brass;
    public static readonly Color CloseDisc = Brass;
    public static readonly Color CloseMark = Ink;
    public static readonly Color MessageStrip = Cream;

    /// <summary>The side of one item slot; an icon's picture shows at two thirds of <see cref="ItemPictureSide"/>.</summary>
    public const float ItemSlotSide = 84f;
    public const float ItemPictureSide = 96f;

    /// <summary>The side of a window's close button.</summary>
    public const float CloseSize = 44f;
    // Photographs: the white border of a print, the flash of the shutter, and a cell whose photo is lost.
    public static readonly Color Print = Color.Hex("#fdfbf5");
    public static readonly Color Flash = Color.White;
    public static readonly Color PhotoLost = Color.Hex("#d9cfb6");

    // Type sizes, in design units.
    public const float TitleSize = 40f;
    public const float HeadingSize = 26f;
    public const float BodySize = 19f;
    public const float NoticeSize = 17f;
    public const float SmallSize = 15f;
    public const float ButtonSize = 20f;

    // Spacing, in design units.
    public const float Gap = 12f;
    public const float Margin = 20f;
    public const float Corner = 12f;

    /// <summary>The smallest side of anything that takes a tap.</summary>
    public const float MinControl = 44f;

    /// <summary>The height of a box's buttons.</summary>
    public const float BoxButtonHeight = 52f;

    /// <summary>The space between a box's card and what it holds.</summary>
    public const float BoxPadding = 24f;

    // The room's header, hint window, settings box and how-to-play page.
    public const float HeaderHeight = 56f;
    public const float HeaderButton = 48f;
    public static readonly Color HeaderButtonFace = Color.Hex("#0f3638");
    public static readonly Color Link = Color.Hex("#0044cc");
    public static readonly Color Rule = Color.Hex("#e3d6b8");

    /// <summary>The fixed design area that every scene fits to the window.</summary>
    public const float StageWidth = 480f;
    public const float StageHeight = 720f;

    public static readonly TextLook Title = new(new TextSettings { FontSize = TitleSize, Bold = true, LineSpacing = 1.1f }, OnTeal);
    public static readonly TextLook Heading = new(new TextSettings { FontSize = HeadingSize, Bold = true }, Ink);
    public static readonly TextLook Body = new(new TextSettings { FontSize = BodySize, LineSpacing = 1.25f }, Ink);
    public static readonly TextLook Small = new(new TextSettings { FontSize = SmallSize, LineSpacing = 1.2f }, InkSoft);
    /// <summary>A box's message: centred, and smaller only as far as a long text needs to fit.</summary>
    public static readonly TextLook Notice = new(new TextSettings
    {
        FontSize = NoticeSize,
        LineSpacing = 1.3f,
        HorizontalAlignment = HorizontalAlignment.Center,
        VerticalAlignment = VerticalAlignment.Middle,
        BestFit = true,
        MinSize = 13f,
        MaxSize = NoticeSize,
    }, Ink);

    /// <summary>A dialog's short question: a notice at body size.</summary>
    public static readonly TextLook Question = Notice with { Settings = Notice.Settings with { FontSize = BodySize, MaxSize = BodySize } };

    public static readonly TextLook ButtonLabel = new(new TextSettings
    {
        FontSize = ButtonSize,
        Bold = true,
        HorizontalAlignment = HorizontalAlignment.Center,
        VerticalAlignment = VerticalAlignment.Middle,
        BestFit = true,
        MinSize = 12f,
        MaxSize = ButtonSize,
        Wrap = false,
    }, Ink);

    // The room scene's bands on the stage, from the top: header, room picture, message line, item bar.
    public const float RoomBandSide = 480f;
    public const float MessageBandTop = HeaderHeight + RoomBandSide;
    public const float ItemBarTop = 612f;

    /// <summary>The room picture's square on the stage; the item close-up and the input panels cover exactly this.</summary>
    public static Rect RoomBand => Rect.At(0, HeaderHeight, RoomBandSide, RoomBandSide);

    // The room picture: its navigation buttons, and the texts drawn on its blank plates.
    public static readonly Color ArrowDisc = new(0.03f, 0.12f, 0.13f, 0.75f);
    public static readonly Color ArrowRing = new(0.79f, 0.64f, 0.36f, 0.45f);
    public static readonly Color ArrowMark = BrassLight;

    /// <summary>The side of an arrow or back button over the room picture.</summary>
    public const float ArrowSize = 56f;

    /// <summary>How far an arrow's centre stands in from the picture's edge.</summary>
    public const float ArrowInset = 36f;

    /// <summary>A text on a plate <paramref name="height"/> units high: centred and shrunk to fit it.</summary>
    public static TextLook Plate(float height) => Body.Centered with
    {
        Settings = Body.Centered.Settings with { BestFit = true, MinSize = 6f, MaxSize = Math.Max(6f, height * 0.75f), LineSpacing = 1f },
    };
}
