namespace Lawnguard.Tests.Core;

/// <summary>
/// Destroyed objects leave the scene's lists of objects and behaviours in batches, not at the end of every frame that
/// destroyed one. Until then nothing may find them, the rest keep their order, and a destroyed tree brought back by
/// the reuse pool is listed once.
/// </summary>
public sealed class DestroyedObjectListTests
{
    public DestroyedObjectListTests() => Scene.Reset();

    public sealed class Mark : Behaviour
    {
        public int id;
        public static readonly List<int> updated = new();

        public override void Update() => updated.Add(id);
    }

    static GameObject Make(int id)
    {
        var go = new GameObject("m" + id);
        go.AddComponent<Mark>().id = id;
        new GameObject("child").transform.SetParent(go.transform, false);
        return go;
    }

    [Fact]
    public void DestroyedObjectsAreNeverFoundAndTheRestKeepTheirOrderThroughEveryBatch()
    {
        var live = new List<GameObject>();
        for (int i = 0; i < 400; i++)
        {
            live.Add(Make(i));
        }
        var random = new System.Random(3);
        int next = 400;
        for (int frame = 0; frame < 120; frame++)
        {
            // A few destroyed and one made each frame: the batch comes now and then, and the checks hold between.
            // Those destroyed this frame still run in it.
            live.Add(Make(next++));
            var running = live.ConvertAll(g => g.GetComponent<Mark>()!.id);
            for (int k = 0; k < 3; k++)
            {
                var gone = live[random.Next(live.Count)];
                live.Remove(gone);
                EngineObject.Destroy(gone);
            }
            Mark.updated.Clear();
            Scene.Frame(0.02);
            Assert.Equal(running, Mark.updated);
            var ids = live.ConvertAll(g => g.GetComponent<Mark>()!.id);
            Assert.Equal(ids, EngineObject.FindObjectsOfType<Mark>().ConvertAll(m => m.id));
            Assert.Equal(live.Count * 2, Scene.objectCount);
        }
    }

    [Fact]
    public void ATreeBroughtBackByTheReusePoolIsListedOnce()
    {
        for (int i = 0; i < 400; i++)
        {
            Make(-1 - i);
        }
        var pool = new ReusePool();
        var template = new ObjectTemplate("kept", () => Make(7));
        var first = EngineObject.Instantiate(template);
        pool.Adopt(first, template);
        EngineObject.Destroy(first);
        for (int i = 0; i < 300; i++)
        {
            Scene.Frame(0.02);
        }
        var again = pool.Take(template, Vector3.Zero, Quaternion.Identity);
        Assert.Same(first, again);
        Assert.Single(EngineObject.FindObjectsOfType<Mark>(), m => m.gameObject == again);
        Assert.Equal(401 * 2, Scene.objectCount);
        Mark.updated.Clear();
        Scene.Frame(0.02);
        Assert.Single(Mark.updated, id => id == 7);
    }

    [Fact]
    public void TreesBroughtBackAgainAndAgainAreListedOnceAsTheNewestThroughEveryBatch()
    {
        var pool = new ReusePool { minParkedSeconds = 0.05f };
        var template = new ObjectTemplate("kept", () => Make(7));
        // The roots in the order the scene lists them: made, or brought back, last.
        var order = new List<GameObject>();
        var kept = new List<GameObject>();
        for (int i = 0; i < 200; i++)
        {
            order.Add(Make(i));
        }
        var random = new System.Random(5);
        int next = 200, takes = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            order.Add(Make(next++));
            var gone = order[random.Next(order.Count)];
            order.Remove(gone);
            kept.Remove(gone);
            EngineObject.Destroy(gone);
            if (frame % 2 == 0)
            {
                var made = EngineObject.Instantiate(template);
                pool.Adopt(made, template);
                order.Add(made);
                kept.Add(made);
            }
            else if (kept.Count > 0)
            {
                var spent = kept[random.Next(kept.Count)];
                kept.Remove(spent);
                order.Remove(spent);
                EngineObject.Destroy(spent);
            }
            if (pool.Take(template, Vector3.Zero, Quaternion.Identity) is { } back)
            {
                Assert.DoesNotContain(back, order);
                takes++;
                order.Add(back);
                kept.Add(back);
            }
            Scene.Frame(0.02);
            Assert.Equal(order, EngineObject.FindObjectsOfType<Mark>().ConvertAll(m => m.gameObject));
            Assert.Equal(order.Count * 2, Scene.objectCount);
            Assert.Same(order.Find(g => g.name == "m7"), GameObject.Find("m7"));
        }
        Assert.True(takes > 50);
    }
}
