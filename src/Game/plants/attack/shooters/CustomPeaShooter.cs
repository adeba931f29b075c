namespace Lawnguard;

/// <summary>A pea shooter for plants made by custom levels; it adds nothing of its own.</summary>
public partial class CustomPeaShooter : PeaShooter
{
}
