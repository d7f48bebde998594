// Process-wide singletons and the current world are shared by every test: run them one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
