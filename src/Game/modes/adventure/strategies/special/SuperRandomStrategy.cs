/*
 * Configures the super random level: SetupBoard sets the board's flags, its 1500 sun and one
 * travel buff, and GetZombieTypes supplies the three random kinds. InitCard builds the bank
 * itself, asking for twelve created cards and two preselected ones. Repeated kinds become separate
 * cards, each adjusted on its own through Cards.
 */
namespace Lawnguard;

/// <summary>Super random: diamond imitaters, gifts and wheat against random zombies, every travel plant allowed.</summary>
public class SuperRandomStrategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.SuperRandom;

    public override void SetupBoard(Board board)
    {
        board.boardTag.isSuperRandom = true;
        board.boardTag.enableAllTravelPlant = true;
        board.boardTag.disableSelectCard = true;
        board.boardPurse.theSun = 1500;
        TravelMgr.Instance.GetNormalBuff(AdvBuff.至极手速);
    }

    public override int GetMaxWave() => 100;

    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.RandomZombie, ZombieType.RandomPlusZombie, ZombieType.DiamondRandomZombie };

    public override SceneType GetSceneType() => SceneType.Day_6;

    public override string GetLevelName() => "星辉挑战：超级随机";

    public override void InitCard(InitBoard initBoard)
    {
        Cards(initBoard, PlantType.DiamondImitater, 3, card => card.fullCD = 7.5f);
        Cards(initBoard, PlantType.Present, 5, card => card.theSeedCost = 200);
        Cards(initBoard, PlantType.Wheat, 2, card => card.fullCD = 7.5f);
        Cards(initBoard, PlantType.PresentZombie, 2, card => card.fullCD = 30f);
        initBoard.PreSelect(PlantType.Imitater);
        initBoard.PreSelect(PlantType.LuckyBlover);
    }

    /// <summary>
    /// Runs the adjustment once per created card, so three diamond imitaters each get their own
    /// fullCD of 7.5. A null from CreateCard is skipped, which leaves fewer cards instead of
    /// throwing.
    /// </summary>
    static void Cards(InitBoard initBoard, PlantType kind, int count, Action<CardUI> set)
    {
        for (int i = 0; i < count; i++)
        {
            if (initBoard.CreateCard(kind, true) is { } card)
            {
                set(card);
            }
        }
    }
}
