/*
 * Covers the imp king from its throw to its return and the rules that shield it in between. In the
 * throw test it lands, turns to the right and runs off the edge, where a lawn with water gives
 * back a boat and one without gives nothing. The other tests place it by the factory, often
 * standing still, and measure the health, position or corpses left after one action. The shared
 * board is a pool board; the test for a lawn without water makes a second world of its own.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The imp king, thrown by the ultimate imp king on the first pool level or made by the factory.</summary>
public sealed class ImpKingTests : IDisposable
{
    readonly GameWorld world = WaterVehicleTests.PoolBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Charred bodies are objects of their own under the board, not entries in the zombie array.
    /// </summary>
    List<Charred> Corpses => board.GetComponentsInChildren<Charred>().Where(c => c.Exists()).ToList();

    [Fact]
    public void A_thrown_imp_king_lands_turns_about_runs_back_at_triple_pace_and_comes_back_as_a_boat_in_a_water_row()
    {
        var boat = world.Zombie(2, X(8), kind: ZombieType.UltimateImpKing);
        ImpKing? king = null;
        // The king is caught while it is still flying, because its pace in the air is needed for
        // the comparison after the landing.
        world.RunUntil(() => (king = board.zombieArray.OfType<ImpKing>().FirstOrDefault(z => z.Exists() && z.theStatus == ZombieStatus.Imp_fly)) != null,
            20f, "the ultimate imp king throws an imp king");
        float flyingPace = king!.theOriginSpeed;
        world.RunUntil(() => king.theStatus == ZombieStatus.Default, 5f, "the imp king lands");

        Assert.Equal(Towards.Right, king.towards);
        // The expected pace comes from the constant, so the test follows if RunBackPace changes.
        // The 3 stands for decimal places, not for the factor.
        Assert.Equal(flyingPace * ImpKing.RunBackPace, king.theOriginSpeed, 3);
        Assert.False(IsWater(king.theZombieRow), "the imp king landed in a water row");
        float x0 = king.FootPoint.X;
        world.Run(1f);
        Assert.True(king.FootPoint.X > x0 + 0.2f, "the imp king does not run back to the right");

        // Counted before the king leaves. If only the first boat is alive this is 1, so at least
        // one newcomer must be found once that boat is left out.
        int boats = world.LiveOf(ZombieType.UltimateImpKing).Count;
        world.RunUntil(() => !king.Exists(), 40f, "the imp king leaves by the right edge");
        var back = world.LiveOf(ZombieType.UltimateImpKing).Except([boat]).ToList();
        Assert.True(back.Count >= boats, "no boat came back");
        // The return has to be in a water row and to the right of the last lawn column used by
        // these tests, so a boat thrown up elsewhere does not count.
        Assert.Contains(back, b => IsWater(b.theZombieRow) && b.FootPoint.X > X(9));
        Assert.Empty(world.Log.Errors);
    }

    bool IsWater(int row) => board.roadType[row] == BoxType.Water;

    [Fact]
    public void An_imp_king_leaving_a_lawn_without_water_just_disappears()
    {
        using var day = GameWorld.DrawnBoard();
        // No giant throws this one, so the throw is started by hand. Only after it does the king
        // land facing right.
        var king = Assert.IsType<ImpKing>(day.Zombie(2, X(5), kind: ZombieType.ImpKing));
        ((ImpZombie)king).Thrown();
        day.RunUntil(() => king.theStatus == ZombieStatus.Default, 5f, "the imp king lands");
        Assert.Equal(Towards.Right, king.towards);

        day.RunUntil(() => !king.Exists(), 60f, "the imp king leaves by the right edge");
        // Stricter than a missing boat: no zombie of whatever kind may be left on the board.
        Assert.DoesNotContain(day.Board.zombieArray, z => z.Exists());
        Assert.Empty(day.Log.Errors);
    }

    /// <summary>
    /// The reductions multiply: 1000 * 0.8 = 800 for one leader and 800 * 0.8 = 640 for two, not
    /// 600.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1000)]
    [InlineData(1000, 1, 800)]
    [InlineData(1000, 2, 640)]
    public void Each_other_leader_kind_alive_takes_a_fifth_off_each_hit(int hit, int leaders, int taken)
    {
        var king = world.Zombie(1, X(6), still: true, kind: ZombieType.ImpKing);
        var kinds = new[] { ZombieType.UltimateGargantuar, ZombieType.UltimateFootballZombie };
        for (int i = 0; i < leaders; i++)
        {
            // The leaders stand in rows 0 and 4, away from the king in row 1, so their presence on
            // the board is enough. The array holds two kinds, which limits the rows of data to at
            // most two leaders.
            world.Zombie(i == 0 ? 0 : 4, X(9), still: true, kind: kinds[i]);
        }
        world.Step();
        int before = king.theHealth;
        king.TakeDamage(DmgType.Normal, hit, PlantType.Nothing, true);
        Assert.Equal(taken, before - king.theHealth);
    }

    [Fact]
    public void A_max_damage_hit_takes_at_most_5000()
    {
        var king = world.Zombie(1, X(6), still: true, kind: ZombieType.ImpKing);
        world.Step();
        int before = king.theHealth;
        king.TakeDamage(DmgType.MaxDamage, 100_000, PlantType.Nothing, true);
        // The hit is twenty times the 5000 in the test's name, so without the cap the loss would
        // differ.
        Assert.Equal(UltimateRules.MaxDamageCap, before - king.theHealth);
    }

    public static TheoryData<string> Spells => new() { "hypnosis", "butter", "push", "shrink" };

    [Theory]
    [MemberData(nameof(Spells))]
    public void Hypnosis_butter_pushes_and_shrinking_do_not_take_it(string spell)
    {
        var king = world.Zombie(1, X(5), still: true, kind: ZombieType.ImpKing);
        world.Step();
        var foot = king.FootPoint;
        // A name added to Spells needs its own case here; without one nothing is cast and the
        // checks below would pass untested.
        switch (spell)
        {
            case "hypnosis": king.SetMindControl(1); break;
            case "butter": king.Buttered(4f, true); break;
            case "push": king.KnockBack(1.5f, Lawnguard.Zombie.KnockBackReason.Normal); break;
            case "shrink": king.BeSmall(0.5f); break;
        }
        world.Step();

        Assert.True(king.Exists() && king.theStatus != ZombieStatus.Dying, "the imp king was removed");
        Assert.False(king.isMindControlled || king.isSmall || king.HasBuff(EffectType.Butter));
        // The king stands still, so a change of x could only come from the push.
        Assert.Equal(foot.X, king.FootPoint.X, 3);
    }

    [Fact]
    public void It_never_stops_to_eat_and_runs_through_the_plants_in_its_way()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 1);
        var king = world.Zombie(1, nut.FootPoint.X + 0.6f, kind: ZombieType.ImpKing);
        // A higher speed only shortens the walk from 0.6 right of the nut to 0.6 left of it.
        king.theOriginSpeed = 3f;
        world.RunUntil(() => king.FootPoint.X < nut.FootPoint.X - 0.6f, 15f, "the imp king walks past the wall-nut");
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.False(king.isAttacking);
    }

    [Fact]
    public void A_cherry_bomb_that_chars_a_zombie_beside_it_kills_the_imp_king_without_a_corpse()
    {
        var king = world.Zombie(1, X(6), still: true, kind: ZombieType.ImpKing);
        var walker = world.Zombie(0, X(6), still: true);
        world.Step();
        // With 100 health left the blast is sure to kill the king, whatever its protection takes
        // off.
        king.theHealth = 100;
        var cherry = world.Plant(PlantType.CherryBomb, 6, 1);
        world.RunUntil(() => !cherry.Exists(), 3f, "the cherry bomb goes off");
        world.Step();

        Assert.True(GameWorld.Gone(king) && GameWorld.Gone(walker));
        // Two zombies die in the blast and one charred body remains: the walker's.
        Assert.Single(Corpses);
    }
}
