using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The ultimate chomper: each bite strikes every zombie in its box for a share of its maximum health that grows
/// with every whole swallow, it shoots super cherries, heals from its bites, and once every 10 s it lives through
/// a lethal blow for 5 s. Under its health bar: the share, the swallow cooldown ("就绪" when ready) and the
/// survival line.
/// </summary>
[PlantFacts(PlantType.UltimateChomper, CherryFed = true, Skins = new[] { "Plants/_Mixer/SuperChomper/UltimateChomper/UltimateChomper1" })]
[PlantKind(PlantType.UltimateChomper)]
[MixRecipe(PlantType.UltimateChomper, PlantType.SuperChomper, PlantType.CherryChomper, 10040)]
[MixRecipe(PlantType.UltimateChomper, PlantType.GarlicUltimateChomper, PlantType.CherryBomb, 80030, InOrder = true)]
public partial class UltimateChomper : SuperChomper
{
    // Its own strengthenings: the legend beside an ultimate nut; a chew half again as hard.
    const int Legend = 1, HeavyChew = 2;

    /// <summary>Whole swallows past which the share stops growing (it reaches 100 %).</summary>
    public const int MostSwallows = 485;

    static readonly int SuperShootHash = Animator.StringToHash("supershoot");

    /// <summary>Heals at full strength; false divides every heal by 100.</summary>
    public bool eatRecover = true;

    /// <summary>The next lethal blow leaves it at 1 health.</summary>
    public bool chomperUndead;

    /// <summary>Seconds left of the survival window.</summary>
    public float undeadTimer;

    /// <summary>Seconds until survival is ready again.</summary>
    public float undeadCD = 10f;

    // Volleys left of the star-up spray and of the swallow's lob.
    int _sprayVolleys, _lobVolleys;

    /// <summary>With 我是传奇 and an ultimate tall or potato nut on the board its health has no four-fold cap.</summary>
    public bool Legendary => Lawn is { } lawn && lawn.Upgraded(PlantType.UltimateChomper, Legend)
        && (lawn.ChainHead(PlantType.UltimatePotatoNut) != null || lawn.ChainHead(PlantType.UltimateTallNut) != null);

    /// <summary>The share of a zombie's maximum health a bite deals, in percent.</summary>
    public double Percent => 3.0 + 0.2 * attributeCount;

    protected override bool ShowsEnergy => true;

    /// <summary>Its counter shows its bite, its cooldown and its survival.</summary>
    protected override void ShowEnergy() => energyCounter?.Show(StatusText());

    /// <summary>"{share}%", the cooldown or "就绪", then the survival line.</summary>
    public string StatusText()
    {
        var c = CultureInfo.InvariantCulture;
        string cooldown = attributeCountdown != 0f ? ((int)attributeCountdown + 1).ToString(c) : "就绪";
        string text = string.Format(c, "{0:F1}%\n{1}", Percent, cooldown);
        if (chomperUndead)
        {
            return text + (undeadTimer > 0f ? string.Format(c, "\n不死：{0}秒", (int)undeadTimer + 1) : "\n不死");
        }
        return text + string.Format(c, "\n冷却：{0}秒", (int)undeadCD + 1);
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        if (thePlantHealth < 1 && chomperUndead)
        {
            thePlantHealth = 1;
            UpdateText();
            if (undeadTimer == 0f)
            {
                undeadTimer = 5f;
                undeadCD = 10f;
            }
        }
    }

    public override void Recover(float amount, DamageType damageType = DamageType.Default, bool particle = true)
    {
        if (PlantRules.HealFactor(this) is not 1f and var factor)
        {
            amount *= factor;
        }
        base.Recover(eatRecover ? amount : amount / 100f, damageType, particle);
    }

    public override void LimHealth()
    {
        thePlantHealth = Math.Min(thePlantHealth, 1_000_000_000);
        if (!Legendary)
        {
            base.LimHealth();
        }
    }

    public override bool OnStarUp() => true;

    public override void BiteEvent()
    {
        var target = targetZombie;
        if (target.Exists() && !target!.isMindControlled)
        {
            Bite(target);
        }
        foreach (var hit in Physics2D.OverlapBoxAll(BiteCentre, range, 0f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie != target && zombie.theZombieRow == thePlantRow
                && CheckZombie(zombie))
            {
                Bite(zombie);
            }
        }
        targetZombie = null;
        services.PlaySound(SoundType.BigChomp, 0.5f);
        theStatus = PlantStatus.Defalut;
    }

