using Quibbet.Widgets;

namespace Quibbet.Ads.House;

/// <summary>The creatives the house network rotates through.</summary>
public static class HousePromos
{
    /// <summary>Every promotion, in a fixed order.</summary>
    public static readonly IReadOnlyList<HousePromo> All =
    [
        new("promo_doremi", "Play DoReMi!", "Roll up the piano road, note by note!",
            "QuibbetUI/MiniGame/G_2", "QuibbetUI/Character_Icon/C02", Theme.Grape, Theme.GrapeDark),
        new("promo_platform", "Play Hop Hop Hooray!", "Charge your jump and hop to the flag!",
            "QuibbetUI/MiniGame/G_1", "QuibbetUI/Character_Icon/C03", Theme.Ocean, Theme.OceanDark),
        new("promo_scream", "Play Scream Challenge!", "Shout loud to burst through the walls!",
            "QuibbetUI/MiniGame/G_3", "QuibbetUI/Character_Icon/C05", Theme.Coral, Theme.CoralDark),
    ];
}
