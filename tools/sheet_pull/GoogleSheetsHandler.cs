/*
 * Pulls the configured sheets of one spreadsheet through a list of loaders. FromSettings builds
 * the handler with one loader per configured table. PullData checks the settings, signs in with
 * the service account's key file and passes the resulting service to PullFrom, which runs the
 * active loaders one after another. PullFrom accepts any ISheetValues, so another source can be
 * used without signing in. A missing or bad setting ends in a SettingsException, an unusable key
 * file in a SheetPullException.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using DataLoader.Runtime.Base;
using Google.Apis.Auth.OAuth2;
using Google.Apis.Http;
using SheetPull;

/// <summary>Authenticates with the service account and runs every sheet loader in order.</summary>
public class GoogleSheetsHandler
{
    public const string SpreadsheetsScope = "https://www.googleapis.com/auth/spreadsheets";

    public string spreadSheetIDMainData = "";
    public string spreadSheetIDEventData = "";

    /// <summary>True pulls <see cref="spreadSheetIDMainData"/>, false <see cref="spreadSheetIDEventData"/>.</summary>
    public bool pullDataMain = true;

    public string applicationName = "";
    public string serviceAccountEmail = "";

    /// <summary>Path of the PKCS#12 key file.</summary>
    public string certificateName = "";

    public string certificatePassword = SheetPullSettings.DefaultCertificatePassword;
    public string apiBaseAddress = SheetPullSettings.DefaultApiBaseAddress;
    public string tokenServerUrl = SheetPullSettings.DefaultTokenServerUrl;

    /// <summary>
    /// List order is run order, and inactive loaders stay in the list but are passed over.
    /// </summary>
    public List<GoogleSheetsLoader> loaders = [];

    /// <summary>Told after each loader has run.</summary>
    public Action<GoogleSheetsLoader>? loaderDone;

    /// <summary>
    /// Set only while PullData is running, and null before and after.
    /// </summary>
    public SheetsService? sheetsService;

    /// <summary>
    /// A relative name is resolved against the current directory on each read. GetFullPath throws
    /// on an empty name, so CheckSettings has to reject that first.
    /// </summary>
    public string certificatePath => Path.GetFullPath(certificateName);

    public string SelectedSpreadSheetID => pullDataMain ? spreadSheetIDMainData : spreadSheetIDEventData;

    public static GoogleSheetsHandler FromSettings(SheetPullSettings settings, string outputFolder) => new()
    {
        spreadSheetIDMainData = settings.SpreadSheetIDMainData,
        spreadSheetIDEventData = settings.SpreadSheetIDEventData,
        pullDataMain = settings.PullDataMain,
        applicationName = settings.ApplicationName,
        serviceAccountEmail = settings.ServiceAccountEmail,
        certificateName = settings.CertificateName,
        certificatePassword = settings.CertificatePassword,
        apiBaseAddress = settings.ApiBaseAddress,
        tokenServerUrl = settings.TokenServerUrl,
        loaders =
        [
            .. settings.Tables.Select(table => new RowDataLoader
            {
                sheetID = table.SheetID,
                dataSheetsInRage = table.DataSheetsInRage,
                active = table.Active,
                outputFolder = outputFolder,
            }),
        ],
    };

    /// <summary>Authenticates, then loads every active sheet of the selected spreadsheet; the first error stops it.</summary>
    public async Task PullData()
    {
        // Comes first so that a bad setting is reported before the key file is opened or a request
        // is sent.
        var (apiBase, tokenUrl) = CheckSettings();

        // The credential signs its token requests with the certificate's private key, which is why
        // LoadCertificate refuses a file without one.
        var credential = new ServiceAccountCredential(
            new ServiceAccountCredential.Initializer(serviceAccountEmail, tokenUrl.AbsoluteUri)
            {
                Scopes = [SpreadsheetsScope],
            }.FromCertificate(LoadCertificate()));
        // Registering the credential as an initializer makes the client attach the access token to
        // its requests, so SheetsService is given no credential of its own.
        var httpClient = new HttpClientFactory().CreateHttpClient(new CreateHttpClientArgs
        {
            ApplicationName = applicationName,
            Initializers = { credential },
        });
        using var service = new SheetsService(httpClient, apiBase);
        sheetsService = service;
        try
        {
            await PullFrom(service);
        }
        finally
        {
            // Runs even when a loader throws, so the field does not go on pointing at a service
            // that is about to be disposed.
            sheetsService = null;
        }
    }

    /// <summary>Throws <see cref="SettingsException"/> naming the first missing or bad setting the API pull needs.</summary>
    public (Uri ApiBase, Uri TokenUrl) CheckSettings()
    {
        // Only the id of the selected spreadsheet is required: with pullDataMain false, an empty
        // main id passes.
        if (string.IsNullOrWhiteSpace(SelectedSpreadSheetID))
        {
            throw new SettingsException(pullDataMain
                ? "spreadSheetIDMainData is not set (or QUIBBET_SHEETS_SPREADSHEET_ID_MAIN)"
                : "spreadSheetIDEventData is not set (or QUIBBET_SHEETS_SPREADSHEET_ID_EVENT)");
        }
        if (string.IsNullOrWhiteSpace(serviceAccountEmail))
            throw new SettingsException("serviceAccountEmail is not set (or QUIBBET_SHEETS_SERVICE_ACCOUNT_EMAIL)");
        if (string.IsNullOrWhiteSpace(certificateName))
            throw new SettingsException("certificateName, the .p12 key file, is not set (or QUIBBET_SHEETS_CERTIFICATE)");
        return (AbsoluteUri(apiBaseAddress, "apiBaseAddress"), AbsoluteUri(tokenServerUrl, "tokenServerUrl"));
    }

    /// <summary>Runs every active loader in order against <paramref name="source"/>; the first error stops it.</summary>
    public async Task PullFrom(ISheetValues source)
    {
        foreach (var loader in loaders.Where(loader => loader.active))
        {
            // Each load is awaited before the next starts. If one throws, loaderDone is not told
            // about it and later loaders do not run, but whatever earlier ones did stays done.
            await loader.Load(source, SelectedSpreadSheetID);
            loaderDone?.Invoke(loader);
        }
    }

    private X509Certificate2 LoadCertificate()
    {
        var path = certificatePath;
        // A missing file counts as a wrong setting, whereas a file that exists but cannot be
        // opened, for instance because of a wrong password, is reported as a SheetPullException
        // below.
        if (!File.Exists(path))
            throw new SettingsException($"the key file {path} does not exist");
        try
        {
            var certificate = X509CertificateLoader.LoadPkcs12FromFile(path, certificatePassword, X509KeyStorageFlags.Exportable);
            return certificate.HasPrivateKey
                ? certificate
                : throw new SheetPullException($"the key file {path} holds no private key");
        }
        catch (CryptographicException e)
        {
            throw new SheetPullException($"cannot open the key file {path}: {e.Message}");
        }
    }

    // Plain http only to this machine (test fakes): the signed assertion and the token must not cross a network in the clear.
    private static Uri AbsoluteUri(string text, string settingName) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            ? uri
            : throw new SettingsException($"{settingName} must be an absolute https address (http only for a loopback host)");
}
