using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>
/// Follows the hero with the camera: ahead of it to the right (where the next jump goes), eased so landings do not
/// jolt the view, kept within the map, and low enough that the water always shows along the bottom.
/// </summary>
public sealed class ChaseCamera : MonoBehaviour
{
    public Transform? target;
    public MapController? maps;
    public Vector2 lead = new(2.6f, 2.2f);
    public float sharpness = 4f;
    public float lowestCentre = 1.2f;
    public float highestCentre = 2.6f;

    private Camera? _camera;
    private float _left = float.MinValue;
    private float _right = float.MaxValue;
    private float _focusY;
    private Engine.Physics2D.Rigidbody2D? _body;

    protected override void Start()
    {
        _camera = GetComponent<Camera>();
        _body = target?.GetComponent<Engine.Physics2D.Rigidbody2D>();
        if (maps?.currentMap is { } map)
        {
            _left = map.leftBound;
            _right = map.rightBound;
            // The water always shows along the bottom: between 2.6 and 1.3 units of it.
            var half = _camera?.OrthographicSize ?? 9f;
            lowestCentre = map.waterLevel + half - 2.6f;
            highestCentre = map.waterLevel + half - 1.3f;
        }
        Snap();
    }

    public void Snap()
    {
        if (target is null) return;
        _focusY = target.Position.Y;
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

    private bool IsStanding() => _body is null || MathF.Abs(_body.Velocity.Y) < 0.05f;

    private Vector3 Goal()
    {
        var half = _camera is null ? 5f : _camera.OrthographicSize * _camera.Aspect;
        var t = target!.Position;
        // Height follows where the hero stands, not the arc of each jump (that would swing the view every hop);
        // a fall below that height is followed at once.
        if (t.Y < _focusY || IsStanding()) _focusY = t.Y;
        var x = t.X + lead.X;
        x = MathF.Max(x, _left + half);
        x = MathF.Min(x, MathF.Max(_left + half, _right - half));
        var y = Math.Clamp(_focusY + lead.Y, lowestCentre, MathF.Max(lowestCentre, highestCentre));
        return new Vector3(x, y, -10f);
    }
}
