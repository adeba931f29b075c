namespace Lawnguard;

/// <summary>
/// Binds kinds to the class that carries this attribute: a new object of one of these kinds runs that class. One
/// class may serve several kinds, or none (a class the game keeps for a later template); a kind has at most one
/// class.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = false)]
public abstract class KindAttribute<TKind> : Attribute where TKind : struct, Enum
{
    protected KindAttribute(TKind[] kinds) => Kinds = kinds;

    /// <summary>The kinds the class serves, in the order written.</summary>
    public IReadOnlyList<TKind> Kinds { get; }
}

/// <summary>The plant kinds a plant class serves.</summary>
public sealed class PlantKindAttribute(params PlantType[] kinds) : KindAttribute<PlantType>(kinds);

/// <summary>The zombie kinds a zombie class serves.</summary>
public sealed class ZombieKindAttribute(params ZombieType[] kinds) : KindAttribute<ZombieType>(kinds);

/// <summary>The bullet kinds a bullet class serves.</summary>
public sealed class BulletKindAttribute(params BulletType[] kinds) : KindAttribute<BulletType>(kinds);

/// <summary>The cell-object kinds a grid item class serves.</summary>
public sealed class GridItemKindAttribute(params GridItemType[] kinds) : KindAttribute<GridItemType>(kinds);
