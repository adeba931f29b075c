namespace Lawnguard;

/// <summary>
/// The ultimate cattail fires twin homing spikes, each shot adding a point of charge (a fire line or cherry blast
/// through it adds 60 and heals as much). Above 240 charge it burns its row with a laser that scorches and blows
/// up every zombie it crosses, twice as often with the hot-ray buff.
/// </summary>
[PlantKind(PlantType.UltimateCattail)]
[PlantFacts(PlantType.UltimateCattail, Clips = PlantClips.UltimateCattail, Body = ArtElement.Fire, Gem = ArtElement.Electric)]
[MixRecipe(PlantType.UltimateCattail, PlantType.FireCattail, PlantType.CherryJalapeno, 10460, InOrder = true)]
public partial class UltimateCattail : CattailPlant
{
    public const int ChargeFull = 240, FireCharge = 60;

    public override bool OnFireLine()
    {
        ChargeByFire(FireCharge);
        return true;
    }

    // It takes a cherry blast as fire.
    public override bool FeedOnCherryBlast()
    {
        ChargeByFire(FireCharge);
        return true;
    }

    public const float BurnSeconds = 0.15f, HotBurnSeconds = 0.075f;

    static readonly int Shoot2Hash = Animator.StringToHash("shoot2");

    /// <summary>Where the laser starts; its local rotation aims it.</summary>
    public Transform? laserFrom;

    readonly RaycastHit2D[] _hits = new RaycastHit2D[64];

    public override void Awake()
    {
        base.Awake();
        laserFrom = transform.FindDeep("laserFrom");
    }

    /// <summary>Charge from its shots (1) or from fire (60, which also heals).</summary>
    public void ChargeByFire(int value)
    {
        if (value > 1)
        {
            Recover(value, DamageType.Default);
        }
        if (theStatus != PlantStatus.Defalut)
        {
            return;
        }
        attributeCount += value;
        if (attributeCount > ChargeFull)
        {
            attributeCount = 0;
            anim?.SetTrigger(Shoot2Hash);
            theStatus = PlantStatus.UltimateCattail_preShoot;
        }
        UpdateText();
    }

    public override Bullet? Shoot1()
    {
        ChargeByFire(1);
        int damage = attackDamage * PlantRules.DamageFactor(this);
        PlayThrowSound();
        var first = ShootPosition;
        var second = shoot2 != null ? shoot2.position : first;
        CreateShot(first + new Vector3(0f, 0.1f, 0f), BulletType.Bullet_ultimateCattail, BulletMoveWay.Track, damage);
        return CreateShot(second + new Vector3(0f, 0.1f, 0f), BulletType.Bullet_ultimateCattail, BulletMoveWay.Track, damage);
    }

    /// <summary>The laser clip's start: the burns begin on the next frame.</summary>
    public void AnimLaserUp()
    {
        theStatus = PlantStatus.Raised;
        attributeCountdown = Time.deltaTime;
        services.PlaySound(SoundType.LaserLong, 0.5f, 1f);
    }

    /// <summary>The laser clip's end.</summary>
    public void AnimLaserOver() => theStatus = PlantStatus.Defalut;

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (theStatus != PlantStatus.Raised)
        {
            return;
        }
        attributeCountdown = PlantRules.CycleSeconds(this, BurnSeconds);
        var from = laserFrom != null ? laserFrom.position : ShootPosition;
        float angle = (laserFrom != null ? laserFrom.localEulerAngles.Z : 0f) * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        int count = Physics2D.RaycastNonAlloc(new Vector2(from.X, from.Y), direction, _hits, float.PositiveInfinity, zombieLayer);
        for (int i = 0; i < count; i++)
        {
            var hit = _hits[i];
            if (hit.collider == null || !hit.collider.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled
                || zombie.theStatus is ZombieStatus.Miner_digging or ZombieStatus.Miner_rising or ZombieStatus.Boss
                    or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake)
            {
                continue;
            }
            zombie.SetJalaed();
            var centre = hit.collider.bounds.center;
            Lawn?.boardAction?.CreateCherryExplode(new Vector2(centre.X, centre.Y), zombie.theZombieRow, CherryBombType.BulletAll,
                attackDamage * 6, thePlantType, null, true);
            zombie.KnockBack(zombie.theStatus == ZombieStatus.Flying ? 0.2f : 0.1f, Zombie.KnockBackReason.ByJalapeno);
        }
    }

    protected override bool ShowsEnergy => true;
}
