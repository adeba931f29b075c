namespace Lawnguard;

/// <summary>
/// Marks the class that sets up the levels of <see cref="Family"/>: its static method <see cref="Method"/> takes
/// the board's set-up and the level's number, and runs once the level's scene has set the lawn. One class a family.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = false)]
public sealed class LevelFamilySetUpAttribute(LevelType family, string method) : Attribute
{
    public LevelType Family { get; } = family;

    public string Method { get; } = method;
}
