/*
 * Fills in the ultimate chomper's version of the shared trial. UltimateTrialStrategy plants the
 * starred specimen at StartCell, then calls StartBuffs, and later exchanges five unstarred
 * specimens for a free card. This class supplies the plant, texts, cell, buff, zombies and bank,
 * and inherits 40 waves and the WallNut base plant.
 */
namespace Lawnguard;

/// <summary>The ultimate cherry chomper's trial: endo flames and three chomper cards, the glove without cooldown.</summary>
public class UltimateChomperStrategy : UltimateTrialStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.UltimateChomper;

    protected override PlantType Trial => PlantType.UltimateChomper;

    protected override string ExchangeText => "提交5个究极樱桃战神可以获得1个星辉樱桃战神";

    protected override string RefusalText => "需要一次提交5个究极樱桃战神";

    protected override (int column, int row) StartCell => (9, 2);

    protected override void StartBuffs(TravelMgr travel) => travel.GetNormalBuff(AdvBuff.至极手速);

    public override void SetupBoard(Board board)
    {
        board.config.zombieCountMultiplier = 2f;
        board.boardTag.disableSelectCard = true;
    }

    public override List<ZombieType> GetZombieTypes() => new()
    {
        ZombieType.BlackFootball, ZombieType.ArmedGargantuar, ZombieType.UltimatePaperZombie, ZombieType.CherryPaperZ95,
        ZombieType.UltimateGoldGargantuar, ZombieType.JacksonDriver, ZombieType.UltimateGargantuar, ZombieType.UltimatePaperZombie,
        ZombieType.UltimateJackboxZombie, ZombieType.DrownpultZombie,
    };

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉体验：究极樱桃战神";

    public override void InitCard(InitBoard initBoard)
    {
        // The eleven EndoFlame cards keep whatever cooldown CreateCard gives them.
        for (int i = 0; i < 11; i++)
        {
            initBoard.CreateCard(PlantType.EndoFlame, true);
        }
        // Each chomper card gets its cooldown of 50 separately, and a null from PreSelect is
        // skipped.
        for (int i = 0; i < 3; i++)
        {
            if (initBoard.PreSelect(PlantType.UltimateChomper) is { } card)
            {
                card.fullCD = 50f;
            }
        }
    }
}
