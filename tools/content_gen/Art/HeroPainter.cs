/*
 * Draws the platformer heroes and writes one 256-pixel icon for each entry in PlatformHero.All.
 * Write scales the canvas and calls Draw with the portrait pose; Draw can also be called directly
 * with another pose. Draw layers feet, then a body chosen by the hero's name, then a face placed
 * the same way for all of them. Only the face reacts to the pose, so the body shapes stay still.
 */
using ContentGen.Catalog;
using ContentGen.Output;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>The platformer's heroes: small round critters on a clear background, in a 1000-unit box.</summary>
public static class HeroPainter
{
    public static void Write(ContentWriter output)
    {
        foreach (var hero in PlatformHero.All)
            output.WriteBytes(hero.IconPath + ".png", Png.Draw(256, 256, cv =>
            {
                // 1000 units x 0.256 = 256 pixels, so Draw can work in its own units whatever the
                // icon size.
                cv.Scale(0.256f);
                Draw(cv, hero, Pose.Portrait);
            }));
    }

    public static void Draw(SKCanvas canvas, PlatformHero hero, Pose pose)
    {
        var body = hero.Body;
        var accent = hero.Accent;
        // The feet go down first so that the body, painted next, overlaps their upper part.
        Ink.Oval(canvas, 400, 905, 80, 40, Ink.Darker(body, 0.25f));
        Ink.Oval(canvas, 600, 905, 80, 40, Ink.Darker(body, 0.25f));
        // The name selects the body shape. A name without its own case gets the round body with a
        // bolt, so a new hero still draws without an error.
        switch (hero.Name)
        {
            case "Bean":
                Ink.Oval(canvas, 500, 580, 270, 330, body);
                using (var leaf = Ink.HeartPath(560, 230, 70))
                {
                    // Tilts the leaf about its own centre. Without the Restore the face drawn
                    // below would be turned too.
                    canvas.Save();
                    canvas.RotateDegrees(-30, 560, 230);
                    Ink.Shape(canvas, leaf, Ink.Darker(body, 0.1f));
                    canvas.Restore();
                }
                break;
            case "Pebble":
                Ink.RoundRect(canvas, new SKRect(210, 330, 790, 890), 230, body);
                Ink.Oval(canvas, 420, 345, 120, 45, new SKColor(0x7E, 0xD9, 0x57), 10);
                Ink.Circle(canvas, 470, 300, 30, accent, 8);
                Ink.Polyline(canvas, Ink.Darker(body, 0.3f), 10, new SKPoint(700, 500), new SKPoint(660, 560), new SKPoint(690, 610));
                break;
            case "Ember":
                using (var flame = FlamePath(500, 880, 300, 640))
                    Ink.Shape(canvas, flame, body);
                // A smaller flame on the same base line (170 wide each way and 330 tall, against
                // 300 and 640) forms the core; outline 0 lets it glow without a hard edge.
                using (var core = FlamePath(500, 880, 170, 330))
                    Ink.Shape(canvas, core, accent, 0);
                break;
            case "Frost":
                Ink.Circle(canvas, 500, 600, 300, body);
                using (var cap = new SKPath())
                {
                    cap.MoveTo(230, 470);
                    cap.QuadTo(500, 180, 770, 470);
                    // Four curves run back from right to left along the brim. Their control points
                    // sit 50 units above the ends, so each one arches up to y = 445 and gives a
                    // scalloped edge.
                    cap.QuadTo(700, 420, 640, 470);
                    cap.QuadTo(570, 420, 500, 470);
                    cap.QuadTo(430, 420, 360, 470);
                    cap.QuadTo(300, 420, 230, 470);
                    cap.Close();
                    Ink.Shape(canvas, cap, accent);
                }
                Ink.Shape(canvas, Ink.StarPath(700, 700, 45, 12, 6), accent, 8);
                break;
            default:
                Ink.Circle(canvas, 500, 600, 300, body);
                using (var bolt = new SKPath())
                {
                    bolt.MoveTo(520, 150);
                    bolt.LineTo(400, 360);
                    bolt.LineTo(490, 360);
                    bolt.LineTo(440, 520);
                    bolt.LineTo(610, 290);
                    bolt.LineTo(520, 290);
                    bolt.LineTo(580, 150);
                    bolt.Close();
                    Ink.Shape(canvas, bolt, accent);
                }
                break;
        }
        // Every body above has to cover the area around (500, 600), because the face is placed
        // there without regard to which case ran.
        Face.Blush(canvas, 500, 690, 170, 45, new SKColor(0xFF, 0x6F, 0x91));
        Face.Eyes(canvas, 500, 590, 105, 0.85f, pose);
        Face.Mouth(canvas, 500, 700, 0.8f, pose, 0.9f);
    }

    /// <summary>
    /// Builds a closed flame with its tip left of centre and a lower shoulder on the right. For
    /// (500, 880, 300, 640) the tip is at (440, 240) and the shoulder near (575, 381). The caller
    /// disposes the returned path.
    /// </summary>
    private static SKPath FlamePath(float cx, float bottom, float halfWidth, float height)
    {
        var path = new SKPath();
        path.MoveTo(cx, bottom);
        path.CubicTo(cx - halfWidth * 1.4f, bottom, cx - halfWidth, bottom - height * 0.6f, cx - halfWidth * 0.2f, bottom - height);
        path.QuadTo(cx, bottom - height * 0.7f, cx + halfWidth * 0.25f, bottom - height * 0.78f);
        path.CubicTo(cx + halfWidth * 1.1f, bottom - height * 0.5f, cx + halfWidth * 1.4f, bottom, cx, bottom);
        path.Close();
        return path;
    }
}
