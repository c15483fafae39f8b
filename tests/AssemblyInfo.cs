// A process holds one run of the app at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// However a test ends, the app that it left running is closed before the next one starts.
[assembly: Orvix.Tests.ClosesItsApp]
