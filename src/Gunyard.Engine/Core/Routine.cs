using System.Collections;

namespace Gunyard.Engine;

/// <summary>A running timed routine. Yield it from another routine to wait until it has finished.</summary>
public sealed class Routine : IYieldInstruction
{
    internal readonly List<IEnumerator> stack = new(2);
    internal Behaviour? owner;
    internal object? waitingOn;
    internal RoutinePhase phase;

    internal Routine() { }

    /// <summary>An already finished routine, returned when one cannot start.</summary>
    public static Routine Finished { get; } = new() { isDone = true };

    public bool isDone { get; internal set; }
    bool IYieldInstruction.KeepWaiting => !isDone;
}

enum RoutinePhase { Update, EndOfFrame, FixedUpdate }
