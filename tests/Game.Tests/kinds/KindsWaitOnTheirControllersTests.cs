namespace Lawnguard.Tests.Kinds;

using System.Reflection;
using Plant = Lawnguard.Plant;

/// <summary>
/// A kind's code may only wait for what the controller of its template gives: every trigger it sets is taken by
/// a transition, every bool it sets is read by one, every state it plays or checks exists, and every animation
/// event it handles is raised by a clip. A kind that sets a trigger its controller never takes sits in its idle
/// for ever; a player sees a plant or a zombie that does nothing. The code is read from the compiled game, so a
/// new kind is checked the day it is written.
/// </summary>
public sealed class KindsWaitOnTheirControllersTests : IDisposable
{
    readonly ResourcesManager _resources;

    public KindsWaitOnTheirControllersTests() => _resources = GameWorld.KindTemplates();

    public void Dispose()
    {
        Scene.Reset();
        Resources.Clear();
    }

    static readonly Lazy<AnimatorAsks> s_asks = new(() => new AnimatorAsks(typeof(Plant).Assembly));

    /// <summary>What one controller gives, by name.</summary>
    sealed class Gives
    {
        public Gives(AnimatorController? controller)
        {
            if (controller == null)
            {
                return;
            }
            foreach (var p in controller.parameters)
            {
                parameters[p.name] = p.type;
            }
            foreach (var layer in controller.layers)
            {
                foreach (var state in layer.states)
                {
                    states.Add(state.name);
                    foreach (var e in state.clip.events)
                    {
                        events.Add(e.functionName);
                    }
                    foreach (var t in state.transitions)
                    {
                        read.UnionWith(t.conditions.Select(c => c.parameter));
                    }
                }
                foreach (var t in layer.anyStateTransitions)
                {
                    read.UnionWith(t.conditions.Select(c => c.parameter));
                }
            }
        }

        public readonly Dictionary<string, AnimatorControllerParameterType> parameters = new();
        public readonly HashSet<string> states = new(), events = new(), read = new();
    }

    /// <summary>Every kind of the three families with its class and the controller its template gets.</summary>
    List<(string kind, Type type, Type family, AnimatorController? controller)> Kinds()
    {
        var kinds = new List<(string, Type, Type, AnimatorController?)>();
        foreach (var (kind, template) in _resources.plantPrefabs)
        {
            kinds.Add((kind.ToString(), KindClassTable<PlantType, Plant>.Get(kind), typeof(Plant), ControllerOf(template)));
        }
        foreach (var (kind, template) in _resources.zombiePrefabs)
        {
            kinds.Add((kind.ToString(), KindClassTable<ZombieType, Zombie>.Get(kind), typeof(Zombie), ControllerOf(template)));
        }
        foreach (var (kind, template) in _resources.bulletPrefabs)
        {
            kinds.Add((kind.ToString(), KindClassTable<BulletType, Bullet>.Get(kind), typeof(Bullet), ControllerOf(template)));
        }
        return kinds;
    }

    static AnimatorController? ControllerOf(ObjectTemplate? template)
    {
        if (template == null)
        {
            return null;
        }
        var made = EngineObject.Instantiate(template);
        var controller = made.GetComponent<Animator>()?.controller;
        EngineObject.DestroyImmediate(made);
        return controller;
    }

