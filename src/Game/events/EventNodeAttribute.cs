namespace Lawnguard;

/// <summary>
/// Declares an event-graph node class with its catalogue row: its place in the catalogue (1 first), category,
/// display name and description. The catalogue and the stored form's class table are both built from these.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class EventNodeAttribute(int order, string category, string displayName, string description) : Attribute
{
    public int Order { get; } = order;
    public string Category { get; } = category;
    public string DisplayName { get; } = displayName;
    public string Description { get; } = description;
}
