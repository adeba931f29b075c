namespace Lawnguard.Engine;

/// <summary>A scene object: name, tag, layer, active flag, a transform and its components.</summary>
public sealed class GameObject : EngineObject
{
    // The components after the transform, which comes first and is held by its own field, in order, in an array of
    // their own room: a list object around it would cost each of the thousands of scene objects of a crowded lawn 32
    // bytes more, and the transform's place in it 8.
    [ResizedInPlay]
    Component[] _components;

    static readonly Component[] s_noComponents = [];

    // How many places of the array are used. The counts and the hearing below are as narrow as what they hold needs:
    // with the places and the layer they fill the object's fields to a word less, on each of the thousands of objects
    // of a crowded lawn.
    ushort _componentCount;

    /// <summary>The components in order, the transform first (destroyed ones until they leave).</summary>
    internal ComponentList components => new(this);

    internal bool activeInHierarchyCached;

    /// <summary>The object's place in the scene's object list (−1: none); the scene keeps it, reuse or not.</summary>
    [KeptOnReuse]
    internal int sceneSlot = -1;

    /// <summary>
    /// How many bodies and colliders are among the components (destroyed ones included until they leave the list):
    /// the physics' walks for a body above a collider, or for the colliders under a body, pass over objects with
    /// none without reading their components.
    /// </summary>
    [KeptOnReuse]
    internal ushort bodyComponents, colliderComponents;

    /// <summary>
    /// The contact messages some component of this object overrides, as the physics reads them (-1 until it asks
    /// again): set back whenever the components change.
    /// </summary>
    internal sbyte contactHearing = -1;

    /// <summary>The reuse pool's record of a tree it keeps (on the root only).</summary>
    internal object? keptBy;
    bool _activeSelf = true;
    string _name;

    public GameObject() : this("GameObject") { }

