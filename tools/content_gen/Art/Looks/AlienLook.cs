/*
 * Draws the alien from back to front: feet, arms, dress, antennae, head, collar and face. The
 * order matters because each layer hides the joins of the one before. Sway from the pose moves the
 * arms and antenna tips, Time spins the stars on them, and the face parts read the blink and mouth
 * values.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Nova: a big-headed stargazer with star-tipped antennae and a glowing collar.</summary>
public sealed class AlienLook : Look
{
    public override SKPoint FaceCentre => new(500, 620);
    public override float FaceSpan => 720f;
    public override Motif Motif => Motif.Stars;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        var star = Accent(c);
        var glow = Extra(c);
        Ink.Oval(canvas, 415, 1232, 70, 36, body);
        Ink.Oval(canvas, 585, 1232, 70, 36, body);
        // The right arm uses the negated angle, so the pair stays mirrored: a sway of 1 turns them
        // to 40 and -40 degrees.
        Ink.TiltedOval(canvas, 300, 1000, 48, 100, 30 + pose.Sway * 10, body);
        Ink.TiltedOval(canvas, 700, 1000, 48, 100, -30 - pose.Sway * 10, body);
        using (var dress = new SKPath())
        {
            dress.MoveTo(370, 880);
            dress.LineTo(630, 880);
            dress.QuadTo(690, 1050, 710, 1200);
            dress.QuadTo(500, 1245, 290, 1200);
            dress.QuadTo(310, 1050, 370, 880);
            dress.Close();
            Ink.Shape(canvas, dress, Belly(c));
        }
        // The i % 2 term drops the middle star by 40 units, giving a shallow V at y 1080, 1120,
        // 1080.
        for (var i = 0; i < 3; i++)
            Ink.Shape(canvas, Ink.StarPath(420 + i * 80, 1080 + (i % 2) * 40, 24, 10, 5), star, 0);

        Antenna(canvas, 390, 400, 300, 170, pose, star, body);
        // Negating the sway mirrors the movement: at sway 1 the tips go to x = 325 and 675, both
        // inward. Time is unchanged, so the stars turn together.
        Antenna(canvas, 610, 400, 700, 170, pose with { Sway = -pose.Sway }, star, body);
        // Drawn after the antennae because their roots at y = 400 lie inside this oval and are
        // hidden by it.
        Ink.Oval(canvas, 500, 620, 330, 285, body);
        Ink.Oval(canvas, 500, 885, 175, 42, glow, 10);

        Face.Blush(canvas, 500, 720, 215, 55, Cheek);
        foreach (var (x, y) in new[] { (260, 690), (295, 735), (740, 690), (705, 735) })
            Ink.Shape(canvas, Ink.StarPath(x, y, 14, 6, 4), star, 0);
        Face.Eyes(canvas, 500, 610, 140, 1.18f, pose, 0.15f, -0.2f);
        Face.Mouth(canvas, 500, 760, 0.85f, pose);
    }

    private static void Antenna(SKCanvas canvas, float x, float y, float tx, float ty, Pose pose, SKColor star, SKColor body)
    {
        var tipX = tx + pose.Sway * 25;
        using (var stalk = new SKPath())
        {
            stalk.MoveTo(x, y);
            stalk.QuadTo(x + (tx - x) * 0.2f, ty + 60, tipX, ty);
            Ink.Tube(canvas, stalk, body, 18);
        }
        // Turns 40 degrees per unit of Time. A five-pointed star looks the same every 72 degrees,
        // so the spin appears to repeat every 1.8 units.
        var spin = -90f + pose.Time * 40f;
        // A larger translucent star at the same angle lies under the solid one and reads as a
        // glow.
        Ink.Shape(canvas, Ink.StarPath(tipX, ty, 70, 30, 5, spin), Ink.Lighter(star, 0.5f).WithAlpha(110), 0);
        Ink.Shape(canvas, Ink.StarPath(tipX, ty, 52, 22, 5, spin), star, 10);
    }
}
