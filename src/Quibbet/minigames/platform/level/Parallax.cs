/*
 * Shifts a background tile by a share of the camera's movement and moves it ahead once the camera
 * has passed it.
 */
using System.Numerics;
using Engine.Core;

public class Parallax : MonoBehaviour
{
    public Transform cameraTransform = null!;
    /// <summary>
    /// 0 keeps the tile fixed in the world and 1 ties it to the camera; at 0.5, a camera step of 2
    /// moves it by 1.
    /// </summary>
    public float parallaxSpeed = 0.5f;
    public float spriteWidth;
    public Vector3 lastCameraPosition;
    public float deviationCameraPosition;

    protected override void Start() => lastCameraPosition = cameraTransform.Position;

    // Two tiles leapfrog each other: the one left behind jumps ahead of the other.
    protected override void Update()
    {
        var camera = cameraTransform.Position;
        Transform.Position += new Vector3((camera.X - lastCameraPosition.X) * parallaxSpeed, 0f, 0f);
        lastCameraPosition = camera;
        // With spriteWidth 20 and no deviation, a tile at 0 jumps to 40 when the camera reaches
        // 20. Only a camera moving right triggers this.
        if (deviationCameraPosition + (camera.X - Transform.Position.X) >= spriteWidth)
            Transform.Position += new Vector3(2f * spriteWidth, 0f, 0f);
    }
}
