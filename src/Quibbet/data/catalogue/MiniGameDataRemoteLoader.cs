/*
 * Reads the Minigame table into a dictionary keyed by id, matching case. OnLoad empties it before
 * refilling, so a reload does not trip over its own ids in AddUnique; looking up an unknown id
 * throws.
 */
using DataLoader.Runtime.Base;

namespace DataLoader.Runtime;

public class MiniGameDataRemoteLoader : DataReader<RowContainerData>
{
    private readonly Dictionary<string, MiniGameDataConfig> _configs = new(StringComparer.Ordinal);

    public override void OnLoad(string path)
    {
        base.OnLoad(path);
        _configs.Clear();
        foreach (var row in SheetRow.All(data, path))
        {
            var config = new MiniGameDataConfig { id = row.Text(0), name = row.Text(1), description = row.Text(2) };
            row.AddUnique(_configs, config.id, config);
        }
    }

    public MiniGameDataConfig GetMiniGameDataConfig(string id) => ConfigLookup.Get(_configs, id);
}
