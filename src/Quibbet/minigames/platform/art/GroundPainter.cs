/*
 * Paints ground blocks and plank bridges onto a PixelCanvas, scaling most measures from world
 * units to pixels with U. PaintGround lays down the earth, its bands and pebbles, then hands the
 * same random source to PaintGrass for the cap, blades and flowers. Later shapes cover earlier
 * ones, so the order of the calls is part of the picture. PaintBridge uses no random numbers and
 * draws posts, rope, planks and post knobs in that order.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Services;

namespace Quibbet.Platform;

/// <summary>Grass-topped earth blocks and plank bridges.</summary>
internal static class GroundPainter
{
    private const float U = PlatformArt.PixelsPerUnit;
    private static readonly Color EarthLine = Color.FromHex("#5B3A1E");
    private static readonly Color Earth = Color.FromHex("#B8763E");
    private static readonly Color EarthBand = Color.FromHex("#A3652F");
    private static readonly Color PebbleLight = Color.FromHex("#CF9156");
    private static readonly Color PebbleDark = Color.FromHex("#8E5529");
    private static readonly Color GrassLine = Color.FromHex("#2F7A22");
    private static readonly Color Grass = Color.FromHex("#66C23A");
    private static readonly Color GrassLight = Color.FromHex("#93E063");
    private static readonly Color WoodLine = Color.FromHex("#6E4020");
    private static readonly Color Wood = Color.FromHex("#CC8C4C");
    private static readonly Color WoodGrain = Color.FromHex("#B0733A");
    private static readonly Color Rope = Color.FromHex("#E8D3A2");
    private static readonly Color[] Petals = [Color.FromHex("#FFFFFF"), Color.FromHex("#FFC83A"), Color.FromHex("#FF7FAE")];

    public static void PaintGround(PixelCanvas c, float width, float height)
    {
        var w = c.Width;
        var h = c.Height;
        // The strip above this line stays free of earth and leaves room for the grass blades.
        var top = PlatformArt.TuftHeight * U;
        // Seeding from the size makes a block of the same size draw the same numbers each time, so
        // repainting it does not move its pebbles or flowers.
        var random = new SeededRandom((int)(width * 100) * 7919 + (int)(height * 100));
        // Earth: a dark rim, the body, wavy bands and pebbles.
        c.RoundRect(0, top + 0.2f * U, w, h + U, 0.3f * U, EarthLine);
        // Inset by 4 pixels, so the darker shape beneath shows as a rim. Both shapes run one unit
        // past the canvas bottom, which cuts off their lower corners and leaves the block with a
        // straight lower edge.
        c.RoundRect(4, top + 0.2f * U + 4, w - 4, h + U, 0.3f * U - 4, Earth);
        for (var k = 0; top + (1.1f + 1.2f * k) * U < h; k++)
        {
            var y = top + (1.1f + 1.2f * k) * U;
            var phase = k * 1.7f;
            // The distance is taken up and down from a sine line, less 3.5 for half the band's
            // thickness. The wave swings 4 pixels, so the band reaches 7.5 from y and fits inside
            // the 12 pixel box.
            c.Shape(4, y - 12, w - 4, y + 12, EarthBand, p => MathF.Abs(p.Y - (y + 4f * MathF.Sin(p.X / 22f + phase))) - 3.5f);
        }
        // About 1.4 pebbles per square unit: a 4 by 2 block gets 11.
        var pebbles = (int)(width * height * 1.4f);
        for (var i = 0; i < pebbles; i++)
        {
            var px = 10 + random.NextFloat() * (w - 20);
            // On a shallow block the usable depth could drop to zero or below; Max keeps a range
            // of at least one pixel.
            var py = top + 0.85f * U + random.NextFloat() * Math.Max(1f, h - top - 0.95f * U);
            var rx = (0.05f + 0.08f * random.NextFloat()) * U;
            c.Ellipse(px, py, rx, rx * 0.7f, i % 3 == 0 ? PebbleDark : PebbleLight);
        }
        // The grass carries on from the pebbles' place in the random sequence, so changing how
        // many numbers the pebbles draw also changes the blades and flowers.
        PaintGrass(c, top, random);
    }

    private static void PaintGrass(PixelCanvas c, float top, SeededRandom random)
    {
        var w = c.Width;
        var cap = 0.5f * U;
        var step = 0.42f * U;
        var bump = 0.17f * U;
        c.RoundRect(0, top - 1, w, top + cap, 0.22f * U, GrassLine);
        for (var x = step / 2f; x < w; x += step) c.Circle(x, top + cap - 2, bump, GrassLine);
        // Painted after the dark circles so that it hides their upper halves, leaving a scalloped
        // outline along the lower edge of the cap. The smaller light circles then fill the
        // scallops.
        c.RoundRect(4, top + 3, w - 4, top + cap - 4, 0.22f * U - 4, Grass);
        for (var x = step / 2f; x < w; x += step) c.Circle(x, top + cap - 2, bump - 4, Grass);
        c.RoundRect(12, top + 7, w - 12, top + 0.17f * U, 5, GrassLight);
        // Soft grass blades and a few flowers on the top edge (rounded, so they never read as thorns).
        for (var x = 0.3f * U; x < w - 0.2f * U; x += (0.35f + 0.4f * random.NextFloat()) * U)
        {
            // Between 55% and 100% of the tuft height, so a tip never rises above y = 3 and stays
            // on the canvas.
            var height = PlatformArt.TuftHeight * U * (0.55f + 0.45f * random.NextFloat());
            for (var b = -1; b <= 1; b++)
            {
                var root = new Vector2(x + b * 0.05f * U, top + 3);
                // The outer two blades are 70% as tall as the middle one and lean outwards,
                // because the tips are spread wider (0.09) than the roots (0.05).
                var tip = new Vector2(x + b * 0.09f * U, top + 3 - height * (b == 0 ? 1f : 0.7f));
                c.Line(root, tip, 0.06f * U, GrassLine);
                c.Line(root, tip, 0.035f * U, GrassLight);
            }
            // Roughly two tufts in nine get a flower. The petal colour is drawn only then, so this
            // test also shifts the later random numbers.
            if (random.NextFloat() < 0.22f)
            {
                var petal = Petals[random.Next(Petals.Length)];
                var fx = x + 0.2f * U;
                c.Circle(fx, top + 1, 0.075f * U, GrassLine);
                c.Circle(fx, top + 1, 0.058f * U, petal);
                c.Circle(fx, top + 1, 0.024f * U, Color.FromHex("#FFE27A"));
            }
        }
    }

    public static void PaintBridge(PixelCanvas c, float width)
    {
        var w = c.Width;
        var h = c.Height;
        var deck = h - PlatformArt.BridgeHeight * U;
        var post = 0.12f * U;
        // Rope rails between two posts, sagging a little, with strings down to every plank.
        c.RoundRect(2, 4, 2 + post, h - 2, 4, WoodLine);
        c.RoundRect(w - 2 - post, 4, w - 2, h - 2, 4, WoodLine);
        var plank = 0.5f * U;
        var count = Math.Max(1, (int)MathF.Round(w / plank));
        // Stretches the planks so that a whole number fills the width less a pixel at each side. A
        // canvas 3.3 units wide rounds 6.6 to 7 planks, each a little under half a unit.
        plank = (w - 2f) / count;
        // The rope is at y = 9 at the canvas edges and 15 in the middle; y grows downwards, so the
        // larger value is the sag.
        Vector2 RopeAt(float x) => new(x, 9f + 6f * MathF.Sin(MathF.PI * x / w));
        for (var i = 0; i < 24; i++)
        {
            // Twenty-four short lines follow the curve between the centres of the posts. Each
            // starts where the last one ended, and the round line ends hide the joints.
            var x0 = 2 + post / 2f + (w - 4 - post) * i / 24f;
            var x1 = 2 + post / 2f + (w - 4 - post) * (i + 1) / 24f;
            c.Line(RopeAt(x0), RopeAt(x1), 3.5f, Rope);
        }
        for (var i = 0; i < count; i++)
        {
            var x0 = 1 + i * plank;
            var mid = x0 + plank / 2f;
            // The string starts on the same curve as the rope and ends 2 pixels inside the deck,
            // where the plank drawn next covers its end.
            c.Line(RopeAt(mid), new Vector2(mid, deck + 2), 2f, Rope);
            c.RoundRect(x0 + 1, deck, x0 + plank - 1, h - 1, 5, WoodLine);
            c.RoundRect(x0 + 4, deck + 3, x0 + plank - 4, h - 4, 3, Wood);
            c.Line(new Vector2(x0 + 8, deck + (h - deck) * 0.45f), new Vector2(x0 + plank - 10, deck + (h - deck) * 0.5f), 2f, WoodGrain);
            c.Circle(x0 + 7, deck + 7, 1.8f, WoodLine);
            c.Circle(x0 + plank - 7, deck + 7, 1.8f, WoodLine);
        }
        // The knobs come last so that they cover the ends of the rope.
        c.Circle(2 + post / 2f, 6, post * 0.7f, WoodLine);
        c.Circle(w - 2 - post / 2f, 6, post * 0.7f, WoodLine);
    }
}
