namespace Lawnguard;

/// <summary>A small corn-pult that passes small zombies over for the nearest normal-sized one.</summary>
[PlantKind(PlantType.CornPuff)]
[MixRecipe(PlantType.CornPuff, PlantType.SmallPuff, PlantType.Cornpult, 50120, InOrder = true)]
public partial class CornPuff : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_smallKernal;

    public override BulletType GetBulletType2() => BulletType.Bullet_smallButter;

    /// <summary>The nearest zombie that is not small, else the nearest of all, else the boss.</summary>
    public override Zombie? ThrowerSearchZombie() =>
        targetZombie = NearestQualifying(notSmall: true) ?? NearestQualifying() ?? BossTarget();
}
