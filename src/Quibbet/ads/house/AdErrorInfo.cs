namespace Quibbet.Ads.House;

/// <summary>An error of a load or a show: its code and a readable message.</summary>
public sealed record AdErrorInfo(AdErrorCode Code, string Message);
