namespace Lawnguard.Engine;

/// <summary>
/// Settings and queries of the 2D physics.
/// <para>
/// Queries see enabled colliders on active objects whose layer is in the mask (and triggers only while
/// <see cref="queriesHitTriggers"/> is on); colliders of a body that is not simulated are never found. Lists of hits
/// are in collider creation order, ray hits nearest first with ties in creation order, so "the first found" is
/// always the same collider. Colliders stand where the last physics step saw them; a collider that was just
/// enabled, or whose shape setting changed, is seen at once, and <see cref="SyncTransforms"/> brings every moved
/// transform in.
/// </para>
/// </summary>
public static class Physics2D
{
    public const int AllLayers = -1;

    static readonly Vector2 s_defaultGravity = new(0f, -9.81f);

    /// <summary>Row <c>a</c> holds the layers that layer <c>a</c> makes contacts with. Declared by the game; survives resets.</summary>
    internal static readonly int[] layerMatrix = CreateMatrix();

    /// <summary>Pull on dynamic bodies in units per second squared.</summary>
    public static Vector2 gravity { get; set; } = s_defaultGravity;

    /// <summary>Whether queries find trigger colliders.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>When on, every query first brings all colliders up to date with their transforms (costs time per query).</summary>
    public static bool autoSyncTransforms { get; set; }

    static PhysicsWorld World => PhysicsWorld.instance;

    /// <summary>Brings every collider up to date with its transform now.</summary>
    public static void SyncTransforms() => World.SyncTransforms();

    internal static void ResetSettings()
    {
        gravity = s_defaultGravity;
        queriesHitTriggers = true;
        autoSyncTransforms = false;
    }

    static int[] CreateMatrix()
    {
        var m = new int[LayerMask.LayerCount];
        Array.Fill(m, -1);
        return m;
    }

    // ---- layer matrix and pairwise ignore ----

