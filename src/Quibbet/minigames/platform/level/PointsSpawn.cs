using System.Numerics;
using Engine.Core;

public class PointsSpawn : MonoBehaviour
{
    public Transform[] pointsReSpawn = [];
    public Vector3 positionSpawnNearest;

    // Closest by x only; ties keep the earlier point, and the last point (the level's end) is never offered.
    public Vector3 GetPositionSpawnNearest(Vector3 playerPosition)
    {
        var best = 0;
        for (var i = 1; i <= pointsReSpawn.Length - 2; i++)
        {
            var distance = MathF.Abs(pointsReSpawn[i].Position.X - playerPosition.X);
            if (distance < MathF.Abs(pointsReSpawn[best].Position.X - playerPosition.X)) best = i;
        }
        positionSpawnNearest = pointsReSpawn[best].Position;
        return positionSpawnNearest;
    }
}
