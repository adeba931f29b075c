namespace Lawnguard.GameLevel;

using Z = ZombieType;

/// <summary>
/// The skin level of the ultimate pumpkin: played with the challenge skin on, the pumpkin's two ultimate buffs and
/// fast cards, against 40 waves of flying, digging and armoured zombies on the night pool.
/// </summary>
public sealed class Skin_ultimatePumpkin : SkinLevelData
{
    public const int StartSun = 1000;

    /// <summary>The preselected cards' cooldown; the first wave's seconds; the most seconds between waves.</summary>
    public const float CardCooldown = 7.5f, FirstWave = 3f, WaveInterval = 15f;

    /// <summary>The skin worn on this board.</summary>
    public const int ChallengeSkin = 1;

    public override int Level => (int)SkinLevel.UltimatePumpkin;

    public Skin_ultimatePumpkin()
    {
        Name = "究极激光南瓜皮肤挑战";
        SceneType = SceneType.NightPool;
        MaxWave = 40;
        CardCount = 8;
    }

    public override List<PlantType> PreselectCards => new() { PlantType.IFVPumpkin, PlantType.UltimatePumpkin, PlantType.UltimateStar };

    /// <summary>The gold vase may not be afforded here.</summary>
    public override List<PlantDataManager.PlantData> PlantDatas => new()
    {
        new PlantDataManager.PlantData { thePlantType = PlantType.GoldScaryPot, cost = 999999 },
    };

    public override List<ZombieType> SpawnZombies => new()
    {
        Z.KirovZombie, Z.NormalZombie, Z.ConeZombie, Z.BalloonZombie, Z.IronBalloonZombie, Z.IronBalloonZombie2,
        Z.SuperLevatation, Z.MachineLevatation, Z.LevatationZombie, Z.JackboxJumpZombie, Z.SuperKirov,
        Z.UltimateKirovZombie, Z.JacksonDriver, Z.BlackFootball, Z.ArmedGargantuar, Z.UltimateJackboxZombie,
        Z.UltimateLegionZombie, Z.UltimateKirovZombie, Z.MinerZombie, Z.HypnoJalapenoPickaxeZombie,
    };

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        // The skin is global: the player's own choice comes back when the board dies, won or lost.
        if (board.Services.Resources is { } resources)
        {
            int own = resources.GetSkin(PlantType.UltimatePumpkin);
            resources.SetSkin(PlantType.UltimatePumpkin, ChallengeSkin);
            board.DieEvent += () => resources.SetSkin(PlantType.UltimatePumpkin, own);
        }
        board.boardTag.enableAllTravelPlant = true;
        var travel = TravelMgr.Instance;
        travel.GetUltiBuff((UltiBuff)25, false);
        travel.GetUltiBuff((UltiBuff)24, false);
        travel.GetNormalBuff((AdvBuff)1002);
        board.boardWaves.timeUntilNextWave = FirstWave;
        board.config.waveInterval = WaveInterval;
    }

    public override void OnBoardStart(Board board)
    {
        board.boardPurse.theSun = StartSun;
        if (!board.Hud.Exists())
        {
            return;
        }
        foreach (var card in board.Hud!.Cards)
        {
            card.CD = card.fullCD = CardCooldown;
        }
    }
}
