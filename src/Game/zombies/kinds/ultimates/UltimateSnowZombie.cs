namespace Lawnguard;

/// <summary>
/// The ultimate snow zombie: every 3 s it chooses an attack. Its first is always a sweep that hurts and stuns
/// every plant behind it for 5 s; the sweep comes back every 21st choice, every 11th below half health and every
/// 2nd below a sixth. Between sweeps it throws ice swords at the nearest plant ahead of it. As a snow level's boss
/// it holds the right of the lawn and changes rows every 30 s.
/// </summary>
[ZombieKind(ZombieType.UltimateSnowZombie)]
[ZombieFacts(ZombieType.UltimateSnowZombie, PassesMowers = true)]
public class UltimateSnowZombie : Zombie
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo =>
        StatusImmunity.KnockBack | StatusImmunity.Butter | StatusImmunity.Freeze | StatusImmunity.Cold;

    /// <summary>Seconds between its attack choices.</summary>
    public const float ChoiceEvery = 3f;

    /// <summary>Seconds a sweep stuns a plant.</summary>
    public const float StunSeconds = 5f;

    /// <summary>Seconds between a boss's row changes.</summary>
    public const float BossRowChange = 30f;

    /// <summary>The launch points of its ice swords.</summary>
    public readonly List<Transform> shoots = new();

    public bool boss;
    public float bossTimer = BossRowChange;

    /// <summary>Sweeps so far; the look of a test or a menu may read it.</summary>
    public int sweeps;

    public override void Awake()
    {
        base.Awake();
        attributeCount = 100;
        attributeCountDown = ChoiceEvery;
        var rack = transform.FindDeep("shoots");
        if (rack != null)
        {
            for (int i = 0; i < rack.childCount; i++)
            {
                shoots.Add(rack.GetChild(i));
            }
        }
    }

    public override void Start()
    {
        base.Start();
        UltimateRules.DoubleOnRogue(this, Lawn);
    }

    public override void MoveUpdate()
    {
        base.MoveUpdate();
        if (!boss)
        {
            return;
        }
        anim?.SetBool("stand", Column < 10);
        bossTimer -= Time.deltaTime;
        if (bossTimer < 0f)
        {
            Garliced(false, false);
            bossTimer = BossRowChange;
        }
    }

    public override void AttributeEvent()
    {
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        int n = attributeCount++;
        if (n == 4 && SnowMap.Instance != null)
        {
            anim?.SetTrigger("shoot3");
        }
        int t = theHealth < theMaxHealth / 6 ? 1 : theHealth < theMaxHealth / 2 ? 10 : 20;
        if (attributeCount > t)
        {
            attributeCount = 0;
            services.PlaySound(SoundType.Knife, 0.5f, 1f);
            AnimShoot2();
            // The sweep's clip ends in the snowball barrage.
            anim?.SetTrigger("shoot2");
        }
        else if (SearchPlant() != null)
        {
            anim?.SetTrigger("shoot");
            AnimShoot1();
        }
        attributeCountDown = ChoiceEvery;
    }

    /// <summary>The nearest plant ahead of it in its row, flyers and pick stars excepted.</summary>
    public Plant? SearchPlant()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        float x = FootPoint.X;
        for (int c = Math.Min(lawn.columnNum, lawn.columnNum - 1); c >= 0; c--)
        {
            foreach (var p in Lawnf.Get1x1Plants(c, theZombieRow))
            {
                if (p.Exists() && !p.plantTag.flyingPlant && !TypeMgr.IsPickaxeStar(p.thePlantType) && p.FootPoint.X < x)
                {
                    return p;
                }
            }
        }
        return null;
    }

    /// <summary>Animation event of its third attack: the snow map's huge wave, a blizzard that freezes the lawn.</summary>
    public void AnimShoot3()
    {
        if (theStatus != ZombieStatus.Dying)
        {
            SnowMap.Instance?.HugeWave();
        }
    }

    /// <summary>Animation event: ice swords from each launch point at the nearest plant ahead.</summary>
    public void AnimShoot1()
    {
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        services.PlaySound(SoundType.SnowPeaSparkles, 0.5f, 1f);
        var target = SearchPlant();
        var factory = Lawn.BulletFactory;
        if (target == null || factory == null)
        {
            return;
        }
        var foot = target.FootPoint;
        int n = Math.Max(shoots.Count, 1);
        for (int i = 0; i < n; i++)
        {
            var from = i < shoots.Count && shoots[i].Exists() ? shoots[i].position : ZombieShots.Muzzle(this);
            var sword = factory.SetBullet(from.X, from.Y, theZombieRow, BulletType.Bullet_iceSword, BulletMoveWay.Quick_throw, !isMindControlled);
            if (sword == null)
            {
                continue;
            }
            sword.Damage = theAttackDamage;
            sword.shootByZombie = true;
            sword.from_zombie = this;
            var p = Lawnf.CalculateProjectileWithSpeed(new Vector2(from.X, from.Y), Vector2.Zero, new Vector2(foot.X, foot.Y), 0.5f);
            sword.Vx = p[1];
            sword.Vy = p[2];
            sword.detaVy = -p[3];
            sword.transform.rotation = Lawnf.GetRotateFromSpeed(new Vector2(p[1], p[2]));
        }
    }

    /// <summary>The sweep: every standing plant behind it is hurt and stunned for 5 s.</summary>
    public void AnimShoot2()
    {
        var lawn = Lawn;
        if (theStatus == ZombieStatus.Dying || lawn == null)
        {
            return;
        }
        sweeps++;
        services.PlaySound(SoundType.Sword, 0.5f, Random.Range(1.3f, 1.8f));
        float x = FootPoint.X;
        bool any = false;
        foreach (var p in Lawnf.GetAllPlants())
        {
            if (!p.Exists() || p.FootPoint.X >= x || p.plantTag.flyingPlant || !(p.plantTag.pumpkinPlant || p.Pumpkin == null))
            {
                continue;
            }
            p.TakeDamage(theAttackDamage, Plant.DamageType.Default);
            p.TryBeDisable(StunSeconds);
            any = true;
        }
        if (any)
        {
            services.PlaySound(Random.Range((int)SoundType.Splat, (int)SoundType.Splat3 + 1), 0.5f);
        }
    }

    /// <summary>Animation event: a big snowball falling into every row.</summary>
    public void AnimGetSword()
    {
        var lawn = Lawn;
        if (theStatus == ZombieStatus.Dying || lawn == null)
        {
            return;
        }
        services.PlaySound(SoundType.Sword, 0.5f, Random.Range(1.3f, 1.8f));
        float x = FootPoint.X;
        for (int i = 0; i < lawn.rowNum; i++)
        {
            int e = Random.Range(0, 2) == 0 ? -5 : -6;
            BigSnowBall.Make(lawn, new Vector3(x + Random.Range(3f, 5f), Random.Range(5f, 7f), 0f), i,
                new Vector2((i + e) * 3f, -15f), theAttackDamage);
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        int stage = Lawnf.GetCrackStatus(theHealth, theMaxHealth);
        foreach (var part in changeSprites)
        {
            if (!part.Exists())
            {
                continue;
            }
            if (part.TryGetComponent<SpriteRenderer>(out var own))
            {
                own.enabled = stage == 0;
            }
            for (int i = 0; i < part.childCount && i < 2; i++)
            {
                part.GetChild(i).gameObject.SetActive(i + 1 == stage);
            }
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        CrashEntity(other, false, 1f);
    }
}
