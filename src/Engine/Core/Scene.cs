using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lawnguard.Engine;

/// <summary>
/// The one scene and its frame loop. Everything runs on the thread that calls <see cref="Frame"/>.
/// </summary>
public static class Scene
{
    static readonly List<Transform> s_roots = new();
    // Every game object in creation order, each knowing its place (GameObject.sceneSlot). A destroyed one leaves its
    // place holding null until the list is compacted; every reader skips those.
    static readonly List<GameObject?> s_objects = new();
    static readonly BehaviourList s_fixed = new(BehaviourList.Fixed);
    static readonly BehaviourList s_update = new(BehaviourList.Update);
    static readonly BehaviourList s_late = new(BehaviourList.Late);
    // The frame's queues are made roomy at once: a busy frame that queues more than any before would otherwise grow
    // one in the middle of a long game (a wave's deaths at once, a burst of delayed removals).
    static readonly List<Behaviour> s_startPending = new(256);
    static readonly List<Behaviour> s_startBatch = new(256);
    static readonly List<EngineObject> s_destroyNow = new(1024);
    static readonly List<(EngineObject obj, float due)> s_destroyLater = new(1024);
    static readonly List<EngineSystem> s_systems = new();

    // Stages loop over this copy, so a system added during a stage (a first sound played from an animation
    // event) takes its turn from the next stage on instead of disturbing the loop.
    static EngineSystem[] s_systemArray = Array.Empty<EngineSystem>();
    static readonly List<GameObject> s_constructed = new();
    static int s_constructionDepth;
    static float s_fixedAccumulator;
    static bool s_objectsDirty;
    // Places of the object list that hold a destroyed object or nothing (every reader skips them): they are taken out
    // together once they are many, not by a walk of every object at the end of each frame that destroyed one, nor
    // each time the reuse pool brings a tree back.
    static int s_deadObjects;
    static readonly FrameSynchronizationContext s_context = new();

    /// <summary>Seconds of real time as the host reports it.</summary>
    internal static double RealClockSeconds { get; private set; }

    public static FrameSynchronizationContext SynchronizationContext => s_context;

    /// <summary>Number of live game objects.</summary>
    public static int objectCount => s_objects.Count - s_deadObjects;

    public static IReadOnlyList<Transform> roots => s_roots;

    /// <summary>The roots as the list they are kept in, for finding one's place among them.</summary>
    internal static List<Transform> rootList => s_roots;

    /// <summary>
    /// Makes room for <paramref name="count"/> behaviours in each list of per-step callbacks (fixed, update, late):
    /// a list grows by doubling when it reaches a new high, which a long game with a busy stream of objects can do
    /// at any moment. A mode that knows how many its scene reaches reserves them when it starts. The room is kept
    /// until the process ends; a list that has it already is left as it is.
    /// </summary>
    public static void ReserveBehaviours(int count)
    {
        s_fixed.Reserve(count);
        s_update.Reserve(count);
        s_late.Reserve(count);
        Behaviour.ReserveSlots(count);
    }

    // ---- systems ----

    // Grows whenever the systems change: a system found for a type is kept until then (components ask for theirs
    // each time they are switched on or off).
    static int s_systemsVersion;

    static class Found<T> where T : EngineSystem
    {
        public static T? system;
        public static int version = -1;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static T GetSystem<T>() where T : EngineSystem, new()
    {
        var kept = Found<T>.system;
        return kept != null && Found<T>.version == s_systemsVersion ? kept : FindSystem<T>();
    }

    static T FindSystem<T>() where T : EngineSystem, new()
    {
        T? found = null;
        foreach (var s in s_systems)
        {
            if (s is T t)
            {
                found = t;
                break;
            }
        }
        if (found == null)
        {
            found = new T();
            AddSystem(found);
        }
        Found<T>.system = found;
        Found<T>.version = s_systemsVersion;
        return found;
    }

    public static void AddSystem(EngineSystem system)
    {
        if (s_systems.Contains(system))
        {
            return;
        }
        s_systems.Add(system);
        s_systems.Sort((a, b) => a.order.CompareTo(b.order));
        s_systemArray = s_systems.ToArray();
        s_systemsVersion++;
    }

    public static void RemoveSystem(EngineSystem system)
    {
        s_systems.Remove(system);
        s_systemArray = s_systems.ToArray();
        s_systemsVersion++;
    }

