/*
 * Fills in the ultimate fume-shroom's version of the shared trial, which plants a starred specimen
 * in column 0, row 2 and runs the five-for-one exchange. SetupBoard doubles both zombie speed and
 * zombie count. The bank goes through the inherited Cards helper, where a kind listed twice yields
 * two cards with their own cooldowns.
 */
namespace Lawnguard;

/// <summary>The ultimate fume-shroom's trial: fast zombies, the fume's top-tier cousins unlocked for the board.</summary>
public class UltimateFumeStrategy : UltimateTrialStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.UltimateFume;

    protected override PlantType Trial => PlantType.UltimateFume;

    protected override string ExchangeText => "提交5个究极大喷菇可以获得1个星辉大喷菇";

    protected override string RefusalText => "需要一次提交5个究极大喷菇";

    protected override (int column, int row) StartCell => (0, 2);

    /// <summary>
    /// Called by OnBoardStart after the starting specimen is planted, so that planting happens
    /// before these unlocks. The unlock list is static on TravelMgr, while the two buffs go through
    /// the instance passed in.
    /// </summary>
    protected override void StartBuffs(TravelMgr travel)
    {
        travel.GetNormalBuff(AdvBuff.冻彻心扉);
        travel.GetNormalBuff(AdvBuff.势如破竹);
        TravelMgr.ulockedPlants_temp.Add(PlantType.UltimateFume);
        TravelMgr.ulockedPlants_temp.Add(PlantType.SnowGatlingPuff);
        TravelMgr.ulockedPlants_temp.Add(PlantType.SunGatlingPuff);
    }

    public override void SetupBoard(Board board)
    {
        board.config.zombieSpeedMultiplier = 2f;
        board.config.zombieCountMultiplier = 2f;
    }

    /// <summary>
    /// Replaces the WallNut that the other trials inherit unless they override it too.
    /// </summary>
    public override PlantType GetBasePlant() => PlantType.FumeShroom;

    public override List<ZombieType> GetZombieTypes() => new()
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.BlackFootball, ZombieType.QuickJacksonZombie,
        ZombieType.JackboxJumpZombie, ZombieType.QingZombie, ZombieType.LegionZombie, ZombieType.MachineNutZombie,
        ZombieType.UltimateGoldGargantuar, ZombieType.JacksonDriver, ZombieType.UltimateGargantuar, ZombieType.UltimateJackboxZombie,
        ZombieType.UltimateFootballZombie, ZombieType.UltimateFootballDrown,
    };

    public override SceneType GetSceneType() => SceneType.Night_6;

    public override string GetLevelName() => "星辉体验：究极大喷菇";

    // The chooser stays open for more cards.
    public override void InitCard(InitBoard initBoard) => Cards(initBoard,
        (PlantType.SnowGatlingPuff, 3f), (PlantType.UltimateFume, 7.5f), (PlantType.EmeraldUmbrella, 7.5f),
        (PlantType.UltimateTallNut, 30f), (PlantType.UltimateTallNut, 30f), (PlantType.IFVPumpkin, 30f), (PlantType.IFVPumpkin, 30f));
}
