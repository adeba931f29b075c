namespace Lawnguard.Tests.Plants.Attack.Producers;

/// <summary>
/// Every sun, coin and wheat kind of the producers, made as a player makes it (its card, or its parents fused
/// through the recipes; the kinds no card or fusion gives, by the plant factory as the game places them), run some
/// seconds on a real level against a zombie of its row with a production brought forward: each plays its own class,
/// shows the effect its kind names, and nothing logs an error.
/// </summary>
public sealed class EverySunAndCoinKindTests : IDisposable
{
    readonly GameWorld world = new GameWorld(211).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public EverySunAndCoinKindTests()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        world.NewHud();
        world.Step();
    }

    public enum Effect { Sun, Coins, Shots, Turns }

    /// <summary>
    /// Kind, whether the game places it without a card or fusion, the effect to see. The money pots count as
    /// placed: a plant set on a pot rides it, so their recipes never fuse on the lawn.
    /// </summary>
    public static TheoryData<PlantType, bool, Effect> Kinds() => new()
    {
        { PlantType.SunShroom, false, Effect.Sun },
        { PlantType.FireSunshroom_a, true, Effect.Sun },
        { PlantType.FireSunshroom_b, true, Effect.Sun },
        { PlantType.FireSunshroom_c, true, Effect.Sun },
        { PlantType.BigSunShroom, false, Effect.Sun },
        { PlantType.ScaredSun, false, Effect.Sun },
        { PlantType.SunIceShroom, false, Effect.Sun },
        { PlantType.SunMagnet, false, Effect.Sun },
        { PlantType.UltimateSunMagnet, false, Effect.Sun },
        { PlantType.GoldSunflower, true, Effect.Sun },
        { PlantType.SolarSunflower, true, Effect.Shots },
        { PlantType.UltimateSunflower, false, Effect.Sun },
        { PlantType.SunBomb, false, Effect.Sun },
        { PlantType.SunMine, false, Effect.Sun },
        { PlantType.PeaMine, false, Effect.Shots },
        { PlantType.PeaSunFlower, false, Effect.Sun },
        { PlantType.Marigold, false, Effect.Coins },
        { PlantType.TwinMarigold, false, Effect.Coins },
        { PlantType.SilverPot, true, Effect.Coins },
        { PlantType.GoldPot, true, Effect.Coins },
        { PlantType.SunPot, true, Effect.Sun },
        { PlantType.SolarPot, true, Effect.Coins },
        { PlantType.Wheat, false, Effect.Turns },
        { PlantType.ObsidianWheat, true, Effect.Turns },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_made_as_the_game_makes_it_shows_its_effect_without_an_error(PlantType kind, bool placed, Effect effect)
    {
        const int column = 2, row = 2;
        var plant = placed ? world.TryPlant(kind, column, row)! : world.MakeAsPlayer(kind, column, row);
        Assert.NotNull(plant);
        Assert.Equal(KindClassTable<PlantType, Plant>.Declared[kind], plant.GetType());
        // The sun bomb blows up as it is set, so its zombie stands beside it.
        var zombie = world.Tough(row, Mouse.GetBoxXFromColumn(kind == PlantType.SunBomb ? 3 : 6));
        world.Step();
        plant.thePlantProduceCountDown = 0.3f;
        plant.thePlantAttackCountDown = 0.3f;
        if (plant is SunMagnetShroom or PeaMine)
        {
            plant.attributeCountdown = 0.3f;
        }
        if (plant is GoldSunflower)
        {
            plant.attributeCount = 3;
            Assert.True(plant.SuperSkill());
        }
        if (plant is Wheat)
        {
            plant.wheatTime = Plant.WheatTurnSeconds - 0.5f;
        }
        int sun = world.Board.boardPurse.theSun;
        int coins = 0, shots = 0;
        var before = new HashSet<object>();
        for (int i = 0; i < 300; i++)
        {
            world.Step();
            foreach (var coin in world.Board.GetComponentsInChildren<CoinMoney>())
            {
                if (before.Add(coin))
                {
                    coins++;
                }
            }
            foreach (var shot in world.Bullets)
            {
                if (shot.fromType == kind && before.Add(shot))
                {
                    shots++;
                }
            }
        }

        switch (effect)
        {
            case Effect.Sun:
                Assert.True(world.Board.boardPurse.theSun > sun, $"{kind}: sun {sun} → {world.Board.boardPurse.theSun}");
                break;
            case Effect.Coins:
                Assert.True(coins > 0, $"{kind}: no coin");
                break;
            case Effect.Shots:
                Assert.True(shots > 0, $"{kind}: no shot");
                Assert.True(zombie.theHealth < zombie.theMaxHealth, $"{kind}: the zombie is unhurt");
                break;
            case Effect.Turns:
                Assert.False(plant.Exists());
                Assert.NotNull(world.PlantOn(column, row));
                break;
        }
        Assert.Empty(world.Log.Errors);
    }
}
