namespace Lawnguard;

/// <summary>
/// What the lawn says when shots strike, zombies and plants are hurt, healed, frozen, thawed or poisoned, and when a
/// fallen plant may come back. Several rules of one board answer these: each one that holds this part answers what
/// it knows and passes the rest to <see cref="HitsBelow"/>, the nearest rules beneath it that hold the part, down to
/// the plain lawn's answers. Plants, zombies and shots ask it through <see cref="BoardRules.Hits"/>.
/// </summary>
public interface IHitRules
{
    /// <summary>The plain lawn's answers: they change nothing and ask no one below.</summary>
    public static readonly IHitRules Neutral = new NeutralPart();

    /// <summary>The nearest rules below that hold this part, or the plain lawn's answers.</summary>
    IHitRules HitsBelow { get; }

    // ---- shots ----

    /// <summary>A bullet hit of <paramref name="damage"/> after the critical-hit roll of the board.</summary>
    int StrikeDamage(int damage) => HitsBelow.StrikeDamage(damage);

    /// <summary>The factor on the damage a zombie takes from the player's difficulty.</summary>
    float HitScale(int difficulty) => HitsBelow.HitScale(difficulty);

    // ---- zombies ----

    /// <summary>The factor of every hit on a zombie not hypnotised, before the defensive factors.</summary>
    float ZombieHitFactor(Zombie zombie) => HitsBelow.ZombieHitFactor(zombie);

    /// <summary>What the lawn adds to the damage factor of a burning zombie.</summary>
    float BurningHitBonus => HitsBelow.BurningHitBonus;

    /// <summary>
    /// The factor this board puts on a hit of <paramref name="kind"/> on the zombie (hypnotised or not), after its
    /// burning and before the defensive factors: each rules that holds a share multiplies it into the answer below.
    /// </summary>
    float ZombieHitShare(Zombie zombie, DmgType kind) => HitsBelow.ZombieHitShare(zombie, kind);

    /// <summary>
    /// A hit on a zombie not hypnotised after its own factors (<paramref name="fix"/>: fixed damage): the last
    /// factors and additions of the board, credited to <paramref name="fromType"/>.
    /// </summary>
    float ZombieHitLast(Zombie zombie, float damage, bool fix, PlantType fromType) => HitsBelow.ZombieHitLast(zombie, damage, fix, fromType);

    /// <summary>A hit on a zombie came to <paramref name="damage"/> after every factor, before it is made whole.</summary>
    void OnZombieHitDealt(Zombie zombie, float damage) => HitsBelow.OnZombieHitDealt(zombie, damage);

    /// <summary>A zombie not hypnotised took a hit.</summary>
    void OnZombieHit(Zombie zombie) => HitsBelow.OnZombieHit(zombie);

    /// <summary>A zombie, hypnotised or not, took a hit that dealt damage; asked before <see cref="OnZombieHit"/>.</summary>
    void OnZombieStruck(Zombie zombie) => HitsBelow.OnZombieStruck(zombie);

    /// <summary>A zombie is about to freeze for <paramref name="seconds"/>; the answer is how long it freezes.</summary>
    float FreezeSeconds(Zombie zombie, float seconds) => HitsBelow.FreezeSeconds(zombie, seconds);

    /// <summary>A zombie's freeze ended; <paramref name="warmed"/> when fire ended it.</summary>
    void OnZombieThawed(Zombie zombie, bool warmed) => HitsBelow.OnZombieThawed(zombie, warmed);

    /// <summary>What the chill's speed factor is divided by.</summary>
    float ColdSlowDivisor => HitsBelow.ColdSlowDivisor;

    /// <summary>
    /// The share of a credited hit on a zombie dealt again past its armours: <paramref name="fromLeader"/> when the hit
    /// comes from the kind leading the damage statistics, else on a zombie below half its total health. The
    /// answer is the largest share any rules give.
    /// </summary>
    float BonusHitShare(Zombie zombie, bool fromLeader) => HitsBelow.BonusHitShare(zombie, fromLeader);

    /// <summary>The factor on a burning blow that chars a zombie at once when it would kill it.</summary>
    float CharringFactor(Zombie zombie) => HitsBelow.CharringFactor(zombie);

    /// <summary>A burning blow is charring a zombie.</summary>
    void OnZombieCharring(Zombie zombie) => HitsBelow.OnZombieCharring(zombie);

    /// <summary>The factor on a zombie's poison tick, before it is made whole.</summary>
    float PoisonFactor(Zombie zombie) => HitsBelow.PoisonFactor(zombie);

