namespace Quibbet.Platform;

/// <summary>A plank bridge: left edge, top, width and the seconds it holds once stepped on.</summary>
public sealed class LevelBridge
{
    public float x;
    public float y;
    public float w = 3f;
    public float time = 1f;
}
