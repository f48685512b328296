// One application runs per process (the clock, the log and the scenes are static), so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
