// The game keeps process-wide singletons and one current engine world; tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestCollectionOrderer("Tests.Shared.ShuffledClassOrder", "Kickora.MakerService.Tests")]
