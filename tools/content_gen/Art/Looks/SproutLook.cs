/*
 * Paints a round sprout, with feet, arms, stem and leaves behind the body and the flower and face
 * in front. Sway tilts the arms and bends the stem, and the leaves follow the stem's moving tip.
 * Leaf turns the canvas for its own drawing and puts it back, so the calls after it use plain
 * coordinates.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Pip: a round sprout with a two-leaf stem and a flower pinned to one side.</summary>
public sealed class SproutLook : Look
{
    public override SKPoint FaceCentre => new(500, 700);
    public override float FaceSpan => 760f;
    public override Motif Motif => Motif.Dots;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        var dark = Extra(c);
        Ink.Oval(canvas, 405, 1228, 85, 42, dark);
        Ink.Oval(canvas, 595, 1228, 85, 42, dark);
        Ink.TiltedOval(canvas, 215, 900, 58, 98, 25 + pose.Sway * 12, body);
        Ink.TiltedOval(canvas, 785, 900, 58, 98, -25 - pose.Sway * 12, body);

        using (var stem = new SKPath())
        {
            stem.MoveTo(500, 540);
            stem.QuadTo(490 + pose.Sway * 10, 440, 510 + pose.Sway * 20, 360);
            Ink.Tube(canvas, stem, dark, 20);
        }
        // Uses the same horizontal sway as the stem's end but sits 10 units lower, so the leaves
        // overlap the stem and stay attached as it bends.
        var tip = new SKPoint(510 + pose.Sway * 20, 370);
        // Angles run clockwise from the right, so -150 points up and left and -30 up and right.
        // Both add the same sway, which makes the leaves lean together.
        Leaf(canvas, tip, -150 + pose.Sway * 6, 170, body);
        Leaf(canvas, tip, -30 + pose.Sway * 6, 190, body);

        Ink.Oval(canvas, 500, 860, 300, 340, body);
        Ink.Oval(canvas, 500, 975, 190, 175, Belly(c), 0);
        Flower(canvas, 735, 600, Accent(c));

        Face.Blush(canvas, 500, 880, 190, 55, Cheek);
        Face.Eyes(canvas, 500, 770, 118, 1.0f, pose);
        Face.Mouth(canvas, 500, 905, 1.0f, pose);
    }

    private static void Leaf(SKCanvas canvas, SKPoint from, float degrees, float length, SKColor colour)
    {
        canvas.Save();
        // Turning about the base lets the leaf be built flat, pointing right. Its widest half is
        // 0.21 of the length, about 36 units for 170.
        canvas.RotateDegrees(degrees, from.X, from.Y);
        using var leaf = new SKPath();
        leaf.MoveTo(from);
        leaf.QuadTo(from.X + length * 0.5f, from.Y - length * 0.42f, from.X + length, from.Y);
        leaf.QuadTo(from.X + length * 0.5f, from.Y + length * 0.42f, from.X, from.Y);
        leaf.Close();
        Ink.Shape(canvas, leaf, colour);
        Ink.Polyline(canvas, Ink.Lighter(colour, 0.5f), 8, from, new SKPoint(from.X + length * 0.75f, from.Y));
        canvas.Restore();
    }

    public static void Flower(SKCanvas canvas, float cx, float cy, SKColor petal)
    {
        for (var i = 0; i < 5; i++)
        {
            // Five steps of 72 degrees close the ring. Petals stop 8 units short of the centre,
            // and the yellow disc of radius 28 covers that hole, so it must come last.
            var a = i * 72f * MathF.PI / 180f;
            Ink.Circle(canvas, cx + 42 * MathF.Cos(a), cy + 42 * MathF.Sin(a), 34, petal, 9);
        }
        Ink.Circle(canvas, cx, cy, 28, new SKColor(0xFF, 0xD8, 0x4D), 9);
    }
}
