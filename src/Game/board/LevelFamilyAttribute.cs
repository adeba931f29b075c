namespace Lawnguard;

/// <summary>
/// Marks a class as owning one part of a level family: the static method <see cref="Method"/> of the class
/// answers that part for every level of <see cref="Family"/>. One class a family for each part.
/// </summary>
public abstract class LevelFamilyAttribute(LevelType family, string method) : Attribute
{
    public LevelType Family { get; } = family;

    public string Method { get; } = method;
}
