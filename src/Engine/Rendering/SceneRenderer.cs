using Engine.Core;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Draws one frame through a painter: the 3D cameras (through <see cref="World3D"/>), the 2D world's cameras, then every visible canvas in sorting order,
/// all moved by <see cref="EngineContext.ViewShake"/>. The window host clears first and adds the bars and the
/// edge glow; tests use it with a recording painter.
/// </summary>
public sealed class SceneRenderer
{
    private readonly WorldRenderer2D _world = new();

    /// <summary>The interface as drawn in the last frame.</summary>
    public UiTree Ui { get; } = new();

    /// <summary>Draws the 3D cameras' views into the letterboxed view first (the window sets it; none headless).</summary>
    public Action<EngineContext, Letterbox>? World3D { get; set; }

    /// <summary>Draws the world and the interface for a window of the given size.</summary>
    public void Draw(EngineContext ctx, IPainter painter, int screenWidth, int screenHeight)
    {
        ArgumentNullException.ThrowIfNull(ctx);
        ArgumentNullException.ThrowIfNull(painter);
        var view = Letterbox.Fit(screenWidth, screenHeight).Shifted(ctx.ViewShake);
        World3D?.Invoke(ctx, view);
        _world.Draw(ctx, painter, view);
        Ui.Build(ctx, screenWidth, screenHeight);
        Ui.Paint(ctx, painter, ctx.ViewShake);
    }
}
