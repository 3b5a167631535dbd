// The game's single instances are process-wide, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
