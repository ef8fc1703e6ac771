using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Rendering;

namespace Quibbet.Widgets;

/// <summary>
/// Pictures the theme paints itself (the sky gradient, the soft-shadow slice) and the interface glyphs from
/// content, made once per running engine (each engine has its own render backend).
/// </summary>
public static class ThemeArt
{
    /// <summary>Where the white interface glyphs live (tint them with <see cref="Engine.UI.Graphic.Color"/>).</summary>
    public const string IconFolder = "QuibbetUI/UI/";

    // Pixels of falloff in the shadow slice; the drawn blur is set per use through the slice scale.
    internal const int ShadowSliceBorder = 48;

    private static readonly ConditionalWeakTable<EngineServices, Art> Made = new();

    /// <summary>A vertical sky gradient (top colour at the top), stretched over whatever it fills.</summary>
    public static Sprite Sky => For().Sky;

    /// <summary>
    /// The sky under a white wash of <paramref name="white"/> (0..1): the same picture as a white panel of that
    /// alpha over <see cref="Sky"/>, without filling the window a second time.
    /// </summary>
    public static Sprite WashedSky(float white) => For().WashedSky(white);

    /// <summary>A 9-sliced blurred square: drawn sliced it gives a soft rounded shadow of any size.</summary>
    public static Sprite SoftShadow => For().SoftShadow;

    /// <summary>
    /// A picture by content path without extension ("QuibbetUI/UI/Close"), or a glyph name ("Close") from
    /// <see cref="IconFolder"/>; null (and a warning) when it does not exist or pictures cannot load here.
    /// </summary>
    public static Sprite? LoadSprite(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var services = EngineContext.Current.Services;
        if (!services.Resources.CanLoad<Sprite>()) return null;
        var full = path.Contains('/') ? path : IconFolder + path;
        var sprite = services.Resources.Load<Sprite>(services.Content, full);
        if (sprite is null) services.Log.Warning("Missing interface picture: " + full);
        return sprite;
    }

    private static Art For()
    {
        var services = EngineContext.Current.Services;
        return Made.GetValue(services, static s => new Art(s.RenderBackend));
    }

    private sealed class Art(IRenderBackend backend)
    {
        private Sprite? _shadow;
        private readonly Dictionary<float, Sprite> _washed = new();

        public Sprite Sky => WashedSky(0f);

        public Sprite WashedSky(float white)
        {
            if (!_washed.TryGetValue(white, out var sprite)) _washed[white] = sprite = MakeSky(backend, white);
            return sprite;
        }

        public Sprite SoftShadow => _shadow ??= MakeShadow(backend);
    }

    private static Sprite MakeSky(IRenderBackend backend, float white)
    {
        const int w = 4, h = 256;
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            // Eased so the deep blue stays at the top and the light band is wide near the bottom.
            var t = y / (h - 1f);
            var c = Color.Lerp(Theme.SkyTop, Theme.SkyBottom, 1f - (1f - t) * (1f - t));
            c = Color.Lerp(c, Color.White, Math.Clamp(white, 0f, 1f));
            var (r, g, b, _) = c.ToBytes();
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = 255;
            }
        }
        var tex = backend.CreateTexture(w, h, "theme-sky");
        backend.UpdatePixels(tex, px);
        return Sprite.Create(tex, new Rect(0, 1, w, h - 2), name: "theme-sky");
    }

    private static Sprite MakeShadow(IRenderBackend backend)
    {
        const int b = ShadowSliceBorder, size = 2 * b + 1;
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x, y), new Vector2(b, b));
                var s = Math.Clamp(1f - d / b, 0f, 1f);
                var a = s * s * (3f - 2f * s);
                var i = (y * size + x) * 4;
                px[i] = 255; px[i + 1] = 255; px[i + 2] = 255; px[i + 3] = (byte)MathF.Round(a * 255f);
            }
        }
        var tex = backend.CreateTexture(size, size, "theme-shadow");
        backend.UpdatePixels(tex, px);
        return Sprite.Create(tex, border: new Vector4(b, b, b, b), name: "theme-shadow");
    }
}
