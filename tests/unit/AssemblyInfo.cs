// The engine and the game keep their state in statics, so tests that share this process take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
