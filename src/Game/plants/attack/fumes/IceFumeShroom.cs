namespace Lawnguard;

/// <summary>The ice fume: an icy hit that also chills by five levels.</summary>
[PlantKind(PlantType.IceFumeShroom)]
[MixRecipe(PlantType.IceFumeShroom, PlantType.IceShroom, PlantType.FumeShroom, 60400)]
public partial class IceFumeShroom : TintedFume
{
    protected override int FumeEntry => 30;

    public override void Attack(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.IceAll, attackDamage, thePlantType, false);
        zombie.AddfreezeLevel(5);
    }
}
