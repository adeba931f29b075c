/*
 * Checks the sky timers of a board, which call meteorites, solar strikes and lunar fields when the
 * right plants stand on the lawn. A test brings the level into play, plants what it needs, sets a
 * timer close to its end and runs the host just past it. It then looks for the named object under
 * the board and for the restarted countdown. Super star and ultimate star meteorites appear a
 * delay after their timer ends, so tests look both before and after that delay.
 */
namespace Lawnguard.Tests.Boards;

public sealed class MeteoriteTests : IDisposable
{
    readonly GameWorld world = LawnExtras.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const float Delay = BoardSky.MeteoriteDelay;

    /// <summary>
    /// Gives a lawn in play with zombie summoning switched off, so that only the sky timers and the
    /// test's own plants act. The flag is set before Play, and the closing step lets the board take
    /// up the new state.
    /// </summary>
    void InPlay()
    {
        world.Enter(LevelType.Advanture, 1);
        world.SetWaves();
        board.SetFlags(f => f with { disableSummonZombie = true });
        world.Play();
        world.Step();
    }

    /// <summary>
    /// Fills the lawn row by row: the remainder gives the column and the quotient the row. With ten
    /// columns, index 12 would stand in column 2 of row 1.
    /// </summary>
    void PlaceStars(PlantType kind, int count, int skin = 0)
    {
        for (int i = 0; i < count; i++)
        {
            world.Plant(kind, i % board.columnNum, i / board.columnNum).skinType = skin;
        }
    }

    /// <summary>
    /// The rows sit on both sides of each change of period: 3 stars give 50 s and 4 give 40 s, 9
    /// give 35 s and 10 give 30 s, 12 give 30 s and 13 give 25 s.
    /// </summary>
    [Theory]
    [InlineData(1, 50f)]
    [InlineData(3, 50f)]
    [InlineData(4, 40f)]
    [InlineData(5, 40f)]
    [InlineData(7, 35f)]
    [InlineData(9, 35f)]
    [InlineData(10, 30f)]
    [InlineData(12, 30f)]
    [InlineData(13, 25f)]
    [InlineData(20, 25f)]
    public void Super_stars_call_a_meteorite_half_a_second_after_their_timer_runs_out_sooner_the_more_there_are(
        int stars, float period)
    {
        InPlay();
        PlaceStars(PlantType.SuperStar, stars);
        board.PassiveStarIn(0.05f);

        // The timer ends at 0.05 s and restarts at the period for this number of stars, so at most
        // 0.1 s has gone from it. The meteorite is still waiting out its delay, so none is there
        // yet.
        world.Host.RunFor(0.1f);
        Assert.Equal(period, board.boardSky.bigStarPassiveMaxTime);
        Assert.InRange(board.boardSky.bigStarPassiveCountDown, period - 0.1f, period);
        Assert.Empty(board.Children("BigStar"));

        world.Host.RunFor(Delay);
        Assert.Single(board.Children("BigStar"));
        Assert.Empty(board.Children("BigSuperStar"));
    }

    [Fact]
    public void With_five_super_stars_the_meteorites_come_every_forty_seconds_of_play()
    {
        InPlay();
        PlaceStars(PlantType.SuperStar, 5);
        board.PassiveStarIn(1f);

        // The timer ends at 1 s and the first meteorite falls at 1.5 s. The second is due at 1 +
        // 40 + 0.5 = 41.5 s: at 41.4 s there is still one, and at 41.8 s there are two.
        world.Host.RunFor(1.6f);
        Assert.Single(board.Children("BigStar"));
        world.Host.RunFor(39.8f);
        Assert.Single(board.Children("BigStar"));
        world.Host.RunFor(0.4f);
        Assert.Equal(2, board.Children("BigStar").Count);
    }

    [Fact]
    public void Without_super_stars_the_passive_timer_restarts_at_fifty_and_nothing_falls()
    {
        InPlay();
        // Starts from a period of 25 s, so reading 50 afterwards shows that the period was worked
        // out again for no stars and not merely kept.
        board.PassiveStarIn(0.05f, period: 25f);

        world.Host.RunFor(1f);

        Assert.Equal(50f, board.boardSky.bigStarPassiveMaxTime);
        Assert.InRange(board.boardSky.bigStarPassiveCountDown, 49f, 50f);
        Assert.Empty(board.Children("BigStar"));
    }

