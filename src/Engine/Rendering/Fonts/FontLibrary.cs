using Engine.Core;
using Engine.Services;

namespace Engine.Rendering;

/// <summary>
/// Finds and caches fonts. The default font is the setting "ui.font" (a file path, or a content path without
/// extension such as "Fonts/Rounded"), else the first font under content/Fonts, else DejaVu Sans from the system.
/// </summary>
public static class FontLibrary
{
    /// <summary>Setting that names the interface font.</summary>
    public const string FontSetting = "ui.font";

    /// <summary>Used when neither the setting nor content/Fonts gives a font.</summary>
    public const string SystemFallback = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>Font file extensions, in the order tried.</summary>
    public static readonly IReadOnlyList<string> Extensions = [".ttf", ".otf"];

    private static readonly Dictionary<string, Font> Cache = new(StringComparer.Ordinal);
    private static readonly object Lock = new();

    /// <summary>The font at a file path, read once per process; fails with a clear message on a bad file.</summary>
    public static Font Load(string path)
    {
        var full = Path.GetFullPath(path);
        lock (Lock)
        {
            if (Cache.TryGetValue(full, out var f)) return f;
            f = Font.Load(full);
            Cache[full] = f;
            return f;
        }
    }

    /// <summary>The font of a content path without extension ("Fonts/Rounded"), or null when there is none.</summary>
    public static Font? LoadFromContent(ContentStore store, string path)
    {
        ArgumentNullException.ThrowIfNull(store);
        return store.TryResolve(path, Extensions, out var full) ? Load(full) : null;
    }

    /// <summary>The file the default font comes from for these services, or null when none is found.</summary>
    public static string? ResolveDefaultPath(EngineServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var configured = services.Settings.GetString(FontSetting, "");
        if (!string.IsNullOrWhiteSpace(configured))
        {
            if (Path.IsPathRooted(configured) && File.Exists(configured)) return configured;
            if (services.Content.TryResolve(configured, Extensions, out var c)) return c;
            services.Log.Warning($"The font '{configured}' of setting {FontSetting} was not found; using the default font.");
        }
        var folder = Path.Combine(services.Content.RootFolder, "Fonts");
        if (Directory.Exists(folder))
        {
            var files = Directory.GetFiles(folder);
            Array.Sort(files, StringComparer.Ordinal);
            foreach (var f in files)
                foreach (var ext in Extensions)
                    if (f.EndsWith(ext, StringComparison.OrdinalIgnoreCase)) return f;
        }
        return File.Exists(SystemFallback) ? SystemFallback : null;
    }

    /// <summary>The default font for these services (cached), or null when no font file exists at all.</summary>
    public static Font? GetDefault(EngineServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        if (services.DefaultFontResolved) return services.DefaultFontValue;
        services.DefaultFontResolved = true;
        var path = ResolveDefaultPath(services);
        if (path is null)
        {
            services.Log.Error($"No font found: set {FontSetting}, add a font under content/Fonts or install fonts-dejavu-core. Texts will not be drawn.");
            return null;
        }
        try { services.DefaultFontValue = Load(path); }
        catch (Exception e) when (e is IOException or FormatException)
        {
            services.Log.Error(e.Message);
        }
        return services.DefaultFontValue;
    }
}
