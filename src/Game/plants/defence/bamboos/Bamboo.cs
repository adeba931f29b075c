namespace Lawnguard;

/// <summary>
/// A bamboo is a wall that fights back: a zombie walking into it is weighed against the bamboo's health (times the
/// bamboo's factor), and the weaker side dies on the spot; the winner takes the loser's strength as damage.
/// </summary>
[PlantKind(PlantType.Bamboo)]
public partial class Bamboo : Plant
{
    /// <summary>The kinds no bamboo crashes with.</summary>
    public static bool Ignores(Zombie zombie) => zombie.theZombieType is ZombieType.ZombieBoss or ZombieType.ZombieBoss2
        or ZombieType.HorseBoss or ZombieType.UltimateSwordZombie or ZombieType.VoodooDollZombie;

    public override void Start()
    {
        base.Start();
        if (PlantRules.StartHealthFactor(this) is not 1 and var factor)
        {
            thePlantMaxHealth *= factor;
            thePlantHealth *= factor;
            UpdateText();
        }
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    /// <summary>The damage look of the first child, by thirds of the maximum health.</summary>
    public override void ReplaceSprite()
    {
        if (transform.childCount > 0)
        {
            Lawnf.ChangeSprite(thePlantHealth, thePlantMaxHealth, transform.GetChild(0).gameObject);
        }
    }

    /// <summary>No guard ever takes a hit meant for a bamboo.</summary>
    public override bool Instead(int damage) => false;

    // A bamboo that has died is still on the lawn until the frame ends; it weighs itself against nobody more, or
    // one bamboo could fall to a zombie and still crush the next one walking in during the same step.
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!dying && other.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled && zombie.theZombieRow == thePlantRow
            && Lawnf.InLandStatus(zombie.theStatus) && thePlantHealth > 0 && !zombie.beforeDying)
        {
            CrashWithZombie(zombie, 1f);
        }
    }

    public override void OnTriggerEnter2D(Collider2D other) => OnTriggerStay2D(other);

    /// <summary>The weighing: the bamboo's health × <paramref name="x"/> against the zombie's body and first armour.</summary>
    public virtual void CrashWithZombie(Zombie zombie, float x)
    {
        if (Ignores(zombie))
        {
            return;
        }
        int a = zombie.CurrentFirstHealth;
        float strength = thePlantHealth * x;
        if (strength < a)
        {
            ShowParticle(ParticleType.BambooDeath, FootPoint + new Vector3(0f, 0.5f, 0f));
            Die(DieReason.Default);
            zombie.TakeDamage(DmgType.Shieldless, (int)strength, thePlantType);
            services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Chomp : SoundType.Chomp2, 0.5f, 1f);
            return;
        }
        services.PlaySplat();
        FlashOnce();
        TakeDamage((int)(a / x), DamageType.Default);
        zombie.theHealth = 0;
        zombie.theFirstArmorHealth = 0;
        zombie.theSecondArmorHealth = 0;
        zombie.TakeDamage(DmgType.NormalAll, 1, thePlantType);
        zombie.Die(0);
        LawnFeats.Count(Lawn, LawnFeat.ZombieStruckDown);
    }
}
