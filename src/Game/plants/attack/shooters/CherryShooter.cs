namespace Lawnguard;

/// <summary>A shooter of cherry shots.</summary>
[PlantKind(PlantType.Cherryshooter)]
public partial class CherryShooter : Shooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_cherry;
}
