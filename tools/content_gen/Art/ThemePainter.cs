/*
 * Paints the scenery for two sets of themes and writes it as PNG files. Write goes through
 * Theme.Platform for a backdrop and three water strips, then Theme.Course for a backdrop and the
 * wall and road textures made by CourseTextures. Both backdrops follow one path: Sky fills the
 * canvas, details chosen by the theme's name go on top, and Hills covers the lower part. The
 * helpers assume a canvas 1080 wide, and Hills also assumes a height of 1920.
 */
using ContentGen.Catalog;
using ContentGen.Output;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>
/// Level dressing: the platformer's backdrops and three water layers, and the 3D course's
/// backdrop, wall and road textures. Skies are flat bands, not gradients, so they compress well.
/// </summary>
public static class ThemePainter
{
    public static void Write(ContentWriter output)
    {
        foreach (var theme in Theme.Platform)
        {
            output.WriteBytes(theme.PlatformFolder + "/Background.png", Png.Draw(1080, 1920, cv => PlatformBackground(cv, theme)));
            for (var layer = 1; layer <= 3; layer++)
            {
                // A for variable is shared by the lambdas made in its loop, so each gets its own
                // copy. Png.Draw calls the lambda at once, but the copy keeps the layer right even
                // if drawing were delayed.
                var l = layer;
                output.WriteBytes($"{theme.PlatformFolder}/Water0{layer}.png", Png.Draw(1080, 320, cv => Water(cv, theme, l)));
            }
        }
        foreach (var theme in Theme.Course)
        {
            output.WriteBytes(theme.CourseFolder + "/Background.png", Png.Draw(1080, 1920, cv => CourseBackground(cv, theme)));
            output.WriteBytes(theme.CourseFolder + "/Wall.png", Png.Draw(512, 512, cv => CourseTextures.Wall(cv, theme)));
            output.WriteBytes(theme.CourseFolder + "/Road.png", Png.Draw(512, 1024, cv => CourseTextures.Road(cv, theme)));
        }
    }

    /// <summary>
    /// Needs at least two bands, since the mix divides by bands - 1. With 8, the mix goes 0, 1/7
    /// and so on up to 1, so the first and last bands are the pure theme colours.
    /// </summary>
    public static void Sky(SKCanvas canvas, Theme theme, int width, int height, int bands)
    {
        for (var i = 0; i < bands; i++)
        {
            using var paint = Ink.Fill(Ink.Mix(theme.SkyTop, theme.SkyBottom, i / (bands - 1f)));
            // The extra unit of height overlaps the next band, which then paints over it, so no
            // gap shows when the band height is not a whole number.
            canvas.DrawRect(0, height * i / (float)bands, width, height / (float)bands + 1, paint);
        }
    }

    private static void Sparkles(SKCanvas canvas, uint seed, int count, float maxY, SKColor colour)
    {
        var dice = new Dice(seed);
        // Arguments are evaluated from left to right, so each star draws its x, y, size and angle
        // in that order. Reordering them would change the scatter for a given seed.
        for (var i = 0; i < count; i++)
            Backdrop.Shape(canvas, Motif.Stars, dice.Range(20, 1060), dice.Range(20, maxY), dice.Range(6, 16), dice.Range(0, 70), colour);
    }

    private static void Cloud(SKCanvas canvas, float x, float y, float s, SKColor colour)
    {
        using var path = new SKPath();
        // The three parts are filled as one path because callers pass see-through colours; filled
        // separately, the overlaps would look denser.
        path.AddOval(new SKRect(x - 120 * s, y - 40 * s, x + 120 * s, y + 40 * s));
        path.AddCircle(x - 40 * s, y - 35 * s, 55 * s);
        path.AddCircle(x + 35 * s, y - 45 * s, 65 * s);
        Ink.Shape(canvas, path, colour, 0);
    }

    private static void Hills(SKCanvas canvas, float top, float amplitude, int humps, SKColor colour, float phase)
    {
        using var path = new SKPath();
        path.MoveTo(0, 1920);
        path.LineTo(0, top);
        var step = 1080f / humps;
        for (var i = 0; i < humps; i++)
        {
            var x = i * step;
            // Varies the humps by up to 0.4 of the amplitude; a positive value lowers one. With
            // top 1250, amplitude 220 and phase 0.4, the first control point is near 1064, and the
            // curve peaks halfway to it, at about 1157.
            var rise = MathF.Sin(i * 1.7f + phase) * amplitude * 0.4f;
            path.QuadTo(x + step / 2, top - amplitude + rise, x + step, top);
        }
        path.LineTo(1080, 1920);
        path.Close();
        Ink.Shape(canvas, path, colour, 0);
    }