    public GameObject(string name)
    {
        _name = name;
        transform = new Transform();
        transform.Attach(this);
        _components = s_noComponents;
        activeInHierarchyCached = true;
        Scene.Register(this);
    }

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var t in componentTypes)
        {
            AddComponent(t);
        }
    }

    public override string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    public string tag
    {
        get => Tags.Name(_tag);
        set => _tag = Tags.Id(value);
    }

    // The tag by its number among the tags ever given, and the layer in a byte: a crowd's objects share a few tags and
    // layers, and a link and a word for them would cost each of its objects 8 bytes.
    ushort _tag = Tags.Untagged;

    /// <summary>The physics layer; a change is told to the physics, which refreshes its filters at the next step.</summary>
    public int layer
    {
        get => _layer;
        set => PhysicsWorld.SetFilter(ref _layer, value is >= sbyte.MinValue and <= sbyte.MaxValue
            ? (sbyte)value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "a layer is a number from -128 to 127"), this);
    }

    sbyte _layer;

    /// <summary>Every tag ever given to an object, by number: an object keeps the number of its own.</summary>
    static class Tags
    {
        static readonly List<string?> s_names = ["Untagged"];
        static readonly Dictionary<string, ushort> s_ids = new() { ["Untagged"] = 0 };
        static readonly Lock s_lock = new();

        // The number of "Untagged" (the first), and the one of no tag at all.
        public const ushort Untagged = 0;
        const ushort None = ushort.MaxValue;

        public static string Name(ushort id) => id == None ? null! : s_names[id]!;

        public static ushort Id(string? name)
        {
            if (name == null)
            {
                return None;
            }
            // Objects are built on other threads too (templates made ahead): the table is shared.
            lock (s_lock)
            {
                if (!s_ids.TryGetValue(name, out ushort id))
                {
                    if (s_names.Count >= None)
                    {
                        throw new InvalidOperationException("more different tags than objects can tell apart");
                    }
                    id = (ushort)s_names.Count;
                    s_names.Add(name);
                    s_ids[name] = id;
                }
                return id;
            }
        }
    }

    public Transform transform { get; }
    public GameObject gameObject => this;

    /// <summary>The template this object was built from, if any.</summary>
    public string? templateName { get; internal set; }

    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy => activeInHierarchyCached && !destroyed;

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            return;
        }
        _activeSelf = value;
        Scene.RefreshHierarchyActive(this);
    }

    internal bool ParentActive => transform.parent == null || transform.parent.gameObject.activeInHierarchyCached;

    // ---- components ----

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type t)
    {
        if (!typeof(Component).IsAssignableFrom(t) || t.IsAbstract)
        {
            throw new ArgumentException($"{t.Name} is not a concrete component type");
        }
        if (t == typeof(Transform))
        {
            return transform;
        }
        var c = (Component)Activator.CreateInstance(t)!;
        AttachComponent(c);
        return c;
    }

    /// <summary>
    /// Gives back the room the component lists and child lists of this object and of those below it hold beyond
    /// what they hold now. For objects made by the thousand that take no parts once made: a list grown by doubling
    /// holds up to twice the slots it needs. A part added later grows the list again.
    /// </summary>
    public void FitLists()
    {
        if (_components.Length != _componentCount)
        {
            if (_componentCount == 0)
            {
                _components = s_noComponents;
            }
            else
            {
                Array.Resize(ref _components, _componentCount);
            }
        }
        transform.FitChildren();
        foreach (var child in transform.children)
        {
            child.gameObject.FitLists();
        }
    }

    void AttachComponent(Component c)
    {
        if (destroyed)
        {
            throw new InvalidOperationException($"cannot add a component to destroyed object {name}");
        }
        c.Attach(this);
        AddToList(c);
        CountPhysics(c, 1);
        contactHearing = -1;
        Scene.OnComponentAdded(c);
    }

    void AddToList(Component c)
    {
        if (_componentCount == ushort.MaxValue)
        {
            throw new InvalidOperationException($"object {name} holds as many components as an object can");
        }
        if (_componentCount == _components.Length)
        {
            // With the transform, the room doubles from four, as a list's would.
            Array.Resize(ref _components, Math.Max(3, 2 * _componentCount + 1));
        }
        _components[_componentCount++] = c;
    }

    /// <summary>
    /// Counts the bodies and colliders among the components again: a tree the reuse pool brings back has its
    /// component lists set back wholesale (a collider destroyed with its zombie returns), not through the adds.
    /// </summary>
    internal void RecountPhysics()
    {
        bodyComponents = 0;
        colliderComponents = 0;
        foreach (var c in components)
        {
            CountPhysics(c, 1);
        }
    }

    void CountPhysics(Component c, int by)
    {
        if (c is Rigidbody2D)
        {
            bodyComponents = (ushort)(bodyComponents + by);
        }
        else if (c is Collider2D)
        {
            colliderComponents = (ushort)(colliderComponents + by);
        }
    }

    internal void AttachCloned(Component c)
    {
        c.Attach(this);
        AddToList(c);
        CountPhysics(c, 1);
        contactHearing = -1;
        Scene.OnComponentAdded(c);
    }

    internal void RemoveComponent(Component c)
    {
        int i = Array.IndexOf(_components, c, 0, _componentCount);
        if (i >= 0)
        {
            _componentCount--;
            Array.Copy(_components, i + 1, _components, i, _componentCount - i);
            _components[_componentCount] = null!;
            CountPhysics(c, -1);
        }
        contactHearing = -1;
    }

    public T? GetComponent<T>() where T : class
    {
        if (transform is T own && !transform.destroyed)
        {
            return own;
        }
        var array = _components;
        for (int i = 0; i < _componentCount; i++)
        {
            if (array[i] is T t && !array[i].destroyed)
            {
                return t;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
        {
            if (type.IsInstanceOfType(c) && !c.destroyed)
            {
                return c;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return result.ToArray();
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                into.Add(t);
            }
        }
    }

    /// <summary>This object first, then its children depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        GetComponentsInChildren(includeInactive, result);
        return result.ToArray();
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> into) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        GetComponents(into);
        foreach (var child in transform.children)
        {
            child.gameObject.GetComponentsInChildren(includeInactive, into);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }
        return null;
    }

    internal Component ComponentAtSameIndex(Component originalInOtherTree)
    {
        // Used by Instantiate<T>(component): the clone keeps the component order of the original.
        return components[originalInOtherTree.gameObject.components.IndexOf(originalInOtherTree)];
    }

    /// <summary>Calls the parameterless method of that name on every behaviour of this object that has one.</summary>
    public void SendMessage(string methodName)
    {
        // The behaviours as they were when sent (a receiver may add or remove components), in a kept buffer: a
        // message is sent at every pull of an item off a zombie, and a copy of the list each time is garbage.
        int count = components.Count;
        var sent = Snapshots<Component>.Rent(count);
        components.CopyTo(sent);
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (sent[i] is Behaviour b && !b.destroyed)
                {
                    MessageBinder.Call(b, methodName);
                }
            }
        }
        finally
        {
            Snapshots<Component>.Return(sent, count);
        }
    }

    public static GameObject? Find(string name) => Scene.Find(name);

    public static GameObject? FindWithTag(string tag) => Scene.FindWithTag(tag);

    /// <summary>A view of an object's components, in order: read in place, never copied.</summary>
    internal readonly struct ComponentList
    {
        readonly GameObject _owner;

        internal ComponentList(GameObject owner) => _owner = owner;

        public int Count => _owner._componentCount + 1;

        public Component this[int i] => i == 0 ? _owner.transform
            : (uint)(i - 1) < (uint)_owner._componentCount ? _owner._components[i - 1]
            : throw new ArgumentOutOfRangeException(nameof(i));

        public int IndexOf(Component c) => c == _owner.transform ? 0
            : Array.IndexOf(_owner._components, c, 0, _owner._componentCount) is var i and >= 0 ? i + 1 : -1;

        public void CopyTo(Component[] into)
        {
            into[0] = _owner.transform;
            Array.Copy(_owner._components, 0, into, 1, _owner._componentCount);
        }

        /// <summary>Adds the components, in order, to <paramref name="into"/>.</summary>
        public void AddTo(List<Component> into)
        {
            into.Add(_owner.transform);
            into.AddRange(_owner._components.AsSpan(0, _owner._componentCount));
        }

        public Component[] ToArray()
        {
            var all = new Component[Count];
            CopyTo(all);
            return all;
        }

        public Enumerator GetEnumerator() => new(_owner.transform, _owner._components, _owner._componentCount);

        /// <summary>The transform, then the components after it as they stood when the walk began.</summary>
        public struct Enumerator
        {
            readonly Transform _first;
            readonly Component[] _array;
            readonly int _count;
            int _at;

            internal Enumerator(Transform first, Component[] array, int count)
            {
                _first = first;
                _array = array;
                _count = count;
                _at = -2;
            }

            public readonly Component Current => _at < 0 ? _first : _array[_at];

            public bool MoveNext() => ++_at < _count;
        }
    }
}
