/*
 * Moves an object back and forth between two points at a steady speed. Update steps towards
 * currentTarget each frame, and once HasArrived accepts the new position, SwitchTarget picks the
 * other point and raises the turn event. The first leg runs from wherever the object stands to the
 * start point. Crab listens to the event, FishMove overrides the turn hooks, and isCanMove halts
 * it all.
 */
using System.Numerics;
using Engine.Core;
using Engine.Timing;

public class AutoMoveObject : MonoBehaviour
{
    /// <summary>
    /// Smaller than this counts as arrived, so a turn can come just short: with a target X of 10,
    /// 9.95 is enough.
    /// </summary>
    public const float ArrivalDistance = 0.1f;

    public float moveSpeed = 5f;
    public Vector3 startTargetPosition;
    public Vector3 endTargetPosition;
    public Vector3 currentTarget;
    /// <summary>
    /// Picks the next target, not the current heading: it is true on the way to the start point and
    /// false on the way to the end.
    /// </summary>
    public bool movingToRight = true;
    /// <summary>
    /// A frozen axis keeps the object's own coordinate and ignores the target's.
    /// </summary>
    public bool isFreezeX;
    public bool isFreezeY;
    public bool isFreezeZ;
    /// <summary>
    /// Chooses the axis that decides arrival. X wins over Y and Y over Z; with none set the object
    /// never turns.
    /// </summary>
    public bool isMoveX;
    public bool isMoveY;
    public bool isMoveZ;
    /// <summary>
    /// Carries true when a leg to the end begins and false when a leg to the start begins.
    /// </summary>
    public event Action<bool>? OnMoveEndTargetHandler;
    public bool isCanMove = true;

    protected override void Start()
    {
        currentTarget = startTargetPosition;
        Observer.Instance.AddObserver(ObserverPlatformKey.PAUSE_GAME, OnPauseGame);
        Observer.Instance.AddObserver(ObserverPlatformKey.CONTINUEGAME_GAME, OnContinueGame);
    }

    protected override void OnDestroy()
    {
        Observer.Instance.RemoveObserver(ObserverPlatformKey.PAUSE_GAME, OnPauseGame);
        Observer.Instance.RemoveObserver(ObserverPlatformKey.CONTINUEGAME_GAME, OnContinueGame);
    }

    // Hazards keep moving while the hero is down.
    private void OnPauseGame(object? data)
    {
    }

    private void OnContinueGame(object? data)
    {
    }

    protected override void Update()
    {
        if (!isCanMove) return;
        var position = Transform.Position;
        var target = new Vector3(
            isFreezeX ? position.X : currentTarget.X,
            isFreezeY ? position.Y : currentTarget.Y,
            isFreezeZ ? position.Z : currentTarget.Z);
        Transform.Position = MoveTowards(position, target, moveSpeed * Time.deltaTime);
        if (HasArrived(Transform.Position)) SwitchTarget();
    }

    /// <summary>
    /// Compares with currentTarget itself, not the frozen copy in Update, so the deciding axis must
    /// be free to move.
    /// </summary>
    private bool HasArrived(Vector3 position)
    {
        if (isMoveX) return MathF.Abs(position.X - currentTarget.X) < ArrivalDistance;
        if (isMoveY) return MathF.Abs(position.Y - currentTarget.Y) < ArrivalDistance;
        if (isMoveZ) return MathF.Abs(position.Z - currentTarget.Z) < ArrivalDistance;
        return false;
    }

    public void SwitchTarget()
    {
        if (movingToRight)
        {
            currentTarget = endTargetPosition;
            OnMoveEnd();
        }
        else
        {
            currentTarget = startTargetPosition;
            OnMoveStart();
        }
        // Flipped last, because the hooks above pass the old value to the listeners.
        movingToRight = !movingToRight;
    }

    /// <summary>
    /// An override that skips the base call silences the event, as FishMove does.
    /// </summary>
    public virtual void OnMoveEnd() => OnMoveEndTargetHandler?.Invoke(movingToRight);

    public virtual void OnMoveStart() => OnMoveEndTargetHandler?.Invoke(movingToRight);

    public void OnStopMoving() => isCanMove = false;

    public void OnStartMoving() => isCanMove = true;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        // Landing exactly on the target prevents overshoot, and the tiny-distance test keeps the
        // division below away from zero.
        if (distance <= maxDistance || distance < 1e-6f) return target;
        // From (0,0,0) to (3,4,0) with a step of 1, the distance is 5 and the result (0.6, 0.8,
        // 0).
        return current + delta / distance * maxDistance;
    }
}
