using System.Numerics;
using Engine.Core;

public class FishMove : AutoMoveObject
{
    public Transform objectMove = null!;

    // Nose down on the way to the end, nose up on the way back.
    public override void OnMoveEnd() => objectMove.LocalEulerAngles = new Vector3(0f, 0f, -90f);

    public override void OnMoveStart() => objectMove.LocalEulerAngles = new Vector3(0f, 0f, 90f);
}
