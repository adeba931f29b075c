namespace Lawnguard;

public sealed partial class TravelRules : IZombieRules
{
    /// <summary>Under the focus buff a portal takes a hundredth of a boss's health and armour for each second besides.</summary>
    public int PortalBossDamage(Zombie boss, float seconds) => HasUltiBuff(UltiBuff.聚精会神)
        ? (int)Math.Min(int.MaxValue, ((double)boss.theHealth + boss.theFirstArmorHealth) * 0.01 * seconds + 100.0)
        : ZombiesBelow.PortalBossDamage(boss, seconds);

    /// <summary>The reviving-zombies debuff gets one dead zombie in three up again.</summary>
    public bool DeadZombieRevives(Zombie zombie) =>
        HasDebuff(TravelDebuff.僵尸复活) && Random.Range(0, 3) == 1 || ZombiesBelow.DeadZombieRevives(zombie);

    /// <summary>The shake-off debuff: a zombie held hard for over five seconds breaks free and is immune a while.</summary>
    public bool ShakesOffLongHolds(Zombie zombie) => HasDebuff(TravelDebuff.忍无可忍) || ZombiesBelow.ShakesOffLongHolds(zombie);
}
