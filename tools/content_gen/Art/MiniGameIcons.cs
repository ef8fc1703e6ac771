/*
 * Draws three 256 by 256 scenes and saves them as PNG files under fixed names. Write passes each
 * scene method to Png.Draw, which gives it a new surface and encodes the result. A scene begins
 * with Tile, which wipes the canvas, then paints from back to front. The scenes share no state and
 * take no input, so their pictures depend only on the constants here and the helpers they call.
 */
using ContentGen.Catalog;
using ContentGen.Output;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>The three invitation pictures, each a tiny scene from its game.</summary>
public static class MiniGameIcons
{
    public static void Write(ContentWriter output)
    {
        output.WriteBytes("QuibbetUI/MiniGame/G_1.png", Png.Draw(256, 256, Platformer));
        output.WriteBytes("QuibbetUI/MiniGame/G_2.png", Png.Draw(256, 256, Piano));
        output.WriteBytes("QuibbetUI/MiniGame/G_3.png", Png.Draw(256, 256, Scream));
    }

    private static void Tile(SKCanvas canvas, SKColor colour)
    {
        // Clear replaces every pixel, so Tile has to run before anything else in a scene.
        canvas.Clear(colour);
        Ink.Circle(canvas, 128, 128, 112, Ink.Lighter(colour, 0.18f), 0);
    }

    private static void Platformer(SKCanvas canvas)
    {
        Tile(canvas, new SKColor(0x8E, 0xD8, 0xFF));
        Ink.Oval(canvas, 70, 60, 34, 18, SKColors.White, 0);
        Ink.Oval(canvas, 95, 52, 26, 16, SKColors.White, 0);
        var grass = new SKColor(0x7E, 0xD9, 0x57);
        // Both ledges run past the canvas edges, so their outer corners and lower sides are cut
        // off and the ground seems to continue.
        Ink.RoundRect(canvas, new SKRect(-20, 190, 95, 280), 18, grass, 5);
        Ink.RoundRect(canvas, new SKRect(165, 170, 280, 280), 18, grass, 5);
        Ink.Polyline(canvas, Ink.Line(grass), 5, new SKPoint(215, 170), new SKPoint(215, 95));
        using (var flag = new SKPath())
        {
            flag.MoveTo(215, 95);
            flag.LineTo(250, 110);
            flag.LineTo(215, 125);
            flag.Close();
            Ink.Shape(canvas, flag, new SKColor(0xFF, 0x5A, 0x5A), 4);
        }
        using (var dots = Ink.Fill(SKColors.White))
            for (var i = 0; i < 5; i++)
            {
                // Traces a jump: t runs from 0 to 0.8, so the dots go from x 60 to 124. At t 0.4
                // the dot is near y 108, well above the starting 175.
                var t = i / 5f;
                canvas.DrawCircle(60 + t * 80, 175 - MathF.Sin(t * MathF.PI) * 70, 5, dots);
            }
        canvas.Save();
        // The offset is applied in icon units because it precedes the scale. A hero point at (500,
        // 1000) lands at (162, 158).
        canvas.Translate(112, 58);
        canvas.Scale(0.1f);
        HeroPainter.Draw(canvas, PlatformHero.All[0], Pose.Portrait with { Mouth = 0.6f });
        canvas.Restore();
    }

    private static void Piano(SKCanvas canvas)
    {
        Tile(canvas, new SKColor(0x9B, 0x7B, 0xFF));
        using (var road = new SKPath())
        {
            road.MoveTo(100, 40);
            road.LineTo(156, 40);
            road.LineTo(250, 256);
            road.LineTo(6, 256);
            road.Close();
            Ink.Shape(canvas, road, SKColors.White, 5);
            canvas.Save();
            // Lines and keys are drawn wider than the road and cut to its slanted sides. The clip
            // must be lifted before the ball and notes are drawn.
            canvas.ClipPath(road, antialias: true);
            var dark = new SKColor(0x2B, 0x22, 0x40);
            for (var i = 0; i < 9; i++)
            {
                // The power above 1 crowds the lines towards the far end: steps 0, 4 and 8 fall at
                // about 40, 122 and 256.
                var y = 40 + MathF.Pow(i / 8f, 1.4f) * 216;
                Ink.Polyline(canvas, new SKColor(0xC9, 0xC2, 0xE8), 3, new SKPoint(0, y), new SKPoint(256, y));
                // Skipping every third step groups the dark keys in pairs. They thicken from 6
                // units at step 0 to 21.4 at step 7, as nearer things should.
                if (i % 3 != 2)
                    Ink.RoundRect(canvas, new SKRect(0, y + 4, 128, y + 10 + i * 2.2f), 3, dark, 0);
            }
            canvas.Restore();
        }
        Ink.Circle(canvas, 128, 150, 34, new SKColor(0xFF, 0x6F, 0x91), 6);
        Ink.Circle(canvas, 116, 138, 10, SKColors.White.WithAlpha(200), 0);
        Backdrop.Shape(canvas, Motif.Notes, 55, 90, 26, -10, SKColors.White);
        Backdrop.Shape(canvas, Motif.Notes, 200, 70, 22, 10, new SKColor(0xFF, 0xE0, 0x66));
    }

    private static void Scream(SKCanvas canvas)
    {
        Tile(canvas, new SKColor(0xFF, 0x9F, 0x43));
        var brick = new SKColor(0xE0, 0x5A, 0x4A);
        using (var wall = new SKPath())
        {
            wall.AddRoundRect(new SKRect(160, 40, 250, 230), 12, 12);
            // Winding against the rectangle makes the circle a hole under the path's default fill
            // rule; in the same direction it would simply be filled in.
            wall.AddCircle(205, 140, 36, SKPathDirection.CounterClockwise);
            Ink.Shape(canvas, wall, brick, 5);
        }
        for (var row = 0; row < 6; row++)
            Ink.Polyline(canvas, Ink.Line(brick), 3, new SKPoint(162, 70 + row * 30), new SKPoint(248, 70 + row * 30));
        // The arcs share the centre (100, 140) with radii 40, 62 and 84, and open to the right,
        // towards the wall.
        using (var waves = Ink.Stroke(SKColors.White, 9))
            for (var i = 0; i < 3; i++)
                canvas.DrawArc(new SKRect(60 - i * 22, 100 - i * 22, 140 + i * 22, 180 + i * 22), -40, 80, false, waves);
        Ink.Circle(canvas, 62, 140, 48, new SKColor(0x6E, 0xC6, 0xFF), 6);
        Face.Eyes(canvas, 62, 122, 18, 0.22f, Pose.Neutral with { Blink = 0.9f });
        Ink.Oval(canvas, 70, 158, 20, 16, Face.MouthInside, 4);
    }
}
