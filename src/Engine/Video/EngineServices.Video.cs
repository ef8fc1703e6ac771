using Engine.Video;

namespace Engine.Core;

public sealed partial class EngineServices
{
    private VideoService? _video;

    /// <summary>Video clips and their decoder: headless (timing only, no pixels) until a host installs another.</summary>
    public VideoService Video
    {
        get
        {
            if (_video is not null) return _video;
            _video = new VideoService(Log);
            _video.RegisterLoader(Resources);
            return _video;
        }
    }
}
