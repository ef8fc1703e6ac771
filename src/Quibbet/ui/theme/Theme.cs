using Engine.Rendering;

namespace Quibbet.Widgets;

/// <summary>
/// The one look of the game: a bright sky-and-candy palette with one strong accent (candy pink), white cards on
/// soft navy shadows, round corners and big friendly type. Sizes are 1080 × 1920 reference units.
/// Build screens with <see cref="Ui"/>, which reads everything from here; pick colours from here rather than
/// writing new ones, so every screen stays in the same family.
/// </summary>
public static class Theme
{
    /// <summary>Top of the sky gradient behind screens.</summary>
    public static readonly Color SkyTop = Color.FromHex("#52B8FF");

    /// <summary>Bottom of the sky gradient behind screens.</summary>
    public static readonly Color SkyBottom = Color.FromHex("#BFEAFF");

    /// <summary>The one strong accent: primary buttons, highlights, selected states.</summary>
    public static readonly Color Accent = Color.FromHex("#FF4F8B");

    /// <summary>The accent's darker edge (button lips, pressed accents).</summary>
    public static readonly Color AccentDark = Color.FromHex("#D63370");

    /// <summary>Warm yellow for stars, coins and cheerful badges.</summary>
    public static readonly Color Sunshine = Color.FromHex("#FFC83A");

    /// <summary>Sunshine's darker edge.</summary>
    public static readonly Color SunshineDark = Color.FromHex("#E39A12");

    /// <summary>Green for "on", accept and success.</summary>
    public static readonly Color Mint = Color.FromHex("#2FC77F");

    /// <summary>Mint's darker edge.</summary>
    public static readonly Color MintDark = Color.FromHex("#1C9A5E");

    /// <summary>Red-orange for close, decline and danger.</summary>
    public static readonly Color Coral = Color.FromHex("#FF6250");

    /// <summary>Coral's darker edge.</summary>
    public static readonly Color CoralDark = Color.FromHex("#D8412F");

    /// <summary>Purple for secondary badges and icon circles.</summary>
    public static readonly Color Grape = Color.FromHex("#8B6BFF");

    /// <summary>Grape's darker edge.</summary>
    public static readonly Color GrapeDark = Color.FromHex("#6549D9");

    /// <summary>Sky blue for informational badges and icon circles.</summary>
    public static readonly Color Ocean = Color.FromHex("#2E9BFF");

    /// <summary>Ocean's darker edge.</summary>
    public static readonly Color OceanDark = Color.FromHex("#1A74D1");

    /// <summary>Card surface.</summary>
    public static readonly Color Card = Color.White;

    /// <summary>Inset rows and fields on a card.</summary>
    public static readonly Color CardInset = Color.FromHex("#F0F6FF");

    /// <summary>Hairlines and dividers on cards.</summary>
    public static readonly Color Line = Color.FromHex("#DDE6F4");

    /// <summary>Main text on light surfaces.</summary>
    public static readonly Color Ink = Color.FromHex("#283060");

    /// <summary>Secondary text on light surfaces.</summary>
    public static readonly Color InkSoft = Color.FromHex("#6D7399");

    /// <summary>Text on coloured buttons and over the sky.</summary>
    public static readonly Color OnColor = Color.White;

    /// <summary>Switched-off and disabled surfaces.</summary>
    public static readonly Color Off = Color.FromHex("#C9D2E3");

    /// <summary>Off's darker edge.</summary>
    public static readonly Color OffDark = Color.FromHex("#A6B1C8");

    /// <summary>Soft drop shadows (navy, not black, so they read as light).</summary>
    public static readonly Color Shadow = Color.FromHex("#1B3C7A").WithAlpha(0.28f);

    /// <summary>Text shadows under white titles on the sky.</summary>
    public static readonly Color TextShadow = Color.FromHex("#1B3C7A").WithAlpha(0.35f);

    /// <summary>The dim behind popups; it also blocks the screen below.</summary>
    public static readonly Color Backdrop = Color.FromHex("#14204A").WithAlpha(0.62f);

    /// <summary>Round corners of cards and popups.</summary>
    public const float RadiusCard = 64f;

    /// <summary>Round corners of rows, fields and small panels.</summary>
    public const float RadiusInset = 40f;

    /// <summary>Round corners of chips and badges.</summary>
    public const float RadiusSmall = 24f;

    /// <summary>Screen and popup titles.</summary>
    public const float FontTitle = 84f;

    /// <summary>Section headings and card titles.</summary>
    public const float FontHeading = 60f;

    /// <summary>Button labels.</summary>
    public const float FontButton = 54f;

    /// <summary>Body text.</summary>
    public const float FontBody = 48f;

    /// <summary>Secondary lines and captions.</summary>
    public const float FontCaption = 38f;

    /// <summary>Badges and fine print.</summary>
    public const float FontSmall = 32f;

    /// <summary>Standard gap between elements.</summary>
    public const float Gap = 32f;

    /// <summary>Inner padding of cards.</summary>
    public const float Padding = 56f;

    /// <summary>Height of a standard pill button.</summary>
    public const float ButtonHeight = 150f;

    /// <summary>Height of a small pill button.</summary>
    public const float ButtonHeightSmall = 110f;

    /// <summary>Diameter of a standard round icon button.</summary>
    public const float IconButtonSize = 140f;

    /// <summary>How far a coloured button's darker lip shows below it.</summary>
    public const float ButtonLip = 12f;

    /// <summary>Soft-shadow blur radius under cards.</summary>
    public const float ShadowBlur = 56f;

    /// <summary>How far shadows fall below what casts them.</summary>
    public const float ShadowDrop = 22f;

    /// <summary>Scale a pressed button shrinks to.</summary>
    public const float PressScale = 0.93f;

    /// <summary>Seconds of the press and release scale.</summary>
    public const float PressDuration = 0.08f;

    /// <summary>The click sound of every button (a short pop).</summary>
    public const string ClickSound = "ID_38";

    /// <summary>Pink accent button: the main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new(Accent, AccentDark, OnColor);

    /// <summary>White button with accent text: secondary actions on coloured or sky backgrounds.</summary>
    public static readonly ButtonStyle Secondary = new(Color.White, Line, Accent);

    /// <summary>Green button: accept, confirm, "on".</summary>
    public static readonly ButtonStyle Success = new(Mint, MintDark, OnColor);

    /// <summary>Coral button: close, decline, quit.</summary>
    public static readonly ButtonStyle Danger = new(Coral, CoralDark, OnColor);

    /// <summary>Yellow button with ink text: rewards and "watch an ad".</summary>
    public static readonly ButtonStyle Sunny = new(Sunshine, SunshineDark, Ink);

    /// <summary>Purple button: alternative actions.</summary>
    public static readonly ButtonStyle Grapey = new(Grape, GrapeDark, OnColor);

    /// <summary>Blue button: navigation and information.</summary>
    public static readonly ButtonStyle Info = new(Ocean, OceanDark, OnColor);

    /// <summary>Grey button: switched off or unavailable looks (still clickable).</summary>
    public static readonly ButtonStyle Muted = new(Off, OffDark, OnColor);

    /// <summary>See-through white button for use over the sky (no lip, no shadow).</summary>
    public static readonly ButtonStyle Ghost = new(Color.White.WithAlpha(0.28f), Color.Clear, OnColor, HasShadow: false);
}
