namespace Quibbet.Platform;

/// <summary>A crab walking on a top at y between two x, starting at x.</summary>
public sealed class LevelCrab
{
    public float x;
    public float y;
    public float from;
    public float to;
    public float speed = 1.5f;
}
