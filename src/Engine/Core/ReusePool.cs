namespace Lawnguard.Engine;

/// <summary>
/// Keeps destroyed trees of templates for reuse, so a factory that makes the same kind of object all the time stops
/// making new object trees. A tree adopted by the pool is destroyed as any other (callbacks, contacts, drawing and
/// lists all end; it no longer exists for the game), then parked. <see cref="Take"/> hands the oldest tree parked for
/// at least <see cref="minParkedSeconds"/> (and whose parts are all gone) back with every field of every object set
/// to what a new build of its template holds, its parts linked as built, and runs Awake, OnEnable and Start again as
/// for a new object. A template whose builds hold state the pool cannot set back is never kept.
/// </summary>
public sealed class ReusePool
{
    /// <summary>
    /// Scaled seconds a tree stays parked before it is handed out again: code that still holds a destroyed object
    /// sees it gone for this long and drops it before the object comes back as another.
    /// </summary>
    public float minParkedSeconds = 5f;

    /// <summary>
    /// Whether a kind that had no tree ready when asked gets spare trees built ahead as the factory's new one is taken
    /// in: never-run builds (nothing woken, started, registered or drawn, no random number drawn), as many as the kind
    /// has trees and at least <see cref="aheadAtLeast"/>, handed out as new ones once no parked tree is ready. A busy
    /// stream of objects then stops building trees in the middle of play once its kinds have grown to its bursts.
    /// </summary>
    public bool buildAhead;

    /// <summary>
    /// The fewest trees built ahead at a time. A kind that runs short once does so again in its next burst (a brood
    /// coming out at once, the kind drawn twice in a row while its last trees wait out their parking): doubling from
    /// one or two trees would run short a few times more, each time building in the middle of play.
    /// </summary>
    public const int AheadAtLeast = 8;

    /// <summary>
    /// Trees built ahead a frame, at most, by <see cref="BuildOwed"/> (0: all of them in the frame a kind runs short).
    /// A kind that runs short, or whose first tree comes with a crowd set for it, is owed its trees, so that they are
    /// built a few a frame instead of all in the frame of a burst; a kind with a crowd set is built for it before
    /// its burst comes.
    /// </summary>
    public int aheadPerFrame;

    /// <summary>
    /// The fewest trees this pool builds ahead at a time (<see cref="AheadAtLeast"/> unless its owner knows its
    /// stream runs to bigger crowds of a kind).
    /// </summary>
    public int aheadAtLeast = AheadAtLeast;

    // Floors of templates whose trees come in bigger crowds than the pool's (see SetAheadAtLeast).
    readonly Dictionary<ObjectTemplate, int> _aheadFloors = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The fewest trees of <paramref name="template"/> built ahead at a time, above <see cref="aheadAtLeast"/>: for a
    /// kind that comes several at once, so its first shortage builds for its crowd instead of doubling again later.
    /// </summary>
    public void SetAheadAtLeast(ObjectTemplate template, int count) => _aheadFloors[template] = count;

    readonly Dictionary<ObjectTemplate, Kind> _kinds = new(ReferenceEqualityComparer.Instance);

