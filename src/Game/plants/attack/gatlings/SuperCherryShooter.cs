namespace Lawnguard;

/// <summary>The super cherry shooter: exploding super cherries, and cherry blasts do not hurt it.</summary>
[PlantKind(PlantType.SuperCherryShooter)]
[PlantFacts(PlantType.SuperCherryShooter, CooldownHeadStart = 7.5f)]
[MixRecipe(PlantType.SuperCherryShooter, PlantType.Cherryshooter, PlantType.CherryBomb, 60070)]
public partial class SuperCherryShooter : Shooter
{
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (damageType != DamageType.CherryExplode)
        {
            base.TakeDamage(damage, damageType);
        }
    }

    public override BulletType GetBulletType() => BulletType.Bullet_superCherry;

    public override Bullet? Shoot1()
    {
        var cherry = CreateShot(ShootPosition, BulletType.Bullet_superCherry, BulletMoveWay.MoveRight, attackDamage);
        PlayThrowSound();
        return cherry;
    }
}

/// <summary>
/// The ultimate gatling: super cherries in a fan of one more bullet per upgrade, 0.5 apart about its muzzle;
/// two weaving cherries more under the full-fire buff; reloading twice as fast under the quick-load buff. Starred
/// up, each shot is a spray of 25 cherries over five physics steps from where the spray began.
/// </summary>
[PlantFacts(PlantType.UltimateGatling, Skins = new[] { "Plants/UltimateGatling/UltimateGatling1" })]
[PlantKind(PlantType.UltimateGatling)]
[MixRecipe(PlantType.UltimateGatling, PlantType.CherryGatling, PlantType.SuperCherryShooter, 10020)]
public partial class UltimateGatling : SuperCherryShooter
{
    /// <summary>Volleys of a starred spray, one a physics step.</summary>
    public const int SprayVolleys = 5;

    int _sprayLeft;
    Vector3 _sprayFrom;

    // Its own strengthenings: it reloads twice as fast; two weaving cherries more a shot; its main cherry of the
    // first or the second mastery.
    const int QuickReload = 1, WeavingCherries = 2, FirstMastery = 3, SecondMastery = 4;

    public override void UpdateAttackCountDown()
    {
        base.UpdateAttackCountDown();
        if (Lawn.Upgraded(PlantType.UltimateGatling, QuickReload))
        {
            thePlantAttackCountDown -= Time.deltaTime;
        }
    }

    public override bool OnStarUp() => true;

    /// <summary>The starred shot: the spray starts here and now.</summary>
    public void CheatShoot()
    {
        _sprayFrom = ShootPosition;
        _sprayLeft = SprayVolleys;
        SprayVolley();
        PlayThrowSound();
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (_sprayLeft > 0 && Active)
        {
            SprayVolley();
        }
    }

    void SprayVolley()
    {
        _sprayLeft--;
        for (int i = 0; i < 5; i++)
        {
            var cherry = NewBullet(_sprayFrom + new Vector3(Random.Range(-0.1f, 0.1f), Random.Range(-0.1f, 0.1f), 0f),
                BulletType.Bullet_superCherry, BulletMoveWay.Right_free);
            if (cherry == null)
            {
                continue;
            }
            cherry.transform.Rotate(Random.Range(-15f, 15f));
            cherry.fromType = thePlantType;
            cherry.Damage = attackDamage;
            cherry.normalSpeed = Random.Range(12f, 14f);
        }
    }

    public override Bullet? Shoot1()
    {
        if (starUp && !fastShoot)
        {
            CheatShoot();
            return null;
        }
        var main = base.Shoot1();
        if (Lawn.Upgraded(PlantType.UltimateGatling, WeavingCherries))
        {
            for (int i = 0; i < 2; i++)
            {
                var weave = CreateShot(ShootPosition, BulletType.Bullet_superCherry, BulletMoveWay.Sin, attackDamage);
                if (weave != null && i == 1)
                {
                    weave.theExistTime = 0.5f;
                }
            }
        }
        if (main != null)
        {
            main.rogueStatus = Lawn.Upgraded(PlantType.UltimateGatling, FirstMastery) ? 1
                : Lawn.Upgraded(PlantType.UltimateGatling, SecondMastery) ? 2 : main.rogueStatus;
        }
        int n = attributeCount;
        if (n > 0)
        {
            float shift = n % 2 == 1 ? -0.25f : 0f;
            main?.transform.Translate(0f, shift);
            for (int i = 1; i <= n; i++)
            {
                var extra = base.Shoot1();
                if (extra == null)
                {
                    continue;
                }
                float dy = i % 2 == 1 ? 0.5f * ((i + 1) / 2) : -0.5f * (i / 2);
                extra.transform.Translate(0f, dy + shift);
                extra.moveWay = BulletMoveWay.Free;
                extra.fromType = thePlantType;
            }
        }
        return main;
    }
}