    [Fact]
    public void The_timers_stand_still_outside_play()
    {
        InPlay();
        GameWorld.StatusIs(GameStatus.InInterlude);
        board.PassiveStarIn(10f);
        board.SolarStrikeIn(10f);
        board.UltimateStarIn(10f);

        world.Host.RunFor(2f);

        // Exact equality is meant: even one frame of counting would take a timer below 10.
        Assert.Equal((10f, 10f, 10f), (board.boardSky.bigStarPassiveCountDown, board.boardSky.solarCountDown, board.boardSky.ultimateStarCountDown));
    }

    [Fact]
    public void The_active_star_skill_falls_even_without_a_super_star_and_waits_for_its_cooldown()
    {
        InPlay();

        board.boardSky.ActiveCreateMeteorite();
        Assert.Equal(board.boardSky.bigStarActiveMaxTime, board.boardSky.bigStarActiveCountDown);
        world.Host.RunFor(Delay + 0.05f);
        Assert.Single(board.Children("BigSuperStar"));

        board.boardSky.ActiveCreateMeteorite();
        world.Host.RunFor(Delay + 0.05f);
        Assert.Single(board.Children("BigSuperStar"));
        // Two waits of about 0.55 s have come off a single cooldown. Had the refused call started
        // it again, only the second wait would be missing and the value would lie above this
        // range.
        Assert.InRange(board.boardSky.bigStarActiveCountDown, 48f, 49f);

        board.ActiveStarIn(0.05f);
        world.Host.RunFor(0.1f);
        board.boardSky.ActiveCreateMeteorite();
        world.Host.RunFor(Delay + 0.05f);
        Assert.Equal(2, board.Children("BigSuperStar").Count);
    }

    [Theory]
    [InlineData(0, "BigUltimateStar")]
    [InlineData(1, "BigUltimateStar_magic")]
    public void Ultimate_stars_call_the_meteorite_of_their_skin(int skin, string meteorite)
    {
        InPlay();
        PlaceStars(PlantType.UltimateStar, 2, skin);
        board.UltimateStarIn(0.05f);

        world.Host.RunFor(0.1f);
        Assert.InRange(board.boardSky.ultimateStarCountDown, board.boardSky.ultimateStarMaxTime - 0.1f, board.boardSky.ultimateStarMaxTime);
        world.Host.RunFor(Delay);

        Assert.Single(board.Children(meteorite));
        // Counting both names shows that two stars together call one meteorite, and that the other
        // skin's does not fall beside it.
        Assert.Equal(1, board.Children("BigUltimateStar").Count + board.Children("BigUltimateStar_magic").Count);
    }

    [Fact]
    public void Without_ultimate_stars_their_timer_restarts_and_nothing_falls()
    {
        InPlay();
        board.UltimateStarIn(0.05f);

        world.Host.RunFor(1f);

        Assert.InRange(board.boardSky.ultimateStarCountDown, 14f, 15f);
        Assert.Empty(board.Children("BigUltimateStar"));
    }

