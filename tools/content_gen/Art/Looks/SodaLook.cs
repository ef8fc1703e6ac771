/*
 * Paints a round bubble character with a striped straw, loose hands and small bubbles drifting
 * around it. Draw layers the straw behind the body and puts the face on last. Sway moves only the
 * hands here, while Time alone sets the drifting bubbles, so a frame can be drawn without the ones
 * before it.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Fizz: a bouncing orange soda bubble with a striped straw and floating hands.</summary>
public sealed class SodaLook : Look
{
    public override SKPoint FaceCentre => new(500, 830);
    public override float FaceSpan => 700f;
    public override Motif Motif => Motif.Bubbles;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        var pink = Accent(c);
        Ink.Oval(canvas, 420, 1230, 70, 36, Ink.Darker(body, 0.15f));
        Ink.Oval(canvas, 580, 1230, 70, 36, Ink.Darker(body, 0.15f));
        Straw(canvas, pink);
        Ink.Circle(canvas, 500, 860, 345, body);
        using (var shine = new SKPath())
        {
            shine.AddArc(new SKRect(230, 590, 770, 1130), 200, 60);
            using var paint = Ink.Stroke(Belly(c), 34);
            canvas.DrawPath(shine, paint);
        }
        Ink.Circle(canvas, 660, 640, 26, Belly(c), 0);
        // Opposite signs make the hands bob in turn: at sway 1 the left is at y 810 and the right
        // at 910.
        Ink.Circle(canvas, 135, 860 - pose.Sway * 50, 52, body);
        Ink.Circle(canvas, 865, 860 + pose.Sway * 50, 52, body);
        Bubbles(canvas, pose.Time, Extra(c));

        Face.Blush(canvas, 500, 905, 205, 55, pink);
        Face.Eyes(canvas, 500, 800, 130, 1.05f, pose);
        Face.Mouth(canvas, 500, 935, 1.35f, pose);
    }

    private static void Straw(SKCanvas canvas, SKColor pink)
    {
        using var straw = new SKPath();
        straw.MoveTo(600, 600);
        straw.LineTo(660, 330);
        straw.LineTo(800, 260);
        Ink.Tube(canvas, straw, SKColors.White, 46);
        canvas.Save();
        // Turns the 46-wide stroke into an outline and clips to it, so the slanted stripes show
        // only on the straw. The Restore below must follow the loop, or later drawing would be
        // clipped too.
        using (var clip = Ink.Stroke(SKColors.White, 46).GetFillPath(straw))
            canvas.ClipPath(clip, antialias: true);
        for (var i = 0; i < 12; i++)
            Ink.TiltedOval(canvas, 590 + i * 20, 620 - i * 40, 60, 10, -30, pink, 0);
        canvas.Restore();
    }

    private static void Bubbles(SKCanvas canvas, float time, SKColor colour)
    {
        var spots = new[] { (190f, 520f, 28f), (820f, 560f, 20f), (250f, 1120f, 18f), (780f, 1110f, 24f), (130f, 700f, 14f) };
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y, r) = spots[i];
            // Each bubble climbs 120 units in 2 units of Time, then starts again. The 37-unit
            // offsets keep them out of step: at time 0 the last is already 148 % 120 = 28 up.
            var rise = (time * 60f + i * 37f) % 120f;
            Ink.Circle(canvas, x + MathF.Sin(time * 2f + i) * 8f, y - rise, r, colour.WithAlpha(220), 8);
        }
    }
}
