namespace Lawnguard.Tests.Core;

/// <summary>
/// The frame's behaviour lists keep a packed record of which behaviours run. After every kind of switch — some made
/// in the middle of a pass, by another behaviour — each callback must reach exactly the behaviours the plain rule
/// picks at the moment of the call: switched on and started, once per pass, in the order they were made.
/// </summary>
public sealed class BehaviourListTests
{
    /// <summary>Counts its callbacks and notes any that came while the plain rule says it must not run.</summary>
    public class Ticker : Behaviour
    {
        public static readonly List<string> wrong = new();
        public static readonly List<(int id, string what)> calls = new();
        public int id;
        public Action<Ticker>? onUpdate;

        void Note(string what)
        {
            if (!isActiveAndEnabled || !started)
            {
                wrong.Add($"{id}.{what}");
            }
            calls.Add((id, what));
        }

        public override void FixedUpdate() => Note("FixedUpdate");
        public override void Update()
        {
            Note("Update");
            onUpdate?.Invoke(this);
        }
        public override void LateUpdate() => Note("LateUpdate");
        public override void PrepareAhead() => Note("PrepareAhead");
    }

    /// <summary>
    /// The behaviours whose step in a pass of <paramref name="what"/> came without a hint before it in that pass, among
    /// those that follow the first <paramref name="lead"/> of the pass (a hint goes out that many steps ahead). A hint
    /// belongs to the pass of the next step called after it.
    /// </summary>
    static List<int> Unhinted(List<(int id, string what)> calls, string what, int lead)
    {
        var passOf = new string?[calls.Count];
        string? next = null;
        for (int i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].what == "PrepareAhead")
            {
                passOf[i] = next;
            }
            else
            {
                next = calls[i].what;
            }
        }
        var hinted = new HashSet<int>();
        var missed = new List<int>();
        int steps = 0;
        for (int i = 0; i < calls.Count; i++)
        {
            if (calls[i].what == "PrepareAhead" && passOf[i] == what)
            {
                hinted.Add(calls[i].id);
            }
            else if (calls[i].what == what && steps++ >= lead && !hinted.Contains(calls[i].id))
            {
                missed.Add(calls[i].id);
            }
        }
        return missed;
    }

    static readonly string[] ChangeNames =
    [
        "behaviour off", "behaviour on again", "object off", "object on again", "parent off and on", "destroy",
        "destroy now", "copy", "later one switched off during a pass", "later one switched on during a pass",
        "earlier one switched on during a pass", "pool churn", "room reserved", "room reserved during a pass",
    ];

    public static TheoryData<string> Changes => new(ChangeNames);

    sealed class Pond
    {
        public readonly List<Ticker> tickers = new();
        public readonly List<int> made = new();
        public readonly GameObject parent = new("parent");
        int _next;

        public Pond()
        {
            for (int i = 0; i < 12; i++)
            {
                Make(i % 3 == 0 ? parent.transform : null);
            }
        }

        public Ticker Make(Transform? under)
        {
            var go = new GameObject("t" + _next);
            if (under != null)
            {
                go.transform.SetParent(under, false);
            }
            var t = go.AddComponent<Ticker>();
            t.id = _next++;
            tickers.Add(t);
            made.Add(t.id);
            return t;
        }
    }

    static void Apply(Pond p, string change, int step)
    {
        var all = p.tickers;
        var one = all[step * 5 % all.Count];
        switch (change)
        {
            case "behaviour off":
                one.enabled = false;
                break;
            case "behaviour on again":
                one.enabled = false;
                all[(step * 5 + 7) % all.Count].enabled = true;
                break;
            case "object off":
                one.gameObject.SetActive(false);
                break;
            case "object on again":
                one.gameObject.SetActive(step % 2 == 0);
                all[(step + 3) % all.Count].gameObject.SetActive(true);
                break;
            case "parent off and on":
                p.parent.SetActive(step % 2 == 1);
                break;
            case "destroy":
                all.Remove(one);
                Object.Destroy(one.gameObject);
                break;
            case "destroy now":
                all.Remove(one);
                Object.DestroyImmediate(one.gameObject);
                break;
            case "copy":
                var copy = Object.Instantiate(one);
                copy.id = 1000 + step;
                all.Add(copy);
                p.made.Add(copy.id);
                break;
            case "later one switched off during a pass":
                all[0].onUpdate = _ => all[^1].enabled = !all[^1].enabled;
                break;
            case "later one switched on during a pass":
                all[^1].enabled = false;
                all[0].onUpdate = _ => all[^1].enabled = true;
                break;
            case "earlier one switched on during a pass":
                all[0].enabled = false;
                all[^1].onUpdate = _ => all[0].enabled = true;
                break;
            case "pool churn":
                // Objects of a pool go off and come back, one of them in the same frame.
                for (int i = 0; i < 3; i++)
                {
                    all[(step + i * 4) % all.Count].gameObject.SetActive(false);
                }
                all[(step + 4) % all.Count].gameObject.SetActive(true);
                break;
            case "room reserved":
                // Each step asks for more room than the lists ever had, so each moves them to bigger arrays.
                Scene.ReserveBehaviours(8192 + 64 * step);
                Apply(p, "copy", step);
                break;
            case "room reserved during a pass":
                all[0].onUpdate = _ =>
                {
                    Scene.ReserveBehaviours(16384 + 64 * step);
                    all[^1].enabled = !all[^1].enabled;
                };
                break;
            default:
                throw new ArgumentException(change);
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Callbacks_reach_exactly_the_behaviours_that_run(string change)
    {
        Scene.Reset();
        Ticker.wrong.Clear();
        var pond = new Pond();
        Scene.Frame(0.02);
        for (int step = 0; step < 8; step++)
        {
            Apply(pond, change, step);
            // Behaviours that run now and nobody touches during the frame must get every callback once.
            var steady = pond.tickers.Where(t => t.isActiveAndEnabled && t.started && t.onUpdate == null).Select(t => t.id).ToList();
            var changedMidPass = pond.tickers.Where(t => t.onUpdate != null).SelectMany(_ => new[] { pond.tickers[0].id, pond.tickers[^1].id }).ToHashSet();
            Ticker.calls.Clear();
            Scene.Frame(0.02);
            Assert.Empty(Ticker.wrong);
            foreach (var what in new[] { "FixedUpdate", "Update", "LateUpdate" })
            {
                var got = Ticker.calls.Where(c => c.what == what).Select(c => c.id).ToList();
                Assert.Equal(got.Distinct().Count(), got.Count);
                Assert.Equal(got.OrderBy(id => pond.made.IndexOf(id)), got);
                Assert.Equal(steady.Where(id => !changedMidPass.Contains(id)), got.Where(id => steady.Contains(id) && !changedMidPass.Contains(id)));
                // With nothing switched during the frame, the hints follow every change made between frames: each
                // behaviour past the first few of a pass is hinted before its step, the newly started included.
                if (changedMidPass.Count == 0)
                {
                    Assert.Empty(Unhinted(Ticker.calls, what, lead: 6));
                }
            }
            foreach (var t in pond.tickers)
            {
                t.onUpdate = null;
            }
        }
    }

    [Fact]
    public void A_behaviour_switched_on_later_in_the_pass_runs_in_it_and_an_earlier_one_from_the_next()
    {
        Scene.Reset();
        var pond = new Pond();
        Scene.Frame(0.02);
        var first = pond.tickers[0];
        var last = pond.tickers[^1];
        first.enabled = false;
        last.enabled = false;
        pond.tickers[5].onUpdate = _ =>
        {
            first.enabled = true;
            last.enabled = true;
        };
        Ticker.calls.Clear();
        Scene.Frame(0.02);
        var updates = Ticker.calls.Where(c => c.what == "Update").Select(c => c.id).ToList();
        Assert.Contains(last.id, updates);
        Assert.DoesNotContain(first.id, updates);
        Ticker.calls.Clear();
        Scene.Frame(0.02);
        Assert.Contains((first.id, "Update"), Ticker.calls);
    }

    [Fact]
    public void A_frame_run_from_an_update_calls_every_behaviour_inside_it_and_the_outer_pass_goes_on_after_the_caller()
    {
        Scene.Reset();
        var pond = new Pond();
        Scene.Frame(0.02);
        var last = pond.tickers[^1];
        last.enabled = false;
        bool nested = false;
        pond.tickers[3].onUpdate = _ =>
        {
            if (!nested)
            {
                nested = true;
                last.enabled = true;
                Scene.Frame(0.02);
            }
        };
        Ticker.calls.Clear();
        Scene.Frame(0.02);
        var ids = pond.tickers.Select(t => t.id).ToList();
        Assert.Equal(ids.Take(4).Concat(ids).Concat(ids.Skip(4)), Ticker.calls.Where(c => c.what == "Update").Select(c => c.id));
    }

    /// <summary>Notes each callback and throws from the ones it is told to, after noting them.</summary>
    public class Faulty : Behaviour
    {
        public static readonly List<(int id, string what)> calls = new();
        public int id;
        public string? throwsIn;

        void Note(string what)
        {
            calls.Add((id, what));
            if (what == throwsIn)
            {
                throw new InvalidOperationException($"fault in {id}.{what}");
            }
        }

        public override void FixedUpdate() => Note("FixedUpdate");
        public override void Update() => Note("Update");
        public override void LateUpdate() => Note("LateUpdate");
        public override void PrepareAhead() => Note("PrepareAhead");
    }

    // Which callback throws, and in which of the 40 behaviours: the first, the last, a few apart, and neighbours,
    // so that a hint and a step throw while the walk is at the same slot.
    public static TheoryData<string, int[]> Faults => new()
    {
        { "Update", [0] },
        { "Update", [39] },
        { "Update", [3, 17, 30] },
        { "FixedUpdate", [10, 11, 12] },
        { "LateUpdate", [0, 39] },
        { "PrepareAhead", [6] },
        { "PrepareAhead", [20, 21] },
        { "PrepareAhead", [39] },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_in_a_step_or_a_hint_is_logged_and_the_pass_goes_on_from_the_next_behaviour(string where, int[] faulty)
    {
        Scene.Reset();
        var logged = new List<string>();
        void OnLog(string m, string t, LogType type)
        {
            if (type == LogType.Exception)
            {
                logged.Add(m);
            }
        }
        Debug.logMessageReceived += OnLog;
        try
        {
            var all = new List<Faulty>();
            for (int i = 0; i < 40; i++)
            {
                var f = new GameObject("f" + i).AddComponent<Faulty>();
                f.id = i;
                all.Add(f);
            }
            Scene.Frame(0.02);
            foreach (int i in faulty)
            {
                all[i].throwsIn = where;
            }
            Faulty.calls.Clear();
            logged.Clear();
            Scene.Frame(0.02);
            var ids = Enumerable.Range(0, 40).ToList();
            foreach (var what in new[] { "FixedUpdate", "Update", "LateUpdate" })
            {
                // Every behaviour takes its step once, in order: the faulty ones, and those whose hint faulted too.
                Assert.Equal(ids, Faulty.calls.Where(c => c.what == what).Select(c => c.id));
            }
            // A faulty callback is logged each time it was called, and only then.
            int faults = Faulty.calls.Count(c => c.what == where && faulty.Contains(c.id));
            Assert.True(faults >= (where == "PrepareAhead" ? 1 : faulty.Length));
            Assert.Equal(faults, logged.Count);
            Assert.All(logged, m => Assert.Contains($".{where}", m));
        }
        finally
        {
            Debug.logMessageReceived -= OnLog;
            Scene.Reset();
        }
    }
}
