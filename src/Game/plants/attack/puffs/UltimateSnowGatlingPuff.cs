namespace Lawnguard;

/// <summary>
/// The top snow gatling puff: small ice sparks, and from its second barrel one heavy, fast special spark worth
/// twelve shots. On the cell of an ultimate melon puff, in a Travel run holding the small-fight buff, both turn
/// into their stronger kinds.
/// </summary>
[PlantKind(PlantType.UltimateSnowGatlingPuff)]
[PlantFacts(PlantType.UltimateSnowGatlingPuff, SecondShot = true)]
[MixRecipe(PlantType.UltimateSnowGatlingPuff, PlantType.SnowGatlingPuff, PlantType.Peashooter, 80750, InOrder = true)]
[MixRecipe(PlantType.UltimateSnowGatlingPuff, PlantType.UltimateSunGatlingPuff, PlantType.IceShroom, 80760, InOrder = true)]
public partial class UltimateSnowGatlingPuff : Shooter
{
    /// <summary>How many plain shots a special shot is worth.</summary>
    public const int SpecialShotFactor = 12;

    // The Travel buff 小小作战 (3008); the buff list names it once the Travel run is written.
    const AdvBuff SmallFightBuff = (AdvBuff)3008;

    public override BulletType GetBulletType() =>
        CheckBuff() ? BulletType.Bullet_smallIceSpark2 : BulletType.Bullet_smallIceSpark;

    /// <summary>The special spark: twelve times the damage at twice the speed, credited, with a throw.</summary>
    public override Bullet? Shoot2() => SpecialShot(
        CheckBuff() ? BulletType.Bullet_smallIceSpark_sp2 : BulletType.Bullet_smallIceSpark_sp,
        SpecialShotFactor * attackDamage);

    /// <summary>The Travel run holds the small-fight buff and an ultimate melon puff shares the plant's cell.</summary>
    public bool CheckBuff()
    {
        if (!BoardRules.Of(Lawn).Travel.HasBuff(SmallFightBuff))
        {
            return false;
        }
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            if (plant.Exists() && plant.thePlantType == PlantType.UltimateMelonPuff)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>One shot of the kind from the shoot point, moving right at twice its speed, credited, with a throw.</summary>
    protected Bullet? SpecialShot(BulletType type, int damage)
    {
        var bullet = CreateShot(ShootPosition, type, BulletMoveWay.MoveRight, damage);
        if (bullet == null)
        {
            return null;
        }
        bullet.normalSpeed *= 2f;
        PlayThrowSound();
        return bullet;
    }
}
