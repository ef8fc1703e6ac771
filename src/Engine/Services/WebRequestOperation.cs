using System.Text;
using Engine.Timing;

namespace Engine.Services;

/// <summary>
/// A web request in flight. Its results become visible on the main thread all at once (during
/// <see cref="MainThreadDispatcher.RunPending"/>), and <see cref="Completed"/> is raised there; a routine can
/// <c>yield return</c> it to wait.
/// </summary>
public sealed class WebRequestOperation : CustomYieldInstruction
{
    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    private readonly object _lock = new();
    private readonly TaskCompletionSource _workFinished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private WebOutcome? _outcome;
    private string? _text;
    private Action<WebRequestOperation>? _completed;

    internal WebRequestOperation(WebRequest request)
    {
        Request = request;
    }

    /// <summary>The request this operation runs.</summary>
    public WebRequest Request { get; }

    /// <summary>True once the results are published on the main thread.</summary>
    public bool IsDone => Volatile.Read(ref _outcome) is not null;

    /// <inheritdoc />
    public override bool KeepWaiting => !IsDone;

    /// <summary>The outcome; <see cref="WebResult.InProgress"/> until done.</summary>
    public WebResult Result => _outcome?.Result ?? WebResult.InProgress;

    /// <summary>The HTTP status code, or 0 when no response arrived.</summary>
    public long ResponseCode => _outcome?.ResponseCode ?? 0;

    /// <summary>The response body (empty for a download to a file, or when none arrived).</summary>
    public byte[] Data => _outcome?.Data ?? [];

    /// <summary>The response body decoded as UTF-8.</summary>
    public string Text => IsDone ? _text ??= Encoding.UTF8.GetString(Data) : string.Empty;

    /// <summary>What went wrong, without the address's query; null on success or while in progress.</summary>
    public string? Error => _outcome?.Error;

    /// <summary>A response header, or null.</summary>
    public string? GetResponseHeader(string name) =>
        (_outcome?.Headers ?? NoHeaders).TryGetValue(name, out var value) ? value : null;

    /// <summary>
    /// Raised on the main thread when the operation is done. A handler added after that runs at once.
    /// </summary>
    public event Action<WebRequestOperation>? Completed
    {
        add
        {
            if (value is null)
                return;
            bool runNow;
            lock (_lock)
            {
                runNow = IsDone;
                if (!runNow)
                    _completed += value;
            }
            if (runNow)
                value(this);
        }
        remove
        {
            lock (_lock) _completed -= value;
        }
    }

    /// <summary>Finishes when the worker has posted the results (they are visible after the next RunPending).</summary>
    internal Task WorkFinished => _workFinished.Task;

    /// <summary>Called on the worker: hands the outcome to the main thread.</summary>
    internal void Finish(WebOutcome outcome, MainThreadDispatcher dispatcher)
    {
        dispatcher.Post(() => Publish(outcome));
        _workFinished.TrySetResult();
    }

    private void Publish(WebOutcome outcome)
    {
        Action<WebRequestOperation>? handlers;
        lock (_lock)
        {
            Volatile.Write(ref _outcome, outcome);
            handlers = _completed;
            _completed = null;
        }
        handlers?.Invoke(this);
    }
}
