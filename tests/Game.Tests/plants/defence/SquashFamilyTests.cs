/*
 * Drives each squash kind through search, landing and death on a drawn board, with a new world for
 * every case. Some tests let the squash find its zombie and jump by itself, running the world for
 * a set time; others call AttackZombie directly to test the landing alone, without the jump.
 * Zombies from Tough start at 100000 health unless a test passes another figure, so the loss tells
 * exactly what hit them. What a squash leaves is read from the cell after Die and one more step.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The squash kinds planted by the factory: how far each looks, what each landing does, what each leaves.</summary>
public sealed class SquashFamilyTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2;
    const int Column = 4;

    float X => Mouse.GetBoxXFromColumn(Column);

    /// <summary>
    /// The pairs bracket the reach ahead: a plain squash takes 1.2 but not 2.7, a potato squash
    /// takes 2.7 but not 3.6. The other kinds are tested only on the near side of their limit.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Squash, 1.2f, true)]
    [InlineData(PlantType.Squash, 2.7f, false)]
    [InlineData(PlantType.PotatoSquash, 2.7f, true)]
    [InlineData(PlantType.PotatoSquash, 3.6f, false)]
    [InlineData(PlantType.CherrySquash, 4.2f, true)]
    [InlineData(PlantType.NuclearSquash, 4.2f, true)]
    [InlineData(PlantType.ChomperSquash, 2.7f, true)]
    public void A_squash_commits_to_a_zombie_inside_its_search_box(PlantType kind, float ahead, bool commits)
    {
        var squash = world.Plant<Squash>(kind, Column, Row);
        world.Tough(Row, X + ahead);

        world.Step(3);

        Assert.Equal(commits, squash.isJump);
    }

    [Theory]
    [InlineData(PlantType.Squash, true)]
    [InlineData(PlantType.ChomperSquash, false)]
    public void Only_the_chomper_squash_ignores_a_zombie_in_its_own_column(PlantType kind, bool commits)
    {
        var squash = world.Plant<Squash>(kind, Column, Row);
        // Only 0.1 ahead, so the zombie stands practically on the squash and inside any search box
        // that covers the squash's own cell.
        world.Tough(Row, X + 0.1f);

        world.Step(3);

        Assert.Equal(commits, squash.isJump);
    }

    [Fact]
    public void A_squash_crushes_on_land_and_is_gone_when_its_landing_is_over()
    {
        var squash = world.Plant<Squash>(PlantType.Squash, Column, Row);
        var zombie = world.Tough(Row, X + 1f, 1000);

        // Two stretches separate two moments: after 1.5 seconds the zombie is crushed but the
        // squash still stands, and a second later it is gone as well.
        world.Run(1.5f);
        Assert.True(GameWorld.Gone(zombie));
        Assert.True(squash.Exists());
        world.Run(1f);

        Assert.False(squash.Exists());
    }

    [Theory]
    [InlineData(PlantType.Squash, false)]
    [InlineData(PlantType.SeaSquash, false)]
    [InlineData(PlantType.Squash, true)]
    [InlineData(PlantType.SeaSquash, true)]
    public void A_squash_landing_on_water_sinks_whether_or_not_it_crushed(PlantType kind, bool onZombie)
    {
        var squash = world.Plant<Squash>(kind, Column, Row);
        // The cell turns to water only after planting, so a kind that needs land can be set there
        // first and both kinds meet the same water.
        board.gridSystem.GetGrid(Column, Row).boxType = BoxType.Water;
        var zombie = onZombie ? world.Tough(Row, X, 1000) : null;
        world.Step();

        squash.AttackZombie();
        world.Step();

        Assert.False(squash.Exists());
        // The kinds may hit with different force, so a kill or any loss from the 1000 counts as a
        // crush.
        if (zombie != null)
        {
            Assert.True(GameWorld.Gone(zombie) || zombie.theHealth < 1000);
        }
    }

    [Fact]
    public void A_squash_landing_on_land_stays_until_its_landing_is_over()
    {
        var squash = world.Plant<Squash>(PlantType.Squash, Column, Row);
        world.Step();

        squash.AttackZombie();
        // One step is what removes the squash on water, so surviving the same step on land shows
        // that the cell's type makes the difference.
        world.Step();

        Assert.True(squash.Exists());
    }

    [Fact]
    public void A_waiting_squash_is_not_flattened_by_a_crusher()
    {
        var squash = world.Plant<Squash>(PlantType.Squash, Column, Row);

        squash.Crashed(1, 0, null);
        world.Step();

        Assert.True(squash.Exists());
        Assert.True(squash.isCrashed);
    }

    [Theory]
    [InlineData(Column, true)]
    [InlineData(9, false)]
    public void A_chomper_squash_eats_the_first_zombie_it_lands_on_crushes_the_rest_and_replants_after(int column, bool replants)
    {
        var squash = world.Plant<ChomperSquash>(PlantType.ChomperSquash, column, Row);
        float x = Mouse.GetBoxXFromColumn(column);
        // All three stand within 0.1 of the landing point, so a single landing reaches them all:
        // one is eaten and two are crushed.
        var zombies = new[] { world.Tough(Row, x), world.Tough(Row, x + 0.1f), world.Tough(Row, x - 0.1f) };
        world.Step();

        squash.AttackZombie();
        world.Step();

        // Raised marks a squash that has eaten; the gargantuar test relies on the same status
        // staying unset.
        Assert.Equal(PlantStatus.Raised, squash.theStatus);
        Assert.Single(zombies, z => !z.Exists());
        // Each survivor has lost the attack damage exactly once, so neither is hit twice nor
        // spared.
        Assert.All(zombies.Where(z => z.Exists()), z => Assert.Equal(100000 - squash.attackDamage, z.theHealth));

        squash.Die();
        world.Step();

        // The type test is false for an empty cell too, so one comparison covers both outcomes.
        Assert.Equal(replants, world.PlantOn(column, Row) is ChomperSquash);
    }

    [Fact]
    public void A_chomper_squash_never_eats_a_gargantuar()
    {
        var squash = world.Plant<ChomperSquash>(PlantType.ChomperSquash, Column, Row);
        var giant = world.Tough(Row, X, kind: ZombieType.Gargantuar);
        world.Step();

        squash.AttackZombie();

        Assert.True(giant.Exists());
        Assert.NotEqual(PlantStatus.Raised, squash.theStatus);
    }

    /// <summary>
    /// The rows fit a price of 25 sun plus 25 per generation: the first pays 50, so 49 is too
    /// little, and the second pays 75, so 100 leaves 25. A squash that can't pay leaves the sun
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(1, 49, false, 49)]
    [InlineData(1, 50, true, 0)]
    [InlineData(2, 74, false, 74)]
    [InlineData(2, 100, true, 25)]
    public void A_sun_squash_buys_its_next_generation_or_leaves_two_suns(int generation, int sun, bool replants, int sunLeft)
    {
        var squash = world.Plant<SunSquash>(PlantType.SunSquash, Column, Row);
        // attributeCount holds the generation, which sets the price, and the successor carries it
        // one higher.
        squash.attributeCount = generation;
        board.SetSun(sun);
        // Taken before the death, because the check is on how much the total grows and not on its
        // size.
        int coins = board.boardCounts.theTotalNumOfCoin;

        squash.Die();
        world.Step();

        var next = world.PlantOn(Column, Row) as SunSquash;
        Assert.Equal(replants, next != null);
        Assert.Equal(sunLeft, board.boardPurse.theSun);
        // The two outcomes exclude each other: a successor means no suns dropped, and no successor
        // means SunsLeft of them.
        Assert.Equal(replants ? coins : coins + SunSquash.SunsLeft, board.boardCounts.theTotalNumOfCoin);
        if (next != null)
        {
            Assert.Equal(generation + 1, next.attributeCount);
        }
    }

    [Fact]
    public void A_shovelled_sun_squash_leaves_two_suns_whatever_the_sun()
    {
        var squash = world.Plant<SunSquash>(PlantType.SunSquash, Column, Row);
        // 1000 is far more than a first generation costs, so only the shovel as the reason can
        // stop the replanting.
        board.SetSun(1000);
        int coins = board.boardCounts.theTotalNumOfCoin;

        squash.Die(Plant.DieReason.ByShovel);
        world.Step();

        Assert.Null(world.PlantOn(Column, Row));
        Assert.Equal(1000, board.boardPurse.theSun);
        Assert.Equal(coins + SunSquash.SunsLeft, board.boardCounts.theTotalNumOfCoin);
    }

    [Fact]
    public void A_pea_squash_lands_with_three_rings_of_peas_sharing_its_damage()
    {
        var squash = world.Plant<PeaSquash>(PlantType.PeaSquash, Column, Row);
        // Set so that each pea's share of the damage comes out at 20, which the check below
        // expects.
        squash.attackDamage = 1800;
        world.Step();

        squash.AttackZombie();

        var peas = world.BulletsOf(BulletType.Bullet_pea);
        Assert.Equal(PeaSquash.Directions * PeaSquash.Rings, peas.Count);
        Assert.All(peas, p => Assert.Equal(20, p.damage));
        Assert.Equal(new[] { 6f, 7f, 8f }, peas.Select(p => p.normalSpeed).Distinct().OrderBy(s => s));
        // Angles are rounded to whole degrees so that float noise doesn't count as a new
        // direction. As the total is Directions times Rings, finding just Directions different
        // angles means the rings fire along the same ones.
        Assert.Equal(PeaSquash.Directions, peas.Select(p => (int)MathF.Round(MathF.Atan2(p.Heading.Y, p.Heading.X) * 180f / MathF.PI)).Distinct().Count());
    }

    [Fact]
    public void An_ice_squash_hurts_and_freezes_the_zombies_around_its_landing_in_the_rows_beside()
    {
        var squash = world.Plant<IceSquash>(PlantType.IceSquash, Column, Row);
        var sameRow = world.Tough(Row, X + 1.2f);
        var nextRow = world.Tough(Row + 1, X + 0.5f);
        // Level with the landing point, so only its row can keep it out of the blast.
        var twoRowsAway = world.Tough(Row + 2, X);
        world.Step();

        squash.AttackZombie();

        foreach (var z in new[] { sameRow, nextRow })
        {
            // The ice reaches these two with a third of the attack damage, not all of it.
            Assert.Equal(100000 - squash.attackDamage / 3, z.theHealth);
            Assert.True(z.HasBuff(EffectType.Freeze));
        }
        Assert.Equal(100000, twoRowsAway.theHealth);
        Assert.False(twoRowsAway.HasBuff(EffectType.Freeze));
    }

    /// <summary>
    /// The figures follow 7 × (1 − countdown / 30): a full 30 left shortens nothing, 15 takes off
    /// 3.5 seconds and 0 takes off all 7.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(15f, 3.5f)]
    [InlineData(0f, 7f)]
    public void A_nuclear_squash_leaves_shorter_radiation_the_longer_it_waited(float countdown, float shortening)
    {
        var squash = world.Plant<NuclearSquash>(PlantType.NuclearSquash, Column, Row);
        world.Step();
        // Set after the step, so no time passes between this value and the landing that reads it.
        squash.attributeCountdown = countdown;

        squash.AttackZombie();

        Assert.NotNull(Radiation.radiation);
        Assert.Equal(7f - shortening, Radiation.radiation!.lifeTimer, 0.05f);
        Assert.Equal(squash.attackDamage, Radiation.radiation.damage);
        Assert.Equal(NuclearDoomCherry.RingShots, world.BulletsOf(BulletType.Bullet_nuclear).Count);
    }

    [Fact]
    public void A_nuclear_squash_starts_its_wait_at_30_seconds()
    {
        var squash = world.Plant<NuclearSquash>(PlantType.NuclearSquash, Column, Row);
        world.Run(1f);

        // One second has run off the 30, and the margin of 0.1 allows for the length of a step.
        Assert.InRange(squash.attributeCountdown, 28.9f, 29.1f);
    }

    /// <summary>
    /// Squash, distance and zombie are the same in both cases, so the look alone decides whether
    /// the landing reaches one unit ahead.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_squalour_with_the_other_look_crushes_one_unit_ahead(bool skin, bool crushed)
    {
        var squash = world.Plant<Squalour>(PlantType.Squalour, Column, Row);
        squash.skin = skin;
        var zombie = world.Tough(Row, X + 1f);
        world.Step();

        squash.AttackZombie();

        Assert.Equal(crushed, zombie.theHealth < 100000);
        Assert.Equal(crushed, squash.squashed);
        Assert.Equal(crushed ? 1 : 0, squash.squashCount);
    }

    [Fact]
    public void A_squalour_counts_what_it_crushed_and_is_gone_when_its_landing_is_over()
    {
        var squash = world.Plant<Squalour>(PlantType.Squalour, Column, Row);
        // The four stand from 1 to 1.15 ahead, close enough together for one landing to take them
        // all.
        var zombies = Enumerable.Range(0, 4).Select(i => world.Tough(Row, X + 1f + 0.05f * i)).ToList();

        world.Run(1.5f);
        Assert.Equal(4, squash.squashCount);
        world.Run(1f);

        Assert.False(squash.Exists());
    }

    /// <summary>
    /// The squash is the planted parent in some rows and the card in others, so both orders of
    /// fusing are covered.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Squash, PlantType.IceShroom, typeof(IceSquash))]
    [InlineData(PlantType.SunFlower, PlantType.Squash, typeof(SunSquash))]
    [InlineData(PlantType.Peashooter, PlantType.Squash, typeof(PeaSquash))]
    [InlineData(PlantType.Squash, PlantType.Chomper, typeof(ChomperSquash))]
    [InlineData(PlantType.Squash, PlantType.Jalapeno, typeof(JalaSquash))]
    public void Planting_a_card_on_its_parent_fuses_the_kind(PlantType first, PlantType second, Type kind)
    {
        // Without its parent in the cell the second card would have nothing to fuse with, so the
        // first planting is checked on its own.
        Assert.NotNull(world.Plants.SetPlant(Column, Row, first, null, default, true, false));

        var fused = world.Plants.SetPlant(Column, Row, second, null, default, false, false);

        // IsType demands the exact class, so a plain squash or a subclass fails.
        Assert.IsType(kind, fused);
    }
}
