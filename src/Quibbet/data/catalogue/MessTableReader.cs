using DataLoader.Runtime.Base;

namespace DataLoader.Runtime;

// The Reply and Notification tables share one layout (id, text); their readers differ only in the lookup's name.
public abstract class MessTableReader : DataReader<RowContainerData>
{
    private readonly Dictionary<string, MessConfig> _configs = new(StringComparer.Ordinal);

    public override void OnLoad(string path)
    {
        base.OnLoad(path);
        _configs.Clear();
        foreach (var row in SheetRow.All(data, path))
        {
            var config = new MessConfig { id = row.Text(0), description = row.Text(1) };
            row.AddUnique(_configs, config.id, config);
        }
    }

    protected MessConfig Lookup(string id) => ConfigLookup.Get(_configs, id);
}
