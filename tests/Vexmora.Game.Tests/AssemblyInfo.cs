// Game and engine tests share static engine state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
