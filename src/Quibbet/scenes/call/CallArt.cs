using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Call;

/// <summary>The call screens' look: shades that keep white text readable over a clip or a portrait.</summary>
internal static class CallArt
{
    /// <summary>Navy night behind the clip and the panes before any picture shows.</summary>
    public static readonly Color Night = Color.FromHex("#0E1634");

    /// <summary>The dim laid over a caller's portrait.</summary>
    public static readonly Color Dim = Color.FromHex("#14204A").WithAlpha(0.6f);

    private static readonly ConditionalWeakTable<EngineServices, Sprite[]> Fades = new();

    /// <summary>
    /// A band of <paramref name="height"/> along the top (or bottom) edge of <paramref name="parent"/>, dark at the
    /// edge and clear towards the middle. Lets the pointer through.
    /// </summary>
    public static Image Shade(Transform parent, string name, float height, bool top, float strength = 0.7f)
    {
        var img = Ui.Panel(parent, name, Vector2.Zero, Night.WithAlpha(strength), 0f, raycast: false);
        img.Sprite = Fade(top);
        img.StretchWidth(height, 0f, top ? 1f : 0f);
        return img;
    }

    private static Sprite Fade(bool darkTop)
    {
        var made = Fades.GetValue(EngineContext.Current.Services, static s => [Make(s, true), Make(s, false)]);
        return made[darkTop ? 0 : 1];
    }

    // A white ramp from opaque at one end to clear at the other, eased so the dark part stays near the edge.
    private static Sprite Make(EngineServices s, bool darkTop)
    {
        const int w = 2, h = 128;
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            var t = darkTop ? 1f - y / (h - 1f) : y / (h - 1f);
            var a = (byte)MathF.Round(255f * t * t);
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                px[i] = 255; px[i + 1] = 255; px[i + 2] = 255; px[i + 3] = a;
            }
        }
        var name = darkTop ? "call-fade-top" : "call-fade-bottom";
        var tex = s.RenderBackend.CreateTexture(w, h, name);
        s.RenderBackend.UpdatePixels(tex, px);
        return Sprite.Create(tex, new Rect(0, 1, w, h - 2), name: name);
    }
}
