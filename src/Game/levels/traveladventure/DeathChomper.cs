namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 18: the DeathChomper recipe on the roof pool lawn, 30 waves, ×2 sun.</summary>
public sealed class DeathChomper : TravelAdvantureLevelData
{
    public override int Level => (int)TravelAdvanture.DeathChomper;

    public override SceneType SceneType
    {
        get => SceneType.Roof_Pool;
        set { }
    }

    public override int MaxWave
    {
        get => 30;
        set { }
    }

    public override List<ZombieType> SpawnZombies
    {
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.SuperLadderZombie, ZombieType.UltimateHorse, ZombieType.DriverZombie, ZombieType.JacksonDriver, ZombieType.SuperDriver];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [PlantType.DoomChomper, PlantType.DoomJalapeno, PlantType.PotatoMine, PlantType.Chomper];
        set { }
    }

    protected override string StartTip => "毁灭辣椒 + 毁灭大嘴花\n使用土豆雷、大嘴花进行亚种切换\n提示：使用死神大嘴花来触发植物亡语效果";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        MultiplySun(board, 2);
        RoofPots(board);
        TravelMgr.Instance.GetNormalBuff(AdvBuff.罪恶之力);
    }
}
