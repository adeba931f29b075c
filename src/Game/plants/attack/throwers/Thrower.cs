namespace Lawnguard;

/// <summary>Stand-in for the lobbing shooters' family (a shorter shot count towards a burst) until the throwers land.</summary>
public abstract partial class Thrower : Shooter
{
}
