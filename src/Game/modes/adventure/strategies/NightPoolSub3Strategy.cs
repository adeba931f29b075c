/*
 * Defines a fog level that starts with a large stock of sun, so a defence can be bought at once.
 */
namespace Lawnguard;

/// <summary>Night pool side level 3: build first with 3000 sun, then hold.</summary>
public class NightPoolSub3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool_sub3;

    public override void SetupBoard(Board board)
    {
        board.boardTag.isIndestructible = true;
        board.boardTag.disableSummonZombie = true;
        // Sets the purse and does not add to it: the level opens with 3000 sun, not 3000 on top of
        // an earlier amount.
        board.boardPurse.theSun = 3000;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FootballZombie, ZombieType.TallNutFootballZombie, ZombieType.BucketNutZombie, ZombieType.JackboxZombie, ZombieType.MinerZombie };

    public override PlantType GetBasePlant() => PlantType.Magnetshroom;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉支线：坚不可摧";
}
