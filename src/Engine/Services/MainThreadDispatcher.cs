using System.Collections.Concurrent;

namespace Engine.Services;

/// <summary>
/// Hands work from other threads to the main thread: any thread may <see cref="Post"/>; the frame loop calls
/// <see cref="RunPending"/> once a frame.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly Logger? _log;

    /// <summary>Creates a dispatcher; exceptions thrown by posted actions are logged to <paramref name="log"/>.</summary>
    public MainThreadDispatcher(Logger? log = null)
    {
        _log = log;
    }

    /// <summary>Actions waiting for the next <see cref="RunPending"/>.</summary>
    public int PendingCount => _queue.Count;

    /// <summary>Queues <paramref name="action"/> to run on the main thread. Safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _queue.Enqueue(action);
    }

    /// <summary>
    /// Runs the actions queued before this call, in order; actions they post wait for the next call.
    /// An action that throws is logged and the rest still run. Returns how many ran.
    /// </summary>
    public int RunPending()
    {
        int count = _queue.Count;
        int ran = 0;
        while (ran < count && _queue.TryDequeue(out var action))
        {
            ran++;
            try
            {
                action();
            }
            catch (Exception e)
            {
                _log?.Error($"A main-thread callback failed: {e}");
            }
        }
        return ran;
    }
}
