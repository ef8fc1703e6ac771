/*
 * Performs one HTTP exchange and folds its result or failure into a WebOutcome. RunAsync checks
 * the address, joins shutdown and time-out into one token, sends what BuildMessage made, then
 * streams the body to disk through DownloadAsync or gathers it through ReadCappedAsync. The
 * helpers report size and file problems by throwing WebDataException, which lets the order of
 * RunAsync's handlers tell them from network failures and cancellation. No mutable state is kept
 * between calls.
 */
using System.Globalization;

namespace Engine.Services;

/// <summary>One HTTP exchange on a worker thread, turned into a <see cref="WebOutcome"/> that never throws.</summary>
internal static class WebTransfer
{
    private const int BufferSize = 81920;
    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    public static async Task<WebOutcome> RunAsync(HttpClient client, WebRequest request, long maxBytes, int timeoutSeconds, CancellationToken shutdown)
    {
        string safeUrl = request.SafeUrl;
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return Failed(WebResult.ConnectionError, 0, $"Invalid address (only http and https are allowed): {safeUrl}");

        // One token covers sending and reading the body, so a slow body uses up the same time
        // limit as a slow connect. With timeoutSeconds 0, only shutdown cancels.
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(shutdown);
        if (timeoutSeconds > 0)
            cancel.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        var token = cancel.Token;
        // Declared outside the try so a failure after the headers still reports the status; it
        // stays 0 when no response arrived.
        long code = 0;
        try
        {
            using var message = BuildMessage(request, uri);
            // Returning at the headers keeps HttpClient from buffering the whole body, so the size
            // cap and the streaming to disk can take effect.
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            code = (long)response.StatusCode;
            var headers = CollectHeaders(response);
            // Rejects early on the declared length alone. The header may be absent, so the read
            // loops count the bytes as well.
            if (response.Content.Headers.ContentLength is long declared && declared > maxBytes)
                return new WebOutcome(WebResult.DataProcessingError, code, [], TooLarge(maxBytes), headers);

            await using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
            // Tested before the download path, so an error page never replaces the target file. If
            // the error body exceeds the cap, the result becomes DataProcessingError with the
            // status code kept.
            if (!response.IsSuccessStatusCode)
            {
                byte[] errorBody = await ReadCappedAsync(body, maxBytes, token).ConfigureAwait(false);
                string status = $"HTTP/{response.Version} {code} {response.ReasonPhrase}".TrimEnd();
                return new WebOutcome(WebResult.ProtocolError, code, errorBody, status, headers);
            }
            if (request.DownloadPath is { } path)
            {
                await DownloadAsync(body, path, maxBytes, token).ConfigureAwait(false);
                return new WebOutcome(WebResult.Success, code, [], null, headers);
            }
            byte[] data = await ReadCappedAsync(body, maxBytes, token).ConfigureAwait(false);
            return new WebOutcome(WebResult.Success, code, data, null, headers);
        }
        catch (Exception) when (shutdown.IsCancellationRequested)
        {
            // Shutdown is tested first because an abort can surface as various exception types; a
            // cancellation reaching the next handler is therefore taken as the time-out.
            return Failed(WebResult.ConnectionError, code, $"Request aborted: {safeUrl}");
        }
        catch (OperationCanceledException)
        {
            return Failed(WebResult.ConnectionError, code, $"Request timeout after {timeoutSeconds} s: {safeUrl}");
        }
        catch (WebDataException e)
        {
            return Failed(WebResult.DataProcessingError, code, UrlText.Scrub(e.Message, request.Url));
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            // The innermost message names the root cause, and it is scrubbed because it may quote
            // the full address.
            return Failed(WebResult.ConnectionError, code, UrlText.Scrub($"Connection failed ({safeUrl}): {Innermost(e).Message}", request.Url));
        }
        catch (Exception e)
        {
            // Whatever else happens, the operation must finish and say why.
            return Failed(WebResult.DataProcessingError, code, UrlText.Scrub($"{e.GetType().Name}: {e.Message} ({safeUrl})", request.Url));
        }
    }

