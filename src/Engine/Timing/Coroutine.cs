using System.Collections;
using Engine.Core;

namespace Engine.Timing;

/// <summary>A running routine; yield it from another routine to wait until it ends.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new(2);

    internal Coroutine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    /// <summary>The behaviour that owns the routine.</summary>
    public Behaviour Owner { get; }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsFinished { get; internal set; }

    internal object? Waiting;
    internal double ResumeAt;
    internal bool ResumeRealtime;
    internal bool AtEndOfFrame;
    internal int LastStepFrame = -1;
}
