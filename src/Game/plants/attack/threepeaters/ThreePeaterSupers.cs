namespace Lawnguard;

/// <summary>
/// The super three-peater: super fire peas, one more volley per level of its shooting upgrade, each a column
/// further ahead; when it goes (but not by fusion or hiding) every row of the lawn burns.
/// </summary>
[PlantKind(PlantType.SuperThreePeater)]
[PlantFacts(PlantType.SuperThreePeater, ArrivalBurn = ArrivalBurn.EveryRow)]
[MixRecipe(PlantType.SuperThreePeater, PlantType.AshThreePeater, PlantType.Jalapeno, 10250)]
public partial class SuperThreePeater : ThreePeater
{
    /// <summary>What each of its death's fire lines deals.</summary>
    public const int FireLineDamage = 1800;

    public override BulletType GetBulletType() => BulletType.Bullet_firePea_super;

    public override Bullet? Shoot1()
    {
        if (shoot == null || shootingLevel <= 0)
        {
            return base.Shoot1();
        }
        var home = shoot.localPosition;
        for (int i = 0; i < shootingLevel; i++)
        {
            shoot.localPosition = shoot.localPosition + new Vector3(1f, 0f, 0f);
            base.Shoot1();
        }
        shoot.localPosition = home;
        return base.Shoot1();
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (reason is DieReason.ByMix or DieReason.Hid || Lawn is not { } lawn)
        {
            return;
        }
        for (int row = 0; row < lawn.rowNum; row++)
        {
            lawn.boardAction?.CreateFireLine(row, FireLineDamage, false, false, true, null, thePlantType);
        }
    }
}

/// <summary>
/// The flying three-peater: super fire peas; shovelled, it leaves a free super three-peater card; at any death its
/// row and the rows beside it burn.
/// </summary>
[PlantKind(PlantType.FlyingThreePeater)]
[MixRecipe(PlantType.FlyingThreePeater, PlantType.SuperThreePeater, PlantType.Blover, 80520, InOrder = true)]
public partial class FlyingThreePeater : ThreePeater
{
    public override BulletType GetBulletType() => BulletType.Bullet_firePea_super;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (Lawn is not { } lawn)
        {
            return;
        }
        if (reason == DieReason.ByShovel)
        {
            Lawnf.DropFreeCard(Lawn, new Vector2(ShootPosition.X, ShootPosition.Y), PlantType.SuperThreePeater, null);
        }
        for (int row = thePlantRow - 1; row <= thePlantRow + 1; row++)
        {
            if (row >= 0 && row < lawn.rowNum)
            {
                lawn.boardAction?.CreateFireLine(row, SuperThreePeater.FireLineDamage, false, false, true, null, thePlantType);
            }
        }
    }
}

/// <summary>
/// The squash three-peater: squash shots from its second head; under the row-team balance option its side shots
/// stay in its own row, 0.3 above and below.
/// </summary>
[PlantKind(PlantType.ThreeSquash)]
[MixRecipe(PlantType.ThreeSquash, PlantType.ThreePeater, PlantType.Squash, 60520)]
public partial class ThreeSquash : ThreePeater
{
    public override void Awake()
    {
        base.Awake();
        shoot = transform.FindDeep("headPos2")?.Find("Shoot") ?? shoot;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_squash;

    public override Bullet? Shoot1()
    {
        if (!Lawnf.EveBalaced(Lawn))
        {
            return base.Shoot1();
        }
        var at = ShootPosition;
        var main = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), BulletType.Bullet_squash, BulletMoveWay.MoveRight, attackDamage);
        PlayThrowSound();
        CreateShot(new Vector3(at.X + 0.1f, at.Y + 0.3f, at.Z), BulletType.Bullet_squash, BulletMoveWay.MoveRight, attackDamage);
        CreateShot(new Vector3(at.X + 0.1f, at.Y - 0.3f, at.Z), BulletType.Bullet_squash, BulletMoveWay.MoveRight, attackDamage);
        return main;
    }
}

/// <summary>
/// The super three-gatling: three-row volleys of peas, and on 2 % of them five seconds of super mode: fully
/// healed, unhurt and uncrushable, bursts of three triple-damage peas into its three rows every 0.02 s.
/// </summary>
[PlantKind(PlantType.SuperThreeGatling)]
[MixRecipe(PlantType.SuperThreeGatling, PlantType.SuperGatling, PlantType.ThreePeater, 10580)]
public partial class SuperThreeGatling : ThreePeater
{
    /// <summary>Seconds left of the super mode; 0 when it is off.</summary>
    public float timer;

    /// <summary>Percent chance per volley of the super mode.</summary>
    public int _p = 2;

    public override void Update()
    {
        base.Update();
        // Its own countdown runs even while the single-plant mode holds its bursts open.
        CountSuperMode(ref timer, false);
    }

    public override void PlantShootUpdate()
    {
        if (timer == 0f)
        {
            base.PlantShootUpdate();
        }
    }

    public override Bullet? Shoot1()
    {
        if (Random.Range(0, 100) >= _p)
        {
            return base.Shoot1();
        }
        timer = SuperSnowGatling.SuperSeconds;
        flashCountDown = SuperSnowGatling.SuperSeconds;
        AttributeEvent();
        anim?.SetBool(ShootingHash, true);
        Recover(thePlantMaxHealth, DamageType.Default, true);
        return null;
    }

    /// <summary>One burst: a peas each into the row above, its own row and the row below (straight at an edge).</summary>
    public override void AttributeEvent()
    {
        var at = ShootPosition;
        int last = (Lawn?.rowNum ?? 1) - 1;
        Burst(at, thePlantRow == 0 ? BulletMoveWay.MoveRight : BulletMoveWay.Three_up, thePlantRow == 0 ? thePlantRow : thePlantRow - 1);
        Burst(at, BulletMoveWay.MoveRight, thePlantRow);
        Burst(at, thePlantRow == last ? BulletMoveWay.MoveRight : BulletMoveWay.Three_down,
            thePlantRow == last ? thePlantRow : thePlantRow + 1);
        PlayThrowSound();
        NextSuperBurst(timer, SuperSnowGatling.VolleySeconds);
    }

    void Burst(Vector3 at, BulletMoveWay way, int row)
    {
        float angle = Random.Range(-15f, 15f);
        float speed = Random.Range(12f, 14f);
        float dx = Random.Range(-0.1f, 0.1f);
        float dy = Random.Range(-0.2f, 0.2f);
        SuperShoot(angle, speed, at.X + dx, at.Y + dy, way, row);
    }

    /// <summary>One triple-damage pea at the point into the row, turned and at the speed given.</summary>
    public void SuperShoot(float angle, float speed, float x, float y, BulletMoveWay moveWay, int row)
    {
        var pea = Lawn.BulletFactory?.SetBullet(x, y, row, BulletType.Bullet_pea, moveWay, false);
        if (pea == null)
        {
            return;
        }
        pea.transform.Rotate(angle);
        pea.normalSpeed = speed;
        pea.Damage = 3 * attackDamage;
        pea.fromType = thePlantType;
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (timer == 0f)
        {
            base.TakeDamage(damage, damageType);
        }
    }

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (timer == 0f)
        {
            base.Crashed(level, soundID, zombie);
        }
    }
}