    [Fact]
    public void The_solar_timer_restarts_every_thirty_seconds_and_strikes_only_with_an_ultimate_cabbage()
    {
        InPlay();
        world.SolarStrikeDue();

        world.Host.RunFor(0.1f);
        Assert.InRange(board.boardSky.solarCountDown, 29.9f, 30f);
        Assert.Empty(board.Children("Solar"));

        world.Plant(PlantType.UltimateCabbage, 1, 1);
        world.SolarStrikeDue();
        world.Host.RunFor(0.1f);

        // Placed over the far corner, it glides towards its place above the lawn's upper left.
        var solar = Assert.Single(board.Children("Solar"));
        var strike = solar.GetComponent<Solar>()!;
        var at = solar.transform.position;
        // The second distance is measured from the corner where the strike is placed, so being
        // nearer than that to its target means it has begun to move.
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), strike.targetPosition)
            < Vector2.Distance(new Vector2(-25, 35), strike.targetPosition));

        // A solar strike that is still up is not placed again: it is re-armed for 15 s more.
        float life = strike.deathTime;
        world.SolarStrikeDue();
        world.Host.RunFor(0.1f);
        Assert.Single(board.Children("Solar"));
        // The strike's life was read before it was armed again. About 0.1 s runs off the added 15
        // s, which leaves the gain above 14.
        Assert.True(strike.deathTime > life + 14f);
    }

    [Theory]
    [InlineData(new[] { PlantType.UltimateLunarCabbage }, "Lunar")]
    [InlineData(new[] { PlantType.UltimateLunarCabbage, PlantType.UltimateRedLunar }, "RedLunar")]
    public void The_lunar_cabbages_call_one_lunar_field(PlantType[] kinds, string field)
    {
        InPlay();
        for (int i = 0; i < kinds.Length; i++)
        {
            world.Plant(kinds[i], i, 2);
        }
        world.SolarStrikeDue();

        world.Host.RunFor(0.1f);
        // The timer ends a second time while a field may already be up; the checks below allow one
        // field in total, so a repeat must not add another.
        world.SolarStrikeDue();
        world.Host.RunFor(0.1f);

        // It hangs past the right end of the lawn.
        var lunar = Assert.Single(board.Children(field));
        Assert.True(lunar.transform.position.X > Mouse.GetBoxXFromColumn(board.columnNum - 1));
        Assert.Equal(1, board.Children("Lunar").Count + board.Children("RedLunar").Count);
    }

    [Fact]
    public void The_red_lunar_field_summons_hypnotised_zombies_each_changed_as_its_kind_is_summoned()
    {
        // What becomes of each kind the red field calls, beyond its share of health and bite.
        var changed = new Dictionary<ZombieType, Func<Zombie, bool>>
        {
            [ZombieType.RedGargantuar] = z => z.theOriginSpeed >= 3f,
            [ZombieType.BlackFootball] = z => z.theOriginSpeed >= 3f,
            [ZombieType.GatlingBlackFootball] = z => z.theOriginSpeed <= 1.4f,
            [ZombieType.CherryPaperZ95] = z => z.theSecondArmorHealth == 0,
            [ZombieType.JackboxJumpZombie] = z => z.theFirstArmorHealth == 1,
        };
        InPlay();
        world.Plant(PlantType.UltimateLunarCabbage, 0, 2);
        world.Plant(PlantType.UltimateRedLunar, 1, 2);
        world.SolarStrikeDue();
        world.Host.RunFor(0.1f);
        world.SolarStrikeDue();
        world.Host.RunFor(0.1f);
        Assert.Single(board.Children("RedLunar"));

        world.Host.RunFor(Lunar.FirstSummonSeconds + Lunar.SummonSeconds);

        // Slots in the array can be null or hold destroyed zombies, hence the Exists check.
        // Hypnotised ones are taken as the field's own.
        var summoned = board.zombieArray.Where(z => z.Exists() && z!.isMindControlled).Select(z => z!).ToList();
        Assert.All(changed, row =>
        {
            var ofKind = summoned.Where(z => z.theZombieType == row.Key).ToList();
            Assert.NotEmpty(ofKind);
            Assert.All(ofKind, z => Assert.True(row.Value(z), $"{row.Key} is not changed as it is summoned"));
        });
        // The reverse of the check above: there each listed kind must turn up, here no unlisted
        // kind may.
        Assert.All(summoned, z => Assert.Contains(z.theZombieType, changed.Keys));
    }

    [Fact]
    public void Without_a_lunar_cabbage_no_field_comes_and_one_planted_later_calls_it_at_the_next_period()
    {
        InPlay();
        // The timer runs out twice with no lunar cabbage, so the field that comes after planting
        // shows that the empty periods did not block later ones.
        world.SolarStrikeDue();
        world.Host.RunFor(0.1f);
        world.SolarStrikeDue();
        world.Host.RunFor(0.1f);
        Assert.Equal(0, board.Children("Lunar").Count + board.Children("RedLunar").Count);

        world.Plant(PlantType.UltimateLunarCabbage, 0, 2);
        world.SolarStrikeDue();
        world.Host.RunFor(0.1f);
        Assert.Single(board.Children("Lunar"));
    }
}
