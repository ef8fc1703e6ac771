using System.Numerics;

namespace Engine.Video;

/// <summary>How a picture is sized into a box without distorting it.</summary>
public static class VideoFit
{
    /// <summary>The picture scaled to fill <paramref name="box"/> completely; one side may overflow (crop it with a clip).</summary>
    public static Vector2 Cover(Vector2 picture, Vector2 box) => Scaled(picture, box, cover: true);

    /// <summary>The picture scaled to fit inside <paramref name="box"/>; the rest of one side stays empty (letterbox).</summary>
    public static Vector2 Contain(Vector2 picture, Vector2 box) => Scaled(picture, box, cover: false);

    private static Vector2 Scaled(Vector2 picture, Vector2 box, bool cover)
    {
        if (picture.X <= 0 || picture.Y <= 0 || box.X <= 0 || box.Y <= 0) return Vector2.Zero;
        var sx = box.X / picture.X;
        var sy = box.Y / picture.Y;
        var s = cover ? MathF.Max(sx, sy) : MathF.Min(sx, sy);
        return picture * s;
    }
}
