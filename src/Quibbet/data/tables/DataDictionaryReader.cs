/*
 * Adds lookup by id to DataReader; nothing here fills configs, so it must be populated before
 * GetConfig can find anything.
 */
using Engine.Core;

namespace DataLoader.Runtime;

public class DataDictionaryReader<T, TConfig> : DataReader<T>
    where T : class
    where TConfig : class
{
    public Dictionary<string, TConfig> configs = new(StringComparer.Ordinal);

    public virtual TConfig? GetConfig(string configId)
    {
        if (configs.TryGetValue(configId, out var config)) return config;
        Debug.LogError("Cannot find Config with ID: " + configId);
        return null;
    }

    /// <summary>
    /// The list is new, but the configs in it are shared.
    /// </summary>
    public List<TConfig> GetConfigs() => new(configs.Values);
}