/// <summary>
/// The ultimate minigun: fast super cherries from a looping clip that runs while a target is in reach, the test
/// renewed once an interval.
/// </summary>
[PlantKind(PlantType.UltimateMinigun)]
[PlantFacts(PlantType.UltimateMinigun, SparedByEnemyBlasts = true, HeavyGun = true, Body = ArtElement.Fire)]
public partial class UltimateMinigun : Shooter
{
    public override bool Shootable()
    {
        anim?.SetBool(ShootingHash, base.Shootable());
        return false;
    }

    public override Bullet? Shoot1()
    {
        var cherry = CreateShot(ShootPosition, BulletType.Bullet_superCherry, BulletMoveWay.MoveRight, attackDamage);
        if (cherry != null)
        {
            cherry.normalSpeed *= 2f;
        }
        PlayThrowSound();
        return cherry;
    }
}

/// <summary>
/// The doom gatling: small doom shots, every sixteenth (fourth under the nuclear buff) a large one of six times
/// the damage, after which it rests three intervals unless the vigilance buff is held.
/// </summary>
[PlantFacts(PlantType.DoomGatling, Skins = new[] { "Plants/Travel/DoomGatling/DoomGatling1" })]
[PlantKind(PlantType.DoomGatling)]
[MixRecipe(PlantType.DoomGatling, PlantType.GatlingPea, PlantType.DoomShroom, 10080)]
[MixRecipe(PlantType.DoomGatling, PlantType.DoomPeashooter, PlantType.SplitPea, 10090)]
[MixRecipe(PlantType.DoomGatling, PlantType.GatlingDoomScaredy, PlantType.Peashooter, 80070, InOrder = true)]
public partial class DoomGatling : Shooter
{
    /// <summary>Shots since the last large shot.</summary>
    public int doomTimes;

    Transform? _muzzle;

    public override void Awake()
    {
        base.Awake();
        var head = transform.FindDeep("GatlingPea_head");
        _muzzle = head != null && head.childCount > 0 ? head.GetChild(0) : null;
    }

    protected virtual Vector3 DoomFrom => _muzzle != null ? _muzzle.position : ShootPosition;

    protected virtual (BulletType small, BulletType big) DoomShots => (BulletType.Bullet_doom, BulletType.Bullet_doom_big);

    /// <summary>The count of shots since the last large one.</summary>
    protected virtual int Counter { get => doomTimes; set => doomTimes = value; }

    // Its own strengthenings: every fourth shot is a large one; it does not rest after a large one.
    const int NuclearShots = 1, Vigilant = 2;

    public override Bullet? Shoot1()
    {
        int count = ++Counter;
        int limit = Lawn.Upgraded(PlantType.DoomGatling, NuclearShots) ? 4 : 16;
        Bullet? shot;
        if (count < limit)
        {
            shot = CreateShot(DoomFrom, DoomShots.small, BulletMoveWay.MoveRight, attackDamage);
        }
        else
        {
            shot = CreateShot(DoomFrom, DoomShots.big, BulletMoveWay.MoveRight, 6 * attackDamage);
            if (shot != null)
            {
                shot.theStatus = (BulletStatus)6;
            }
            Counter = 0;
            if (!Lawn.Upgraded(PlantType.DoomGatling, Vigilant))
            {
                thePlantAttackCountDown = 3f * thePlantAttackInterval;
            }
        }
        PlayThrowSound();
        return shot;
    }
}

/// <summary>The ultimate doom gatling: the doom gatling's cycle with ultimate doom shots from its muzzle, counted in its attribute count.</summary>
[PlantKind(PlantType.UltimateDoomGatling)]
[MixRecipe(PlantType.UltimateDoomGatling, PlantType.UltimateDoomScaredy, PlantType.Peashooter, 80620, InOrder = true)]
[MixRecipe(PlantType.UltimateDoomGatling, PlantType.DoomGatling, PlantType.DoomShroom, 80630, InOrder = true)]
public partial class UltimateDoomGatling : DoomGatling
{
    protected override Vector3 DoomFrom => ShootPosition;

    protected override (BulletType small, BulletType big) DoomShots => (BulletType.Bullet_doom_ulti, BulletType.Bullet_doom_big_ulti);

    protected override int Counter { get => attributeCount; set => attributeCount = value; }
}
