namespace Lawnguard.Tests.Drawing;

/// <summary>
/// The drawing system keeps its sorted order from frame to frame and updates it only for what changed. After every
/// kind of change the kept list must equal one built from scratch, item for item: a stale position, a lost or doubled
/// renderer or a missed sorting root is exactly the fault such a cache brings.
/// </summary>
public sealed class KeptDrawOrderTests
{
    static readonly Image Pixels = new(10, 10);

    /// <summary>A fresh scene with three sorting layers and a camera looking at the lawn, nothing drawn yet.</summary>
    static void EmptyLawn()
    {
        Scene.Reset();
        Screen.SetSize(1280, 720, false);
        SortingLayers.Declare(["Back", "Default", "Front"]);
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
    }

    sealed class Lawn
    {
        public readonly List<SpriteRenderer> sprites = new();
        public readonly List<SortingGroup> groups = new();
        public readonly List<GameObject> creatures = new();
        public readonly SpriteMask mask;

        public Lawn()
        {
            EmptyLawn();
            for (int i = 0; i < 6; i++)
            {
                // Creatures of three parts in a sorting group, and loose sprites between them.
                var root = new GameObject("creature" + i);
                root.transform.position = new Vector3(i - 3, 0, 0);
                var group = root.AddComponent<SortingGroup>();
                group.sortingOrder = i % 3;
                groups.Add(group);
                creatures.Add(root);
                for (int p = 0; p < 3; p++)
                {
                    sprites.Add(Make($"c{i}p{p}", root.transform, p % 2 == 0 ? "Default" : "Front", 2 - p));
                }
                var loose = Make($"loose{i}", null, i % 2 == 0 ? "Back" : "Default", i % 2);
                loose.transform.position = new Vector3(i * 0.5f - 1, -1, 0);
                loose.maskInteraction = i % 3 == 0 ? SpriteMaskInteraction.VisibleInsideMask : SpriteMaskInteraction.None;
                sprites.Add(loose);
            }
            var m = new GameObject("mask");
            mask = m.AddComponent<SpriteMask>();
            mask.sprite = new Sprite("mask", Pixels);
            m.transform.position = new Vector3(-1, -1, 0);
            m.transform.localScale = new Vector3(20, 20, 1);
        }

        public SpriteRenderer Make(string name, Transform? parent, string layer, int order)
        {
            var go = new GameObject(name);
            if (parent != null)
            {
                go.transform.SetParent(parent, false);
            }
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = new Sprite(name, Pixels);
            sr.sortingLayerName = layer;
            sr.sortingOrder = order;
            return sr;
        }
    }

    static List<string> Names(DrawList list) =>
        list.items.Select(i => $"{i.sprite?.name}@{i.p0.X:F2},{i.p0.Y:F2}/{i.clip}").ToList();

    static readonly string[] MutationNames =
    [
        "nothing", "toggle object off", "toggle object on again", "toggle renderer", "toggle several and back",
        "move", "sorting order", "sorting layer", "group order", "group off", "reparent", "sibling index",
        "appear", "appear on old object", "vanish", "destroy creature", "new group", "pool churn", "to the front",
        "appear early, last creature first",
    ];

    public static TheoryData<string> Mutations => new(MutationNames);

