namespace Lawnguard;

/// <summary>
/// Challenge 182, a treasure level played as a challenge: the treasure mode's rules, scene and zombie pool,
/// random stats for every plant and zombie, the zombie entry 更多僵尸 from the start and the random Travel
/// grants of the random-fate levels every fifth wave. It ends by evacuating before the time runs out.
/// </summary>
public sealed class TreasureFateLevel : GameLevel.ChallengeLevelData
{
    public const string StartTip = "在剩余时间结束前撤离";

    public override int Level => (int)ChallengeLevel.Treasure_fate;

    public TreasureFateLevel()
    {
        Name = "神秘：命运";
        MaxWave = 100;
    }

    public override SceneType SceneType => TreasureData.levelSceneType;

    public override List<ZombieType> SpawnZombies => TreasureData.GetZombieType();

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.config.startTip = StartTip;
        board.config.applyRandomData = true;
        // Entered from the treasure pages it plays at that entry's difficulty, as the other treasure levels do;
        // entered as a challenge, at the player's own.
        if (TreasureData.enteredFromTreasure)
        {
            board.setUp.LockDifficulty(TreasureData.boardDifficulty);
        }
        else
        {
            board.setUp.LockPlayersDifficulty();
        }
        board.boardTag.isTreasure = true;
        board.gameObject.AddComponent<TreasureManager>().board = board;
        TravelMgr.Instance.GetDebuff((TravelDebuff)1006);
    }

    public override void OnBoardStart(Board board) =>
        EventManager.AddListener(GameEvent.BoardWaveAdd, () => GetBuffs(board));

    /// <summary>The random Travel grant of the random-fate levels.</summary>
    public void GetBuffs(Board board)
    {
        if (board.Exists())
        {
            RandomMix3Level.GrantRandom(board);
        }
    }
}
