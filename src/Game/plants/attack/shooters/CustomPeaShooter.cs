namespace Lawnguard;

/// <summary>A pea shooter for plants made by custom levels; it adds nothing and serves no kind of its own.</summary>
[PlantKind]
public partial class CustomPeaShooter : PeaShooter
{
}
