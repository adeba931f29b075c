namespace Lawnguard.Tests.Animation;

/// <summary>Receives animation events and records them in the order they arrive.</summary>
public sealed class EventLog : Behaviour
{
    public readonly List<string> calls = new();

    public void Hit() => calls.Add("Hit");
    public void Shot(int n) => calls.Add($"Shot:{n}");
    public void Power(float f) => calls.Add($"Power:{f}");
    public void Say(string s) => calls.Add($"Say:{s}");
    public void Mark(string s) => calls.Add(s);
    public int Count(string call) => calls.FindAll(c => c == call).Count;
}

/// <summary>Records the callbacks of the states it sits on.</summary>
public sealed class StateRecorder : StateMachineBehaviour
{
    public readonly List<string> log = new();
    public bool recordUpdates;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        log.Add($"enter {stateInfo.name}");

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (recordUpdates)
        {
            log.Add($"update {stateInfo.name}");
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        log.Add($"exit {stateInfo.name}@{stateInfo.normalizedTime:0.##}");
}

static class Anim
{
    /// <summary>An object with an animator playing <paramref name="controller"/> and an event log.</summary>
    public static (Animator animator, EventLog log) Spawn(AnimatorController controller, string name = "obj")
    {
        var go = new GameObject(name);
        var log = go.AddComponent<EventLog>();
        var animator = go.AddComponent<Animator>();
        animator.controller = controller;
        return (animator, log);
    }

    /// <summary>Runs frames of 0.02 s (never on a key time of the clips below) for about <paramref name="seconds"/>.</summary>
    public static void Run(float seconds, float frame = 0.02f)
    {
        int frames = (int)MathF.Round(seconds / frame);
        for (int i = 0; i < frames; i++)
        {
            Scene.Frame(frame);
        }
    }

    /// <summary>One frame of any length: the frame-time cap is lifted for it.</summary>
    public static void BigStep(float seconds)
    {
        Time.maximumDeltaTime = MathF.Max(Time.maximumDeltaTime, seconds);
        Scene.Frame(seconds);
    }

    public static string State(Animator a, int layer = 0) => a.GetCurrentAnimatorStateInfo(layer).name;
}
