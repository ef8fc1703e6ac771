namespace ContentGen.Cast;

/// <summary>A call clip: its video id, display name and what the character says in it.</summary>
public sealed record CastCall(string VideoId, string Name, string Line);
