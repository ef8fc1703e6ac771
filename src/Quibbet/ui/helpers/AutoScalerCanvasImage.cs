/*
 * Widens the object by 1.2 on tall screens; 1080x2160 gives exactly 2 and qualifies.
 */
using System.Numerics;
using Engine.Core;

public class AutoScalerCanvasImage : MonoBehaviour
{
    public const float TallAspect = 2f;

    protected override void Awake()
    {
        var width = Math.Max(1, Screen.Width);
        if ((float)Screen.Height / width >= TallAspect) Transform.LocalScale = new Vector3(1.2f, 1f, 1f);
    }
}
