using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// What the world (<see cref="SkeletonAnimation"/>) and interface (<see cref="SkeletonGraphic"/>) skeleton
/// components share. The skeleton loads when the component wakes, or on first use when code reaches it earlier;
/// time and notifications advance in Update, the pose is computed in LateUpdate.
/// </summary>
public interface ISkeletonComponent
{
    /// <summary>The object the component is on.</summary>
    GameObject GameObject { get; }

    /// <summary>Whether the component runs.</summary>
    bool Enabled { get; set; }

    /// <summary>Resource path of the skeleton file ("Animations/Hero"), used when <see cref="SkeletonData"/> is not set.</summary>
    string? SkeletonDataPath { get; set; }

    /// <summary>The skeleton data (loaded from <see cref="SkeletonDataPath"/> when not set directly).</summary>
    SkeletonData? SkeletonData { get; set; }

    /// <summary>Skin worn when the skeleton loads (the file's own when empty).</summary>
    string? InitialSkinName { get; set; }

    /// <summary>Animation played on track 0 when the skeleton loads (the file's own when empty).</summary>
    string? StartingAnimation { get; set; }

    /// <summary>Whether the starting animation loops.</summary>
    bool StartingLoop { get; set; }

    /// <summary>Speed of this skeleton.</summary>
    float TimeScale { get; set; }

    /// <summary>Runs on real time, so it keeps moving while the game is paused.</summary>
    bool UnscaledTime { get; set; }

    /// <summary>How much work runs each frame.</summary>
    SkeletonUpdateMode UpdateMode { get; set; }

    /// <summary>Mirrors the figure left to right.</summary>
    bool FlipX { get; set; }

    /// <summary>The skeleton instance, or null when no data could be loaded.</summary>
    Skeleton? Skeleton { get; }

    /// <summary>The animation state, or null when no data could be loaded.</summary>
    AnimationState? AnimationState { get; }

    /// <summary>The starting animation's name: <see cref="StartingAnimation"/>, else the file's; null when neither is set.</summary>
    string? DefaultAnimationName { get; }

    /// <summary>Loads the skeleton now (once); false when there is no data.</summary>
    bool EnsureInitialized();

    /// <summary>Recomputes the pose at once from the current animation times (after a skin change or a reset).</summary>
    void Redraw();

    /// <summary>Advances time by <paramref name="delta"/> seconds and recomputes the pose, outside the frame loop.</summary>
    void Step(float delta);

    /// <summary>Adds something that poses the skeleton after the animation state (an animator).</summary>
    void AddPoseModifier(ISkeletonPoseModifier modifier);

    /// <summary>Removes a pose modifier.</summary>
    void RemovePoseModifier(ISkeletonPoseModifier modifier);

    /// <summary>The mesh of the current pose in skeleton units, tinted.</summary>
    DrawMesh BuildMesh(Color tint);
}
