/*
 * Defines a night level played with a hammer and a fixed hand of cards. SetupBoard sets the mode,
 * the purse and the pace, and InitCard then deals the cards in s_cards.
 */
namespace Lawnguard;

/// <summary>Night side level 1: hammer the zombies, no sun to start with.</summary>
public class NightSub1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night_sub1;

    public override void SetupBoard(Board board)
    {
        board.boardTag.isHammerZombie = true;
        board.boardTag.disableInInterlude = true;
        board.boardPurse.theSun = 0;
        board.boardWaves.timeUntilNextWave = 3f;
        board.config.zombieCountMultiplier = 1.5f;
        // Longer gaps go with the larger waves: by timer alone, the twentieth would come at 3 + 19
        // * 30 = 573.
        board.config.waveInterval = 30f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.PaperZombie, ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.DoorZombie, ZombieType.BucketZombie, ZombieType.FootballZombie };

    public override PlantType GetBasePlant() => PlantType.HypnoShroom;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉支线：锤僵尸";

    /// <summary>
    /// Dealt in this order, one card per entry, so the repeated Gravebuster gives two cards.
    /// </summary>
    static readonly PlantType[] s_cards =
    {
        PlantType.PotatoMine, PlantType.SunBomb, PlantType.Gravebuster, PlantType.Gravebuster, PlantType.IceShroom,
    };

    public override void InitCard(InitBoard initBoard)
    {
        foreach (var kind in s_cards)
        {
            initBoard.CreateCard(kind, true);
        }
    }
}
