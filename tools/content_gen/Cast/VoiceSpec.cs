namespace ContentGen.Cast;

/// <summary>How espeak-ng speaks for a character.</summary>
public sealed record VoiceSpec(string Voice, int Pitch, int Speed)
{
    public static VoiceSpec Default { get; } = new("en-us", 50, 160);
}
