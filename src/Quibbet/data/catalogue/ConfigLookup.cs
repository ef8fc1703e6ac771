using Engine.Core;

namespace DataLoader.Runtime;

internal static class ConfigLookup
{
    // A missing id is logged and then fails the caller's step, as a content fault should not pass quietly.
    public static TConfig Get<TConfig>(Dictionary<string, TConfig> configs, string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (configs.TryGetValue(id, out var config)) return config;
        Debug.LogError("Can not find config id: " + id);
        throw new KeyNotFoundException("Can not find config id: " + id);
    }
}
