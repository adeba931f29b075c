namespace Lawnguard;

/// <summary>
/// Marks the class that knows the scenes of a family's levels: its static method takes the level's number and
/// gives the scene (background and lawn) the level plays on.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = false)]
public sealed class LevelSceneAttribute(LevelType family, string method) : LevelFamilyAttribute(family, method);
