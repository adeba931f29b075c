namespace Lawnguard;

/// <summary>A blover that, after its blow, stays for ten one-second pulses that burn every enemy zombie of the board.</summary>
[PlantKind(PlantType.DoomBlover)]
[MixRecipe(PlantType.DoomBlover, PlantType.Blover, PlantType.DoomShroom, 61970)]
public partial class DoomBlover : Blover
{
    public const int Pulses = 10;

    public float timer = 1f;
    public float attackCount;

    public override void AnimBlow()
    {
        if (blown)
        {
            return;
        }
        base.AnimBlow();
        theStatus = PlantStatus.Raised;
    }

    /// <summary>It does not wither; its pulses end it.</summary>
    public override void DelayDie()
    {
    }

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame && theStatus == PlantStatus.Raised && Active)
        {
            KeepEffect();
        }
    }

    public virtual void KeepEffect()
    {
        timer -= Time.deltaTime;
        if (timer >= 0f)
        {
            return;
        }
        attackCount++;
        BlowEffect();
        timer = 1f;
        if (attackCount >= Pulses)
        {
            Die(DieReason.Default);
        }
    }

    /// <summary>The enemy zombies a pulse reaches: all but the dying, digging, bosses and bungees.</summary>
    protected static List<Zombie> Reached() => Lawnf.GetAllZombies(false).Where(z => z.Exists() && z.theStatus is not (ZombieStatus.Dying
        or ZombieStatus.Miner_digging or ZombieStatus.Boss or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
        or ZombieStatus.Bungi_awake)).ToList();

    public virtual void BlowEffect()
    {
        bool any = false;
        foreach (var zombie in Reached())
        {
            int damage = zombie.HasBuff(EffectType.Ember) ? attackDamage * 2 : attackDamage;
            zombie.Charred(damage, thePlantType, false, DmgType.Carred);
            var at = zombie.transform.position;
            CreateParticle.SetParticle(ParticleType.DoomSplat, new Vector3(at.X, at.Y + 0.5f, 0f), zombie.theZombieRow, true);
            any = true;
        }
        if (any)
        {
            services.PlaySound(SoundType.SmallDoom, 0.5f);
        }
    }
}
