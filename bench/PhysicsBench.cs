using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>Builds a field of moving trigger boxes on kinematic bodies and a tenth as many static boxes.</summary>
internal static class PhysicsField
{
    /// <summary>About one shape per four square units, whatever the count, so that scaling shows the cost per shape.</summary>
    public static float Side(int shapes) => MathF.Sqrt(shapes * 4f);

    public static List<Rigidbody2D> Build(int movers, int statics, bool moving)
    {
        Scene.Reset();
        Random.InitState(7);
        float side = Side(movers + statics);
        var bodies = new List<Rigidbody2D>(movers);
        for (int i = 0; i < movers; i++)
        {
            var go = new GameObject("mover");
            go.transform.position = new Vector3(Random.Range(0f, side), Random.Range(0f, side), 0);
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(Random.Range(0.3f, 0.8f), Random.Range(0.3f, 0.8f));
            box.isTrigger = true;
            var rb = go.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.velocity = moving ? Random.insideUnitCircle * 2f : Vector2.Zero;
            bodies.Add(rb);
        }
        for (int i = 0; i < statics; i++)
        {
            var go = new GameObject("static");
            go.transform.position = new Vector3(Random.Range(0f, side), Random.Range(0f, side), 0);
            var box = go.AddComponent<BoxCollider2D>();
            box.isTrigger = i % 2 == 0;
        }
        return bodies;
    }
}

/// <summary>
/// One physics step (integration, contacts, callbacks) inside a frame, with trigger boxes that move (and start
/// and end contacts) or stand still. Standing still must allocate nothing; moving should stay near it.
/// </summary>
[MemoryDiagnoser]
[BenchmarkCategory(Program.Long)]
public class PhysicsStepBench
{
    [Params(1_000, 5_000, 10_000)]
    public int movers;

    [Params(true, false)]
    public bool moving;

    List<Rigidbody2D> _bodies = null!;
    int _steps;

    [GlobalSetup]
    public void Setup()
    {
        _bodies = PhysicsField.Build(movers, movers / 10, moving);
        // Fill the pools and tables once.
        for (int i = 0; i < 200; i++)
        {
            Step();
        }
    }

    [Benchmark]
    public void Step()
    {
        // One frame of one fixed step. Every 50 steps the movers turn back, so the field keeps its density.
        Scene.Frame(0.02);
        if (++_steps % 50 == 0)
        {
            foreach (var rb in _bodies)
            {
                rb.velocity = -rb.velocity;
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Scene.Reset();
}

/// <summary>Queries over the same field: overlap circles of a lawn cell's size and horizontal rays across it.</summary>
[MemoryDiagnoser]
[BenchmarkCategory(Program.Long)]
public class PhysicsQueryBench
{
    const int Queries = 1_000;

    [Params(1_000, 5_000, 10_000)]
    public int movers;

    readonly Collider2D[] _buffer = new Collider2D[64];
    readonly List<RaycastHit2D> _hits = new();
    Vector2[] _points = null!;
    int _found;

    [GlobalSetup]
    public void Setup()
    {
        PhysicsField.Build(movers, movers / 10, true);
        Scene.Frame(0.02);
        float side = PhysicsField.Side(movers + movers / 10);
        _points = new Vector2[Queries];
        for (int i = 0; i < Queries; i++)
        {
            _points[i] = new Vector2(Random.Range(0f, side), Random.Range(0f, side));
        }
    }

    [Benchmark(OperationsPerInvoke = Queries)]
    public int OverlapCircle()
    {
        int n = 0;
        foreach (var p in _points)
        {
            n += Physics2D.OverlapCircleNonAlloc(p, 0.7f, _buffer);
        }
        return _found = n;
    }

    [Benchmark(OperationsPerInvoke = Queries)]
    public int OverlapCircleFirst()
    {
        int n = 0;
        foreach (var p in _points)
        {
            if (Physics2D.OverlapCircle(p, 0.7f) != null)
            {
                n++;
            }
        }
        return _found = n;
    }

    /// <summary>A ray of unbounded length to the right, as shooters look for the first zombie in their row.</summary>
    [Benchmark(OperationsPerInvoke = Queries)]
    public int RaycastRight()
    {
        int n = 0;
        foreach (var p in _points)
        {
            n += Physics2D.Raycast(p, Vector2.UnitX, _hits);
        }
        return _found = n;
    }

    [GlobalCleanup]
    public void Cleanup() => Scene.Reset();
}
