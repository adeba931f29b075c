/*
 * Lays out two tables of plants and zombies on one quiet day lawn and saves a single picture for
 * comparing them by eye. The test starts the level, puts off the next wave, places each table
 * entry and runs half a second before checking. What it asserts is presence: each listed plant
 * kind must be on the board and each zombie must have been created. Whether the kinds look
 * different is left to whoever views the picture.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A day lawn in the window with kinds that once shared a picture beside the kind they were drawn like: each pair
/// stands side by side in its row, the zombie pairs idle at the right.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class LookAlikesWindowTests
{
    readonly WindowFixture _window;

    public LookAlikesWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// The outer index is the lawn row and the inner one the column, so ThreeSpike at [3][4] goes
    /// to row 3, column 4. Rows may differ in length.
    /// </summary>
    static readonly PlantType[][] s_rows =
    [
        [PlantType.ThreePeater, PlantType.AllPeater, PlantType.Bamboo, PlantType.BambooDragon],
        [PlantType.UltimateFly, PlantType.UltimateCattail, PlantType.UltimateGatling, PlantType.UltimateMinigun],
        [PlantType.UltimateMelon, PlantType.UltimateSpring, PlantType.UltimateCabbage, PlantType.UltimateLunarCabbage],
        [PlantType.HypnoPeashooter, PlantType.HypnoEmperor, PlantType.Caltrop, PlantType.SpikeRock, PlantType.ThreeSpike],
        [PlantType.SunFlower, PlantType.SolarSunflower, PlantType.SunPot, PlantType.SolarPot],
    ];

    /// <summary>
    /// Columns are fractions here, so zombies can stand closer together or further apart than whole
    /// cells.
    /// </summary>
    static readonly (int row, float column, ZombieType kind)[] s_zombies =
    [
        (0, 4.6f, ZombieType.NormalZombie), (0, 5.6f, ZombieType.Zombie9527),
        (1, 6.2f, ZombieType.FootballZombie), (1, 7.4f, ZombieType.UltimateLegionZombie),
        (2, 6.2f, ZombieType.ImpZombie), (2, 6.9f, ZombieType.ChickenImp), (2, 7.6f, ZombieType.BoatImp),
        (3, 6.2f, ZombieType.JackboxZombie), (3, 7.2f, ZombieType.JackboxJumpZombie),
        (4, 6.2f, ZombieType.SnowZombie), (4, 7.2f, ZombieType.SnowNormalZombie),
    ];

    [SkippableFact]
    public void Former_look_alikes_stand_apart_beside_their_twins()
    {
        using var game = new GameInWindow(_window.Require(), 23, "lookalikes");
        GameAPP.config.disablelevelTutor = true;
        var plant = ScreensWindowAuditTests.StartQuietLevel(game, 1);
        Board.Instance!.boardWaves.timeUntilNextWave = 1e6f;
        for (int row = 0; row < s_rows.Length; row++)
        {
            for (int column = 0; column < s_rows[row].Length; column++)
            {
                plant(column, row, s_rows[row][column]);
            }
        }
        var zombies = Board.Instance.GetComponent<CreateZombie>()!;
        foreach (var (row, column, kind) in s_zombies)
        {
            // Scales the fractional column by the width of one cell: 4.6 lands six tenths of the
            // way from column 4 to column 5.
            var z = zombies.SetZombie(row, kind, Mouse.GetBoxXFromColumn(0) + column * (Mouse.GetBoxXFromColumn(1) - Mouse.GetBoxXFromColumn(0)), isIdle: true);
            Assert.NotNull(z);
        }
        game.RunSeconds(0.5f);
        // Looks for each kind anywhere on the board, not in its own cell, and collects the absent
        // ones so that a failure names them all at once.
        var missing = s_rows.SelectMany(r => r)
            .Where(kind => !Board.Instance.boardEntity.plantArray.Any(p => p != null && p.Exists() && p.thePlantType == kind)).ToList();
        Assert.True(missing.Count == 0, "not on the lawn: " + string.Join(", ", missing));
        Screens.Shoot(game.Host, "lookalikes");
    }
}