    /// <summary>The faults of one kind, each a line a reader can act on.</summary>
    static IEnumerable<string> FaultsOf(AnimatorAsks asks, string kind, Type type, AnimatorController? controller, HashSet<string> everyEvent)
    {
        var gives = new Gives(controller);
        var code = asks.CodeOf(type, typeof(Behaviour));
        // A guarded ask in code many kinds share is an offer; in the kind's own class it is what the kind was
        // written to show, and a guard that never holds hides a look that never plays.
        foreach (var ask in code.SelectMany(asks.Of).Where(a => !a.guarded || OwnerOf(a.method) == type).Distinct())
        {
            string? lack = ask.kind switch
            {
                AnimatorAskKind.Trigger when gives.parameters.GetValueOrDefault(ask.name) != AnimatorControllerParameterType.Trigger
                    => "no such trigger",
                AnimatorAskKind.Trigger when !gives.read.Contains(ask.name) => "no transition takes it",
                AnimatorAskKind.Bool when gives.parameters.GetValueOrDefault(ask.name) != AnimatorControllerParameterType.Bool
                    => "no such bool",
                AnimatorAskKind.Bool when !gives.read.Contains(ask.name) => "no transition reads it",
                AnimatorAskKind.Number when !gives.parameters.ContainsKey(ask.name) => "no such parameter",
                AnimatorAskKind.Play or AnimatorAskKind.InState when !gives.states.Contains(ask.name) => "no such state",
                _ => null,
            };
            if (lack != null)
            {
                yield return $"{kind}: {Word(ask.kind)} \"{ask.name}\" ({lack}; {ask.method.DeclaringType?.Name}.{ask.method.Name})";
            }
        }
        var invoked = code.SelectMany(asks.StringsOf).ToHashSet();
        // The handlers a family's base offers serve the kinds whose clips raise them; those the kind's own class
        // writes are what it waits for.
        foreach (var handler in code.OfType<MethodInfo>().Where(m => m.DeclaringType == type && !m.IsStatic
            && m.ReturnType == typeof(void) && m.GetParameters().Length <= 1))
        {
            bool looksLikeEvent = everyEvent.Contains(handler.Name) || handler.Name.StartsWith("Anim", StringComparison.Ordinal);
            if (looksLikeEvent && !gives.events.Contains(handler.Name) && !asks.IsCalled(handler) && !invoked.Contains(handler.Name))
            {
                yield return $"{kind}: event \"{handler.Name}\" (no clip raises it; {handler.DeclaringType?.Name})";
            }
        }
    }

    static Type? OwnerOf(MethodBase method)
    {
        var t = method.DeclaringType;
        while (t is { IsNested: true } && t.Name.StartsWith('<'))
        {
            t = t.DeclaringType;
        }
        return t;
    }

    static string Word(AnimatorAskKind kind) => kind switch
    {
        AnimatorAskKind.Trigger => "trigger",
        AnimatorAskKind.Bool => "bool",
        AnimatorAskKind.Number => "parameter",
        AnimatorAskKind.Play => "plays state",
        _ => "waits in state",
    };

    /// <summary>
    /// Asks that are no fault, each with the reason: code a kind inherits but never relies on, or a look the kind
    /// shows another way. The key is the start of the fault's line: the kind, what it asks and the name.
    /// </summary>
    static readonly Dictionary<string, string> s_noFault = new()
    {
        ["ArmedGargantuar: event \"AnimCrash2\""] = "a second smash for a clip that strikes twice; its smash strikes once, by AnimCrash",
        ["Imitater: trigger \"pop\""] = "it opens by its own timer (\"explode\"); the gift's pop it inherits is not its way",
        ["DiamondImitater: trigger \"pop\""] = "it opens by its own timer (\"explode\"); the gift's pop it inherits is not its way",
        ["MixAnim: trigger \"shoot\""] = "the fusion spot stands only while two plants fuse: it never aims",
        ["MixAnim: trigger \"super\""] = "the fusion spot stands only while two plants fuse: no gold bean reaches it",
        ["Shulkflower: trigger \"shoot\""] = "its attack is the lashing loop its search starts by \"shooting\"; the base rhythm's shot is not",
        ["WaterShulk: trigger \"shoot\""] = "its attack is the lashing loop its search starts by \"shooting\"; the base rhythm's shot is not",
        ["CabbageFume: trigger \"shoot\""] = "it fires from its idle clip; the base rhythm's shot is not its attack",
        ["SquashNut: trigger \"shoot\""] = "it strikes by its hop onto the zombie; the base rhythm's shot is not its attack",
        ["KelpTorch: trigger \"shoot\""] = "it drags the zombie down by its grab; the base rhythm's shot is not its attack",
        ["KelpMine_water: trigger \"shoot\""] = "it drags the zombie down by its grab; the base rhythm's shot is not its attack",
        ["KelpMine_land: trigger \"shoot\""] = "it drags the zombie down by its grab; the base rhythm's shot is not its attack",
        ["CabbageFume: trigger \"super\""] = "no gold bean reaches it: the bean has no skill for it, and no other plant's skill passes to it",
        ["HypnoEmperor: trigger \"shoot\""] = "it summons by its own timer (\"summon\"); the base rhythm's shot is not its way",
        ["HypnoQueen: trigger \"shoot\""] = "it summons by its own timer (\"summon\"); the base rhythm's shot is not its way",
        ["PotatoDoom: trigger \"shoot\""] = "it goes off under the zombie that steps on it; the base rhythm's shot is not its attack",
        ["Tower_squashNut: trigger \"shoot\""] = "a road nut never attacks on its timer (its Shootable is false); it strikes by its jump",
    };

