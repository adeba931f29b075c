using System.Collections;
using System.Linq.Expressions;
using System.Reflection;

namespace Lawnguard.Engine;

/// <summary>
/// How to turn a destroyed tree of one template back into a tree as its template builds it. Two never-run builds of
/// the template are compared field by field: what both share (sprites, controllers, tables, nulls) is shared again,
/// what points inside the tree points at the matching object of the reused tree, and what each build made for itself
/// (lists, buffers, modules, helper objects) is the reused tree's own object, set back in place to the first build's
/// contents. A field this cannot set back (a closure, a non-empty set, a struct holding its own references) refuses
/// the template: its trees are destroyed as before.
/// </summary>
internal sealed class ReusePlan
{
    enum Op : byte { Assign, Internal, Own, Alias, OwnList, OwnArray, Clear, Delegate }

    sealed class FieldOp
    {
        public Op op;
        public Func<object, object?> get = null!;
        public Action<object, object?>? set;
        public object? value;
        public int index;
        public int slot;
        public ObjPlan? sub;
        public (int at, int index)[]? remaps;
        public Action<object, object>? copyList;
        public Action<object>? clear;
        public MethodInfo? method;

        // The field's helper object is passed from owner to owner (see PassedOnAttribute): a restore sets back the
        // one it holds at the time, not the one it held when the tree was captured.
        public bool current;
    }

    sealed class ObjPlan
    {
        public Action<object, object>? copyPlain;
        public FieldOp[] ops = [];
    }

    readonly EngineObject[] _pristine;
    readonly ObjPlan[] _plans;
    readonly Dictionary<EngineObject, int> _indexA = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<EngineObject, int> _indexB = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, ObjPlan> _visitedA = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, object> _aliases = new(ReferenceEqualityComparer.Instance);
    int _slots;
    bool _hasAliases;

    /// <summary>Why the template cannot be reused, or null when it can.</summary>
    public string? refusal { get; private set; }

    public int objectCount => _pristine.Length;

    public int ownCount => _slots;

    /// <summary>The objects of the first build in walk order (for tests and the structure check).</summary>
    public EngineObject[] pristine => _pristine;

