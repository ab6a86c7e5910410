// the game keeps class-wide instances (the game state, the ad controller, the music object);
// tests reset them per world, so they must not run side by side
[assembly: CollectionBehavior(DisableTestParallelization = true)]
