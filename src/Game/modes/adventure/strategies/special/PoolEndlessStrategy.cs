namespace Lawnguard;

/// <summary>
/// The endless pool: rounds of 20 waves that never end in a win. Each round is saved, the level entered again,
/// and the saved round scales the zombie count and draws the round's kinds from the endless table.
/// </summary>
public class PoolEndlessStrategy : BaseLevelStrategy
{
    public const int SaveId = -1;

    public override AdvantureLevel GetLevel() => AdvantureLevel.PoolEndless;

    /// <summary>The level's saved board, when one was really saved.</summary>
    public bool TryGetData(out SurvivalData data)
    {
        data = SaveInfo.Instance?.GetSurvivalData((int)GetLevel(), SaveId)!;
        return data?.boardData is { isBoardSaved: true };
    }

    public override void SetupBoard(Board board)
    {
        board.boardTag.isEndless = true;
        board.boardWaves.theSurvivalMaxRound = int.MaxValue;
        board.boardWaves.theCurrentSurvivalRound = 1;
        if (TryGetData(out var data))
        {
            board.config.zombieCountMultiplier = data.boardData!.theCurrentSurvivalRound * 5;
        }
    }

    public override void OnBoardStart(Board board)
    {
        if (TryGetData(out var data))
        {
            SaveMgr.LoadBoard((int)GetLevel(), data);
        }
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() =>
        TryGetData(out var data) && data.boardData!.theCurrentSurvivalRound != 1
            ? EndlessData.GetSandZombieTypes(data.boardData.theCurrentSurvivalRound)
            : new List<ZombieType> { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };

    public override SceneType GetSceneType() => SceneType.Pool;

    // Asked only while a board runs; without one the first round is named.
    public override string GetLevelName() =>
        string.Format("星辉无尽：危机泳池-第{0}轮", Board.Instance?.boardWaves.theCurrentSurvivalRound ?? 1);
}
