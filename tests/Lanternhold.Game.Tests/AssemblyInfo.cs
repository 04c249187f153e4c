// The engine keeps one current runtime per process, and the game's registries are single instances, so tests in an
// assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
