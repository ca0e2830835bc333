// A process holds one runtime at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
