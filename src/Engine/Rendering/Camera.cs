using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// An orthographic 2D camera looking down -Z at the world under the interface. It shows
/// 2 × <see cref="OrthographicSize"/> world units vertically across the letterboxed reference area;
/// following a target is game code moving the camera's transform.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Always true for now: a perspective camera comes with the 3D renderer.</summary>
    public bool Orthographic { get; set; } = true;

    /// <summary>Colour the view is cleared with.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Whether the view is cleared first.</summary>
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Cameras draw in increasing depth.</summary>
    public float Depth { get; set; }

    /// <summary>The camera tagged "MainCamera", else the first enabled camera, or null.</summary>
    public static Camera? Main
    {
        get
        {
            var list = EngineContext.Current.Services.RenderRegistry.Cameras;
            Camera? first = null;
            foreach (var c in list)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>Width over height of the view (the layout reference's).</summary>
    public float Aspect => Letterbox.DefaultWidth / Letterbox.DefaultHeight;

    /// <summary>A world point in viewport units (0..1 from the bottom-left of the view; Z = distance).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Transform.Position;
        var h = OrthographicSize * 2f;
        return new Vector3((world.X - p.X) / (h * Aspect) + 0.5f, (world.Y - p.Y) / h + 0.5f, world.Z - p.Z);
    }

    /// <summary>A viewport point (0..1 from the bottom-left) in world units, Z taken as distance in front.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var p = Transform.Position;
        var h = OrthographicSize * 2f;
        return new Vector3(p.X + (viewport.X - 0.5f) * h * Aspect, p.Y + (viewport.Y - 0.5f) * h, p.Z + viewport.Z);
    }

    /// <summary>A window point (pixels, y up as <see cref="Input.Input.MousePosition"/>) in world units.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ctx = EngineContext.Current;
        var box = Letterbox.Fit(ctx.ScreenWidth, ctx.ScreenHeight);
        var r = box.ScreenToReference(new Vector2(screen.X, ctx.ScreenHeight - screen.Y));
        return ViewportToWorldPoint(new Vector3(r.X / box.ReferenceWidth, r.Y / box.ReferenceHeight, screen.Z));
    }

    /// <summary>A world point in window pixels (y up); Z = distance.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var ctx = EngineContext.Current;
        var box = Letterbox.Fit(ctx.ScreenWidth, ctx.ScreenHeight);
        var v = WorldToViewportPoint(world);
        var s = box.ReferenceToScreen(new Vector2(v.X * box.ReferenceWidth, v.Y * box.ReferenceHeight));
        return new Vector3(s.X, ctx.ScreenHeight - s.Y, v.Z);
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => EngineContext.Current.Services.RenderRegistry.Cameras.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => EngineContext.Current.Services.RenderRegistry.Cameras.Remove(this);
}
