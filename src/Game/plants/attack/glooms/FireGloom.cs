namespace Lawnguard;

/// <summary>The fire gloom: its burst also sets alight every zombie it hurts, over its row and the rows beside.</summary>
[PlantKind(PlantType.FireGloom)]
[MixRecipe(PlantType.FireGloom, PlantType.FireFume, PlantType.GloomShroom, 60770, InOrder = true)]
[MixRecipe(PlantType.FireGloom, PlantType.GloomShroom, PlantType.Jalapeno, 60780, InOrder = true)]
public partial class FireGloom : GloomShroom
{
    protected override int CloudEntry => 38;

    // The fire reaches one row each side whatever the gloom's own reach.
    public override void AttackZombie() =>
        HitAll(Center, range, 1, (gloom, zombie) => gloom.SearchUniqueZombie(zombie), static (gloom, zombie) =>
        {
            zombie.TakeDamage(DmgType.NormalAll, gloom.attackDamage, gloom.thePlantType, false);
            zombie.SetJalaed();
        });
}