    // ---- frame ----

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> real time, in the engine's fixed order.</summary>
    public static void Frame(double realDeltaSeconds)
    {
        BindLoopThread();
        if (realDeltaSeconds < 0 || double.IsNaN(realDeltaSeconds))
        {
            realDeltaSeconds = 0;
        }
        Time.frameCount++;
        RealClockSeconds += realDeltaSeconds;
        float unscaled = (float)realDeltaSeconds;
        Time.unscaledDeltaTime = unscaled;
        Time.unscaledTime += unscaled;
        float dt = MathF.Min(unscaled * Time.timeScale, Time.maximumDeltaTime);

        foreach (var system in s_systemArray)
        {
            Guard(system, static s => s.BeginFrame());
        }

        Time.time += dt;
        s_fixedAccumulator += dt;
        float step = Time.fixedDeltaTime;
        while (step > 0 && s_fixedAccumulator >= step - 1e-6f)
        {
            s_fixedAccumulator -= step;
            FixedStep(step);
        }

        Time.deltaTime = dt;
        RunStarts();
        s_update.Run();
        Invoker.Run();
        Coroutines.RunFrame();
        TaskWaiters.RunFrame();
        s_context.Pump();
        foreach (var system in s_systemArray)
        {
            Guard(system, static s => s.Animate());
        }
        s_late.Run();
        foreach (var system in s_systemArray)
        {
            Guard(system, static s => s.Draw());
        }
        Coroutines.RunEndOfFrame();
        ProcessDestroys();
        foreach (var system in s_systemArray)
        {
            Guard(system, static s => s.EndOfFrame());
        }
    }

    static void FixedStep(float step)
    {
        Time.inFixedTimeStep = true;
        Time.deltaTime = step;
        Time.fixedTime += step;
        try
        {
            foreach (var system in s_systemArray)
            {
                Guard(system, static s => s.BeforeFixedUpdate());
            }
            s_fixed.Run();
            Coroutines.RunFixed();
            TaskWaiters.RunFixed();
            s_context.Pump();
            foreach (var system in s_systemArray)
            {
                Guard(system, static s => s.AfterFixedUpdate());
            }
        }
        finally
        {
            Time.inFixedTimeStep = false;
        }
    }

