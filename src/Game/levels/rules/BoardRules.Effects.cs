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

    /// <summary>A zombie froze.</summary>
    public virtual void OnZombieFrozen(Zombie zombie) => Below?.OnZombieFrozen(zombie);

    /// <summary>The freeze-point threshold after a freeze they set off.</summary>
    public virtual int NextFreezeThreshold(int threshold) =>
        Below?.NextFreezeThreshold(threshold) ?? (threshold <= 999 ? threshold + 100 : threshold);

    /// <summary>A zombie's freeze ended; <paramref name="warmed"/> when fire ended it.</summary>
    public virtual void OnZombieThawed(Zombie zombie, bool warmed) => Below?.OnZombieThawed(zombie, warmed);

    /// <summary>What the chill's speed factor is divided by.</summary>
    public virtual float ColdSlowDivisor => Below?.ColdSlowDivisor ?? 1f;

    /// <summary>A zombie has just turned to the plants' side.</summary>
    public virtual void OnZombieCharmed(Zombie zombie) => Below?.OnZombieCharmed(zombie);

    /// <summary>A zombie bites another zombie for <paramref name="damage"/>; the answer is what the bite deals.</summary>
    public virtual int ZombieBitesZombie(Zombie biter, Zombie bitten, int damage) =>
        Below?.ZombieBitesZombie(biter, bitten, damage) ?? damage;

    /// <summary>Whether a zombie's bite, this time, hurts the biter instead.</summary>
    public virtual bool BiteTurnsBack(Zombie biter) => Below?.BiteTurnsBack(biter) ?? false;

    /// <summary>What a zombie crashing into <paramref name="victim"/> deals.</summary>
    public virtual int CrashDamage(Zombie crasher, Zombie victim, int damage) =>
        Below?.CrashDamage(crasher, victim, damage) ?? damage;

    /// <summary>A zombie died.</summary>
    public virtual void OnZombieDied(Zombie zombie) => Below?.OnZombieDied(zombie);

    /// <summary>A zombie was charred.</summary>
    public virtual void OnZombieCharred(Zombie zombie) => Below?.OnZombieCharred(zombie);

    /// <summary>A burning zombie's blast of <paramref name="damage"/> goes off; the answer is what it deals.</summary>
    public virtual int OnPepperBlast(Zombie zombie, int damage) => Below?.OnPepperBlast(zombie, damage) ?? damage;

    /// <summary>A fire line of the plants' side scorched a zombie.</summary>
    public virtual void OnFireLineScorched(Zombie zombie) => Below?.OnFireLineScorched(zombie);

    /// <summary>A fire line of the plants' side passed over a plant.</summary>
    public virtual void OnFireLineOverPlant(Plant plant) => Below?.OnFireLineOverPlant(plant);

    /// <summary>A poison tick of <paramref name="damage"/> on a zombie; the answer is what it deals.</summary>
    public virtual int PoisonTick(Zombie zombie, int damage, float poisonedFor) =>
        AnswerBelow(Hot.PoisonTick)?.PoisonTick(zombie, damage, poisonedFor) ?? damage;

    /// <summary>The cap on a zombie's poison level.</summary>
    public virtual int PoisonCap(int cap) => AnswerBelow(Hot.PoisonCap)?.PoisonCap(cap) ?? cap;

    /// <summary>Whether every poison hit poisons for ten seconds at once.</summary>
    public virtual bool PoisonAlwaysLong => Below?.PoisonAlwaysLong ?? false;

    /// <summary>A hypnotising doom's blast has won a zombie over.</summary>
    public virtual void OnDoomCharmed(Zombie zombie) => Below?.OnDoomCharmed(zombie);

    /// <summary>A zombie moved to another row.</summary>
    public virtual void OnZombieChangedRow(Zombie zombie) => Below?.OnZombieChangedRow(zombie);

    /// <summary>The factor of the damage a plant takes.</summary>
    public virtual float PlantHitFactor(Plant plant) => Below?.PlantHitFactor(plant) ?? 1f;

    /// <summary>
    /// A hit on a zombie as it enters, before any factor: the part of it that counts, or 0 when the hit is ignored
    /// altogether.
    /// </summary>
    public virtual int ZombieHitIn(Zombie zombie, int damage) => Below?.ZombieHitIn(zombie, damage) ?? damage;

    /// <summary>A hit on a zombie after its own factors (<paramref name="fix"/>: fixed damage): the mode's last factors and additions.</summary>
    public virtual float ZombieHitLast(Zombie zombie, float damage, bool fix, PlantType fromType) =>
        Below?.ZombieHitLast(zombie, damage, fix, fromType) ?? damage;

    /// <summary>The leader kinds whose presence lends every zombie the leaders' armour.</summary>
    public virtual IReadOnlyList<ZombieType> ArmourLeaders => Below?.ArmourLeaders ?? [];

    /// <summary>The plant dodges the hit: it takes 1 and nothing else of the chain applies.</summary>
    public virtual bool PlantDodges(Plant plant) => Below?.PlantDodges(plant) ?? false;

    /// <summary>The hit on a plant after every factor of its own: the mode's last factors, caps and reductions.</summary>
    public virtual float PlantHitLast(Plant plant, float damage) => Below?.PlantHitLast(plant, damage) ?? damage;

    /// <summary>A plant has lost <paramref name="value"/> health; the loss the bus hears of, which a mode may raise.</summary>
    public virtual int PlantWounded(Plant plant, int value) => Below?.PlantWounded(plant, value) ?? value;

    /// <summary>The factor on every shield a plant gains.</summary>
    public virtual float ShieldScale => Below?.ShieldScale ?? 1f;

    /// <summary>A plant took <paramref name="damage"/>, counted before its shield took any of it.</summary>
    public virtual void OnPlantHurt(Plant plant, int damage) => Below?.OnPlantHurt(plant, damage);

    /// <summary>
    /// A plant lost health to a hit of <paramref name="damage"/> (counted before its shield took any of it); a hit
    /// the shield took whole does not come here.
    /// </summary>
    public virtual void OnPlantLostHealth(Plant plant, int damage) => Below?.OnPlantLostHealth(plant, damage);

    /// <summary>A plant gained <paramref name="amount"/> shield.</summary>
    public virtual void OnPlantShielded(Plant plant, float amount) => Below?.OnPlantShielded(plant, amount);

    /// <summary>A plant was healed by <paramref name="amount"/>.</summary>
    public virtual void OnPlantHealed(Plant plant, float amount) => Below?.OnPlantHealed(plant, amount);

    /// <summary>Whether healing may raise a plant above its maximum health.</summary>
    public virtual bool HealsPastMax => Below?.HealsPastMax ?? false;

    /// <summary>Whether a glove upgrade on the plant's own cell is priced by its card cost.</summary>
    public virtual bool UpgradesByCardCost => Below?.UpgradesByCardCost ?? false;

    /// <summary>A plant kind took the lead of the damage statistics from <paramref name="former"/> (Nothing for none).</summary>
    public virtual void OnDamageLeadChanged(PlantType former, PlantType leader) => Below?.OnDamageLeadChanged(former, leader);

    /// <summary>Whether the HUD's slow-time button may be used.</summary>
    public virtual bool SlowTimeUsable => Below?.SlowTimeUsable ?? false;
}
