namespace Lawnguard;

/// <summary>
/// The pea weapon: a volley of one more pea than its count, spread half a unit apart above and below; an even
/// volley is moved a quarter down so that it stays centred. Evolved, it shoots super cherries.
/// </summary>
public class Weapon_pea : PlayerWeapon
{
    /// <summary>The plant credited with the volley's hits.</summary>
    protected virtual PlantType Source => PlantType.Peashooter;

    protected virtual void PlayShot() => PlayThrow();

    public override BulletType GetBulletType() => evolution == 0 ? BulletType.Bullet_pea : BulletType.Bullet_superCherry;

    public override void Shoot()
    {
        PlayShot();
        var p = transform.position;
        // An odd count gives an even volley: every bullet, the first too, a quarter lower.
        float shift = shootCount % 2 == 1 ? -0.25f : 0f;
        var kind = GetBulletType();
        for (int k = 0; k <= shootCount; k++)
        {
            Fire(p.X, p.Y + VolleyOffset(k) + shift, kind, AttackDamage, Source);
        }
    }

    /// <summary>The y offset of bullet k of a volley: 0, +0.5, −0.5, +1.0, −1.0 …</summary>
    public static float VolleyOffset(int k) => k == 0 ? 0f : k % 2 == 1 ? 0.5f * (k + 1) / 2 : -0.5f * k / 2;
}
