namespace Lawnguard.Bench;

/// <summary>
/// The computer-played zombie-placing challenge with 300 zombies walking in on its five rows while the opponent
/// watches every row and plants against them from a full purse; the zombies are put back before they reach its
/// plants, so the lawn it has planted stays, and each one its chompers, mines and cherries kill is sent again
/// through the factory as one of its own kind (the rows in turn), so its observation always has the whole crowd to
/// weigh and the board settles into the opponent's lasting play instead of emptying out.
/// </summary>
public class IZOpponentBench : LevelBench
{
    public const int Walkers = 300;

    /// <summary>
    /// Frames of play before the run: the opponent's lawn is built up by fusions (peashooters to cherry gatlings,
    /// nuts to nut chompers) and its last new kind is made at about 80,000 frames (22 minutes of play); from then on
    /// it only plants mines and chompers and fuses them again, and the effect pools' highs still creep up now and then.
    /// </summary>
    public const int SteadyWarmUp = 120_000;

    /// <summary>Spare zombies parked per kind at the start.</summary>
    const int SpareZombies = 4;

    /// <summary>
    /// Frames played after the effect pools get their spares: the particle buffers the engine shares between effects
    /// reach their last new size some 6,000 frames on (about 35 minutes of play in all).
    /// </summary>
    const int SettleAfterSpares = 6_000;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Challenge, (int)ChallengeLevel.IZ_ai, 163);
        var board = lawn.board;
        board.boardPurse.theSun = 100_000;
        ZombieType[] kinds = [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie];
        float from = Mouse.GetBoxXFromColumn(7);
        for (int i = 0; i < Walkers; i++)
        {
            lawn.Zombie(i % board.rowNum, kinds[i % kinds.Length], Random.Range(from, lawn.far));
        }
        lawn.near = Mouse.GetBoxXFromColumn(6);
        int sent = 0;
        var live = new int[kinds.Length];
        lawn.keep = () =>
        {
            board.boardPurse.theSun = 100_000;
            Array.Clear(live);
            foreach (var zombie in board.zombieArray)
            {
                if (zombie.Exists())
                {
                    int k = Array.IndexOf(kinds, zombie.theZombieType);
                    live[k < 0 ? 0 : k]++;
                }
            }
            // Each kind is kept at its share: the one that died is the one sent again.
            for (int k = 0; k < kinds.Length; k++)
            {
                for (; live[k] < Walkers / kinds.Length; live[k]++, sent++)
                {
                    lawn.Zombie(sent % board.rowNum, kinds[k], Random.Range(from, lawn.far));
                }
            }
        };
        lawn.describe = () => $"{lawn.PlantKinds()}; opponent target row {IZManager.Instance?.targetRow}; {sent} zombies sent again";
        // The factory parks every zombie killed and hands it out again once it has lain 5 s: deaths bunched closer
        // than ever before would still make new ones, the pools' highs creeping up run after run. A few spares of
        // each kind, killed as a chomper kills, are parked at the start, as the bullet pools get theirs.
        for (int k = 0; k < kinds.Length; k++)
        {
            for (int i = 0; i < SpareZombies; i++)
            {
                lawn.Zombie(i % board.rowNum, kinds[k], lawn.far).Die(2);
            }
        }
        lawn.WarmUp(SteadyWarmUp);
        FillEffectPools();
        for (int i = 0; i < SettleAfterSpares; i++)
        {
            lawn.Frame();
        }
        return lawn;
    }

    /// <summary>
    /// Gives each effect pool in use a quarter again as many spares as it has made, as the bullet pools get theirs:
    /// the splashes of a volley landing together wander to a new high now and then for as long as the opponent plays.
    /// </summary>
    static void FillEffectPools()
    {
        if (Board.Instance.Particles is not { } manager)
        {
            return;
        }
        var spare = new List<Particle>();
        foreach (var pool in manager.pools.Values)
        {
            for (int i = 0, n = pool.CountAll > 0 ? pool.CountAll / 4 + 1 : 0; i < n; i++)
            {
                if (pool.Get() is { } particle)
                {
                    spare.Add(particle);
                }
            }
            foreach (var particle in spare)
            {
                particle.Die();
            }
            spare.Clear();
        }
    }

    protected override LevelBoard Build() => Make();
}
