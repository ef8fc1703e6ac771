using Engine.Core;

namespace Engine.Desktop.Video;

/// <summary>Puts the SkiaSharp clip decoder into a host's services.</summary>
public static class DesktopVideo
{
    /// <summary>Clips decode with SkiaSharp from now on; call before the first clip is loaded.</summary>
    public static void Install(EngineServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        services.Video.Decoder = new SkiaVideoDecoder(services.Log);
    }
}
