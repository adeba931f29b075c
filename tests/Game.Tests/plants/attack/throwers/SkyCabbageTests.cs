/*
 * Exercises the solar and lunar cabbages together with the sky objects they bring: Solar, which
 * strikes zombies, and Lunar, which heals, summons or burns. Each test enters its own level first,
 * then sets buffs or flags and places its plants, since these decide what the sky object does.
 * Ordinary shots are read through Lobs; super skills are started through BuySuper, or the strike
 * is made due through the world. The tests then read damage, timers and sun while the world runs.
 */
namespace Lawnguard.Tests.Plants.Attack.Throwers;

using Plant = Lawnguard.Plant;

/// <summary>
/// The solar and lunar cabbages on lawns in play, made from their recipes: their quick lobs, the sun turned into
/// damage and the light that strengthens the lunar shot, and the sky objects their super skills call (the solar
/// strike over every zombie, the blue field that heals, the red field that summons).
/// </summary>
public sealed class SkyCabbageTests : IDisposable
{
    readonly GameWorld world = new GameWorld(934).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2, Column = 1;

    void Enter(int level)
    {
        world.Enter(LevelType.Advanture, level);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// Only thrown bullets count, so anything else the plant type puts out is left aside.
    /// </summary>
    List<Bullet> Lobs(PlantType from) => world.Bullets.Where(b => b.fromType == from && b.moveWay == BulletMoveWay.Throw).ToList();

    // The coin bank buys the super skill; without a bank on the screen the plant's skill is what it calls.
    void BuySuper(Plant plant)
    {
        // Refilled on each call, so a second purchase in the same test does not depend on what the
        // first one cost.
        board.SetMoney(100000);
        if (Money.Instance is { } bank && bank.Exists())
        {
            bank.ReinforcePlant(plant);
        }
        else
        {
            plant.SuperSkill();
        }
    }

    [Fact]
    public void A_solar_cabbage_lobs_sun_cabbages_and_its_super_calls_a_strike_that_hits_every_zombie()
    {
        Enter(3);
        var cabbage = Assert.IsType<SolarCabbage>(world.MakeAsPlayer(PlantType.UltimateCabbage, Column, Row));
        Assert.Equal(1f, cabbage.flightTime);
        Assert.Equal(2f, cabbage.thePlantAttackInterval, 3);
        world.Tough(Row, 6f);
        world.RunUntil(() => Lobs(PlantType.UltimateCabbage).Count > 0, 4f, "a sun cabbage");
        Assert.Equal(BulletType.Bullet_sunCabbage, Lobs(PlantType.UltimateCabbage)[0].theBulletType);

        // No strike is up: the super only brings the next one within half a second, without its clip.
        Assert.Null(Solar.Instance);
        BuySuper(cabbage);
        Assert.True(board.boardSky.solarCountDown <= SolarCabbage.SuperWait);
        // Three steps would be enough for a wrongly started clip to show in the status.
        world.Step(3);
        Assert.NotEqual(PlantStatus.Solar_super, cabbage.theStatus);
        world.RunUntil(() => Solar.Instance != null, 1f, "the solar strike");
        var solar = Solar.Instance!;
        Assert.Equal(Solar.PerCabbage, solar.damage);

        // Out of the cabbage's row, a zombie only meets the strike: 40 for the one cabbage and 60, twice a second.
        world.RunUntil(() => solar.arrived, 3f, "the strike in place");
        var far = world.Tough(0, 8f);
        world.Run(2.05f);
        // The zombie starts at 100000, so this is everything the strikes have taken so far.
        int taken = 100000 - far.theHealth;
        // Each strike takes 40 + 60 = 100, so damage that is no multiple of 100 came from
        // something else. In 2.05 s four or five strikes fit, depending on where the timer stood
        // when the zombie was placed.
        Assert.Equal(0, taken % (Solar.PerCabbage + Solar.StrikeBase));
        Assert.InRange(taken / (Solar.PerCabbage + Solar.StrikeBase), 4, 5);

        // With the strike up, the super (after its cooldown) plays its clip and gives the strike 15 s more.
        world.Run(Plant.SuperSkillSeconds);
        // Read after the cooldown has run, so the difference below comes from the second purchase
        // alone.
        float life = solar.deathTime;
        BuySuper(cabbage);
        Assert.InRange(solar.deathTime, life + Solar.LifePerArming - 0.1f, life + Solar.LifePerArming);
        world.RunUntil(() => cabbage.theStatus == PlantStatus.Solar_super, 1f, "the super clip");
        world.RunUntil(() => cabbage.theStatus == PlantStatus.Defalut, ArtControllers.SkyCabbageSuperSeconds + 0.5f, "the clip's end");
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// At 16000 the 1000 above the line adds 100 damage for 5 sun. At exactly 15000 nothing is
    /// added and nothing is spent.
    /// </summary>
    [Theory]
    [InlineData(16000, 100, 5)]
    [InlineData(15000, 0, 0)]
    public void With_the_golden_buff_the_sun_above_15000_becomes_shot_damage(int sun, int extra, int spent)
    {
        Enter(3);
        // The buff and the sun are both in place before the first lob, the one whose damage is
        // read.
        TravelMgr.Instance.GetUltiBuff(UltiBuff.金光闪闪, false);
        var cabbage = (SolarCabbage)world.MakeAsPlayer(PlantType.UltimateCabbage, Column, Row);
        world.Tough(Row, 6f);
        board.SetSun(sun);
        world.RunUntil(() => Lobs(PlantType.UltimateCabbage).Count > 0, 4f, "a sun cabbage");
        Assert.Equal(cabbage.attackDamage + extra, Lobs(PlantType.UltimateCabbage)[0].damage);
        Assert.Equal(sun - spent, board.boardPurse.theSun);
    }

    /// <summary>
    /// The bonus is 100 a light level up to 500: level 3 gives 300, while level 7 gives 500 and not
    /// 700.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 300)]
    [InlineData(7, 500)]
    public void A_lunar_cabbage_hits_harder_in_light(int light, int bonus)
    {
        Enter(12);
        var cabbage = Assert.IsType<LunarCabbage>(world.MakeAsPlayer(PlantType.UltimateLunarCabbage, Column, Row));
        // The light is set on the cabbage's own cell, before there is a zombie to shoot at.
        board.gridSystem.GetGrid(Column, Row).lightLevel = light;
        world.Tough(Row, 6f);
        world.RunUntil(() => Lobs(PlantType.UltimateLunarCabbage).Count > 0, 4f, "a lunar cabbage");
        var lob = Lobs(PlantType.UltimateLunarCabbage)[0];
        Assert.Equal(BulletType.Bullet_lunarCabbage, lob.theBulletType);
        Assert.Equal(cabbage.attackDamage + bonus, lob.damage);
    }

    [Fact]
    public void A_lunar_super_calls_a_healing_field_and_renews_it_to_30_s()
    {
        Enter(12);
        var cabbage = (LunarCabbage)world.MakeAsPlayer(PlantType.UltimateLunarCabbage, Column, Row);
        var nut = world.Plant(PlantType.WallNut, 5, 0);
        // Half health leaves room for both heals; near its maximum the nut could not show the full
        // amounts.
        nut.thePlantHealth = nut.thePlantMaxHealth / 2;
        BuySuper(cabbage);
        var lunar = Assert.IsType<Lunar>(Lunar.Instance);
        Assert.False(lunar.red);
        Assert.Equal(Lunar.LifeSeconds, lunar.lifeTimer);

        // Each second (the first at once) a hurt plant heals 50 for the one cabbage, and the most hurt one twice that
        // again.
        int before = nut.thePlantHealth;
        world.Step(2);
        // The nut is both a hurt plant and the most hurt one, so a pulse gives it 50 + 100 = 150,
        // and two pulses give 300.
        Assert.Equal(before + 3 * 50, nut.thePlantHealth);
        world.Run(1f);
        Assert.Equal(before + 2 * 3 * 50, nut.thePlantHealth);

        world.Run(Plant.SuperSkillSeconds);
        BuySuper(cabbage);
        Assert.Same(lunar, Lunar.Instance);
        // Time has passed since the first call, yet the timer reads twice LifeSeconds, so the
        // renewal sets the timer and does not just add to what was left.
        Assert.InRange(lunar.lifeTimer, 2 * Lunar.LifeSeconds - 0.1f, 2 * Lunar.LifeSeconds);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void With_a_red_lunar_cabbage_the_field_is_red_and_summons_hypnotised_zombies_on_free_cells()
    {
        Enter(12);
        // The red cabbage must stand before the super is bought, as the field is checked for its
        // colour right after the call.
        Assert.IsType<RedLunarCabbage>(world.Plant(PlantType.UltimateRedLunar, 0, 0));
        var cabbage = (LunarCabbage)world.MakeAsPlayer(PlantType.UltimateLunarCabbage, Column, Row);
        BuySuper(cabbage);
        var lunar = Assert.IsType<Lunar>(Lunar.Instance);
        Assert.True(lunar.red);

        // The lawn less the 3 x 3 blocks around the two cabbages (4 and 9 cells, 2 shared): an ally per 4 cells left.
        world.Run(Lunar.FirstSummonSeconds + 0.1f);
        var allies = board.zombieArray.Where(z => z.Exists() && z!.isMindControlled).ToList();
        // The two blocks cover 4 + 9 - 2 = 11 cells. A lawn of 5 rows by 9 columns would leave 34,
        // and whole-number division by 4 makes 8 allies.
        Assert.Equal((board.rowNum * board.columnNum - 11) / 4, allies.Count);
        Assert.All(allies, z => Assert.Contains(z!.theZombieType, Lunar.RedSummonZombies));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void In_its_god_form_the_lunar_field_draws_a_line_from_each_star_and_cabbage_and_burns_the_strongest_zombie()
    {
        Enter(12);
        TravelMgr.Instance.GetNormalBuff(AdvBuff.星月护符);
        // Ten stars fill columns 0 to 4 of rows 0 and 1, and ten lunar cabbages the same columns
        // of rows 2 and 3. Row 4 stays free for the zombies.
        for (int i = 0; i < 10; i++)
        {
            world.Plant(PlantType.UltimateStar, i % 5, i / 5);
            world.Plant(PlantType.UltimateLunarCabbage, i % 5, 2 + i / 5);
        }
        var weak = world.Tough(4, 7f, health: 5000);
        var strong = world.Tough(4, 8f, health: 200000);
        var cabbage = (LunarCabbage)Lawnf.GetPlants(PlantType.UltimateLunarCabbage, board, true)[0];
        BuySuper(cabbage);
        var lunar = Lunar.Instance!;
        Assert.True(lunar.God);
        Assert.Equal(20, lunar.lines.Count);

        // A new target takes 100 a line on the first physics step; the weaker zombie is left alone.
        int before = strong.theHealth;
        // The run stops at the first loss of health, so the amount below is a single hit: 20 lines
        // at 100 each, 2000 in all.
        world.RunUntil(() => strong.theHealth < before, 0.2f, "the beam");
        Assert.Same(strong, lunar.lockedZombie);
        Assert.Equal(Lunar.BeamPerLine * 20, before - strong.theHealth);
        Assert.Equal(5000, weak.theHealth);

        // A line whose plant is gone goes with it.
        world.Kill(Lawnf.GetPlants(PlantType.UltimateStar, board, true)[0]);
        world.Step(2);
        Assert.Equal(19, lunar.lines.Count);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The line is strict: 15001 sun triples the strike from 100 to 300 and leaves 14801, while
    /// 15000 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(15001, 3, 200)]
    [InlineData(15000, 1, 0)]
    public void A_strike_over_15000_sun_spends_200_of_it_and_hits_three_times_as_hard(int sun, int factor, int spent)
    {
        Enter(3);
        world.MakeAsPlayer(PlantType.UltimateCabbage, Column, Row);
        world.SolarStrikeDue();
        world.RunUntil(() => Solar.Instance is { arrived: true }, 4f, "the strike in place");
        var solar = Solar.Instance!;
        var far = world.Tough(0, 8f);
        // A timer this close to its full value means a strike has just landed. Setting the sun now
        // leaves nearly a whole interval before the next one, so exactly one strike can spend it.
        world.RunUntil(() => solar.timer > Solar.StrikeSeconds - 0.05f, 1f, "a strike");
        board.SetSun(sun);
        int health = far.theHealth;
        world.RunUntil(() => far.theHealth < health, 1f, "the next strike");
        Assert.Equal((Solar.PerCabbage + Solar.StrikeBase) * factor, health - far.theHealth);
        Assert.Equal(sun - spent, board.boardPurse.theSun);
    }

    [Fact]
    public void On_a_rogue_shooting_board_its_ability_drops_sun_bombs_that_blast_the_strongest_zombie()
    {
        Enter(3);
        board.SetFlags(f => f with { rogueShooting = true });
        var cabbage = (SolarCabbage)world.MakeAsPlayer(PlantType.UltimateCabbage, Column, Row);
        // The count sets both the number of bombs and the count each one carries.
        cabbage.attributeCount = 2;
        var strong = world.Tough(4, Mouse.GetBoxXFromColumn(6), health: 200000);
        var weak = world.Tough(0, Mouse.GetBoxXFromColumn(6), health: 1000);
        // With so little left on the countdown, the ability comes due within the two steps that
        // follow.
        cabbage.attributeCountdown = 0.02f;
        world.Step(2);
        var bombs = board.GetComponentsInChildren<SolarBomb>().ToList();
        Assert.Equal(2, bombs.Count);
        Assert.All(bombs, b => Assert.Equal((2 * cabbage.attackDamage, 2), (b.dmg, b.count)));
        Assert.InRange(cabbage.attributeCountdown, 0f, SolarCabbage.BombSeconds);

        world.RunUntil(() => board.GetComponentsInChildren<SolarBomb>().Count(b => b.Exists()) == 0, 2f, "the bombs' fall");
        // Twice the attack damage is what one bomb carries, so at least one full bomb's worth must
        // have landed. The weak zombie in row 0 keeps its exact health.
        Assert.True(strong.theHealth <= 200000 - 2 * cabbage.attackDamage, $"{strong.theHealth}");
        Assert.Equal(1000, weak.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void While_a_solar_strike_is_up_the_sky_sun_falls_ten_times_as_often()
    {
        Enter(3);
        world.MakeAsPlayer(PlantType.UltimateCabbage, Column, Row);
        world.SolarStrikeDue();
        world.RunUntil(() => Solar.Instance != null, 1f, "the solar strike");
        board.SkySunFalls(true);
        board.SkySunIn(BoardPurse.FallingSunInterval);
        // Half a second at ten times the pace takes about 5 s off the countdown, which the range
        // allows to miss by 0.2 s.
        world.Run(0.5f);
        Assert.InRange(board.boardPurse.theFallingSunCountDown, BoardPurse.FallingSunInterval - 5.2f, BoardPurse.FallingSunInterval - 4.8f);
    }

    [Fact]
    public void In_its_god_form_the_solar_strike_hits_five_times_as_hard_drops_sun_stars_and_never_fades()
    {
        Enter(3);
        TravelMgr.Instance.GetNormalBuff(AdvBuff.星神合一);
        for (int i = 0; i < 10; i++)
        {
            world.Plant(PlantType.UltimateStar, i % 5, i / 5);
            world.Plant(PlantType.UltimateCabbage, i % 5, 2 + i / 5);
        }
        world.SolarStrikeDue();
        world.RunUntil(() => Solar.Instance is { arrived: true }, 4f, "the strike in place");
        var solar = Solar.Instance!;
        Assert.True(solar.God());
        // Ten cabbages at 40 each make 400, and the god form raises that to 2000.
        Assert.Equal(5 * Solar.PerCabbage * 10, solar.damage);

        world.Run(Solar.StarSeconds + 0.1f);
        Assert.NotEmpty(Lawnguard.Tests.Boards.LawnExtras.Children(board, "SolarStar"));

        // The life is put just above the fading point, so 0.1 s would carry it past. Instead it
        // must have gained another LifePerArming, less the time that has run.
        solar.deathTime = Solar.FadeSeconds + 0.01f;
        world.Run(0.1f);
        Assert.True(solar.deathTime > Solar.FadeSeconds + Solar.LifePerArming - 0.2f);
        Assert.True(solar.Exists());
        Assert.Empty(world.Log.Errors);
    }
}
