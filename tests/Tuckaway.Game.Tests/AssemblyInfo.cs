using Xunit.Sdk;
using Xunit.v3;

// One game runs in a process at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
