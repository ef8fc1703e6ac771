namespace Quibbet.Platform;

/// <summary>A block of ground: its left edge, its top and its width; it reaches down into the water.</summary>
public sealed class LevelPlatform
{
    public float x;
    public float y;
    public float w = 4f;
}
