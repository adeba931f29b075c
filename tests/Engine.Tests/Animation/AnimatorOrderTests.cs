namespace Lawnguard.Tests.Animation;

/// <summary>
/// Animators play in the order their objects were made, whatever switches them off and on: an animator that comes back
/// plays in its place from its next pass, one switched on or made during the pass waits for the next frame, one
/// switched off during the pass is left out at once, and a reused tree plays as the newest.
/// </summary>
public class AnimatorOrderTests
{
    public AnimatorOrderTests() => Scene.Reset();

    /// <summary>Notes each animator that plays, and lets a test act at that moment of the pass.</summary>
    sealed class Turns : StateMachineBehaviour
    {
        public readonly List<GameObject> played = new();
        public Action<GameObject>? onTurn;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Turn(animator);

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Turn(animator);

        void Turn(Animator animator)
        {
            played.Add(animator.gameObject);
            onTurn?.Invoke(animator.gameObject);
        }
    }

    static AnimatorController Controller(Turns turns) => AnimatorController.Create("turns")
        .State("idle", new AnimationClip("idle", 1f, loop: true))
        .Script(turns)
        .Build();

    static GameObject Make(AnimatorController controller, string name)
    {
        var go = new GameObject(name);
        go.AddComponent<Animator>().controller = controller;
        return go;
    }

    [Fact]
    public void AnimatorsKeepTheirCreationOrderAsTheyAreSwitchedOffAndOnInAndOutOfThePass()
    {
        var turns = new Turns();
        var controller = Controller(turns);
        var all = new List<GameObject>();
        for (int i = 0; i < 60; i++)
        {
            all.Add(Make(controller, "a" + i));
        }
        Scene.Frame(0.02);
        var random = new System.Random(11);
        for (int frame = 0; frame < 200; frame++)
        {
            // Switched off and on between passes, some for one frame, some for many.
            var toggled = new List<GameObject>();
            for (int k = 0; k < 5; k++)
            {
                var go = all[random.Next(all.Count)];
                go.SetActive(!go.activeSelf);
                toggled.Add(go);
            }
            if (frame % 7 == 0)
            {
                all.Add(Make(controller, "late" + frame));
            }
            var on = all.FindAll(g => g.activeSelf);
            var off = all.FindAll(g => !g.activeSelf && !toggled.Contains(g));
            // During the pass the first to play switches on one that has been off since an earlier frame, and off one
            // that is on and comes later; it may also make a new one. (One switched off earlier in the same frame would
            // still have its place in this pass.)
            var waker = on[0];
            var woken = off.Count > 0 ? off[random.Next(off.Count)] : null;
            var stopped = on[1 + random.Next(on.Count - 1)];
            GameObject? madeInPass = null;
            turns.onTurn = go =>
            {
                if (go != waker)
                {
                    return;
                }
                woken?.SetActive(true);
                stopped.SetActive(false);
                if (frame % 5 == 0)
                {
                    madeInPass = Make(controller, "pass" + frame);
                }
            };
            turns.played.Clear();
            Scene.Frame(0.02);
            turns.onTurn = null;
            on.Remove(stopped);
            Assert.Equal(on, turns.played);
            if (madeInPass != null)
            {
                all.Add(madeInPass);
            }
        }
        // Everything on again: the full order, as made.
        foreach (var go in all)
        {
            go.SetActive(true);
        }
        turns.played.Clear();
        Scene.Frame(0.02);
        Assert.Equal(all, turns.played);
    }

    [Fact]
    public void AReusedTreePlaysAsTheNewestAndItsFormerPlaceIsLeft()
    {
        var turns = new Turns();
        var controller = Controller(turns);
        var pool = new ReusePool { minParkedSeconds = 0.1f };
        var template = new ObjectTemplate("kept", () => Make(controller, "kept"));
        var kept = EngineObject.Instantiate(template);
        pool.Adopt(kept, template);
        var others = new List<GameObject>();
        for (int i = 0; i < 20; i++)
        {
            others.Add(Make(controller, "o" + i));
        }
        Scene.Frame(0.02);
        // Switched off and on, it keeps its place before the others.
        kept.SetActive(false);
        Anim.Run(0.2f);
        kept.SetActive(true);
        turns.played.Clear();
        Scene.Frame(0.02);
        Assert.Equal(new[] { kept }.Concat(others), turns.played);
        // Destroyed and brought back, it is a new object: after the others, once.
        EngineObject.Destroy(kept);
        Anim.Run(0.2f);
        var again = pool.Take(template, Vector3.Zero, Quaternion.Identity);
        Assert.Same(kept, again);
        turns.played.Clear();
        Scene.Frame(0.02);
        Assert.Equal(others.Append(kept), turns.played);
    }

    // An animator that plays alone on a clock is packed; one with a script plays by the full pass.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_destroyed_animator_and_its_tree_are_not_kept_by_the_pass(bool scripted, bool switchedOffFirst)
    {
        var turns = new Turns();
        var controller = scripted
            ? Controller(turns)
            : AnimatorController.Create("still").State("idle", new AnimationClip("idle", 1f, loop: true)).Build();
        // Enough others stay that the parked entries are far from being dropped together.
        var others = new List<GameObject>();
        for (int i = 0; i < 40; i++)
        {
            others.Add(Make(controller, "o" + i));
        }
        var gone = MakeAndDestroy(controller, switchedOffFirst);
        // The script's own notes of who played are not the pass.
        turns.played.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _), "the pass still holds the destroyed animator's tree");
        // The emptied entry is dropped with the others' once they go, and the pass goes on.
        others.ForEach(o => Object.Destroy(o));
        Anim.Run(0.1f);
        var late = Make(controller, "late");
        Anim.Run(0.1f);
        Assert.True(late.GetComponent<Animator>()!.registered);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference<GameObject> MakeAndDestroy(AnimatorController controller, bool switchedOffFirst)
    {
        var holder = new GameObject("holder");
        var go = Make(controller, "gone");
        go.transform.SetParent(holder.transform, false);
        Anim.Run(0.1f);
        if (switchedOffFirst)
        {
            go.SetActive(false);
            Anim.Run(0.1f);
        }
        Object.Destroy(holder);
        Anim.Run(0.1f);
        return new WeakReference<GameObject>(holder);
    }
}
