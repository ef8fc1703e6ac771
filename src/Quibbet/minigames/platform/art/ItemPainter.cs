/*
 * Paints the flag, balloon, lifebuoy and particle puff onto a PixelCanvas, sized from the canvas
 * and, for the flag, from world units through U. The first three stack outlines, fills and
 * highlights, so the calls must stay in order. Ring and Star are the shared shape helpers: Ring
 * gives PixelCanvas.Shape its own distance function, and Star is put together from triangles and a
 * circle. PaintPuff skips shapes and blends pixel by pixel to get a soft fade.
 */
using System.Numerics;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>The exit flag, the balloon, the lifebuoy and the particle puff.</summary>
internal static class ItemPainter
{
    private const float U = PlatformArt.PixelsPerUnit;
    private static readonly Color PoleLine = Color.FromHex("#4E3823");
    private static readonly Color Pole = Color.FromHex("#A98259");
    private static readonly Color Gold = Color.FromHex("#FFC83A");
    private static readonly Color GoldLine = Color.FromHex("#B9800F");
    private static readonly Color FlagLine = Color.FromHex("#B02A60");
    private static readonly Color Flag = Color.FromHex("#FF4F8B");
    private static readonly Color Stone = Color.FromHex("#9AA3B8");
    private static readonly Color StoneLine = Color.FromHex("#5E6680");
    private static readonly Color BalloonLine = Color.FromHex("#B8223D");
    private static readonly Color Balloon = Color.FromHex("#FF4F6A");
    private static readonly Color BuoyLine = Color.FromHex("#8E1B2C");
    private static readonly Color BuoyRed = Color.FromHex("#FF5A4E");
    private static readonly Color String = Color.FromHex("#5A5A78");

    public static void PaintFlag(PixelCanvas c)
    {
        var w = c.Width;
        var h = c.Height;
        var x = w * 0.3f;
        // The stone base is painted first so that the foot of the pole stands in front of it.
        c.Ellipse(x, h - 0.12f * U, 0.42f * U + 3, 0.14f * U + 3, StoneLine);
        c.Ellipse(x, h - 0.12f * U, 0.42f * U, 0.14f * U, Stone);
        c.RoundRect(x - 0.07f * U, 0.16f * U, x + 0.07f * U, h - 0.12f * U, 4, PoleLine);
        c.RoundRect(x - 0.07f * U + 3, 0.16f * U + 3, x + 0.07f * U - 3, h - 0.12f * U - 2, 2, Pole);
        c.Circle(x, 0.14f * U, 0.12f * U, GoldLine);
        c.Circle(x, 0.14f * U, 0.12f * U - 3, Gold);
        var a = new Vector2(x + 0.05f * U, 0.3f * U);
        var b = new Vector2(x + 1.15f * U, 0.62f * U);
        var d = new Vector2(x + 0.05f * U, 1.02f * U);
        // Outline and fill use the same three corners; growing the first by 3 pixels makes the
        // border.
        c.Triangle(a, b, d, FlagLine, 3f);
        c.Triangle(a, b, d, Flag);
        var star = new Vector2(x + 0.42f * U, 0.64f * U);
        Star(c, star, 0.16f * U, Color.White);
    }

    public static void PaintBalloon(PixelCanvas c)
    {
        var w = c.Width;
        var h = c.Height;
        var centre = new Vector2(w / 2f, h * 0.3f);
        // The knot sits at 0.58 of the height and the balloon's lower edge at 0.59, so they
        // overlap slightly and the balloon, painted later, covers the top of the knot.
        var knot = new Vector2(w / 2f, centre.Y + h * 0.28f);
        for (var i = 0; i < 10; i++)
        {
            var y0 = knot.Y + (h - knot.Y) * i / 10f;
            var y1 = knot.Y + (h - knot.Y) * (i + 1) / 10f;
            // The sway depends on the segment index, so each piece begins exactly where the
            // previous one ended. At i = 0 the sine is 0, which starts the string under the knot.
            c.Line(new Vector2(w / 2f + 4f * MathF.Sin(i * 1.3f), y0), new Vector2(w / 2f + 4f * MathF.Sin((i + 1) * 1.3f), y1), 2.5f, String);
        }
        c.Triangle(knot + new Vector2(-6, 4), knot + new Vector2(6, 4), knot + new Vector2(0, -6), BalloonLine, 1f);
        c.Ellipse(centre.X, centre.Y, w * 0.45f, h * 0.29f, BalloonLine);
        c.Ellipse(centre.X, centre.Y, w * 0.45f - 4, h * 0.29f - 4, Balloon);
        c.Ellipse(centre.X - w * 0.16f, centre.Y - h * 0.11f, w * 0.09f, h * 0.07f, Color.White.WithAlpha(0.8f));
    }

