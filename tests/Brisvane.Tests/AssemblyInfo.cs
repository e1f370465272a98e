// The game's state is static, so only one test may have it booted at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
