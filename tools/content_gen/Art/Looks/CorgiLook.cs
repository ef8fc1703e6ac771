/*
 * Draws the corgi from back to front: body, paws and arms, then ears, head, white markings, hat
 * and face. The white markings have no outline, so they merge with each other and read as fur
 * rather than separate parts. Sway tilts the arms and ears in mirrored pairs, and the pose's blink
 * and mouth values go to the shared face parts.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Biscuit: a round corgi baker with tall ears, a white blaze and a puffy chef hat.</summary>
public sealed class CorgiLook : Look
{
    public override SKPoint FaceCentre => new(500, 590);
    public override float FaceSpan => 760f;
    public override Motif Motif => Motif.Dots;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        var white = Belly(c);
        var inner = new SKColor(0xFF, 0xB8, 0xC6);
        Ink.Oval(canvas, 500, 1010, 270, 235, body);
        Ink.Oval(canvas, 500, 1050, 170, 170, white, 0);
        Ink.Oval(canvas, 400, 1228, 75, 42, white);
        Ink.Oval(canvas, 600, 1228, 75, 42, white);
        Ink.TiltedOval(canvas, 270, 1030, 50, 85, 20 + pose.Sway * 10, body);
        Ink.TiltedOval(canvas, 730, 1030, 50, 85, -20 - pose.Sway * 10, body);

        // The ears come before the head so that it covers their inner lower corners. The sway is
        // negated for the right ear, so at sway 1 the angles are -13 and 13 degrees.
        Ear(canvas, 300, 520, -1, body, inner, pose.Sway);
        Ear(canvas, 700, 520, 1, body, inner, -pose.Sway);
        Ink.Oval(canvas, 500, 660, 290, 245, body);
        // The blaze widens from 60 to 120 units and ends at y = 650, where the muzzle oval drawn
        // next, in the same white, hides its straight lower edge.
        using (var blaze = new SKPath())
        {
            blaze.MoveTo(470, 470);
            blaze.QuadTo(500, 450, 530, 470);
            blaze.LineTo(560, 650);
            blaze.LineTo(440, 650);
            blaze.Close();
            Ink.Shape(canvas, blaze, white, 0);
        }
        Ink.Oval(canvas, 500, 760, 175, 120, white, 0);
        // Follows the head, since the hat's band at y 410 to 470 has to cover the top of it.
        Hat(canvas, Accent(c));

        Face.Blush(canvas, 500, 760, 215, 48, Cheek);
        Face.Eyes(canvas, 500, 630, 135, 0.92f, pose);
        Ink.Oval(canvas, 500, 718, 44, 30, new SKColor(0x2B, 0x22, 0x40), 0);
        Ink.Circle(canvas, 488, 710, 9, SKColors.White, 0);
        Face.Mouth(canvas, 500, 775, 0.85f, pose, 0.9f);
    }

    private static void Ear(SKCanvas canvas, float x, float y, int side, SKColor body, SKColor inner, float sway)
    {
        canvas.Save();
        // The pivot is the middle of the ear's base, so the tip swings while the base stays in
        // place on the head.
        canvas.RotateDegrees(side * 18 + sway * 5, x, y + 80);
        using var ear = new SKPath();
        ear.MoveTo(x - 100, y + 80);
        ear.QuadTo(x - 40, y - 170, x, y - 200);
        ear.QuadTo(x + 40, y - 170, x + 100, y + 80);
        ear.Close();
        Ink.Shape(canvas, ear, body);
        using var inside = new SKPath();
        inside.MoveTo(x - 55, y + 60);
        inside.QuadTo(x - 20, y - 100, x, y - 125);
        inside.QuadTo(x + 20, y - 100, x + 55, y + 60);
        inside.Close();
        Ink.Shape(canvas, inside, inner, 0);
        canvas.Restore();
    }

    /// <summary>
    /// The colour passed in is the character's accent, whatever the parameter is called; the
    /// creases are a darker shade of it.
    /// </summary>
    private static void Hat(SKCanvas canvas, SKColor white)
    {
        using (var puff = new SKPath())
        {
            puff.AddCircle(420, 330, 85);
            puff.AddCircle(500, 290, 100);
            puff.AddCircle(580, 330, 85);
            puff.AddRect(new SKRect(370, 330, 630, 440));
            // Joins the three circles and the rectangle into one contour. Stroking them unmerged
            // would draw lines through the inside of the hat where they overlap.
            using var merged = puff.Simplify();
            // Simplify can return null when it fails; the unmerged path is then drawn, so the hat
            // still appears.
            Ink.Shape(canvas, merged ?? puff, white);
        }
        // The band starts at y = 410 and overlaps the puff, which ends at 440, so the puff's
        // bottom edge is covered.
        Ink.RoundRect(canvas, new SKRect(360, 410, 640, 470), 22, white);
        Ink.Polyline(canvas, Ink.Darker(white, 0.15f), 8, new SKPoint(450, 360), new SKPoint(450, 405));
        Ink.Polyline(canvas, Ink.Darker(white, 0.15f), 8, new SKPoint(550, 360), new SKPoint(550, 405));
    }
}