    /// <summary>
    /// Faults known and left for another change. When one is mended its line here fails the test: take the line
    /// away with the fix.
    /// </summary>
    static readonly Dictionary<string, string> s_knownFaults = new()
    {
    };

    static string? Listed(string fault, Dictionary<string, string> table) =>
        table.Keys.FirstOrDefault(k => fault.StartsWith(k + " ", StringComparison.Ordinal));

    [Fact]
    public void Every_kind_waits_only_for_what_its_controller_gives()
    {
        var kinds = Kinds();
        var everyEvent = kinds.Select(k => k.controller).Distinct().SelectMany(c => new Gives(c).events).ToHashSet();
        var faults = kinds.SelectMany(k => FaultsOf(s_asks.Value, k.kind, k.type, k.controller, everyEvent)).Distinct().Order().ToList();
        var unlisted = faults.Where(f => Listed(f, s_noFault) == null && Listed(f, s_knownFaults) == null).ToList();
        var stale = s_noFault.Keys.Concat(s_knownFaults.Keys)
            .Where(k => !faults.Exists(f => f.StartsWith(k + " ", StringComparison.Ordinal))).ToList();
        Assert.True(unlisted.Count == 0, unlisted.Count + " kinds wait for what their controller never gives:\n" + string.Join("\n", unlisted));
        Assert.True(stale.Count == 0, "listed but no longer found (take the line away):\n" + string.Join("\n", stale));
    }

    // ---- the check itself, on kinds made for it ----

    class SharedBase : Entity
    {
        static readonly int WalkTwoHash = Animator.StringToHash("walk2");

        // Shared code offers a state only where the controller has it.
        public void MaybeRun()
        {
            if (anim != null && anim.HasState(0, WalkTwoHash))
            {
                anim.Play(WalkTwoHash);
            }
        }
    }

    sealed class WaitsForAJump : SharedBase
    {
        static readonly int JumpHash = Animator.StringToHash("jump");

        public void Hop(Zombie? held, bool fast)
        {
            anim?.SetTrigger(fast ? JumpHash : Animator.StringToHash("hop"));
            if (anim != null && anim.GetCurrentAnimatorStateInfo(0).IsName("landing"))
            {
                // Another kind's animator is that kind's business.
                held?.anim?.SetTrigger("fall");
            }
        }

        public IEnumerator<int> Rest()
        {
            yield return 0;
            anim?.SetBool("resting", true);
            anim?.SetBool("shooting", false);
        }

        public void AnimCrash()
        {
        }

        public void AnimCalledByCode()
        {
        }

        public void Land() => AnimCalledByCode();
    }

    [Fact]
    public void The_check_names_each_trigger_state_bool_and_event_the_controller_lacks_and_nothing_else()
    {
        var controller = AnimatorController.Create("fixture").Trigger("jump").Trigger("hop").Trigger("fall").Bool("shooting")
            .State("idle", new AnimationClip("idle", 1f, loop: true))
            .State("hopping", new AnimationClip("hopping", 1f))
            .Transition("idle", "hopping").If("hop")
            .Build();
        var asks = new AnimatorAsks(typeof(WaitsForAJump).Assembly);
        // The line names where the ask is; a coroutine's hidden class takes a name of the compiler's.
        var faults = FaultsOf(asks, "fixture", typeof(WaitsForAJump), controller, ["AnimCrash"]).Select(f => f.Split(';')[0]).Order().ToList();
        Assert.Equal(new[]
        {
            "fixture: bool \"resting\" (no such bool",
            "fixture: event \"AnimCrash\" (no clip raises it",
            "fixture: trigger \"jump\" (no transition takes it",
            "fixture: waits in state \"landing\" (no such state",
        }, faults);
    }
}
