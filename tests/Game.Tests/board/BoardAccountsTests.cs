/*
 * Checks the accounts a board keeps: damage per plant kind, stolen health, the statistics, the
 * odds of zombie levels and the health left in a wave. Each test works on its own plain board,
 * which the constructor enters, and calls the account directly instead of playing a level. Only
 * the healing test has to step the world, because the heal is applied on a later update. The
 * report test also redirects Storage to a temporary folder and deletes that folder at the end.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Boards;

using Plant = Lawnguard.Plant;

public sealed class BoardAccountsTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public BoardAccountsTests() => world.Enter();

    DamageReporter Reporter => board.damageReporter;

    [Fact]
    public void A_kind_leads_the_damage_only_by_a_strictly_larger_total()
    {
        // Damage reported for Nothing is dropped: even 900 points add no entry and no leader.
        Reporter.Report(PlantType.Nothing, 900);
        Assert.Empty(Reporter.ReportDic);
        Assert.Equal(PlantType.Nothing, Reporter.maxDamageType);

        Reporter.Report(PlantType.Peashooter, 100);
        Reporter.Report(PlantType.ThreePeater, 100);
        // Both kinds stand at 100, and a tie leaves the lead with the kind that had it. One more
        // point makes it 101 against 100 and moves the lead.
        Assert.Equal(PlantType.Peashooter, Reporter.maxDamageType);

        Reporter.Report(PlantType.ThreePeater, 1);
        Assert.Equal(PlantType.ThreePeater, Reporter.maxDamageType);
        Assert.Equal(100L, Reporter.ReportDic[PlantType.Peashooter]);
        Assert.Equal(101L, Reporter.ReportDic[PlantType.ThreePeater]);
    }

    [Fact]
    public void Stolen_health_heals_the_most_hurt_plant_on_the_next_update_and_at_least_one_point()
    {
        // The heal passes through the DelayAction queue, so one has to be in place before
        // StealHealth is called.
        GameWorld.UseDelayedActions(new GameObject("Delay").AddComponent<DelayAction>());
        world.Play();
        Plant healthy = world.Plant(PlantType.WallNut, 1, 1);
        Plant hurt = world.Plant(PlantType.Peashooter, 2, 1);
        Plant scratched = world.Plant(PlantType.Peashooter, 3, 1);
        // One Peashooter is left at a quarter of its health and the other at half, so there is
        // only one right target for the heal.
        hurt.thePlantHealth = hurt.thePlantMaxHealth / 4;
        scratched.thePlantHealth = scratched.thePlantMaxHealth / 2;
        int before = hurt.thePlantHealth;

        // 0.2 is less than one point, so the gain of exactly 1 checked below comes from the
        // minimum. Health is unchanged until the step runs the queue.
        Reporter.StealHealth(0.2f);
        Assert.Equal(before, hurt.thePlantHealth);
        world.Step();

        Assert.Equal(before + 1, hurt.thePlantHealth);
        Assert.Equal(healthy.thePlantMaxHealth, healthy.thePlantHealth);
        Assert.Equal(scratched.thePlantMaxHealth / 2, scratched.thePlantHealth);
    }

    [Fact]
    public void No_heal_is_queued_when_every_plant_is_at_full_health()
    {
        var delay = new GameObject("Delay").AddComponent<DelayAction>();
        GameWorld.UseDelayedActions(delay);
        world.Plant(PlantType.Peashooter, 1, 1);

        Reporter.StealHealth(50);

        // With nobody to heal, the queue itself must stay empty, not merely hold a heal without
        // effect.
        Assert.Empty(delay.actions);
    }

    [Fact]
    public void The_report_file_lists_the_kinds_by_damage_from_the_smallest_and_says_where_it_is()
    {
        // The random part of the name gives each run a folder of its own, so no earlier report can
        // be read by mistake.
        string dir = Path.Combine(Path.GetTempPath(), "lawnguard-report-" + Guid.NewGuid().ToString("N"));
        Storage.Configure(dir);
        try
        {
            Reporter.Report(PlantType.Peashooter, 500);
            Reporter.Report(PlantType.ThreePeater, 200);
            Reporter.Report(PlantType.Chomper, 500);

            Reporter.ReportToFile();

            string path = Path.Combine(dir, DamageReporter.ReportFileName);
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var rows = json.RootElement.GetProperty("damageBodies").EnumerateArray().ToList();
            // ThreePeater comes first with 200. The other two tie at 500, and Peashooter, which
            // was reported first, is expected ahead of Chomper.
            Assert.Equal(new[] { (int)PlantType.ThreePeater, (int)PlantType.Peashooter, (int)PlantType.Chomper },
                rows.Select(r => r.GetProperty("thePlantType").GetInt32()));
            Assert.Equal(new[] { "thePlantType", "damage", "name" }, rows[0].EnumerateObject().Select(p => p.Name));
            Assert.Equal(200, rows[0].GetProperty("damage").GetInt64());
            Assert.Equal("数据已导出在：" + Path.GetFullPath(path), InGameText.OnScreen.textMesh!.text);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void The_statistics_close_with_the_final_numbers_and_a_repaired_account_starts_with_empty_maps()
    {
        var stats = board.boardStatistics;
        board.boardPurse.GetSun(100, true);
        board.boardPurse.UseSun(50);
        board.boardPurse.GetMoney(20);
        stats.zombiesKilledByType[ZombieType.NormalZombie] = 3;
        stats.plantDetails[PlantType.Peashooter] = new PlantStatisticsDetail { plantType = PlantType.Peashooter, plantedCount = 2 };
        board.AtWave(4);

        stats.GameOver(GameResult.Defeat);

        Assert.Equal(GameResult.Defeat, stats.gameResult);
        // The board starts with 500 sun and 3000 money: 500 + 100 - 50 = 550 and 3000 + 20 = 3020.
        Assert.Equal((550, 3020), (stats.finalSun, stats.finalMoney));
        Assert.Equal((100, 50, 20), (stats.sunProduced, stats.sunConsumed, stats.moneyEarned));
        // The 2 planted comes from the plantedCount entered above, as no plant was put on this
        // board.
        Assert.Equal((4, 10, 2), (stats.currentWave, stats.maxWave, stats.plantsPlanted));
        Assert.True(stats.endTimeTicks >= stats.startTimeTicks);

        // Repair attaches the board and replaces maps that are null, but must leave the counted
        // numbers alone, here the 77 sun.
        var loaded = new BoardStatistics { sunProduced = 77, zombiesKilledByType = null!, plantDetails = null! };
        loaded.Repair(board);
        Assert.Same(board, loaded.board);
        Assert.Empty(loaded.zombiesKilledByType);
        Assert.Empty(loaded.plantDetails);
        Assert.Equal(77, loaded.sunProduced);
    }

    /// <summary>
    /// The odds are written as level:weight. In "7:5" level 7 is the only entry, so the draw is
    /// certain whatever the random numbers are; null leaves the board without a dictionary.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("", 1)]
    [InlineData("7:5", 7)]
    public void A_zombie_level_is_drawn_by_weight_and_is_one_without_odds(string? odds, int expected)
    {
        board.boardData.zombieLevelDic = odds?.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split(':')).ToDictionary(p => int.Parse(p[0]), p => int.Parse(p[1]));

        Assert.Equal(expected, board.boardData.GetZombieLevel());
    }

    [Fact]
    public void The_remaining_wave_health_counts_the_current_wave_outside_survival_and_every_enemy_in_it()
    {
        world.SetWaves(GameWorld.Entries(2), GameWorld.Entries(1));
        board.AtWave(1);
        board.boardSpawner.SummonZombies();
        board.AtWave(2);
        board.boardSpawner.SummonZombies();
        // A charmed zombie fights for the player, so its health must be missing from both sums
        // below.
        var charmed = board.GetComponent<CreateZombie>()!.SetZombieWithMindControl(0, ZombieType.NormalZombie, 5f);
        Assert.NotNull(charmed);

        board.boardWaves.UpdateZombieHealth();
        // Wave 2 brought a single zombie, worth 270. In survival the two of wave 1 count as well,
        // which gives 3 * 270 = 810.
        Assert.Equal(270f, board.boardWaves.zombieCurrentWaveHealth);

        GameWorld.LevelIs(LevelType.Survival);
        board.boardWaves.UpdateZombieHealth();
        Assert.Equal(3 * 270f, board.boardWaves.zombieCurrentWaveHealth);
    }
}