    // Crowds expected of templates whose first tree has not come yet (see Expect).
    readonly Dictionary<ObjectTemplate, int> _expected = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Trees of <paramref name="template"/> the owner expects to need at once later (a level's waves): once its first
    /// tree is taken in, that many are built ahead over the next frames (<see cref="aheadPerFrame"/> a frame), before
    /// the burst that needs them. A template with its own floor (<see cref="SetAheadAtLeast"/>) keeps that.
    /// </summary>
    public void Expect(ObjectTemplate template, int count) => _expected[template] = count;

    internal sealed class Member
    {
        public readonly Kind kind;
        public readonly GameObject root;
        public readonly EngineObject[] objects;
        public readonly object?[] own;
        public float parkedAt;

        public Member(Kind kind, GameObject root, int count, int ownCount)
        {
            this.kind = kind;
            this.root = root;
            objects = new EngineObject[count];
            own = new object?[ownCount];
        }
    }

    internal sealed class Kind
    {
        public ReusePlan? plan;
        public string? refusal;
        public EngineObject[]? tombstone;
        public IReadOnlyCollection<string>? remade;
        public int[] added = [];
        public readonly List<Transform> held = new();
        public readonly List<Member> parked = new();
        // Never-run trees built ahead, ready at once: nothing ever held them.
        public readonly List<Member> ahead = new();
        // Trees of the kind the pool keeps, in play, parked or built ahead.
        public int trees;
        // Set when a take found no tree ready; the next tree taken in is then the factory's new build.
        public bool missed;
        // Trees still to build ahead (see aheadPerFrame), from a never-run build completed as the factory's was.
        public int owed;
        // The frame the trees came to be owed: that frame built its share already.
        public int owedSince;
        public GameObject? example;
        public ObjectTemplate? template;
    }

    /// <summary>Trees built ahead so far, every kind.</summary>
    public int builtAhead { get; private set; }

    /// <summary>Takes of a kept kind that found no tree ready (the factory then built one in the middle of play).</summary>
    public int misses { get; private set; }

    // Kinds with trees owed, oldest first.
    readonly List<Kind> _owing = new();

    /// <summary>Trees owed to kinds that ran short (see <see cref="aheadPerFrame"/>).</summary>
    public int owedCount
    {
        get
        {
            int n = 0;
            foreach (var kind in _owing)
            {
                n += kind.owed;
            }
            return n;
        }
    }

    /// <summary>Builds up to <see cref="aheadPerFrame"/> of the trees owed; a frame's call.</summary>
    public void BuildOwed()
    {
        int budget = aheadPerFrame;
        while (budget > 0 && _owing.Count > 0)
        {
            var kind = _owing[0];
            if (kind.owedSince == Time.frameCount)
            {
                return;
            }
            int n = Math.Min(budget, kind.owed);
            int built = Build(kind, kind.template!, kind.example!, n);
            budget -= n;
            kind.owed -= n;
            if (built < n || kind.owed <= 0)
            {
                kind.owed = 0;
                kind.example = null;
                _owing.RemoveAt(0);
            }
        }
    }

    /// <summary>Why trees of the template are not kept (null while they are, or before the first was adopted).</summary>
    public string? RefusalOf(ObjectTemplate template) => _kinds.TryGetValue(template, out var kind) ? kind.refusal : null;

    /// <summary>
    /// A destroyed object of type <typeparamref name="T"/> on the root of a never-run build of the template: lists
    /// that still hold a tree handed out again put this in its place, so they keep holding something gone.
    /// </summary>
    public T? Tombstone<T>(ObjectTemplate template) where T : Component
    {
        if (_kinds.TryGetValue(template, out var kind) && kind.tombstone is { } stone)
        {
            foreach (var c in ((GameObject)stone[0]).components)
            {
                if (c is T t)
                {
                    return t;
                }
            }
        }
        return null;
    }

    /// <summary>Puts <paramref name="stone"/> wherever the list holds <paramref name="old"/>; the first place it did, or −1.</summary>
    public static int Replace<T>(List<T> list, T old, T stone) where T : class?
    {
        int first = -1;
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], old))
            {
                list[i] = stone;
                first = first < 0 ? i : first;
            }
        }
        return first;
    }

    /// <summary>Trees of the template parked now.</summary>
    public int ParkedCount(ObjectTemplate template) => _kinds.TryGetValue(template, out var kind) ? kind.parked.Count : 0;

    /// <summary>Never-run trees of the template built ahead and not handed out yet (see <see cref="buildAhead"/>).</summary>
    public int AheadCount(ObjectTemplate template) => _kinds.TryGetValue(template, out var kind) ? kind.ahead.Count : 0;

    /// <summary>
    /// Takes a tree newly made from <paramref name="template"/> (and completed by its factory) into the pool: when it
    /// is destroyed it is parked for reuse. Trees handed out by <see cref="Take"/> are members already.
    /// </summary>
    /// <param name="remade">
    /// Names of children the factory adds after building and finds again on a reused tree (so it does not make them
    /// twice); a tree with any other child its template does not build is not kept.
    /// </param>
    public void Adopt(GameObject root, ObjectTemplate template, IReadOnlyCollection<string>? remade = null)
    {
        if (root.keptBy != null || !root.Exists())
        {
            return;
        }
        if (!_kinds.TryGetValue(template, out var kind))
        {
            kind = new Kind { remade = remade };
            _kinds[template] = kind;
            kind.plan = PlanFor(template, root, remade, out kind.refusal);
            if (kind.plan != null)
            {
                kind.tombstone = PristineNotingAdded(template, root, remade, out kind.added);
                foreach (var obj in kind.tombstone!)
                {
                    obj.destroyed = true;
                }
            }
        }
        if (kind.plan == null)
        {
            return;
        }
        var member = new Member(kind, root, kind.plan.objectCount, kind.plan.ownCount);
        if (!Walk(root, member.objects, kind.plan) || !kind.plan.Capture(member.objects, member.own))
        {
            return;
        }
        root.keptBy = member;
        kind.trees++;
        // Every tree of the kind may lie parked at once: the list has room for all of them as they join, so parking
        // one more than ever before grows nothing at the end of a frame.
        kind.parked.EnsureCapacity(kind.trees);
        // A kind whose crowd its factory knows (see SetAheadAtLeast) has it built from its first tree on, the
        // others once they run short.
        if (buildAhead && kind.missed)
        {
            BuildAhead(kind, template, root);
            kind.missed = false;
        }
        else if (buildAhead && kind.trees == 1 && aheadPerFrame > 0 && !_aheadFloors.ContainsKey(template)
            && _expected.TryGetValue(template, out int expected) && expected > 0)
        {
            Owe(kind, template, root, expected);
        }
    }

    // Never-run builds of the template completed as the factory completed the adopted tree, laid out and captured
    // as a member and left destroyed, as a parked tree is.
    void BuildAhead(Kind kind, ObjectTemplate template, GameObject adopted)
    {
        int count = Math.Max(Math.Max(aheadAtLeast, _aheadFloors.GetValueOrDefault(template)), kind.trees);
        if (kind.owed > 0)
        {
            // Short again before the owed trees are built: a frame's worth now, the rest on its way after it.
            Build(kind, template, adopted, Math.Min(count, aheadPerFrame));
            kind.owedSince = Time.frameCount;
            return;
        }
        // A burst ran short: what it may still need is built now, as it comes.
        Build(kind, template, adopted, count);
    }

    // The trees of a kind's expected crowd, built over the next frames from a never-run build of its own (the adopted
    // tree is in play by then).
    void Owe(Kind kind, ObjectTemplate template, GameObject adopted, int count)
    {
        if (Pristine(template, adopted, kind.remade) is not { } example)
        {
            return;
        }
        kind.owed = count;
        kind.owedSince = Time.frameCount;
        kind.example = (GameObject)example[0];
        kind.template = template;
        _owing.Add(kind);
    }

    // Builds up to count trees ahead, completed as the example was; answers how many were built.
    int Build(Kind kind, ObjectTemplate template, GameObject adopted, int count)
    {
        for (int n = 0; n < count; n++)
        {
            var built = Pristine(template, adopted, kind.remade);
            if (built == null)
            {
                return n;
            }
            var root = (GameObject)built[0];
            var member = new Member(kind, root, kind.plan!.objectCount, kind.plan.ownCount);
            if (!Walk(root, member.objects, kind.plan) || !kind.plan.Capture(member.objects, member.own))
            {
                return n;
            }
            foreach (var obj in member.objects)
            {
                obj.destroyed = true;
            }
            root.keptBy = member;
            kind.ahead.Add(member);
            kind.trees++;
            kind.parked.EnsureCapacity(kind.trees);
            builtAhead++;
        }
        return count;
    }

    /// <summary>
    /// The oldest tree of the template parked long enough, restored to a new build's state, placed and running
    /// (Awake, OnEnable done; Start at the frame's start pass), or null when none is ready.
    /// </summary>
    public GameObject? Take(ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Take(template, parent, true, position, rotation);

    /// <summary>
    /// As <see cref="Take(ObjectTemplate, Vector3, Quaternion, Transform?)"/>, the tree left under
    /// <paramref name="parent"/> where its template places it, as a new copy made under that parent is.
    /// </summary>
    public GameObject? Take(ObjectTemplate template, Transform? parent) =>
        Take(template, parent, false, default, Quaternion.Identity);

    GameObject? Take(ObjectTemplate template, Transform? parent, bool place, Vector3 position, Quaternion rotation)
    {
        if (!_kinds.TryGetValue(template, out var kind) || kind.plan == null)
        {
            return null;
        }
        var parked = kind.parked;
        for (int i = 0; i < parked.Count; i++)
        {
            var member = parked[i];
            float waited = Time.time - member.parkedAt;
            if (waited < minParkedSeconds)
            {
                break;
            }
            // Parts that left the tree in play (a falling head, a flying armour) come back once they are gone or
            // lie switched off where they were left; one still in play keeps its tree out of use.
            if (!Reclaim(member.objects))
            {
                if (waited > minParkedSeconds + GiveUpSeconds)
                {
                    parked.RemoveAt(i--);
                    member.root.keptBy = null;
                    kind.trees--;
                }
                continue;
            }
            parked.RemoveAt(i);
            return HandOut(kind, member, parent, place, position, rotation);
        }
        // A tree built ahead serves only when no parked one is ready, so the parked ones come back as before.
        if (kind.ahead.Count > 0)
        {
            var spare = kind.ahead[^1];
            kind.ahead.RemoveAt(kind.ahead.Count - 1);
            return HandOut(kind, spare, parent, place, position, rotation);
        }
        kind.missed = true;
        misses++;
        return null;
    }

    static GameObject HandOut(Kind kind, Member member, Transform? parent, bool place, Vector3 position, Quaternion rotation)
    {
        // The tree is set back as its template built it: the parts play took off, destroyed or reparented go
        // back in their places, what play added is left out.
        kind.plan!.Restore(member.objects, member.own);
        member.root.keptBy = member;
        foreach (var obj in member.objects)
        {
            obj.RenewAfterReuse();
        }
        Scene.Reattach(member.root, member.objects);
        // The children the factory adds join after the rest has woken, as they join a new tree; so do the
        // components it adds, which wake after the whole built tree, as they do on a new one.
        var held = HoldRemade(kind, member.root);
        foreach (int at in kind.added)
        {
            member.objects[at].destroyed = true;
        }
        var go = Scene.FinishInstantiate(member.root, parent, place, position, rotation);
        // All are back before the first wakes: a kind's Awake that adds a part when missing finds it there.
        foreach (int at in kind.added)
        {
            member.objects[at].destroyed = false;
        }
        foreach (int at in kind.added)
        {
            Scene.OnComponentAdded((Component)member.objects[at]);
        }
        foreach (var child in held)
        {
            child.SetParent(go.transform, false);
        }
        held.Clear();
        return go;
    }

    static List<Transform> HoldRemade(Kind kind, GameObject root)
    {
        var held = kind.held;
        if (kind.remade == null)
        {
            return held;
        }
        var children = root.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (kind.remade.Contains(child.gameObject.name))
            {
                children.RemoveAt(i--);
                child.DetachForReuse();
                held.Add(child);
            }
        }
        return held;
    }

    /// <summary>Scaled seconds past the parking time after which a tree with a part still in play is let go.</summary>
    public const float GiveUpSeconds = 60f;

    static bool Reclaim(EngineObject[] objects)
    {
        foreach (var obj in objects)
        {
            if (obj is GameObject go && !go.destroyed && go.activeInHierarchy)
            {
                return false;
            }
        }
        // What lies switched off (a spent limb's dust left on the lawn) is taken back through the usual destruction.
        foreach (var obj in objects)
        {
            if (obj is GameObject go && !go.destroyed)
            {
                Scene.DestroyNow(go);
            }
        }
        return true;
    }

    /// <summary>Called by the scene once a member tree's root is destroyed.</summary>
    internal static void Park(GameObject root)
    {
        if (root.keptBy is not Member member || member.kind.plan == null)
        {
            return;
        }
        member.parkedAt = Time.time;
        member.kind.parked.Add(member);
    }

    // Two never-run builds of the template, completed to the adopted tree's components, and what differs between them.
    static ReusePlan? PlanFor(ObjectTemplate template, GameObject adopted, IReadOnlyCollection<string>? remade,
        out string? refusal)
    {
        var a = Pristine(template, adopted, remade);
        var b = Pristine(template, adopted, remade);
        if (a == null || b == null)
        {
            refusal = "its builds do not take the shape its factory gives";
            return null;
        }
        var plan = ReusePlan.Build(a, b);
        refusal = plan.refusal;
        return refusal == null ? plan : null;
    }

    // A never-run build (the kind's tombstone), and where in its walk order the components stand that the factory
    // added after building (not those of the children it adds, which are held out whole). Builds of one template
    // come out alike, so the places hold for every tree of the kind.
    static EngineObject[]? PristineNotingAdded(ObjectTemplate template, GameObject adopted,
        IReadOnlyCollection<string>? remade, out int[] added)
    {
        s_completing = new HashSet<Component>(ReferenceEqualityComparer.Instance);
        var built = Pristine(template, adopted, remade);
        var places = new List<int>();
        for (int i = 0; built != null && i < built.Length; i++)
        {
            if (built[i] is Component c && s_completing!.Contains(c))
            {
                places.Add(i);
            }
        }
        s_completing = null;
        added = places.ToArray();
        return built;
    }

    // While set, the components a completion adds are noted here.
    static HashSet<Component>? s_completing;

    static EngineObject[]? Pristine(ObjectTemplate template, GameObject adopted, IReadOnlyCollection<string>? remade)
    {
        GameObject go;
        bool complete;
        Scene.BeginConstruction();
        try
        {
            go = template.Build();
            if (string.IsNullOrEmpty(go.name) || go.name == "GameObject")
            {
                go.name = template.name;
            }
            go.templateName = template.name;
            complete = Complete(go, adopted, remade);
        }
        finally
        {
            Scene.EndConstructionWithoutAwake();
        }
        // The build leaves the scene either way: a kind whose trees cannot be completed is not kept, and its one
        // trial build must not stay behind as a lifeless copy at the scene's root.
        var list = new List<EngineObject>();
        Collect(go, list);
        Scene.Detach(list);
        if (!complete)
        {
            foreach (var obj in list)
            {
                obj.destroyed = true;
            }
            return null;
        }
        return list.ToArray();
    }

    // The factory adds components after building (the behaviour of the kind, a drawing group): the never-run build
    // gets the same ones, new, at the same places. Children the factory adds and finds again are copied over as
    // the factory left them.
    static bool Complete(GameObject pristine, GameObject adopted, IReadOnlyCollection<string>? remade)
    {
        var have = pristine.components;
        var want = adopted.components;
        int built = pristine.transform.childCount;
        if (have.Count > want.Count || built > adopted.transform.childCount)
        {
            return false;
        }
        for (int i = built; i < adopted.transform.childCount; i++)
        {
            var extra = adopted.transform.GetChild(i).gameObject;
            if (remade == null || !remade.Contains(extra.name))
            {
                return false;
            }
            var copy = Cloner.Clone(extra);
            copy.name = extra.name;
            // As made: what has woken was on when it was made; the factory's own code hides it again.
            copy.SetActive(true);
            SwitchOnWoken(extra, copy);
            copy.transform.SetParent(pristine.transform, false);
        }
        for (int i = 0; i < want.Count; i++)
        {
            if (i < have.Count)
            {
                if (have[i].GetType() != want[i].GetType())
                {
                    return false;
                }
            }
            else
            {
                var c = pristine.AddComponent(want[i].GetType());
                s_completing?.Add(c);
            }
        }
        for (int i = 0; i < pristine.transform.childCount; i++)
        {
            if (i < built && !Complete(pristine.transform.GetChild(i).gameObject, adopted.transform.GetChild(i).gameObject, remade))
            {
                return false;
            }
        }
        return true;
    }

    static void SwitchOnWoken(GameObject made, GameObject copy)
    {
        for (int i = 0; i < made.transform.childCount && i < copy.transform.childCount; i++)
        {
            var from = made.transform.GetChild(i).gameObject;
            var to = copy.transform.GetChild(i).gameObject;
            if (from.transform.awoken)
            {
                to.SetActive(true);
            }
            SwitchOnWoken(from, to);
        }
    }

    static void Collect(GameObject go, List<EngineObject> into)
    {
        into.Add(go);
        foreach (var c in go.components)
        {
            into.Add(c);
        }
        foreach (var child in go.transform.children)
        {
            Collect(child.gameObject, into);
        }
    }

    // Lays the tree out in the plan's order; false when it has a different shape than the builds.
    static bool Walk(GameObject root, EngineObject[] into, ReusePlan plan)
    {
        int n = 0;
        return Walk(root, into, ref n, plan.pristine) && n == into.Length;
    }

    static bool Walk(GameObject go, EngineObject[] into, ref int n, EngineObject[] shape)
    {
        if (n >= into.Length || shape[n].GetType() != typeof(GameObject))
        {
            return false;
        }
        into[n++] = go;
        foreach (var c in go.components)
        {
            if (n >= into.Length || shape[n].GetType() != c.GetType())
            {
                return false;
            }
            into[n++] = c;
        }
        foreach (var child in go.transform.children)
        {
            if (!Walk(child.gameObject, into, ref n, shape))
            {
                return false;
            }
        }
        return true;
    }
}
