namespace Lawnguard;

// What zombies and plants ask the lawn when hits, freezes, poison, charms, fire and shields happen: a mode may
// scale them or add to them. The plain lawn changes nothing.
public abstract partial class BoardRules
{
    /// <summary>The factor of every hit on a zombie not hypnotised, before the defensive factors.</summary>
    public virtual float ZombieHitFactor(Zombie zombie) => AnswerBelow(Hot.ZombieHitFactor)?.ZombieHitFactor(zombie) ?? 1f;

    /// <summary>What the lawn adds to the damage factor of a burning zombie.</summary>
    public virtual float BurningHitBonus => Below?.BurningHitBonus ?? 0f;

    /// <summary>A zombie not hypnotised took a hit.</summary>
    public virtual void OnZombieHit(Zombie zombie) => AnswerBelow(Hot.OnZombieHit)?.OnZombieHit(zombie);

    /// <summary>A zombie is about to freeze for <paramref name="seconds"/>; the answer is how long it freezes.</summary>
    public virtual float FreezeSeconds(Zombie zombie, float seconds) => Below?.FreezeSeconds(zombie, seconds) ?? seconds;

    /// <summary>A zombie's freeze ended; <paramref name="warmed"/> when fire ended it.</summary>
    public virtual void OnZombieThawed(Zombie zombie, bool warmed) => Below?.OnZombieThawed(zombie, warmed);

    /// <summary>What the chill's speed factor is divided by.</summary>
    public virtual float ColdSlowDivisor => Below?.ColdSlowDivisor ?? 1f;

    /// <summary>A zombie bites another zombie for <paramref name="damage"/>; the answer is what the bite deals.</summary>
    public virtual int ZombieBitesZombie(Zombie biter, Zombie bitten, int damage) =>
        Below?.ZombieBitesZombie(biter, bitten, damage) ?? damage;

    /// <summary>A poison tick of <paramref name="damage"/> on a zombie; the answer is what it deals.</summary>
    public virtual int PoisonTick(Zombie zombie, int damage, float poisonedFor) =>
        AnswerBelow(Hot.PoisonTick)?.PoisonTick(zombie, damage, poisonedFor) ?? damage;

    /// <summary>The cap on a zombie's poison level.</summary>
    public virtual int PoisonCap(int cap) => AnswerBelow(Hot.PoisonCap)?.PoisonCap(cap) ?? cap;

    /// <summary>Whether every poison hit poisons for ten seconds at once.</summary>
    public virtual bool PoisonAlwaysLong => Below?.PoisonAlwaysLong ?? false;

    /// <summary>The factor of the damage a plant takes.</summary>
    public virtual float PlantHitFactor(Plant plant) => Below?.PlantHitFactor(plant) ?? 1f;

    /// <summary>A plant took <paramref name="damage"/>, counted before its shield took any of it.</summary>
    public virtual void OnPlantHurt(Plant plant, int damage) => Below?.OnPlantHurt(plant, damage);

    /// <summary>
    /// A plant lost health to a hit of <paramref name="damage"/> (counted before its shield took any of it); a hit
    /// the shield took whole does not come here.
    /// </summary>
    public virtual void OnPlantLostHealth(Plant plant, int damage) => Below?.OnPlantLostHealth(plant, damage);

    /// <summary>A plant was healed by <paramref name="amount"/>.</summary>
    public virtual void OnPlantHealed(Plant plant, float amount) => Below?.OnPlantHealed(plant, amount);

}
