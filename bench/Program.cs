using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using Perfolizer.Horology;

namespace Lawnguard.Bench;

public static class Program
{
    /// <summary>
    /// The category of the benchmarks left out of a plain run, which would take it past ten minutes: the start-up's
    /// cold launches, the art's building and painting, the physics world's steps and queries at up to 10,000 bodies
    /// (every frame benchmark steps the physics of its board), and the three boards whose set-up plays half a
    /// minute or more (the Travel synergies, the Eve contest, the rogue run). <c>--anyCategories long</c> runs them.
    /// </summary>
    public const string Long = "long";

    /// <summary>
    /// The job of every benchmark that names none of its own: one launch, a short warm-up and eight measured
    /// iterations of a fifth of a second. A frame costs microseconds to a few milliseconds, so an iteration holds a
    /// hundred frames or more, and the whole plain run stays within minutes.
    /// </summary>
    public static readonly Job Quick = Job.Default
        .WithLaunchCount(1)
        .WithWarmupCount(3)
        .WithIterationCount(8)
        .WithIterationTime(TimeInterval.FromMilliseconds(200))
        .WithId("Quick");

    /// <summary>The configuration every benchmark runs with: the quick job and each frame's target beside it.</summary>
    public static readonly IConfig Config = DefaultConfig.Instance.AddColumn(FrameTargetColumn.Instance).AddJob(Quick.AsDefault());

    /// <summary>
    /// The run's configuration: <see cref="Config"/>, leaving out the <see cref="Long"/> benchmarks unless the
    /// arguments name their category.
    /// </summary>
    public static IConfig ConfigFor(IReadOnlyList<string> args)
    {
        bool namesLong = false;
        for (int i = 0; i + 1 < args.Count; i++)
        {
            if (args[i] is "--anyCategories" or "--allCategories")
            {
                for (int j = i + 1; j < args.Count && !args[j].StartsWith('-'); j++)
                {
                    namesLong |= args[j] == Long;
                }
            }
        }
        return namesLong ? Config : Config.AddFilter(new SimpleFilter(b => !b.Descriptor.HasCategory(Long)));
    }

    /// <summary>
    /// BenchmarkDotNet's switcher, <c>loop CASE [SECONDS] [--headless]</c> for the frame-loop runner, or
    /// <c>allocs CASE [FRAMES]</c> for what a board's frames allocate, or
    /// <c>levels CASE [SECONDS]</c> for the level boards' frames and what they allocate, or
    /// <c>puzzles [SECONDS]</c> for the minesweeper opening and a match-3 cascade, or
    /// <c>startup [RUNS]</c> for the start-up's stages timed one by one, or
    /// <c>startup launch [N] [--headless] [--exe PATH]... [--load K]</c> for the real executable's launches timed to
    /// the first shown title, or
    /// <c>slow CASE [SECONDS]</c> for what the slowest frames spend their time on, stage by stage, or
    /// <c>strays CASE [SECONDS]</c> for the frames that allocate at all, with their stages, or
    /// <c>flood CASE [SECONDS]</c> for a level that asks the lawn for all it can hold, after a game minute, or
    /// <c>costs [CASE] [FRAMES] [--runs N]</c> for what a real level's frame costs by the zombies and shots it holds, or
    /// <c>bytes [COUNT]</c> for the bytes a shot, a zombie and a plant are made of and touch in a frame, or
    /// <c>soak [--minutes N]</c> for the modes visited one after another with the memory and errors of each visit.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "loop")
        {
            FrameLoop.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "slow")
        {
            SlowFrames.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "strays")
        {
            StrayBytes.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "allocs")
        {
            AllocationSampler.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "costs")
        {
            FrameCosts.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "timeline")
        {
            TimelineLoop.Run(args[1..]);
            return 0;
        }
        if (args.Length > 1 && args[0] == "startup" && args[1] == "launch")
        {
            StartupLaunches.Run(args[2..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "startup")
        {
            StartupStages.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "puzzles")
        {
            PuzzleBench.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "garden")
        {
            BigGardenBench.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "soak")
        {
            SoakLoop.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "flood")
        {
            GraphFlood.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "bytes")
        {
            EntityBytes.Run(args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "levels")
        {
            LevelLoop.Run(args[1..]);
            return 0;
        }
        // A benchmark that its validators reject is not run, and the switcher says so only in its log: the exit
        // code tells a script that a run measured less than it was asked to.
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, ConfigFor(args));
        return summaries.Any(s => s.HasCriticalValidationErrors) ? 1 : 0;
    }
}
