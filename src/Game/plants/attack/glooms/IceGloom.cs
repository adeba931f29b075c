namespace Lawnguard;

/// <summary>The ice gloom: an icy burst that chills every zombie it hurts by five levels.</summary>
[PlantKind(PlantType.IceGloom)]
[MixRecipe(PlantType.IceGloom, PlantType.IceFumeShroom, PlantType.GloomShroom, 60790, InOrder = true)]
[MixRecipe(PlantType.IceGloom, PlantType.GloomShroom, PlantType.IceShroom, 60800, InOrder = true)]
public partial class IceGloom : GloomShroom
{
    protected override int CloudEntry => 39;

    public override void AttackZombie() =>
        HitAll(Center, range, maxRow, (gloom, zombie) => gloom.SearchUniqueZombie(zombie), static (gloom, zombie) => Freeze(gloom, zombie));

    /// <summary>One icy hit that chills by five levels.</summary>
    protected static void Freeze(Plant plant, Zombie zombie)
    {
        zombie.TakeDamage(DmgType.IceAll, plant.attackDamage, plant.thePlantType, false);
        zombie.AddfreezeLevel(5);
    }
}
