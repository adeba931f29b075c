namespace Lawnguard;

/// <summary>A squash with a wider search.</summary>
[PlantKind(PlantType.PotatoSquash)]
public partial class PotatoSquash : Squash
{
    public override Vector2 Range => new(4f, 4f);
}
