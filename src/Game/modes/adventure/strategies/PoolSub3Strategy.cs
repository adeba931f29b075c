/*
 * Sets up a pool level with column planting and a fixed set of cards. SetupBoard turns off card
 * choice, and InitCard fills the bank from s_cards instead, so the two depend on each other.
 */
namespace Lawnguard;

/// <summary>Pool side level 3: column planting with a fixed bank.</summary>
public class PoolSub3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool_sub3;

    public override void SetupBoard(Board board)
    {
        // Without InitCard below, this flag would leave the player with no way to obtain cards.
        board.boardTag.disableSelectCard = true;
        board.boardTag.isColumn = true;
        // The first wave gets its own shorter countdown, 6 against the regular interval of 15.
        board.boardWaves.timeUntilNextWave = 6f;
        board.config.waveInterval = 15f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.TallNutFootballZombie, ZombieType.DriverZombie, ZombieType.SubmarineZombie, ZombieType.JacksonZombie, ZombieType.DollDiamond };

    public override PlantType GetBasePlant() => PlantType.Squash;

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉支线：排山倒海";

    /// <summary>
    /// Fourteen cards are made in this order; LilyPad is listed twice and so gets two cards.
    /// </summary>
    static readonly PlantType[] s_cards =
    {
        PlantType.SunFlower, PlantType.LilyPad, PlantType.LilyPad, PlantType.TorchWood, PlantType.Jalapeno, PlantType.ThreePeater, PlantType.Peashooter, PlantType.Caltrop, PlantType.WallNut, PlantType.TallNut, PlantType.PotatoMine, PlantType.Squash, PlantType.Tanglekelp, PlantType.CherryBomb,
    };

    public override void InitCard(InitBoard initBoard)
    {
        foreach (var kind in s_cards)
        {
            initBoard.CreateCard(kind, true);
        }
    }
}
