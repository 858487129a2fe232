// The engine has one process-wide owner, so tests that run the game take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
