namespace Lawnguard.Engine;

/// <summary>Base of everything that lives in the scene: game objects and their components.</summary>
public abstract class EngineObject
{
    static int s_nextId;

    internal bool destroyed;
    internal bool destroyQueued;

    protected EngineObject()
    {
        instanceId = ++s_nextId;
    }

    /// <summary>Unique per object for the life of the process; also its creation order.</summary>
    public int instanceId { get; private set; }

    /// <summary>A copy made by cloning is a new object and must not share its original's id.</summary>
    internal void RenewInstanceId() => instanceId = ++s_nextId;

    /// <summary>A reused object comes back as a new one: a new id, and new serials where a system orders by them.</summary>
    internal virtual void RenewAfterReuse() => RenewInstanceId();

    public abstract string name { get; set; }

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Queues destruction for the end of this frame, or after <paramref name="delay"/> seconds of scaled time.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj == null || obj.destroyed)
        {
            return;
        }
        Scene.QueueDestroy(obj, delay);
    }

    /// <summary>Destroys at once, with the same callbacks as a deferred destruction.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null || obj.destroyed)
        {
            return;
        }
        Scene.DestroyNow(obj);
    }

    public static GameObject Instantiate(ObjectTemplate template) =>
        Instantiate(template, null, false, default, Quaternion.Identity);

    public static GameObject Instantiate(ObjectTemplate template, Transform? parent) =>
        Instantiate(template, parent, false, default, Quaternion.Identity);

    public static GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation) =>
        Instantiate(template, null, true, position, rotation);

    public static GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent) =>
        Instantiate(template, parent, true, position, rotation);

    public static GameObject Instantiate(GameObject original) =>
        Instantiate(original, null, false, default, Quaternion.Identity);

    public static GameObject Instantiate(GameObject original, Transform? parent) =>
        Instantiate(original, parent, false, default, Quaternion.Identity);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation) =>
        Instantiate(original, null, true, position, rotation);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent) =>
        Instantiate(original, parent, true, position, rotation);

    public static T Instantiate<T>(T original) where T : Component
    {
        var go = Instantiate(original.gameObject);
        return (T)go.ComponentAtSameIndex(original);
    }

    static GameObject Instantiate(ObjectTemplate template, Transform? parent, bool place, Vector3 position, Quaternion rotation)
    {
        Scene.BeginConstruction();
        GameObject go;
        try
        {
            go = template.Build();
            if (string.IsNullOrEmpty(go.name) || go.name == "GameObject")
            {
                go.name = template.name;
            }
            go.templateName = template.name;
        }
        finally
        {
            Scene.EndConstructionWithoutAwake();
        }
        return Scene.FinishInstantiate(go, parent, place, position, rotation);
    }

    static GameObject Instantiate(GameObject original, Transform? parent, bool place, Vector3 position, Quaternion rotation)
    {
        Scene.BeginConstruction();
        GameObject go;
        try
        {
            go = Cloner.Clone(original);
            go.name = original.name + "(Clone)";
        }
        finally
        {
            Scene.EndConstructionWithoutAwake();
        }
        return Scene.FinishInstantiate(go, parent, place, position, rotation);
    }

    public static T? FindObjectOfType<T>() where T : Component => Scene.FindObjectOfType<T>();

    public static List<T> FindObjectsOfType<T>() where T : Component => Scene.FindObjectsOfType<T>();
}

public static class EngineObjectExtensions
{
    /// <summary>False for null and for destroyed objects: the test to use wherever "if it is gone" is meant.</summary>
    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? obj) =>
        obj is not null && !obj.destroyed;
}
