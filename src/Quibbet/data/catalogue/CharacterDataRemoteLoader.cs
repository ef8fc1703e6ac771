/*
 * Reads a character table into a list, in row order and without rejecting repeated ids. OnLoad
 * empties the list first, so a reload replaces the rows instead of adding to them.
 */
using DataLoader.Runtime.Base;
using Engine.Core;

namespace DataLoader.Runtime;

public class CharacterDataRemoteLoader : DataReader<RowContainerData>
{
    private readonly List<CharacterConfig> _configs = new();

    public override void OnLoad(string path)
    {
        base.OnLoad(path);
        _configs.Clear();
        foreach (var row in SheetRow.All(data, path))
        {
            _configs.Add(new CharacterConfig
            {
                id = row.Text(0),
                name = row.Text(1),
                video = row.List(2),
                question = row.List(3),
                messNotification = row.List(4),
                unlockAds = row.Int(5, "unlockAds"),
            });
        }
    }

    /// <summary>
    /// This is the live list, not a copy: a caller's change to it would affect later lookups.
    /// </summary>
    public List<CharacterConfig> GetConfigs() => _configs;

    public CharacterConfig? GetExpandAreasConfig(string id)
    {
        foreach (var config in _configs)
        {
            if (string.Equals(config.id, id, StringComparison.Ordinal)) return config;
        }
        return null;
    }

    /// <summary>
    /// Needs at least one row, as indexing an empty list throws.
    /// </summary>
    public CharacterConfig GetRandomConfig() => _configs[EngineContext.Current.Services.Random.Next(_configs.Count)];
}
