namespace Lawnguard.Tests.Core;

/// <summary>
/// What the reuse pool keeps and hands out: a kept tree destroyed on its own or with what carries it comes back once
/// parked long enough; a pool that builds ahead hands out never-run trees only when nothing parked is ready, and
/// building them wakes, lists or draws nothing.
/// </summary>
public sealed class ReusePoolTests
{
    public ReusePoolTests()
    {
        Scene.Reset();
        Woke.awakes = Woke.starts = 0;
    }

    public sealed class Woke : Behaviour
    {
        public static int awakes, starts;
        public readonly List<int> marks = new() { 1, 2 };
        public float drawn;

        public override void Awake()
        {
            awakes++;
            drawn = Random.value;
            marks.Add(3);
        }

        public override void Start() => starts++;
    }

    static readonly ObjectTemplate Kept = new("kept", () =>
    {
        var go = new GameObject("kept");
        go.AddComponent<Woke>();
        new GameObject("part").transform.SetParent(go.transform, false);
        return go;
    });

    static GameObject Made(ReusePool pool)
    {
        var go = EngineObject.Instantiate(Kept);
        pool.Adopt(go, Kept);
        return go;
    }

    static void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += 0.05f)
        {
            Scene.Frame(0.05);
        }
    }

    [Theory]
    [InlineData("extra")]
    [InlineData("part/extra")]
    public void ATreeItsTemplateCannotBuildIsNotKeptAndItsTrialBuildsLeaveNothingInTheScene(string grown)
    {
        var pool = new ReusePool();
        var go = EngineObject.Instantiate(Kept);
        var at = grown.Contains('/') ? go.transform.Find("part")! : go.transform;
        new GameObject("extra").transform.SetParent(at, false);
        int before = Scene.objectCount;

        pool.Adopt(go, Kept);
        Scene.Frame(0.05);

        Assert.NotNull(pool.RefusalOf(Kept));
        Assert.Equal(before, Scene.objectCount);
        Assert.Equal(3, Scene.AllInHierarchyOrder().Count());
        Assert.Equal(1, Woke.awakes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeptTreeDestroyedAloneOrWithItsCarrierComesBackOnceAsANewRoot(bool carried)
    {
        var pool = new ReusePool { minParkedSeconds = 0.5f };
        var kept = Made(pool);
        var carrier = new GameObject("carrier");
        if (carried)
        {
            kept.transform.SetParent(carrier.transform, true);
        }
        EngineObject.Destroy(carried ? carrier : kept);
        Run(0.6f);
        Assert.Equal(1, pool.ParkedCount(Kept));

        var again = pool.Take(Kept, new Vector3(2, 1, 0), Quaternion.Identity);
        Assert.Same(kept, again);
        Assert.Null(again!.transform.parent);
        Assert.Equal(new Vector3(2, 1, 0), again.transform.position);
        Assert.Single(Scene.AllInHierarchyOrder(), o => o == again);
        Assert.Equal(2, Woke.awakes);
        Assert.Equal(0, pool.ParkedCount(Kept));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, ReusePool.AheadAtLeast)]
    public void APoolThatBuildsAheadHandsOutNeverRunTreesOnlyWhenNoneParkedIsReady(bool buildAhead, int ahead)
    {
        var pool = new ReusePool { minParkedSeconds = 0.5f, buildAhead = buildAhead };
        var first = Made(pool);
        Assert.Null(pool.Take(Kept, Vector3.Zero, Quaternion.Identity));
        // The factory's new build after the miss: the trees built ahead with it wake, list and draw nothing.
        var objects = Scene.objectCount;
        Random.InitState(9);
        var second = Made(pool);
        float next = Random.value;
        Random.InitState(9);
        _ = Random.value;
        Assert.Equal(Random.value, next);
        Assert.Equal(ahead, pool.AheadCount(Kept));
        Assert.Equal(objects + 2, Scene.objectCount);
        Assert.Equal(2, Woke.awakes);
        Assert.Equal(2, EngineObject.FindObjectsOfType<Woke>().Count);

        // A parked tree ready is handed out first.
        EngineObject.Destroy(first);
        Run(0.6f);
        Assert.Same(first, pool.Take(Kept, Vector3.Zero, Quaternion.Identity));
        Scene.Frame(0.05);

        // Then, with none parked, the trees built ahead: each distinct, woken and started only now, as a new one.
        var handed = new List<GameObject>();
        while (pool.Take(Kept, new Vector3(handed.Count, 0, 0), Quaternion.Identity) is { } spare)
        {
            Assert.True(handed.Count < ahead, "more trees handed out than were built ahead");
            handed.Add(spare);
            Assert.Equal(3 + handed.Count, Woke.awakes);
            var woke = spare.GetComponent<Woke>()!;
            Assert.Equal(new[] { 1, 2, 3 }, woke.marks);
            Assert.Equal(new Vector3(handed.Count - 1, 0, 0), spare.transform.position);
            Assert.Single(spare.transform.children, c => c.gameObject.name == "part");
        }
        Assert.Equal(ahead, handed.Count);
        Assert.Equal(0, pool.AheadCount(Kept));
        Assert.DoesNotContain(first, handed);
        Assert.DoesNotContain(second, handed);
        Assert.Equal(handed.Count, handed.Distinct().Count());
        int starts = Woke.starts;
        Scene.Frame(0.05);
        Assert.Equal(starts + handed.Count, Woke.starts);
        Assert.Equal(2 + ahead, EngineObject.FindObjectsOfType<Woke>().Count);
    }

    public sealed class Heard : Behaviour
    {
        public int enters;

        public override void OnTriggerEnter2D(Collider2D other) => enters++;
    }

    [Fact]
    public void ABodyAddedToABroughtBackTreeTakesTheColliderPlayHadTakenOff()
    {
        var template = new ObjectTemplate("bodied", () =>
        {
            var go = new GameObject("bodied");
            var part = new GameObject("part");
            part.transform.SetParent(go.transform, false);
            part.AddComponent<BoxCollider2D>().isTrigger = true;
            return go;
        });
        var pool = new ReusePool { minParkedSeconds = 0.5f };
        var first = EngineObject.Instantiate(template);
        pool.Adopt(first, template);
        Scene.Frame(0.05);
        // Play takes the collider off before the tree goes; the pool puts it back with the rest of the tree.
        EngineObject.Destroy(first.GetComponentInChildren<BoxCollider2D>()!);
        Scene.Frame(0.05);
        EngineObject.Destroy(first);
        Run(0.6f);
        var again = pool.Take(template, new Vector3(5, 0, 0), Quaternion.Identity);
        Assert.Same(first, again);
        Scene.Frame(0.05);

        // A body added now takes the collider under it: contacts of the collider reach the body's object.
        var body = again!.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var heard = again.AddComponent<Heard>();
        new GameObject("wall").AddComponent<BoxCollider2D>().transform.position = new Vector3(5, 0, 0);
        Run(0.2f);
        Assert.Equal(1, heard.enters);
    }

    /// <summary>
    /// Whatever play did to a tree's components and its body, it comes back with its template's components in order and
    /// its body as the template set it.
    /// </summary>
    [Theory]
    [InlineData("adds parts past the room")]
    [InlineData("takes the collider off")]
    [InlineData("changes the body in the world")]
    [InlineData("changes the body out of the world")]
    public void ATreeComesBackWithItsTemplatesComponentsAndBody(string play)
    {
        var template = new ObjectTemplate("moving", () =>
        {
            var go = new GameObject("moving");
            var body = go.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            body.gravityScale = 0;
            go.AddComponent<BoxCollider2D>().isTrigger = true;
            return go;
        });
        var pool = new ReusePool { minParkedSeconds = 0.5f };
        var first = EngineObject.Instantiate(template);
        pool.Adopt(first, template);
        Scene.Frame(0.05);
        var played = first.GetComponent<Rigidbody2D>()!;
        switch (play)
        {
            case "adds parts past the room":
                for (int i = 0; i < 6; i++)
                {
                    first.AddComponent<Heard>();
                }
                break;
            case "takes the collider off":
                EngineObject.Destroy(first.GetComponent<BoxCollider2D>()!);
                break;
            case "changes the body out of the world":
                first.SetActive(false);
                goto default;
            default:
                played.bodyType = RigidbodyType2D.Dynamic;
                played.gravityScale = 2;
                played.velocity = new Vector2(3, 1);
                break;
        }
        Scene.Frame(0.05);
        EngineObject.Destroy(first);
        Run(0.6f);

        var again = pool.Take(template, new Vector3(5, 0, 0), Quaternion.Identity)!;
        Assert.Same(first, again);
        Assert.Equal([typeof(Transform), typeof(Rigidbody2D), typeof(BoxCollider2D)],
            again.GetComponents<Component>().Select(c => c.GetType()));
        var body = again.GetComponent<Rigidbody2D>()!;
        Assert.Equal((RigidbodyType2D.Kinematic, 0f, Vector2.Zero), (body.bodyType, body.gravityScale, body.velocity));
        Run(0.2f);
        Assert.Equal(new Vector2(5, 0), body.position);
    }

    // A root over three limbs, each over three tips, placed once and then moved while being built: a move of the root
    // reaches the tips through what the transforms keep of their subtree.
    static readonly string[] Sides = ["left", "middle", "right"];

    static IEnumerable<string> Tips => Sides.SelectMany(side => Enumerable.Range(1, 3).Select(k => $"{side} tip {k}"));

    static readonly ObjectTemplate Limbed = new("limbed", () =>
    {
        var go = new GameObject("limbed");
        foreach (var side in Sides)
        {
            var limb = new GameObject(side).transform;
            limb.SetParent(go.transform, false);
            for (int k = 1; k <= 3; k++)
            {
                var tip = new GameObject($"{side} tip {k}").transform;
                tip.SetParent(limb, false);
                tip.localPosition = new Vector3(0, 1, 0);
                _ = tip.position;
            }
        }
        go.transform.localPosition = new Vector3(0, 2, 0);
        return go;
    });

    [Theory]
    [InlineData("left tip 1", false)]
    [InlineData("left tip 1", true)]
    [InlineData("left", false)]
    [InlineData("left", true)]
    public void APartPlayCutOffComesBackWithItsTreeAndFollowsItsRoot(string cut, bool carried)
    {
        var pool = new ReusePool { minParkedSeconds = 0.5f };
        var first = EngineObject.Instantiate(Limbed);
        pool.Adopt(first, Limbed);
        var part = first.transform.FindDeep(cut)!;
        // Play cuts the part off (destroyed where it is, or carried off by something else that is destroyed), and
        // the root moves on without it.
        if (carried)
        {
            var carrier = new GameObject("carrier");
            part.SetParent(carrier.transform, true);
            EngineObject.Destroy(carrier);
        }
        else
        {
            EngineObject.Destroy(part.gameObject);
        }
        Scene.Frame(0.05);
        _ = first.transform.FindDeep("right tip 1")!.position;
        first.transform.localPosition += new Vector3(1, 0, 0);
        _ = first.transform.FindDeep("right tip 1")!.position;
        EngineObject.Destroy(first);
        Run(0.6f);

        var again = pool.Take(Limbed, new Vector3(5, 0, 0), Quaternion.Identity)!;
        Assert.Same(first, again);
        foreach (var name in Tips)
        {
            var tip = again.transform.FindDeep(name)!;
            Assert.Equal(new Vector3(5, 1, 0), tip.position);
            int seen = tip.version;
            again.transform.localPosition = new Vector3(7, 0, 0);
            Assert.Equal(new Vector3(7, 1, 0), tip.position);
            Assert.Equal(seen + 1, tip.version);
            again.transform.localPosition = new Vector3(5, 0, 0);
        }
    }
}
