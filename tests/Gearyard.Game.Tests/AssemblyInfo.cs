// The engine runtime is one per process; tests take turns with it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
