namespace Gunyard.Engine;

/// <summary>
/// Starts work off the main thread: on a pool thread, or at once on the calling thread when the running host
/// asks for that (<see cref="HostOptions.WorkInline"/>), so a headless run never sees a result arrive in a
/// frame chosen by a worker's timing.
/// </summary>
public static class BackgroundWork
{
    static bool Inline => GameHost.HasCurrent && GameHost.Current.Options.WorkInline;

    /// <summary>The work's task; what the work throws is the task's failure, as with a pool thread.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        if (!Inline) return Task.Run(work);
        var task = new Task<T>(work);
        task.RunSynchronously();
        return task;
    }

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}
