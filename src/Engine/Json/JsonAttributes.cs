namespace Lawnguard.Engine;

/// <summary>A record member that is never written to JSON and never read from it (runtime state).</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute { }

/// <summary>
/// An enumeration member (or a list or array of them) written as the member names instead of integers. Reading
/// accepts names and integers either way.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonEnumAsNameAttribute : Attribute { }

/// <summary>
/// A member holding records of several classes (a <c>TBase</c>, a <c>List&lt;TBase&gt;</c> or a <c>TBase[]</c>):
/// each element is written with its kind from the <see cref="JsonKindTable{TBase}"/> registered for
/// <c>TBase</c> through <see cref="JsonRecords.RegisterKinds{TBase}"/>, and read back only as a registered kind.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonKindsAttribute : Attribute { }
