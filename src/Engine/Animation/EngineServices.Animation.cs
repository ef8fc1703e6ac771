using Engine.Animation;

namespace Engine.Core;

public sealed partial class EngineServices
{
    private AnimationServices? _animation;

    /// <summary>Skeleton and animator files, and the world drawables of skeletons and particles.</summary>
    public AnimationServices Animation => _animation ??= new AnimationServices(this);
}
