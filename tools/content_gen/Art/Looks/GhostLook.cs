/*
 * Draws the ghost as one closed sheet, with arms, scarf and face laid over it. The hem ripples
 * with the pose's Time, while Sway moves the arms and the loose end of the scarf. There are no
 * feet; Hover reports a float height of 70 units, and Draw itself does not apply it.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Wisp: a small shy ghost with a wavy hem, a pink scarf and a glance to the side.</summary>
public sealed class GhostLook : Look
{
    public override SKPoint FaceCentre => new(500, 680);
    public override float FaceSpan => 680f;
    public override float Hover => 70f;
    public override Motif Motif => Motif.Stars;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        using (var sheet = new SKPath())
        {
            sheet.MoveTo(190, 700);
            // Sweeps 180 degrees over the top, from (190, 680) through (500, 370) to (810, 680).
            // Passing false joins the arc to the current point, which keeps the sheet one contour.
            sheet.ArcTo(new SKRect(190, 370, 810, 990), 180, 180, false);
            sheet.QuadTo(830, 950, 860, 1120);
            var waves = 5;
            // Five waves of 136 units lead from x = 860 back to 180, where the left side begins.
            var step = 680f / waves;
            var x = 860f;
            for (var i = 0; i < waves; i++)
            {
                // Each wave runs 1.3 radians ahead of the one before, so the ripple travels along
                // the hem. The control point moves by up to 18 units but the joins by only 5.4, so
                // the scallops keep their shape.
                var lift = MathF.Sin(pose.Time * 3f + i * 1.3f) * 18f;
                sheet.QuadTo(x - step / 2, 1230 + lift, x - step, 1150 + lift * 0.3f);
                x -= step;
            }
            sheet.QuadTo(170, 950, 190, 700);
            sheet.Close();
            Ink.Shape(canvas, sheet, body);
        }
        Ink.TiltedOval(canvas, 185, 880, 55, 90, 50 + pose.Sway * 15, body);
        Ink.TiltedOval(canvas, 815, 880, 55, 90, -50 - pose.Sway * 15, body);
        Scarf(canvas, Accent(c), pose);

        Face.Blush(canvas, 500, 770, 190, 60, Accent(c));
        // The fixed look values send the pupils about 10 units left and 7 down, whatever the pose.
        Face.Eyes(canvas, 500, 660, 120, 1.1f, pose, -0.5f, 0.35f);
        // Works on a changed copy, so the mouth opens to 80% at most: a value of 1 becomes 0.8.
        var shy = pose with { Mouth = pose.Mouth * 0.8f };
        Face.Mouth(canvas, 500, 790, 0.6f, shy);
    }

    private static void Scarf(SKCanvas canvas, SKColor colour, Pose pose)
    {
        using (var band = new SKPath())
        {
            band.MoveTo(205, 880);
            band.QuadTo(500, 960, 795, 880);
            band.LineTo(800, 950);
            band.QuadTo(500, 1040, 200, 950);
            band.Close();
            Ink.Shape(canvas, band, colour);
        }
        using var tail = new SKPath();
        // Only the lower corners get the full swing; the upper ones stay attached to the band.
        var swing = pose.Sway * 25f;
        tail.MoveTo(640, 960);
        tail.LineTo(720, 960);
        tail.LineTo(740 + swing, 1130);
        tail.LineTo(650 + swing, 1140);
        tail.Close();
        Ink.Shape(canvas, tail, colour);
        var stripe = Ink.Lighter(colour, 0.5f);
        // Each stripe takes part of the swing according to its height on the tail, about half here
        // and 0.8 lower down, so it stays within the slanting edges.
        Ink.Polyline(canvas, stripe, 12, new SKPoint(668 + swing * 0.5f, 1040), new SKPoint(728 + swing * 0.6f, 1040));
        Ink.Polyline(canvas, stripe, 12, new SKPoint(672 + swing * 0.8f, 1090), new SKPoint(734 + swing * 0.8f, 1090));
    }
}
