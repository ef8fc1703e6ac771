namespace Quibbet.Platform;

/// <summary>A fish leaping up and down at x between two heights.</summary>
public sealed class LevelFish
{
    public float x;
    public float low = -7f;
    public float high = 1f;
    public float speed = 5f;
}
