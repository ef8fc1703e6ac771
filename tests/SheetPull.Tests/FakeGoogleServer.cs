/*
 * Stands in for the token and values endpoints on a loopback port, so the client's real HTTP
 * traffic can be tested. StartAsync must finish before BaseAddress or TokenUrl is usable; a test
 * then fills Sheets and points the tool at those addresses. HandleAsync sends POST /token to
 * AnswerTokenAsync, which checks the assertion against the public key, and treats other requests
 * as a values read. Requests and assertions are queued as they arrive, for the test to inspect
 * later. The shared collections are concurrent because requests may be handled on several threads
 * while the test reads them.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace SheetPull.Tests;

/// <summary>Loopback token endpoint and values-get endpoint. The token endpoint checks the signed JWT assertion.</summary>
public sealed class FakeGoogleServer : IAsyncDisposable
{
    public sealed record ValuesRequest(string RawTarget, string Authorization);

    private readonly WebApplication _app;
    /// <summary>
    /// Only verifies signatures. DisposeAsync leaves it alone, so the caller that made the key must
    /// keep it alive while the server runs and dispose it afterwards.
    /// </summary>
    private readonly RSA _publicKey;

    /// <summary>Answers by sheet name; a sheet not listed gets 400 "Unable to parse range".</summary>
    public ConcurrentDictionary<string, (int Status, string Body)> Sheets { get; } = new();
    /// <summary>
    /// Filled before the answer is looked up, so requests that end in an error are recorded too.
    /// </summary>
    public ConcurrentQueue<ValuesRequest> ValuesRequests { get; } = new();
    /// <summary>
    /// Filled before the assertion is checked, so refused ones appear here as well; a form without
    /// the field adds an empty string.
    /// </summary>
    public ConcurrentQueue<string> Assertions { get; } = new();
    public string AccessToken { get; set; } = "tok";
    /// <summary>
    /// When set, this replaces the token answer even for a valid assertion, which lets a test
    /// choose the status and body of the failure.
    /// </summary>
    public (int Status, string Body)? TokenFailure { get; set; }
    public string BaseAddress { get; private set; } = "";
    public string TokenUrl => BaseAddress + "/token";

    private FakeGoogleServer(WebApplication app, RSA publicKey)
    {
        _app = app;
        _publicKey = publicKey;
    }

    public static async Task<FakeGoogleServer> StartAsync(RSA publicKey)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 asks the system for a free port, so servers in parallel tests don't collide.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        var server = new FakeGoogleServer(app, publicKey);
        app.Run(server.HandleAsync);
        await app.StartAsync();
        // The real port is known only once the server is listening, so this must come after
        // StartAsync. Single holds because one URL was configured.
        var addresses = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>();
        server.BaseAddress = addresses.Addresses.Single();
        return server;
    }

    public static string ValuesBody(string range, params string[][] rows) =>
        JsonSerializer.Serialize(new { range, majorDimension = "ROWS", values = rows });

    public static string ErrorBody(int code, string message) =>
        JsonSerializer.Serialize(new { error = new { code, message, status = "PERMISSION_DENIED" } });

    private async Task HandleAsync(HttpContext context)
    {
        if (context.Request.Path == "/token" && HttpMethods.IsPost(context.Request.Method))
        {
            await AnswerTokenAsync(context);
            return;
        }
        // Request.Path is already percent-decoded, so the raw target is what shows how the client
        // escaped the range.
        var rawTarget = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        ValuesRequests.Enqueue(new ValuesRequest(rawTarget, context.Request.Headers.Authorization.ToString()));
        var path = context.Request.Path.Value ?? "";
        // Takes the last path segment and cuts it at the sheet separator: a path ending in
        // "/Reply!A2:B" gives "Reply". The query string is not part of Path.
        var sheet = path[(path.LastIndexOf('/') + 1)..].Split('!')[0];
        var (status, body) = Sheets.TryGetValue(sheet, out var answer) ? answer : (400, ErrorBody(400, "Unable to parse range: " + sheet));
        await WriteJsonAsync(context, status, body);
    }

    private async Task AnswerTokenAsync(HttpContext context)
    {
        var form = await context.Request.ReadFormAsync();
        var assertion = form["assertion"].ToString();
        Assertions.Enqueue(assertion);
        // The grant type is checked first, and a null problem means the request is accepted.
        var problem = form["grant_type"] != "urn:ietf:params:oauth:grant-type:jwt-bearer"
            ? "wrong grant type"
            : CheckAssertion(assertion);
        if (TokenFailure is { } failure)
            await WriteJsonAsync(context, failure.Status, failure.Body);
        else if (problem is not null)
            await WriteJsonAsync(context, 400, JsonSerializer.Serialize(new { error = "invalid_grant", error_description = problem }));
        else
            await WriteJsonAsync(context, 200, JsonSerializer.Serialize(new { access_token = AccessToken, expires_in = 3600, token_type = "Bearer" }));
    }

    /// <summary>
    /// Returns null for a good assertion, otherwise the first problem found. The signature is
    /// checked before the claims are parsed, so a wrong key is reported as such whatever the claims
    /// say. An absent claim makes GetProperty throw rather than return a reason.
    /// </summary>
    private string? CheckAssertion(string assertion)
    {
        var parts = assertion.Split('.');
        if (parts.Length != 3)
            return "not a JWT";
        // A JWT signature covers the first two parts in their encoded form, with the dot between
        // them, so they are not decoded here.
        var signed = Encoding.ASCII.GetBytes(parts[0] + "." + parts[1]);
        if (!_publicKey.VerifyData(signed, Base64Url(parts[2]), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1))
            return "Invalid JWT Signature.";
        using var claims = JsonDocument.Parse(Base64Url(parts[1]));
        var root = claims.RootElement;
        if (root.GetProperty("iss").GetString() != TestKey.Email)
            return "wrong issuer";
        if (root.GetProperty("scope").GetString() != GoogleSheetsHandler.SpreadsheetsScope)
            return "wrong scope";
        // The library always addresses the assertion to Google's endpoint, wherever it posts it.
        return root.GetProperty("aud").GetString() == SheetPullSettings.DefaultTokenServerUrl ? null : "wrong audience";
    }

    private static byte[] Base64Url(string text)
    {
        // Base64url swaps two characters and drops the padding, while Convert wants both back. A
        // length of 6 gets (4 - 2) % 4 = 2 equals signs; a length of 8 gets (4 - 0) % 4 = 0, which
        // is why the outer remainder is needed.
        var padded = text.Replace('-', '+').Replace('_', '/');
        return Convert.FromBase64String(padded.PadRight(padded.Length + (4 - padded.Length % 4) % 4, '='));
    }

    private static async Task WriteJsonAsync(HttpContext context, int status, string body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(body);
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
