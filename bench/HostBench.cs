using BenchmarkDotNet.Attributes;
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Bench;

/// <summary>
/// The desktop host's side of a busy frame: 5,000 sprites of 50 procedural kinds with mixed looks and brightness.
/// <see cref="BuildQuads"/> measures turning the draw list into the window's vertex batches without a window;
/// <see cref="SubmitToGpu"/> sends the same frame through rlgl to a real window (run under xvfb-run).
/// </summary>
[MemoryDiagnoser]
public class HostBench
{
    const int Sprites = 5_000;
    const int Kinds = 50;

    /// <summary>Sprite size factor: 1 is game-sized sprites; 0.02 makes them specks, so the GPU figure is mostly
    /// submission rather than filling pixels (which a software renderer under Xvfb does slowly).</summary>
    [Params(1f, 0.02f)]
    public float scale;

    DrawList _list = null!;
    OffscreenQuads _quads = null!;
    RaylibHost? _host;

    static DrawList MakeFrame(float scale)
    {
        Random.InitState(5);
        var kinds = new Sprite[Kinds];
        for (int k = 0; k < Kinds; k++)
        {
            int w = 40 + k * 3, h = 60 + k % 7 * 10;
            var tone = new Color(k / (float)Kinds, 1 - k / (float)Kinds, 0.4f, 1);
            kinds[k] = new Sprite($"kind {k}", w, h, () =>
            {
                // A soft disc: a procedural look like the game's.
                var img = new Image(w, h);
                for (int y = 0; y < h; y++)
                {
                    for (int x = 0; x < w; x++)
                    {
                        float dx = (x + 0.5f) / w - 0.5f, dy = (y + 0.5f) / h - 0.5f;
                        float a = Math.Clamp((0.5f - MathF.Sqrt(dx * dx + dy * dy)) * 8f, 0, 1);
                        img[x, y] = tone.WithAlpha(a).ToRgba32();
                    }
                }
                return img;
            });
        }
        var list = new DrawList { view = new ViewInfo { center = Vector2.Zero, halfHeight = 5, background = Color.black } };
        for (int i = 0; i < Sprites; i++)
        {
            var s = kinds[Random.Range(0, Kinds)];
            var p = new Vector2(Random.Range(-8.5f, 8.5f), Random.Range(-4.8f, 4.8f));
            float angle = Random.Range(-0.3f, 0.3f);
            var (sin, cos) = MathF.SinCos(angle);
            var half = s.size * 0.5f * scale;
            Vector2 R(float x, float y) => p + new Vector2(x * cos - y * sin, x * sin + y * cos);
            list.items.Add(new DrawItem
            {
                kind = DrawKind.Quad,
                sprite = s,
                p0 = R(-half.X, -half.Y),
                p1 = R(half.X, -half.Y),
                p2 = R(half.X, half.Y),
                p3 = R(-half.X, half.Y),
                uvMin = Vector2.Zero,
                uvMax = Vector2.One,
                color = Color.white,
                look = (MaterialLook)(i % 4),
                brightness = 1 + (i % 5) * 0.5f,
                clip = -1,
            });
        }
        return list;
    }

    [GlobalSetup(Target = nameof(BuildQuads))]
    public void SetupCounting()
    {
        _list = MakeFrame(scale);
        _quads = new OffscreenQuads();
        _quads.Render(_list, 1280, 720);
        Console.WriteLine($"// HostBench: {_quads.quads} quads, {_quads.drawCalls} draw calls per frame");
    }

    [Benchmark]
    public int BuildQuads()
    {
        _quads.Render(_list, 1280, 720);
        return _quads.drawCalls;
    }

    [GlobalSetup(Target = nameof(SubmitToGpu))]
    public void SetupWindow()
    {
        _list = MakeFrame(scale);
        _host = new RaylibHost(new HostOptions { audio = false, drawList = () => null });
        _host.Open();
        _host.Present(_list);
        Console.WriteLine($"// HostBench: {_host.drawnItems} items, {_host.drawCalls} draw calls per frame in the window");
    }

    [Benchmark]
    public int SubmitToGpu()
    {
        _host!.Present(_list);
        return _host.drawCalls;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        _host = null;
        _quads?.Dispose();
    }
}
