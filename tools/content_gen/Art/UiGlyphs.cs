/*
 * Draws the interface icons with SkiaSharp on a canvas that the caller supplies. UiSprites.Write
 * walks the All list, has Png.Draw run each action at 128 by 128 and saves the result under the
 * listed name; it also calls Music, Sound and Vibrate directly for their slashed forms. Several
 * drawings lay down white first and then cut details out with a clearing paint, so the order of
 * calls inside a method matters.
 */
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>The glyphs of the interface icons, drawn white in a 128-unit box.</summary>
public static class UiGlyphs
{
    private static readonly SKColor W = SKColors.White;

    /// <summary>
    /// A name becomes a PNG file name in UiSprites.Write, so it must be unique here and differ from
    /// the names added there, such as Panel or MusicOff. The entries are method references; nothing
    /// is drawn until one is invoked.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<SKCanvas> Draw)> All { get; } =
    [
        ("Message", Message), ("Call", Call), ("Game", Game), ("Settings", Settings), ("Music", Music),
        ("Sound", Sound), ("Vibrate", Vibrate), ("Back", Back), ("Close", Close), ("Send", Send),
        ("Play", Play), ("Pause", Pause), ("Replay", Replay), ("Lock", Lock), ("Camera", Camera),
        ("PhoneAccept", PhoneAccept), ("PhoneDecline", PhoneDecline),
    ];

    private static SKPaint Line(float width = 11) => Ink.Stroke(W, width);

    /// <summary>
    /// Clear blending makes the covered pixels transparent whatever the paint's colour, so it can
    /// only cut what is already drawn: use it after the white shape.
    /// </summary>
    private static SKPaint Hole() => new() { BlendMode = SKBlendMode.Clear, IsAntialias = true };

    public static void Message(SKCanvas c)
    {
        using var bubble = new SKPath();
        bubble.AddRoundRect(new SKRect(12, 18, 116, 92), 30, 30);
        bubble.MoveTo(30, 84);
        bubble.LineTo(24, 114);
        bubble.LineTo(58, 90);
        bubble.Close();
        Ink.Shape(c, bubble, W, 0);
        using var hole = Hole();
        // The dots sit 24 units apart around the middle of the bubble, (12 + 116) / 2 = 64 across
        // and (18 + 92) / 2 = 55 down.
        foreach (var x in new[] { 40f, 64f, 88f })
            c.DrawCircle(x, 55, 8, hole);
    }

    public static void Call(SKCanvas c)
    {
        Ink.RoundRect(c, new SKRect(10, 34, 84, 94), 16, W, 0);
        using var lens = new SKPath();
        // The lens starts at x 90, six units clear of the body's edge at 84, and widens from 16
        // units high to 52.
        lens.MoveTo(90, 56);
        lens.LineTo(118, 38);
        lens.LineTo(118, 90);
        lens.LineTo(90, 72);
        lens.Close();
        Ink.Shape(c, lens, W, 0);
    }

    public static void Game(SKCanvas c)
    {
        using var pad = new SKPath();
        pad.AddRoundRect(new SKRect(8, 36, 120, 100), 32, 32);
        Ink.Shape(c, pad, W, 0);
        using var hole = Hole();
        // The arguments are x, y, width and height, so both bars centre on (42, 67) and form a
        // cross. Clearing their overlap twice does no harm.
        c.DrawRect(28, 62, 28, 10, hole);
        c.DrawRect(37, 53, 10, 28, hole);
        c.DrawCircle(86, 58, 7, hole);
        c.DrawCircle(100, 74, 7, hole);
    }

