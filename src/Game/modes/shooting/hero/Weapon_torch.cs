namespace Lawnguard;

/// <summary>The torch weapon: fire peas fanned within ±30° ahead; evolved, purple fire peas that burst.</summary>
public class Weapon_torch : PlayerWeapon
{
    public override BulletType GetBulletType() => evolution == 0 ? BulletType.Bullet_firePea_yellow : BulletType.Bullet_firePea_purple;

    public override void Shoot()
    {
        PlayThrow();
        var p = transform.position;
        var kind = GetBulletType();
        int q = 60 / (shootCount + 1);
        for (int k = 1; k <= shootCount; k++)
        {
            Fire(p.X, p.Y, kind, FireDamage, PlantType.TorchWood, Angle(q, k));
        }
    }

    /// <summary>The turn of fire pea k of a volley of n: (60 / (n + 1)) × k − 30 degrees, in whole steps.</summary>
    public static float Angle(int q, int k) => q * k - 30;
}
