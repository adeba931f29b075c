namespace Lawnguard;

/// <summary>An ultimate chomper that fires garlic bombs of a fixed 300 instead of super cherries.</summary>
[PlantFacts(PlantType.GarlicUltimateChomper, SparedByEnemyBlasts = true, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicUltimateChomper)]
[MixRecipe(PlantType.GarlicUltimateChomper, PlantType.UltimateChomper, PlantType.Garlic, 80180, InOrder = true)]
public partial class GarlicUltimateChomper : UltimateChomper
{
    /// <summary>Damage of a garlic bomb.</summary>
    public const int BombDamage = 300;

    public override void AnimShoot()
    {
        var muzzle = shoot != null ? shoot.position : transform.position;
        if (Lawn.BulletFactory?.SetBullet(muzzle.X, muzzle.Y, thePlantRow, BulletType.Bullet_garlicBomb, BulletMoveWay.MoveRight) is { } bullet)
        {
            bullet.damage = BombDamage;
        }
        PlayThrow();
    }
}
