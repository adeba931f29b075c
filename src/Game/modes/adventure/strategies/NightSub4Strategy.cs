/*
 * Defines a night level where the player places zombies as well as plants from a fixed hand.
 * SetupBoard closes card selection, so InitCard supplies the hand from the two card tables. Zombie
 * cards get a price from their table, while plant cards keep the one they are created with.
 */
namespace Lawnguard;

/// <summary>Night side level 4: plant zombies as well as plants; the zombie strength of difficulty 0.</summary>
public class NightSub4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night_sub4;

    public override void SetupBoard(Board board)
    {
        board.boardTag.disableSelectCard = true;
        board.boardTag.plantingZombie = true;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FootballZombie };

    public override PlantType GetBasePlant() => PlantType.ScaredyShroom;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉支线：我是僵尸";

    // The zombie cards at the level's own prices, then the plant cards at theirs.
    static readonly (ZombieType kind, int cost)[] s_zombieCards =
    {
        (ZombieType.NormalZombie, 25), (ZombieType.ConeZombie, 50), (ZombieType.BucketZombie, 100),
        (ZombieType.FootballZombie, 125), (ZombieType.ElitePaperZombie, 300), (ZombieType.DriverZombie, 400),
        (ZombieType.Gargantuar, 500),
    };

    static readonly PlantType[] s_plantCards = { PlantType.SunFlower, PlantType.IceShroom, PlantType.HypnoShroom, PlantType.Gravebuster };

    /// <summary>
    /// Zombie cards are created first, then plant cards, so the table order is the dealing order.
    /// </summary>
    public override void InitCard(InitBoard initBoard)
    {
        foreach (var (kind, cost) in s_zombieCards)
        {
            // CreateCard may return null; the pattern then skips the price and goes on to the next
            // card.
            if (initBoard.CreateCard(kind, true) is { } card)
            {
                // The price is written after creation, so it replaces the card's own cost.
                card.theSeedCost = cost;
            }
        }
        foreach (var kind in s_plantCards)
        {
            initBoard.CreateCard(kind, true);
        }
    }
}
