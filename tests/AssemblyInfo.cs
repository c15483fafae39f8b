// A process holds one run of the app at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
