namespace Lawnguard;

/// <summary>
/// A torch of ice: peas become snow peas, snow peas extreme snow peas, every fire pea a plain pea of exactly 20,
/// big water drops big ice blocks and water leaves ice leaves of twice their damage. Under a torch pumpkin it
/// converts nothing.
/// </summary>
[PlantKind(PlantType.IceTorch)]
[MixRecipe(PlantType.IceTorch, PlantType.IceShroom, PlantType.TorchWood, 61260)]
public partial class IceTorch : TorchWood
{
    /// <summary>The damage of a pea cooled from a fire pea.</summary>
    public const int CooledPeaDamage = 20;

    protected override void Convert(Bullet bullet)
    {
        if (PumpkinType == PlantType.TorchPumpkin)
        {
            return;
        }
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea:
                TurnAtoB(bullet, BulletType.Bullet_snowPea, bullet.damage);
                break;
            case BulletType.Bullet_snowPea:
                TurnAtoB(bullet, BulletType.Bullet_extremeSnowPea, bullet.damage);
                break;
            case BulletType.Bullet_firePea_yellow or BulletType.Bullet_firePea_orange or BulletType.Bullet_firePea_red:
                TurnAtoB(bullet, BulletType.Bullet_pea, CooledPeaDamage);
                break;
            case BulletType.Bullet_water_big:
                TurnAtoB(bullet, BulletType.Bullet_iceBlock_big, bullet.damage);
                break;
            case BulletType.Bullet_shulkLeaf_water:
                TurnAtoB(bullet, BulletType.Bullet_shulkLeaf_ice, 2 * bullet.damage);
                break;
        }
    }

    /// <summary>
    /// The ice conversion: the new bullet at the old one's place, row and way, with the damage, marked with the
    /// torch, taking over its age, speed (6 when it had none), status and side. It also keeps the old bullet's
    /// credit, rotation and velocity, so that a cooled shot flies on as the shot it was and still credits its
    /// plant. No sound.
    /// </summary>
    public Bullet? TurnAtoB(Bullet bullet, BulletType newBulletType, int damage)
    {
        var at = bullet.transform.position;
        var cooled = Lawn.BulletFactory?.SetBullet(at.X, at.Y, bullet.theBulletRow, newBulletType, bullet.moveWay, false);
        if (cooled == null)
        {
            return null;
        }
        cooled.damage = damage;
        cooled.torchWood = this;
        cooled.theExistTime = bullet.theExistTime;
        cooled.normalSpeed = bullet.normalSpeed == 0f ? 6f : bullet.normalSpeed;
        cooled.theStatus = bullet.theStatus;
        cooled.shootByZombie = bullet.shootByZombie;
        cooled.fromType = bullet.fromType;
        cooled.transform.rotation = bullet.transform.rotation;
        cooled.Velocity = bullet.Velocity;
        bullet.Die();
        return cooled;
    }
}
