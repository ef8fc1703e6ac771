/*
 * Reads the Video table into a list, in row order. Repeated ids are kept, and GetVideoConfig
 * returns the first match or null, unlike the dictionary readers, which throw.
 */
using DataLoader.Runtime.Base;

namespace DataLoader.Runtime;

public class VideoDataRemoteLoader : DataReader<RowContainerData>
{
    private readonly List<VideoConfig> _configs = new();

    public override void OnLoad(string path)
    {
        base.OnLoad(path);
        _configs.Clear();
        foreach (var row in SheetRow.All(data, path))
        {
            // Column 2 is not used by the game.
            _configs.Add(new VideoConfig { id = row.Text(0), name = row.Text(1), idDownload = row.Text(3) });
        }
    }

    /// <summary>
    /// Hands out the live list, which the next OnLoad empties and refills.
    /// </summary>
    public List<VideoConfig> OnGetAllData() => _configs;

    public VideoConfig? GetVideoConfig(string id)
    {
        foreach (var config in _configs)
        {
            if (string.Equals(config.id, id, StringComparison.Ordinal)) return config;
        }
        return null;
    }
}
