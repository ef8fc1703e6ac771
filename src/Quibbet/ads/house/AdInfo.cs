namespace Quibbet.Ads.House;

/// <summary>What the network tells about one ad: its unit, format, network, placement, revenue and creative.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue,
    string CreativeIdentifier);
