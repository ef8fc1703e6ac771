namespace Engine.Services;

/// <summary>One logged analytics event.</summary>
/// <param name="Name">Event name, such as "click_call_C01".</param>
/// <param name="Parameters">Named values; empty for a name-only event.</param>
/// <param name="TimestampUtc">When it was logged (UTC).</param>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Parameters, DateTime TimestampUtc);
