namespace Quibbet.Ads.House;

/// <summary>The reward a completed rewarded ad reports: a label and an amount.</summary>
public sealed record AdReward(string Label, int Amount);
