// A running game owns the static state of its process, so the tests of one project never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
