namespace Lawnguard.Bench;

/// <summary>
/// The computer-played zombie-placing challenge with 300 zombies walking in on its five rows while the opponent
/// watches every row and plants against them from a full purse; the zombies are put back before they reach its
/// plants, so the lawn it has planted stays and its observation always has the whole crowd to weigh.
/// </summary>
public sealed class IZOpponentBench : LevelBench
{
    public const int Walkers = 300;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Challenge, (int)ChallengeLevel.IZ_ai, 163);
        var board = lawn.board;
        board.theSun = 100_000;
        ZombieType[] kinds = [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie];
        for (int i = 0; i < Walkers; i++)
        {
            lawn.Zombie(i % board.rowNum, kinds[i % kinds.Length], Random.Range(Mouse.GetBoxXFromColumn(7), lawn.far));
        }
        lawn.near = Mouse.GetBoxXFromColumn(6);
        lawn.keep = () => board.theSun = 100_000;
        lawn.describe = () => $"{lawn.PlantKinds()}; opponent target row {IZManager.Instance?.targetRow}";
        lawn.WarmUp(1_800);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
