// The engine is one static world, and the window draws it, so these tests take turns too.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