    static void Apply(Lawn lawn, string mutation, int step)
    {
        var s = lawn.sprites;
        switch (mutation)
        {
            case "nothing":
                break;
            case "toggle object off":
                s[step % s.Count].gameObject.SetActive(false);
                break;
            case "toggle object on again":
                s[step % s.Count].gameObject.SetActive(false);
                if (step > 0)
                {
                    s[(step - 1) % s.Count].gameObject.SetActive(true);
                }
                break;
            case "toggle renderer":
                s[step * 5 % s.Count].enabled = !s[step * 5 % s.Count].enabled;
                break;
            case "toggle several and back":
                // Off and on again between two builds, and a whole creature toggled.
                s[step % s.Count].gameObject.SetActive(false);
                s[step % s.Count].gameObject.SetActive(true);
                lawn.creatures[step % lawn.creatures.Count].SetActive(step % 2 == 0);
                break;
            case "move":
                s[step * 3 % s.Count].transform.position += new Vector3(0.3f, -0.2f, 0);
                lawn.creatures[step % lawn.creatures.Count].transform.position += new Vector3(-0.1f, 0.1f, 0);
                break;
            case "sorting order":
                s[step * 7 % s.Count].sortingOrder = 10 - step * 3;
                break;
            case "sorting layer":
                s[step * 7 % s.Count].sortingLayerName = step % 2 == 0 ? "Back" : "Front";
                break;
            case "group order":
                lawn.groups[step % lawn.groups.Count].sortingOrder = 5 - step;
                break;
            case "group off":
                lawn.groups[step % lawn.groups.Count].enabled = step % 2 == 1;
                break;
            case "reparent":
                s[step * 5 % s.Count].transform.SetParent(lawn.creatures[(step + 2) % lawn.creatures.Count].transform, false);
                break;
            case "sibling index":
                lawn.creatures[step % lawn.creatures.Count].transform.SetAsFirstSibling();
                break;
            case "appear":
                s.Add(lawn.Make("new" + step, step % 2 == 0 ? null : lawn.creatures[step % lawn.creatures.Count].transform, "Default", step % 3));
                break;
            case "appear on old object":
                // A renderer added to an object that already existed, so no object was made.
                if (lawn.creatures[step % lawn.creatures.Count].GetComponent<SpriteRenderer>() == null)
                {
                    var sr = lawn.creatures[step % lawn.creatures.Count].AddComponent<SpriteRenderer>();
                    sr.sprite = new Sprite("added" + step, Pixels);
                    s.Add(sr);
                }
                break;
            case "vanish":
                if (s.Count > 3)
                {
                    var gone = s[step * 3 % s.Count];
                    s.Remove(gone);
                    Object.Destroy(gone.gameObject);
                }
                break;
            case "destroy creature":
                if (lawn.creatures.Count > 1)
                {
                    var c = lawn.creatures[step % lawn.creatures.Count];
                    lawn.creatures.Remove(c);
                    s.RemoveAll(x => x.transform.IsChildOf(c.transform));
                    lawn.groups.Remove(c.GetComponent<SortingGroup>()!);
                    Object.Destroy(c);
                }
                break;
            case "new group":
                var loose = s[step * 5 % s.Count].gameObject;
                if (loose.GetComponent<SortingGroup>() == null)
                {
                    loose.AddComponent<SortingGroup>().sortingOrder = -step;
                }
                break;
            case "pool churn":
                // A pool's objects go off, one comes back changed, as a shot pea does.
                for (int i = 0; i < 3; i++)
                {
                    s[(step + i * 7) % s.Count].gameObject.SetActive(false);
                }
                var back = s[(step + 7) % s.Count];
                back.sortingOrder = step;
                back.transform.position = new Vector3(step * 0.2f, 0.5f, 0);
                back.gameObject.SetActive(true);
                break;
            case "to the front":
                // Loose sprites sent to the end of the order, then sorted in among the first ones (before, between
                // and after them) while one there goes off: the order grows near its start over entries not yet
                // placed, more than once, and shrinks further on.
                foreach (var (late, i) in s.Where(x => x.transform.parent == null).Take(4).Select((x, i) => (x, i)))
                {
                    late.sortingLayerName = step % 2 == 0 ? "Front" : "Back";
                    late.sortingOrder = step % 2 == 0 ? 10 + i : i - 1;
                }
                s[step % s.Count].gameObject.SetActive(step % 2 == 1);
                break;
            case "appear early, last creature first":
                // A child made under the first creature numbers everything after it one place on (their keys change,
                // their order does not), while the last creature's parts jump to the front past all of them.
                s.Add(lawn.Make("early" + step, lawn.creatures[0].transform, "Default", 0));
                lawn.creatures[^1].transform.SetAsFirstSibling();
                break;
            default:
                throw new ArgumentException(mutation);
        }
    }

