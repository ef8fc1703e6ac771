using ContentGen.Cast;
using ContentGen.Output;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>Each chat character's round-friendly icon and full portrait, and the scene both share with the call clips.</summary>
public static class CharacterPictures
{
    public const int IconSize = 256;

    /// <summary>How big the figure stands in the portrait (figure units to pixels).</summary>
    public const float FigureScale = 1.15f;

    public static void Write(IReadOnlyList<CastCharacter> cast, ContentWriter output)
    {
        foreach (var c in cast)
        {
            var look = Look.For(c.Look);
            output.WriteBytes($"QuibbetUI/Character_Icon/{c.Id}.png", Png.Draw(IconSize, IconSize, cv => DrawIcon(cv, c, look)));
            output.WriteBytes($"QuibbetUI/Characters/{c.Id}.png",
                Png.Draw(Backdrop.Width, Backdrop.Height, cv => DrawScene(cv, c, look, Pose.Portrait, 0f, 0f)));
        }
    }

    public static void DrawIcon(SKCanvas canvas, CastCharacter c, Look look)
    {
        var back = c.Colour("backdrop", SKColors.LightBlue);
        canvas.Clear(back);
        Ink.Circle(canvas, IconSize / 2f, IconSize / 2f, IconSize * 0.44f, Ink.Lighter(back, 0.22f), 0);
        var scale = IconSize * 0.98f / look.FaceSpan;
        canvas.Save();
        canvas.Translate(IconSize / 2f, IconSize * 0.53f);
        canvas.Scale(scale);
        canvas.Translate(-look.FaceCentre.X, -look.FaceCentre.Y);
        look.Draw(canvas, c, Pose.Portrait);
        canvas.Restore();
    }

    /// <summary>The full scene in portrait space; bob lifts the figure, tilt leans it (degrees).</summary>
    public static void DrawScene(SKCanvas canvas, CastCharacter c, Look look, Pose pose, float bob, float tilt, float drift = 0f)
    {
        Backdrop.Draw(canvas, c, look, drift);
        var lift = look.Hover + bob;
        Backdrop.Floor(canvas, c, 400 - lift * 0.6f);
        canvas.Save();
        canvas.Translate(540 - Look.Width / 2 * FigureScale, 1820 - Look.Ground * FigureScale - lift);
        canvas.Scale(FigureScale);
        canvas.RotateDegrees(tilt, Look.Width / 2, Look.Ground);
        look.Draw(canvas, c, pose);
        canvas.Restore();
    }
}
