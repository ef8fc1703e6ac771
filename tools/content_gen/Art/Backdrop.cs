/*
 * Paints what lies behind and beneath a character. Draw clears the canvas, adds two halo circles
 * and lets Scatter place 22 copies of the motif through Shape; Floor adds the shadow and must be
 * called after Draw, or the clear would wipe it out. The scatter depends only on the character's
 * seed and the time passed in, so no state is kept between frames.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>
/// A character's backdrop in portrait space (1080 x 1920): flat colour, a halo behind the
/// figure, its motif scattered around and a soft floor shadow. Time makes the motif drift.
/// </summary>
public static class Backdrop
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static void Draw(SKCanvas canvas, CastCharacter c, Look look, float time)
    {
        var back = c.Colour("backdrop", SKColors.LightBlue);
        // Weighted brightness from 0 to 255. Light blue (173, 216, 230) gives about 205, so it is
        // not dark; dark backdrops get smaller lightening steps.
        var dark = back.Red * 0.3f + back.Green * 0.59f + back.Blue * 0.11f < 110;
        canvas.Clear(back);
        // The larger, fainter circle goes first so that the smaller, brighter one stays visible on
        // top.
        Ink.Circle(canvas, 540, 1160, 620, Ink.Lighter(back, dark ? 0.08f : 0.14f), 0);
        Ink.Circle(canvas, 540, 1160, 470, Ink.Lighter(back, dark ? 0.15f : 0.26f), 0);
        Scatter(canvas, look.Motif, Dice.SeedOf(c.Id), Ink.Lighter(back, dark ? 0.3f : 0.45f), time);
    }

    /// <summary>
    /// The caller sets the width so that the shadow can shrink as the figure rises: DrawScene
    /// passes 400 - lift * 0.6, which is 370 for a lift of 50.
    /// </summary>
    public static void Floor(SKCanvas canvas, CastCharacter c, float width)
    {
        var back = c.Colour("backdrop", SKColors.LightBlue);
        Ink.Oval(canvas, 540, 1830, width, 58, Ink.Darker(back, 0.18f), 0);
    }

    private static void Scatter(SKCanvas canvas, Motif motif, uint seed, SKColor colour, float time)
    {
        // Restarting from the same seed gives each shape the same starting values in each frame,
        // so only time moves it. Adding, removing or reordering the draws in the loop changes the
        // whole scatter.
        var dice = new Dice(seed);
        for (var i = 0; i < 22; i++)
        {
            var x = dice.Range(40, Width - 40);
            var baseY = dice.Range(-60, Height - 260);
            var size = dice.Range(18, 46);
            var speed = dice.Range(8, 22);
            var spin = dice.Range(-30, 30);
            // Drift upwards and wrap, so a clip can loop without a jump at a whole number of cycles.
            var y = Wrap(baseY - time * speed, -80, Height - 200);
            // The spin value is both the starting angle and the turning rate: 30 gives 30 degrees
            // at time 0 and 36 at time 1.
            Shape(canvas, motif, x, y, size, spin * time * 0.2f + spin, colour);
        }
    }

    /// <summary>
    /// Brings v into the range from min up to, but not including, max. C#'s % keeps the sign of a
    /// negative value, hence the added span and second remainder. With -80 and 1720 the span is
    /// 1800, so -100 gives -20, then 1780, and ends at 1700.
    /// </summary>
    private static float Wrap(float v, float min, float max)
    {
        var span = max - min;
        return min + ((v - min) % span + span) % span;
    }

    /// <summary>
    /// Turns the canvas about the shape's own centre, so each case can draw upright; Restore keeps
    /// that turn from reaching the next shape. Part sizes are fractions of size, so the motifs
    /// scale as a whole.
    /// </summary>
    public static void Shape(SKCanvas canvas, Motif motif, float x, float y, float size, float degrees, SKColor colour)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        switch (motif)
        {
            case Motif.Dots: Ink.Circle(canvas, x, y, size * 0.6f, colour, 0); break;
            case Motif.Stars: using (var p = Ink.StarPath(x, y, size, size * 0.45f, 5)) Ink.Shape(canvas, p, colour, 0); break;
            case Motif.Hearts: using (var p = Ink.HeartPath(x, y, size * 0.8f)) Ink.Shape(canvas, p, colour, 0); break;
            case Motif.Bubbles:
                using (var ring = Ink.Stroke(colour, size * 0.2f))
                    canvas.DrawCircle(x, y, size * 0.7f, ring);
                break;
            case Motif.Plus:
                Ink.Polyline(canvas, colour, size * 0.35f, new SKPoint(x - size * 0.6f, y), new SKPoint(x + size * 0.6f, y));
                Ink.Polyline(canvas, colour, size * 0.35f, new SKPoint(x, y - size * 0.6f), new SKPoint(x, y + size * 0.6f));
                break;
            // The control points sit on opposite sides of the centre line, giving a crest and then
            // a trough that meet at (x, y) without a kink.
            case Motif.Waves:
                using (var wave = new SKPath())
                {
                    wave.MoveTo(x - size, y);
                    wave.QuadTo(x - size / 2, y - size * 0.5f, x, y);
                    wave.QuadTo(x + size / 2, y + size * 0.5f, x + size, y);
                    using var paint = Ink.Stroke(colour, size * 0.25f);
                    canvas.DrawPath(wave, paint);
                }
                break;
            // An oval head, then one line for stem and flag: up the head's right side to 1.3 sizes
            // above the centre, then down to the right.
            case Motif.Notes:
                Ink.Oval(canvas, x, y, size * 0.45f, size * 0.35f, colour, 0);
                Ink.Polyline(canvas, colour, size * 0.16f, new SKPoint(x + size * 0.38f, y), new SKPoint(x + size * 0.38f, y - size * 1.3f), new SKPoint(x + size * 0.8f, y - size));
                break;
        }
        canvas.Restore();
    }
}
