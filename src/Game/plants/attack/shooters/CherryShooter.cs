namespace Lawnguard;

/// <summary>A shooter of cherry shots.</summary>
public partial class CherryShooter : Shooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_cherry;
}
