namespace ContentGen.Cast;

/// <summary>How espeak-ng speaks for a character, and an optional effect on top ("robot", "echo").</summary>
public sealed record VoiceStyle(string Voice, int Pitch, int Speed, string Fx = "")
{
    public static VoiceStyle Default { get; } = new("en-us", 50, 160);
}
