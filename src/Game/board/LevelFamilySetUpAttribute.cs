namespace Lawnguard;

/// <summary>
/// Marks the class that sets up the levels of a family: its static method takes the board's set-up and the
/// level's number, and runs once the level's scene has set the lawn.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = false)]
public sealed class LevelFamilySetUpAttribute(LevelType family, string method) : LevelFamilyAttribute(family, method);
