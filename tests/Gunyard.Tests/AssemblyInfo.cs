// The game reaches its services through process-wide singletons, as a phone game does,
// so the headless games of different tests must not run at the same time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