    public static void Settings(SKCanvas c)
    {
        using var gear = Ink.StarPath(64, 64, 56, 44, 8, -90);
        // StrokeAndFill with width 10 pushes the outline out by 5 units, and the round joins
        // soften the corners.
        using var rounded = new SKPaint { Color = W, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(gear, rounded);
        Ink.Circle(c, 64, 64, 42, W, 0);
        using var hole = Hole();
        c.DrawCircle(64, 64, 18, hole);
    }

    public static void Music(SKCanvas c)
    {
        Ink.Oval(c, 36, 96, 20, 15, W, 0);
        Ink.Oval(c, 96, 84, 20, 15, W, 0);
        using var stems = new SKPath();
        stems.MoveTo(54, 96);
        // The path stays open: up the left stem, across the top and down the right stem.
        stems.LineTo(54, 26);
        stems.LineTo(114, 14);
        stems.LineTo(114, 84);
        using var line = Line(10);
        c.DrawPath(stems, line);
        using var beam = Line(18);
        // The beam runs 4 units below the thin top line, so the upper edges nearly meet (30 - 9
        // and 26 - 5 are both 21) and the extra thickness goes downwards.
        c.DrawLine(54, 30, 114, 18, beam);
    }

    public static void Sound(SKCanvas c)
    {
        using var cone = new SKPath();
        cone.MoveTo(14, 48);
        cone.LineTo(38, 48);
        cone.LineTo(66, 22);
        cone.LineTo(66, 106);
        cone.LineTo(38, 80);
        cone.LineTo(14, 80);
        cone.Close();
        using var fill = new SKPaint { Color = W, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(cone, fill);
        using var line = Line(10);
        // Angles run clockwise from three o'clock, so -50 with a sweep of 100 centres each wave on
        // the right. The outer one reaches 120 + 5 = 125 with its stroke, just inside the box.
        c.DrawArc(new SKRect(58, 38, 98, 90), -50, 100, false, line);
        c.DrawArc(new SKRect(56, 18, 120, 110), -50, 100, false, line);
    }

    public static void Vibrate(SKCanvas c)
    {
        Ink.RoundRect(c, new SKRect(40, 14, 88, 114), 12, W, 0);
        using var hole = Hole();
        c.DrawRoundRect(new SKRect(48, 26, 80, 96), 5, 5, hole);
        using var line = Line(8);
        foreach (var side in new[] { -1, 1 })
        {
            // The side, -1 or 1, mirrors the zigzag about x 64: it starts at 26 or 102 and its
            // peaks reach 16 or 112.
            var x = 64 + side * 38;
            using var zig = new SKPath();
            zig.MoveTo(x, 36);
            zig.LineTo(x + side * 10, 50);
            zig.LineTo(x, 64);
            zig.LineTo(x + side * 10, 78);
            zig.LineTo(x, 92);
            c.DrawPath(zig, line);
        }
    }

    public static void Back(SKCanvas c)
    {
        using var line = Line(16);
        using var path = new SKPath();
        path.MoveTo(78, 22);
        path.LineTo(36, 64);
        path.LineTo(78, 106);
        c.DrawPath(path, line);
    }

    public static void Close(SKCanvas c)
    {
        using var line = Line(16);
        c.DrawLine(30, 30, 98, 98, line);
        c.DrawLine(98, 30, 30, 98, line);
    }

    public static void Send(SKCanvas c)
    {
        using var plane = new SKPath();
        plane.MoveTo(12, 58);
        plane.LineTo(116, 14);
        plane.LineTo(76, 116);
        plane.LineTo(60, 72);
        plane.Close();
        using var fill = new SKPaint { Color = W, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 8, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(plane, fill);
        // Hole() sets no stroke width and would draw this line as a hairline, so the slot has its
        // own clearing paint.
        using var cut = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round };
        // The slot runs from the notch towards the nose but stops short of (116, 14), which keeps
        // the two wings joined at the tip.
        c.DrawLine(60, 72, 108, 22, cut);
    }

    public static void Play(SKCanvas c)
    {
        using var tri = new SKPath();
        tri.MoveTo(38, 22);
        tri.LineTo(104, 64);
        tri.LineTo(38, 106);
        tri.Close();
        // The stroke adds 7 units on each side, so the left edge lands at 31 and the rounded tip
        // at about 111.
        using var fill = new SKPaint { Color = W, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 14, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(tri, fill);
    }

    public static void Pause(SKCanvas c)
    {
        Ink.RoundRect(c, new SKRect(30, 22, 54, 106), 8, W, 0);
        Ink.RoundRect(c, new SKRect(74, 22, 98, 106), 8, W, 0);
    }

    public static void Replay(SKCanvas c)
    {
        using var line = Line(14);
        // The arc runs from -60 to 230 degrees, leaving a 70 degree gap at the top. It starts near
        // (85, 28), inside the triangle that forms the arrow head.
        c.DrawArc(new SKRect(22, 22, 106, 106), -60, 290, false, line);
        using var head = new SKPath();
        head.MoveTo(86, 10);
        head.LineTo(98, 44);
        head.LineTo(62, 42);
        head.Close();
        using var fill = new SKPaint { Color = W, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(head, fill);
    }

    public static void Lock(SKCanvas c)
    {
        using var line = Line(14);
        // The half circle ends at y 46; the two lines carry the shackle down to 60, past the
        // body's top edge at 56, so no gap shows.
        c.DrawArc(new SKRect(36, 16, 92, 76), 180, 180, false, line);
        c.DrawLine(36, 46, 36, 60, line);
        c.DrawLine(92, 46, 92, 60, line);
        Ink.RoundRect(c, new SKRect(22, 56, 106, 116), 16, W, 0);
        using var hole = Hole();
        c.DrawCircle(64, 80, 9, hole);
        c.DrawRect(60, 80, 8, 20, hole);
    }

    public static void Camera(SKCanvas c)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(10, 34, 118, 108), 16, 16);
        // Both rectangles are added in the same direction, so with the default winding fill their
        // overlap from y 34 to 44 stays solid.
        body.AddRoundRect(new SKRect(40, 20, 88, 44), 8, 8);
        Ink.Shape(c, body, W, 0);
        using var hole = Hole();
        c.DrawCircle(64, 70, 24, hole);
        // This disc must follow the hole: radius 14 inside a cleared 24 leaves a transparent ring
        // 10 units wide.
        Ink.Circle(c, 64, 70, 14, W, 0);
    }

    public static void PhoneAccept(SKCanvas c) => Handset(c, 0);

    public static void PhoneDecline(SKCanvas c) => Handset(c, 135);

    /// <summary>
    /// PhoneDecline reuses the same handset turned 135 degrees clockwise about the centre, so a
    /// change of shape here alters both icons.
    /// </summary>
    private static void Handset(SKCanvas c, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, 64, 64);
        using var path = new SKPath();
        path.MoveTo(30, 18);
        path.CubicTo(6, 44, 60, 122, 108, 100);
        using var grip = Line(20);
        c.DrawPath(path, grip);
        // Rotations add to the current matrix, so this turn about the first end must be undone
        // before the second end gets its own. Restore then drops the remaining turns.
        c.RotateDegrees(-40, 34, 24);
        Ink.RoundRect(c, new SKRect(18, 10, 52, 40), 10, W, 0);
        c.RotateDegrees(40, 34, 24);
        c.RotateDegrees(-50, 100, 98);
        Ink.RoundRect(c, new SKRect(84, 84, 118, 114), 10, W, 0);
        c.Restore();
    }
}
