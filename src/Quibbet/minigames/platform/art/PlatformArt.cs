using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>
/// The level's pictures, painted in code in the game's flat cartoon style and made once per running engine
/// (the same block size shares one texture). A run without a window gets blank pictures of the same size.
/// </summary>
public static class PlatformArt
{
    /// <summary>Texture pixels per world unit.</summary>
    public const int PixelsPerUnit = 64;

    /// <summary>How far the grass tufts stand above a block's top, in units.</summary>
    public const float TuftHeight = 0.16f;

    private static readonly ConditionalWeakTable<EngineServices, Dictionary<string, Sprite>> Made = new();

    /// <summary>A block of ground <paramref name="width"/> × <paramref name="height"/> units (grass on top).</summary>
    public static Sprite Ground(float width, float height) =>
        Get($"ground:{width:0.##}x{height:0.##}", width, height + TuftHeight, new Vector2(0.5f, height / 2f / (height + TuftHeight)),
            c => GroundPainter.PaintGround(c, width, height));

    /// <summary>A plank bridge <paramref name="width"/> units long; its top is the walking surface.</summary>
    public static Sprite Bridge(float width) =>
        Get($"bridge:{width:0.##}", width, BridgeHeight + BridgeRopeHeight, new Vector2(0.5f, (BridgeHeight / 2f) / (BridgeHeight + BridgeRopeHeight)),
            c => GroundPainter.PaintBridge(c, width));

    /// <summary>Plank thickness of a bridge.</summary>
    public const float BridgeHeight = 0.34f;

    private const float BridgeRopeHeight = 0.4f;

    /// <summary>A row of thorns <paramref name="width"/> units long, standing on its bottom edge.</summary>
    public static Sprite Thorns(float width) =>
        Get($"thorns:{width:0.##}", width, ThornHeight, new Vector2(0.5f, 0f), c => HazardPainter.PaintThorns(c, width));

    /// <summary>Height of a thorn row.</summary>
    public const float ThornHeight = 0.55f;

    /// <summary>A spiked ball whose body has radius <paramref name="radius"/> units.</summary>
    public static Sprite Spike(float radius) =>
        Get($"spike:{radius:0.##}", radius * 3f, radius * 3f, new Vector2(0.5f, 0.5f), c => HazardPainter.PaintSpike(c, radius));

    /// <summary>A fish facing right, 1.2 units long.</summary>
    public static Sprite Fish() => Get("fish", 1.3f, 0.8f, new Vector2(0.5f, 0.5f), HazardPainter.PaintFish);

    /// <summary>The exit flag on its pole, standing on its bottom edge.</summary>
    public static Sprite Flag() => Get("flag", 1.6f, 2.6f, new Vector2(0.3f, 0f), ItemPainter.PaintFlag);

    /// <summary>The balloon with its string; the string's end is the pivot.</summary>
    public static Sprite Balloon() => Get("balloon", 0.9f, 1.7f, new Vector2(0.5f, 0f), ItemPainter.PaintBalloon);

    /// <summary>The red and white ring.</summary>
    public static Sprite Lifebuoy() => Get("lifebuoy", 1.2f, 1.2f, new Vector2(0.5f, 0.5f), ItemPainter.PaintLifebuoy);

    /// <summary>A soft white puff for dust, splashes and sparkles (tint it).</summary>
    public static Sprite Puff() => Get("puff", 0.5f, 0.5f, new Vector2(0.5f, 0.5f), ItemPainter.PaintPuff);

    private static Sprite Get(string key, float width, float height, Vector2 pivot, Action<PixelCanvas> paint)
    {
        var services = EngineContext.Current.Services;
        var cache = Made.GetValue(services, static _ => new Dictionary<string, Sprite>(StringComparer.Ordinal));
        if (cache.TryGetValue(key, out var sprite)) return sprite;
        var headless = EngineContext.Current.App.IsHeadless;
        var ppu = headless ? 4f : PixelsPerUnit;
        var w = Math.Max(1, (int)MathF.Round(width * ppu));
        var h = Math.Max(1, (int)MathF.Round(height * ppu));
        var backend = services.RenderBackend;
        var texture = backend.CreateTexture(w, h, "platform-" + key);
        if (!headless)
        {
            var canvas = new PixelCanvas(w, h);
            paint(canvas);
            backend.UpdatePixels(texture, canvas.Pixels);
        }
        sprite = Sprite.Create(texture, pivot: pivot, pixelsPerUnit: ppu, name: "platform-" + key);
        cache[key] = sprite;
        return sprite;
    }
}
