namespace Lawnguard;

/// <summary>Snow side level 1: one hero spruce shooter that grows with every shot.</summary>
public class SnowSub1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow_sub1;

    public override void SetupBoard(Board board)
    {
        board.boardTag.disableSelectCard = true;
        board.cardBank = false;
        TravelMgr.Instance.GetNormalBuff(AdvBuff.至极手速);
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.SnowNormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowBucketZombie, ZombieType.TallIceNutZombie, ZombieType.DriverZombie };

    public override PlantType GetBasePlant() => PlantType.SpruceShooter;

    public override SceneType GetSceneType() => SceneType.Snow_6;

    public override string GetLevelName() => "星辉支线：英雄登场";

    /// <summary>The hero's health and damage factors at the start, and the growth of its damage factor per shot.</summary>
    public const float HeroStartFactor = 5f, HeroGrowthPerShot = 0.5f, HeroSpeedPerShot = 0.01f;

    public const string HeroText = "云杉弓手每次攻击，攻击力+10，攻速+1%";

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        board.boardWaves.timeUntilNextWave = 3f;
        if (board.PlantFactory.Exists() && board.PlantFactory!.SetPlant(1, 1, PlantType.SpruceShooter) is { } hero)
        {
            hero.ModifyHealth(PlantHealthAdder.Invest_无伤通关, HeroStartFactor, true);
            hero.ModifyDamage(PlantDamageAdder.TravelNormalBuff, HeroStartFactor, true);
        }
        EventManager.AddListener(GameEvent.OnPlantShoot, s_onShoot);
        Toast(HeroText, 5f);
    }

    // One listener for every board; the board's clearing of listeners removes it.
    static readonly Action<object> s_onShoot = static sender =>
    {
        if (sender is Shooter shooter && shooter.Exists())
        {
            shooter.ModifyDamage(PlantDamageAdder.TravelNormalBuff, HeroGrowthPerShot, false);
            shooter.thePlantSpeed += HeroSpeedPerShot;
            shooter.attackSpeedAdder += HeroSpeedPerShot;
        }
    };
}
