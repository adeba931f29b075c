/*
 * Gives each physics test a clean scene, a fixed random seed and a record of the contacts it
 * causes. ContactLog components append every callback they get to one static list, which
 * PhysicsTest empties before and after a test and which tests read through Log or Count. Box
 * attaches a ContactLog unless told not to, while Circle never does, so only logged objects appear
 * as receivers.
 */
namespace Lawnguard.Tests.Physics;

/// <summary>Writes every contact callback it hears as "receiver:Kind:other".</summary>
public sealed class ContactLog : Behaviour
{
    public static readonly List<string> entries = new();

    public override void OnTriggerEnter2D(Collider2D other) => entries.Add($"{name}:Enter:{other.name}");
    public override void OnTriggerStay2D(Collider2D other) => entries.Add($"{name}:Stay:{other.name}");
    public override void OnTriggerExit2D(Collider2D other) => entries.Add($"{name}:Exit:{other.name}");

    public override void OnCollisionEnter2D(Collision2D c) => entries.Add($"{name}:CEnter:{c.collider.name}");
    public override void OnCollisionStay2D(Collision2D c) => entries.Add($"{name}:CStay:{c.collider.name}");
    public override void OnCollisionExit2D(Collision2D c) => entries.Add($"{name}:CExit:{c.collider.name}");

    /// <summary>
    /// Compares whole entries, so objects sharing a name are counted together: 14 boxes named
    /// "Shot" entering one wall make "Wall:Enter:Shot" count 14.
    /// </summary>
    public static int Count(string entry) => entries.Count(e => e == entry);
}

/// <summary>Fresh scene per test; puts back the layer matrix, which survives resets.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected const int LayerA = 8;
    protected const int LayerB = 9;

    protected readonly HeadlessHost host = new(0.02f);

    protected PhysicsTest()
    {
        Scene.Reset();
        // A fixed seed makes the random placements the same on every run, so a failure can be
        // repeated.
        Random.InitState(1234);
        ContactLog.entries.Clear();
    }

    public void Dispose()
    {
        for (int i = 0; i < LayerMask.LayerCount; i++)
        {
            for (int j = 0; j < LayerMask.LayerCount; j++)
            {
                Physics2D.IgnoreLayerCollision(i, j, false);
            }
        }
        Scene.Reset();
        ContactLog.entries.Clear();
        GC.SuppressFinalize(this);
    }

    protected static List<string> Log => ContactLog.entries;

    /// <summary>
    /// Defaults to a unit trigger box without a body. A body, when asked for, gets no gravity, so
    /// that even a dynamic one stays where the test put it.
    /// </summary>
    protected static GameObject Box(string name, float x, float y, Vector2? size = null, bool trigger = true, int layer = 0,
        RigidbodyType2D? body = null, bool log = true)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, y, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size ?? Vector2.One;
        box.isTrigger = trigger;
        if (body is { } type)
        {
            var rb = go.AddComponent<Rigidbody2D>();
            rb.bodyType = type;
            rb.gravityScale = 0;
        }
        if (log)
        {
            go.AddComponent<ContactLog>();
        }
        return go;
    }

    protected static GameObject Circle(string name, float x, float y, float radius, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, y, 0);
        go.AddComponent<CircleCollider2D>().radius = radius;
        return go;
    }

    protected static string[] Names(IEnumerable<Collider2D> colliders) => colliders.Select(c => c.name).ToArray();
}
