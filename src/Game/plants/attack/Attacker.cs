namespace Lawnguard;

/// <summary>The common base of the attacking plant families: shooters, caltrops, prisms and chompers.</summary>
public abstract partial class Attacker : Plant
{
}
