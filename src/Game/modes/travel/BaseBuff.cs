using System.Reflection;

namespace Lawnguard;

/// <summary>The hooks of a Travel buff that has code of its own, and the id it serves.</summary>
public interface IBuff<T> where T : struct, Enum
{
    string GetDescription();

    void OnBoardStart(Board board);

    void OnBoardLateStart(Board board);

    void OnBoardEnd(Board board);

    void OnSelect(Board board);

    void ReinforcePlant(Board board, Plant plant);

    void ReinforceZombie(Zombie zombie);

    T BuffType { get; }
}

/// <summary>
/// A Travel buff with code: one shared object per class, found by the id its class declares with a buff-kind
/// attribute. The hooks do nothing unless a class overrides them.
/// </summary>
public abstract class BaseBuff<T> : IBuff<T> where T : struct, Enum
{
    T? _buffType;

    /// <summary>The id the class declares; a class that declares none cannot serve.</summary>
    public T BuffType => _buffType ??= DeclaredKind(GetType());

    public virtual string GetDescription() => "";

    public virtual void OnBoardEnd(Board board)
    {
    }

    public virtual void OnBoardStart(Board board)
    {
    }

    public virtual void OnBoardLateStart(Board board)
    {
    }

    public virtual void OnSelect(Board board)
    {
    }

    public virtual void ReinforcePlant(Board board, Plant plant)
    {
    }

    public virtual void ReinforceZombie(Zombie zombie)
    {
    }

    static T DeclaredKind(Type type)
    {
        foreach (var attribute in type.GetCustomAttributes(inherit: false))
        {
            if (attribute is KindAttribute<T> declaration && declaration.Kinds.Count == 1)
            {
                return declaration.Kinds[0];
            }
        }
        throw new InvalidOperationException($"{type.Name} declares no {typeof(T).Name}");
    }
}

/// <summary>A zombie entry with code of its own.</summary>
public abstract class BaseDebuff : BaseBuff<TravelDebuff>
{
    /// <summary>The zombie kind the entry belongs to; none of the entries with code sets one.</summary>
    public virtual ZombieType ZombieType => ZombieType.NormalZombie;
}

/// <summary>An investment of an Invest run.</summary>
public abstract class InvestBuffData : BaseBuff<InvestBuff>
{
}

/// <summary>An advanced buff with code of its own.</summary>
public abstract class AdvBuffData : BaseBuff<AdvBuff>
{
}

/// <summary>The advanced buff a class serves.</summary>
public sealed class AdvBuffKindAttribute(AdvBuff kind) : KindAttribute<AdvBuff>([kind]);

/// <summary>The zombie entry a class serves.</summary>
public sealed class DebuffKindAttribute(TravelDebuff kind) : KindAttribute<TravelDebuff>([kind]);

/// <summary>The investment a class serves.</summary>
public sealed class InvestKindAttribute(InvestBuff kind) : KindAttribute<InvestBuff>([kind]);

/// <summary>The synergy a class serves.</summary>
public sealed class SynergyKindAttribute(SynergyType kind) : KindAttribute<SynergyType>([kind]);

/// <summary>
/// Builds the Travel buff registries from the classes' declarations: one object per concrete class, under the id
/// its attribute names. A concrete class that declares no id, or an id two classes declare, fails the build.
/// </summary>
public static class TravelBuffRegistry
{
    public static Dictionary<TKind, TBase> Build<TKind, TBase, TAttribute>()
        where TKind : struct, Enum where TBase : class where TAttribute : KindAttribute<TKind>
    {
        var concrete = new List<Type>();
        foreach (var type in typeof(TravelBuffRegistry).Assembly.GetTypes())
        {
            if (!type.IsAbstract && !type.IsInterface && typeof(TBase).IsAssignableFrom(type))
            {
                if (type.GetCustomAttribute<TAttribute>(inherit: false) == null)
                {
                    throw new InvalidOperationException($"{type.Name} declares no {typeof(TKind).Name}");
                }
                concrete.Add(type);
            }
        }
        var registry = new Dictionary<TKind, TBase>();
        foreach (var (kind, type) in KindDeclarations.Collect<TKind, TAttribute>(concrete))
        {
            registry.Add(kind, (TBase)Activator.CreateInstance(type)!);
        }
        return registry;
    }
}