    static void Guard(EngineSystem s, Action<EngineSystem> call)
    {
        try
        {
            call(s);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>Tells the behaviour lists that <paramref name="b"/>'s switch or start changed (call after every change of either).</summary>
    static void SyncRuns(Behaviour b)
    {
        var callbacks = b.callbacks;
        if (callbacks == null)
        {
            return;
        }
        if (callbacks.fixedUpdate)
        {
            s_fixed.Sync(b);
        }
        if (callbacks.update)
        {
            s_update.Sync(b);
        }
        if (callbacks.lateUpdate)
        {
            s_late.Sync(b);
        }
    }

    static void RunStarts()
    {
        // Behaviours made during a Start get their Start in the same pass.
        while (s_startPending.Count > 0)
        {
            s_startBatch.Clear();
            s_startBatch.AddRange(s_startPending);
            s_startPending.Clear();
            foreach (var b in s_startBatch)
            {
                b.startQueued = false;
                if (b.destroyed || b.started || !b.activeAndEnabled)
                {
                    continue;
                }
                b.started = true;
                SyncRuns(b);
                if (!b.callbacks.start)
                {
                    continue;
                }
                try
                {
                    b.Start();
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
        }
        s_startBatch.Clear();
    }

    // ---- registration ----

    internal static void Register(GameObject go)
    {
        Transform.hierarchyVersion++;
        DrawingRegistry.Placed(go.transform);
        List(go);
        Transform.AddSibling(s_roots, go.transform);
        if (s_constructionDepth > 0)
        {
            s_constructed.Add(go);
        }
    }

    internal static void AddRoot(Transform t)
    {
        if (!t.destroyed)
        {
            Transform.AddSibling(s_roots, t);
        }
    }

    internal static void RemoveRoot(Transform t) => Transform.RemoveSibling(s_roots, t);

    internal static int RootIndex(Transform t) => Transform.IndexAmong(s_roots, t);

    internal static void SetRootIndex(Transform t, int index)
    {
        Transform.RemoveSibling(s_roots, t);
        Transform.InsertSibling(s_roots, index, t);
    }

    internal static void OnComponentAdded(Component c)
    {
        if (s_constructionDepth > 0)
        {
            return;
        }
        if (c.gameObject.activeInHierarchy)
        {
            AwakeComponent(c);
            if (c is Behaviour b)
            {
                RefreshActiveState(b);
            }
        }
    }

    static void AwakeComponent(Component c)
    {
        if (c.awoken || c.destroyed)
        {
            return;
        }
        c.awoken = true;
        try
        {
            c.InternalAwake();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        if (c is not Behaviour b)
        {
            return;
        }
        b.callbacks = BehaviourCallbacks.For(b.GetType());
        if (b.callbacks.fixedUpdate)
        {
            s_fixed.Add(b);
        }
        if (b.callbacks.update)
        {
            s_update.Add(b);
        }
        if (b.callbacks.lateUpdate)
        {
            s_late.Add(b);
        }
        try
        {
            b.Awake();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>Brings a behaviour's active-and-enabled state up to date, calling OnEnable/OnDisable.</summary>
    internal static void RefreshActiveState(Behaviour b)
    {
        bool should = b.awoken && !b.destroyed && b.enabled && b.gameObject.activeInHierarchy;
        if (should == b.activeAndEnabled)
        {
            return;
        }
        b.activeAndEnabled = should;
        SyncRuns(b);
        if (should)
        {
            if (!b.started)
            {
                if (b.callbacks is { waitsForStart: false })
                {
                    b.started = true;
                }
                else if (!b.startQueued)
                {
                    b.startQueued = true;
                    s_startPending.Add(b);
                }
            }
            // Called straight, each guarded on its own: pooled objects pass here for every behaviour at every use.
            try
            {
                b.InternalActiveChanged(true);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
            try
            {
                b.OnEnable();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        else
        {
            try
            {
                b.OnDisable();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
            try
            {
                b.InternalActiveChanged(false);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    static void SafeCall(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>Recomputes activeInHierarchy below <paramref name="go"/> and runs Awake/OnEnable/OnDisable.</summary>
    internal static void RefreshHierarchyActive(GameObject go)
    {
        if (go.destroyed)
        {
            return;
        }
        bool now = go.activeSelf && go.ParentActive;
        if (now == go.activeInHierarchyCached && !(now && HasUnawoken(go)))
        {
            return;
        }
        go.activeInHierarchyCached = now;
        if (s_constructionDepth == 0)
        {
            // Callbacks may add or remove components, so they run over a copy; pooled objects are switched on
            // and off every frame, so the copy is an array kept for reuse rather than a new one.
            int count = go.components.Count;
            var snapshot = Snapshots<Component>.Rent(count);
            go.components.CopyTo(snapshot);
            // A pooled object comes back, or goes, after lying untouched among thousands: its components and the
            // objects below it are asked for all at once, so their loads overlap instead of coming one after another.
            for (int i = 1; i < count; i++)
            {
                Prefetch.Lines(snapshot[i], 1);
            }
            Prefetch.Children(go.transform);
            try
            {
                if (now)
                {
                    for (int i = 0; i < count; i++)
                    {
                        AwakeComponent(snapshot[i]);
                    }
                    for (int i = 0; i < count; i++)
                    {
                        if (snapshot[i].isBehaviour)
                        {
                            RefreshActiveState(Unsafe.As<Behaviour>(snapshot[i]));
                        }
                    }
                }
                else
                {
                    for (int i = 0; i < count; i++)
                    {
                        if (snapshot[i].isBehaviour)
                        {
                            var b = Unsafe.As<Behaviour>(snapshot[i]);
                            RefreshActiveState(b);
                            Coroutines.StopAll(b);
                        }
                    }
                }
            }
            finally
            {
                Snapshots<Component>.Return(snapshot, count);
            }
            // The children's transforms have come meanwhile: their objects are asked for next.
            Prefetch.ChildObjects(go.transform);
        }
        EachChild(go, RefreshHierarchyActive);
    }

    static bool HasUnawoken(GameObject go)
    {
        foreach (var c in go.components)
        {
            if (!c.awoken)
            {
                return true;
            }
        }
        return false;
    }

    // ---- construction (templates and clones) ----

    internal static void BeginConstruction() => s_constructionDepth++;

    internal static void EndConstructionWithoutAwake() => s_constructionDepth--;

    internal static GameObject FinishInstantiate(GameObject go, Transform? parent, bool place, Vector3 position, Quaternion rotation)
    {
        if (s_constructionDepth == 0)
        {
            s_constructed.Clear();
        }
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        if (place)
        {
            go.transform.position = position;
            go.transform.rotation = rotation;
        }
        if (s_constructionDepth == 0)
        {
            ActivateTree(go);
        }
        return go;
    }

    static void ActivateTree(GameObject go)
    {
        go.activeInHierarchyCached = go.activeSelf && go.ParentActive;
        // Awake may add components or children: each walk runs over a copy in an array kept for reuse.
        if (go.activeInHierarchyCached)
        {
            int count = go.components.Count;
            var components = Snapshots<Component>.Rent(count);
            go.components.CopyTo(components);
            try
            {
                for (int i = 0; i < count; i++)
                {
                    var c = components[i];
                    AwakeComponent(c);
                    if (c is Behaviour b)
                    {
                        RefreshActiveState(b);
                    }
                }
            }
            finally
            {
                Snapshots<Component>.Return(components, count);
            }
        }
        EachChild(go, ActivateTree);
    }

    // Runs the step on each child of the object as the children stand now: a step may reparent, add or remove
    // children, which must neither be skipped nor visited twice. The steps are static methods, whose delegates the
    // compiler keeps, so a call allocates nothing.
    static void EachChild(GameObject go, Action<GameObject> step)
    {
        int childCount = go.transform.children.Count;
        if (childCount == 0)
        {
            return;
        }
        var children = Snapshots<Transform>.Rent(childCount);
        go.transform.children.CopyTo(children);
        try
        {
            for (int i = 0; i < childCount; i++)
            {
                step(children[i].gameObject);
            }
        }
        finally
        {
            Snapshots<Transform>.Return(children, childCount);
        }
    }

    /// <summary>Takes never-run builds out of the scene's lists: they are the reuse pool's patterns, not objects.</summary>
    internal static void Detach(List<EngineObject> tree)
    {
        for (int i = tree.Count - 1; i >= 0; i--)
        {
            if (tree[i] is GameObject go)
            {
                Unlist(go, countedDead: false);
                s_constructed.Remove(go);
                if (go.transform.parent == null)
                {
                    Transform.RemoveSibling(s_roots, go.transform);
                }
            }
        }
    }

    /// <summary>Lists a reused tree again, as its objects were when new (before its placing and activation).</summary>
    internal static void Reattach(GameObject root, EngineObject[] tree)
    {
        foreach (var obj in tree)
        {
            if (obj is GameObject go)
            {
                Transform.hierarchyVersion++;
                // Its place as a destroyed object (counted dead since) is left empty: it is listed again as the newest.
                Unlist(go, countedDead: true);
                List(go);
            }
        }
        Transform.Restored();
        Transform.AddSibling(s_roots, root.transform);
        DrawingRegistry.Placed(root.transform);
    }

    static void List(GameObject go)
    {
        go.sceneSlot = s_objects.Count;
        s_objects.Add(go);
    }

    /// <summary>
    /// Empties the object's place in the object list, if it has one: the place counts as dead until the list is
    /// compacted (already so when it held the object destroyed).
    /// </summary>
    static void Unlist(GameObject go, bool countedDead)
    {
        int slot = go.sceneSlot;
        if (slot >= 0 && slot < s_objects.Count && s_objects[slot] == go)
        {
            s_objects[slot] = null;
            if (!countedDead)
            {
                s_deadObjects++;
            }
        }
        go.sceneSlot = -1;
    }

    // ---- destruction ----

    internal static void QueueDestroy(EngineObject obj, float delay)
    {
        if (delay <= 0)
        {
            if (!obj.destroyQueued)
            {
                obj.destroyQueued = true;
                s_destroyNow.Add(obj);
            }
        }
        else
        {
            s_destroyLater.Add((obj, Time.time + delay));
        }
    }

    static void ProcessDestroys()
    {
        for (int i = s_destroyLater.Count - 1; i >= 0; i--)
        {
            var (obj, due) = s_destroyLater[i];
            if (obj.destroyed)
            {
                s_destroyLater.RemoveAt(i);
            }
            else if (due <= Time.time)
            {
                s_destroyLater.RemoveAt(i);
                if (!obj.destroyQueued)
                {
                    obj.destroyQueued = true;
                    s_destroyNow.Add(obj);
                }
            }
        }
        // OnDestroy may destroy more; those go in the same pass.
        for (int i = 0; i < s_destroyNow.Count; i++)
        {
            DestroyNow(s_destroyNow[i]);
        }
        s_destroyNow.Clear();
        if (s_objectsDirty)
        {
            if (s_deadObjects * 4 > s_objects.Count)
            {
                SettleDestroyed();
            }
            s_fixed.Compact();
            s_update.Compact();
            s_late.Compact();
            s_objectsDirty = false;
        }
    }

    /// <summary>Takes the emptied places out of the object list, keeping the order of the rest.</summary>
    static void SettleDestroyed()
    {
        if (s_deadObjects == 0)
        {
            return;
        }
        // Only the objects behind the first empty place move, and each is told its new place: those thousands of
        // writes land all over the heap, so each object is asked for a few places ahead.
        var objects = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(s_objects);
        int kept = 0;
        for (int i = 0; i < objects.Length; i++)
        {
            var go = objects[i];
            if (go == null)
            {
                continue;
            }
            if (kept != i)
            {
                if (i + SettleAhead < objects.Length)
                {
                    Prefetch.Lines(objects[i + SettleAhead], 1);
                }
                go.sceneSlot = kept;
                objects[kept] = go;
            }
            kept++;
        }
        s_objects.RemoveRange(kept, s_objects.Count - kept);
        s_deadObjects = 0;
    }

    const int SettleAhead = 16;

    internal static void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed)
        {
            return;
        }
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                DestroyGameObject(t.gameObject);
                break;
            case Component c:
                DestroyComponent(c);
                c.gameObject.RemoveComponent(c);
                break;
        }
    }

    // The trees and component snapshots of the destructions in progress: an OnDisable or OnDestroy may destroy
    // another object at once, so each destruction rents its own lists, and a death allocates nothing.
    static readonly Stack<List<GameObject>> s_spareTrees = new(64);
    static readonly Stack<List<Component>> s_spareComponents = new(64);

    static void AddSubtree(Transform t, List<GameObject> tree)
    {
        foreach (var c in t.children)
        {
            tree.Add(c.gameObject);
            AddSubtree(c, tree);
        }
    }

    static void DestroyGameObject(GameObject go)
    {
        // Disable the whole tree first, then destroy it from the root down.
        var tree = s_spareTrees.Count > 0 ? s_spareTrees.Pop() : new List<GameObject>();
        var snapshot = s_spareComponents.Count > 0 ? s_spareComponents.Pop() : new List<Component>();
        tree.Add(go);
        AddSubtree(go.transform, tree);
        foreach (var g in tree)
        {
            snapshot.Clear();
            g.components.AddTo(snapshot);
            foreach (var c in snapshot)
            {
                if (c is Behaviour b && b.activeAndEnabled)
                {
                    b.activeAndEnabled = false;
                    SyncRuns(b);
                    SafeCall(b, static x => x.OnDisable());
                    SafeCall(b, static x => x.InternalActiveChanged(false));
                }
            }
        }
        foreach (var g in tree)
        {
            snapshot.Clear();
            g.components.AddTo(snapshot);
            foreach (var c in snapshot)
            {
                if (c is not Transform)
                {
                    DestroyComponent(c);
                }
            }
            g.transform.destroyed = true;
            g.transform.LetMirrorGo();
            g.destroyed = true;
            g.activeInHierarchyCached = false;
            // Its place is emptied now, while the object is at hand: the compaction then reads only the list.
            int slot = g.sceneSlot;
            if (slot >= 0 && slot < s_objects.Count && s_objects[slot] == g)
            {
                s_objects[slot] = null;
            }
            g.sceneSlot = -1;
            s_deadObjects++;
            // A kept tree destroyed with what carried it (an effect riding on a zombie) is parked as if destroyed alone.
            if (g != go && g.keptBy != null)
            {
                ReusePool.Park(g);
            }
        }
        tree.Clear();
        snapshot.Clear();
        s_spareTrees.Push(tree);
        s_spareComponents.Push(snapshot);
        var parent = go.transform.parent;
        if (parent != null)
        {
            parent.RemoveChild(go.transform);
            go.transform.Unhook();
        }
        else
        {
            Transform.RemoveSibling(s_roots, go.transform);
        }
        s_objectsDirty = true;
        if (go.keptBy != null)
        {
            ReusePool.Park(go);
        }
    }

    static void DestroyComponent(Component c)
    {
        if (c.destroyed)
        {
            return;
        }
        if (c is Behaviour b)
        {
            if (b.activeAndEnabled)
            {
                b.activeAndEnabled = false;
                SyncRuns(b);
                SafeCall(b, static x => x.OnDisable());
                SafeCall(b, static x => x.InternalActiveChanged(false));
            }
            Coroutines.StopAll(b);
            Invoker.Cancel(b, null);
            if (b.awoken)
            {
                SafeCall(b, static x => x.OnDestroy());
            }
            s_fixed.Remove(b);
            s_update.Remove(b);
            s_late.Remove(b);
            b.CancelDestroyToken();
        }
        try
        {
            c.InternalDestroy();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        c.destroyed = true;
        s_objectsDirty = true;
    }

    // ---- queries ----

    internal static GameObject? Find(string name)
    {
        foreach (var go in s_objects)
        {
            if (go != null && !go.destroyed && go.activeInHierarchy && go.name == name)
            {
                return go;
            }
        }
        return null;
    }

    internal static GameObject? FindWithTag(string tag)
    {
        foreach (var go in s_objects)
        {
            if (go != null && !go.destroyed && go.activeInHierarchy && go.tag == tag)
            {
                return go;
            }
        }
        return null;
    }

    internal static T? FindObjectOfType<T>() where T : Component
    {
        foreach (var go in s_objects)
        {
            if (go != null && !go.destroyed && go.activeInHierarchy)
            {
                var c = go.GetComponent<T>();
                if (c != null)
                {
                    return c;
                }
            }
        }
        return null;
    }

    internal static List<T> FindObjectsOfType<T>() where T : Component
    {
        var result = new List<T>();
        foreach (var go in s_objects)
        {
            if (go != null && !go.destroyed && go.activeInHierarchy)
            {
                go.GetComponents(result);
            }
        }
        return result;
    }

    /// <summary>Every object in hierarchy order (roots in order, each depth first), inactive ones included.</summary>
    public static IEnumerable<GameObject> AllInHierarchyOrder()
    {
        foreach (var r in s_roots.ToArray())
        {
            yield return r.gameObject;
            foreach (var d in r.DepthFirst())
            {
                yield return d.gameObject;
            }
        }
    }

    // ---- quitting and reset ----

    /// <summary>Tells every behaviour the application quits, then raises <see cref="Application.quitting"/>.</summary>
    internal static void NotifyQuit()
    {
        foreach (var go in s_objects.ToArray())
        {
            if (go == null || go.destroyed)
            {
                continue;
            }
            foreach (var c in go.components.ToArray())
            {
                if (c is Behaviour b && b.awoken && !b.destroyed)
                {
                    SafeCall(b, static x => x.OnApplicationQuit());
                }
            }
        }
    }

    /// <summary>
    /// Makes the calling thread the loop thread: awaits started on it resume through the frame loop. Frame and
    /// Reset call it; a host calls it before building the first scene.
    /// </summary>
    public static void BindLoopThread()
    {
        if (System.Threading.SynchronizationContext.Current != s_context)
        {
            System.Threading.SynchronizationContext.SetSynchronizationContext(s_context);
        }
        s_context.BindToCurrentThread();
    }

    /// <summary>Destroys every object and returns time, randomness aside, to a fresh start. For tests and restarts.</summary>
    public static void Reset()
    {
        BindLoopThread();
        foreach (var r in s_roots.ToArray())
        {
            DestroyNow(r.gameObject);
        }
        s_roots.Clear();
        foreach (var go in s_objects)
        {
            if (go != null)
            {
                go.sceneSlot = -1;
            }
        }
        s_objects.Clear();
        s_deadObjects = 0;
        s_fixed.Clear();
        s_update.Clear();
        s_late.Clear();
        Behaviour.ForgetSlots();
        foreach (var b in s_startPending)
        {
            b.startQueued = false;
        }
        s_startPending.Clear();
        s_destroyNow.Clear();
        s_destroyLater.Clear();
        s_constructed.Clear();
        s_constructionDepth = 0;
        s_fixedAccumulator = 0;
        RealClockSeconds = 0;
        Coroutines.Clear();
        Invoker.Clear();
        TaskWaiters.Clear();
        s_context.Clear();
        Time.Reset();
        foreach (var s in s_systems.ToArray())
        {
            Guard(s, static x => x.Reset());
        }
    }

    [Conditional("DEBUG")]
    internal static void CheckThread() { }

    /// <summary>A list of behaviours with tombstones so that removal during iteration is safe.</summary>
    /// <summary>
    /// The behaviours with one lifecycle callback, in the order they were made, beside a packed array of which of them
    /// run (switched on and started). A pass reads the packed array and touches only the behaviours that run, so a
    /// pool's switched-off objects cost nothing; each behaviour knows its slot, so leaving costs no search.
    /// </summary>
    sealed class BehaviourList
    {
        public const int Fixed = 0, Update = 1, Late = 2;
        const int PrefetchAhead = 12;

        readonly int _kind;
        Behaviour?[] _items = new Behaviour?[256];
        bool[] _runs = new bool[256];
        int _count;
        bool _holes;
        int _holeCount;

        public BehaviourList(int kind) => _kind = kind;

        int SlotOf(Behaviour b) => _kind switch
        {
            Fixed => b.fixedSlot,
            Update => b.updateSlot,
            _ => b.lateSlot,
        };

        void SetSlot(Behaviour b, int slot)
        {
            switch (_kind)
            {
                case Fixed:
                    b.fixedSlot = slot;
                    break;
                case Update:
                    b.updateSlot = slot;
                    break;
                default:
                    b.lateSlot = slot;
                    break;
            }
        }

        public void Add(Behaviour b)
        {
            if (_count == _items.Length)
            {
                Array.Resize(ref _items, _count * 2);
                Array.Resize(ref _runs, _count * 2);
            }
            bool runs = b.activeAndEnabled && b.started;
            _items[_count] = b;
            _runs[_count] = runs;
            if (runs)
            {
                Joined(_count);
            }
            SetSlot(b, _count++);
            _changes++;
        }

        // Grows every array to the new length keeping what it holds, so a reserve made during a pass leaves the
        // pass and its plan as they were.
        public void Reserve(int count)
        {
            if (count <= _items.Length)
            {
                return;
            }
            Array.Resize(ref _items, count);
            Array.Resize(ref _runs, count);
            Array.Resize(ref _running, count);
        }

        public void Remove(Behaviour b)
        {
            int slot = SlotOf(b);
            if (slot >= 0 && slot < _count && _items[slot] == b)
            {
                _items[slot] = null;
                _runs[slot] = false;
                _holes = true;
                _holeCount++;
                _changes++;
            }
            if (slot != -1)
            {
                SetSlot(b, -1);
            }
        }

        public void Sync(Behaviour b)
        {
            int slot = SlotOf(b);
            if (slot >= 0 && slot < _count && _items[slot] == b)
            {
                bool runs = b.activeAndEnabled && b.started;
                if (_runs[slot] != runs)
                {
                    _runs[slot] = runs;
                    _changes++;
                    if (runs)
                    {
                        Joined(slot);
                    }
                }
            }
        }

        /// <summary>
        /// Calls the list's callback on every behaviour that runs, in order; those added during the pass come at its end
        /// (not yet started, they wait for their Start).
        /// </summary>
        public void Run()
        {
            // A pass inside a pass (a callback that runs a frame) walks slot by slot, and so does the outer one from
            // there on: each pass begun is a change the planned walk sees.
            _moves++;
            if (_passing > 0)
            {
                _walked = int.MaxValue;
                RunFrom(0);
                return;
            }
            _passing++;
            try
            {
                try
                {
                    _walked = -1;
                    WalkPlanned(PlanAhead());
                    return;
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
                _walked = int.MaxValue;
                RunFrom(Resume());
            }
            finally
            {
                _passing--;
                _joinerCount = 0;
                _walked = -1;
            }
        }

        // Walks slot by slot from slot <paramref name="from"/> on, going on after each fault from the next slot.
        void RunFrom(int from)
        {
            while (true)
            {
                // A fault is caught out here, not around each call: a handler inside the walk keeps its counters in
                // memory at every slot. The walk notes the slot it is at, so after a fault it goes on where it left.
                try
                {
                    WalkSlots(from);
                    return;
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
                from = Resume();
            }
        }

        // After a fault: runs the slot's own callback if the fault came from asking ahead, and gives the slot to go on from.
        int Resume()
        {
            int at = _at;
            if (at < 0)
            {
                // The fault came from asking ahead: the slot's own callback is still to run.
                at = ~at;
                if (at < _count && _runs[at])
                {
                    try
                    {
                        Call(_items[at]!);
                    }
                    catch (Exception e)
                    {
                        Debug.LogException(e);
                    }
                }
            }
            return at + 1;
        }

        // The slot the walk is at: its own number while its callback runs, its complement while it asks ahead.
        int _at;

        // Passes under way (more than one only when a callback runs a frame).
        int _passing;

        // The last slot the planned walk reached; slots after it switched on meanwhile are its joiners.
        int _walked = -1;

        // Bumped when slots move (the holes closed, the list cleared) or a pass begins: a planned walk that sees it
        // change goes on slot by slot.
        int _moves;

        // The slots after the walk switched on during the planned walk, in order: it takes them in their turn
        // beside the planned ones.
        int[] _joiners = new int[64];
        int _joinerCount;

        // Notes a slot switched on during a planned walk, ahead of where the walk is.
        void Joined(int slot)
        {
            if (_passing == 0 || slot <= _walked)
            {
                return;
            }
            int at = _joinerCount;
            while (at > 0 && _joiners[at - 1] >= slot)
            {
                if (_joiners[at - 1] == slot)
                {
                    return;
                }
                at--;
            }
            if (_joinerCount == _joiners.Length)
            {
                Array.Resize(ref _joiners, _joinerCount * 2);
            }
            Array.Copy(_joiners, at, _joiners, at + 1, _joinerCount - at);
            _joiners[at] = slot;
            _joinerCount++;
        }

        /// <summary>
        /// Walks the slots that ran as the pass began, from the plan, with those switched on meanwhile ahead of the
        /// walk taken in their turn: it passes over the parked and emptied slots without reading them, each behaviour
        /// asked for a few ahead (a hint only). Each slot is still checked as it is reached, since a callback may stop
        /// another behaviour; if slots move meanwhile, the walk goes on slot by slot.
        /// </summary>
        void WalkPlanned(int seen)
        {
            var running = _running;
            int moves = _moves;
            int k = 0, j = 0;
            while (true)
            {
                int slot;
                if (j < _joinerCount && (k >= seen || _joiners[j] <= running[k]))
                {
                    slot = _joiners[j++];
                    if (k < seen && running[k] == slot)
                    {
                        k++;
                    }
                }
                else if (k < seen)
                {
                    int at = k++;
                    slot = running[at];
                    // Asked ahead only from the plan, as slot by slot: the behaviours that ran as the pass began.
                    if (at + PrefetchAhead < seen)
                    {
                        Prefetch.Lines(_items[running[at + PrefetchAhead]], 2);
                    }
                    if (at + PrefetchAhead / 2 < seen)
                    {
                        int near = running[at + PrefetchAhead / 2];
                        if (_runs[near])
                        {
                            var ahead = _items[near]!;
                            Prefetch.Lines(ahead.attachedTransform, 1);
                            _at = ~slot;
                            ahead.PrepareAhead();
                            if (_moves != moves)
                            {
                                _walked = int.MaxValue;
                                WalkSlots(slot);
                                return;
                            }
                        }
                    }
                }
                else
                {
                    return;
                }
                _walked = slot;
                if (!_runs[slot])
                {
                    continue;
                }
                _at = slot;
                Call(_items[slot]!);
                if (_moves != moves)
                {
                    _walked = int.MaxValue;
                    WalkSlots(slot + 1);
                    return;
                }
            }
        }

        void WalkSlots(int from)
        {
            for (int i = from; i < _count; i++)
            {
                if (!_runs[i])
                {
                    continue;
                }
                _at = i;
                Call(_items[i]!);
            }
        }

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        void Call(Behaviour b)
        {
            switch (_kind)
            {
                case Fixed:
                    b.FixedUpdate();
                    break;
                case Update:
                    b.Update();
                    break;
                default:
                    b.LateUpdate();
                    break;
            }
        }

        // The slots that run as a pass begins, in order (the plan).
        int[] _running = new int[256];
        // Bumped by every change of which slots run or of their number; the plan is made again only after one.
        int _changes;
        int _plannedChanges = -1;
        int _planned;
        int _seen;

        // The plan: the slots that run, gathered again after a change; gives their number.
        int PlanAhead()
        {
            int n = _count;
            if (_plannedChanges == _changes && _planned == n)
            {
                return _seen;
            }
            if (_running.Length < n)
            {
                _running = new int[_items.Length];
            }
            // The slots that run are gathered without a branch on each (which of them run follows no pattern a
            // processor guesses: a quarter of a busy board's are parked pool objects).
            var runs = _runs.AsSpan(0, n);
            var running = _running.AsSpan(0, n);
            int seen = 0;
            for (int i = 0; i < runs.Length; i++)
            {
                running[seen] = i;
                seen += runs[i] ? 1 : 0;
            }
            _plannedChanges = _changes;
            _planned = n;
            _seen = seen;
            return seen;
        }

        /// <summary>
        /// Closes the holes once they are a quarter of the list: closing them writes the new slot into every behaviour
        /// behind the first hole, and the passes skip a hole at the cost of one read of the packed array.
        /// </summary>
        public void Compact()
        {
            if (!_holes || _holeCount * 4 <= _count)
            {
                return;
            }
            // Only the behaviours behind the first hole move and are told their new slot, each asked for ahead.
            int n = 0;
            for (int i = 0; i < _count; i++)
            {
                var b = _items[i];
                if (b == null)
                {
                    continue;
                }
                if (n != i)
                {
                    if (i + SettleAhead < _count)
                    {
                        Prefetch.Lines(_items[i + SettleAhead], 1);
                    }
                    _items[n] = b;
                    _runs[n] = _runs[i];
                    SetSlot(b, n);
                }
                n++;
            }
            Array.Clear(_items, n, _count - n);
            Array.Clear(_runs, n, _count - n);
            _count = n;
            _holes = false;
            _holeCount = 0;
            _changes++;
            _moves++;
        }

        public void Clear()
        {
            for (int i = 0; i < _count; i++)
            {
                if (_items[i] is { } b)
                {
                    SetSlot(b, -1);
                }
            }
            Array.Clear(_items, 0, _count);
            Array.Clear(_runs, 0, _count);
            _count = 0;
            _holes = false;
            _holeCount = 0;
            _changes++;
            _moves++;
        }
    }
}
