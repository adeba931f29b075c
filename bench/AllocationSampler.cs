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
            "eve" => new EveBoard(drawing: true),
            _ => FrameLoop.Make(name, drawing: true),
        };
        Action frame = made switch
        {
            TravelBoard travel => travel.Frame,
            EveBoard eve => eve.Frame,
            _ => ((CrowdedBoard)made).Frame,
        };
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
}
