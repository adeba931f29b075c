/*
 * Fills in the ultimate star-fruit's version of the shared trial, whose starred specimen starts in
 * column 1, row 0. The zombie list and the doubled health set the difficulty, together with two
 * debuffs from StartBuffs. Its bank gives each of four cards its own cooldown through the
 * inherited Cards helper.
 */
namespace Lawnguard;

/// <summary>The ultimate star-fruit's trial against the air: balloons, airships and levitators of double health.</summary>
public class UltimateStarStrategy : UltimateTrialStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.UltimateStar;

    protected override PlantType Trial => PlantType.UltimateStar;

    protected override string ExchangeText => "提交5个究极杨桃大帝可以获得1个星辉杨桃大帝";

    protected override string RefusalText => "需要一次提交5个究极杨桃大帝";

    protected override (int column, int row) StartCell => (1, 0);

    /// <summary>
    /// Runs once the starting specimen stands. It mixes help and hindrance: one unlock, two
    /// ultimate buffs and one normal buff, then two debuffs.
    /// </summary>
    protected override void StartBuffs(TravelMgr travel)
    {
        TravelMgr.ulockedPlants_temp.Add(PlantType.UltimateStar);
        travel.GetUltiBuff(UltiBuff.斩将祭旗, false);
        travel.GetUltiBuff(UltiBuff.黑曜护体, false);
        travel.GetNormalBuff(AdvBuff.斗转星移);
        travel.GetDebuff(TravelDebuff.基洛夫加速);
        travel.GetDebuff(TravelDebuff.基洛夫加血);
    }

    /// <summary>
    /// Changes health alone; speed and count multipliers are left as the board has them.
    /// </summary>
    public override void SetupBoard(Board board) => board.config.zombieHealthMultiplier = 2f;

    public override PlantType GetBasePlant() => PlantType.StarFruit;

    public override List<ZombieType> GetZombieTypes() => new()
    {
        ZombieType.BalloonZombie, ZombieType.IronBalloonZombie, ZombieType.IronBalloonZombie2, ZombieType.KirovZombie,
        ZombieType.SuperKirov, ZombieType.UltimateKirovZombie, ZombieType.LevatationZombie, ZombieType.SuperLevatation,
        ZombieType.MachineLevatation,
    };

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉体验：究极杨桃大帝";

    // The chooser stays open for more cards.
    public override void InitCard(InitBoard initBoard) => Cards(initBoard,
        (PlantType.UltimateStar, 7.5f), (PlantType.UltimateBlover, 7.5f), (PlantType.UltimateJalapeno, 50f), (PlantType.IFVPumpkin, 30f));
}
