/*
 * Loads the numbered map files and turns their JSON into LevelData that the builders can index
 * without further tests. LoadAll asks for Map01, Map02 and so on, and passes each text to Parse,
 * which deserialises it and then runs Check. Malformed JSON and failed checks surface as
 * InvalidDataException carrying the map's path, so one bad map stops the whole load.
 */
using System.Globalization;
using System.Text.Json;
using DataLoader.Runtime;
using Engine.Core;

namespace Quibbet.Platform;

/// <summary>Reads and checks the map files; a broken file names itself and what is wrong with it.</summary>
public static class LevelFile
{
    public const string Folder = "Platform/";
    public const string MapPrefix = "Map";

    /// <summary>"Platform/Map01" for map 1.</summary>
    public static string PathOf(int number) => Folder + MapPrefix + number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The shipped maps in order, Map01, Map02, ... up to the first missing number.</summary>
    public static List<LevelData> LoadAll()
    {
        var maps = new List<LevelData>();
        // The loop has no upper bound; a missing asset ends it. With Map01, Map02 and Map04
        // present, two maps are returned.
        for (var n = 1; ; n++)
        {
            var asset = Resources.Load<TextAsset>(PathOf(n));
            if (asset is null) break;
            maps.Add(Parse(asset.Text, PathOf(n)));
        }
        return maps;
    }

    public static LevelData Parse(string json, string name)
    {
        ArgumentNullException.ThrowIfNull(json);
        LevelData? data;
        try
        {
            data = JsonSerializer.Deserialize<LevelData>(json, RecordJson.Options);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Map \"{name}\" is not valid: {e.Message}", e);
        }
        // The JSON literal null deserialises without an exception, so it is caught here; a blank
        // text is a JsonException and is reported above.
        if (data is null) throw new InvalidDataException($"Map \"{name}\" is empty.");
        Check(data, name);
        return data;
    }

    /// <summary>
    /// The first failing test wins, so one problem is reported at a time. MapBuilder relies on
    /// these rules: it reads two numbers from start, exit and each respawn point, and takes the
    /// map's bounds from at least one platform. A top exactly level with the water is refused too.
    /// </summary>
    private static void Check(LevelData d, string name)
    {
        string? problem = null;
        if (d.platforms.Count == 0) problem = "it has no ground";
        else if (d.start.Length != 2 || d.exit.Length != 2) problem = "start and exit must be [x, y] points";
        else if (d.respawn.Count == 0 || d.respawn.Exists(p => p.Length != 2)) problem = "respawn points must be [x, y] points, at least one";
        else if (d.platforms.Exists(p => p.w <= 0f) || d.bridges.Exists(b => b.w <= 0f) || d.thorns.Exists(t => t.w <= 0f))
            problem = "a width is not positive";
        else if (d.platforms.Exists(p => p.y <= d.water)) problem = "a block's top is under the water";
        if (problem is not null) throw new InvalidDataException($"Map \"{name}\": {problem}.");
    }
}