    /// <summary>Stops (or restores) contacts between two layers, both ways. Part of the game's settings.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        CheckLayer(layer1, nameof(layer1));
        CheckLayer(layer2, nameof(layer2));
        if (ignore)
        {
            layerMatrix[layer1] &= ~(1 << layer2);
            layerMatrix[layer2] &= ~(1 << layer1);
        }
        else
        {
            layerMatrix[layer1] |= 1 << layer2;
            layerMatrix[layer2] |= 1 << layer1;
        }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        CheckLayer(layer1, nameof(layer1));
        CheckLayer(layer2, nameof(layer2));
        return (layerMatrix[layer1] & (1 << layer2)) == 0;
    }

    static void CheckLayer(int layer, string name)
    {
        if ((uint)layer >= LayerMask.LayerCount)
        {
            throw new ArgumentOutOfRangeException(name, layer, "layers are numbered 0 to 31");
        }
    }

    /// <summary>
    /// Stops (or restores) contacts between two particular colliders. The setting stays through disabling and
    /// enabling; call <see cref="ClearIgnores"/> when a pooled object is reused.
    /// </summary>
    public static void IgnoreCollision(Collider2D collider1, Collider2D collider2, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(collider1);
        ArgumentNullException.ThrowIfNull(collider2);
        World.SetIgnore(collider1, collider2, ignore);
    }

    public static bool GetIgnoreCollision(Collider2D collider1, Collider2D collider2)
    {
        ArgumentNullException.ThrowIfNull(collider1);
        ArgumentNullException.ThrowIfNull(collider2);
        return World.IsIgnored(collider1, collider2);
    }

    /// <summary>Forgets every pairwise ignore that involves <paramref name="collider"/>.</summary>
    public static void ClearIgnores(Collider2D collider)
    {
        ArgumentNullException.ThrowIfNull(collider);
        World.ClearIgnores(collider);
    }

    // ---- overlap queries ----

    static WorldShape PointShape(Vector2 p) => WorldShape.Circle(p, 0f);

    static WorldShape BoxShape(Vector2 center, Vector2 size, float angle)
    {
        float rad = angle * Mathf.Deg2Rad;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        var half = Vector2.Abs(size) * 0.5f;
        return WorldShape.Box(center, new Vector2(cos, sin) * half.X, new Vector2(-sin, cos) * half.Y);
    }

    static WorldShape AreaShape(Vector2 a, Vector2 b) => WorldShape.Rect(a.X, a.Y, b.X, b.Y);

    static Collider2D[] All(in WorldShape shape, bool isPoint, int layerMask)
    {
        var list = World.queryScratch;
        list.Clear();
        World.Overlap(shape, isPoint, layerMask, list);
        var result = list.ToArray();
        list.Clear();
        return result;
    }

    static int Into(in WorldShape shape, bool isPoint, int layerMask, Collider2D[] results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var list = World.queryScratch;
        list.Clear();
        World.Overlap(shape, isPoint, layerMask, list);
        int n = Math.Min(list.Count, results.Length);
        list.CopyTo(0, results, 0, n);
        list.Clear();
        return n;
    }

    static int Into(in WorldShape shape, bool isPoint, int layerMask, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        World.Overlap(shape, isPoint, layerMask, results);
        return results.Count;
    }

    /// <summary>The first collider (in creation order) that contains the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) =>
        World.OverlapFirst(PointShape(point), true, layerMask);

    /// <summary>Every collider that contains the point, in creation order.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers) =>
        All(PointShape(point), true, layerMask);

    /// <summary>Fills <paramref name="results"/> with the first colliders that contain the point; returns how many.</summary>
    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = AllLayers) =>
        Into(PointShape(point), true, layerMask, results);

    /// <summary>Replaces the contents of <paramref name="results"/> with every collider that contains the point.</summary>
    public static int OverlapPoint(Vector2 point, List<Collider2D> results, int layerMask = AllLayers) =>
        Into(PointShape(point), true, layerMask, results);

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers) =>
        World.OverlapFirst(WorldShape.Circle(point, radius), false, layerMask);

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers) =>
        All(WorldShape.Circle(point, radius), false, layerMask);

    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = AllLayers) =>
        Into(WorldShape.Circle(point, radius), false, layerMask, results);

    public static int OverlapCircle(Vector2 point, float radius, List<Collider2D> results, int layerMask = AllLayers) =>
        Into(WorldShape.Circle(point, radius), false, layerMask, results);

    /// <summary>Colliders meeting a box of <paramref name="size"/> centred on <paramref name="point"/>, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = AllLayers) =>
        World.OverlapFirst(BoxShape(point, size, angle), false, layerMask);

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = AllLayers) =>
        All(BoxShape(point, size, angle), false, layerMask);

    public static int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = AllLayers) =>
        Into(BoxShape(point, size, angle), false, layerMask, results);

    public static int OverlapBox(Vector2 point, Vector2 size, float angle, List<Collider2D> results, int layerMask = AllLayers) =>
        Into(BoxShape(point, size, angle), false, layerMask, results);

    /// <summary>Colliders meeting the axis-aligned box with corners <paramref name="pointA"/> and <paramref name="pointB"/>.</summary>
    public static Collider2D? OverlapArea(Vector2 pointA, Vector2 pointB, int layerMask = AllLayers) =>
        World.OverlapFirst(AreaShape(pointA, pointB), false, layerMask);

    public static Collider2D[] OverlapAreaAll(Vector2 pointA, Vector2 pointB, int layerMask = AllLayers) =>
        All(AreaShape(pointA, pointB), false, layerMask);

    // ---- rays ----

    /// <summary>
    /// The nearest collider along the ray within <paramref name="distance"/> (ties in creation order), or an empty
    /// hit. A ray that starts inside a collider hits it at distance 0. A zero direction tests the origin point only.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        var list = World.rayScratch;
        list.Clear();
        World.Raycast(origin, direction, distance, layerMask, list);
        var hit = list.Count > 0 ? list[0] : default;
        list.Clear();
        return hit;
    }

    /// <summary>Every collider along the ray, nearest first (ties in creation order).</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        var list = World.rayScratch;
        list.Clear();
        World.Raycast(origin, direction, distance, layerMask, list);
        var result = list.ToArray();
        list.Clear();
        return result;
    }

    /// <summary>Fills <paramref name="results"/> with the nearest hits along the ray; returns how many.</summary>
    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results,
        float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        var list = World.rayScratch;
        list.Clear();
        World.Raycast(origin, direction, distance, layerMask, list);
        int n = Math.Min(list.Count, results.Length);
        list.CopyTo(0, results, 0, n);
        list.Clear();
        return n;
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with every hit along the ray, nearest first.</summary>
    public static int Raycast(Vector2 origin, Vector2 direction, List<RaycastHit2D> results,
        float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        World.Raycast(origin, direction, distance, layerMask, results);
        return results.Count;
    }

    /// <summary>
    /// Whether the ray meets, within <paramref name="distance"/>, a collider for which <paramref name="wanted"/>
    /// holds (given <paramref name="state"/>): for a question of "anything there?", with no list and no ordering.
    /// Colliders are tried in no set order and the search stops at the first wanted, so the test must change nothing.
    /// </summary>
    public static bool RaycastAny<TState>(Vector2 origin, Vector2 direction, float distance, int layerMask, TState state,
        Func<Collider2D, TState, bool> wanted)
    {
        ArgumentNullException.ThrowIfNull(wanted);
        return World.RaycastAny(origin, direction, distance, layerMask, state, wanted);
    }

    /// <summary>The nearest collider on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = AllLayers) =>
        Raycast(start, end - start, Vector2.Distance(start, end), layerMask);

    /// <summary>Every collider on the segment, nearest first.</summary>
    public static RaycastHit2D[] LinecastAll(Vector2 start, Vector2 end, int layerMask = AllLayers) =>
        RaycastAll(start, end - start, Vector2.Distance(start, end), layerMask);

    // ---- shapes ----

    /// <summary>The point of <paramref name="collider"/> nearest to <paramref name="position"/>.</summary>
    public static Vector2 ClosestPoint(Vector2 position, Collider2D collider)
    {
        ArgumentNullException.ThrowIfNull(collider);
        return collider.ClosestPoint(position);
    }

    /// <summary>The gap between two colliders (negative when they overlap).</summary>
    public static ColliderDistance2D Distance(Collider2D colliderA, Collider2D colliderB)
    {
        ArgumentNullException.ThrowIfNull(colliderA);
        return colliderA.Distance(colliderB);
    }
}
