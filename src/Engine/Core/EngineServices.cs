using Engine.Services;

namespace Engine.Core;

/// <summary>The services a context uses; hosts fill it with real or headless parts.</summary>
public sealed partial class EngineServices : IDisposable
{
    /// <summary>The log.</summary>
    public Logger Log { get; init; } = new();

    /// <summary>The saved-data store.</summary>
    public IPreferenceStore Prefs { get; init; } = new MemoryPreferenceStore();

    /// <summary>Settings (settings.json and environment).</summary>
    public Settings Settings { get => _settings ??= new Settings(Log); init => _settings = value; }

    /// <summary>Analytics events.</summary>
    public AnalyticsService Analytics { get; init; } = new(null);

    /// <summary>Random numbers (seedable).</summary>
    public IRandomSource Random { get; init; } = new SeededRandom(1);

    /// <summary>Wall clock.</summary>
    public IClock Clock { get; init; } = new SystemClock();

    /// <summary>Shipped content files.</summary>
    public ContentStore Content
    {
        get => _content ??= ContentStore.FindDefault() ?? new ContentStore(Path.Combine(AppContext.BaseDirectory, "content"));
        init => _content = value;
    }

    /// <summary>HTTP.</summary>
    public WebClientService Web { get => _web ??= new WebClientService(MainThread, Log); init => _web = value; }

    /// <summary>Callbacks from background work, run at the start of a frame.</summary>
    public MainThreadDispatcher MainThread { get => _mainThread ??= new MainThreadDispatcher(Log); init => _mainThread = value; }

    /// <summary>Where data and settings live.</summary>
    public DataPaths? Paths { get; init; }

    /// <summary>Typed resource loading by path.</summary>
    public ResourceLoader Resources { get; } = new();

    /// <summary>Popup templates by address.</summary>
    public AssetStore Assets { get; } = new();

    private readonly List<IDisposable> _owned = new();
    private Settings? _settings;
    private ContentStore? _content;
    private WebClientService? _web;
    private MainThreadDispatcher? _mainThread;

    /// <summary>Disposes <paramref name="d"/> with the services.</summary>
    public void Own(IDisposable d) => _owned.Add(d);

    /// <inheritdoc/>
    public void Dispose()
    {
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            try { _owned[i].Dispose(); } catch (ObjectDisposedException) { }
        }
        _owned.Clear();
        (Prefs as IDisposable)?.Dispose();
        Analytics.Dispose();
        _web?.Dispose();
    }
}
