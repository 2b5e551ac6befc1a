// The engine is one static world, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