    public static void PaintLifebuoy(PixelCanvas c)
    {
        var centre = new Vector2(c.Width / 2f, c.Height / 2f);
        var outer = c.Width * 0.47f;
        var inner = c.Width * 0.25f;
        // This ring is 3 pixels wider on both edges than the ones above it, giving an outer and an
        // inner outline.
        Ring(c, centre, outer + 3, inner - 3, BuoyLine, null);
        Ring(c, centre, outer, inner, Color.White, null);
        // Divides the circle into eight sectors of 45 degrees and paints the even ones red over
        // the white ring. The added 22.5 degrees centres a sector on angle 0: 0 gives sector 0
        // (red) and 45 degrees gives sector 1 (white). Just below a full turn the number is 8,
        // also even, so the red piece across the seam stays whole.
        Ring(c, centre, outer, inner, BuoyRed, a => (int)MathF.Floor((a + MathF.PI / 8f) / (MathF.PI / 4f)) % 2 == 0);
        // A faint shine over angles 3.6 to 5.2 radians, which is the upper left because y points
        // down.
        Ring(c, centre, outer * 0.78f, outer * 0.7f, Color.White.WithAlpha(0.35f), a => a > 3.6f && a < 5.2f);
    }

    public static void PaintPuff(PixelCanvas c)
    {
        var centre = new Vector2(c.Width / 2f, c.Height / 2f);
        var r = c.Width / 2f;
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++)
            {
                // Distance from the pixel's centre as a share of the radius: 0 in the middle, 1 at
                // the rim.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) / r;
                // Coverage falls from nearly 1 at the centre to 0 at the rim; halfway out it is
                // 0.5 to the power 0.8, about 0.57.
                if (d < 1f) c.Blend(x, y, Color.White, MathF.Pow(1f - d, 0.8f));
            }
    }

    /// <summary>
    /// Paints the band between two radii, limited to the angles that the optional test accepts;
    /// null paints the full ring.
    /// </summary>
    private static void Ring(PixelCanvas c, Vector2 centre, float outer, float inner, Color color, Func<float, bool>? where) =>
        c.Shape(centre.X - outer, centre.Y - outer, centre.X + outer, centre.Y + outer, color, p =>
        {
            var d = Vector2.Distance(p, centre);
            if (where is not null)
            {
                var a = MathF.Atan2(p.Y - centre.Y, p.X - centre.X);
                // Atan2 gives angles from minus pi to pi, and shifting the negative ones lets the
                // tests work on 0 up to a full turn.
                if (a < 0f) a += MathF.Tau;
                // A distance of 1 gives no coverage in Shape, so refused angles stay untouched.
                // The cut between sectors is therefore not smoothed, unlike the round edges.
                if (!where(a)) return 1f;
            }
            // Negative only between the two radii: the first term turns positive beyond the outer
            // edge, the second inside the hole.
            return MathF.Max(d - outer, inner - d);
        });

    private static void Star(PixelCanvas c, Vector2 centre, float r, Color color)
    {
        for (var i = 0; i < 5; i++)
        {
            // Starts at minus 90 degrees, which is straight up with y down, and moves on by 72
            // degrees for each point.
            var a = -MathF.PI / 2f + i * MathF.Tau / 5f;
            var tip = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            // 0.63 radians is about 36 degrees, half the step between tips, so neighbouring points
            // of the star meet at a shared inner corner.
            var left = centre + new Vector2(MathF.Cos(a - 0.63f), MathF.Sin(a - 0.63f)) * r * 0.42f;
            var right = centre + new Vector2(MathF.Cos(a + 0.63f), MathF.Sin(a + 0.63f)) * r * 0.42f;
            c.Triangle(left, right, tip, color);
        }
        // The five triangles leave a pentagon open in the middle, and this disc fills it.
        c.Circle(centre.X, centre.Y, r * 0.45f, color);
    }
}
