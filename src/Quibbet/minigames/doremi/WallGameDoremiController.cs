/*
 * Spawns the level's walls in Awake, so that code running in Start finds them. Templates are drawn
 * with repeats allowed, and the count grows from 4 at level 1 to 7 from level 4.
 */
using DataLoader.Runtime.TavrinLocalData;
using Engine.Core;

public class WallGameDoremiController : WallGameController
{
    public const int MostWalls = 7;

    protected override void Awake()
    {
        var level = GameData.Instance.DataSaveDoremi().GetData().levelCurrent;
        MaxWalls = WallCount(level);
        var random = EngineContext.Current.Services.Random;
        var picked = new List<Template<Transform>>(MaxWalls);
        for (var i = 0; i < MaxWalls && walls.Count > 0; i++) picked.Add(walls[random.Range(0, walls.Count)]);
        OnSpawnWall(picked);
    }

    public static int WallCount(int level) => Math.Min(level + 3, MostWalls);
}
