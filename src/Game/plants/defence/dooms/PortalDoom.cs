namespace Lawnguard;

/// <summary>A doom that holds every zombie of its circle in a portal for 30 s as it burns them.</summary>
[PlantKind(PlantType.PortalDoom)]
public partial class PortalDoom : DoomShroom
{
    protected override void Blast(BoardAction? action) =>
        action?.SetDoom(thePlantColumn, thePlantRow, true, false, default, attackDamage, 4, null, true, thePlantType);
}