    public override void Bite(Zombie zombie)
    {
        if (attributeCountdown != 0f)
        {
            // In double precision: a float of a full health above 16,777,216 has already lost whole points.
            double damage = zombie.WholeFirstHealth * attackDamage * 0.001 * Percent * 0.01 + attackDamage;
            if (KindUpgrades.UpgradedNow(PlantType.UltimateChomper, HeavyChew))
            {
                damage *= 1.5;
            }
            zombie.TakeDamage(DmgType.NormalAll, Zombie.Truncated(damage), thePlantType);
            Recover((float)damage);
        }
        else
        {
            if (TypeMgr.IsBossZombie(zombie.theZombieType))
            {
                zombie.TakeDamage(DmgType.MaxDamage, 1_000_000);
            }
            else
            {
                zombie.Die(2);
            }
            attributeCountdown = PlantRules.CycleSeconds(this, 40f);
            if (attributeCount < MostSwallows)
            {
                attributeCount++;
            }
            Recover(4f * thePlantMaxHealth);
            undeadTimer = 0f;
            undeadCD = 0f;
            chomperUndead = true;
            if (starUp)
            {
                anim?.SetTrigger(SuperShootHash);
            }
        }
        services.PlaySound(SoundType.BigChomp, 0.5f);
    }

    public override void AnimShoot()
    {
        if (starUp)
        {
            CheatShoot();
            return;
        }
        var muzzle = shoot != null ? shoot.position : transform.position;
        if (Lawn.BulletFactory?.SetBullet(muzzle.X, muzzle.Y, thePlantRow, BulletType.Bullet_superCherry, BulletMoveWay.MoveRight) is { } bullet)
        {
            bullet.damage = attackDamage * 3 / 10;
            bullet.fromType = thePlantType;
        }
        PlayThrow();
    }

    /// <summary>The star-up spray: five volleys of five super cherries fanned ±30°, one volley a physics step.</summary>
    public void CheatShoot()
    {
        _sprayVolleys = 5;
        PlayThrow();
    }

    /// <summary>The event of the "supershoot" clip: five volleys of five lobbed super cherries.</summary>
    public void SuperShoot()
    {
        _lobVolleys = 5;
        PlayThrow();
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (_sprayVolleys > 0)
        {
            _sprayVolleys--;
            Volley(spray: true);
        }
        if (_lobVolleys > 0)
        {
            _lobVolleys--;
            Volley(spray: false);
        }
    }

    void Volley(bool spray)
    {
        var muzzle = shoot != null ? shoot.position : transform.position;
        float spread = spray ? 0.1f : 0.3f;
        for (int i = 0; i < 5; i++)
        {
            float x = muzzle.X + Random.Range(-spread, spread), y = muzzle.Y + Random.Range(-spread, spread);
            var way = spray ? BulletMoveWay.Free : BulletMoveWay.Throw;
            if (Lawn.BulletFactory?.SetBullet(x, y, thePlantRow, BulletType.Bullet_superCherry, way) is not { } bullet)
            {
                continue;
            }
            bullet.damage = attackDamage * 3 / 10;
            bullet.fromType = thePlantType;
            if (spray)
            {
                bullet.transform.Rotate(Random.Range(-30f, 30f));
                bullet.normalSpeed = Random.Range(12f, 14f);
            }
            else
            {
                bullet.Vx = Random.Range(6f, 10f);
                bullet.Vy = -bullet.Vx * Random.Range(0.2f, 0.5f);
            }
        }
    }

    /// <summary>Every frame: the survival clocks, then the overheal melts by 10 % a second and the texts refresh.</summary>
    public override void DecreaseHealth()
    {
        float dt = Time.deltaTime;
        if (undeadCD > 0f)
        {
            undeadCD -= dt;
            if (undeadCD <= 0f)
            {
                chomperUndead = true;
                undeadTimer = 0f;
                undeadCD = 0f;
            }
        }
        if (undeadTimer > 0f)
        {
            undeadTimer -= dt;
            if (undeadTimer <= 0f)
            {
                undeadTimer = 0f;
                chomperUndead = false;
            }
        }
        if (MeltTick())
        {
            Melt(0.1f);
            UpdateText();
        }
    }
}
