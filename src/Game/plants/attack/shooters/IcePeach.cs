namespace Lawnguard;

/// <summary>
/// A shooter of ice peaches that fans out: one straight ahead, a little ahead of its muzzle, then four more from
/// the same point turned by 15° and 30° up and down.
/// </summary>
[PlantKind(PlantType.IcePeach)]
[PlantFacts(PlantType.IcePeach, Gem = ArtElement.Pink)]
public partial class IcePeach : Shooter
{
    /// <summary>The turns of the fan, in the order they are fired.</summary>
    static readonly float[] s_fan = { 15f, 30f, -15f, -30f };

    public override BulletType GetBulletType() => BulletType.Bullet_icePeach;

    /// <summary>The straight peach, which is returned, then the fan, made whether or not the first one was.</summary>
    public override Bullet? Shoot1()
    {
        var at = ShootPosition + new Vector3(0.1f, 0f, 0f);
        var first = CreateShot(at, BulletType.Bullet_icePeach, BulletMoveWay.MoveRight, attackDamage);
        if (first != null)
        {
            services.PlaySound(SoundType.SnowPeaSparkles, 0.5f, 1f);
        }
        foreach (float degrees in s_fan)
        {
            var bullet = CreateShot(at, BulletType.Bullet_icePeach, BulletMoveWay.Free, attackDamage);
            if (bullet != null)
            {
                bullet.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
            }
        }
        return first;
    }
}
