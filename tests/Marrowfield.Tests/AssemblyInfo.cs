// One application runs per process (the clock, the log and the scenes are static), so the tests of a process take
// turns, and a run is shared among processes.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestFramework("Marrowfield.Tests.Fixtures.SharedTestRun", "Marrowfield.Tests")]
