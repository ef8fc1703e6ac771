using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Sets the layout reference of a root canvas (1080 × 1920 by default) and how it meets the window: scaled to
/// fit whole, centred, with bars outside it (see <see cref="Letterbox"/>).
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    private Vector2 _reference = new(Letterbox.DefaultWidth, Letterbox.DefaultHeight);

    /// <summary>The layout reference size in units.</summary>
    public Vector2 ReferenceResolution
    {
        get => _reference;
        set
        {
            if (!(value.X > 0) || !(value.Y > 0)) throw new ArgumentOutOfRangeException(nameof(value), "The reference size must be positive.");
            _reference = value;
        }
    }

    /// <summary>
    /// 0 matches the window width, 1 its height. Kept for screen adapters that pick a side; the letterboxed
    /// fit already keeps the whole reference visible, so either choice gives the same picture.
    /// </summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>How the reference sits in a window of the given size.</summary>
    public Letterbox ComputeLetterbox(int screenWidth, int screenHeight) =>
        Letterbox.Fit(screenWidth, screenHeight, _reference.X, _reference.Y);

    /// <summary>Units to pixels in the current window.</summary>
    public float ScaleFactor
    {
        get
        {
            var ctx = EngineContext.Current;
            return ComputeLetterbox(ctx.ScreenWidth, ctx.ScreenHeight).Scale;
        }
    }
}
