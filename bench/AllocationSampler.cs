using System.Diagnostics.Tracing;

namespace Lawnguard.Bench;

/// <summary>
/// Names what a board's frames allocate: the runtime reports a sample about every 100 KB allocated, with the type
/// of the object that crossed the mark; counting the samples by type points at the code that allocates.
/// <c>Bench allocs CASE [FRAMES]</c> runs the board (drawn) after its warm-up and prints the types by count.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    const EventKeywords GcKeyword = (EventKeywords)0x1;
    readonly Dictionary<string, int> _types = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames == null)
        {
            return;
        }
        int at = e.PayloadNames.IndexOf("TypeName");
        string type = at >= 0 ? e.Payload?[at]?.ToString() ?? "?" : "?";
        lock (_types)
        {
            _types[type] = _types.GetValueOrDefault(type) + 1;
        }
    }

    /// <summary>The allocation samples so far by type, most first.</summary>
    public List<(string type, int count)> Counts()
    {
        lock (_types)
        {
            return _types.OrderByDescending(kv => kv.Value).Select(kv => (kv.Key, kv.Value)).ToList();
        }
    }

    public static void Run(string[] args)
    {
        string name = args.Length > 0 ? args[0] : "walls300";
        int frames = args.Length > 1 && int.TryParse(args[1], out var f) ? f : 20_000;
        // The Travel and contest boards have their own makers; every other case is a crowded board.
        using IDisposable made = name switch
        {
            "travel" => new TravelBoard(300, drawing: true, warmUpFrames: 1_200),
            "eve" => new EveBoard(drawing: !args.Contains("--headless")),
            _ => FrameLoop.Make(name, drawing: true),
        };
        Action frame = made switch
        {
            TravelBoard travel => travel.Frame,
            EveBoard eve => eve.Frame,
            _ => ((IBenchBoard)made).Frame,
        };
        if (args.Contains("--by-frame"))
        {
            SlowFrames.Clocked(() => ByFrame(name, frames, frame, (made as IDrawnBoard)?.host));
            return;
        }
        using var sampler = new AllocationSampler();
        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            frame();
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
        Console.WriteLine($"{name}: {(double)bytes / frames:F1} B/frame over {frames} frames; samples (about 100 KB each) by type:");
        lock (sampler._types)
        {
            foreach (var (type, count) in sampler._types.OrderByDescending(kv => kv.Value))
            {
                Console.WriteLine($"{count,8}  {type}");
            }
        }
    }

    /// <summary>
    /// <c>Bench allocs CASE FRAMES --by-frame</c>: each frame whose thread allocated, with its bytes split by the
    /// frame's stages (the stage clocks of <see cref="SlowFrames"/>; the host's quads apart), the objects the scene
    /// gained, the pictures painted on their first drawing, the sound objects made and the zombies the factory made
    /// in it (an array of 2,048 references is 16,408 B, so the count often names the type), then the bytes by size. A seeded board allocates at the same frames every run, so a
    /// frame found here can be looked at alone.
    /// </summary>
    static void ByFrame(string name, int frames, Action frame, HostQuads? host)
    {
        var made = new ZombieType[64];
        int madeCount = 0;
        EventManager.AddListener(GameEvent.OnZombieSpawn, data =>
        {
            if (data is Zombie z && madeCount < made.Length)
            {
                made[madeCount++] = z.theZombieType;
            }
        });
        // A tracer attached now sees only the board's frames, not its warm-up.
        int pause = Array.IndexOf(Environment.GetCommandLineArgs(), "--pause");
        if (pause > 0 && int.TryParse(Environment.GetCommandLineArgs().ElementAtOrDefault(pause + 1), out int pauseSeconds))
        {
            Console.WriteLine($"{name}: warmed up, process {Environment.ProcessId}, stepping in {pauseSeconds} s");
            Thread.Sleep(pauseSeconds * 1000);
        }
        var trees = new Dictionary<string, int>();
        PoolsGrown(trees);
        var bySize = new Dictionary<long, int>();
        long total = 0;
        int allocating = 0;
        var lines = new List<string>(4096);
        var stages = SlowFrames.Stages;
        var stageBytes = new long[stages.Length];
        // The stage clocks' first stamp binds the native clock they read, which allocates: a frame before counting.
        frame();
        for (int i = 0; i < frames; i++)
        {
            madeCount = 0;
            int objects0 = Scene.objectCount, painted0 = Sprite.painted, sounds0 = SoundManager.objectsMade;
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            SlowFrames.StageClock.StartBytes();
            frame();
            SlowFrames.StageClock.AddBytes(stages.Length - 1);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
            if (bytes == 0)
            {
                continue;
            }
            SlowFrames.StageClock.bytes.CopyTo(stageBytes, 0);
            long quads = host?.lastBytes ?? 0;
            stageBytes[^1] -= quads;
            total += bytes;
            allocating++;
            bySize[bytes] = bySize.GetValueOrDefault(bytes) + 1;
            if (lines.Count < lines.Capacity)
            {
                // Where the bytes came (the host's quads apart from the rest outside the scene), and what the frame
                // made that allocates when it first comes: pictures painted on first drawing, sound objects.
                var where = Enumerable.Range(0, stages.Length).Where(k => stageBytes[k] != 0).Select(k => $"{stages[k]} {stageBytes[k]}");
                lines.Add($"frame {i,8}: {bytes,8} B ({string.Join(", ", quads != 0 ? where.Append($"host quads {quads}") : where)}), "
                    + $"objects {Scene.objectCount - objects0,+5}, pictures painted {Sprite.painted - painted0}, sound objects made "
                    + $"{SoundManager.objectsMade - sounds0}, made " + string.Join(" ", made.Take(madeCount)) + (bytes >= 8192 ? PoolsGrown(trees) : ""));
            }
        }
        foreach (var line in lines)
        {
            Console.WriteLine(line);
        }
        Console.WriteLine($"{name}: {total} B in {allocating} of {frames} frames ({(double)total / frames:F2} B/frame); by size:");
        foreach (var (size, count) in bySize.OrderByDescending(kv => kv.Key * kv.Value))
        {
            Console.WriteLine($"{count,8} x {size} B");
        }
    }

    // The kinds of the zombie factory's and the board's pools whose trees changed since the last look, as
    // "kind before→after". Read through reflection: the pools show their counts by template only.
    static string PoolsGrown(Dictionary<string, int> trees)
    {
        var flags = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public;
        var changed = new List<string>();
        void Look(string owner, ReusePool? pool)
        {
            if (pool == null || typeof(ReusePool).GetField("_kinds", flags)?.GetValue(pool) is not System.Collections.IDictionary kinds)
            {
                return;
            }
            foreach (System.Collections.DictionaryEntry entry in kinds)
            {
                var kind = entry.Value!;
                int n = (int)kind.GetType().GetField("trees", flags)!.GetValue(kind)!;
                string key = owner + ":" + ((ObjectTemplate)entry.Key).name;
                if (trees.TryGetValue(key, out int was) && was != n)
                {
                    changed.Add($"{key} {was}->{n}");
                }
                trees[key] = n;
            }
        }
        Look("zombie", Board.Instance?.createZombie?.reuse);
        if (Board.Instance?.GetComponent<BoardReuse>() is { } kept)
        {
            Look("board", kept.reuse);
        }
        void Count(string key, int all)
        {
            if (trees.TryGetValue(key, out int was) && was != all)
            {
                changed.Add($"{key} {was}->{all}");
            }
            trees[key] = all;
        }
        if (Board.Instance.Particles is { } effects)
        {
            foreach (var (kind, pool) in effects.pools)
            {
                Count("effect:" + kind, pool.CountAll);
            }
        }
        if (BulletPoolManager.Instance is { } bullets)
        {
            foreach (var (kind, pool) in bullets.pools)
            {
                Count("bullet:" + kind, pool.CountAll);
            }
        }
        return changed.Count == 0 ? "" : "\n      grown: " + string.Join(", ", changed);
    }
}
