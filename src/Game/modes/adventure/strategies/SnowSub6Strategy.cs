namespace Lawnguard;

/// <summary>Snow side level 6: every new wave freezes the plants for five seconds.</summary>
public class SnowSub6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow_sub6;

    public override int GetMaxWave() => 40;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.SnowNormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowBucketZombie, ZombieType.SnowGunZombie, ZombieType.SnowDrownZombie, ZombieType.SnowShieldZombie, ZombieType.MiniSnowMonster, ZombieType.SnowMonsterRider, ZombieType.SuperSnowMonsterZombie, ZombieType.PenguinZombie, ZombieType.SuperPenguinZombie, ZombieType.LevatationZombie, ZombieType.SnowGatlingPeaZombie };

    public override PlantType GetBasePlant() => PlantType.PineFurnace;

    public override SceneType GetSceneType() => SceneType.Snow_6;

    public override string GetLevelName() => "星辉支线：终末之诗";

    public override string GetLevelTip() => "危机预警：极冰之地";

    /// <summary>Seconds every plant is frozen when a wave comes.</summary>
    public const float FreezeSeconds = 5f;

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        EventManager.AddListener(GameEvent.BoardWaveAdd, s_onWave);
    }

    // One listener for every board; the board's clearing of listeners removes it.
    static readonly Action s_onWave = static () =>
    {
        foreach (var plant in Lawnf.GetAllPlants())
        {
            if (plant.Exists())
            {
                plant.TryBeDisable(FreezeSeconds);
            }
        }
    };
}
