namespace Quibbet.Platform;

/// <summary>A spinning spiked ball centred at (x, y); with a travel (dx, dy) it also swings there and back.</summary>
public sealed class LevelSpike
{
    public float x;
    public float y;
    public float r = 0.55f;
    public float dx;
    public float dy;
    public float speed = 2f;
}
