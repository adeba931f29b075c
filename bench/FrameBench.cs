using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>A behaviour doing a little work every frame and fixed step, like most game scripts.</summary>
public sealed class Mover : Behaviour
{
    public float speed = 1;

    public override void Update() => transform.localPosition += new Vector3(speed * Time.deltaTime, 0, 0);

    public override void FixedUpdate() => speed = -speed;
}

/// <summary>A frame of the engine loop with many live behaviours; steady state must allocate nothing.</summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public class FrameBench
{
    [Params(1_000, 10_000)]
    public int behaviours;

    [GlobalSetup]
    public void Setup()
    {
        Scene.Reset();
        for (int i = 0; i < behaviours; i++)
        {
            new GameObject("m" + i).AddComponent<Mover>();
        }
        // Run Start and warm every path once.
        for (int i = 0; i < 10; i++)
        {
            Scene.Frame(1 / 60.0);
        }
    }

    [Benchmark]
    public void Frame() => Scene.Frame(1 / 60.0);

    [GlobalCleanup]
    public void Cleanup() => Scene.Reset();
}
