namespace Lawnguard;

/// <summary>
/// The spruce shooter fires a fast needle along its row. With the snow adventure's second reward earned, each
/// spruce planted on a star-adventure level strengthens every kind of its fusion line, for that level only.
/// </summary>
[PlantKind(PlantType.SpruceShooter)]
public partial class SpruceShooter : Shooter
{
    /// <summary>What one spruce adds to the damage factor of each kind of its line.</summary>
    public const float LineBonus = 0.3f;

    // The spruce's own strengthening: each one planted strengthens its fusion line.
    const int StrengthensItsLine = 1;

    public override void Start()
    {
        base.Start();
        // The strengthening holds on star-adventure boards only.
        if (Lawn.Upgraded(PlantType.SpruceShooter, StrengthensItsLine))
        {
            foreach (var kind in PlantMixTreeManager.GetAllMixablePlantsCombined(thePlantType))
            {
                SpruceLine.Add(Lawn, kind, LineBonus);
            }
            SpruceLine.Add(Lawn, thePlantType, LineBonus);
        }
    }

    public override BulletType GetBulletType() => BulletType.Bullet_spruce;

    public override Bullet? Shoot1() => Needle(GetBulletType(), attackDamage);

    /// <summary>A needle of the kind 0.1 ahead of the shoot point at twice its speed.</summary>
    protected Bullet? Needle(BulletType type, int damage)
    {
        var at = ShootPosition;
        var bullet = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), type, BulletMoveWay.MoveRight, damage);
        if (bullet != null)
        {
            bullet.normalSpeed *= 2f;
        }
        PlayThrowSound();
        return bullet;
    }
}
