namespace Lawnguard;

/// <summary>
/// The silver and gold corn-pults. Bought with coins, their super shot lobs one small gold cannon shell at the
/// nearest zombie of their row, or of the lawn when their row has none.
/// </summary>
[PlantKind(PlantType.SilverCorn, PlantType.GoldCorn)]
[PlantFacts(PlantType.SilverCorn, UpgradeCost = 2000)]
[PlantFacts(PlantType.GoldCorn, SuperSkillCost = 3000, WokenByUpgrade = true)]
[MixRecipe(PlantType.SilverCorn, PlantType.Cornpult, PlantType.Marigold, 40210)]
public partial class MoneyCorn : Cornpult
{
    /// <summary>The shell's damage is this many halves of the plant's damage.</summary>
    public const int CannonHalves = 15;

    bool Silver => thePlantType == PlantType.SilverCorn;

    public override BulletType GetBulletType() => Silver ? BulletType.Bullet_silverKernal : BulletType.Bullet_goldKernal;

    public override BulletType GetBulletType2() => Silver ? BulletType.Bullet_silverButter : BulletType.Bullet_goldButter;

    /// <summary>The "super" clip's shot.</summary>
    public override void AnimSuperShoot()
    {
        if (GetNearestZombie() is { } zombie)
        {
            ShootZombie(zombie);
        }
    }

    /// <summary>The nearest lobbable zombie of the row within sight, else the nearest of any row.</summary>
    public Zombie? GetNearestZombie()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        Zombie? inRow = null, anywhere = null;
        float rowDistance = float.MaxValue, anyDistance = float.MaxValue;
        var at = transform.position;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie == null || !zombie.Exists() || zombie.FootPoint.X >= vision || !ThrowSearchZombie(zombie))
            {
                continue;
            }
            float d = Vector3.Distance(zombie.transform.position, at);
            if (d < anyDistance)
            {
                anywhere = zombie;
                anyDistance = d;
            }
            if (zombie.theZombieRow == thePlantRow && d < rowDistance)
            {
                inRow = zombie;
                rowDistance = d;
            }
        }
        return inRow ?? anywhere;
    }

    /// <summary>The cannon shell from the plant's second part, with (damage / 2) × 15.</summary>
    public override Bullet? ShootZombie(Zombie zombie)
    {
        var mouth = transform.childCount > 1 ? transform.GetChild(1).position : ShootPosition;
        return LobAt(zombie, BulletType.Bullet_smallGoldCannon, attackDamage / 2 * CannonHalves, flightTime,
            new Vector2(mouth.X, mouth.Y), touched: true);
    }
}