    private static HttpRequestMessage BuildMessage(WebRequest request, Uri uri)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), uri);
        if (request.Body is { } body)
        {
            message.Content = new ByteArrayContent(body);
            message.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
        }
        foreach (var (name, value) in request.Headers)
        {
            // Content headers belong to the content object, not the message. Removing first makes
            // the caller's value replace the earlier one: a Content-Type set on the request
            // supersedes the one given to CreatePost instead of being added beside it.
            if (message.Content is not null && name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
            {
                message.Content.Headers.Remove(name);
                message.Content.Headers.TryAddWithoutValidation(name, value);
            }
            else
            {
                message.Headers.Remove(name);
                message.Headers.TryAddWithoutValidation(name, value);
            }
        }
        return message;
    }

    private static async Task<byte[]> ReadCappedAsync(Stream body, long maxBytes, CancellationToken token)
    {
        using var memory = new MemoryStream();
        byte[] buffer = new byte[BufferSize];
        int read;
        while ((read = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, so memory never holds more than maxBytes. With a cap of 100
            // and 90 bytes held, a read of 20 throws, while a read of 10 still fits.
            if (memory.Length + read > maxBytes)
                throw new WebDataException(TooLarge(maxBytes));
            memory.Write(buffer, 0, read);
        }
        return memory.ToArray();
    }

    private static async Task DownloadAsync(Stream body, string path, long maxBytes, CancellationToken token)
    {
        string partial = path + ".part";
        bool complete = false;
        try
        {
            // The inner block closes the file before the move and before any delete, since it is
            // opened with FileShare.None.
            await using (var file = OpenTarget(partial))
            {
                byte[] buffer = new byte[BufferSize];
                long total = 0;
                int read;
                while ((read = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
                {
                    total += read;
                    if (total > maxBytes)
                        throw new WebDataException(TooLarge(maxBytes));
                    await WriteTargetAsync(file, buffer.AsMemory(0, read), token).ConfigureAwait(false);
                }
                // Flushing here turns a late disk error into a WebDataException; left to the
                // dispose, it would be an IOException, which RunAsync reports as a connection
                // error.
                await WriteTargetAsync(file, ReadOnlyMemory<byte>.Empty, token).ConfigureAwait(false);
            }
            try
            {
                File.Move(partial, path, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new WebDataException($"Could not write '{path}': {e.Message}", e);
            }
            // Set only after the move, so cancellation, an oversized body or a failed write or
            // move all lead to the partial file being deleted.
            complete = true;
        }
        finally
        {
            if (!complete)
                TryDelete(partial);
        }
    }

    private static FileStream OpenTarget(string partial)
    {
        try
        {
            string? folder = Path.GetDirectoryName(partial);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            // FileMode.Create truncates a partial file left by an earlier run.
            return new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None, BufferSize, useAsync: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new WebDataException($"Could not write '{partial}': {e.Message}", e);
        }
    }

    // Empty data means flush. File errors are data errors, not connection errors.
    private static async Task WriteTargetAsync(FileStream file, ReadOnlyMemory<byte> data, CancellationToken token)
    {
        try
        {
            if (data.IsEmpty)
                await file.FlushAsync(token).ConfigureAwait(false);
            else
                await file.WriteAsync(data, token).ConfigureAwait(false);
        }
        catch (IOException e)
        {
            throw new WebDataException($"Could not write '{file.Name}': {e.Message}", e);
        }
    }

    private static void TryDelete(string path)
    {
        // Runs inside a finally block, where a new exception would hide the one that ended the
        // download.
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do; a later download overwrites it.
        }
    }

    private static Dictionary<string, string> CollectHeaders(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Repeated values are joined, so "a" and "b" become "a, b". Content headers sit in a
        // separate collection and are added second, under case-insensitive names.
        foreach (var (name, values) in response.Headers)
            headers[name] = string.Join(", ", values);
        foreach (var (name, values) in response.Content.Headers)
            headers[name] = string.Join(", ", values);
        return headers;
    }

    private static string TooLarge(long maxBytes) =>
        string.Create(CultureInfo.InvariantCulture, $"Response body exceeds the limit of {maxBytes} bytes");

    private static Exception Innermost(Exception e)
    {
        while (e.InnerException is not null)
            e = e.InnerException;
        return e;
    }

    private static WebOutcome Failed(WebResult result, long code, string error) => new(result, code, [], error, NoHeaders);
}
