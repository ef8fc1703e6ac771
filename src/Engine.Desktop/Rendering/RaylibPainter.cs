using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using EColor = Engine.Rendering.Color;
using ETexture = Engine.Rendering.Texture;

namespace Engine.Desktop;

/// <summary>
/// Draws the engine's primitives with Raylib. Pictures are uploaded on first use, mipmapped and sampled bilinearly
/// from the nearest level (scaled-down pictures stay smooth, at a fifth less fill cost than trilinear under software
/// rendering); round corners come from an anti-aliased circle texture, so cards look clean without multisampling.
/// </summary>
internal sealed partial class RaylibPainter : IPainter, IDisposable
{
    private const int CircleSize = 256;
    private Raylib_cs.Texture2D _circle;
    private bool _clipOn;
    private Rect _clip;

    public RaylibPainter() => _circle = MakeCircleTexture();

    public void SetClip(Rect? clip)
    {
        if (_clipOn) RL.EndScissorMode();
        _clipOn = clip is not null;
        if (clip is not { } c) return;
        _clip = c;
        int x0 = (int)MathF.Floor(c.X), y0 = (int)MathF.Floor(c.Y);
        int x1 = (int)MathF.Ceiling(c.X + c.Width), y1 = (int)MathF.Ceiling(c.Y + c.Height);
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public void Clear(Rect area, EColor color)
    {
        // A clear is held to the scissor box: only when that box is the area, and the colour hides what lies below.
        if (!_clipOn || _clip != area || color.A < 1f) { FillRect(area, color); return; }
        Rlgl.DrawRenderBatchActive();
        RL.ClearBackground(ToRaylib(color));
    }

    public void FillRect(Rect dst, EColor color, float rotation = 0f) =>
        RL.DrawRectanglePro(new Rectangle(dst.X, dst.Y, dst.Width, dst.Height), Vector2.Zero, rotation, ToRaylib(color));

    public void FillRoundedRect(Rect dst, float radius, EColor color, float rotation = 0f)
    {
        var r = MathF.Min(radius, MathF.Min(dst.Width, dst.Height) / 2f);
        if (r < 0.5f) { FillRect(dst, color, rotation); return; }
        var tint = ToRaylib(color);
        const float h = CircleSize / 2f;
        float w = dst.Width, ht = dst.Height;
        // Corners from the circle's quadrants, edges from its middle row/column, the centre solid.
        Piece(new Rect(0, 0, h, h), dst, 0, 0, r, r, rotation, tint);
        Piece(new Rect(h, 0, h, h), dst, w - r, 0, r, r, rotation, tint);
        Piece(new Rect(0, h, h, h), dst, 0, ht - r, r, r, rotation, tint);
        Piece(new Rect(h, h, h, h), dst, w - r, ht - r, r, r, rotation, tint);
        if (w > 2 * r)
        {
            Piece(new Rect(h - 1, 0, 2, h), dst, r, 0, w - 2 * r, r, rotation, tint);
            Piece(new Rect(h - 1, h, 2, h), dst, r, ht - r, w - 2 * r, r, rotation, tint);
        }
        if (ht > 2 * r)
        {
            Piece(new Rect(0, h - 1, h, 2), dst, 0, r, r, ht - 2 * r, rotation, tint);
            Piece(new Rect(h, h - 1, h, 2), dst, w - r, r, r, ht - 2 * r, rotation, tint);
            if (w > 2 * r) Piece(new Rect(h - 4, h - 4, 8, 8), dst, r, r, w - 2 * r, ht - 2 * r, rotation, tint);
        }
    }

    private void Piece(Rect src, Rect dst, float x, float y, float w, float h, float rotation, Raylib_cs.Color tint)
    {
        var at = Offset(new Vector2(dst.X, dst.Y), new Vector2(x, y), rotation);
        RL.DrawTexturePro(_circle, new Rectangle(src.X, src.Y, src.Width, src.Height), new Rectangle(at.X, at.Y, w, h), Vector2.Zero, rotation, tint);
    }

    /// <summary>A point <paramref name="local"/> from <paramref name="origin"/> in a frame turned by <paramref name="degrees"/>.</summary>
    private static Vector2 Offset(Vector2 origin, Vector2 local, float degrees)
    {
        if (degrees == 0f) return origin + local;
        var (sin, cos) = MathF.SinCos(degrees * MathUtil.Deg2Rad);
        return origin + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
    }

    public void DrawTexture(ETexture texture, Rect source, Rect dst, EColor tint, float rotation = 0f)
    {
        if (!TryGetGpu(texture, out var tex)) return;
        var src = new Rectangle(source.X, source.Y, source.Width, source.Height);
        if (texture.FlipY) src = new Rectangle(src.X, texture.Height - src.Y, src.Width, -src.Height);
        RL.DrawTexturePro(tex, src, new Rectangle(dst.X, dst.Y, dst.Width, dst.Height), Vector2.Zero, rotation, ToRaylib(tint));
    }

    public void FillTriangles(ETexture? texture, ReadOnlySpan<PaintVertex> vertices, EColor tint)
    {
        uint id;
        if (texture is null) id = Rlgl.GetTextureIdDefault();
        else if (TryGetGpu(texture, out var tex)) id = tex.Id;
        else return;
        var c = ToRaylib(tint);
        var flip = texture is { FlipY: true };
        // Joins Raylib's running batch: no flush of its own (the renderer turns face culling off for the 2D pass, as a
        // fan's winding depends on its sweep). Starting a batch resets the texture, so the texture is set inside it;
        // the colour is state that every vertex takes, so it is set once.
        Rlgl.Begin(4);
        Rlgl.SetTexture(id);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        foreach (var v in vertices)
        {
            Rlgl.TexCoord2f(v.Uv.X, flip ? 1f - v.Uv.Y : v.Uv.Y);
            Rlgl.Vertex2f(v.Position.X, v.Position.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    internal static Raylib_cs.Color ToRaylib(EColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    internal static bool TryGetGpu(ETexture texture, out Raylib_cs.Texture2D tex)
    {
        tex = default;
        if (texture.IsReleased) return false;
        var gpu = texture.Handle as GpuTexture;
        switch (texture)
        {
            case RenderTexture rt:
                if (gpu is null)
                {
                    gpu = new GpuTexture { Target = RL.LoadRenderTexture(rt.Width, rt.Height), IsTarget = true };
                    gpu.Texture = gpu.Target.Texture;
                    RL.SetTextureFilter(gpu.Texture, TextureFilter.Bilinear);
                    texture.Handle = gpu;
                }
                break;
            case Engine.Rendering.Texture2D t2:
                gpu ??= Upload(t2);
                if (gpu is null) return false;
                if (t2.PendingPixels is { } px && gpu.UploadedVersion != t2.PixelVersion)
                {
                    RL.UpdateTexture(gpu.Texture, (ReadOnlySpan<byte>)px);
                    gpu.UploadedVersion = t2.PixelVersion;
                }
                break;
        }
        if (gpu is null || gpu.Texture.Id == 0) return false;
        tex = gpu.Texture;
        return true;
    }

    private static unsafe GpuTexture? Upload(Engine.Rendering.Texture2D t)
    {
        Raylib_cs.Texture2D tex;
        if (t.SourcePath is { } path)
        {
            tex = GpuTexture.LoadMipmapped(path);
            if (tex.Id == 0) { t.Handle = new GpuTexture(); return null; }
            RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        }
        else
        {
            var blank = new byte[Math.Max(1, t.Width * t.Height * 4)];
            fixed (byte* p = blank)
            {
                var img = new Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                tex = RL.LoadTextureFromImage(img);
            }
            RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        }
        var gpu = new GpuTexture { Texture = tex };
        t.Handle = gpu;
        return gpu;
    }

    private static unsafe Raylib_cs.Texture2D MakeCircleTexture()
    {
        const int n = CircleSize;
        var px = new byte[n * n * 4];
        const float r = n / 2f;
        for (var y = 0; y < n; y++)
        {
            for (var x = 0; x < n; x++)
            {
                // Coverage from the distance to the rim, one pixel wide: a smooth, anti-aliased edge.
                var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                var a = Math.Clamp(r - d, 0f, 1f);
                var i = (y * n + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)MathF.Round(a * 255f);
            }
        }
        Raylib_cs.Texture2D tex;
        fixed (byte* p = px)
        {
            var img = new Image { Data = p, Width = n, Height = n, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = GpuTexture.UploadMipmapped(img);
        }
        RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        return tex;
    }

    public void Dispose()
    {
        RL.UnloadTexture(_circle);
        DisposeFonts();
    }
}
