namespace Gunyard.Engine.Storage;

/// <summary>
/// Writes snapshots of the store on a background thread, in the order they were taken, so a slow disk never
/// stalls a frame. A snapshot still waiting when a newer one arrives is dropped: only the newest matters.
/// The thread waits a while for the next snapshot before it ends, so the periodic saves do not each pay for
/// starting a thread. Each snapshot's array goes back to its owner once written or dropped, to be filled again.
/// </summary>
sealed class StoreWriter
{
    static readonly TimeSpan IdleLinger = TimeSpan.FromSeconds(60);

    readonly object gate = new();
    readonly Action<ArraySegment<byte>> write;
    readonly Action<Exception?> finished;
    readonly Action<byte[]> done;
    ArraySegment<byte>? pending;
    bool writing;
    bool stopping;
    Thread? thread;

    /// <param name="write">Writes one snapshot; what it throws is a failed write.</param>
    /// <param name="finished">Called on the writer thread after each write: null when it succeeded, else what failed.</param>
    /// <param name="done">Takes back a snapshot's array, written or dropped (on either thread).</param>
    public StoreWriter(Action<ArraySegment<byte>> write, Action<Exception?> finished, Action<byte[]> done)
    {
        this.write = write;
        this.finished = finished;
        this.done = done;
    }

    public void Enqueue(ArraySegment<byte> snapshot)
    {
        lock (gate)
        {
            if (pending is { } dropped) done(dropped.Array!);
            pending = snapshot;
            stopping = false;
            Monitor.PulseAll(gate);
            StartLocked();
        }
    }

    /// <summary>Starts the thread ahead of the first snapshot; it waits for one (and ends after a long idle, as always).</summary>
    public void Start()
    {
        lock (gate) StartLocked();
    }

    void StartLocked()
    {
        if (thread != null) return;
        thread = new Thread(Run) { IsBackground = true, Name = "Store writer" };
        thread.Start();
    }

    /// <summary>The thread ends once every snapshot handed over so far is written, without its idle wait; a later snapshot starts another.</summary>
    public void Stop()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Blocks until every snapshot handed over so far is on disk or has failed (the program is ending).</summary>
    public void WaitForIdle()
    {
        lock (gate)
            while (pending != null || writing) Monitor.Wait(gate);
    }

    void Run()
    {
        while (true)
        {
            ArraySegment<byte> snapshot;
            lock (gate)
            {
                while (pending == null)
                {
                    if (!stopping && (Monitor.Wait(gate, IdleLinger) || pending != null)) continue;
                    // Stopped, or idle for long: the thread ends, the next snapshot starts another.
                    thread = null;
                    return;
                }
                snapshot = pending.Value;
                pending = null;
                writing = true;
            }
            Exception? failure = null;
            try
            {
                write(snapshot);
            }
            catch (Exception e)
            {
                // The thread's edge: whatever the file system throws is a failed save, reported, never a crash.
                failure = e;
            }
            done(snapshot.Array!);
            finished(failure);
            lock (gate)
            {
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }
}
