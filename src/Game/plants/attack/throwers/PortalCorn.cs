namespace Lawnguard;

/// <summary>A corn-pult of portal kernels and butter whose lobs fly for one second; its template sets its shoot point.</summary>
[PlantKind(PlantType.PortalCorn)]
public partial class PortalCorn : Cornpult
{
    public override void Awake()
    {
        base.Awake();
        flightTime = 1f;
    }

    public override void SetShoot()
    {
    }

    public override BulletType GetBulletType() => BulletType.Bullet_kernal_portal;

    public override BulletType GetBulletType2() => BulletType.Bullet_butter_portal;
}
