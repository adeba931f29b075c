using System.Runtime.CompilerServices;

namespace Lawnguard.Engine;

/// <summary>A part of a game object. Engine components and game behaviours derive from it.</summary>
public abstract class Component : EngineObject
{
    // One link: a transform's is its object, every other component's the transform of its object, through which the
    // object is reached. A link to each would cost every component of a crowd 8 bytes, and a transform a link to itself.
    // Reaching the transform, the commonest read of all, costs one load and a check of what the link is.
    private protected object? _link;
    internal bool awoken;

    /// <summary>
    /// True for behaviours, set once when one is made (a copy keeps it): the contact callbacks test it per component
    /// instead of a type test that walks the class chain of every zombie and plant.
    /// </summary>
    internal readonly bool isBehaviour;

    private protected Component(bool behaviour) => isBehaviour = behaviour;

    protected Component() { }

    public GameObject gameObject => attachedObject ?? throw new InvalidOperationException("component is not attached");
    public Transform transform => attachedTransform ?? throw new InvalidOperationException("component is not attached");

    /// <summary>The transform, or null before the component is attached (for hints that must not throw).</summary>
    internal Transform? attachedTransform => _link is Transform t ? t : _link != null ? Unsafe.As<Transform>(this) : null;

    /// <summary>The object, or null before the component is attached.</summary>
    GameObject? attachedObject => _link is Transform t ? Unsafe.As<GameObject?>(t._link) : Unsafe.As<GameObject?>(_link);

    public override string name
    {
        get => attachedObject?.name ?? GetType().Name;
        set => gameObject.name = value;
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    internal void Attach(GameObject go)
    {
        _link = this is Transform ? go : go.transform;
    }

    public bool CompareTag(string t) => gameObject.CompareTag(t);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? c) where T : class =>
        gameObject.TryGetComponent(out c);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Runs once when the component first becomes part of an active hierarchy.</summary>
    internal virtual void InternalAwake() { }

    /// <summary>Runs when the component is destroyed (after OnDisable).</summary>
    internal virtual void InternalDestroy() { }

    /// <summary>The host/engine's hook when the owner becomes active and enabled, or stops being so.</summary>
    internal virtual void InternalActiveChanged(bool active) { }

    /// <summary>Copies a component's state for cloning; references inside the cloned tree are remapped after.</summary>
    internal virtual Component CloneShallow() => (Component)MemberwiseClone();

    /// <summary>Resets clone-specific state after <see cref="CloneShallow"/>.</summary>
    internal virtual void AfterClone()
    {
        RenewInstanceId();
        awoken = false;
        destroyed = false;
        destroyQueued = false;
    }

    /// <summary>Where <paramref name="layout"/>'s link to its transform lies, in bytes from its first field (for hints).</summary>
    internal static int TransformFieldAt(Component layout) =>
        Prefetch.FieldOffset(layout, ref layout._link);
}
