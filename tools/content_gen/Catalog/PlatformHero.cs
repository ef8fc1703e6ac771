/*
 * Lists the platformer hero skins with their two colours and whether each is marked as ads, and
 * derives each skin's icon path from its name.
 */
using SkiaSharp;

namespace ContentGen.Catalog;

/// <summary>A skin of the platformer's hero. Ids run 1, 2, 3, ... in list order.</summary>
public sealed record PlatformHero(string Name, bool IsAds, SKColor Body, SKColor Accent)
{
    /// <summary>
    /// Position sets the id, so Bean is 1 and Zap is 5; inserting or reordering shifts the ids
    /// after it.
    /// </summary>
    public static IReadOnlyList<PlatformHero> All { get; } =
    [
        new("Bean", false, new SKColor(0x7E, 0xD9, 0x57), new SKColor(0xFF, 0x7F, 0xB0)),
        new("Pebble", false, new SKColor(0x9A, 0xA8, 0xC7), new SKColor(0xFF, 0xD2, 0x3F)),
        new("Ember", false, new SKColor(0xFF, 0x7A, 0x3D), new SKColor(0xFF, 0xE0, 0x66)),
        new("Frost", true, new SKColor(0x8F, 0xE3, 0xF7), new SKColor(0xFF, 0xFF, 0xFF)),
        new("Zap", true, new SKColor(0xFF, 0xD2, 0x3F), new SKColor(0x6E, 0x5B, 0xFF)),
    ];

    /// <summary>
    /// Bean gives "QuibbetUI/Platform/Bean"; renaming a skin moves its icon path too.
    /// </summary>
    public string IconPath => "QuibbetUI/Platform/" + Name;
}
