/*
 * Turns the settings into an OpenAI client, or null when the chat cannot be used. A missing key
 * returns null without logging, so the caller reports it; a malformed endpoint is logged here.
 * ChatMessageChatGPT keeps the result and treats null as not configured.
 */
using System.ClientModel;
using System.ClientModel.Primitives;
using Engine.Core;
using Engine.Services;

namespace OpenAI;

// The OpenAI client from the settings; the key and organisation are never built in or logged.
public static class OpenAISettings
{
    public const string KeySetting = "openai.apiKey";
    public const string OrganizationSetting = "openai.organization";
    public const string EndpointSetting = "openai.endpoint";
    public const string RetriesSetting = "openai.maxRetries";
    public const string TimeoutSetting = "openai.timeoutSeconds";

    public static OpenAIClient? CreateClient(Settings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        string key = settings.GetString(KeySetting).Trim();
        if (key.Length == 0)
            return null;
        // Out-of-range numbers are raised to the minimum: -1 retries becomes 0, and a timeout of 0
        // becomes one second. Unset values use 2 retries and 60 seconds.
        var options = new OpenAIClientOptions
        {
            RetryPolicy = new ClientRetryPolicy(Math.Max(0, settings.GetInt(RetriesSetting, 2))),
            NetworkTimeout = TimeSpan.FromSeconds(Math.Max(1, settings.GetInt(TimeoutSetting, 60))),
        };
        string organization = settings.GetString(OrganizationSetting).Trim();
        if (organization.Length > 0)
            options.OrganizationId = organization;
        string endpoint = settings.GetString(EndpointSetting).Trim();
        if (endpoint.Length > 0)
        {
            // A bad address turns the chat off instead of falling back to the library's default
            // endpoint.
            if (!Uri.TryCreate(endpoint, UriKind.Absolute, out var uri))
            {
                Debug.LogError($"The setting '{EndpointSetting}' is not an absolute address; the OpenAI chat is off.");
                return null;
            }
            options.Endpoint = uri;
        }
        return new OpenAIClient(new ApiKeyCredential(key), options);
    }
}
