namespace Lawnguard.Tests.Kinds;

using System.Reflection;
using System.Reflection.Emit;

/// <summary>What a piece of code asks of an animator by name.</summary>
public enum AnimatorAskKind
{
    /// <summary>It sets a trigger and waits for the transition that takes it.</summary>
    Trigger,

    /// <summary>It sets a bool that a transition reads.</summary>
    Bool,

    /// <summary>It sets a float or an int by name.</summary>
    Number,

    /// <summary>It plays or cross-fades into a state.</summary>
    Play,

    /// <summary>It checks whether the animator is in a state.</summary>
    InState,
}

/// <summary>One name a method asks of its own object's animator.</summary>
public readonly record struct AnimatorAsk(AnimatorAskKind kind, string name, MethodBase method, bool guarded = false)
{
    public override string ToString() => $"{kind} \"{name}\" in {method.DeclaringType?.Name}.{method.Name}";
}

/// <summary>
/// Reads the compiled code of the game for what its behaviours ask of their own animator by name: the triggers
/// and bools they set, the states they play and the states they check. A name reaches the call as a string, as
/// the hash of a string (kept in a field, a local or returned by a helper) or through either branch of a choice;
/// a small stack walk of each method's instructions follows it there. Only calls on the behaviour's own animator
/// (its <c>anim</c> or its own <c>GetComponent&lt;Animator&gt;()</c>) count: what a plant asks of a zombie's
/// animator waits on another kind's controller. A name the method also checks with <c>HasState</c> or
/// <c>HasParameter</c> is a guarded ask: code shared by many kinds plays it only where the controller has it.
/// </summary>
public sealed class AnimatorAsks
{
    const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> s_opcodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value);

    readonly Assembly _assembly;
    readonly Dictionary<FieldInfo, HashSet<string>> _fieldNames = new();
    readonly Dictionary<MethodBase, HashSet<string>> _returnNames = new();
    readonly Dictionary<MethodBase, List<AnimatorAsk>> _asks = new();
    readonly Dictionary<MethodBase, List<MethodBase>> _calls = new();
    readonly HashSet<MethodBase> _called = new();
    readonly Dictionary<MethodBase, HashSet<string>> _strings = new();

    public AnimatorAsks(Assembly assembly)
    {
        _assembly = assembly;
        var methods = assembly.GetTypes().SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)))
            .Where(m => m.GetMethodBody() != null).ToList();
        // Names kept in fields and returned by helpers are learnt first, twice so that a helper returning another
        // helper's name is known too; the asks are read in the last walk.
        for (int pass = 0; pass < 3; pass++)
        {
            foreach (var m in methods)
            {
                Walk(m, record: pass == 2);
            }
        }
    }

    /// <summary>The asks of one method (not of what it calls).</summary>
    public IReadOnlyList<AnimatorAsk> Of(MethodBase method) => _asks.GetValueOrDefault(method) ?? (IReadOnlyList<AnimatorAsk>)[];

    /// <summary>The methods of the game a method calls by a plain call (a base call included), not virtually.</summary>
    public IReadOnlyList<MethodBase> CallsOf(MethodBase method) => _calls.GetValueOrDefault(method) ?? (IReadOnlyList<MethodBase>)[];

    /// <summary>The strings a method names (a method it invokes by name among them).</summary>
    public IReadOnlySet<string> StringsOf(MethodBase method) => _strings.GetValueOrDefault(method) ?? (IReadOnlySet<string>)new HashSet<string>();

    /// <summary>Whether any code of the game calls the method or takes it as a delegate.</summary>
    public bool IsCalled(MethodInfo method) => _called.Contains(method) || _called.Contains(method.GetBaseDefinition());

    /// <summary>
    /// Every method that runs as the code of a behaviour class: what it declares and inherits, but not a base
    /// method it overrides unless an override calls it, and the hidden classes of its lambdas and coroutines.
    /// </summary>
    public List<MethodBase> CodeOf(Type kind, Type stop)
    {
        var chain = new List<Type>();
        for (var t = kind; t != null && t != stop; t = t.BaseType)
        {
            chain.Add(t);
        }
        var own = new HashSet<MethodBase>();
        var overridden = new HashSet<MethodBase>();
        var seenSlots = new HashSet<MethodInfo>();
        foreach (var t in chain)
        {
            foreach (var m in t.GetMethods(All))
            {
                // The most derived declaration of a virtual slot runs; the bases' run only when it calls them.
                if (m.IsVirtual && !seenSlots.Add(m.GetBaseDefinition()))
                {
                    overridden.Add(m);
                    continue;
                }
                own.Add(m);
            }
            foreach (var c in t.GetConstructors(All))
            {
                own.Add(c);
            }
            foreach (var nested in Nested(t))
            {
                foreach (var m in nested.GetMethods(All).Cast<MethodBase>().Concat(nested.GetConstructors(All)))
                {
                    own.Add(m);
                }
            }
        }
        var result = new List<MethodBase>(own);
        var queue = new Queue<MethodBase>(own);
        while (queue.Count > 0)
        {
            foreach (var callee in CallsOf(queue.Dequeue()))
            {
                if (overridden.Contains(callee) && own.Add(callee))
                {
                    result.Add(callee);
                    queue.Enqueue(callee);
                }
            }
        }
        return result;
    }

    static IEnumerable<Type> Nested(Type t)
    {
        foreach (var n in t.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            // Only the compiler's hidden classes (closures, coroutines) are the class's own code; a named nested
            // type is a class of its own.
            if (!n.Name.StartsWith('<'))
            {
                continue;
            }
            yield return n;
            foreach (var deeper in Nested(n))
            {
                yield return deeper;
            }
        }
    }

    // ---- the walk ----

    enum Shape
    {
        Plain,
        This,
        OwnAnimator,
        OtherAnimator,
        StateInfo,
        StateHash,
        False,
    }

    sealed class Value
    {
        public static readonly Value Unknown = new(Shape.Plain, null);

        public Value(Shape shape, HashSet<string>? names)
        {
            this.shape = shape;
            this.names = names;
        }

        public readonly Shape shape;
        public readonly HashSet<string>? names;

        public static Value Merge(Value a, Value b)
        {
            if (a == b)
            {
                return a;
            }
            HashSet<string>? names = a.names == null ? b.names : b.names == null ? a.names : new HashSet<string>(a.names.Concat(b.names));
            return new Value(a.shape == b.shape ? a.shape : Shape.Plain, names);
        }
    }

    static Value Names(HashSet<string>? names) => names == null || names.Count == 0 ? Value.Unknown : new Value(Shape.Plain, names);

    void Walk(MethodBase method, bool record)
    {
        var body = method.GetMethodBody()!;
        byte[]? il = body.GetILAsByteArray();
        if (il == null)
        {
            return;
        }
        var module = method.Module;
        var typeArgs = method.DeclaringType is { IsGenericType: true } dt ? dt.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var stack = new List<Value>();
        var locals = new Dictionary<int, Value>();
        var atTarget = new Dictionary<int, List<Value>>();
        var asks = new List<AnimatorAsk>();
        var guards = new HashSet<string>();
        var calls = new List<MethodBase>();
        var strings = new HashSet<string>();
        bool thisIsOwner = !method.IsStatic && typeof(Behaviour).IsAssignableFrom(method.DeclaringType);
        bool reachable = true;
        int pos = 0;

        Value Pop() => PopAt(stack);

        void Jump(int target)
        {
            var copy = new List<Value>(stack);
            if (atTarget.TryGetValue(target, out var known))
            {
                for (int i = 0; i < Math.Min(known.Count, copy.Count); i++)
                {
                    known[known.Count - 1 - i] = Value.Merge(known[known.Count - 1 - i], copy[copy.Count - 1 - i]);
                }
            }
            else
            {
                atTarget[target] = copy;
            }
        }

        while (pos < il.Length)
        {
            if (atTarget.TryGetValue(pos, out var incoming))
            {
                if (!reachable)
                {
                    stack = new List<Value>(incoming);
                }
                else
                {
                    for (int i = 0; i < Math.Min(incoming.Count, stack.Count); i++)
                    {
                        stack[stack.Count - 1 - i] = Value.Merge(stack[stack.Count - 1 - i], incoming[incoming.Count - 1 - i]);
                    }
                }
            }
            reachable = true;
            short code = il[pos++];
            if (code == 0xFE)
            {
                code = (short)(0xFE00 | il[pos++]);
            }
            if (!s_opcodes.TryGetValue(code, out var op))
            {
                return;
            }
            int operandAt = pos;
            pos += OperandSize(op, il, pos);
            int token = op.OperandType is OperandType.InlineNone or OperandType.ShortInlineBrTarget or OperandType.ShortInlineI
                or OperandType.ShortInlineVar or OperandType.InlineVar or OperandType.InlineI8 or OperandType.InlineR
                or OperandType.ShortInlineR or OperandType.InlineSwitch
                ? 0 : BitConverter.ToInt32(il, operandAt);

            if (op == OpCodes.Ldstr)
            {
                string s = module.ResolveString(token);
                strings.Add(s);
                stack.Add(Names([s]));
                continue;
            }
            if (op == OpCodes.Ldarg_0 || (op == OpCodes.Ldarg_S && il[operandAt] == 0) || (op == OpCodes.Ldarg && BitConverter.ToInt16(il, operandAt) == 0))
            {
                stack.Add(thisIsOwner ? new Value(Shape.This, null) : Value.Unknown);
                continue;
            }
            if (op == OpCodes.Ldc_I4_0)
            {
                stack.Add(new Value(Shape.False, null));
                continue;
            }
            if (IsStloc(op, il, operandAt, out int slot))
            {
                locals[slot] = Pop();
                continue;
            }
            if (IsLdloc(op, il, operandAt, out slot))
            {
                stack.Add(locals.GetValueOrDefault(slot) ?? Value.Unknown);
                continue;
            }
            if (op == OpCodes.Ldsfld || op == OpCodes.Ldfld || op == OpCodes.Ldflda || op == OpCodes.Ldsflda)
            {
                var field = Resolve(() => module.ResolveField(token, typeArgs, methodArgs));
                var receiver = op == OpCodes.Ldfld || op == OpCodes.Ldflda ? Pop() : Value.Unknown;
                if (field == null)
                {
                    stack.Add(Value.Unknown);
                }
                else if (field.Name == "<>4__this" && typeof(Behaviour).IsAssignableFrom(field.FieldType))
                {
                    // A lambda's or coroutine's hold on the behaviour that made it.
                    stack.Add(new Value(Shape.This, null));
                }
                else if (field.FieldType == typeof(Animator))
                {
                    // "anim" is the animator on the behaviour's own object; another field holds a part's (a driver
                    // in a cockpit, a dancer led).
                    bool own = receiver.shape == Shape.This && field.Name == nameof(Entity.anim);
                    stack.Add(new Value(own ? Shape.OwnAnimator : Shape.OtherAnimator, null));
                }
                else
                {
                    stack.Add(Names(_fieldNames.GetValueOrDefault(Generic(field))));
                }
                continue;
            }
            if (op == OpCodes.Stsfld || op == OpCodes.Stfld)
            {
                var value = Pop();
                if (op == OpCodes.Stfld)
                {
                    Pop();
                }
                var field = Resolve(() => module.ResolveField(token, typeArgs, methodArgs));
                if (field != null && value.names != null)
                {
                    Learn(_fieldNames, Generic(field), value.names);
                }
                continue;
            }
            if (op == OpCodes.Dup)
            {
                var top = Pop();
                stack.Add(top);
                stack.Add(top);
                continue;
            }
            if (op == OpCodes.Ret)
            {
                if (method is MethodInfo { ReturnType: var rt } && rt != typeof(void) && stack.Count > 0)
                {
                    var value = Pop();
                    if (value.names != null)
                    {
                        Learn(_returnNames, method, value.names);
                    }
                }
                stack.Clear();
                reachable = false;
                continue;
            }
            if (op == OpCodes.Ceq || op == OpCodes.Beq || op == OpCodes.Beq_S || op == OpCodes.Bne_Un || op == OpCodes.Bne_Un_S)
            {
                var b = Pop();
                var a = Pop();
                // A state's hash compared with a name's hash: a check of the state it is in.
                foreach (var (state, name) in new[] { (a, b), (b, a) })
                {
                    if (state.shape == Shape.StateHash && name.names != null)
                    {
                        foreach (var n in name.names)
                        {
                            asks.Add(new AnimatorAsk(AnimatorAskKind.InState, n, method));
                        }
                    }
                }
                if (op == OpCodes.Ceq)
                {
                    stack.Add(Value.Unknown);
                }
                else
                {
                    Jump(pos + Branch(op, il, operandAt));
                }
                continue;
            }
            if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj || op == OpCodes.Ldftn || op == OpCodes.Ldvirtftn)
            {
                var callee = Resolve(() => module.ResolveMethod(token, typeArgs, methodArgs));
                if (callee == null)
                {
                    stack.Clear();
                    continue;
                }
                var definition = Definition(callee);
                if (definition.Module.Assembly == _assembly)
                {
                    // A virtual call runs the override; only a plain call (a base call among them) runs this very
                    // method.
                    if (op == OpCodes.Call)
                    {
                        calls.Add(definition);
                    }
                    _called.Add(definition);
                }
                if (op == OpCodes.Ldftn || op == OpCodes.Ldvirtftn)
                {
                    if (op == OpCodes.Ldvirtftn)
                    {
                        Pop();
                    }
                    stack.Add(Value.Unknown);
                    continue;
                }
                var parameters = callee.GetParameters();
                var args = new Value[parameters.Length];
                for (int i = parameters.Length - 1; i >= 0; i--)
                {
                    args[i] = Pop();
                }
                var self = op != OpCodes.Newobj && !callee.IsStatic ? Pop() : Value.Unknown;
                var result = Call(callee, self, args, asks, guards, method);
                if (op == OpCodes.Newobj)
                {
                    stack.Add(Value.Unknown);
                }
                else if (callee is MethodInfo mi && mi.ReturnType != typeof(void))
                {
                    stack.Add(result ?? Names(_returnNames.GetValueOrDefault(definition)));
                }
                continue;
            }
            if (op.FlowControl == FlowControl.Branch)
            {
                Jump(pos + Branch(op, il, operandAt));
                stack.Clear();
                reachable = false;
                continue;
            }
            if (op == OpCodes.Throw || op == OpCodes.Rethrow || op == OpCodes.Endfinally || op == OpCodes.Leave || op == OpCodes.Leave_S)
            {
                stack.Clear();
                reachable = false;
                continue;
            }
            if (op == OpCodes.Switch)
            {
                Pop();
                int n = BitConverter.ToInt32(il, operandAt);
                for (int i = 0; i < n; i++)
                {
                    Jump(pos + BitConverter.ToInt32(il, operandAt + 4 + 4 * i));
                }
                continue;
            }
            int pops = Pops(op.StackBehaviourPop);
            for (int i = 0; i < pops; i++)
            {
                Pop();
            }
            if (op.FlowControl == FlowControl.Cond_Branch)
            {
                Jump(pos + Branch(op, il, operandAt));
            }
            int pushes = Pushes(op.StackBehaviourPush);
            for (int i = 0; i < pushes; i++)
            {
                stack.Add(Value.Unknown);
            }
        }
        if (record)
        {
            for (int i = 0; i < asks.Count; i++)
            {
                if (guards.Contains(asks[i].name))
                {
                    asks[i] = asks[i] with { guarded = true };
                }
            }
            if (asks.Count > 0)
            {
                _asks[method] = asks;
            }
            if (calls.Count > 0)
            {
                _calls[method] = calls;
            }
            if (strings.Count > 0)
            {
                _strings[method] = strings;
            }
        }
    }

    // What an animator call asks; the value it gives back when that matters to the walk.
    static Value? Call(MethodBase callee, Value self, Value[] args, List<AnimatorAsk> asks, HashSet<string> guards, MethodBase method)
    {
        var owner = callee.DeclaringType;
        if (callee.Name == nameof(Animator.StringToHash) && owner == typeof(Animator))
        {
            return args[0].names == null ? Value.Unknown : new Value(Shape.Plain, args[0].names);
        }
        if (callee.Name == "GetComponent" && callee is MethodInfo { IsGenericMethod: true } g && g.GetGenericArguments()[0] == typeof(Animator))
        {
            return new Value(self.shape == Shape.This ? Shape.OwnAnimator : Shape.OtherAnimator, null);
        }
        if (owner == typeof(AnimatorStateInfo))
        {
            if (callee.Name == nameof(AnimatorStateInfo.IsName) && self.shape == Shape.StateInfo)
            {
                Add(asks, AnimatorAskKind.InState, args[0], method);
            }
            if (callee.Name is "get_shortNameHash" or "get_fullPathHash" && self.shape == Shape.StateInfo)
            {
                return new Value(Shape.StateHash, null);
            }
            return null;
        }
        if (owner != typeof(Animator) || self.shape != Shape.OwnAnimator)
        {
            return null;
        }
        switch (callee.Name)
        {
            case nameof(Animator.SetTrigger):
                Add(asks, AnimatorAskKind.Trigger, args[0], method);
                break;
            case nameof(Animator.SetBool):
                // Putting a bool down waits for nothing.
                if (args[1].shape != Shape.False)
                {
                    Add(asks, AnimatorAskKind.Bool, args[0], method);
                }
                break;
            case nameof(Animator.SetFloat) or nameof(Animator.SetInteger):
                Add(asks, AnimatorAskKind.Number, args[0], method);
                break;
            case nameof(Animator.Play) or nameof(Animator.CrossFade):
                Add(asks, AnimatorAskKind.Play, args[0], method);
                break;
            case nameof(Animator.HasState):
                guards.UnionWith(args[1].names ?? []);
                break;
            case nameof(Animator.HasParameter):
                guards.UnionWith(args[0].names ?? []);
                break;
            case nameof(Animator.GetCurrentAnimatorStateInfo):
                return new Value(Shape.StateInfo, null);
        }
        return null;
    }

    static void Add(List<AnimatorAsk> asks, AnimatorAskKind kind, Value name, MethodBase method)
    {
        foreach (var n in name.names ?? [])
        {
            asks.Add(new AnimatorAsk(kind, n, method));
        }
    }

    static void Learn<TKey>(Dictionary<TKey, HashSet<string>> table, TKey key, HashSet<string> names) where TKey : notnull
    {
        if (!table.TryGetValue(key, out var known))
        {
            table[key] = known = new HashSet<string>();
        }
        known.UnionWith(names);
    }

    static Value PopAt(List<Value> stack)
    {
        // A walk that lost track of the stack (a handler's start, a join it never saw) reads what is missing as
        // unknown rather than fail.
        if (stack.Count == 0)
        {
            return Value.Unknown;
        }
        var top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    static T? Resolve<T>(Func<T?> resolve) where T : class
    {
        try
        {
            return resolve();
        }
        catch (ArgumentException)
        {
            return null;
        }
        catch (TypeLoadException)
        {
            return null;
        }
        catch (MissingMemberException)
        {
            return null;
        }
        catch (BadImageFormatException)
        {
            return null;
        }
    }

    static FieldInfo Generic(FieldInfo field) =>
        field.DeclaringType is { IsGenericType: true, IsGenericTypeDefinition: false } t
            ? t.GetGenericTypeDefinition().GetField(field.Name, All) ?? field
            : field;

    static MethodBase Definition(MethodBase method)
    {
        if (method is MethodInfo { IsGenericMethod: true, IsGenericMethodDefinition: false } generic)
        {
            method = generic.GetGenericMethodDefinition();
        }
        if (method.DeclaringType is { IsGenericType: true, IsGenericTypeDefinition: false } t)
        {
            return MethodBase.GetMethodFromHandle(method.MethodHandle, t.GetGenericTypeDefinition().TypeHandle) ?? method;
        }
        return method;
    }

    static bool IsStloc(OpCode op, byte[] il, int at, out int slot)
    {
        slot = op == OpCodes.Stloc_0 ? 0 : op == OpCodes.Stloc_1 ? 1 : op == OpCodes.Stloc_2 ? 2 : op == OpCodes.Stloc_3 ? 3
            : op == OpCodes.Stloc_S ? il[at] : op == OpCodes.Stloc ? BitConverter.ToUInt16(il, at) : -1;
        return slot >= 0;
    }

    static bool IsLdloc(OpCode op, byte[] il, int at, out int slot)
    {
        slot = op == OpCodes.Ldloc_0 ? 0 : op == OpCodes.Ldloc_1 ? 1 : op == OpCodes.Ldloc_2 ? 2 : op == OpCodes.Ldloc_3 ? 3
            : op == OpCodes.Ldloc_S || op == OpCodes.Ldloca_S ? il[at] : op == OpCodes.Ldloc || op == OpCodes.Ldloca ? BitConverter.ToUInt16(il, at) : -1;
        return slot >= 0;
    }

    static int Branch(OpCode op, byte[] il, int at) => op.OperandType == OperandType.ShortInlineBrTarget ? (sbyte)il[at] : BitConverter.ToInt32(il, at);

    static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    static int Pops(StackBehaviour b) => b switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
        StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi => 2,
        StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4 or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
        _ => 0,
    };

    static int Pushes(StackBehaviour b) => b switch
    {
        StackBehaviour.Push1 or StackBehaviour.Pushi or StackBehaviour.Pushi8 or StackBehaviour.Pushr4 or StackBehaviour.Pushr8
            or StackBehaviour.Pushref => 1,
        StackBehaviour.Push1_push1 => 2,
        _ => 0,
    };
}
