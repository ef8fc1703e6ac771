/*
 * Draws the marshmallow cat from back to front: tail and ears, then the rounded body that hides
 * their roots, then belly, paws, strawberry and face. Body and head are a single rounded
 * rectangle, so the face sits directly on it. Sway moves only the tail, and the pose's blink and
 * mouth values drive the face.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Mochi: a squishy marshmallow cat, half-asleep, with a strawberry clip on one ear.</summary>
public sealed class MarshmallowLook : Look
{
    public override SKPoint FaceCentre => new(500, 800);
    public override float FaceSpan => 680f;
    public override Motif Motif => Motif.Hearts;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        var belly = Belly(c);
        using (var tail = new SKPath())
        {
            tail.MoveTo(760, 1150);
            // The sway shifts the free end by 25 units per unit while the root at (760, 1150)
            // stays put beside the body.
            tail.CubicTo(930, 1150, 940, 950, 870 + pose.Sway * 25, 880);
            Ink.Tube(canvas, tail, body, 62);
        }
        // The ears reach down to y = 660 and the body starts at 560, so drawing them first lets
        // the body cover their flat bases.
        Ear(canvas, 305, 600, -1, body, Accent(c));
        Ear(canvas, 695, 600, 1, body, Accent(c));
        Ink.RoundRect(canvas, new SKRect(170, 560, 830, 1240), 280, body);
        Ink.Oval(canvas, 500, 1030, 210, 160, belly, 0);
        Ink.Oval(canvas, 400, 1222, 70, 40, belly);
        Ink.Oval(canvas, 600, 1222, 70, 40, belly);
        // Placed after the body and the right ear because it overlaps the spot where they meet.
        Strawberry(canvas, 690, 560);

        Face.Blush(canvas, 500, 880, 205, 62, Cheek);
        // Mochi is always a little sleepy: her lids never quite open.
        Face.Eyes(canvas, 500, 800, 130, 1.0f, pose with { Blink = MathF.Max(pose.Blink, 0.3f) });
        // Whiskers, nose and mouth follow the blush, so the cheeks do not tint them.
        Whiskers(canvas, 500, 880);
        Ink.Oval(canvas, 500, 858, 20, 14, Accent(c), 0);
        Face.Mouth(canvas, 500, 905, 0.8f, pose);
    }

    /// <summary>
    /// The side value moves only the tip and the curve leading up to it: for ears at 305 and 695
    /// the tips are at x = 265 and 735. The base spans x - 110 to x + 110 for either side.
    /// </summary>
    private static void Ear(SKCanvas canvas, float x, float y, int side, SKColor body, SKColor inner)
    {
        using var ear = new SKPath();
        ear.MoveTo(x - 110, y + 60);
        ear.QuadTo(x + side * 10, y - 230, x + side * 40, y - 190);
        ear.QuadTo(x + 120, y - 60, x + 110, y + 60);
        ear.Close();
        Ink.Shape(canvas, ear, body);
        using var inside = new SKPath();
        inside.MoveTo(x - 55, y + 30);
        inside.QuadTo(x + side * 10, y - 140, x + side * 30, y - 120);
        inside.QuadTo(x + 70, y - 40, x + 60, y + 30);
        inside.Close();
        Ink.Shape(canvas, inside, Ink.Lighter(inner, 0.35f), 0);
    }

    private static void Whiskers(SKCanvas canvas, float cx, float cy)
    {
        // Line turns a fixed pink into its outline shade, so the whiskers do not change with the
        // character's colours.
        var colour = Ink.Line(new SKColor(0xFF, 0xB3, 0xD1));
        // Three whiskers per side spread outwards, 28 units apart at the inner ends and 42 at the
        // outer. With cy = 880 the top one runs from y = 852 to 830 and the bottom one from 908 to
        // 914.
        foreach (var side in new[] { -1, 1 })
            for (var i = -1; i <= 1; i++)
                Ink.Polyline(canvas, colour, 8,
                    new SKPoint(cx + side * 260, cy + i * 28),
                    new SKPoint(cx + side * 350, cy + i * 42 - 8));
    }

    private static void Strawberry(SKCanvas canvas, float cx, float cy)
    {
        using var berry = new SKPath();
        // The shape runs from two shoulders at cy - 20 down to a point at cy + 75, so the given
        // centre lies in the upper half of the berry.
        berry.MoveTo(cx - 55, cy - 20);
        berry.QuadTo(cx, cy - 50, cx + 55, cy - 20);
        berry.QuadTo(cx + 50, cy + 50, cx, cy + 75);
        berry.QuadTo(cx - 50, cy + 50, cx - 55, cy - 20);
        berry.Close();
        Ink.Shape(canvas, berry, new SKColor(0xFF, 0x4D, 0x6D), 10);
        // Seed positions are offsets from the berry's centre, so they move along with it.
        foreach (var (dx, dy) in new[] { (-22, 5), (18, 0), (0, 32), (-8, 55), (25, 32) })
            Ink.Oval(canvas, cx + dx, cy + dy, 5, 8, new SKColor(0xFF, 0xE6, 0x8A), 0);
        // The leafy star goes on last to cover the berry's top edge, which peaks at cy - 35.
        Ink.Shape(canvas, Ink.StarPath(cx, cy - 30, 45, 16, 5), new SKColor(0x5C, 0xC2, 0x5C), 8);
    }
}
