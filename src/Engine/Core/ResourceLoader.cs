using Engine.Services;

namespace Engine.Core;

/// <summary>A text file among the shipped content.</summary>
public sealed class TextAsset(string name, string text)
{
    /// <summary>The resource path it was loaded from.</summary>
    public string Name { get; } = name;

    /// <summary>The whole text.</summary>
    public string Text { get; } = text;
}

/// <summary>
/// Loads shipped resources by path without extension. Text is built in; pictures, sounds and clips get their
/// loaders from the backends (headless ones read only what tests need).
/// </summary>
public sealed class ResourceLoader
{
    private readonly Dictionary<Type, Func<ContentStore, string, object?>> _loaders = new();

    /// <summary>Makes a loader with the text loader registered.</summary>
    public ResourceLoader()
    {
        Register<TextAsset>(static (store, path) =>
            store.LoadText(path) is { } text ? new TextAsset(path, text) : null);
    }

    /// <summary>Registers (or replaces) how resources of type T are loaded.</summary>
    public void Register<T>(Func<ContentStore, string, T?> loader) where T : class
        => _loaders[typeof(T)] = (s, p) => loader(s, p);

    /// <summary>True when a loader for T exists.</summary>
    public bool CanLoad<T>() => _loaders.ContainsKey(typeof(T));

    /// <summary>Loads the resource at <paramref name="path"/>, or null when it is missing.</summary>
    public T? Load<T>(ContentStore store, string path) where T : class
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (!_loaders.TryGetValue(typeof(T), out var load))
            throw new InvalidOperationException($"No loader for resources of type {typeof(T).Name}.");
        return load(store, path) as T;
    }
}

/// <summary>Static resource access, by path without extension under the content folder.</summary>
public static class Resources
{
    /// <summary>Loads a resource, or null when it is missing.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var s = EngineContext.Current.Services;
        return s.Resources.Load<T>(s.Content, path);
    }
}
