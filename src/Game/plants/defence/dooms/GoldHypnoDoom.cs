namespace Lawnguard;

/// <summary>
/// The gold hypno doom: 1.5 s after planting it calls a strong enemy boss into its row and an escort into every row,
/// once a board, for the prizes they carry. A second one on the board only says so; in a cursed Travel run it gives
/// back a super hypno doom card.
/// </summary>
[PlantKind(PlantType.GoldHypnoDoom)]
[PlantFacts(PlantType.GoldHypnoDoom, NeverGrownByWheat = true)]
[MixRecipe(PlantType.GoldHypnoDoom, PlantType.SuperHypnoDoom, PlantType.Marigold, 80340, InOrder = true)]
public partial class GoldHypnoDoom : Plant
{
    public const string OncePerRound = "每轮只能使用一次", CursedRun = "诅咒模式禁用该植物";

    static readonly ZombieType[] s_anyBoss =
    {
        ZombieType.UltimateFootballDrown, ZombieType.UltimateFootballZombie, ZombieType.UltimateGargantuar,
        ZombieType.UltimateJacksonDriver, ZombieType.UltimateKirovZombie, ZombieType.UltimateMachineNutZombie,
        ZombieType.UltimatePaperZombie, ZombieType.UltimateJackboxZombie, ZombieType.UltimateSnowZombie,
        ZombieType.UltimateHorse, ZombieType.UltimateSwordZombie,
    };

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1.5f;
    }

    public override void AttributeEvent()
    {
        if (Lawn is not { } board)
        {
            return;
        }
        if (board.combat.goldHypnoAward)
        {
            board.Texts.ShowText(OncePerRound, 5f, false);
            return;
        }
        if (Lawnf.TravelCurse())
        {
            board.Texts.ShowText(CursedRun, 5f, false);
            var foot = FootPoint;
            Die(DieReason.Default);
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y + 1f), PlantType.SuperHypnoDoom, 0);
            return;
        }
        Die(DieReason.Default);
        board.combat.goldHypnoAward = true;
        SummonZombie(BossFor(board.sceneType));
    }

    /// <summary>The boss a scene calls; a scene of its own draws any of the eleven.</summary>
    public static ZombieType BossFor(SceneType scene) => scene switch
    {
        SceneType.Day or SceneType.Day_6 => ZombieType.UltimatePaperZombie,
        SceneType.Night or SceneType.Night_6 => ZombieType.UltimateFootballZombie,
        SceneType.Pool or SceneType.ReversalPool or SceneType.BigPool or SceneType.Roof_Pool or SceneType.River
            => ZombieType.UltimateJacksonDriver,
        SceneType.NightPool => ZombieType.UltimateKirovZombie,
        SceneType.Roof or SceneType.Travel_roof => ZombieType.UltimateFootballDrown,
        SceneType.NightRoof or SceneType.Travel_roof_night => ZombieType.UltimateMachineNutZombie,
        SceneType.Travel_roof_dusk => ZombieType.UltimateJackboxZombie,
        SceneType.Snow or SceneType.Snow_6 or SceneType.SnowPool or SceneType.SnowPool_night or SceneType.NightSnow
            => ZombieType.UltimateSnowZombie,
        _ => s_anyBoss[Random.Range(0, s_anyBoss.Length)],
    };

    /// <summary>The escort each boss brings into every row; none for the gargantuar.</summary>
    public static ZombieType EscortOf(ZombieType boss) => boss switch
    {
        ZombieType.UltimateGargantuar => ZombieType.Nothing,
        ZombieType.UltimateFootballDrown => ZombieType.FootballDrown,
        ZombieType.UltimateMachineNutZombie => ZombieType.SuperMachineNutZombie,
        ZombieType.UltimateFootballZombie => ZombieType.BlackFootball,
        ZombieType.UltimateKirovZombie => ZombieType.SuperKirov,
        ZombieType.UltimateJacksonDriver => ZombieType.JacksonDriver,
        ZombieType.UltimateJackboxZombie => ZombieType.JackboxJumpZombie,
        ZombieType.UltimateHorse => ZombieType.GatlingBlackFootball,
        _ => ZombieType.CherryPaperZ95,
    };

    /// <summary>The boss at the plant and one escort at the right edge of every row, each with its prize class.</summary>
    public void SummonZombie(ZombieType bossType)
    {
        if (Lawn is not { } board || board.ZombieFactory is not { } factory)
        {
            return;
        }
        var foot = FootPoint;
        CreateParticle.SetParticle(ParticleType.RandomCloud, foot + new Vector3(0f, 0.5f, 0f), thePlantRow);
        if (factory.SetZombie(thePlantRow, bossType, transform.position.X) is { } boss)
        {
            boss.awardLevel = 2;
            board.SetHealthInTravel(boss);
        }
        var escort = EscortOf(bossType);
        if (escort == ZombieType.Nothing)
        {
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            if (factory.SetZombie(row, escort, 9.9f) is { } guard)
            {
                guard.awardLevel = 1;
                board.SetHealthInTravel(guard);
            }
        }
    }
}
