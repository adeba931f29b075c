namespace Lawnguard;

/// <summary>
/// The silver and gold cabbage-pults. Bought with coins, their super shot lobs a cabbage at every lobbable zombie
/// of the lawn, in every row, at double damage.
/// </summary>
[PlantKind(PlantType.SilverCabbage, PlantType.GoldCabbage)]
[PlantFacts(PlantType.GoldCabbage, SuperSkillCost = 1000, WokenByUpgrade = true)]
[MixRecipe(PlantType.SilverCabbage, PlantType.Cabbagepult, PlantType.Marigold, 40190)]
public partial class MoneyCabbage : Cabbage
{
    public override BulletType GetBulletType() =>
        thePlantType == PlantType.SilverCabbage ? BulletType.Bullet_silverCabbage : BulletType.Bullet_goldCabbage;

    /// <summary>The "super" clip's shot: one cabbage at each zombie a lob may target.</summary>
    public override void AnimSuperShoot()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        foreach (var zombie in lawn.zombieArray.ToArray())
        {
            if (zombie != null && zombie.Exists() && ThrowSearchZombie(zombie))
            {
                ShootZombie(zombie);
            }
        }
    }

    /// <summary>A coin cabbage at the zombie, in its row, at double damage: no splash, no touch, no sound.</summary>
    public override Bullet? ShootZombie(Zombie zombie) => LobAt(zombie, GetBulletType(), 2 * attackDamage, flightTime,
        new Vector2(ShootPosition.X, ShootPosition.Y), touched: false);
}
