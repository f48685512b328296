// One application runs per process (the clock, the log and the scenes are static), so a process runs one test at a
// time (xunit.runner.json), and a run is shared among processes.
[assembly: TestFramework(typeof(Marrowfield.Tests.Fixtures.SharedTestRun))]
