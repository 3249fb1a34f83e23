using Gunyard.Engine;

namespace vexa;

/// <summary>Brings work of the native SDK's threads onto the game's main thread.</summary>
public static class VxThread
{
    /// <summary>Records the calling thread as the main thread and creates the component that drains the queue.</summary>
    public static void init() => MainThreadDispatcher.init();

    /// <summary>On the main thread runs <paramref name="action"/> now; from any other thread queues it for a frame.</summary>
    public static void post(Action action) => MainThreadDispatcher.post(action);

    internal static class MainThreadDispatcher
    {
        const string HelperName = "MainThreadDispatchHelper";

        static readonly Lock queueMutex = new();
        // Two lists take turns: a drain swaps in the idle one, so draining allocates nothing.
        static List<Action> msgQueue = new();
        static List<Action> idleQueue = new();
        static MainThreadDispatchHelper? dispatchHelper;
        static volatile Thread? mainThread;
        static bool draining;

        public static void init()
        {
            if (mainThread == null)
            {
                if (IsWorkerThread()) Log.Warning("Trying to Init a WorkerThread as the MainThread! ");
                else mainThread = Thread.CurrentThread;
            }
            EnsureHelper();
        }

        public static void post(Action action)
        {
            if (Thread.CurrentThread == mainThread)
            {
                action();
                return;
            }
            lock (queueMutex) msgQueue.Add(action);
        }

        /// <summary>
        /// Runs every queued action in order. Actions queued meanwhile wait for the next drain; an action that
        /// fails ends the batch, drops the rest of it, and its error goes on to the caller.
        /// </summary>
        public static void Drain()
        {
            if (draining) return;
            List<Action> batch;
            lock (queueMutex)
            {
                if (msgQueue.Count == 0) return;
                batch = msgQueue;
                msgQueue = idleQueue;
                idleQueue = batch;
            }
            draining = true;
            try
            {
                for (int i = 0; i < batch.Count; i++) batch[i]();
            }
            finally
            {
                batch.Clear();
                draining = false;
            }
        }

        /// <summary>
        /// The main thread is the game host's own. Judging by thread-pool membership or thread id, as a phone
        /// engine does, would turn down the host's thread under a test runner.
        /// </summary>
        static bool IsWorkerThread() => !GameHost.HasCurrent || !GameHost.Current.IsMainThread;

        static void EnsureHelper()
        {
            if (HasHelper() || !GameHost.HasCurrent) return;
            var host = GameHost.Current;
            // Scene objects are made on the main thread only.
            if (host.IsMainThread) CreateHelper();
            else host.Post(CreateHelper);
        }

        static bool HasHelper() => dispatchHelper != null && !dispatchHelper.isDestroyed;

        static void CreateHelper()
        {
            if (HasHelper()) return;
            var go = new SceneObject(HelperName);
            SceneObject.DontDestroyOnLoad(go);
            dispatchHelper = go.AddComponent<MainThreadDispatchHelper>();
        }

        public static void Forget(MainThreadDispatchHelper helper)
        {
            if (dispatchHelper == helper) dispatchHelper = null;
        }

        /// <summary>Forgets the main thread, the helper and the queue (a new game in the same process).</summary>
        public static void Reset()
        {
            lock (queueMutex)
            {
                msgQueue.Clear();
                idleQueue.Clear();
            }
            mainThread = null;
            dispatchHelper = null;
            draining = false;
        }
    }
}
