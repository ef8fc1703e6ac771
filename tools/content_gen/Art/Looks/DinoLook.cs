/*
 * Draws the dinosaur from back to front, with the guitar placed between the body and the arms so
 * that the arms appear to hold it. Spikes go under the head, while the shades, eyes, mouth and
 * teeth go over it in that order. Sway moves the tail tip and rocks the guitar. The pose's mouth
 * value reaches both Face.Mouth and Teeth, which keeps the teeth in step with the opening.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Rex: a red T. rex rock star, shades pushed up on his head and a guitar in his tiny arms.</summary>
public sealed class DinoLook : Look
{
    public override SKPoint FaceCentre => new(500, 600);
    public override float FaceSpan => 700f;
    public override Motif Motif => Motif.Notes;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        var gold = Accent(c);
        using (var tail = new SKPath())
        {
            tail.MoveTo(640, 1000);
            // Only the tip and its x position follow the sway, 20 units for a sway of 1; the root
            // stays fixed and is covered by the body.
            tail.QuadTo(900, 1080, 950 + pose.Sway * 20, 1230);
            tail.QuadTo(800, 1230, 600, 1180);
            tail.Close();
            Ink.Shape(canvas, tail, body);
        }
        Ink.RoundRect(canvas, new SKRect(340, 1080, 460, 1240), 50, body);
        Ink.RoundRect(canvas, new SKRect(540, 1080, 660, 1240), 50, body);
        Ink.Oval(canvas, 390, 1238, 85, 30, Ink.Darker(body, 0.15f));
        Ink.Oval(canvas, 610, 1238, 85, 30, Ink.Darker(body, 0.15f));
        Ink.Oval(canvas, 500, 960, 260, 250, body);
        Ink.Oval(canvas, 500, 1010, 165, 175, Belly(c), 0);
        // Must precede the head, whose top edge at y = 370 hides the bases of the spikes.
        Spikes(canvas, gold);
        Ink.RoundRect(canvas, new SKRect(215, 370, 785, 820), 210, body);
        using (var snout = new SKPath())
        {
            // Without an outline the lighter snout blends into the head; both end at y = 820.
            snout.AddOval(new SKRect(300, 600, 700, 820));
            Ink.Shape(canvas, snout, Ink.Lighter(body, 0.12f), 0);
        }
        Guitar(canvas, gold, Extra(c), pose);
        // Both arms are drawn after the guitar, otherwise it would cover them.
        Ink.TiltedOval(canvas, 360, 930, 36, 60, 40, body);
        Ink.TiltedOval(canvas, 610, 990, 36, 60, -30, body);

        // The lenses end at y = 490 and the eyes start near 479, so the eyes, drawn later, overlap
        // the rims and the shades seem to rest above them.
        Shades(canvas);
        Ink.Circle(canvas, 455, 655, 12, Ink.Darker(body, 0.45f), 0);
        Ink.Circle(canvas, 545, 655, 12, Ink.Darker(body, 0.45f), 0);
        Face.Blush(canvas, 500, 690, 205, 45, gold);
        Face.Eyes(canvas, 500, 550, 140, 0.95f, pose);
        Face.Mouth(canvas, 500, 725, 1.5f, pose);
        // Has to follow Face.Mouth, whose dark fill would otherwise paint over the teeth.
        Teeth(canvas, pose.Mouth);
    }

    private static void Spikes(SKCanvas canvas, SKColor gold)
    {
        // Each entry holds a position and a tilt. The angles run from -35 to 35, which fans the
        // spikes out around the head.
        foreach (var (x, y, a) in new[] { (330f, 400f, -35f), (420f, 360f, -12f), (500f, 350f, 0f), (580f, 360f, 12f), (670f, 400f, 35f) })
        {
            // Saved and restored for each spike, so one tilt does not add to the next.
            canvas.Save();
            canvas.RotateDegrees(a, x, y);
            using var spike = new SKPath();
            spike.MoveTo(x - 40, y + 30);
            spike.QuadTo(x, y - 90, x + 40, y + 30);
            spike.Close();
            Ink.Shape(canvas, spike, gold, 10);
            canvas.Restore();
        }
    }

    private static void Shades(SKCanvas canvas)
    {
        var lens = new SKColor(0x2A, 0x24, 0x3A);
        Ink.RoundRect(canvas, new SKRect(300, 410, 480, 490), 36, lens, 8);
        Ink.RoundRect(canvas, new SKRect(520, 410, 700, 490), 36, lens, 8);
        Ink.Polyline(canvas, lens, 14, new SKPoint(475, 440), new SKPoint(525, 440));
        using var shine = Ink.Stroke(SKColors.White.WithAlpha(200), 10);
        canvas.DrawLine(330, 470, 370, 428, shine);
        canvas.DrawLine(550, 470, 590, 428, shine);
    }

    private static void Teeth(SKCanvas canvas, float mouth)
    {
        // Face.Mouth shows a plain smile line below 0.08 and only a thin opening just above it, so
        // teeth wait until there is some room.
        if (mouth < 0.15f)
            return;
        foreach (var x in new[] { 440f, 560f })
        {
            using var tooth = new SKPath();
            tooth.MoveTo(x - 16, 725);
            tooth.LineTo(x + 16, 725);
            tooth.LineTo(x, 752);
            tooth.Close();
            Ink.Shape(canvas, tooth, SKColors.White, 0);
        }
    }

    private static void Guitar(SKCanvas canvas, SKColor gold, SKColor neck, Pose pose)
    {
        canvas.Save();
        // The guitar is laid out upright and turned as a whole, so its parts need no angles of
        // their own. At rest it leans 35 degrees to the left, and a sway of 1 makes that 31.
        canvas.RotateDegrees(-35 + pose.Sway * 4, 520, 1040);
        Ink.RoundRect(canvas, new SKRect(505, 720, 545, 1000), 14, neck);
        Ink.RoundRect(canvas, new SKRect(490, 680, 560, 740), 18, neck);
        // The two circles overlap to form the body and cover the lower end of the neck, which runs
        // down to y = 1000.
        Ink.Circle(canvas, 525, 1030, 95, gold);
        Ink.Circle(canvas, 525, 1120, 115, gold);
        Ink.Circle(canvas, 525, 1080, 32, Ink.Darker(gold, 0.5f), 0);
        Ink.RoundRect(canvas, new SKRect(480, 1150, 570, 1175), 8, neck, 0);
        // Strings at x = 515, 525 and 535 stay within the neck (505 to 545) and end on the bridge
        // at y = 1160. They come last so the body does not hide them.
        for (var i = 0; i < 3; i++)
            Ink.Polyline(canvas, SKColors.White.WithAlpha(200), 3, new SKPoint(515 + i * 10, 730), new SKPoint(515 + i * 10, 1160));
        canvas.Restore();
    }
}
