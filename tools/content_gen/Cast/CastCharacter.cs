using SkiaSharp;

namespace ContentGen.Cast;

/// <summary>One chat character as authored in cast.txt, with every id already handed out.</summary>
public sealed class CastCharacter
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public string Look { get; set; } = "";
    public Dictionary<string, SKColor> Colours { get; } = new(StringComparer.Ordinal);
    public VoiceStyle Voice { get; set; } = VoiceStyle.Default;
    public bool Locked { get; set; }
    public List<CastCall> Calls { get; } = [];
    public List<CastQuestion> Questions { get; } = [];
    public List<CastNote> Notes { get; } = [];

    public bool Callable => Calls.Count > 0;

    /// <summary>A named colour of the character, or the fallback when the cast leaves it out.</summary>
    public SKColor Colour(string key, SKColor fallback) =>
        Colours.TryGetValue(key, out var c) ? c : fallback;
}
