namespace Lawnguard.Bench;

/// <summary>
/// The computer-played zombie-placing challenge with 300 zombies walking in on its five rows while the opponent
/// watches every row and plants against them from a full purse; the zombies are put back before they reach its
/// plants, so the lawn it has planted stays and its observation always has the whole crowd to weigh.
/// </summary>
public sealed class IZOpponentBench : LevelBench
{
    public const int Walkers = 300;

    /// <summary>
    /// Frames of play before the run: the opponent's lawn is built up by fusions (peashooters to cherry gatlings,
    /// nuts to nut chompers) and its last new kind and effect are made at about 40,000 frames (some 11 minutes of
    /// play); from then on it only plants mines and chompers and fuses them again.
    /// </summary>
    public const int SteadyWarmUp = 45_000;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Challenge, (int)ChallengeLevel.IZ_ai, 163);
        var board = lawn.board;
        board.theSun = 100_000;
        ZombieType[] kinds = [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie];
        float from = Mouse.GetBoxXFromColumn(7);
        for (int i = 0; i < Walkers; i++)
        {
            lawn.Zombie(i % board.rowNum, kinds[i % kinds.Length], Random.Range(from, lawn.far));
        }
        lawn.near = Mouse.GetBoxXFromColumn(6);
        int sent = 0;
        lawn.keep = () =>
        {
            board.theSun = 100_000;
            int live = 0;
            foreach (var zombie in board.zombieArray)
            {
                live += zombie.Exists() ? 1 : 0;
            }
            for (; live < Walkers; live++, sent++)
            {
                lawn.Zombie(sent % board.rowNum, kinds[sent % kinds.Length], Random.Range(from, lawn.far));
            }
        };
        lawn.describe = () => $"{lawn.PlantKinds()}; opponent target row {IZManager.Instance?.targetRow}; {sent} zombies sent again";
        lawn.WarmUp(SteadyWarmUp);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
