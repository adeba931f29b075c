/*
 * Replaces both of SplitPea's shots with the inherited second-point variants and supplies the
 * burning pea as bullet type.
 */
namespace Lawnguard;

/// <summary>The jalapeño split pea: fire peas, shot as the hypnotic split pea shoots.</summary>
[PlantKind(PlantType.JalaSplit)]
[PlantFacts(PlantType.JalaSplit, SecondShot = true, Click = PlantClick.FusesWithPeashooter)]
[MixRecipe(PlantType.JalaSplit, PlantType.SplitPea, PlantType.Jalapeno, 62220)]
[MixRecipe(PlantType.JalaSplit, PlantType.Peashooter, PlantType.JalaDoubleshooter, 62230)]
[MixRecipe(PlantType.JalaSplit, PlantType.DoubleShooter, PlantType.JalaPeashooter, 62240)]
public partial class JalaSplit : SplitPea
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_pea_jala;

    /// <summary>
    /// Shoot1 and Shoot2 must be redirected together, since the two helpers form a pair, one for
    /// each shot of the split pea.
    /// </summary>
    public override Bullet? Shoot1() => SecondPointShoot1();

    public override Bullet? Shoot2() => SecondPointShoot2();
}