    private static void PlatformBackground(SKCanvas canvas, Theme theme)
    {
        Sky(canvas, theme, 1080, 1920, 8);
        var night = theme.Name == "Night";
        if (night)
        {
            Sparkles(canvas, Dice.SeedOf(theme.Name), 40, 1100, theme.TrimA.WithAlpha(200));
            Ink.Circle(canvas, 800, 330, 110, new SKColor(0xFF, 0xF3, 0xC4), 0);
            // A second disc in the sky colour covers the moon's upper right and leaves a crescent,
            // so it must follow the moon.
            Ink.Circle(canvas, 850, 300, 95, theme.SkyTop, 0);
        }
        else
        {
            // At sunset the sun sits low enough for its glow, which reaches y 1240, to dip behind
            // the farthest hills painted later.
            var sunY = theme.Name == "Sunset" ? 1050 : 330;
            Ink.Circle(canvas, 780, sunY, 190, Ink.Lighter(theme.SkyBottom, 0.4f).WithAlpha(140), 0);
            Ink.Circle(canvas, 780, sunY, 130, new SKColor(0xFF, 0xE0, 0x66), 0);
            Cloud(canvas, 250, 420, 1.2f, SKColors.White.WithAlpha(230));
            Cloud(canvas, 640, 700, 0.9f, SKColors.White.WithAlpha(200));
        }
        // Goes from far to near, because each range covers the foot of the one behind. The share
        // of sky colour falls from 0.55 to 0.25 to none, so distant hills look hazier.
        Hills(canvas, 1250, 220, 3, Ink.Mix(theme.Ground, theme.SkyBottom, 0.55f), 0.4f);
        Hills(canvas, 1420, 180, 4, Ink.Mix(theme.Ground, theme.SkyBottom, 0.25f), 1.3f);
        Hills(canvas, 1600, 120, 5, theme.Ground, 2.1f);
    }

    /// <summary>A strip of waves that tiles left to right (the wave length divides the width).</summary>
    private static void Water(SKCanvas canvas, Theme theme, int layer)
    {
        var colour = layer switch
        {
            1 => Ink.Darker(theme.TrimB, 0.25f).WithAlpha(200),
            2 => theme.TrimB.WithAlpha(220),
            _ => Ink.Lighter(theme.TrimB, 0.2f).WithAlpha(235),
        };
        var waves = 6;
        var length = 1080f / waves;
        var top = 40f + layer * 30f;
        // Offsets the layers by 60, 120 and 180 units so that their crests do not all line up. The
        // last is one whole wave length.
        var shift = layer * length / 3f;
        using var path = new SKPath();
        path.MoveTo(0, 320);
        path.LineTo(0, top);
        for (var i = 0; i < waves; i++)
        {
            var x = i * length;
            // The curve swings about 8.7 units either side of top. It leaves and arrives at the
            // same slope, so waves join smoothly, including across the tile's edge.
            path.CubicTo(x + length * 0.25f, top - 30, x + length * 0.75f, top + 30, x + length, top);
        }
        path.LineTo(1080, 320);
        path.Close();
        canvas.Save();
        canvas.Translate(-shift, 0);
        Ink.Shape(canvas, path, colour, 0);
        // Moving left by shift bares a strip on the right. The translation adds to the first, so
        // this second copy starts exactly where the first ends and fills it.
        canvas.Translate(1080, 0);
        Ink.Shape(canvas, path, colour, 0);
        canvas.Restore();
        if (layer == 3)
            using (var foam = Ink.Stroke(SKColors.White.WithAlpha(200), 8))
                for (var i = 0; i < waves; i++)
                {
                    var x = i * length + length * 0.1f - shift;
                    // C# keeps the sign of a remainder, so 1080 is added before the second one.
                    // The first dash starts at -162 and wraps to 918, and with a length of 32.4 it
                    // still fits on the strip.
                    x = (x % 1080 + 1080) % 1080;
                    canvas.DrawLine(x, top - 2, x + length * 0.18f, top - 14, foam);
                }
    }

    private static void CourseBackground(SKCanvas canvas, Theme theme)
    {
        Sky(canvas, theme, 1080, 1920, 8);
        switch (theme.Name)
        {
            case "Candy":
                Cloud(canvas, 260, 380, 1.3f, SKColors.White.WithAlpha(220));
                Cloud(canvas, 800, 620, 1.0f, SKColors.White.WithAlpha(200));
                // Alternates height and colour and cycles through three sizes: 70, 85, 100, then
                // 70 and 85 again, at x 110 to 970.
                for (var i = 0; i < 5; i++)
                    CourseTextures.Lollipop(canvas, 110 + i * 215, 1330 - (i % 2) * 90, 70 + (i % 3) * 15, i % 2 == 0 ? theme.TrimB : theme.Ground);
                break;
            case "Lagoon":
                Ink.Circle(canvas, 800, 420, 130, new SKColor(0xFF, 0xF0, 0x9A), 0);
                Cloud(canvas, 300, 500, 1.1f, SKColors.White.WithAlpha(220));
                using (var sea = Ink.Fill(theme.Ground))
                    canvas.DrawRect(0, 1200, 1080, 720, sea);
                using (var glint = Ink.Stroke(SKColors.White.WithAlpha(150), 10))
                    for (var i = 0; i < 8; i++)
                        canvas.DrawLine(80 + i * 130, 1260 + (i % 3) * 70, 150 + i * 130, 1260 + (i % 3) * 70, glint);
                break;
            // Takes any course name not listed above, so a new theme gets this starry scene until
            // it has its own case.
            default:
                Sparkles(canvas, Dice.SeedOf(theme.Name), 60, 1400, theme.TrimA.WithAlpha(220));
                Ink.Circle(canvas, 270, 520, 120, theme.TrimB.WithAlpha(220), 0);
                // The ring's oval has the same centre as the planet, (270, 520), so the two must
                // be moved together.
                using (var ring = Ink.Stroke(theme.TrimA, 18))
                    canvas.DrawOval(new SKRect(100, 480, 440, 560), ring);
                break;
        }
        // Shared by all the cases and painted last, so the hills cover the lower part of whatever
        // the case drew.
        Hills(canvas, 1500, 140, 4, Ink.Mix(theme.Ground, theme.SkyBottom, 0.4f), 0.8f);
        Hills(canvas, 1680, 100, 5, theme.Ground, 1.9f);
    }
}
