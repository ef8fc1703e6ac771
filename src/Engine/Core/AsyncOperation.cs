using Engine.Timing;

namespace Engine.Core;

/// <summary>A scene load in progress. Progress stops at 0.9 until <see cref="AllowSceneActivation"/> is true.</summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    internal AsyncOperation(string sceneName) => SceneName = sceneName;

    /// <summary>The scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>0 when requested, 0.9 once loaded and waiting for activation, 1 when active.</summary>
    public float Progress { get; internal set; }

    /// <summary>True once the scene is active.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>When false, the load holds at 0.9 and the scene does not become active.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised when the scene became active.</summary>
    public event Action<AsyncOperation>? Completed;

    internal int RequestedFrame { get; init; }

    internal void RaiseCompleted() => Completed?.Invoke(this);

    /// <inheritdoc/>
    public override bool KeepWaiting => !IsDone;
}
