namespace Quibbet.Ads.House;

/// <summary>Why an ad did not load or show.</summary>
public enum AdErrorCode
{
    /// <summary>No ad was available this time.</summary>
    NoFill,
    /// <summary>The network was asked before it was initialised.</summary>
    SdkNotInitialized,
    /// <summary>Show was asked with no ad loaded for the unit.</summary>
    AdNotReady,
    /// <summary>Show was asked while another ad is on screen.</summary>
    FullscreenAdAlreadyShowing,
}