    ReusePlan(EngineObject[] a, EngineObject[] b)
    {
        _pristine = a;
        _plans = new ObjPlan[a.Length];
        if (a.Length != b.Length)
        {
            refusal = "the two builds differ in shape";
            return;
        }
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i].GetType() != b[i].GetType())
            {
                refusal = "the two builds differ in shape";
                return;
            }
            _indexA[a[i]] = i;
            _indexB[b[i]] = i;
        }
        for (int i = 0; i < a.Length && refusal == null; i++)
        {
            _plans[i] = PlanObject(a[i], b[i]);
        }
        _visitedA.Clear();
    }

    public static ReusePlan Build(EngineObject[] a, EngineObject[] b) => new(a, b);

    // ---- planning ----

    ObjPlan PlanObject(object a, object b)
    {
        var type = a.GetType();
        var plan = new ObjPlan { copyPlain = Accessors.PlainCopier(type) };
        _visitedA[a] = plan;
        var ops = new List<FieldOp>();
        foreach (var f in Accessors.Fields(type))
        {
            if (refusal != null)
            {
                break;
            }
            var op = PlanField(f, a, b);
            if (op != null)
            {
                ops.Add(op);
            }
        }
        plan.ops = ops.ToArray();
        return plan;
    }

    FieldOp? PlanField(FieldInfo f, object aOwner, object bOwner)
    {
        var ft = f.FieldType;
        if (ft == typeof(string) || (ft.IsValueType && !Accessors.HoldsReferences(ft)))
        {
            return null; // copied by the type's plain copier
        }
        object? av = f.GetValue(aOwner), bv = f.GetValue(bOwner);
        bool readOnly = f.IsInitOnly;
        if (ft.IsValueType)
        {
            if (readOnly)
            {
                return null;
            }
            if (!Equals(av, bv))
            {
                return Refuse($"{f.DeclaringType!.Name}.{f.Name} holds references of its own");
            }
            return Make(Op.Assign, f, av);
        }
        if (av is null)
        {
            return bv is null ? Make(Op.Assign, f, null) : Refuse($"{f.DeclaringType!.Name}.{f.Name} is set in one build only");
        }
        if (av is EngineObject eo)
        {
            if (_indexA.TryGetValue(eo, out int i))
            {
                if (bv is not EngineObject eb || !_indexB.TryGetValue(eb, out int j) || j != i)
                {
                    return Refuse($"{f.DeclaringType!.Name}.{f.Name} points at different parts");
                }
                var op = Make(Op.Internal, f, null);
                op.index = i;
                return op;
            }
            return ReferenceEquals(av, bv) ? Make(Op.Assign, f, av) : Refuse($"{f.DeclaringType!.Name}.{f.Name} points outside");
        }
        if (ReferenceEquals(av, bv) || av is Sprite or Type)
        {
            return Make(Op.Assign, f, av);
        }
        if (bv is null || av.GetType() != bv.GetType())
        {
            return Refuse($"{f.DeclaringType!.Name}.{f.Name} differs in kind between builds");
        }
        if (av is Delegate d)
        {
            if (d.GetInvocationList().Length != 1 || d.Target is not EngineObject target
                || !_indexA.TryGetValue(target, out int ti))
            {
                return Refuse($"{f.DeclaringType!.Name}.{f.Name} is a closure");
            }
            var op = Make(Op.Delegate, f, av);
            op.index = ti;
            op.method = d.Method;
            return op;
        }
        if (_visitedA.ContainsKey(av))
        {
            _hasAliases = true;
            return Make(Op.Alias, f, av);
        }
        if (av is Array arr)
        {
            var op = Make(Op.OwnArray, f, av);
            op.slot = _slots++;
            op.current = f.IsDefined(typeof(ResizedInPlayAttribute));
            op.remaps = Remaps(arr, (Array)bv, f);
            _visitedA[av] = null!;
            return op;
        }
        var at = av.GetType();
        if (at.IsGenericType && at.GetGenericTypeDefinition() == typeof(List<>))
        {
            var op = Make(Op.OwnList, f, av);
            op.slot = _slots++;
            op.copyList = Accessors.ListCopier(at);
            op.remaps = Remaps((IList)av, (IList)bv, f);
            _visitedA[av] = null!;
            return op;
        }
        if (Accessors.Clearer(at) is { } clear)
        {
            if (Accessors.CountOf(av) != 0 || Accessors.CountOf(bv) != 0)
            {
                return Refuse($"{f.DeclaringType!.Name}.{f.Name} is a filled collection");
            }
            var op = Make(Op.Clear, f, av);
            op.slot = _slots++;
            op.clear = clear;
            _visitedA[av] = null!;
            return op;
        }
        var own = Make(Op.Own, f, av);
        own.slot = _slots++;
        own.current = f.IsDefined(typeof(PassedOnAttribute));
        own.sub = PlanObject(av, bv);
        return own;
    }

    (int at, int index)[]? Remaps(IList a, IList b, FieldInfo f)
    {
        if (a.Count != b.Count)
        {
            Refuse($"{f.DeclaringType!.Name}.{f.Name} differs in length");
            return null;
        }
        List<(int, int)>? remaps = null;
        for (int k = 0; k < a.Count; k++)
        {
            object? x = a[k], y = b[k];
            if (x is EngineObject ex && _indexA.TryGetValue(ex, out int i))
            {
                if (y is not EngineObject ey || !_indexB.TryGetValue(ey, out int j) || i != j)
                {
                    Refuse($"{f.DeclaringType!.Name}.{f.Name} points at different parts");
                    return null;
                }
                (remaps ??= new()).Add((k, i));
            }
            else if (!ReferenceEquals(x, y) && !(x is not null && x.GetType().IsValueType && x.Equals(y)) && x is not Sprite)
            {
                Refuse($"{f.DeclaringType!.Name}.{f.Name} holds objects of its own");
                return null;
            }
        }
        return remaps?.ToArray();
    }

    FieldOp? Refuse(string why)
    {
        refusal ??= why;
        return null;
    }

    static FieldOp Make(Op op, FieldInfo f, object? value) => new()
    {
        op = op,
        get = Accessors.Getter(f),
        set = f.IsInitOnly ? null : Accessors.Setter(f),
        value = value,
    };

    // ---- capture and restore ----

    /// <summary>
    /// Records the own objects (lists, buffers, helpers) of a live tree laid out as the plan's, so a later restore
    /// sets them back in place even if play pointed a field elsewhere. False when they do not match the builds'.
    /// </summary>
    public bool Capture(EngineObject[] objects, object?[] own)
    {
        for (int i = 0; i < _plans.Length; i++)
        {
            if (!CaptureObject(_plans[i], objects[i], own))
            {
                return false;
            }
        }
        return true;
    }

    static bool CaptureObject(ObjPlan plan, object obj, object?[] own)
    {
        foreach (var op in plan.ops)
        {
            if (op.op is not (Op.Own or Op.OwnList or Op.OwnArray or Op.Clear))
            {
                continue;
            }
            var cur = op.get(obj);
            if (op.current)
            {
                // Set back in whichever the field holds when the tree is brought back (it may hold none now, or an
                // array play grew).
                continue;
            }
            if (cur == null || cur.GetType() != op.value!.GetType()
                || (cur is Array ca && ca.Length != ((Array)op.value).Length))
            {
                return false;
            }
            own[op.slot] = cur;
            if (op.sub != null && !CaptureObject(op.sub, cur, own))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Sets every field of every object of the tree back to the first build's.</summary>
    public void Restore(EngineObject[] objects, object?[] own)
    {
        _aliases.Clear();
        for (int i = 0; i < _plans.Length; i++)
        {
            RestoreObject(_plans[i], _pristine[i], objects[i], objects, own);
        }
        for (int i = 0; i < objects.Length; i++)
        {
            if (objects[i] is GameObject go)
            {
                go.RecountPhysics();
            }
        }
        _aliases.Clear();
    }

    void RestoreObject(ObjPlan plan, object src, object dst, EngineObject[] objects, object?[] own)
    {
        plan.copyPlain?.Invoke(src, dst);
        foreach (var op in plan.ops)
        {
            switch (op.op)
            {
                case Op.Assign:
                    op.set?.Invoke(dst, op.value);
                    break;
                case Op.Internal:
                    op.set?.Invoke(dst, objects[op.index]);
                    break;
                case Op.Alias:
                    op.set?.Invoke(dst, _aliases.GetValueOrDefault(op.value!));
                    break;
                case Op.Delegate:
                    var target = objects[op.index];
                    if (op.get(dst) is not Delegate cur || cur.Target != target || cur.Method != op.method)
                    {
                        op.set?.Invoke(dst, Delegate.CreateDelegate(op.value!.GetType(), target, op.method!));
                    }
                    break;
                default:
                    var mine = op.current ? own[op.slot] = Current(op, dst) : own[op.slot]!;
                    op.set?.Invoke(dst, mine);
                    if (_hasAliases)
                    {
                        _aliases[op.value!] = mine;
                    }
                    switch (op.op)
                    {
                        case Op.Own:
                            RestoreObject(op.sub!, op.value!, mine, objects, own);
                            break;
                        case Op.OwnList:
                            op.copyList!(op.value!, mine);
                            SetRemaps((IList)mine, op.remaps, objects);
                            break;
                        case Op.OwnArray:
                            var from = (Array)op.value!;
                            Array.Copy(from, (Array)mine, from.Length);
                            SetRemaps((IList)mine, op.remaps, objects);
                            break;
                        case Op.Clear:
                            op.clear!(mine);
                            break;
                    }
                    break;
            }
        }
    }

    /// <summary>What a field passed on or resized in play is set back in: what it holds now, where that fits.</summary>
    static object Current(FieldOp op, object dst)
    {
        var now = op.get(dst);
        if (op.value is Array pristine)
        {
            return now is Array a && a.Length == pristine.Length ? a : Array.CreateInstance(pristine.GetType().GetElementType()!, pristine.Length);
        }
        return now ?? Activator.CreateInstance(op.value!.GetType())!;
    }

    static void SetRemaps(IList into, (int at, int index)[]? remaps, EngineObject[] objects)
    {
        if (remaps == null)
        {
            return;
        }
        foreach (var (at, index) in remaps)
        {
            into[at] = objects[index];
        }
    }

    /// <summary>Compiled field access, made once per type and field.</summary>
    static class Accessors
    {
        static readonly Dictionary<Type, FieldInfo[]> s_fields = new();
        static readonly Dictionary<Type, Action<object, object>?> s_plain = new();
        static readonly Dictionary<FieldInfo, Func<object, object?>> s_getters = new();
        static readonly Dictionary<FieldInfo, Action<object, object?>> s_setters = new();
        static readonly Dictionary<Type, Action<object, object>> s_lists = new();
        static readonly Dictionary<Type, Action<object>?> s_clearers = new();

        // The keeper's own marks on a root are not state of the tree; a buffer read only up to its count is kept.
        static bool Skipped(FieldInfo f) =>
            (f.DeclaringType == typeof(GameObject) && f.Name == nameof(GameObject.keptBy)) || f.IsDefined(typeof(KeptOnReuseAttribute));

        public static FieldInfo[] Fields(Type type)
        {
            lock (s_fields)
            {
                if (!s_fields.TryGetValue(type, out var fields))
                {
                    var list = new List<FieldInfo>();
                    for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                    {
                        foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                            | BindingFlags.DeclaredOnly))
                        {
                            if (!Skipped(f))
                            {
                                list.Add(f);
                            }
                        }
                    }
                    fields = list.ToArray();
                    s_fields[type] = fields;
                }
                return fields;
            }
        }

        public static Action<object, object>? PlainCopier(Type type)
        {
            lock (s_plain)
            {
                if (s_plain.TryGetValue(type, out var copier))
                {
                    return copier;
                }
                var src = Expression.Parameter(typeof(object), "src");
                var dst = Expression.Parameter(typeof(object), "dst");
                var s = Expression.Variable(type, "s");
                var d = Expression.Variable(type, "d");
                var body = new List<Expression>
                {
                    Expression.Assign(s, Expression.Convert(src, type)),
                    Expression.Assign(d, Expression.Convert(dst, type)),
                };
                foreach (var f in Fields(type))
                {
                    var ft = f.FieldType;
                    if (!f.IsInitOnly && (ft == typeof(string) || (ft.IsValueType && !Accessors.HoldsReferences(ft))))
                    {
                        body.Add(Expression.Assign(Expression.Field(d, f), Expression.Field(s, f)));
                    }
                }
                copier = body.Count == 2 ? null
                    : Expression.Lambda<Action<object, object>>(Expression.Block([s, d], body), src, dst).Compile();
                s_plain[type] = copier;
                return copier;
            }
        }

        public static Func<object, object?> Getter(FieldInfo f)
        {
            lock (s_getters)
            {
                if (!s_getters.TryGetValue(f, out var getter))
                {
                    var o = Expression.Parameter(typeof(object), "o");
                    getter = Expression.Lambda<Func<object, object?>>(
                        Expression.Convert(Expression.Field(Expression.Convert(o, f.DeclaringType!), f), typeof(object)), o).Compile();
                    s_getters[f] = getter;
                }
                return getter;
            }
        }

        public static Action<object, object?> Setter(FieldInfo f)
        {
            lock (s_setters)
            {
                if (!s_setters.TryGetValue(f, out var setter))
                {
                    var o = Expression.Parameter(typeof(object), "o");
                    var v = Expression.Parameter(typeof(object), "v");
                    setter = Expression.Lambda<Action<object, object?>>(
                        Expression.Assign(Expression.Field(Expression.Convert(o, f.DeclaringType!), f),
                            Expression.Convert(v, f.FieldType)), o, v).Compile();
                    s_setters[f] = setter;
                }
                return setter;
            }
        }

        public static Action<object, object> ListCopier(Type listType)
        {
            lock (s_lists)
            {
                if (!s_lists.TryGetValue(listType, out var copier))
                {
                    var method = typeof(Accessors).GetMethod(nameof(CopyList), BindingFlags.NonPublic | BindingFlags.Static)!
                        .MakeGenericMethod(listType.GetGenericArguments()[0]);
                    copier = method.CreateDelegate<Action<object, object>>();
                    s_lists[listType] = copier;
                }
                return copier;
            }
        }

        static void CopyList<T>(object src, object dst)
        {
            var into = (List<T>)dst;
            into.Clear();
            into.AddRange((List<T>)src);
        }

        public static Action<object>? Clearer(Type type)
        {
            lock (s_clearers)
            {
                if (!s_clearers.TryGetValue(type, out var clearer))
                {
                    var clear = type.GetMethod("Clear", BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
                    bool counted = type.GetProperty("Count", BindingFlags.Instance | BindingFlags.Public)?.PropertyType == typeof(int);
                    if (clear != null && counted)
                    {
                        var o = Expression.Parameter(typeof(object), "o");
                        clearer = Expression.Lambda<Action<object>>(Expression.Call(Expression.Convert(o, type), clear), o).Compile();
                    }
                    s_clearers[type] = clearer;
                }
                return clearer;
            }
        }

        static readonly Dictionary<Type, bool> s_holds = new();

        /// <summary>Whether a value type carries references somewhere inside it.</summary>
        public static bool HoldsReferences(Type valueType)
        {
            if (valueType.IsPrimitive || valueType.IsEnum)
            {
                return false;
            }
            lock (s_holds)
            {
                if (s_holds.TryGetValue(valueType, out bool holds))
                {
                    return holds;
                }
            }
            bool result = false;
            foreach (var f in valueType.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (!f.FieldType.IsValueType || HoldsReferences(f.FieldType))
                {
                    result = true;
                    break;
                }
            }
            lock (s_holds)
            {
                s_holds[valueType] = result;
            }
            return result;
        }

        public static int CountOf(object collection) =>
            collection is ICollection c ? c.Count
                : (int)collection.GetType().GetProperty("Count", BindingFlags.Instance | BindingFlags.Public)!.GetValue(collection)!;
    }
}

/// <summary>
/// On a field that holds a buffer whose contents beyond the object's own count are never read: a reused object keeps
/// the buffer it grew instead of starting from the empty one of a new build.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class KeptOnReuseAttribute : Attribute
{
}

/// <summary>
/// On a field whose helper object its owner gives up while it does not need it, for another owner to take (a body's
/// state while it is out of the world): a reused object's field is set back in the helper it holds at the time.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class PassedOnAttribute : Attribute
{
}

/// <summary>
/// On an array field that play may replace with one of another length (an object's components, as parts are added): a
/// reused object's field is set back in the array it holds at the time, or in a new one of the first build's length.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class ResizedInPlayAttribute : Attribute
{
}
