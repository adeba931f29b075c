namespace Lawnguard;

/// <summary>
/// Challenge 181: random fate on the pool lawn without mowers; the leader bosses may come with huge waves, new
/// zombies come at higher levels as the waves go on, and every fifteenth wave offers a Travel buff choice.
/// </summary>
public sealed class UltimateRandom4Level : RandomMix4Level
{
    public override int Level => (int)ChallengeLevel.UltimateRandom4;

    public UltimateRandom4Level()
    {
        Name = "炼狱随机：命运";
    }

    public override List<ZombieType> SpawnZombies
    {
        get
        {
            var list = base.SpawnZombies;
            list.AddRange(TypeMgr.LeaderZombies);
            return list;
        }
    }

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.boardTag.isUltimateSuperRandom = true;
        board.boardTag.disableMower = true;
    }

    public override void GetBuffs(Board board)
    {
        board.boardData.zombieLevelDic = ZombieLevelDictionary.GetZombieLevelProbabilitySmart((int)(difficulty * board.boardWaves.theWave / 10f));
        if (board.boardWaves.theWave % 15 == 2)
        {
            Time.timeScale = 0;
            board.Services.Status = GameStatus.Pause;
            if (GameAPP.UIManager?.Push(UIType.TravelBuffMenu, GameAPP.canvasUp, false) is TravelBuffMenu menu)
            {
                menu.temp = true;
                menu.refresh?.ModifyRefrashTimes(-3);
            }
            return;
        }
        base.GetBuffs(board);
    }
}
