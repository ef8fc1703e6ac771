namespace Engine.Core;

/// <summary>Ready-made object templates by address (the popups' "Assets/Popup/Name.prefab").</summary>
public sealed class AssetStore
{
    private readonly Dictionary<string, object> _assets = new(StringComparer.Ordinal);

    /// <summary>How many times an address was loaded (lets tests see a template is read once).</summary>
    public int LoadCount { get; private set; }

    /// <summary>Registers (or replaces) the asset at <paramref name="address"/>.</summary>
    public void Register(string address, object asset)
    {
        ArgumentException.ThrowIfNullOrEmpty(address);
        _assets[address] = asset ?? throw new ArgumentNullException(nameof(asset));
    }

    /// <summary>True when an asset is registered at the address.</summary>
    public bool Contains(string address) => _assets.ContainsKey(address);

    /// <summary>Loads the asset synchronously; a missing one fails with an error naming the address.</summary>
    public T Load<T>(string address) where T : class
    {
        LoadCount++;
        if (!_assets.TryGetValue(address, out var a))
            throw new KeyNotFoundException($"No asset at address '{address}'.");
        return a as T ?? throw new InvalidCastException($"Asset '{address}' is a {a.GetType().Name}, not a {typeof(T).Name}.");
    }
}
