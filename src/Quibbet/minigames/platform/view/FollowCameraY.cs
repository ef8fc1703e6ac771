using System.Numerics;
using Engine.Core;

namespace Quibbet.Platform;

/// <summary>Keeps the far backdrop at the camera's height, so only its sideways parallax shows.</summary>
public sealed class FollowCameraY : MonoBehaviour
{
    public Transform cameraTransform = null!;

    protected override void Update()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, cameraTransform.Position.Y, p.Z);
    }
}
