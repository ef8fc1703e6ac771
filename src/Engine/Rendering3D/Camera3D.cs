using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Rendering3D;

/// <summary>
/// A perspective camera that draws the 3D scene under the interface, filling the letterboxed view. It looks
/// along its transform's forward (+Z) with +Y up and +X to the right of the picture. The view is cleared to
/// <see cref="BackgroundColor"/> (and <see cref="BackgroundTexture"/> stretched over it, when set) first.
/// </summary>
public sealed class Camera3D : Behaviour
{
    private float _fov = 60f;
    private float _near = 0.3f;
    private float _far = 1000f;

    /// <summary>Vertical field of view in degrees (1..179).</summary>
    public float FieldOfView
    {
        get => _fov;
        set
        {
            if (!(value >= 1f && value <= 179f)) throw new ArgumentOutOfRangeException(nameof(value), value, "The field of view must lie between 1 and 179 degrees.");
            _fov = value;
        }
    }

    /// <summary>Nearest distance drawn.</summary>
    public float NearClipPlane
    {
        get => _near;
        set
        {
            if (!(value > 0f) || value >= _far) throw new ArgumentOutOfRangeException(nameof(value), value, "The near plane must be positive and before the far plane.");
            _near = value;
        }
    }

    /// <summary>Farthest distance drawn.</summary>
    public float FarClipPlane
    {
        get => _far;
        set
        {
            if (!(value > _near) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "The far plane must lie beyond the near plane.");
            _far = value;
        }
    }

    /// <summary>Colour the view is cleared with.</summary>
    public Color BackgroundColor { get; set; } = new(0.45f, 0.7f, 0.95f);

    /// <summary>A picture stretched over the whole view behind the scene, or null.</summary>
    public Texture? BackgroundTexture { get; set; }

    /// <summary>Whether the view is cleared first.</summary>
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Cameras draw in increasing depth.</summary>
    public float Depth { get; set; }

    /// <summary>Colour far things fade into; alpha 0 turns the fade off.</summary>
    public Color FogColor { get; set; } = Color.Clear;

    /// <summary>Distance where the fade starts.</summary>
    public float FogStart { get; set; } = 60f;

    /// <summary>Distance where things have fully faded.</summary>
    public float FogEnd { get; set; } = 250f;

    /// <summary>Width over height of the view (the layout reference's).</summary>
    public float Aspect => Letterbox.DefaultWidth / Letterbox.DefaultHeight;

    /// <summary>World to view space (right-handed: the camera looks down −Z there, +X to the right).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var t = Transform;
            var eye = t.Position;
            var rot = t.Rotation;
            var look = Matrix4x4.CreateLookAt(eye, eye + Vector3.Transform(Vector3.UnitZ, rot), Vector3.Transform(Vector3.UnitY, rot));
            // Looking along +Z in right-handed axes puts +X on the left; the mirror keeps it on the right.
            return look * Matrix4x4.CreateScale(-1f, 1f, 1f);
        }
    }

    /// <summary>View to clip space, OpenGL style (depth −1..1), for row vectors.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var f = 1f / MathF.Tan(_fov * MathUtil.Deg2Rad / 2f);
            return new Matrix4x4(
                f / Aspect, 0, 0, 0,
                0, f, 0, 0,
                0, 0, (_far + _near) / (_near - _far), -1,
                0, 0, 2f * _far * _near / (_near - _far), 0);
        }
    }

    /// <summary>A world point in viewport units (0..1 from the bottom-left of the view); Z is the distance in front (negative behind).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(v, 1f), ProjectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, -v.Z);
    }

    /// <summary>A world point in layout reference units (1080 × 1920, y up); Z is the distance in front.</summary>
    public Vector3 WorldToReferencePoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * Letterbox.DefaultWidth, v.Y * Letterbox.DefaultHeight, v.Z);
    }

    /// <summary>A world point in window pixels (y up, as <see cref="Input.Input.MousePosition"/>); Z is the distance in front.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var ctx = EngineContext.Current;
        var box = Letterbox.Fit(ctx.ScreenWidth, ctx.ScreenHeight);
        var r = WorldToReferencePoint(world);
        var s = box.ReferenceToScreen(new Vector2(r.X, r.Y));
        return new Vector3(s.X, ctx.ScreenHeight - s.Y, r.Z);
    }

    /// <summary>The camera tagged "MainCamera", else the first enabled one, or null.</summary>
    public static Camera3D? Main
    {
        get
        {
            Camera3D? first = null;
            foreach (var c in EngineContext.Current.Services.Render3D.Cameras)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => EngineContext.Current.Services.Render3D.Cameras.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => EngineContext.Current.Services.Render3D.Cameras.Remove(this);
}
