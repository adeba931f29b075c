/*
 * Runs super gargantuars on a drawn board and reads the outcome at the very poll where a smash, a
 * throw or the end of a spell is first seen. RunUntil carries the frames forward, and values
 * captured by its condition, such as the gap or the ball, are asserted afterwards. Two theories
 * run the plain gargantuar as a yardstick for reach and for spell length, and one runs the
 * UltimateGargantuar through the same ball throw.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The super gargantuar made by the factory on a level board: its wide smash, its imps, its ball, its controls.</summary>
public sealed class SuperGargantuarTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard().ParticleTable();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// A crushed plant may be gone already or still be there with isCrashed set, so either state
    /// counts.
    /// </summary>
    static bool Crushed(Plant plant) => !plant.Exists() || plant.isCrashed;

    [Theory]
    [InlineData(ZombieType.Gargantuar, false)]
    [InlineData(ZombieType.SuperGargantuar, true)]
    public void Its_smash_reaches_two_cells_ahead_where_a_plain_gargantuar_has_to_walk_up_first(ZombieType kind, bool fromAfar)
    {
        var pea = world.Plant(PlantType.Peashooter, 4, 2);
        var giant = world.Zombie(2, pea.FootPoint.X + 2.4f, kind: kind);
        float gap = 0f;
        world.RunUntil(() =>
        {
            // Overwritten at each poll, so after the wait it holds the distance at the moment of
            // the crush. The giant starts about 2.4 away: one that smashes from there stays above
            // 2.2, one that has to walk up first ends below it.
            gap = giant.FootPoint.X - X(4);
            return Crushed(pea);
        }, 30f, "the giant smashes the peashooter");
        Assert.Equal(fromAfar, gap > 2.2f);
    }

    [Fact]
    public void One_smash_crushes_both_cells_of_its_box_and_calls_one_to_three_imps_three_units_ahead_in_a_cloud()
    {
        var near = world.Plant(PlantType.Peashooter, 5, 2);
        var far = world.Plant(PlantType.Peashooter, 4, 2);
        var giant = Assert.IsType<SuperGargantuar>(world.Zombie(2, X(5) + 0.9f, kind: ZombieType.SuperGargantuar));

        world.RunUntil(() => Crushed(near) || Crushed(far), 8f, "the super gargantuar smashes");
        // The wait ends when either plant is crushed and no frame runs in between, so a second
        // smash cannot make up for a cell the first one missed.
        Assert.True(Crushed(near) && Crushed(far), "one smash did not crush both cells of its box");
        // Cloud and imps are read at the same poll as the smash, before another frame can move or
        // remove them.
        bool cloud = GameWorld.Showing(ParticleType.RandomCloud);
        var imps = world.LiveOf(ZombieType.ImpZombie);

        Assert.InRange(imps.Count, 1, 3);
        Assert.All(imps, imp =>
        {
            Assert.IsType<ImpZombie>(imp);
            Assert.Equal(2, imp.theZombieRow);
            // Three units ahead, give or take 1.05: with the giant at 5, an imp must stand between
            // 0.95 and 3.05.
            Assert.InRange(imp.FootPoint.X, giant.FootPoint.X - 4.05f, giant.FootPoint.X - 1.95f);
        });
        Assert.True(cloud, "no cloud where the imps came");
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(ZombieType.SuperGargantuar, "SuperBall")]
    [InlineData(ZombieType.UltimateGargantuar, "UltimateBall")]
    public void Below_half_health_it_hurls_its_ball_not_an_imp_and_the_ball_bursts_into_a_machine_nut_on_its_row(ZombieType kind, string ballName)
    {
        var giant = world.Zombie(3, X(8), kind: kind);
        world.Step();
        // Looked up before the hit, while the giant still holds it; the same reference later shows
        // that the ball has left its hand.
        var carried = giant.transform.Find(SuperGargantuar.CarriedBall);
        Assert.NotNull(carried);
        // Half by integer division plus one puts health just under half: 3000 takes 1501 and keeps
        // 1499.
        giant.TakeDamage(DmgType.Normal, giant.theHealth / 2 + 1, PlantType.Nothing, true);

        SuperBall? ball = null;
        world.RunUntil(() => (ball = board.GetComponentsInChildren<SuperBall>().FirstOrDefault()) != null, 5f, "the ball is thrown");
        Assert.Equal(3, ball!.theRow);
        Assert.Equal(ballName, ball.gameObject.name);
        var drawn = ball.GetComponent<SpriteRenderer>();
        Assert.True(drawn?.sprite != null, "the thrown ball is not drawn");
        // One above the giant's sorting group, so the ball is drawn in front of its thrower.
        Assert.Equal(giant.sortingGroup!.sortingOrder + 1, drawn!.sortingOrder);
        Assert.False(carried!.Exists(), "it still carries its ball");
        Assert.Empty(world.LiveOf(ZombieType.ImpZombie));

        world.RunUntil(() => world.LiveOf(ZombieType.MachineNutZombie).Count > 0, 5f, "the ball bursts into a machine nut");
        // Single() fails on a second machine nut as well, so the ball must leave exactly one.
        Assert.Equal(3, world.LiveOf(ZombieType.MachineNutZombie).Single().theZombieRow);
        Assert.False(ball.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Hypnosis_and_pushes_do_not_take_it()
    {
        // It is made still, so any change of x would come from the knock-back and not from
        // walking.
        var giant = world.Zombie(1, X(6), still: true, ZombieType.SuperGargantuar);
        world.Step();
        float x = giant.FootPoint.X;
        giant.SetMindControl(1);
        giant.KnockBack(1.5f, Lawnguard.Zombie.KnockBackReason.Normal);
        world.Step();
        Assert.False(giant.isMindControlled);
        Assert.Equal(Towards.Left, giant.towards);
        Assert.Equal(x, giant.FootPoint.X, 3);
    }

    /// <summary>
    /// Both kinds are given the same 4 seconds; the last value is how long the spell must really
    /// last, 4 for the plain giant and 2 for the super one.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.Gargantuar, EffectType.Butter, 4f)]
    [InlineData(ZombieType.SuperGargantuar, EffectType.Butter, 2f)]
    [InlineData(ZombieType.Gargantuar, EffectType.Freeze, 4f)]
    [InlineData(ZombieType.SuperGargantuar, EffectType.Freeze, 2f)]
    public void Butter_and_ice_hold_it_for_half_as_long(ZombieType kind, EffectType effect, float seconds)
    {
        var giant = world.Zombie(1, X(8), kind: kind);
        world.Step();
        if (effect == EffectType.Butter)
        {
            giant.Buttered(4f, true);
        }
        else
        {
            giant.SetFreeze(4f, 0);
        }
        // Checked first so that a spell that never took hold fails here, and not as a held time of
        // about 0.
        Assert.True(giant.HasBuff(effect));
        float held = world.RunUntil(() => !giant.HasBuff(effect), 6f, "the spell wears off");
        Assert.Equal(seconds, held, 0.1f);
    }
}
