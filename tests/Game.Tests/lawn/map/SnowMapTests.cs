/*
 * Tests of the blizzard on a six-row snow challenge. SnowBoard enters the level with its map and
 * leaves it quiet. HugeWave then brings the tenth wave, which starts the storm. The storm builds
 * for about five seconds, turns unprotected plants into FreezedPlant blocks and later dies down.
 * Other tests reach the storm through a penguin, which freezes the lawn at once, and through a
 * boss.
 */
namespace Lawnguard.Tests.Lawn.Map;

/// <summary>The snow scene's blizzard on a real snow board with its map: the build-up, the freeze and the calm.</summary>
public class SnowMapTests
{
    // A six-row snow lawn: no frozen plants wait on it from the start.
    const int SnowChallenge = 146;

    static GameWorld SnowBoard()
    {
        var world = new GameWorld(77);
        SceneArt.Install();
        BannerTemplates.Register();
        world.Tables().Art().Kinds();
        var board = world.Enter(LevelType.Challenge, SnowChallenge);
        board.boardMap.ChangeMap(MapData_cs.GetMap(board.sceneType, board)!);
        world.Quiet().Play();
        world.Step();
        return world;
    }

    // The board's own tenth wave: the banner, then the blizzard.
    static void HugeWave(GameWorld world)
    {
        world.SetWaves(Enumerable.Range(0, 20).Select(_ => GameWorld.Entries(1)).ToArray());
        // Zombies must be allowed to come again, or the wave set up here would have nothing to
        // bring.
        world.Board.SetFlags(f => f with { disableSummonZombie = false });
        // The count stands at nine and the wait is half a frame, so the single step below brings
        // the tenth wave.
        world.Board.AtWave(9);
        world.Board.NextWaveIn(GameWorld.Frame / 2);
        world.Step();
        Assert.True(world.Board.boardWaves.isHugeWave);
    }

    [Fact]
    public void A_huge_wave_builds_a_blizzard_for_five_seconds_freezes_the_lawn_and_then_dies_down_to_calm()
    {
        using var world = SnowBoard();
        Assert.Equal(SceneType.Snow_6, world.Board.sceneType);
        var snow = SnowMap.Instance!;
        Assert.NotNull(snow);
        var pea = world.Plant(PlantType.Peashooter, 2, 1);

        HugeWave(world);
        Assert.True(SnowMap.baofengxue);
        // Just short of the five seconds the plant still stands, while the snow's rate has climbed
        // to between 160 and 175.
        world.Run(4.8f);
        Assert.True(pea.Exists(), "frozen before the blizzard was full");
        Assert.InRange(snow.Rate, 160f, 175f);

        // The run now totals about 5.2 s, just past the moment of the freeze.
        world.Run(0.4f);
        Assert.False(pea.Exists());
        var block = world.Board.GetComponentsInChildren<FreezedPlant>().Single();
        // The block takes the plant's own cell and keeps its type and saved data, so the frozen
        // plant is still known.
        Assert.Equal((2, 1), (block.theItemColumn, block.theItemRow));
        Assert.Equal(PlantType.Peashooter, block.thePlantType);
        Assert.True(block.saved);
        Assert.Equal(PlantType.Peashooter, block.savedData!.thePlantType);
        Assert.True(snow.bigSnow);

        // bigSnow falls only when the storm is over, so the rate, Snowing and the static
        // baofengxue flag must all be back at rest by then.
        world.RunUntil(() => !snow.bigSnow, 40f, "the calm");
        Assert.Equal(SnowMap.CalmRate, snow.Rate);
        Assert.False(snow.Snowing);
        Assert.False(SnowMap.baofengxue);
        Assert.True(world.Log.Errors.Count() == 0, string.Join("\n", world.Log.Errors));
    }

    public static TheoryData<PlantType, int, int, PlantType?, bool> Spared => new()
    {
        // plant, column, row, a neighbour placed first (in the next column), whether it survives
        { PlantType.Peashooter, 3, 2, null, false },
        { PlantType.WallNut, 3, 2, null, false },
        { PlantType.Pot, 3, 2, null, true },
        { PlantType.Peashooter, 3, 2, PlantType.SuperFurnace, true },
    };

    [Theory]
    [MemberData(nameof(Spared))]
    public void The_blizzard_spares_hardy_plants_and_the_warmth_of_a_large_furnace(PlantType kind, int column, int row,
        PlantType? neighbour, bool survives)
    {
        using var world = SnowBoard();
        if (neighbour is { } warm)
        {
            // The furnace goes in the next column before the storm begins, so its warmth is there
            // when the freeze comes.
            Assert.NotNull(world.TryPlant(warm, column + 1, row));
        }
        var plant = world.Plant(kind, column, row);
        HugeWave(world);
        world.Run(5.3f);
        Assert.Equal(survives, plant.Exists());
        // A survivor means no block anywhere, so in the furnace's case the furnace must not freeze
        // either.
        Assert.Equal(survives ? 0 : 1, world.Board.GetComponentsInChildren<FreezedPlant>().Length);
        Assert.True(world.Log.Errors.Count() == 0, string.Join("\n", world.Log.Errors));
    }

    [Fact]
    public void A_super_penguin_skates_at_once_and_brings_a_blizzard_that_freezes_the_lawn_at_once()
    {
        using var world = SnowBoard();
        var snow = SnowMap.Instance!;
        var pea = world.Plant(PlantType.Peashooter, 2, 1);
        var penguin = world.Zombie(3, Mouse.GetBoxXFromColumn(8), kind: ZombieType.SuperPenguinZombie);
        world.Step();
        Assert.Equal(ZombieStatus.Raised, penguin.theStatus);
        Assert.True(SnowMap.baofengxue);
        Assert.True(snow.Snowing);
        // No five-second build-up here: the plant is gone after the one step that also brings the
        // penguin.
        Assert.False(pea.Exists());
        Assert.Single(world.Board.GetComponentsInChildren<FreezedPlant>());
        Assert.True(world.Log.Errors.Count() == 0, string.Join("\n", world.Log.Errors));
    }

    [Fact]
    public void The_ultimate_snow_zombie_s_fifth_choice_after_its_opening_sweep_calls_the_huge_wave()
    {
        using var world = SnowBoard();
        var snow = SnowMap.Instance!;
        var boss = (UltimateSnowZombie)world.Zombie(4, Mouse.GetBoxXFromColumn(9), kind: ZombieType.UltimateSnowZombie);
        // As the level's boss it holds the right of the lawn.
        boss.boss = true;
        boss.SetFullHealth(1_000_000);
        world.Step();
        // The sweep at 3 s, then four more choices, 3 s apart, before the fifth.
        world.Run(3f * 5 + 1f);
        Assert.False(SnowMap.baofengxue);
        world.RunUntil(() => SnowMap.baofengxue, 4f, "the huge wave");
        Assert.True(snow.Snowing);
        // The boss's call starts an ordinary build-up, so the full storm is looked for only after
        // five seconds.
        world.Run(5.3f);
        Assert.True(snow.bigSnow);
        Assert.True(world.Log.Errors.Count() == 0, string.Join("\n", world.Log.Errors));
    }
}
