/*
 * Works out the level's name and zombie list at each read from the current board's survival round,
 * keeping no state of its own. The list is a fixed trio in the first two rounds and later a slice
 * of a shuffled copy of s_pool, at its widest from round 6 on. OnBoardAwake marks the board
 * endless and sets its round limit to the largest int.
 */
namespace Lawnguard.GameLevel;

/// <summary>
/// An endless pool level in rounds of 20 waves: the three basic zombies first, then a widening draw from the
/// classic zombies. It never ends by winning.
/// </summary>
public sealed class OriginalEndless : SurvivalLevelData
{
    const string Title = "泳池无尽：安逸";

    // The classic zombies the rounds draw from; the miner stands twice.
    static readonly ZombieType[] s_pool =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie,
        ZombieType.DoorZombie, ZombieType.PaperZombie, ZombieType.FootballZombie, ZombieType.SandJackson,
        ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.DriverZombie, ZombieType.MinerZombie,
        ZombieType.JackboxZombie, ZombieType.MinerZombie, ZombieType.BalloonZombie, ZombieType.PogoZombie,
        ZombieType.CatapultZombie, ZombieType.BungiZombie, ZombieType.LadderZombie, ZombieType.Gargantuar,
        ZombieType.RedGargantuar,
    ];

    public override int Level => (int)SurvivalLevel.OriginalEndless;

    public override SceneType SceneType
    {
        get => SceneType.Pool;
        set { }
    }

    public override int MaxWave
    {
        get => 20;
        set { }
    }

    /// <summary>
    /// With no board the round counts as 1, which gives the plain title and the basic trio.
    /// </summary>
    static int Round => Board.Instance?.boardWaves.theCurrentSurvivalRound ?? 1;

    public override string? Name
    {
        get => Round == 1 ? Title : string.Format(Title + " 第{0}轮", Round);
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get
        {
            // A copy, since the shuffle must not reorder the shared pool. Each read draws anew, so
            // two reads in one round can differ. The longest slice, 11, has to fit within the
            // pool's 21 entries.
            var pool = new List<ZombieType>(s_pool);
            pool.Shuffle();
            return Round switch
            {
                <= 1 => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie],
                2 => Random.Range(0, 2) == 0
                    ? [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie]
                    : [ZombieType.NormalZombie, ZombieType.DoorZombie, ZombieType.PolevaulterZombie],
                3 => pool.GetRange(0, 5),
                4 => pool.GetRange(0, 7),
                5 => pool.GetRange(0, 9),
                _ => pool.GetRange(0, 11),
            };
        }
        set { }
    }

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.boardTag.isEndless = true;
        board.boardWaves.theSurvivalMaxRound = int.MaxValue;
    }
}
