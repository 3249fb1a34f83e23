using Gunyard.Engine;

namespace vexa;

/// <summary>Drains the dispatcher's queue in every frame that finds it non-empty.</summary>
internal sealed class MainThreadDispatchHelper : Behaviour
{
    protected override void Update() => VxThread.MainThreadDispatcher.Drain();

    protected override void OnDestroy() => VxThread.MainThreadDispatcher.Forget(this);
}
