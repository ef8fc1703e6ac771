/*
 * Paints six chat reactions and hands each one to the ContentWriter as a PNG. Write sends them
 * through its local Put, which sets the shared scale before running the drawing lambda. The faces
 * begin with Head and then add features from Face or Ink, while the heart is built from Ink alone.
 * Later strokes cover earlier ones, so Head has to come first in a face.
 */
using ContentGen.Output;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>The chat's emoji reactions, 128 x 128 in the cast's style (the UI font has no emoji).</summary>
public static class EmojiSprites
{
    private static readonly SKColor Sun = new(0xFF, 0xD2, 0x3F);
    private static readonly SKColor Red = new(0xFF, 0x4D, 0x6D);

    public static void Write(ContentWriter output)
    {
        void Put(string name, Action<SKCanvas> draw) => output.WriteBytes($"QuibbetUI/Emoji/{name}.png", Png.Draw(128, 128, cv =>
        {
            // Maps a 1000-unit drawing space onto the 128 pixels (1000 x 0.128 = 128), so 500 is
            // the centre in both directions.
            cv.Scale(0.128f);
            draw(cv);
        }));

        Put("Heart", cv =>
        {
            using var heart = Ink.HeartPath(500, 540, 400);
            Ink.Shape(cv, heart, Red, 40);
            Ink.TiltedOval(cv, 330, 400, 70, 40, -40, SKColors.White.WithAlpha(200), 0);
        });
        Put("Laugh", cv =>
        {
            Head(cv);
            // Blink = 1 leaves an opening of 0, which makes Face.Eye draw curved lash lines
            // instead of eyeballs.
            Face.Eyes(cv, 500, 400, 160, 1.3f, Pose.Neutral with { Blink = 1f });
            Face.Mouth(cv, 500, 600, 3.2f, Pose.Neutral with { Mouth = 1f }, 2f);
        });
        Put("Wow", cv =>
        {
            Head(cv);
            Face.Eyes(cv, 500, 400, 160, 1.5f, Pose.Neutral);
            Ink.Oval(cv, 500, 680, 80, 100, Face.MouthInside, 24);
        });
        Put("Love", cv =>
        {
            Head(cv);
            foreach (var x in new[] { 340f, 660f })
                using (var eye = Ink.HeartPath(x, 410, 110))
                    Ink.Shape(cv, eye, Red, 24);
            Face.Mouth(cv, 500, 630, 2.6f, Pose.Neutral with { Mouth = 0.5f }, 2f);
        });
        Put("Cool", cv =>
        {
            Head(cv);
            var lens = new SKColor(0x2A, 0x24, 0x3A);
            Ink.RoundRect(cv, new SKRect(170, 330, 470, 500), 70, lens, 0);
            Ink.RoundRect(cv, new SKRect(530, 330, 830, 500), 70, lens, 0);
            // The bridge runs from 450 to 550, 20 units into each lens, so no gap shows between
            // them.
            Ink.Polyline(cv, lens, 40, new SKPoint(450, 380), new SKPoint(550, 380));
            Face.Mouth(cv, 500, 650, 2.4f, Pose.Neutral, 2f);
        });
        Put("Sad", cv =>
        {
            Head(cv);
            // A lookY of 0.6 lowers the pupils by 97.5 x 0.6 x 0.25, about 15 units, for a
            // downcast glance.
            Face.Eyes(cv, 500, 420, 160, 1.3f, Pose.Neutral, 0f, 0.6f);
            using var frown = new SKPath();
            frown.MoveTo(380, 720);
            // y grows downward, so a control point above the two ends bends the line up to y = 670
            // in the middle: a frown.
            frown.QuadTo(500, 620, 620, 720);
            using var line = Ink.Stroke(Face.Pupil, 34);
            cv.DrawPath(frown, line);
            Ink.Oval(cv, 700, 560, 40, 60, new SKColor(0x7D, 0xC8, 0xFF), 16);
        });
    }

    private static void Head(SKCanvas canvas)
    {
        Ink.Circle(canvas, 500, 500, 440, Sun, 40);
        Face.Blush(canvas, 500, 580, 270, 80, new SKColor(0xFF, 0x6F, 0x91));
    }
}
