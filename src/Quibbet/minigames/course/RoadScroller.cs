using System.Numerics;
using Engine.Core;
using Engine.Rendering3D;

// The road travels with the player; sliding its picture by the distance keeps the keys still on the ground.
public class RoadScroller : MonoBehaviour
{
    public MeshRenderer? road;
    public float tileLength = 8f;

    protected override void LateUpdate()
    {
        if (road is null || tileLength <= 0f) return;
        var m = road.Material;
        m.MainTextureOffset = new Vector2(m.MainTextureOffset.X, -Transform.Position.Z / tileLength);
    }
}
