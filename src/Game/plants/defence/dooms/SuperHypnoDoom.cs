namespace Lawnguard;

/// <summary>A doom that hypnotises every zombie of its circle instead of burning it; each goes off in a doom when it dies.</summary>
[PlantKind(PlantType.SuperHypnoDoom)]
public partial class SuperHypnoDoom : DoomShroom
{
    /// <summary>Its fixed blast damage.</summary>
    public const int Damage = 1800;

    protected override void Blast(BoardAction? action) =>
        action?.SetDoom(thePlantColumn, thePlantRow, true, false, default, Damage, 3, null, true, thePlantType);
}
