namespace Lawnguard.GameLevel;

/// <summary>Travel adventure 19: the BambooDragon recipe on the roof pool lawn, 30 waves, ×2 sun.</summary>
public sealed class BambooDragon() : TravelAdvantureLevelData(TravelAdvanture.BambooDragon, SceneType.Roof_Pool, 30, 2,
    [ZombieType.SuperKirov, ZombieType.BlackFootball, ZombieType.FootballDrown, ZombieType.CatapultZombie, ZombieType.CherryCatapultZombie, ZombieType.UltimateFootballDrown, ZombieType.SuperMachineNutZombie],
    [PlantType.CherryJalapeno, PlantType.Firecracker],
    "樱桃辣椒 + 爆竹\n该植物暂时没有亚种")
{
    protected override void Extras(Board board)
    {
        RoofPots(board);
    }
}
