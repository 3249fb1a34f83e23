namespace Gunyard.Engine.Content;

/// <summary>
/// Work running on a pool thread (see <see cref="BackgroundWork"/>). A routine yields it, or polls <see cref="isDone"/>; the result is read on the
/// main thread once done.
/// </summary>
public abstract class BackgroundRequest<T> : IYieldInstruction where T : class
{
    readonly Task<T?> task;

    protected BackgroundRequest(Func<T?> work) => task = BackgroundWork.Run(work);

    public bool isDone => task.IsCompleted;

    bool IYieldInstruction.KeepWaiting => !task.IsCompleted;

    /// <summary>The result once done; null while running or when the work failed.</summary>
    protected T? Result => WaitForTask.TryGetResult(task, out var value) ? value : null;
}
