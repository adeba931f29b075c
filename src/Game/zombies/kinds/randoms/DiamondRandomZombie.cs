namespace Lawnguard;

/// <summary>
/// A random zombie of the top tier: its box holds a top-tier kind, with four to six fifths of its health. Leader
/// kinds come when its maker asks for one, or now and then when the player lets leaders into random draws; the
/// levelled and the strongest top-tier kinds only when the player's settings let them in.
/// </summary>
[ZombieKind(ZombieType.DiamondRandomZombie)]
[ZombieFacts(ZombieType.DiamondRandomZombie, RandomKind = true, Worn = Zombie.FirstArmorType.Box)]
public partial class DiamondRandomZombie : RandomZombie
{
    static readonly HashSet<ZombieType> s_strongest =
        [ZombieType.UltimateGoldGargantuar, ZombieType.DoomPaper, ZombieType.MachineLevatation, ZombieType.LegionSniperZombie];

    /// <summary>Set by its maker: leader kinds are always eligible.</summary>
    public bool leader;

    public override Zombie? SetRandomZombie(Vector3 position)
    {
        var config = GameAPP.config;
        var candidates = new List<ZombieType>();
        foreach (var kind in Lawnf.ZombieKindsWithTemplate())
        {
            if ((int)kind < 200)
            {
                continue;
            }
            if (TypeMgr.IsLeaderZombie(kind))
            {
                if (isMindControlled)
                {
                    continue;
                }
                if (leader || config.leaderInRandom && Random.Range(0, 3) == 0)
                {
                    candidates.Add(kind);
                    continue;
                }
            }
            bool barred = TypeMgr.BannedInRandomZombies(kind)
                || isMindControlled && TypeMgr.UselessHypnoZombie(kind)
                || !config.levelZombieInRandom && TypeMgr.UltiZombie_level(kind)
                || !config.strongUltiZombieInRandom && s_strongest.Contains(kind);
            if (!barred)
            {
                candidates.Add(kind);
            }
        }
        return Spawn(Draw(candidates), position);
    }

    public override void RandomEvent(Zombie zombie) => Lawnf.SetZombieHealth(zombie, Random.Range(4, 7) / 5f);
}
