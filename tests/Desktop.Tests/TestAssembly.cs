// The log sink and the engine's clock are process-wide, so tests in this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
