/*
 * Paints a boxy robot in fixed coordinates, back to front: legs, arms, torso, neck, antenna, head,
 * then face. Parts painted later hide the joints of earlier ones, so moving a call changes what
 * shows. Sway moves the arms and antenna, Time pulses the halo round the bulb, and the whole pose
 * goes to the face helpers.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Bolt: a boxy tin robot with a screen face and a blinking bulb on his antenna.</summary>
public sealed class RobotLook : Look
{
    public override SKPoint FaceCentre => new(500, 590);
    public override float FaceSpan => 660f;
    public override Motif Motif => Motif.Plus;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        var steel = Ink.Mix(body, new SKColor(0x9A, 0xA8, 0xC7), 0.6f);
        Ink.RoundRect(canvas, new SKRect(385, 1140, 450, 1230), 20, steel);
        Ink.RoundRect(canvas, new SKRect(550, 1140, 615, 1230), 20, steel);
        Ink.Oval(canvas, 405, 1235, 75, 35, body);
        Ink.Oval(canvas, 595, 1235, 75, 35, body);

        // Side and sway are both negated for the second arm, so their product matches and the
        // hands move level: sway 1 puts both at y 1140, sway -1 at 1020.
        Arm(canvas, 305, 930, -1, pose.Sway, steel, body);
        Arm(canvas, 695, 930, 1, -pose.Sway, steel, body);
        Ink.RoundRect(canvas, new SKRect(290, 850, 710, 1165), 70, body);
        Ink.RoundRect(canvas, new SKRect(365, 905, 635, 1090), 40, Belly(c), 10);
        Ink.Circle(canvas, 430, 960, 26, Accent(c), 9);
        Ink.Circle(canvas, 500, 960, 26, Extra(c), 9);
        Ink.Circle(canvas, 570, 960, 26, Ink.Lighter(body, 0.2f), 9);
        Ink.Shape(canvas, Ink.HeartPath(500, 1040, 36), Accent(c), 8);

        Ink.RoundRect(canvas, new SKRect(440, 810, 560, 870), 20, steel);
        using (var antenna = new SKPath())
        {
            // The foot at y 370 is hidden by the head, which starts at 360. The tip and both bulb
            // circles use the same sway term and must change together.
            antenna.MoveTo(500, 370);
            antenna.QuadTo(500 + pose.Sway * 20, 300, 505 + pose.Sway * 35, 250);
            Ink.Tube(canvas, antenna, steel, 16);
        }
        // Maps the sine to 0 to 1, which keeps the alpha between 60 and 130, well inside a byte.
        // One pulse takes about 1.05 units of Time.
        var glow = 0.5f + 0.5f * MathF.Sin(pose.Time * 6f);
        Ink.Circle(canvas, 505 + pose.Sway * 35, 235, 62, Extra(c).WithAlpha((byte)(60 + 70 * glow)), 0);
        Ink.Circle(canvas, 505 + pose.Sway * 35, 235, 40, Extra(c));

        Ink.RoundRect(canvas, new SKRect(170, 520, 240, 660), 28, Accent(c));
        Ink.RoundRect(canvas, new SKRect(760, 520, 830, 660), 28, Accent(c));
        Ink.RoundRect(canvas, new SKRect(220, 360, 780, 825), 100, body);
        Ink.RoundRect(canvas, new SKRect(290, 435, 710, 760), 70, Belly(c), 10);
        // Each rivet fits inside the head's rounded corner: its far edge is about 96 units from
        // the corner's centre, against a radius of 100.
        foreach (var (x, y) in new[] { (262, 400), (738, 400), (262, 785), (738, 785) })
            Ink.Circle(canvas, x, y, 13, Ink.Darker(body, 0.25f), 0);

        Face.Blush(canvas, 500, 680, 150, 40, Cheek);
        Face.Eyes(canvas, 500, 575, 108, 0.85f, pose);
        Face.Mouth(canvas, 500, 690, 0.9f, pose, 0.9f);
    }

    private static void Arm(SKCanvas canvas, float x, float y, int side, float sway, SKColor steel, SKColor hand)
    {
        var hx = x + side * 110;
        var hy = y + 150 - sway * side * 60;
        using var arm = new SKPath();
        arm.MoveTo(x, y);
        arm.QuadTo(x + side * 90, y + 20, hx, hy);
        Ink.Tube(canvas, arm, steel, 34);
        Ink.Circle(canvas, hx, hy, 46, hand);
    }
}
