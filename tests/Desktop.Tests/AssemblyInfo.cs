// The window tests share one window (raylib has one per process) and the game's statics: they run one after another.
// The few classes that need no window take well under a second, so running them beside the others gains nothing.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
