using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>
/// Follows the hero with the camera: ahead of it to the right (where the next jump goes), a little above, eased
/// so landings do not jolt the view, and kept within the map so the water always shows at the bottom.
/// </summary>
public sealed class ChaseCamera : MonoBehaviour
{
    public Transform? target;
    public MapController? maps;
    public Vector2 lead = new(2.6f, 2.8f);
    public float sharpness = 4f;
    public float lowestCentre = 1.2f;

    private Camera? _camera;
    private float _left = float.MinValue;
    private float _right = float.MaxValue;

    protected override void Start()
    {
        _camera = GetComponent<Camera>();
        if (maps?.currentMap is { } map)
        {
            _left = map.leftBound;
            _right = map.rightBound;
            lowestCentre = map.waterLevel + (_camera?.OrthographicSize ?? 9f) - 2.6f;
        }
        Snap();
    }

    public void Snap()
    {
        if (target is null) return;
        Transform.Position = Goal();
    }

    protected override void Update()
    {
        if (target is null) return;
        var goal = Goal();
        var k = 1f - MathF.Exp(-sharpness * Time.deltaTime);
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + (goal.X - p.X) * k, p.Y + (goal.Y - p.Y) * k, goal.Z);
    }

    private Vector3 Goal()
    {
        var half = _camera is null ? 5f : _camera.OrthographicSize * _camera.Aspect;
        var t = target!.Position;
        var x = t.X + lead.X;
        x = MathF.Max(x, _left + half);
        x = MathF.Min(x, MathF.Max(_left + half, _right - half));
        var y = MathF.Max(t.Y + lead.Y, lowestCentre);
        return new Vector3(x, y, -10f);
    }
}
