// The game's own state lives in its host, but the current host, the engine's clock (Time) and the log are still
// one per process, so the headless games of different tests must not run at the same time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