    [Theory]
    [MemberData(nameof(Mutations))]
    public void The_kept_list_equals_a_fresh_build_after_every_change(string mutation)
    {
        var lawn = new Lawn();
        var system = DrawingSystem.current;
        system.Build();
        for (int step = 0; step < 8; step++)
        {
            Apply(lawn, mutation, step);
            // The frame builds its list itself; destroyed objects go at its end, so the list is built once more.
            Scene.Frame(1 / 60.0);
            var kept = Names(system.Build());
            system.Forget();
            var fresh = Names(system.Build());
            Assert.Equal(fresh, kept);
        }
    }

    [Fact]
    public void Many_kinds_of_change_in_one_frame_still_match_a_fresh_build()
    {
        var lawn = new Lawn();
        var system = DrawingSystem.current;
        Scene.Frame(1 / 60.0);
        var names = MutationNames;
        for (int step = 0; step < 12; step++)
        {
            for (int m = step % 4; m < names.Length; m += 4)
            {
                Apply(lawn, names[m], step);
            }
            Scene.Frame(1 / 60.0);
            var kept = Names(system.Build());
            system.Forget();
            Assert.Equal(Names(system.Build()), kept);
        }
    }

    [Fact]
    public void A_long_run_without_builds_lets_destroyed_renderers_go_and_its_next_build_still_matches_a_fresh_one()
    {
        var lawn = new Lawn();
        var system = DrawingSystem.current;
        system.Build();
        system.buildEachFrame = false;
        var gone = new List<WeakReference>();
        // A headless run: objects come and go for many frames and nothing is drawn.
        for (int frame = 0; frame < 100; frame++)
        {
            for (int i = 0; i < 100; i++)
            {
                var sr = lawn.Make($"passing{frame}.{i}", null, "Default", i % 3);
                if (frame < 10)
                {
                    gone.Add(new WeakReference(sr.gameObject));
                }
                EngineObject.Destroy(sr.gameObject);
            }
            Scene.Frame(1 / 60.0);
        }
        var stays = lawn.Make("stays", null, "Front", 0);
        Scene.Frame(1 / 60.0);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.True(gone.Count(w => w.IsAlive) < gone.Count / 2, $"{gone.Count(w => w.IsAlive)} of {gone.Count} destroyed objects still held");

        system.buildEachFrame = true;
        var kept = Names(system.Build());
        system.Forget();
        Assert.Equal(Names(system.Build()), kept);
        Assert.Contains(kept, n => n.StartsWith("stays@", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pooled_object_switching_on_and_off_needs_no_hierarchy_walk()
    {
        var lawn = new Lawn();
        var system = DrawingSystem.current;
        Scene.Frame(1 / 60.0);
        int walks = system.walks;
        for (int step = 0; step < 10; step++)
        {
            lawn.sprites[step % lawn.sprites.Count].gameObject.SetActive(step % 2 == 1);
            Scene.Frame(1 / 60.0);
        }
        Assert.Equal(walks, system.walks);
        Assert.Equal(lawn.sprites.Count(s => s.isActiveAndEnabled), system.drawnCount);
    }

    [Theory]
    [InlineData("appear")]
    [InlineData("reparent")]
    [InlineData("sibling index")]
    [InlineData("appear early, last creature first")]
    [InlineData("vanish")]
    [InlineData("new group")]
    public void Objects_made_moved_or_destroyed_are_placed_without_walking_the_hierarchy(string mutation)
    {
        // A board makes, parents and destroys objects every few frames: each is numbered between its neighbours,
        // and the list is still the one a walk from scratch gives.
        var lawn = new Lawn();
        var system = DrawingSystem.current;
        Scene.Frame(1 / 60.0);
        for (int step = 0; step < 8; step++)
        {
            int walks = system.walks;
            Apply(lawn, mutation, step);
            Scene.Frame(1 / 60.0);
            var kept = Names(system.Build());
            Assert.Equal(walks, system.walks);
            system.Forget();
            Assert.Equal(Names(system.Build()), kept);
        }
    }

    [Fact]
    public void A_long_run_of_pool_churn_keeps_the_order_a_sort_gives()
    {
        // Hundreds of frames without starting over: renderers go off and come back, a few change their order, so the
        // kept order is merged into again and again and its slots are numbered again on the way. Each frame's list
        // must equal the active sprites sorted by (layer, order, creation), worked out here apart from the system.
        EmptyLawn();
        var sprites = new List<SpriteRenderer>();
        for (int i = 0; i < 300; i++)
        {
            var go = new GameObject("s" + i);
            go.transform.position = new Vector3(i % 20 * 0.4f - 4, i / 20 * 0.25f - 2, 0);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = new Sprite("s" + i, Pixels);
            sr.sortingLayerName = i % 3 == 0 ? "Back" : "Default";
            sr.sortingOrder = i % 5;
            sprites.Add(sr);
        }
        var system = DrawingSystem.current;
        Scene.Frame(1 / 60.0);
        int walks = system.walks, renumbers = system.renumbers;
        var rng = new System.Random(7);
        for (int frame = 0; frame < 240; frame++)
        {
            for (int i = 0; i < 4; i++)
            {
                var go = sprites[rng.Next(sprites.Count)].gameObject;
                go.SetActive(!go.activeSelf);
            }
            if (frame % 10 == 0)
            {
                sprites[rng.Next(sprites.Count)].sortingOrder = rng.Next(-2, 7);
            }
            Scene.Frame(1 / 60.0);
            var expected = sprites.Select((s, i) => (s, i)).Where(x => x.s.isActiveAndEnabled)
                .OrderBy(x => x.s.sortingLayerID).ThenBy(x => x.s.sortingOrder).ThenBy(x => x.i)
                .Select(x => x.s.sprite!.name).ToList();
            Assert.Equal(expected, system.list.items.Select(it => it.sprite!.name).ToList());
        }
        Assert.Equal(walks, system.walks);
        Assert.True(system.renumbers > renumbers, "the run never numbered the slots again");
    }

    [Theory]
    [InlineData(6, 1)] // more come than go: entries pushed out of their place wait and are written back in order
    [InlineData(1, 6)] // more go than come: the order closes up behind them
    [InlineData(4, 4)]
    public void Renderers_made_and_destroyed_every_frame_keep_the_order_a_sort_gives(int made, int destroyed)
    {
        // New renderers sort in among the kept ones at every layer and order while others are destroyed, frame after
        // frame: the order is rewritten in place around them, and each frame's list must equal the live sprites sorted
        // by (layer, order, creation), worked out here apart from the system.
        EmptyLawn();
        var rng = new System.Random(11);
        var live = new List<(SpriteRenderer sprite, int made)>();
        int serial = 0;
        void Make()
        {
            var go = new GameObject("s" + serial);
            go.transform.position = new Vector3(rng.Next(20) * 0.4f - 4, rng.Next(16) * 0.25f - 2, 0);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = new Sprite("s" + serial, Pixels);
            sr.sortingLayerName = rng.Next(3) switch { 0 => "Back", 1 => "Default", _ => "Front" };
            sr.sortingOrder = rng.Next(-3, 4);
            live.Add((sr, serial++));
        }
        for (int i = 0; i < 200; i++)
        {
            Make();
        }
        var system = DrawingSystem.current;
        Scene.Frame(1 / 60.0);
        for (int frame = 0; frame < 120; frame++)
        {
            // A destroyed object is still drawn in the frame it is destroyed in, and gone from the next one on.
            var dying = new List<int>();
            for (int i = 0; i < destroyed; i++)
            {
                int at = rng.Next(live.Count);
                if (!dying.Contains(at))
                {
                    Object.Destroy(live[at].sprite.gameObject);
                    dying.Add(at);
                }
            }
            for (int i = 0; i < made; i++)
            {
                Make();
            }
            if (frame % 7 == 0)
            {
                live[rng.Next(live.Count)].sprite.sortingOrder = rng.Next(-3, 4);
            }
            Scene.Frame(1 / 60.0);
            var expected = live.OrderBy(x => x.sprite.sortingLayerID).ThenBy(x => x.sprite.sortingOrder).ThenBy(x => x.made)
                .Select(x => x.sprite.sprite!.name).ToList();
            Assert.Equal(expected, system.list.items.Select(it => it.sprite!.name).ToList());
            foreach (int at in dying.OrderDescending())
            {
                live.RemoveAt(at);
            }
        }
    }
}
