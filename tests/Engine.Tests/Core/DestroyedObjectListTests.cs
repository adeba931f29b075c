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
}
