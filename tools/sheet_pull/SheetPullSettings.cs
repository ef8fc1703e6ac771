/*
 * Builds the validated settings that the pull runs on. Load starts from the property defaults or
 * the JSON file, lets ApplyEnvironment overwrite single values, and runs Validate last so that it
 * judges the final result. A problem found on the way surfaces as a SettingsException with a
 * message meant for the user. Spreadsheet IDs and service account values are not checked here, and
 * the tables can be changed only through the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SheetPull;

/// <summary>
/// Settings of the pull: built-in defaults, then the JSON config file, then QUIBBET_SHEETS_* variables.
/// Property names are the JSON keys (camelCase).
/// </summary>
public sealed class SheetPullSettings
{
    /// <summary>Google issues every service-account .p12 key with this same password, so it guards nothing.</summary>
    public const string DefaultCertificatePassword = "notasecret";

    public const string DefaultApiBaseAddress = "https://sheets.googleapis.com";
    public const string DefaultTokenServerUrl = "https://oauth2.googleapis.com/token";
    public const string DefaultOutputFolder = "content/Data";

    public string SpreadSheetIDMainData { get; set; } = "";
    public string SpreadSheetIDEventData { get; set; } = "";
    public bool PullDataMain { get; set; } = true;
    public string ApplicationName { get; set; } = "Quibbet sheet pull";
    public string ServiceAccountEmail { get; set; } = "";

    /// <summary>Path of the service account's PKCS#12 key file.</summary>
    public string CertificateName { get; set; } = "";

    public string CertificatePassword { get; set; } = DefaultCertificatePassword;
    public string ApiBaseAddress { get; set; } = DefaultApiBaseAddress;
    public string TokenServerUrl { get; set; } = DefaultTokenServerUrl;
    public string OutputFolder { get; set; } = DefaultOutputFolder;

    /// <summary>
    /// A "tables" array in the config file replaces this default list as a whole, so a file that
    /// names one table pulls just that one. Leaving the key out keeps the defaults.
    /// </summary>
    public List<SheetTableSettings> Tables { get; set; } = DefaultTables();

    /// <summary>
    /// Builds a new list on each call, so changing one settings object's tables leaves the others
    /// alone. The ranges start at row 2 and have no end row: "A2:F" takes columns A to F down to
    /// the last filled row.
    /// </summary>
    public static List<SheetTableSettings> DefaultTables() =>
    [
        new("Character", "A2:F"),
        new("Call", "A2:F"),
        new("Reply", "A2:B"),
        new("Notification", "A2:B"),
        new("Question", "A2:C"),
        new("Minigame", "A2:C"),
        new("Video", "A2:D"),
    ];

    private static readonly JsonSerializerOptions FileOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        // A misspelt key would otherwise be dropped silently and the default used.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Reads the config file (when given) and applies the environment overrides.</summary>
    public static SheetPullSettings Load(string? configPath, IReadOnlyDictionary<string, string> environment)
    {
        // Without a path no file is looked for and the defaults stand; a path that was given must
        // be readable, or ReadFile throws.
        var settings = configPath is null ? new SheetPullSettings() : ReadFile(configPath);
        settings.ApplyEnvironment(environment);
        settings.Validate();
        return settings;
    }

    private static SheetPullSettings ReadFile(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"cannot read the config file {path}: {e.Message}");
        }
        // Deserialize returns null when the text is the JSON literal null. The SettingsException
        // thrown for that is not a JsonException, so it leaves the method with its own message.
        try
        {
            return JsonSerializer.Deserialize<SheetPullSettings>(text, FileOptions)
                ?? throw new SettingsException($"the config file {path} holds null");
        }
        catch (JsonException e)
        {
            throw new SettingsException($"the config file {path} is not valid: {e.Message}");
        }
    }

    private void ApplyEnvironment(IReadOnlyDictionary<string, string> environment)
    {
        // An empty variable counts as unset: with QUIBBET_SHEETS_OUT set to "" the folder from the
        // file or the defaults stays. A variable can therefore replace a value but never blank it.
        string? Get(string suffix) =>
            environment.TryGetValue("QUIBBET_SHEETS_" + suffix, out var value) && value.Length > 0 ? value : null;

        SpreadSheetIDMainData = Get("SPREADSHEET_ID_MAIN") ?? SpreadSheetIDMainData;
        SpreadSheetIDEventData = Get("SPREADSHEET_ID_EVENT") ?? SpreadSheetIDEventData;
        if (Get("PULL_MAIN") is { } pullMain)
        {
            // TryParse ignores case and surrounding spaces, so "True" works, while "1" or "yes"
            // stops the run instead of silently choosing a spreadsheet.
            PullDataMain = bool.TryParse(pullMain, out var parsed)
                ? parsed
                : throw new SettingsException("QUIBBET_SHEETS_PULL_MAIN must be true or false");
        }
        ApplicationName = Get("APPLICATION_NAME") ?? ApplicationName;
        ServiceAccountEmail = Get("SERVICE_ACCOUNT_EMAIL") ?? ServiceAccountEmail;
        CertificateName = Get("CERTIFICATE") ?? CertificateName;
        CertificatePassword = Get("CERTIFICATE_PASSWORD") ?? CertificatePassword;
        ApiBaseAddress = Get("API_BASE") ?? ApiBaseAddress;
        TokenServerUrl = Get("TOKEN_URL") ?? TokenServerUrl;
        OutputFolder = Get("OUT") ?? OutputFolder;
    }

    /// <summary>
    /// The null checks matter because JSON can put null in the list itself or in one of its
    /// entries, whatever the declared types say. Inactive tables are checked too, and the first bad
    /// entry ends the check.
    /// </summary>
    private void Validate()
    {
        if (Tables is null || Tables.Count == 0)
            throw new SettingsException("no tables are configured");
        foreach (var table in Tables)
        {
            if (table is null || !IsPlainFileName(table.SheetID))
                throw new SettingsException($"sheetID \"{table?.SheetID}\" must be a plain name (it names the written file)");
            if (string.IsNullOrWhiteSpace(table.DataSheetsInRage))
                throw new SettingsException($"sheet {table.SheetID} has no dataSheetsInRage");
        }
    }

    /// <summary>
    /// RowDataLoader appends ".json" to this name and joins it to the output folder, so a separator
    /// would move the file elsewhere: "Call" passes, "a/b" and ".." do not. Both slashes are tested
    /// by hand because the platform's invalid characters include the backslash on Windows only.
    /// </summary>
    private static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name != "." && name != ".."
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.IndexOfAny(['/', '\\']) < 0;
}
