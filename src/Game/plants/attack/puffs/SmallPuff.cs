namespace Lawnguard;

/// <summary>
/// The puff-shroom: a short-range shooter of puffs. It only looks 4.5 units ahead of itself, and never at a
/// charmed zombie.
/// </summary>
[PlantFacts(PlantType.HypnoPuff, Bite = PlantBite.HypnoPuff)]
[PlantKind(PlantType.SmallPuff, PlantType.SeaShroom, PlantType.DoublePuff, PlantType.GatlingPuff, PlantType.HypnoPuff)]
[PlantFacts(PlantType.SeaShroom, FusionRefund = 2, RefundsForCostlyResultsOnly = true, CardUse = PlantCardUse.FeedsSeaShroom)]
[PlantFacts(PlantType.DoublePuff, ShotsPerCycle = 2)]
[PlantFacts(PlantType.GatlingPuff, ShotsPerCycle = 4)]
[MixRecipe(PlantType.DoublePuff, PlantType.SmallPuff, PlantType.DoubleShooter, 60270, InOrder = true)]
[MixRecipe(PlantType.DoublePuff, PlantType.PeaPuff, PlantType.Peashooter, 60280, InOrder = true)]
[MixRecipe(PlantType.GatlingPuff, PlantType.SmallPuff, PlantType.GatlingPea, 60680, InOrder = true)]
[MixRecipe(PlantType.GatlingPuff, PlantType.PeaPuff, PlantType.SplitPea, 60690, InOrder = true)]
[MixRecipe(PlantType.GatlingPuff, PlantType.DoublePuff, PlantType.DoubleShooter, 60700, InOrder = true)]
[MixRecipe(PlantType.GatlingPuff, PlantType.SplitPuff, PlantType.Peashooter, 60710, InOrder = true)]
[MixRecipe(PlantType.HypnoPuff, PlantType.SmallPuff, PlantType.HypnoShroom, 50020, InOrder = true)]
public partial class SmallPuff : Shooter
{
    /// <summary>How far ahead of its foot point a puff-shroom sees.</summary>
    public const float PuffRange = 4.5f;

    /// <summary>The first uncharmed zombie in the plant's row, ahead of it, within its sight and its short range.</summary>
    public override GameObject? SearchZombie() => FirstAhead(PuffRange)?.gameObject;

    /// <summary>One puff just ahead of the shoot point.</summary>
    public override Bullet? Shoot1()
    {
        var at = ShootPosition;
        var bullet = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), BulletType.Bullet_puff, BulletMoveWay.Puff, attackDamage);
        if (bullet != null)
        {
            services.PlaySound(SoundType.Puff, 0.5f, 1f);
        }
        return bullet;
    }
}
