namespace Lawnguard;

/// <summary>Marks the ice blasts' cloud objects; it carries nothing and does nothing of its own.</summary>
public partial class IceExplodeEvent : Behaviour
{
}
