namespace Lawnguard;

/// <summary>
/// The dolphin rider races through the water and jumps, once, over the first plant in its way; a tall nut there
/// stops the jump and it lands half a cell right of the plant. It bites only once it is off its mount's race.
/// </summary>
[ZombieKind(ZombieType.Dolphinrider)]
[ZombieFacts(ZombieType.Dolphinrider, FigureShiftX = -1.5f)]
public partial class DolphinriderZ : Zombie
{
    public Vector2 range = new(0.7f, 2f);
    public bool willJumpFail;
    public Vector3 failPos;

    [ThreadStatic]
    static List<Collider2D>? t_ahead;

    public override void Start()
    {
        base.Start();
        if (services.Status is GameStatus.InGame or GameStatus.Pause)
        {
            services.PlaySound(SoundType.DolphinAppears, 1f, 1f);
            theStatus = ZombieStatus.Dolphinrider_fast;
            if (anim != null && anim.HasState(0, "ride"))
            {
                anim.Play("ride", 0);
            }
            inWater = true;
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (theStatus != ZombieStatus.Dolphinrider_fast || isMindControlled || HasBuff(EffectType.Freeze))
        {
            return;
        }
        var hits = t_ahead ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        var foot = FootPoint;
        Physics2D.OverlapBox(new Vector2(foot.X - 0.4f, foot.Y + 1f), range, 0f, hits, plantLayer);
        foreach (var hit in hits)
        {
            if (!hit.Exists() || !hit.TryGetComponent<Plant>(out var plant) || plant.thePlantType == PlantType.Tanglekelp
                || plant.plantTag.flyingPlant || plant.thePlantRow != theZombieRow)
            {
                continue;
            }
            if (TypeMgr.IsTallNut(plant.thePlantType) || FindTallNut(plant.thePlantColumn, plant.thePlantRow))
            {
                willJumpFail = true;
                failPos = new Vector3(plant.transform.position.X + 0.5f, foot.Y, 1f);
            }
            ChangeStatus(ZombieStatus.Dolphinrider_jump);
            anim?.SetTrigger("jump");
            services.PlaySound(SoundType.DolphinBeforeJumping, 0.5f, 1f);
            return;
        }
    }

    /// <summary>Whether a tall nut stands in the cell.</summary>
    public bool FindTallNut(int column, int row)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return false;
        }
        // Asked at every jump: a plain walk over the plants, no capturing test.
        foreach (var p in lawn.boardEntity.plantArray)
        {
            if (p.Exists() && p!.thePlantColumn == column && p.thePlantRow == row && p.plantTag.tallNutPlant)
            {
                return true;
            }
        }
        return false;
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.OnTriggerStay2D(other);
        }
    }

    /// <summary>Animation event over the plant: a tall nut ends the jump short of it, with a bonk and stars.</summary>
    public virtual void JumpFail()
    {
        if (!willJumpFail)
        {
            return;
        }
        services.PlaySound(SoundType.Bonk, 0.5f, 1f);
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        if (anim != null && anim.HasState(0, "swim"))
        {
            anim.Play("swim", 0);
        }
        theStatus = ZombieStatus.Default;
        AdjustPosition(failPos.X, failPos.Y, failPos.Z);
        var star = (uint)ParticleType.Star < (uint)GameAPP.particlePrefab.Length ? GameAPP.particlePrefab[(int)ParticleType.Star] : null;
        if (star != null)
        {
            var lawn = Lawn;
            var foot = FootPoint;
            Instantiate(star, new Vector3(foot.X, foot.Y + 1.75f, 0f), Quaternion.Identity, lawn != null ? lawn.transform : null);
        }
    }

    /// <summary>Animation event at the end of the jump.</summary>
    public virtual void JumpOver() => ChangeStatus(ZombieStatus.Default);

    /// <summary>Animation event where the rider hits the water.</summary>
    public void CreateWaterSplash()
    {
        var foot = FootPoint;
        Lawnf.SetWaterSplat(Lawn, new Vector2(foot.X, foot.Y - 0.4f), new Vector2(0.4f, 0.4f), theZombieRow);
        PlaceParticle((int)ParticleType.WaterSplats, foot, theZombieRow);
        services.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
    }

    protected bool Mounted => theStatus is ZombieStatus.Dolphinrider_fast or ZombieStatus.Dolphinrider_jump;

    public override void ChangeArmSpirte(GameObject arm)
    {
        if (!Mounted)
        {
            Tridents.ChildArm(arm);
        }
    }

    public override void Die(int reason = 0)
    {
        var state = anim != null ? anim.GetCurrentAnimatorStateInfo(0) : default;
        bool riding = anim != null && (state.IsName("ride") || state.IsName("dolphinjump"));
        base.Die(riding ? 2 : reason);
    }
}

/// <summary>The snow dolphin rider never fails its jump, and turns round after it to face the plant it cleared.</summary>
[ZombieKind(ZombieType.SnowDolphinrider)]
[ZombieFacts(ZombieType.SnowDolphinrider, FigureShiftX = -1.5f)]
public partial class SnowDolphinrider : DolphinriderZ
{
    public override void JumpOver()
    {
        base.JumpOver();
        var foot = FootPoint;
        transform.Rotate(new Vector3(0f, 180f, 0f));
        AdjustPosition(foot.X, foot.Y, foot.Z);
        towards = Towards.Right;
    }

    public override void JumpFail()
    {
    }
}

/// <summary>The pea dolphin rider fires a 20-damage pea every 0.75 s while it rides or walks.</summary>
[ZombieKind(ZombieType.DolphinPeaZombie)]
[ZombieFacts(ZombieType.DolphinPeaZombie, FigureShiftX = -1.5f)]
public partial class PeaDolphinriderZombie : SnowDolphinrider
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 0.75f;
    }

    public override void AttributeEvent()
    {
        if (theStatus is ZombieStatus.Default or ZombieStatus.Dolphinrider_fast)
        {
            AnimShoot();
        }
        attributeCountDown = 0.75f;
    }

    /// <summary>One shot ahead along its row.</summary>
    public void AnimShoot()
    {
        if (theStatus is ZombieStatus.Dying or ZombieStatus.Dolphinrider_jump || beforeDying || isChangingRow)
        {
            return;
        }
        ZombieShots.Fire(this, GetBulletType(), ZombieShots.Muzzle(this), GetDamage());
    }

    /// <summary>The damage of its shots.</summary>
    public virtual int GetDamage() => 20;

    public virtual BulletType GetBulletType() => BulletType.Bullet_pea;
}

/// <summary>The gatling dolphin rider: super cherries of 300 every 1.5 s, the first after 3 s.</summary>
[ZombieKind(ZombieType.DolphinGatlingZombie)]
[ZombieFacts(ZombieType.DolphinGatlingZombie, FigureShiftX = -1.5f)]
public partial class DolphinGatlingZombie : PeaDolphinriderZombie
{
    public GameObject? head1;
    public GameObject? head2;

    public override void Start()
    {
        base.Start();
        if (isMindControlled)
        {
            attributeCountDown = 0.5f;
            head1?.SetActive(true);
            head2?.SetActive(false);
        }
        else
        {
            attributeCountDown = 3f;
        }
    }

    public override void AttributeEvent()
    {
        head1?.SetActive(true);
        head2?.SetActive(false);
        base.AttributeEvent();
        attributeCountDown = 1.5f;
    }

    public override int GetDamage() => 300;

    public override BulletType GetBulletType() => BulletType.Bullet_superCherry;
}
