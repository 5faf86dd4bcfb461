// Each test builds its own world on its own thread (the current world, the log capture and the
// game's shared statics are per thread), so test classes run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
[assembly: Game.Tests.ReleaseWorldAfterEachTest]
