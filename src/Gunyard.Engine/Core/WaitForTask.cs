namespace Gunyard.Engine;

/// <summary>Lets a routine wait for background work (a web request) without blocking the frame.</summary>
public sealed class WaitForTask : IYieldInstruction
{
    readonly Task task;

    public WaitForTask(Task task) => this.task = task;

    public bool KeepWaiting => !task.IsCompleted;

    /// <summary>The result of a finished task, or false when it failed, was cancelled or is still running.</summary>
    public static bool TryGetResult<T>(Task<T> task, out T result)
    {
        if (!task.IsCompletedSuccessfully)
        {
            result = default!;
            return false;
        }
#pragma warning disable RS0030 // the task has completed: reading its result cannot block
        result = task.Result;
#pragma warning restore RS0030
        return true;
    }
}
