using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>Stands in for a zombie script: the methods its clips call as events.</summary>
public sealed class StepCounter : Behaviour
{
    public int steps;
    public int bites;

    public void PlayStep() => steps++;

    public void PlayEatSound() => bites++;
}

/// <summary>
/// One frame with thousands of walking and eating animators sharing one controller: transitions, a pose of
/// four parts, root motion and an event per loop each. Steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public class AnimationBench
{
    [Params(5_000)]
    public int animators;

    /// <summary>Playing: half walk, half eat. Frozen: the same objects at speed 0.</summary>
    [Params("Playing", "Frozen")]
    public string mode = "Playing";

    readonly List<Animator> _all = new();
    int _frame;

    static AnimatorController Controller()
    {
        var walk = new AnimationClip("walk", 1.2f, loop: true)
            .RootMotion((0f, new Vector2(-0.2f, 0)), (0.6f, new Vector2(-0.4f, 0)), (1.2f, new Vector2(-0.2f, 0)))
            .PositionY("Body", (0f, 0f), (0.3f, 0.05f), (0.6f, 0f), (0.9f, 0.05f), (1.2f, 0f))
            .Rotation("Body/Head", (0f, -3f), (0.6f, 3f), (1.2f, -3f))
            .Rotation("Body/Arm", (0f, 10f), (0.6f, -10f), (1.2f, 10f))
            .ScaleY("Body", (0f, 1f), (0.6f, 0.97f), (1.2f, 1f))
            .Event(0.55f, "PlayStep");
        var eat = new AnimationClip("eat", 0.8f, loop: true)
            .Rotation("Body/Head", (0f, 0f), (0.4f, 12f), (0.8f, 0f))
            .Rotation("Body/Arm", (0f, 30f), (0.4f, 50f), (0.8f, 30f))
            .Event(0.4f, "PlayEatSound");
        var die = new AnimationClip("die", 1f).Rotation("Body", (0f, 0f), (1f, -90f));
        return AnimatorController.Create("bench zombie")
            .Float("Speed", 1).Bool("isAttacking").Trigger("GoDie")
            .State("walk", walk, speedParameter: "Speed")
            .State("eat", eat, speedParameter: "Speed")
            .State("die", die)
            .Transition("walk", "eat").If("isAttacking")
            .Transition("eat", "walk").IfNot("isAttacking")
            .AnyState("die").If("GoDie")
            .Build();
    }

    [GlobalSetup]
    public void Setup()
    {
        Scene.Reset();
        _all.Clear();
        var controller = Controller();
        for (int i = 0; i < animators; i++)
        {
            var go = new GameObject("zombie" + i);
            var body = new GameObject("Body").transform;
            body.SetParent(go.transform, false);
            new GameObject("Head").transform.SetParent(body, false);
            new GameObject("Arm").transform.SetParent(body, false);
            go.AddComponent<StepCounter>();
            var a = go.AddComponent<Animator>();
            a.controller = controller;
            a.applyRootMotion = true;
            a.SetFloat("Speed", 0.9f + (i % 20) * 0.01f);
            a.SetBool("isAttacking", (i & 1) == 1);
            if (mode == "Frozen")
            {
                a.speed = 0;
            }
            _all.Add(a);
        }
        // Run Start, bind the parts and warm every path once.
        for (int i = 0; i < 120; i++)
        {
            Scene.Frame(1 / 60.0);
        }
    }

    [Benchmark]
    public void Frame()
    {
        // A few zombies start or stop eating every frame, as on a busy lawn.
        _frame++;
        for (int i = _frame % 50; i < _all.Count; i += 250)
        {
            var a = _all[i];
            a.SetBool("isAttacking", !a.GetBool("isAttacking"));
        }
        Scene.Frame(1 / 60.0);
    }

    [GlobalCleanup]
    public void Cleanup() => Scene.Reset();
}

/// <summary>
/// One frame of thousands of animators on a state with no transitions, scripts or events, as a lawn full of
/// shots has them: either a gentle squash of one part (the clip moves every frame) or a pose that holds one value.
/// Steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public class IdleAnimationBench
{
    [Params(3_000)]
    public int animators;

    /// <summary>Squash: one scale curve that changes. Held: the same part kept at one scale.</summary>
    [Params("Squash", "Held")]
    public string mode = "Squash";

    [GlobalSetup]
    public void Setup()
    {
        Scene.Reset();
        var clip = new AnimationClip("idle", 0.8f, loop: true).Normalized();
        clip = mode == "Held"
            ? clip.Scale("Sprite", (0, Vector2.One), (1, Vector2.One))
            : clip.Scale("Sprite", (0, Vector2.One), (0.5f, new Vector2(1.06f, 0.95f)), (1, Vector2.One));
        var controller = AnimatorController.Create("bench idle").Float("Speed", 1).State("idle", clip, speedParameter: "Speed").Build();
        for (int i = 0; i < animators; i++)
        {
            var go = new GameObject("shot" + i);
            new GameObject("Sprite").transform.SetParent(go.transform, false);
            go.AddComponent<Animator>().controller = controller;
        }
        for (int i = 0; i < 120; i++)
        {
            Scene.Frame(1 / 60.0);
        }
    }

    [Benchmark]
    public void Frame() => Scene.Frame(1 / 60.0);

    [GlobalCleanup]
    public void Cleanup() => Scene.Reset();
}
