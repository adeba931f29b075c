/*
 * Configures a 30-wave roof level of gargantuars in which the player is short of resources from
 * the start.
 */
namespace Lawnguard;

/// <summary>Roof side level 5: gargantuars with half the sun and money.</summary>
public class RoofSub5Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof_sub5;

    public override void SetupBoard(Board board)
    {
        board.boardTag.lessSun = true;
        board.boardTag.lessMoney = true;
        // Halves what the purse holds at this moment, so the starting amounts must be in place
        // first and this must run once: 100 becomes 50, and a second run would leave 25.
        board.boardPurse.theSun /= 2;
        board.boardPurse.theMoney /= 2;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.Gargantuar, ZombieType.BlueGargantuar, ZombieType.YellowGargantuar, ZombieType.RedGargantuar, ZombieType.GreenGargantuar, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar, ZombieType.GoldBungiZombie };

    public override PlantType GetBasePlant() => PlantType.Umbrellaleaf;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉支线：巨人之怒";

    public override string GetLevelTip() => "危机预警：资源短缺";
}
