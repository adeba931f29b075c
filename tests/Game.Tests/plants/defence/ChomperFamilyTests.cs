/*
 * Puts each chomper kind on a drawn board, sets a zombie in or out of its reach and runs simulated
 * time to see what the bite, the swallow and the chew do. Most tests share one path: the level,
 * light or result is set first, then the plant and its zombie, and 0.8 s of play covers one bite
 * and swallow. The outcome is read from the zombie's existence, the plant's status and
 * attributeCountdown, which holds the seconds of chewing left. Some tests then cut that countdown
 * short or call Swallow, SwallowEvent or Die directly, to reach a later stage without waiting for
 * it.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The chomper kinds planted by the factory: what each adds to the bite, the swallow and the chew.</summary>
public sealed class ChomperFamilyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every case, so each theory row starts on its own board and
    /// Dispose ends it.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2;
    const int Column = 2;

    /// <summary>A zombie right in the bite box of a chomper on <see cref="Column"/>.</summary>
    Zombie InBite(int row = Row, ZombieType kind = ZombieType.NormalZombie) => world.Zombie(row, Mouse.GetBoxXFromColumn(Column) + 1.5f, still: true, kind);

    [Theory]
    [InlineData(PlantType.Chomper, 0, 40f)]
    [InlineData(PlantType.DoomChomper, 0, 60f)]
    [InlineData(PlantType.LanternChomper, 0, 40f)]
    [InlineData(PlantType.LanternChomper, 2, 20f)]
    [InlineData(PlantType.LanternChomper, 5, 10f)]
    public void A_swallow_starts_the_chew_of_the_kind(PlantType kind, int light, float chew)
    {
        // The light is laid on the cell before the plant stands there, so it is in place by the
        // first bite. For the lantern kind the rows give 40 s at light 0, half of that at 2 and a
        // quarter at 5.
        board.gridSystem.GetGrid(Column, Row).lightLevel = light;
        var chomper = world.Plant<Chomper>(kind, Column, Row);
        var zombie = InBite();

        world.Run(0.8f);

        Assert.False(zombie.Exists());
        Assert.Equal(PlantStatus.Chomper_chew, chomper.theStatus);
        // The chew has already been running since the swallow, so the countdown sits a little
        // under its full length. For a 40 s chew the accepted range is 39.4 to 40.
        Assert.InRange(chomper.attributeCountdown, chew - 0.6f, chew);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_day6_second_result_lengthens_the_bite_of_every_kind(bool reward, bool bitten)
    {
        // Level and result are both set before planting. The false row is the control: same level,
        // same distances, no result, and neither zombie may be touched.
        GameWorld.LevelIs(LevelType.StarAdvanture);
        if (reward)
        {
            AdvantureConfig.data.MissonComplete(AdvantureLevel.Day6, MissionResult.Second);
        }
        var chomper = world.Plant<Chomper>(PlantType.Chomper, Column, Row);
        var potato = world.Plant<PotatoChomper>(PlantType.PotatoChomper, Column, Row + 1);
        // Each distance is chosen for the reach of its plant: 4.5 for the plain chomper and 2.5
        // for the potato chomper, which bites closer. Both lie outside the ordinary bite, so only
        // the longer one can take them.
        var far = world.Zombie(Row, Mouse.GetBoxXFromColumn(Column) + 4.5f, still: true);
        var near = world.Zombie(Row + 1, Mouse.GetBoxXFromColumn(Column) + 2.5f, still: true);

        world.Run(0.8f);

        Assert.Equal(!bitten, far.Exists());
        Assert.Equal(!bitten, near.Exists());
        Assert.Equal(bitten ? PlantStatus.Chomper_chew : PlantStatus.Defalut, chomper.theStatus);
        Assert.Equal(bitten ? PlantStatus.Chomper_chew : PlantStatus.Defalut, potato.theStatus);
    }

    [Fact]
    public void The_day6_first_result_makes_a_chomper_chew_half_again_as_fast()
    {
        GameWorld.LevelIs(LevelType.StarAdvanture);
        AdvantureConfig.data.MissonComplete(AdvantureLevel.Day6, MissionResult.First);
        var chomper = world.Plant<Chomper>(PlantType.Chomper, Column, Row);
        InBite();
        world.Run(0.8f);
        // Read after the swallow, when the chew is already running; the test measures the rate
        // from here and not the length of the whole chew.
        float left = chomper.attributeCountdown;

        world.Run(2f);

        // Two seconds of play must take three from the countdown, which is a rate of 1.5, within a
        // tolerance of 0.1.
        Assert.Equal(3f, left - chomper.attributeCountdown, 0.1f);
    }

    [Fact]
    public void A_failed_bite_at_a_gargantuar_leaves_the_chomper_idle_to_bite_again()
    {
        var chomper = world.Plant<Chomper>(PlantType.Chomper, Column, Row);
        var giant = InBite(kind: ZombieType.Gargantuar);
        // With this much health the giant outlives several bites, and the health it has lost tells
        // how many have landed.
        giant.SetFullHealth(100000);

        world.Run(0.5f);
        // The equality is exact, so it fails both when no bite has landed by 0.5 s and when a
        // second one already has.
        Assert.Equal(100000 - Chomper.BigBiteDamage, giant.theHealth);
        world.Run(1.2f);

        // The pull-back's state script set it idle, so it has bitten at least once more.
        Assert.True(giant.theHealth <= 100000 - 2 * Chomper.BigBiteDamage, $"health {giant.theHealth}");
        Assert.True(giant.Exists());
    }

    [Theory]
    [InlineData(PlantType.Chomper, false)]
    [InlineData(PlantType.HypnoChomper, true)]
    public void Only_the_hypno_chomper_swallows_a_hypnotised_zombie(PlantType kind, bool swallowed)
    {
        var chomper = world.Plant<Chomper>(kind, Column, Row);
        var zombie = InBite();
        // Charmed before any time passes, so that the very first bite meets a hypnotised zombie.
        // The next line guards the set-up: were the charm refused, the plain chomper would simply
        // swallow it.
        zombie.SetMindControl(0);
        Assert.True(zombie.isMindControlled);

        world.Run(0.8f);

        Assert.Equal(!swallowed, zombie.Exists());
        Assert.Equal(swallowed ? PlantStatus.Chomper_chew : PlantStatus.Defalut, chomper.theStatus);
        if (swallowed)
        {
            // A hypnotised meal is digested in a quarter of the time.
            Assert.InRange(chomper.attributeCountdown, 9.4f, 10f);
        }
    }

    [Fact]
    public void A_nut_chomper_cracks_by_thirds_and_heals_after_a_swallow()
    {
        var chomper = world.Plant<NutChomper>(PlantType.NutChomper, Column, Row);
        // Cracks show as a changed sprite on this one renderer, so the test keeps references to
        // the sprites and compares them by identity.
        var head = chomper.transform.Find("Body/Neck/Head")!.GetComponent<SpriteRenderer>()!;
        var unhurt = head.sprite;
        int max = chomper.thePlantMaxHealth;
        Assert.Equal(4000, max);

        // Half of 4000 leaves 2000, which is under two thirds (about 2667) but over one third
        // (about 1333), so only the first crack is due.
        chomper.TakeDamage(max / 2);
        var firstCrack = head.sprite;
        Assert.NotSame(unhurt, firstCrack);
        Assert.True(chomper.cracked1);
        // Another 1000 leaves 1000, under the last third, and the second crack sprite takes over.
        chomper.TakeDamage(max / 4);
        Assert.NotSame(firstCrack, head.sprite);
        Assert.True(chomper.cracked2);

        chomper.Swallow();

        // The heal is added to the 1000 left over from the two hits. It lifts the plant out of the
        // last third only, so the head returns to the first crack and not to the unhurt sprite.
        Assert.Equal(max / 4 + (int)NutChomper.SwallowHeal, chomper.thePlantHealth);
        Assert.Same(firstCrack, head.sprite);
        Assert.False(chomper.cracked2);
    }

    [Fact]
    public void A_pea_chomper_rolls_peas_while_it_chews_and_not_before()
    {
        var chomper = world.Plant<PeaChomper>(PlantType.PeaChomper, Column, Row);
        // A target down the row, far out of the bite, makes the empty bullet list meaningful: the
        // chomper has something to shoot at for 3 s and still holds its peas.
        world.Tough(Row, Mouse.GetBoxXFromColumn(7));
        world.Run(3f);
        Assert.Empty(world.BulletsOf(BulletType.Bullet_zombieBlock));

        var meal = InBite();
        world.Run(4f);

        Assert.False(meal.Exists());
        Assert.Equal(PlantStatus.Chomper_chew, chomper.theStatus);
        var peas = world.BulletsOf(BulletType.Bullet_zombieBlock);
        // Needed before the two checks below, because Assert.All passes on an empty collection.
        Assert.NotEmpty(peas);
        Assert.All(peas, p => Assert.Equal(chomper.attackDamage, p.damage));
        Assert.All(peas, p => Assert.Equal(BulletMoveWay.Roll, p.moveWay));
    }

    [Fact]
    public void A_potato_chomper_bites_close_plants_an_armed_mine_after_swallowing_and_blasts_at_death()
    {
        var chomper = world.Plant<PotatoChomper>(PlantType.PotatoChomper, Column, Row);
        // This is the distance at which the other kinds bite. Staying idle here shows the shorter
        // reach, and the same zombie later marks how far the death blast goes.
        var beyondReach = world.Zombie(Row, Mouse.GetBoxXFromColumn(Column) + 1.5f, still: true);
        world.Run(0.5f);
        Assert.Equal(PlantStatus.Defalut, chomper.theStatus);

        var close = world.Zombie(Row, Mouse.GetBoxXFromColumn(Column) + 0.5f, still: true);
        world.Run(0.8f);
        Assert.False(close.Exists());
        // Cuts the chew to a moment, so that its end and the planting of the mine fall within the
        // next second.
        chomper.attributeCountdown = 0.05f;
        world.Run(1f);

        var mine = Assert.IsType<PotatoMine>(world.PlantOn(Column + 1, Row));
        // A countdown of zero on the new mine means it is armed at once.
        Assert.Equal(0f, mine.attributeCountdown);

        // Three zombies bound the blast: one just behind the plant must die, while one in the next
        // row and one 1.5 ahead must come through.
        var besideRow = world.Tough(Row + 1, Mouse.GetBoxXFromColumn(Column));
        var inRow = world.Zombie(Row, Mouse.GetBoxXFromColumn(Column) - 0.5f, still: true);
        world.Step();
        chomper.Die();
        world.Step();
        Assert.True(GameWorld.Gone(inRow));
        Assert.Equal(100000, besideRow.theHealth);
        Assert.True(beyondReach.Exists());
    }

    [Fact]
    public void A_sun_chomper_drops_four_suns_two_seconds_after_a_swallow()
    {
        var chomper = world.Plant<SunChomper>(PlantType.SunChomper, Column, Row);
        InBite();
        world.Run(0.8f);
        int before = board.boardCounts.theTotalNumOfCoin;
        // The wait is timed from here. Nothing may drop by 1.9 s, and all the suns must be counted
        // by 2.3 s, which brackets the two seconds.
        chomper.attributeCountdown = 0.02f;

        world.Run(1.9f);
        Assert.Equal(before, board.boardCounts.theTotalNumOfCoin);
        world.Run(0.4f);

        Assert.Equal(before + SunChomper.SunsPerSwallow, board.boardCounts.theTotalNumOfCoin);
    }

    [Theory]
    [InlineData(Column, true)]
    [InlineData(9, false)]
    public void A_doom_chomper_dooms_the_next_column_unless_it_stands_in_the_last(int column, bool doom)
    {
        var chomper = world.Plant<DoomChomper>(PlantType.DoomChomper, column, Row);
        // Placed by the column of the case, since InBite is tied to the constant Column.
        var meal = world.Zombie(Row, Mouse.GetBoxXFromColumn(column) + 1.5f, still: true);
        // Beside the row, out of the bite, but inside a doom in the next column.
        var beside = world.Tough(Row + 1, Mouse.GetBoxXFromColumn(column) + 1.5f);

        world.Run(0.8f);

        Assert.False(meal.Exists());
        Assert.Equal(PlantStatus.Chomper_chew, chomper.theStatus);
        // From column 2 the doom lands in column 3 and costs the neighbour exactly one
        // attackDamage. Column 9 has no next column, so the neighbour keeps its full 100000
        // although the meal was swallowed.
        Assert.Equal(doom ? 100000 - chomper.attackDamage : 100000, beside.theHealth);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_lantern_chomper_pulls_a_zombie_from_the_next_row_only_when_its_own_is_empty(bool ownRowTaken, bool pulled)
    {
        var chomper = world.Plant<LanternChomper>(PlantType.LanternChomper, Column, Row);
        var above = world.Tough(Row + 1, Mouse.GetBoxXFromColumn(Column) + 1.5f);
        if (ownRowTaken)
        {
            // A zombie anywhere ahead in the plant's own row is enough to stop the pull; this one
            // stands far beyond the bite.
            world.Tough(Row, Mouse.GetBoxXFromColumn(8));
        }
        world.Step();

        // Called directly, so the pull is tested without waiting for a bite or needing a meal.
        chomper.SwallowEvent();

        Assert.Equal(pulled ? Row : Row + 1, above.theZombieRow);
    }

    [Theory]
    [InlineData(PlantType.WallNut, PlantType.Chomper, typeof(NutChomper))]
    [InlineData(PlantType.Peashooter, PlantType.Chomper, typeof(PeaChomper))]
    [InlineData(PlantType.SunFlower, PlantType.Chomper, typeof(SunChomper))]
    [InlineData(PlantType.PotatoMine, PlantType.Chomper, typeof(PotatoChomper))]
    [InlineData(PlantType.DoomShroom, PlantType.Chomper, typeof(DoomChomper))]
    [InlineData(PlantType.HypnoShroom, PlantType.Chomper, typeof(HypnoChomper))]
    [InlineData(PlantType.Plantern, PlantType.Chomper, typeof(LanternChomper))]
    [InlineData(PlantType.CherryBomb, PlantType.Chomper, typeof(CherryChomper))]
    public void Planting_a_card_on_its_parent_fuses_the_kind(PlantType first, PlantType second, Type kind)
    {
        // The parent must stand before the second card is played on the same cell, or there would
        // be nothing to fuse with.
        Assert.NotNull(world.Plants.SetPlant(Column, Row, first, null, default, true, false));

        var fused = world.Plants.SetPlant(Column, Row, second, null, default, false, false);

        Assert.NotNull(fused);
        // IsType asks for the exact class, so a base or derived class of the expected one fails.
        Assert.IsType(kind, fused);
    }
}
