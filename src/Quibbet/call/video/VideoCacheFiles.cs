using Engine.Core;

// Where cached call clips live and where they are fetched from. A cache file is named after a Video-table id, so
// only a plain file name is accepted: nothing from the table may point outside the cache folder.
internal static class VideoCacheFiles
{
    public const string HostSetting = "video.downloadHost";
    public const string DownloadQuery = "/uc?export=download&id=";
    public const string FinalExtension = ".mp4";
    public const string TemporaryExtension = ".tmp";

    public static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name != "." && !name.Contains("..", StringComparison.Ordinal)
        && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !name.Any(char.IsControl);

    public static string Folder
    {
        get
        {
            var ctx = EngineContext.Current;
            return ctx.Services.Paths?.VideoCacheDir ?? Path.Combine(ctx.App.PersistentDataPath, "video_cache");
        }
    }

    // The download endpoint's address prefix ("https://host/uc?export=download&id="), or "" when no host is set.
    public static string EndpointPrefix()
    {
        var host = EngineContext.Current.Services.Settings.GetString(HostSetting, "").Trim().TrimEnd('/');
        if (host.Length == 0) return "";
        if (!host.Contains("://", StringComparison.Ordinal)) host = "https://" + host;
        return IsWebAddress(host) ? host + DownloadQuery : "";
    }

    // A Video-table entry is a complete address, or a file id of the download endpoint.
    public static string? AddressOf(string idDownload, string endpointPrefix)
    {
        if (string.IsNullOrWhiteSpace(idDownload)) return null;
        if (IsWebAddress(idDownload)) return idDownload;
        return endpointPrefix.Length == 0 ? null : endpointPrefix + Uri.EscapeDataString(idDownload);
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
