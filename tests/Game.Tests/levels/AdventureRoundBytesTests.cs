namespace Lawnguard.Tests.Levels;

using Lawnguard.Tests.Ui.Menus;

/// <summary>
/// The first adventure level kept in play through round after round of its waves: entered from the menus, a
/// sunflower and three peashooters in every row, too tough to die, and the wave count set back to the middle of
/// the level each time the last wave has come. The level's zombies are made, walk, are shot and die, the sun climbs
/// and the banners come again; the first rounds make what a level makes once (a kind's first zombie, a banner's
/// first showing, a pool's first crowd), and after them a round must make no garbage at all.
/// </summary>
public sealed class AdventureRoundBytesTests
{
    const int Shooters = 3;

    [Fact]
    public void Rounds_of_waves_after_the_first_make_no_garbage()
    {
        using var game = Journeys.Start();
        var board = game.EnterDayLevel(1);
        var plants = board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column <= Shooters; column++)
            {
                var kind = column == 0 ? PlantType.SunFlower : PlantType.Peashooter;
                var plant = plants.SetPlant(column, row, kind, null, default, true, false);
                Assert.NotNull(plant);
                plant!.SetFullHealth(1_000_000_000);
            }
        }
        var waves = board.boardWaves;
        int spawned = 0;
        EventManager.AddListener(GameEvent.OnZombieSpawn, _ => spawned++);

        // Frames until the last wave has come, then the count back to the middle: one round.
        int Round()
        {
            int frames = 0;
            while (waves.theWave < waves.theMaxWave)
            {
                if (++frames > 60 * 60 * 20)
                {
                    Assert.Fail($"wave {waves.theWave} of {waves.theMaxWave} after twenty minutes");
                }
                game.Step();
            }
            waves.theWave = waves.theMaxWave / 2;
            return frames;
        }
        // The bytes one round made.
        long RoundBytes()
        {
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            Round();
            return GC.GetAllocatedBytesForCurrentThread() - bytes0;
        }
        // The first rounds make their one-offs: the round from the level's start builds the crowds, the rounds
        // from its middle meet crowds it did not.
        // Something made every round would never let a round pass clean.
        int warm = 1;
        for (long made = RoundBytes(); made != 0; made = RoundBytes())
        {
            Assert.True(++warm <= 5, $"every round made garbage, the fifth {made} B");
        }
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        int before = spawned;

        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Round();
        long twoRounds = GC.GetAllocatedBytesForCurrentThread() - bytes0;

        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.True(spawned - before >= waves.theMaxWave, $"{spawned - before} zombies in two rounds");
        Assert.True(twoRounds == 0, $"{twoRounds} B made over the two rounds after {warm} rounds in play");
    }

    [Fact]
    public void The_sun_climbing_past_ten_thousand_is_drawn_with_no_garbage()
    {
        using var game = Journeys.Start();
        // Each frame's draw list built, as the window builds it.
        Assert.True(DrawingSystem.current.buildEachFrame);
        var board = game.EnterDayLevel(1);
        board.NextWaveIn(1e6f);
        // The counter shows once the start banner is over; shown and drawn at four digits first, as a purse
        // climbing through a long game has it.
        game.RunFor(5f);
        board.SetSun(9_000);
        game.Step(3);
        board.SetSun(9_999);
        game.Step(3);

        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        board.SetSun(10_000);
        game.Step(3);
        long made = GC.GetAllocatedBytesForCurrentThread() - bytes0;

        Assert.Equal("10000", Board.Instance.Hud!.sun!.text);
        Assert.Contains(DrawingSystem.current.list.texts, run => run.text == "000");
        Assert.True(made == 0, $"{made} B made to show the sun at 10000");
    }
}
