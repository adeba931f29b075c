namespace Lawnguard;

/// <summary>The star weapon: stars fanned evenly round the full circle from just above the hero; evolved, seeking stars.</summary>
public class Weapon_star : PlayerWeapon
{
    public override void InitData()
    {
        base.InitData();
        shootCount = 2;
    }

    public override BulletType GetBulletType() => evolution == 0 ? BulletType.Bullet_star : BulletType.Bullet_ultimateStar;

    public override void Shoot()
    {
        PlayThrow();
        var p = HeroPoint;
        var kind = GetBulletType();
        for (int i = 0; i < shootCount; i++)
        {
            Fire(p.X, p.Y + 0.5f, kind, AttackDamage, PlantType.StarFruit, 360f / shootCount * i);
        }
    }
}
