using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Rendering;
using Quibbet.Widgets;

// One colour per number, used alike by the character's look, the wall gates and the gauge icons, so the
// player matches colours at a glance and reads the number to be sure.
public static class SoundChallengeArt
{
    public const int ValueCount = 16;
    private const int IconSize = 128;

    private static readonly Color[] Palette =
    [
        Color.FromHex("#FF4F8B"), Color.FromHex("#FFD23F"), Color.FromHex("#2FC77F"), Color.FromHex("#2E9BFF"),
        Color.FromHex("#8B6BFF"), Color.FromHex("#E8413C"), Color.FromHex("#14C2C7"), Color.FromHex("#FF8A1F"),
        Color.FromHex("#B65CE6"), Color.FromHex("#9BD62E"), Color.FromHex("#F25CCB"), Color.FromHex("#3347B8"),
        Color.FromHex("#A8683A"), Color.FromHex("#1F9E70"), Color.FromHex("#FF7A66"), Color.FromHex("#6E86A6"),
    ];

    private static readonly ConditionalWeakTable<EngineServices, Sprite[]> Icons = new();

    public static Color ValueColor(int value) => Palette[(Math.Max(value, 1) - 1) % Palette.Length];

    public static Color Darker(Color c, float by = 0.28f) => Color.Lerp(c, Theme.Ink, by);

    public static Color Lighter(Color c, float by = 0.45f) => Color.Lerp(c, Color.White, by);

    // The gauge's value icons: a round candy in the value's colour (the number is written over it).
    public static Sprite[] ValueIcons()
    {
        var services = EngineContext.Current.Services;
        return Icons.GetValue(services, static s =>
        {
            var sprites = new Sprite[ValueCount];
            for (var v = 1; v <= ValueCount; v++) sprites[v - 1] = MakeIcon(s.RenderBackend, v);
            return sprites;
        });
    }

    private static Sprite MakeIcon(IRenderBackend backend, int value)
    {
        var fill = ValueColor(value);
        var rim = Darker(fill);
        var shine = Lighter(fill, 0.55f);
        var px = new byte[IconSize * IconSize * 4];
        var centre = new Vector2(IconSize / 2f - 0.5f);
        const float radius = IconSize / 2f - 2f;
        for (var y = 0; y < IconSize; y++)
        {
            for (var x = 0; x < IconSize; x++)
            {
                var p = new Vector2(x, y);
                var d = Vector2.Distance(p, centre);
                var alpha = Math.Clamp(radius - d + 0.5f, 0f, 1f);
                var c = d > radius - 9f ? rim : fill;
                // A soft highlight in the upper left makes the disc read as a glossy sweet.
                var h = Vector2.Distance(p, centre + new Vector2(-20f, -24f));
                if (h < 26f) c = Color.Lerp(c, shine, Math.Clamp((26f - h) / 10f, 0f, 1f) * 0.8f);
                var (r, g, b, _) = c.ToBytes();
                var i = (y * IconSize + x) * 4;
                px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }
        var tex = backend.CreateTexture(IconSize, IconSize, "value-icon-" + value);
        backend.UpdatePixels(tex, px);
        return Sprite.Create(tex, name: "value-icon-" + value);
    }
}
