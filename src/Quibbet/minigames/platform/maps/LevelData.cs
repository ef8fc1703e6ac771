namespace Quibbet.Platform;

/// <summary>
/// One hand-made map as its data file holds it (content/Platform/MapNN.json): world units, y up, the water's
/// surface at <see cref="water"/>; points are [x, y]. The last respawn point is the level's end and is never used.
/// </summary>
public sealed class LevelData
{
    public string name = string.Empty;
    public float[] start = [0f, 0f];
    public float water = -5.2f;
    public float[] exit = [0f, 0f];
    public List<LevelPlatform> platforms = new();
    public List<LevelBridge> bridges = new();
    public List<LevelCrab> crabs = new();
    public List<LevelFish> fish = new();
    public List<LevelSpike> spikes = new();
    public List<LevelThorn> thorns = new();
    public List<float[]> respawn = new();
}
