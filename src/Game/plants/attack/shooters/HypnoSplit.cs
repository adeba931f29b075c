namespace Lawnguard;

/// <summary>
/// The hypnotic split pea: its back head fires from the second shoot point, credited and with a throw; the
/// forward shot is uncredited and silent. No critical roll.
/// </summary>
[PlantKind(PlantType.HypnoSplit)]
[PlantFacts(PlantType.HypnoSplit, SecondShot = true, Click = PlantClick.FusesWithPeashooter)]
[MixRecipe(PlantType.HypnoSplit, PlantType.SplitPea, PlantType.HypnoShroom, 61880)]
[MixRecipe(PlantType.HypnoSplit, PlantType.Peashooter, PlantType.HypnoRepeater, 61890)]
[MixRecipe(PlantType.HypnoSplit, PlantType.DoubleShooter, PlantType.HypnoPeashooter, 61900)]
public partial class HypnoSplit : SplitPea
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_hypnoPea;

    public override Bullet? Shoot1() => SecondPointShoot1();

    public override Bullet? Shoot2() => SecondPointShoot2();
}
