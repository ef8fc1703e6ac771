namespace Quibbet.Platform;

/// <summary>A row of thorns standing on a top at y, from x over a width.</summary>
public sealed class LevelThorn
{
    public float x;
    public float y;
    public float w = 1.2f;
}
