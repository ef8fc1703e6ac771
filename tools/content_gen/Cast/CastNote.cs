namespace ContentGen.Cast;

/// <summary>A message the character sends without being asked.</summary>
public sealed record CastNote(string Id, string Text);
