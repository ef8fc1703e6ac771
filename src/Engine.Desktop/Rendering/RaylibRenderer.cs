using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Services;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>
/// The Render-stage system of the window: clears, draws the world and the canvases through the letterbox
/// (moved by the view shake), covers the bars, adds the edge glow, takes pending screenshots and presents.
/// </summary>
internal sealed class RaylibRenderer : IFrameSystem, IDisposable
{
    private readonly SceneRenderer _scene = new();
    private readonly RaylibPainter _painter = new();
    private readonly Queue<string> _screenshots = new();
    private readonly Logger _log;

    private readonly Raylib3DRenderer _world3D = new();

    public RaylibRenderer(Logger log)
    {
        _log = log;
        _scene.World3D = (ctx, view) =>
        {
            _world3D.Draw(ctx, view);
            // The 2D pass draws triangle fans of either winding inside Raylib's batch: no culling until the frame ends.
            Raylib_cs.Rlgl.DisableBackfaceCulling();
        };
    }

    /// <summary>Set after every presented frame.</summary>
    public bool Presented { get; set; }

    /// <summary>Raised with the path of every screenshot written.</summary>
    public event Action<string>? ScreenshotSaved;

    public void QueueScreenshot(string path) => _screenshots.Enqueue(path);

    public int PendingScreenshots => _screenshots.Count;

    public void Run(EngineContext ctx)
    {
        (ctx.Services.RenderBackend as RaylibRenderBackend)?.FreeReleased();
        int w = ctx.ScreenWidth, h = ctx.ScreenHeight;
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        _scene.Draw(ctx, _painter, w, h);
        _painter.SetClip(null);
        DrawBars(w, h);
        DrawEdgeGlow(w, h, ctx.EdgeGlow);
        if (_screenshots.Count > 0)
        {
            // Draws still waiting in the batch are not in the frame buffer yet.
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            while (_screenshots.Count > 0) Save(_screenshots.Dequeue());
        }
        RL.EndDrawing();
        Raylib_cs.Rlgl.EnableBackfaceCulling();
        Presented = true;
    }

    private static void DrawBars(int w, int h)
    {
        var v = Letterbox.Fit(w, h).ViewRect;
        var black = Raylib_cs.Color.Black;
        if (v.X > 0.5f)
        {
            RL.DrawRectangleRec(new Raylib_cs.Rectangle(0, 0, MathF.Ceiling(v.X), h), black);
            RL.DrawRectangleRec(new Raylib_cs.Rectangle(MathF.Floor(v.X + v.Width), 0, w, h), black);
        }
        if (v.Y > 0.5f)
        {
            RL.DrawRectangleRec(new Raylib_cs.Rectangle(0, 0, w, MathF.Ceiling(v.Y)), black);
            RL.DrawRectangleRec(new Raylib_cs.Rectangle(0, MathF.Floor(v.Y + v.Height), w, h), black);
        }
    }

    /// <summary>A warm light fading in from every edge of the window, added on top of everything.</summary>
    private static void DrawEdgeGlow(int w, int h, float strength)
    {
        strength = Math.Clamp(strength, 0f, 1f);
        if (strength <= 0.001f) return;
        var depth = (int)(MathF.Min(w, h) * (0.08f + 0.1f * strength));
        var edge = RaylibPainter.ToRaylib(new Color(1f, 0.86f, 0.55f, 0.95f * strength));
        var none = RaylibPainter.ToRaylib(new Color(1f, 0.86f, 0.55f, 0f));
        RL.BeginBlendMode(Raylib_cs.BlendMode.Additive);
        RL.DrawRectangleGradientV(0, 0, w, depth, edge, none);
        RL.DrawRectangleGradientV(0, h - depth, w, depth, none, edge);
        RL.DrawRectangleGradientH(0, 0, depth, h, edge, none);
        RL.DrawRectangleGradientH(w - depth, 0, depth, h, none, edge);
        RL.EndBlendMode();
    }

    private void Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (Path.GetDirectoryName(full) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
            var img = RL.LoadImageFromScreen();
            var ok = RL.ExportImage(img, full);
            RL.UnloadImage(img);
            if (!ok) { _log.Error($"Could not write the screenshot '{full}'."); return; }
            ScreenshotSaved?.Invoke(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _log.Error($"Could not write the screenshot '{path}': {e.Message}");
        }
    }

    public void Dispose()
    {
        _world3D.Dispose();
        _painter.Dispose();
    }
}