    /// <summary>A burning zombie blows up; the answer is whether its blast reaches wide (half again, two rows).</summary>
    bool BurningBlastWide(Zombie zombie) => HitsBelow.BurningBlastWide(zombie);

    /// <summary>A zombie bites another zombie for <paramref name="damage"/>; the answer is what the bite deals.</summary>
    int ZombieBitesZombie(Zombie biter, Zombie bitten, int damage) => HitsBelow.ZombieBitesZombie(biter, bitten, damage);

    /// <summary>A poison tick of <paramref name="damage"/> on a zombie; the answer is what it deals.</summary>
    int PoisonTick(Zombie zombie, int damage, float poisonedFor) => HitsBelow.PoisonTick(zombie, damage, poisonedFor);

    /// <summary>The cap on a zombie's poison level.</summary>
    int PoisonCap(int cap) => HitsBelow.PoisonCap(cap);

    /// <summary>Whether every poison hit poisons for ten seconds at once.</summary>
    bool PoisonAlwaysLong => HitsBelow.PoisonAlwaysLong;

    // ---- plants ----

    /// <summary>The factor of the damage a plant takes.</summary>
    float PlantHitFactor(Plant plant) => HitsBelow.PlantHitFactor(plant);

    /// <summary>A plant took <paramref name="damage"/>, counted before its shield took any of it.</summary>
    void OnPlantHurt(Plant plant, int damage) => HitsBelow.OnPlantHurt(plant, damage);

    /// <summary>
    /// A plant lost health to a hit of <paramref name="damage"/> (counted before its shield took any of it); a hit
    /// the shield took whole does not come here.
    /// </summary>
    void OnPlantLostHealth(Plant plant, int damage) => HitsBelow.OnPlantLostHealth(plant, damage);

    /// <summary>A plant was healed by <paramref name="amount"/>.</summary>
    void OnPlantHealed(Plant plant, float amount) => HitsBelow.OnPlantHealed(plant, amount);

    /// <summary>The factor on every heal a plant receives.</summary>
    float HealScale => HitsBelow.HealScale;

    /// <summary>A plant whose health has fallen below 1 comes back at full health instead of dying.</summary>
    bool Revives(Plant plant) => HitsBelow.Revives(plant);

    /// <summary>Fire that warms a zombie (taking its cold, freeze and poison) also sets it alight.</summary>
    bool WarmingSetsAlight(Zombie zombie) => HitsBelow.WarmingSetsAlight(zombie);

    private sealed class NeutralPart : IHitRules
    {
        // The plain lawn is the bottom: an answer it forgot to give would otherwise come back to it for ever.
        public IHitRules HitsBelow =>
            throw new InvalidOperationException("The plain lawn passed a hit question down; it must answer every one itself.");

        public int StrikeDamage(int damage) => damage;

        public bool WarmingSetsAlight(Zombie zombie) => false;

        public float HitScale(int difficulty) => 1f;

        public float ZombieHitFactor(Zombie zombie) => 1f;

        public float BurningHitBonus => 0f;

        public float ZombieHitShare(Zombie zombie, DmgType kind) => 1f;

        public float ZombieHitLast(Zombie zombie, float damage, bool fix, PlantType fromType) => damage;

        public void OnZombieHitDealt(Zombie zombie, float damage)
        {
        }

        public void OnZombieHit(Zombie zombie)
        {
        }

        public void OnZombieStruck(Zombie zombie)
        {
        }

        public float FreezeSeconds(Zombie zombie, float seconds) => seconds;

        public void OnZombieThawed(Zombie zombie, bool warmed)
        {
        }

        public float ColdSlowDivisor => 1f;

        public int ZombieBitesZombie(Zombie biter, Zombie bitten, int damage) => damage;

        public float BonusHitShare(Zombie zombie, bool fromLeader) => 0f;

        public float CharringFactor(Zombie zombie) => 1f;

        public void OnZombieCharring(Zombie zombie)
        {
        }

        public float PoisonFactor(Zombie zombie) => 1f;

        public bool BurningBlastWide(Zombie zombie) => false;

        public int PoisonTick(Zombie zombie, int damage, float poisonedFor) => damage;

        public int PoisonCap(int cap) => cap;

        public bool PoisonAlwaysLong => false;

        public float PlantHitFactor(Plant plant) => 1f;

        public void OnPlantHurt(Plant plant, int damage)
        {
        }

        public void OnPlantLostHealth(Plant plant, int damage)
        {
        }

        public void OnPlantHealed(Plant plant, float amount)
        {
        }

        public float HealScale => 1f;

        public bool Revives(Plant plant) => false;
    }
}
