namespace Lawnguard;

/// <summary>
/// The ultimate horse rider charges the rightmost plant of its row, crushing it and cursing the plants around it:
/// while its curse holds, every hit on it is shared out among the cursed plants and it takes none. Between charges
/// it fires doubled-speed iron peas and mends quickly. Below two thirds it raises a flag that calls a gatling
/// footballer into every land row; killed, its rider rises as a helmetless gatling footballer of half its health.
/// </summary>
[ZombieKind(ZombieType.UltimateHorse)]
[ZombieFacts(ZombieType.UltimateHorse, PassesMowers = true)]
public class UltimateHorse : Zombie
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo =>
        StatusImmunity.KnockBack | StatusImmunity.Butter | StatusImmunity.Freeze;

    /// <summary>Seconds a curse holds, and seconds of walking before the next charge.</summary>
    public const float CurseSeconds = 5f, RechargeSeconds = 10f;

    /// <summary>Health mended at each tick while hurt.</summary>
    public const int Mend = 200;

    /// <summary>The plants under its curse.</summary>
    public readonly List<Plant> cursedPlants = new();

    public bool shootable;
    public float startRunTimer;
    public bool flaged;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Horse_run;
        attributeCountDown = 0.1f;
        defaultAction = () => shootable = true;
    }

    public override void Start()
    {
        base.Start();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        anim?.Play("tohorse", -1, 0f);
        CreateParticle.ShowParticle(ParticleType.PotatoRise, FootPoint, theZombieRow);
        var lawn = Lawn;
        if (lawn == null || Column < lawn.columnNum - 1)
        {
            return;
        }
        for (int c = lawn.columnNum - 1; c >= 0; c--)
        {
            var cell = Lawnf.Get1x1Plants(c, theZombieRow);
            if (cell.Count == 0)
            {
                continue;
            }
            var p = cell[0].transform.position;
            float x = Math.Max(cell[0].FootPoint.X + 1.5f, lawn.boardMaxX - 7f);
            AdjustPosition(x, Mouse.GetLandY(x, theZombieRow), p.Z);
            break;
        }
    }

    public override void MoveUpdate()
    {
        base.MoveUpdate();
        if (theStatus != ZombieStatus.Default || startRunTimer <= 0f)
        {
            return;
        }
        startRunTimer -= Time.deltaTime;
        if (startRunTimer <= 0f)
        {
            startRunTimer = 0f;
            anim?.Play("run", -1, 0f);
            theStatus = ZombieStatus.Horse_run;
        }
    }

    public override void AttributeEvent()
    {
        // It fires on the move: the shot has no clip of its own that would stop the charge.
        if (shootable)
        {
            AnimShoot();
        }
        attributeCountDown = theSpeed >= 0f ? 0.1f / (Math.Min(theSpeed, 1f) * 0.8f + 0.2f) : 0.5f;
        if (theHealth < theMaxHealth)
        {
            theHealth = Math.Min(theHealth + Mend, theMaxHealth);
        }
        UpdateHealthText();
    }

    /// <summary>Animation event of the shot: a fast iron pea from its muzzle (its head height ahead of it when it has none).</summary>
    public void AnimShoot()
    {
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        var at = ZombieShots.Muzzle(this);
        var pea = ZombieShots.Fire(this, BulletType.Bullet_ironPea, new Vector3(at.X, at.Y - 0.1f, 0f), 80);
        if (pea != null)
        {
            pea.normalSpeed *= 2f;
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        var was = theStatus;
        var struck = CrashEntity(other, false, 1f);
        if (was != ZombieStatus.Horse_run || struck == null)
        {
            return;
        }
        cursedPlants.RemoveAll(p => !p.Exists());
        if (cursedPlants.Count == 0)
        {
            foreach (var p in Lawnf.Get3x3Plants(struck.thePlantColumn, struck.thePlantRow))
            {
                if (!p.Exists() || ReferenceEquals(p, struck) && p.thePlantHealth <= 0 || p.plantTag.potPlant
                    || TypeMgr.IsLily(p.thePlantType) || p.plantTag.flyingPlant)
                {
                    continue;
                }
                cursedPlants.Add(p);
                if (p.cursedZombie == null)
                {
                    p.SetColor(1f, 0f, 0f, 1f);
                    p.cursedZombie = this;
                }
            }
        }
        UltimateRules.Later(this, CurseSeconds, ClearCursed);
        anim?.Play("horseCrash", -1, 0f);
        theStatus = ZombieStatus.Horse_hit;
        startRunTimer = RechargeSeconds;
        services.PlaySound(SoundType.HorseHit, 0.5f, 1f);
        shootable = false;
    }

    /// <summary>Lifts the curse from every plant it holds, whichever horse marked it.</summary>
    public void ClearCursed()
    {
        foreach (var p in cursedPlants)
        {
            if (p.Exists())
            {
                p.SetColor(1f, 1f, 1f, 1f);
                p.cursedZombie = null;
            }
        }
        cursedPlants.Clear();
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType)
    {
        int a = base.GetDamage(theDamage, theDamageType, fix, fromType);
        if (cursedPlants.Count == 0)
        {
            return a;
        }
        // The share divides by every entry, plants destroyed since included.
        int share = Math.Min(a, UltimateRules.MaxDamageCap) / cursedPlants.Count;
        for (int i = cursedPlants.Count - 1; i >= 0; i--)
        {
            var p = cursedPlants[i];
            if (!p.Exists())
            {
                cursedPlants.RemoveAt(i);
                continue;
            }
            p.thePlantHealth -= share;
            p.FlashOnce();
            p.UpdateText();
            p.Broken();
        }
        return 0;
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        UltimateRules.HealthLooks(this);
        if (theHealth < 2 * theMaxHealth / 3 && !flaged)
        {
            flaged = true;
            anim?.Play("horseFlag", -1, 0f);
        }
    }

    /// <summary>Animation event of the flag: a gatling footballer in every land row.</summary>
    public void AnimFlagUp()
    {
        var lawn = Lawn;
        if (isMindControlled || lawn == null)
        {
            return;
        }
        for (int r = 0; r < lawn.rowNum; r++)
        {
            if (lawn.roadType[r] == BoxType.Water)
            {
                continue;
            }
            var made = lawn.ZombieFactory?.SetZombie(r, ZombieType.GatlingBlackFootball, 9.9f);
            if (made != null)
            {
                lawn.SetHealthInTravel(made);
            }
        }
    }

    public override void Die(int reason = 0)
    {
        isDoom = false;
        if (reason == 0 && theStatus != ZombieStatus.Dying && !beforeDying)
        {
            // Its own fall: the horse goes down and the rider rises from it.
            base.Die(reason);
            anim?.ResetTrigger("GoDie");
            anim?.Play("ultiDie", -1, 0f);
            return;
        }
        base.Die(reason);
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        services.PlaySound(SoundType.HorseDie, 0.5f, 1f);
        ClearCursed();
    }

    /// <summary>Animation event of the fall: a cloud where the horse was.</summary>
    public void AnimDestoryHorse() =>
        CreateParticle.ShowParticle(ParticleType.RandomCloud, FootPoint + new Vector3(0f, 0.5f, 0f), theZombieRow);

    /// <summary>Animation event of the fall: the rider rises as a helmetless gatling footballer.</summary>
    public void AnimRevive()
    {
        var at = FootPoint;
        CreateParticle.ShowParticle(ParticleType.BombCloud_black, at + new Vector3(0f, 0.5f, 0f), theZombieRow);
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.CherryBomb, 0.5f, 1f);
        bool charmed = isMindControlled;
        int half = theMaxHealth / 2;
        Die(2);
        if (charmed)
        {
            return;
        }
        var rider = Lawn.ZombieFactory?.SetZombie(theZombieRow, ZombieType.GatlingBlackFootball2, at.X);
        if (rider == null)
        {
            return;
        }
        rider.theHealth = rider.theMaxHealth = half;
        rider.theFirstArmorHealth = 1;
        rider.TakeDamage(DmgType.Normal, 1, PlantType.Nothing);
    }
}
