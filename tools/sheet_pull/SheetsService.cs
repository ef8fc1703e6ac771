/*
 * Fetches a sheet range over HTTP and turns the JSON answer into rows of text. GetValues builds
 * the address with ValuesUri, reads the whole answer, and passes a 200 body to ParseValues. Other
 * statuses, token errors, network errors and timeouts become a SheetPullException, with remote
 * error text cut to a fixed length.
 */
using System.Net;
using System.Text.Json;

namespace SheetPull;

/// <summary>The Sheets API values-get call, by hand (the generated client package is not available).</summary>
public sealed class SheetsService(HttpClient httpClient, Uri apiBaseAddress) : ISheetValues, IDisposable
{
    private const int MaxErrorTextLength = 400;

    private readonly HttpClient _httpClient = httpClient;
    /// <summary>
    /// AbsoluteUri ends in a slash for a bare host, which would double up with the one that starts
    /// the path.
    /// </summary>
    private readonly string _apiBase = apiBaseAddress.AbsoluteUri.TrimEnd('/');

    /// <summary>
    /// The sheet name and range are joined first and escaped as one path segment: "Call" with
    /// "A2:F" gives Call%21A2%3AF.
    /// </summary>
    public Uri ValuesUri(string spreadSheetID, string sheetID, string range) =>
        new($"{_apiBase}/v4/spreadsheets/{Uri.EscapeDataString(spreadSheetID)}/values/{Uri.EscapeDataString(sheetID + "!" + range)}");

    public async Task<List<List<string>>?> GetValues(string spreadSheetID, string sheetID, string range, CancellationToken cancellationToken)
    {
        var uri = ValuesUri(spreadSheetID, sheetID, range);
        string body;
        HttpStatusCode status;
        try
        {
            using var response = await _httpClient.GetAsync(uri, cancellationToken);
            status = response.StatusCode;
            // The body is read before the status is judged because a refusal carries its reason
            // there; both are copied out since the response is disposed when the try block ends.
            body = await response.Content.ReadAsStringAsync(cancellationToken);
        }
        catch (Google.Apis.Auth.OAuth2.Responses.TokenResponseException e)
        {
            throw new SheetPullException($"authentication failed: {DescribeTokenError(e)}");
        }
        catch (HttpRequestException e)
        {
            throw new SheetPullException($"cannot reach the Sheets API: {e.Message}");
        }
        catch (TaskCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            // HttpClient reports its own timeout as a TaskCanceledException. The filter tells it
            // from a cancellation by the caller, which passes through unchanged.
            throw new SheetPullException("the Sheets API did not answer in time");
        }
        if (status != HttpStatusCode.OK)
            throw new SheetPullException($"the Sheets API answered {(int)status} {status}: {ErrorText(body)}");
        return ParseValues(body);
    }

    /// <summary>Rows of a values-get answer; null when it has no "values" (an empty range).</summary>
    public static List<List<string>>? ParseValues(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            // Null and an empty list differ for RowDataLoader: null writes nothing and leaves an
            // existing table in place, while "values": [] yields zero rows and writes an empty
            // table.
            if (!document.RootElement.TryGetProperty("values", out var values) || values.ValueKind == JsonValueKind.Null)
                return null;
            var rows = new List<List<string>>();
            foreach (var row in values.EnumerateArray())
                rows.Add([.. row.EnumerateArray().Select(CellText)]);
            return rows;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException is what JsonElement throws for the wrong kind, such as a
            // root that is no object or a row that is no array.
            throw new SheetPullException($"the Sheets API answer is not a value range: {e.Message}");
        }
    }

    // Formatted values arrive as strings; anything else is kept as its JSON text rather than dropped.
    private static string CellText(JsonElement cell) => cell.ValueKind switch
    {
        JsonValueKind.String => cell.GetString()!,
        JsonValueKind.Null => "",
        _ => cell.GetRawText(),
    };

    /// <summary>
    /// Prefers the API's error.message string; a body that is not JSON, such as a proxy's HTML
    /// page, is shown as it came, shortened.
    /// </summary>
    private static string ErrorText(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement.TryGetProperty("error", out var error)
                && error.ValueKind == JsonValueKind.Object
                && error.TryGetProperty("message", out var message)
                && message.ValueKind == JsonValueKind.String)
                return Shorten(message.GetString()!);
        }
        catch (JsonException)
        {
        }
        return Shorten(body);
    }

    /// <summary>
    /// Joins code and description when both exist, else uses the code alone. The HTTP status is
    /// added after shortening so that the cut cannot remove it.
    /// </summary>
    private static string DescribeTokenError(Google.Apis.Auth.OAuth2.Responses.TokenResponseException e)
    {
        var error = e.Error;
        var text = string.IsNullOrEmpty(error?.ErrorDescription) ? error?.Error : $"{error.Error}: {error.ErrorDescription}";
        var status = e.StatusCode is { } code ? $" (HTTP {(int)code})" : "";
        return Shorten(text ?? "no reason given") + status;
    }

    /// <summary>
    /// The limit applies after trimming and excludes the dots: 401 characters come out as 400 plus
    /// "...".
    /// </summary>
    private static string Shorten(string text)
    {
        text = text.Trim();
        return text.Length <= MaxErrorTextLength ? text : text[..MaxErrorTextLength] + "...";
    }

    /// <summary>
    /// The service owns the client passed to its constructor, so the caller must not use that
    /// client after this.
    /// </summary>
    public void Dispose() => _httpClient.Dispose();
}
