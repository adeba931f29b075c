/*
 * Times the CPU side of drawing with BenchmarkDotNet, from draw list to whole scene frame to
 * painted picture. The first two classes build a scene through the static Scene in their global
 * setup, run it until it has warmed up, and then measure against that same living scene, so what
 * one call changes is still there for the next. DrawingBench calls Build on the drawing system
 * itself, while DrawingMixedBench steps Scene.Frame and afterwards reads the list from
 * DrawingSystem.current. Both reset the scene before filling it and again at cleanup. PaintBench
 * needs no scene: each call paints a new canvas.
 */
using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// Building the frame's draw list for a busy lawn: 5,000 sprites of 50 kinds on several sorting layers, a third of
/// them in sorting groups (creatures made of parts). Steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class DrawingBench
{
    const int Sprites = 5_000;
    const int Kinds = 50;

    /// <summary>
    /// Creature roots only. Moving a root carries its three parts along, and the sprites made
    /// singly stay where they are.
    /// </summary>
    readonly List<Transform> _moving = new();
    DrawingSystem _system = null!;
    float _phase;

    [GlobalSetup]
    public void Setup()
    {
        Scene.Reset();
        // A fixed seed gives every run the same scene, so timings can be compared between runs.
        Random.InitState(42);
        Screen.SetSize(1280, 720, false);
        // Declared before the loop below, which picks layers by name for creatures and by index
        // into this list for single sprites.
        SortingLayers.Declare(["Background", "Default", "plant0", "plant1", "zombie0", "zombie1", "particle0", "up"]);
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);

        var kinds = new Sprite[Kinds];
        for (int k = 0; k < Kinds; k++)
        {
            kinds[k] = new Sprite("kind" + k, new Image(64, 64));
        }
        // Counts sprite renderers, not objects: a creature adds three and a single sprite one.
        int made = 0;
        while (made < Sprites)
        {
            var pos = new Vector3(Random.Range(-8.5f, 8.5f), Random.Range(-4.8f, 4.8f), 0);
            // Starting from 0, each creature keeps the count a multiple of three, so this branch
            // runs up to 4,998, which is 1,666 creatures. There 4,998 + 3 would pass 5,000, and
            // the last two sprites are made singly. The total is exactly 5,000.
            if (made % 3 == 0 && made + 3 <= Sprites)
            {
                // A creature: a sorting group with three parts.
                var root = new GameObject("creature");
                var group = root.AddComponent<SortingGroup>();
                group.sortingLayerName = Random.Range(0, 2) == 0 ? "zombie0" : "zombie1";
                group.sortingOrder = Random.Range(0, 400);
                root.transform.position = pos;
                for (int p = 0; p < 3; p++)
                {
                    var part = new GameObject("part");
                    part.transform.SetParent(root.transform, false);
                    part.transform.localPosition = new Vector3(0, p * 0.2f, 0);
                    var sr = part.AddComponent<SpriteRenderer>();
                    sr.sprite = kinds[Random.Range(0, Kinds)];
                    // Parts take orders 0 to 2, matching their height in the creature; the layer
                    // and the wide order range are set on the group alone.
                    sr.sortingOrder = p;
                }
                _moving.Add(root.transform);
                made += 3;
            }
            else
            {
                var go = new GameObject("sprite");
                go.transform.position = pos;
                var sr = go.AddComponent<SpriteRenderer>();
                sr.sprite = kinds[Random.Range(0, Kinds)];
                sr.sortingLayerID = Random.Range(0, SortingLayers.names.Count);
                sr.sortingOrder = Random.Range(-10, 10);
                made++;
            }
        }
        _system = DrawingSystem.current;
        // Unmeasured builds, so that first-time work and buffer growth fall outside the timings.
        for (int i = 0; i < 5; i++)
        {
            _system.Build();
        }
    }

    /// <summary>Nothing moved since the last frame.</summary>
    [Benchmark]
    public int BuildStill() => _system.Build().items.Count;

    /// <summary>Every creature moved a little, as walking zombies do.</summary>
    [Benchmark]
    public int BuildMoving()
    {
        _phase += 0.01f;
        // The step is added to the position, but as a sine it swings back: over a turn of about
        // 628 calls the creatures drift at most about 0.2 units right and return, so a long run
        // does not carry them off the lawn.
        float dx = MathF.Sin(_phase) * 0.001f;
        for (int i = 0; i < _moving.Count; i++)
        {
            var t = _moving[i];
            t.localPosition += new Vector3(dx, 0, 0);
        }
        return _system.Build().items.Count;
    }

    /// <summary>One renderer switched on or off: the hierarchy order and sorting roots are worked out again.</summary>
    [Benchmark]
    public int BuildAfterChange()
    {
        // The first object made is a creature, so this root has a child. The switch carries over
        // between calls: one call hides the part, the next shows it, and the mean covers both
        // directions.
        var sr = _moving[0].GetChild(0).GetComponent<SpriteRenderer>()!;
        sr.enabled = !sr.enabled;
        return _system.Build().items.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => Scene.Reset();
}

