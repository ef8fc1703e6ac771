namespace Engine.Services;

/// <summary>Keeps query strings (where API keys travel) out of error texts and logs.</summary>
internal static class UrlText
{
    /// <summary>Scheme, host, port and path of <paramref name="url"/>; no user info, query or fragment.</summary>
    public static string WithoutQuery(string url)
    {
        // Cut the text first: for some schemes Uri keeps "?" as part of the path. No user info either.
        int cut = url.IndexOfAny(['?', '#']);
        string head = cut < 0 ? url : url[..cut];
        return Uri.TryCreate(head, UriKind.Absolute, out var uri) && uri.IsAbsoluteUri
            ? uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
            : head;
    }

    /// <summary>
    /// <paramref name="text"/> with the full address, its query and its user info replaced, for exception
    /// messages that may quote the request.
    /// </summary>
    public static string Scrub(string text, string url)
    {
        string safe = WithoutQuery(url);
        text = text.Replace(url, safe, StringComparison.Ordinal);
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            text = Hide(text, uri.AbsoluteUri, safe);
            text = Hide(text, uri.Query, string.Empty);
            text = Hide(text, uri.Query.TrimStart('?'), string.Empty);
            text = Hide(text, uri.UserInfo, string.Empty);
        }
        return text;
    }

    private static string Hide(string text, string part, string replacement) =>
        part.Length > 0 ? text.Replace(part, replacement, StringComparison.Ordinal) : text;
}
