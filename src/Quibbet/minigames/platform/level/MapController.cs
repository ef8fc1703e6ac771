using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.Core;
using Quibbet.Platform;

public class MapController : MonoBehaviour
{
    public Template<LevelMap>[] map = [];
    public int maxMap;

    // Where the built map put the hero and how far the camera may go; set once the map is made.
    public Transform? hero;
    public LevelMap? currentMap;

    // Levels up to maxMap come in order; every later level is a map drawn at random, again on each load.
    protected override void Awake()
    {
        var level = SingletonBehaviour<GameDataController>.Instance.DataSaveGamePlatform().GetData().levelCurrent;
        var index = MapIndexFor(level, maxMap, map.Length, EngineContext.Current.Services.Random.Next);
        currentMap = Instantiate(map[index], Transform);
        if (hero is not null) hero.Position = currentMap.startPoint;
    }

    // A stored level below 1 (a hand-edited save) plays the first map rather than failing the scene.
    public static int MapIndexFor(int level, int maxMap, int mapCount, Func<int, int> random)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (mapCount <= 0) throw new InvalidOperationException("The platform scene has no maps.");
        if (level > maxMap) return random(mapCount);
        return Math.Clamp(level - 1, 0, mapCount - 1);
    }
}