/// <summary>
/// Whole frames of a scene with every kind of renderer: sprites, world texts, lines, trails and particle systems
/// that keep emitting. The particles come and go, but the frame must still allocate nothing.
/// </summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public class DrawingMixedBench
{
    readonly List<Transform> _trails = new();
    float _t;

    [GlobalSetup]
    public void Setup()
    {
        Scene.Reset();
        Random.InitState(7);
        Screen.SetSize(1280, 720, false);
        SortingLayers.Declare(["Default", "up"]);
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
        var sprite = new Sprite("s", new Image(32, 32));
        for (int i = 0; i < 1000; i++)
        {
            var sr = new GameObject("s").AddComponent<SpriteRenderer>();
            sr.sprite = sprite;
            sr.transform.position = new Vector3(Random.Range(-8f, 8f), Random.Range(-4.5f, 4.5f), 0);
        }
        for (int i = 0; i < 200; i++)
        {
            var t = new GameObject("t").AddComponent<TextRenderer>();
            // Half the texts carry colour markup and half are Chinese, so both kinds of layout are
            // in the frame.
            t.text = i % 2 == 0 ? "<color=red>150</color> sun" : "僵尸来了";
            t.boxSize = new Vector2(2, 0.5f);
            t.autoSize = true;
            t.transform.position = new Vector3(Random.Range(-8f, 8f), Random.Range(-4.5f, 4.5f), 0);
        }
        for (int i = 0; i < 100; i++)
        {
            var l = new GameObject("l").AddComponent<LineRenderer>();
            l.SetPositions([new Vector3(-5, i * 0.05f, 0), new Vector3(0, i * 0.05f + 1, 0), new Vector3(5, i * 0.05f, 0)]);
            l.startWidth = 0.1f;
            l.endWidth = 0.02f;
        }
        for (int i = 0; i < 20; i++)
        {
            var tr = new GameObject("trail").AddComponent<TrailRenderer>();
            tr.time = 0.5f;
            _trails.Add(tr.transform);
        }
        for (int i = 0; i < 20; i++)
        {
            var ps = new GameObject("fx").AddComponent<ParticleSystem>();
            ps.main.startLifetime = new FloatRange(0.5f, 1f);
            ps.main.gravityModifier = 1;
            ps.emission.rateOverTime = 60;
            ps.collision.groundY = -4;
            ps.collision.enabled = true;
            ps.colorOverLifetime.enabled = true;
            ps.colorOverLifetime.color = new Gradient(Color.white, Color.white.WithAlpha(0));
            ps.transform.position = new Vector3(Random.Range(-8f, 8f), 0, 0);
        }
        // The value is dropped; the property is read only for its effect, ahead of the first
        // frame.
        _ = DrawingSystem.current;
        // 120 frames are 2 s of scene time, longer than the 1 s a particle lives at most and the
        // 0.5 s of a trail. By then births and deaths balance: 60 a second living 0.5 to 1 s is
        // about 45 particles a system.
        for (int i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public int Frame()
    {
        _t += 1 / 60f;
        for (int i = 0; i < _trails.Count; i++)
        {
            // Set from the clock rather than added up, so the path is closed and never drifts.
            // Adding i spreads the trails along it, and moving them before the scene's frame lets
            // that frame see the new positions.
            _trails[i].position = new Vector3(MathF.Cos(_t + i) * 6, MathF.Sin(_t * 2 + i) * 4, 0);
        }
        Scene.Frame(1 / 60.0);
        return DrawingSystem.current.list.items.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => Scene.Reset();
}

/// <summary>Drawing one 128 × 128 creature sprite procedurally, as the game's art does for every kind.</summary>
[MemoryDiagnoser]
public class PaintBench
{
    /// <summary>
    /// Kept static so that the outline is not allocated again in each measured call.
    /// </summary>
    static readonly Vector2[] Leaf =
    [
        new(64, 70), new(90, 60), new(110, 75), new(96, 92), new(70, 84), new(60, 100), new(40, 90), new(44, 76),
    ];

    [Benchmark]
    public Image Plant128()
    {
        var c = new SpriteCanvas(128, 128);
        var green = new Color(0.3f, 0.75f, 0.25f);
        var dark = new Color(0.1f, 0.4f, 0.1f);
        // The gradient runs between opposite corners of the leaf's bounding box, x 40 to 110 and y
        // 60 to 100.
        c.FillPolygon(Leaf, Paint.Linear(new Vector2(40, 60), new Vector2(110, 100), green, dark));
        c.Line(64, 120, 64, 70, 6, dark);
        // Painted after the stem, whose end at y 70 lies under this circle, which reaches y 78;
        // changing the order would leave the stem showing on top.
        c.FillCircle(64, 48, 30, Paint.Radial(new Vector2(56, 40), 34, new Color(0.55f, 0.9f, 0.4f), green));
        c.StrokeCircle(64, 48, 30, 2.5f, dark);
        c.FillEllipse(92, 48, 14, 9, dark);
        c.FillCircle(56, 40, 6, Color.white);
        c.FillCircle(57, 41, 3, Color.black);
        c.FillRoundedRect(40, 108, 48, 16, 6, new Color(0.6f, 0.35f, 0.2f));
        return c.image;
    }
}
