namespace Lawnguard;

// Choosing what to bite from the contacts, the bites dealt on the eating animation's events (a plant answers a
// bite through its own hook), and the crush of vehicles.
public partial class Zombie
{
    static readonly int IsAttackingHash = Animator.StringToHash("isAttacking");

    /// <summary>Every physics step while the collider touches another: picks a target or checks the one held.</summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (isChangingRow)
        {
            return;
        }
        if (beforeDying || theStatus == ZombieStatus.Dying)
        {
            theAttackTarget = null;
            isAttacking = false;
            return;
        }
        if (theAttackTarget != null && !theAttackTarget.Exists())
        {
            // The target vanished without its contact ending first.
            CancelAttack();
        }
        var touched = other.gameObject;
        if (theAttackTarget == null)
        {
            if (Qualifies(touched))
            {
                theAttackTarget = touched;
                anim?.SetBool(IsAttackingHash, true);
                isAttacking = true;
            }
            return;
        }
        if (!ReferenceEquals(touched, theAttackTarget))
        {
            return;
        }
        if (!StillTarget(touched))
        {
            CancelAttack();
        }
    }

    /// <summary>When a contact ends: the target that leaves ends the attack.</summary>
    public override void OnTriggerExit2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Dying || beforeDying)
        {
            theAttackTarget = null;
            isAttacking = false;
            return;
        }
        if (other != null && ReferenceEquals(other.gameObject, theAttackTarget))
        {
            CancelAttack();
        }
    }

    bool Qualifies(GameObject touched)
    {
        if (touched.GetComponent<Brain>() is { } brain)
        {
            return !isMindControlled && brain.theRow == theZombieRow;
        }
        var plant = touched.GetComponent<Plant>();
        if (plant != null && !isMindControlled)
        {
            return CanBite(plant);
        }
        if (plant == null || isMindControlled)
        {
            var zombie = touched.GetComponent<Zombie>();
            if (zombie != null)
            {
                return CanFight(zombie);
            }
        }
        return touched.GetComponent<FreezedPlant>() is { } block && block.theItemRow == theZombieRow;
    }

    bool StillTarget(GameObject target)
    {
        var plant = PlantOf(target);
        if (plant != null)
        {
            return plant.thePlantRow == theZombieRow && !plant.isCrashed && !GetLadder(plant);
        }
        var zombie = target.GetComponent<Zombie>();
        if (zombie != null)
        {
            return zombie.theZombieRow == theZombieRow;
        }
        return true;
    }

    bool CanBite(Plant plant)
    {
        if (plant.isCrashed || plant.thePlantRow != theZombieRow || plant.plantTag.caltropPlant || plant.WalkedOver)
        {
            return false;
        }
        var lawn = Lawn;
        if (lawn != null && !lawn.rules.Tower.MayEat(plant))
        {
            return false;
        }
        if (GetLadder(plant))
        {
            return false;
        }
        // Every scaredy-shroom, fused ones included, hides behind a scaredy blover.
        if ((plant is ScaredyShroom || plant.thePlantType is PlantType.ScaredyNut or PlantType.ScaredSun)
            && lawn != null)
        {
            foreach (var near in Lawnf.Get3x3Plants(plant.thePlantColumn, plant.thePlantRow))
            {
                if (near.Exists() && near.thePlantType == PlantType.ScaredyBlover)
                {
                    return false;
                }
            }
        }
        return true;
    }

    bool CanFight(Zombie zombie) =>
        zombie.isMindControlled != isMindControlled && zombie.theZombieRow == theZombieRow
        && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Flying or ZombieStatus.Miner_digging
            or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down
            or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);

    /// <summary>
    /// Whether the plant carries a ladder, which the zombie climbs instead of biting: a second of climbing, each
    /// ladder once.
    /// </summary>
    public virtual bool GetLadder(Plant plant) => LawnLadders.Climb(this, plant);

    /// <summary>Drops the target and stops attacking.</summary>
    public virtual void CancelAttack()
    {
        theAttackTarget = null;
        StopAttacking();
    }

    /// <summary>Stops attacking and keeps the target.</summary>
    protected void StopAttacking()
    {
        isAttacking = false;
        anim?.SetBool(IsAttackingHash, false);
    }

    /// <summary>A bite: an animation event of the eating animation.</summary>
    public virtual void PlayEatSound()
    {
        switch (BiteTarget())
        {
            case Plant plant:
                AttackPlant(plant);
                break;
            case Zombie zombie:
                AttackZombie(zombie);
                break;
            case FreezedPlant block:
                services.PlaySound(SoundType.ChompSoft, 0.3f);
                BiteCrumbs(ParticleType.NutPartical, null);
                block.TakeDamage(theAttackDamage, team);
                break;
            case Brain brain:
                AttackBrain(brain);
                break;
        }
    }

    /// <summary>
    /// What a bite lands on once the checks of every bite pass: the target's plant, an enemy zombie, an ice block or a
    /// brain. None while dying; a target that is gone, or a plant or zombie of the zombie's own side, ends the attack.
    /// </summary>
    protected object? BiteTarget()
    {
        if (theStatus == ZombieStatus.Dying || beforeDying)
        {
            return null;
        }
        if (!theAttackTarget.Exists())
        {
            StopAttacking();
            return null;
        }
        if (PlantOf(theAttackTarget) is { } plant)
        {
            return isMindControlled ? Stopped() : plant;
        }
        if (theAttackTarget.TryGetComponent<Zombie>(out var zombie))
        {
            return zombie.isMindControlled == isMindControlled ? Stopped() : zombie;
        }
        if (theAttackTarget.TryGetComponent<FreezedPlant>(out var block))
        {
            return block;
        }
        return theAttackTarget.TryGetComponent<Brain>(out var brain) ? brain : null;
    }

    object? Stopped()
    {
        StopAttacking();
        return null;
    }

    /// <summary>One bite on a row brain of a zombie-placing board; charmed zombies leave brains alone.</summary>
    public void AttackBrain(Brain brain)
    {
        if (isMindControlled)
        {
            StopAttacking();
            return;
        }
        brain.TakeBite(theAttackDamage);
        PlayChomp(0.3f);
    }

    /// <summary>A plain bite on an ice block, with the soft chomp, or on a row brain; false for anything else.</summary>
    protected bool BiteBlockOrBrain(object? target)
    {
        switch (target)
        {
            case FreezedPlant block:
                services.PlaySound(SoundType.ChompSoft, 0.3f);
                block.TakeDamage(theAttackDamage, team);
                return true;
            case Brain brain:
                AttackBrain(brain);
                return true;
        }
        return false;
    }

    /// <summary>The second bite event of some animations: plain damage with its own sound, no special plants.</summary>
    public virtual void PlayEatSound2()
    {
        switch (BiteTarget())
        {
            case Plant plant:
                PlaySnowBite();
                BitePlainly(plant);
                break;
            case Zombie zombie:
                PlaySnowBite();
                zombie.TakeDamage(DmgType.Shieldless, theAttackDamage);
                break;
            case FreezedPlant block:
                PlaySnowBite();
                block.TakeDamage(theAttackDamage, team);
                break;
        }
    }

    /// <summary>A bite of plain damage on a plant, with none of its special answers: it flashes and takes the bite.</summary>
    protected void BitePlainly(Plant plant)
    {
        plant.FlashOnce();
        if (!plant.invincible)
        {
            plant.TakeDamage(theAttackDamage, Plant.DamageType.Default);
        }
    }

    void PlaySnowBite() =>
        services.PlaySound(Random.Range((int)SoundType.SnowShield, (int)SoundType.SnowShield2 + 1), 0.5f);

    void PlayChomp(float volume) =>
        services.PlaySound(Random.Range((int)SoundType.Chomp, (int)SoundType.Chomp2 + 1), volume);

    /// <summary>One bite on a plant: a special answer first, else the ordinary bite with its sound.</summary>
    public void AttackPlant(Plant plant)
    {
        if (EatEffect(plant))
        {
            return;
        }
        if (TypeMgr.IsNut(plant.thePlantType))
        {
            services.PlaySound(SoundType.ChompSoft, 0.3f);
            BiteCrumbs(plant.thePlantType == PlantType.CherryNut ? ParticleType.CherryNutPartical : ParticleType.NutPartical,
                plant);
        }
        else
        {
            PlayChomp(0.3f);
        }
        AttackEffect(plant);
    }

    /// <summary>
    /// Least game time between two crumb bursts drawn at one bitten plant. A zombie bites about every 0.4 s and its
    /// burst lives up to 0.8 s, so one or two zombies at a nut look as they always did; a pile chewing one nut bites
    /// many times a second at one spot, where a few bursts at a time look the same as dozens stacked on each other.
    /// </summary>
    internal const float CrumbSpacing = 0.1f;

    /// <summary>A pooled particle of the board at a point, on the particle layer of a row; none without the pool.</summary>
    protected Particle? PoolParticle(ParticleType kind, Vector2 at, int row) =>
        Lawn.Particles?.SetParticle(kind, at, row);

    /// <summary>
    /// The crumbs of a bite at the jaw. Every burst is taken and plays as it always did (its random start values and
    /// its time out of the pool, which the pool's limit counts, are unchanged), but one that follows another at the
    /// same plant within <see cref="CrumbSpacing"/> is not drawn. Bites on something other than a plant always show.
    /// </summary>
    void BiteCrumbs(ParticleType kind, Plant? bitten)
    {
        if (!zombieJaw.Exists())
        {
            return;
        }
        var jaw = zombieJaw.transform.position;
        var burst = PoolParticle(kind, new Vector2(jaw.X, jaw.Y), Math.Max(theZombieRow, 0));
        if (burst == null)
        {
            return;
        }
        bool drawn = true;
        if (bitten != null)
        {
            float now = Time.time, since = now - bitten.crumbsDrawnAt;
            // A clock set back (a new level) counts as long ago.
            drawn = !(since >= 0f && since < CrumbSpacing);
            if (drawn)
            {
                bitten.crumbsDrawnAt = now;
            }
        }
        // Set either way: the pooled burst may have been hidden in its last life.
        if (burst.TryGetComponent<ParticleSystemRenderer>(out var look))
        {
            look.enabled = drawn;
        }
    }

    /// <summary>The ordinary damage of a bite on a plant.</summary>
    public virtual void AttackEffect(Plant plant)
    {
        plant.FlashOnce();
        if (plant.invincible && plant.disableCount < 1)
        {
            return;
        }
        if (BoardRules.Of(Lawn).Abyss.BiteTurnsBack(this))
        {
            TakeDamage(DmgType.Shieldless, theAttackDamage);
            return;
        }
        plant.TakeDamage(theAttackDamage, Plant.DamageType.Default);
        if (plant.thePlantHealth < 1)
        {
            services.PlaySound(SoundType.Gulp, 0.5f);
        }
    }

    /// <summary>One bite on a zombie of the other side, credited to the hypnotised zombies' account.</summary>
    public void AttackZombie(Zombie zombie)
    {
        int bite = BoardRules.Of(Lawn).Hits.ZombieBitesZombie(this, zombie, theAttackDamage);
        if (bite > 0)
        {
            zombie.TakeDamage(DmgType.Shieldless, bite, PlantType.Synergy_魅惑僵尸);
        }
        PlayChomp(0.2f);
    }

    /// <summary>
    /// A garlic-carrying plant makes the biter eat garlic; any other plant answers the bite with its own hook (its
    /// kind's row of the bite table by default). True when that replaces the ordinary bite.
    /// </summary>
    public bool EatEffect(Plant plant)
    {
        if (plant.garlic)
        {
            EatGarlic(plant, 1f, true);
            return true;
        }
        return plant.OnEat(this);
    }

    /// <summary>A portal sends the zombie, in a puff of cloud, to the right edge of the board in its row.</summary>
    public void SendToRowEnd()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        PlaceParticle((int)ParticleType.RandomCloud, FootPoint + new Vector3(0f, 0.5f, 0f), theZombieRow);
        float x = lawn.boardMaxX + 0.5f;
        AdjustPosition(x, Lawnf.GetZombieY(x, theZombieRow), 0f);
    }

    /// <summary>
    /// The crush of a vehicle kind, called from the kind's own contact step: the plant run over (or bumped), or
    /// none.
    /// </summary>
    public virtual Plant? CrashEntity(Collider2D collision, bool inWater, float knockBack)
    {
        var touched = collision.gameObject;
        var plant = touched.GetComponent<Plant>();
        if (plant != null && !isMindControlled)
        {
            if (TypeMgr.IsCaltrop(plant.thePlantType) || plant.thePlantRow != theZombieRow)
            {
                return null;
            }
            bool spiked = plant.thePlantType == PlantType.ObsidianWallNut
                || plant.thePlantType == PlantType.CaltropNut && s_caltropNutVictims.Contains(theZombieType);
            if (spiked)
            {
                services.PlaySound(SoundType.BalloonPop, 0.5f);
                KillByCaltrop();
            }
            if (spiked || HoldsAgainst(plant))
            {
                BumpInto(plant, knockBack);
                return plant;
            }
            if (inWater)
            {
                var foot = plant.FootPoint;
                Lawnf.SetWaterSplat(Lawn, new Vector2(foot.X, foot.Y - 0.4f), new Vector2(0.5f, 0.5f), plant.thePlantRow);
                services.PlaySound(SoundType.ZombieSplash, 0.5f);
            }
            plant.Crashed(0, Random.Range((int)SoundType.Chomp, (int)SoundType.Chomp2 + 1), this);
            return plant;
        }
        var zombie = touched.GetComponent<Zombie>();
        if (zombie != null && zombie.theZombieRow == theZombieRow && zombie.isMindControlled != isMindControlled
            && zombie.theStatus is not (ZombieStatus.Flying or ZombieStatus.Miner_digging))
        {
            CrashZombie(zombie, level);
        }
        return null;
    }

    /// <summary>
    /// A crash into a zombie of the other side: 20 a level, or what the board's rules make of 20 for this crasher; nothing
    /// when they make it 0.
    /// </summary>
    protected void CrashZombie(Zombie zombie, int times)
    {
        int dealt = BoardRules.Of(Lawn).Abyss.CrashDamage(this, zombie, times * 20);
        if (dealt > 0)
        {
            zombie.TakeDamage(DmgType.Shieldless, dealt);
        }
    }

    /// <summary>A plant a vehicle cannot crush: an uncrashable one, or a nut of level 3 or more.</summary>
    public static bool HoldsAgainst(Plant plant) => TypeMgr.UncrashablePlant(plant) || plant.plantTag.nutPlant && plant.theLevel >= 3;

    /// <summary>The vehicle bumps a plant that holds: the plant flashes and takes 500 a level, the vehicle is pushed back.</summary>
    protected void BumpInto(Plant plant, float knockBack)
    {
        plant.FlashOnce();
        plant.TakeDamage(level * 500, Plant.DamageType.Default);
        transform.Translate(knockBack * FacingSign, 0f, 0f);
        services.PlaySound(Random.Range((int)SoundType.SquashHmm, (int)SoundType.SquashHmm2 + 1), 0.5f);
    }

    /// <summary>Hook when a vehicle runs over a caltrop plant; empty in the base.</summary>
    public virtual void KillByCaltrop() { }

    static readonly HashSet<ZombieType> s_caltropNutVictims = new()
    {
        ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.CatapultZombie, ZombieType.CherryCatapultZombie,
        ZombieType.JacksonDriver, ZombieType.DrownpultZombie, ZombieType.UltimateJacksonDriver,
        ZombieType.UltimatePaperZombie, ZombieType.Driver_a, ZombieType.Driver_b, ZombieType.Driver_c,
        ZombieType.Drownpult_a, ZombieType.Drownpult_b, ZombieType.Drownpult_c,
    };
}
