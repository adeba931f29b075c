/*
 * Passes its recipe to the shared base and uses the Extras hook to add pots and two travel buffs
 * at board start.
 */
namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 17: the GoldThreeTorch recipe on the roof pool lawn, 20 waves, ×2 sun.</summary>
public sealed class GoldThreeTorch() : TravelAdvantureLevelData(TravelAdvanture.GoldThreeTorch, SceneType.Roof_Pool, 20, 2,
    [ZombieType.FootballZombie, ZombieType.TallNutFootballZombie, ZombieType.DollDiamond],
    [PlantType.ThreeTorch, PlantType.GoldMagnet, PlantType.Plantern, PlantType.TorchWood],
    "三线火炬 + 吸金磁\n使用路灯花、火炬树桩进行亚种切换")
{
    protected override void Extras(Board board)
    {
        RoofPots(board);
        // Both buffs come at every start of this level, with no choice offered.
        TravelMgr.Instance.GetNormalBuff(AdvBuff.好运连连);
        TravelMgr.Instance.GetNormalBuff(AdvBuff.大富翁);
    }
}
