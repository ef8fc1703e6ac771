/*
 * Scrolls a tiled picture by adding speed times the frame time to its texture offset on the chosen
 * axes. A negative speed scrolls the other way.
 */
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Quibbet.Platform;

public class ScrollingBackground : MonoBehaviour
{
    public bool isMoveX;
    public bool isMoveY;
    public float speed;
    public ScrollingTiles? renderer;

    protected override void Update()
    {
        if (renderer is null) return;
        var step = speed * Time.deltaTime;
        renderer.mainTextureOffset += new Vector2(isMoveX ? step : 0f, isMoveY ? step : 0f);
    }
}
