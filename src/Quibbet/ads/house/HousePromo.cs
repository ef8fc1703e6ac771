using Engine.Rendering;

namespace Quibbet.Ads.House;

/// <summary>
/// One creative of the house network: a promotion of our own games or cast, with its headline, a line under
/// it, the picture in the corner badge, the character who bounces in the middle and the backdrop colours.
/// </summary>
public sealed record HousePromo(string Id, string Headline, string Tagline, string BadgePicture, string CharacterPicture,
    Color Backdrop, Color BackdropDark);
