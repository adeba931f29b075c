namespace Lawnguard;

/// <summary>The magnet fume: twice the damage on a zombie that carries iron.</summary>
[PlantKind(PlantType.MagnetFume)]
[MixRecipe(PlantType.MagnetFume, PlantType.Magnetshroom, PlantType.FumeShroom, 61130)]
public partial class MagnetFume : TintedFume
{
    protected override int FumeEntry => 91;

    public override void Attack(Zombie zombie) =>
        zombie.TakeDamage(DmgType.NormalAll, Lawnf.ZombieWithIron(zombie) ? 2 * attackDamage : attackDamage, thePlantType, false);
}
