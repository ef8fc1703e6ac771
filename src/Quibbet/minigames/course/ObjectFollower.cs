/*
 * Copies the target's world position on the chosen axes after the frame's updates, keeping its own
 * value on the others; without a live target it stays put.
 */
using System.Numerics;
using Engine.Core;

public class ObjectFollower : MonoBehaviour
{
    public Transform? target;
    public bool isFollowX;
    public bool isFollowY;
    public bool isFollowZ;

    protected override void LateUpdate()
    {
        if (target is null || target.IsDestroyed) return;
        var own = Transform.Position;
        var t = target.Position;
        Transform.Position = new Vector3(isFollowX ? t.X : own.X, isFollowY ? t.Y : own.Y, isFollowZ ? t.Z : own.Z);
    }
}
