namespace Lawnguard;

/// <summary>
/// The gatling: plain peas from the muzzle of its helmeted head ("GatlingPea_head"), a little ahead of it, as
/// many per cycle as its shooting clip fires.
/// </summary>
[PlantKind(PlantType.GatlingPea)]
[PlantFacts(PlantType.GatlingPea, ShotsPerCycle = 4)]
[MixRecipe(PlantType.GatlingPea, PlantType.Peashooter, PlantType.SplitPea, 60360)]
[MixRecipe(PlantType.GatlingPea, PlantType.DoubleShooter, PlantType.DoubleShooter, 60370)]
public partial class GatlingPea : Shooter
{
    Transform? _muzzle;

    public override void Awake()
    {
        base.Awake();
        var head = transform.FindDeep("GatlingPea_head");
        _muzzle = head != null && head.childCount > 0 ? head.GetChild(0) : null;
    }

    public override Bullet? Shoot1()
    {
        var at = _muzzle != null ? _muzzle.position : ShootPosition;
        var bullet = CreateShot(at + new Vector3(0.1f, 0f, 0f), BulletType.Bullet_pea, BulletMoveWay.MoveRight,
            attackDamage);
        if (bullet != null)
        {
            PlayThrowSound();
        }
        return bullet;
    }
}
