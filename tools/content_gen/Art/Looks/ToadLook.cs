/*
 * Paints a broad toad with raised eye bumps, a shawl, glasses and a ball of yarn, layered from
 * back to front. The shawl's accent colour is reused for the yarn, and the frame colour comes from
 * Extra. Sway reaches the yarn's first needle directly, and the pose also goes to the face
 * helpers. Eyes, glasses and bumps are placed by separate numbers that have to agree.
 */
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art.Looks;

/// <summary>Auntie Moss: a round old toad in big glasses and a knitted shawl, yarn at her side.</summary>
public sealed class ToadLook : Look
{
    public override SKPoint FaceCentre => new(500, 800);
    public override float FaceSpan => 720f;
    public override Motif Motif => Motif.Dots;

    public override void Draw(SKCanvas canvas, CastCharacter c, Pose pose)
    {
        var body = Body(c);
        var shawl = Accent(c);
        Ink.Oval(canvas, 360, 1232, 100, 38, body);
        Ink.Oval(canvas, 640, 1232, 100, 38, body);
        Ink.Circle(canvas, 330, 720, 125, body);
        Ink.Circle(canvas, 670, 720, 125, body);
        Ink.Oval(canvas, 500, 980, 385, 275, body);
        Ink.Oval(canvas, 500, 1120, 250, 115, Belly(c), 0);
        // Repeats the eye bumps at a smaller radius, because the body oval's edge cuts across them
        // at about y 733. Covering it joins bumps and body, while a 14-unit ring of the first
        // circles remains.
        Ink.Circle(canvas, 330, 720, 111, body, 0);
        Ink.Circle(canvas, 670, 720, 111, body, 0);
        Shawl(canvas, shawl);
        Yarn(canvas, 850, 1180, shawl, pose);

        Face.Blush(canvas, 500, 900, 250, 55, Cheek);
        Face.Eyes(canvas, 500, 730, 170, 0.95f, pose);
        // Comes after the eyes so that the frames lie over them. The lenses are centred at 330 and
        // 670, 170 either side of 500, the same 170 given to Face.Eyes.
        Glasses(canvas, Extra(c));
        Face.Mouth(canvas, 500, 875, 1.6f, pose);
    }

    private static void Shawl(SKCanvas canvas, SKColor colour)
    {
        using var path = new SKPath();
        path.MoveTo(140, 985);
        path.QuadTo(500, 950, 860, 985);
        path.QuadTo(830, 1060, 500, 1160);
        path.QuadTo(170, 1060, 140, 985);
        path.Close();
        Ink.Shape(canvas, path, colour);
        var knit = Ink.Lighter(colour, 0.35f);
        // Rows hold 7, 5 and 3 stitches to follow the shawl's taper.
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 7 - row * 2; i++)
            {
                // Subtracting the middle index centres the row on 500: row 0 spans 245 to 755 and
                // row 2 spans 415 to 585.
                var x = 500 + (i - (6 - row * 2) / 2f) * 85;
                var y = 1005 + row * 45;
                Ink.Polyline(canvas, knit, 9, new SKPoint(x - 18, y - 10), new SKPoint(x, y + 10), new SKPoint(x + 18, y - 10));
            }
        // The threads start just above the shawl's lowest point at 1160 and fan out, from 15 units
        // apart to 19.
        for (var i = 0; i < 5; i++)
            Ink.Polyline(canvas, colour, 10, new SKPoint(470 + i * 15, 1155), new SKPoint(462 + i * 19, 1200));
    }

    private static void Glasses(SKCanvas canvas, SKColor frame)
    {
        var rim = Ink.Darker(frame, 0.45f);
        using var paint = Ink.Stroke(rim, 14);
        canvas.DrawCircle(330, 730, 98, paint);
        canvas.DrawCircle(670, 730, 98, paint);
        using var bridge = new SKPath();
        // The bridge's ends are the lenses' inner edges, 330 + 98 and 670 - 98, so it must move
        // with them.
        bridge.MoveTo(428, 720);
        bridge.QuadTo(500, 680, 572, 720);
        canvas.DrawPath(bridge, paint);
        using var shine = Ink.Stroke(SKColors.White.WithAlpha(170), 10);
        canvas.DrawArc(new SKRect(258, 658, 402, 802), 200, 50, false, shine);
        canvas.DrawArc(new SKRect(598, 658, 742, 802), 200, 50, false, shine);
    }

    private static void Yarn(SKCanvas canvas, float cx, float cy, SKColor colour, Pose pose)
    {
        var yarn = Ink.Mix(colour, new SKColor(0xFF, 0xC2, 0x4D), 0.5f);
        Ink.Circle(canvas, cx, cy, 70, yarn);
        using var lines = Ink.Stroke(Ink.Darker(yarn, 0.2f), 8);
        canvas.DrawArc(new SKRect(cx - 50, cy - 55, cx + 40, cy + 50), 200, 120, false, lines);
        canvas.DrawArc(new SKRect(cx - 30, cy - 40, cx + 60, cy + 60), 250, 140, false, lines);
        var needle = new SKColor(0xC9, 0x9A, 0x6A);
        // Only the upper end of this needle moves, by up to 8 units, so it seems to pivot in the
        // ball.
        Ink.Polyline(canvas, needle, 12, new SKPoint(cx - 80, cy - 120 + pose.Sway * 8), new SKPoint(cx + 20, cy + 10));
        Ink.Polyline(canvas, needle, 12, new SKPoint(cx + 60, cy - 130), new SKPoint(cx - 10, cy + 10));
    }
}
