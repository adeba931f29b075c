/*
 * Sets off plants that burn, crater or freeze, and checks which zombies, plants and cells are
 * touched and which are spared. Most tests place one target inside the expected reach and one
 * outside, then wait for the plant to vanish or trigger it directly through Die, Crashed or a
 * skill. Tough zombies start at 100000 health, so they survive a hit and the loss can be read from
 * them. Freeze times are checked by sampling the buff shortly before and after its expected end.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The jalapenos, dooms and ice-shrooms planted by the factory on a drawn board in play.</summary>
public sealed class SingleUseTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Theory]
    [InlineData(PlantType.Jalapeno)]
    [InlineData(PlantType.SunJalapeno)]
    public void A_jalapeno_burns_every_zombie_of_its_row_and_no_other_row(PlantType kind)
    {
        var pepper = world.Plant(kind, 1, Row);
        var near = world.Tough(Row, X(3));
        var far = world.Tough(Row, X(8));
        var other = world.Tough(Row + 1, X(3));

        world.RunUntil(() => !pepper.Exists(), 4f, "the jalapeno goes off");
        // The extra steps let the damage land after the plant has gone; its attackDamage can still
        // be read from the object.
        world.Step(2);

        Assert.True(near.theHealth <= 100000 - pepper.attackDamage);
        Assert.True(far.theHealth <= 100000 - pepper.attackDamage);
        Assert.Equal(100000, other.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The limit is half of the 1800 damage, which is 900: 899 is below it and is hypnotised, while
    /// exactly 900 is not and burns.
    /// </summary>
    [Theory]
    [InlineData(899, true)]
    [InlineData(900, false)]
    public void A_hypno_jalapeno_of_1800_hypnotises_a_zombie_below_half_and_burns_the_rest(int health, bool hypnotised)
    {
        var pepper = world.Plant(PlantType.HypnoJalapeno, 1, Row);
        pepper.attackDamage = 1800;
        var zombie = world.Zombie(Row, X(5), still: true);
        // Armour is cleared so that the health set next is all the zombie has.
        zombie.theFirstArmorHealth = 0;
        zombie.SetFullHealth(health);

        world.RunUntil(() => !pepper.Exists(), 4f, "the pepper goes off");
        world.Step(2);

        Assert.Equal(hypnotised, zombie.isMindControlled);
        if (!hypnotised)
        {
            Assert.True(GameWorld.Gone(zombie));
        }
    }

    [Fact]
    public void A_shovelled_obsidian_jalapeno_still_burns_its_row_and_freezes_the_board_4_s()
    {
        var pepper = world.Plant(PlantType.ObsidianJalapeno, 1, Row);
        var inRow = world.Tough(Row, X(6));
        // Two rows away, so it shows that the freeze reaches beyond the row that burns.
        var otherRow = world.Tough(Row + 2, X(6));
        world.Step();

        pepper.Die(Plant.DieReason.ByShovel);
        world.Step();

        Assert.True(inRow.theHealth <= 100000 - pepper.attackDamage);
        Assert.True(otherRow.HasBuff(EffectType.Freeze));
        // Still frozen 3.8 s later and free again at 4.2 s, which puts the end of the freeze at
        // about 4 s.
        world.Run(3.8f);
        Assert.True(otherRow.HasBuff(EffectType.Freeze));
        world.Run(0.4f);
        Assert.False(otherRow.HasBuff(EffectType.Freeze));
    }

    [Fact]
    public void An_obsidian_jalapeno_burns_a_fifth_of_its_health_away_each_second()
    {
        var pepper = world.Plant(PlantType.ObsidianJalapeno, 1, Row);
        int max = pepper.thePlantMaxHealth;
        // Just past the first second and before the second one, so one fifth, by integer division,
        // has been lost.
        world.Run(1.05f);
        Assert.Equal(max - max / 5, pepper.thePlantHealth);
        world.RunUntil(() => !pepper.Exists(), 6f, "it burns out");
    }

    [Fact]
    public void A_doom_jalapeno_craters_only_its_own_cell_and_empties_the_other_cells_of_its_row()
    {
        var pepper = world.Plant(PlantType.DoomJalapeno, 2, Row);
        var nut = world.Plant(PlantType.WallNut, 6, Row);
        var spared = world.Plant(PlantType.WallNut, 6, Row + 1);
        var zombie = world.Tough(Row, X(8));

        world.RunUntil(() => !pepper.Exists(), 4f, "the pepper goes off");
        world.Step(2);

        // The nut counts as gone when it no longer exists or has left the board's plant list.
        Assert.False(nut.Exists() && board.boardEntity.plantArray.Contains(nut));
        Assert.True(spared.Exists());
        Assert.True(zombie.theHealth <= 100000 - pepper.attackDamage);
        Assert.Equal(1, board.gridSystem.GetPitNum(2, Row));
        // The row's other cells lose their plants without a crater, so only column 2 has a pit.
        Assert.Equal(0, board.gridSystem.GetPitNum(6, Row));
    }

    [Fact]
    public void A_doom_shroom_burns_its_circle_and_leaves_a_crater()
    {
        var doom = world.Plant(PlantType.DoomShroom, 4, Row);
        var near = world.Tough(Row - 1, X(5));
        // In the doom's own row but 8 units away, so it is spared by the circle's radius; the near
        // zombie is hit from the row above.
        var far = world.Tough(Row, X(4) + 8f);

        world.RunUntil(() => !doom.Exists(), 4f, "the doom goes off");
        world.Step(2);

        Assert.True(near.theHealth <= 100000 - doom.attackDamage);
        Assert.Equal(100000, far.theHealth);
        Assert.Equal(1, board.gridSystem.GetPitNum(4, Row));
    }

    [Fact]
    public void A_doom_shroom_run_over_goes_off_at_once()
    {
        var doom = world.Plant(PlantType.DoomShroom, 4, Row);
        var near = world.Tough(Row, X(5));
        world.Step();

        doom.Crashed(1, 0, null);
        // A single step is enough here, where the test above waits up to 4 s for the doom's own
        // timer.
        world.Step();

        Assert.False(doom.Exists());
        Assert.True(near.theHealth < 100000);
    }

    [Fact]
    public void An_ice_doom_freezes_zombies_in_every_row()
    {
        var doom = world.Plant(PlantType.IceDoom, 1, 0);
        // At the far end of row 4, with the plant in row 0 and column 1, so neither row nor
        // distance may limit the freeze.
        var far = world.Tough(4, X(9));

        world.RunUntil(() => !doom.Exists(), 4f, "the doom goes off");
        world.Step();

        Assert.True(far.HasBuff(EffectType.Freeze));
        Assert.True(far.theHealth < 100000);
    }

    [Fact]
    public void A_doom_puff_goes_off_when_eaten_too()
    {
        var puff = world.Plant(PlantType.PuffDoom, 4, Row);
        var zombie = world.Tough(Row, X(4) + 0.5f);
        world.Step();

        puff.Die(Plant.DieReason.Default);
        world.Step();

        // An exact match, so the blast must hit the zombie once and nothing else may hurt it.
        Assert.Equal(100000 - DoomPuff.Damage, zombie.theHealth);
    }

    /// <summary>
    /// Each case gives the freeze time and whether the plant outlives its burst, which only the
    /// gold one does.
    /// </summary>
    [Theory]
    [InlineData(PlantType.IceShroom, 4f, false)]
    [InlineData(PlantType.SilverIceShroom, 5f, false)]
    [InlineData(PlantType.GoldIceShroom, 4f, true)]
    public void An_ice_shroom_freezes_the_board_after_1_5_s_for_its_time(PlantType kind, float seconds, bool stays)
    {
        var ice = world.Plant(kind, 1, 0);
        var zombie = world.Tough(4, X(8));

        world.Run(1.4f);
        Assert.False(zombie.HasBuff(EffectType.Freeze));
        world.Run(0.2f);
        Assert.True(zombie.HasBuff(EffectType.Freeze));
        Assert.Equal(stays, ice.Exists() && board.boardEntity.plantArray.Contains(ice));
        // This check falls at 1.6 + seconds - 0.3 after planting and the last one 0.5 s later. For
        // 4 s that is 5.3 s and 5.8 s, either side of the end at 1.5 + 4 = 5.5 s.
        world.Run(seconds - 0.3f);
        Assert.True(zombie.HasBuff(EffectType.Freeze));
        world.Run(0.5f);
        Assert.False(zombie.HasBuff(EffectType.Freeze));
    }

    [Fact]
    public void A_small_ice_shroom_freezes_the_first_zombie_that_walks_into_it()
    {
        var ice = world.Plant(PlantType.SmallIceShroom, 3, Row);
        // Not held still, unlike the zombies used as fixed targets: it has to walk from column 4
        // into the plant at column 3.
        var zombie = world.Zombie(Row, X(4));

        world.RunUntil(() => zombie.HasBuff(EffectType.Freeze), 15f, "the zombie walks in");
        world.Step(2);

        Assert.False(ice.Exists() && board.boardEntity.plantArray.Contains(ice));
    }

    [Fact]
    public void A_gold_doom_blasts_on_its_bought_skill_survives_and_refuses_again_for_30_s()
    {
        var doom = world.Plant(PlantType.GoldDoom, 4, Row);
        var zombie = world.Tough(Row, X(6));
        world.Step();

        Assert.True(doom.SuperSkill());
        world.Step();
        Assert.True(zombie.theHealth <= 100000 - doom.attackDamage);
        Assert.True(doom.Exists());
        // The gold doom stays on its cell, so its blast must leave no pit there.
        Assert.Equal(0, board.gridSystem.GetPitNum(4, Row));
        // Asked again one step after the first use, so the refusal comes from the cooldown that
        // use started.
        Assert.False(doom.SuperSkill());
    }

    [Fact]
    public void A_gold_ice_shrooms_frost_burst_reaches_two_rows_away_but_not_three()
    {
        var ice = world.Plant<GoldIceShroom>(PlantType.GoldIceShroom, 4, 1);
        var two = world.Tough(3, X(4) + 0.3f);
        var three = world.Tough(4, X(4) + 0.3f);
        // Lets the shroom's own freeze at 1.5 s pass, so the healths read next are a baseline and
        // a later loss comes from the burst alone.
        world.Run(2f);
        int twoBefore = two.theHealth, threeBefore = three.theHealth;

        ice.AnimSuperShoot();

        // The shroom is in row 1: row 3 is two away and is hurt, row 4 is three away and keeps its
        // health.
        Assert.True(two.theHealth < twoBefore);
        Assert.Equal(threeBefore, three.theHealth);
    }
}
