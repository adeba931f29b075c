/*
 * Defines a night level built around pole-vaulting zombies.
 */
namespace Lawnguard;

/// <summary>Night side level 2: a pole-vault party, five seconds more before the first wave.</summary>
public class NightSub2Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night_sub2;

    public override void SetupBoard(Board board)
    {
        // Adds to the existing countdown, so the default must already be in place when this runs;
        // a value of 20 would become 25. Running it twice would add 10.
        board.boardWaves.timeUntilNextWave += 5f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.PolevaulterZombie, ZombieType.DancePolZombie, ZombieType.SuperPolevaulter };

    public override PlantType GetBasePlant() => PlantType.FumeShroom;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉支线：撑杆舞会";
}
