/*
 * Paints a penguin at fixed canvas coordinates, working from back to front, so the order of calls
 * in Draw is the layering. Colours come from the character through the inherited Body, Belly,
 * Accent and Extra. Sway turns the flippers and moves the bandana's tails, while Mouth drives a
 * beak that stands in for Face.Mouth. The helpers keep no state, so one pose gives one set of
 * shapes.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Captain Waddle: a penguin in a tricorne hat and red bandana; his beak does the talking.</summary>
public sealed class PenguinLook : Look
{
    private static readonly SKColor Beak = new(0xFF, 0xA8, 0x2E);

    public override SKPoint FaceCentre => new(500, 680);
    public override float FaceSpan => 700f;
    public override Motif Motif => Motif.Waves;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        Ink.Oval(canvas, 405, 1235, 90, 38, Beak);
        Ink.Oval(canvas, 595, 1235, 90, 38, Beak);
        // The angles mirror each other, so both flippers spread or close together: sway 1 gives 42
        // and -42 degrees, sway -1 gives 14 and -14. The body oval goes on afterwards and hides
        // their inner edges.
        Ink.TiltedOval(canvas, 185, 920, 70, 175, 28 + pose.Sway * 14, body);
        Ink.TiltedOval(canvas, 815, 920, 70, 175, -28 - pose.Sway * 14, body);
        Ink.Oval(canvas, 500, 850, 335, 400, body);
        using (var mask = new SKPath())
        {
            // Belly and cheeks share one path so that they fill as a single patch. The circle
            // centres are 150 apart with radius 135, so they overlap.
            mask.AddOval(new SKRect(265, 740, 735, 1225));
            mask.AddCircle(425, 700, 135);
            mask.AddCircle(575, 700, 135);
            Ink.Shape(canvas, mask, Belly(c), 0);
        }
        Bandana(canvas, Accent(c), pose);
        Hat(canvas, Extra(c));

        Face.Blush(canvas, 500, 775, 170, 48, Cheek);
        Face.Eyes(canvas, 500, 690, 118, 0.92f, pose);
        BeakShape(canvas, 500, 790, pose.Mouth);
    }

    private static void BeakShape(SKCanvas canvas, float cx, float cy, float open)
    {
        // Clamping limits the opening to 0 to 55 units whatever the pose holds; the portrait's
        // 0.25 gives 13.75.
        var gap = Math.Clamp(open, 0f, 1f) * 55f;
        using (var inside = new SKPath())
        {
            inside.AddOval(new SKRect(cx - 48, cy - 4, cx + 48, cy + gap + 10));
            Ink.Shape(canvas, inside, Face.MouthInside, 0);
        }
        using var lower = new SKPath();
        // Only this half moves with the gap. A quadratic curve reaches half its control offset, so
        // the jaw hangs 35 units below its corners, while the upper beak dips 22.5. Painted last,
        // the upper beak leaves a thin lip showing when shut.
        lower.MoveTo(cx - 60, cy + gap);
        lower.QuadTo(cx, cy + gap + 70, cx + 60, cy + gap);
        lower.Close();
        Ink.Shape(canvas, lower, Ink.Darker(Beak, 0.1f), 10);
        using var upper = new SKPath();
        upper.MoveTo(cx - 75, cy);
        upper.QuadTo(cx, cy - 70, cx + 75, cy);
        upper.QuadTo(cx, cy + 45, cx - 75, cy);
        upper.Close();
        Ink.Shape(canvas, upper, Beak, 10);
    }

    private static void Bandana(SKCanvas canvas, SKColor red, Pose pose)
    {
        using (var band = new SKPath())
        {
            band.MoveTo(205, 560);
            band.QuadTo(500, 470, 795, 560);
            band.LineTo(805, 620);
            band.QuadTo(500, 530, 195, 620);
            band.Close();
            Ink.Shape(canvas, band, red);
        }
        // The two tails take opposite signs, so they flutter against each other: at sway 1 they
        // sit at 654 and 586. The knot follows them to cover where they meet.
        var flap = pose.Sway * 14;
        Ink.TiltedOval(canvas, 835, 640 + flap, 40, 75, -35, red);
        Ink.TiltedOval(canvas, 880, 600 - flap, 36, 68, -70, red);
        Ink.Circle(canvas, 810, 590, 32, red);
        // The band arches upward, so the two inner dots are lifted 18 units to 542 to stay near
        // its middle.
        foreach (var x in new[] { 330f, 450f, 570f, 690f })
            Ink.Circle(canvas, x, 560 - (x is > 400 and < 600 ? 18 : 0), 12, SKColors.White, 0);
    }

    private static void Hat(SKCanvas canvas, SKColor trim)
    {
        var hat = new SKColor(0x2A, 0x24, 0x3A);
        using (var path = new SKPath())
        {
            path.MoveTo(210, 520);
            path.QuadTo(240, 380, 330, 360);
            path.QuadTo(420, 250, 500, 270);
            path.QuadTo(580, 250, 670, 360);
            path.QuadTo(760, 380, 790, 520);
            path.QuadTo(500, 430, 210, 520);
            path.Close();
            Ink.Shape(canvas, path, hat);
        }
        using (var brim = new SKPath())
        {
            // The trim runs 10 units above the hat's lower edge, 465 against 475 at the centre, so
            // it stays on the hat.
            brim.MoveTo(220, 510);
            brim.QuadTo(500, 420, 780, 510);
            using var paint = Ink.Stroke(trim, 18);
            canvas.DrawPath(brim, paint);
        }
        Ink.Circle(canvas, 500, 370, 40, SKColors.White, 8);
        Ink.Circle(canvas, 485, 365, 8, hat, 0);
        Ink.Circle(canvas, 515, 365, 8, hat, 0);
        Ink.Polyline(canvas, SKColors.White, 10, new SKPoint(455, 420), new SKPoint(545, 440));
        Ink.Polyline(canvas, SKColors.White, 10, new SKPoint(545, 420), new SKPoint(455, 440));
    }
}
