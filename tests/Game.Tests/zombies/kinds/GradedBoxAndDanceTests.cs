/*
 * Plays the graded kinds on a drawn board and watches their status change step by step. The pogo
 * tests follow the stick: while the zombie is on it, losing its head sets off the box, and once a
 * tall nut or a magnet-shroom has taken it, the same damage must set off nothing. The leader tests
 * wait for the dance and then inspect the leader's array of dancers, whose entries can be empty.
 * Waits go through RunUntil with a time limit and a text naming the awaited event. Mind the
 * argument order: plants are placed by column then row, zombies by row then x.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The graded jack-in-the-box pogos and dance leaders, and the sand leader, on a level board frame by frame.</summary>
public sealed class GradedBoxAndDanceTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    // ---- the jack-in-the-box pogos ----

    [Theory]
    [InlineData(ZombieType.Jackbox_a)]
    [InlineData(ZombieType.Jackbox_b)]
    [InlineData(ZombieType.Jackbox_c)]
    public void A_box_pogo_hops_over_the_plant_in_its_row_and_never_bites_it(ZombieType kind)
    {
        var pea = world.Plant(PlantType.Peashooter, 1, 2);
        var pogo = world.Zombie(2, X(3), kind: kind);
        world.Step();
        // Accepts a class derived from PogoZombie as well, since the three grades need not share
        // one exact type.
        Assert.IsAssignableFrom<PogoZombie>(pogo);
        Assert.Equal(ZombieStatus.Polo_jump, pogo.theStatus);

        // Zombies walk towards smaller x, so the pogo is past the plant once its foot is half a
        // unit to the left of it.
        world.RunUntil(() => pogo.FootPoint.X < pea.FootPoint.X - 0.5f, 20f, "the pogo passes the plant");

        Assert.True(pea.Exists());
        Assert.Equal(pea.thePlantMaxHealth, pea.thePlantHealth);
        Assert.Equal(ZombieStatus.Polo_jump, pogo.theStatus);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(ZombieType.Jackbox_a, false, false)]
    [InlineData(ZombieType.Jackbox_b, false, false)]
    [InlineData(ZombieType.Jackbox_c, false, true)]
    [InlineData(ZombieType.Jackbox_c, true, false)]
    public void Losing_its_head_on_its_stick_sets_off_its_box_and_the_third_grade_comes_back(ZombieType kind, bool charmed, bool reborn)
    {
        // The pogo stands in column 6 of row 2. The first two nuts touch its box, one to the left
        // and one above, while the third is two rows down and must survive.
        var near = world.Plant(PlantType.WallNut, 5, 2);
        var above = world.Plant(PlantType.WallNut, 6, 1);
        var far = world.Plant(PlantType.WallNut, 5, 4);
        var other = world.Tough(2, X(7) + 0.3f, health: 2000);
        var pogo = charmed ? world.Zombies.SetZombieWithMindControl(2, kind, X(6))! : world.Zombie(2, X(6), kind: kind);
        // Without speed it stays in column 6, so the distances to the nuts and the place of the
        // return are fixed.
        pogo.theOriginSpeed = 0f;
        world.Step();

        // Three quarters of the maximum is enough to take the head but not all the health: of
        // 1000, 250 remains. Its disappearance is therefore the work of the box.
        pogo.TakeDamage(DmgType.Normal, pogo.theMaxHealth * 3 / 4);
        world.Step();

        Assert.False(pogo.Exists(), "the pogo is not gone in its own blast");
        Assert.True(far.Exists(), "the blast reaches two rows down");
        if (charmed)
        {
            Assert.True(near.Exists() && above.Exists(), "a hypnotised box blows up plants");
            // The other zombie starts at 2000, so ending under 400 means that the blast took more
            // than 1600 from it.
            Assert.True(other.theHealth < 400, $"the blast spared the zombie beside it: {other.theHealth}");
        }
        else
        {
            Assert.False(near.Exists() || above.Exists(), "the plants around it stand the blast");
            Assert.Equal(2000, other.theHealth);
        }
        // The third grade is the kind that returns, and only when it was not hypnotised. The
        // blown-up pogo no longer exists, so what is counted here is the new one.
        var again = world.ZombiesOf(ZombieType.Jackbox_c);
        Assert.Equal(reborn ? 1 : 0, again.Count);
        if (reborn)
        {
            Assert.Equal(2, again[0].theZombieRow);
            Assert.Equal(X(6), again[0].FootPoint.X, 0.3f);
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_first_grade_box_pogo_stopped_by_a_tall_nut_walks_on_and_its_head_then_sets_nothing_off()
    {
        var tall = world.Plant(PlantType.TallNut, 4, 2);
        var pogo = world.Zombie(2, X(6), kind: ZombieType.Jackbox_a);

        // The default status marks the end of the hopping: the tall nut, unlike the peashooter
        // above, cannot be jumped.
        world.RunUntil(() => pogo.theStatus == ZombieStatus.Default, 15f, "the tall nut takes its stick");
        world.RunUntil(() => tall.thePlantHealth < tall.thePlantMaxHealth, 8f, "it bites the tall nut");
        // The same share of damage that sets off the box of a pogo on its stick. Here beforeDying
        // shows that the head did go, yet the zombie is still there.
        pogo.TakeDamage(DmgType.Normal, pogo.theMaxHealth * 3 / 4);
        world.Step();

        Assert.True(tall.Exists());
        Assert.True(pogo.Exists(), "a pogo off its stick went off");
        Assert.True(pogo.beforeDying);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_magnet_shroom_takes_a_box_pogos_stick_and_it_walks_on_without_a_blast_to_come()
    {
        var pogo = world.Zombie(2, X(6), kind: ZombieType.Jackbox_a);
        world.Step();
        // The stick is the item a magnet can take. Checking it first proves that its absence below
        // is the magnet's doing.
        Assert.Equal(Zombie.UniqueItemType.Jumper, pogo.theUniqueItemType);
        var magnet = world.CardPlant<Magnetshroom>(PlantType.Magnetshroom, 3, 2);
        // The magnet needs a few steps after planting before it has taken the stick.
        world.Step(3);

        Assert.Equal(BucketType.Jumper, magnet.attrackType);
        Assert.Equal(Zombie.UniqueItemType.Nothing, pogo.theUniqueItemType);
        Assert.Equal(ZombieStatus.Default, pogo.theStatus);
        pogo.TakeDamage(DmgType.Normal, pogo.theMaxHealth * 3 / 4);
        world.Step();
        Assert.True(pogo.Exists() && magnet.Exists(), "a pogo off its stick went off");
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(ZombieType.Jackbox_b, 5f, 2.5f)]
    [InlineData(ZombieType.Jackbox_c, 0.1f, 0.5f)]
    public void The_higher_grades_wait_on_their_stick_inside_the_lawn_then_leap_five_units_once(ZombieType kind, float wait, float inside)
    {
        // Starts 0.4 to the right of the line where it should stop. For the second grade the line
        // is 2.5 inside the right edge, so it starts 2.1 inside and has to cross the line to wait.
        var pogo = world.Zombie(2, board.boardMaxX - inside + 0.4f, kind: kind);
        world.RunUntil(() => pogo.theStatus == ZombieStatus.Polo_waiting, 4f, "the wait");
        float waitAt = Time.time, x = pogo.FootPoint.X;
        Assert.True(x <= board.boardMaxX - inside + 0.01f, $"it waits at {x}");

        world.RunUntil(() => pogo.theStatus == ZombieStatus.Polo_bigJump, wait + 2f, "the leap");
        Assert.Equal(wait, Time.time - waitAt, 0.15f);
        // It must not creep forward while it waits, because the length of the leap is measured
        // from this same x.
        Assert.Equal(x, pogo.FootPoint.X, 0.1f);
        float flightAt = Time.time;
        world.RunUntil(() => pogo.theStatus == ZombieStatus.Polo_jump, 3f, "the landing");

        Assert.Equal(1.2f, Time.time - flightAt, 0.15f);
        // With the tolerance, a landing between 4.75 and 5.45 units further left passes.
        Assert.Equal(x - 5.1f, pogo.FootPoint.X, 0.35f);
        // StepUntil returns false when the time runs out, which is the wanted outcome: one wait
        // and one leap, then plain hopping.
        Assert.False(world.StepUntil(() => pogo.theStatus == ZombieStatus.Polo_waiting, 6f), "it waits a second time");
        Assert.Empty(world.Log.Errors);
    }

    // ---- the dance leaders ----

    static (int row, int count)[] Rows(IEnumerable<Zombie?> dancers) =>
        dancers.Where(d => d.Exists()).GroupBy(d => d!.theZombieRow).Select(g => (g.Key, g.Count())).OrderBy(r => r.Key).ToArray();

    /// <summary>
    /// The text lists row:count pairs in rising order, without rows that have no dancer. The first
    /// grade has one place in the row above, two in its own and one below, so in row 0 the upper
    /// one falls away and "0:2 1:1" remains. The third grade has three, two and three; in row 4,
    /// the last row, the lower three are missing.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.Jackson_a, 2, "1:1 2:2 3:1")]
    [InlineData(ZombieType.Jackson_a, 0, "0:2 1:1")]
    [InlineData(ZombieType.Jackson_c, 2, "1:3 2:2 3:3")]
    [InlineData(ZombieType.Jackson_c, 4, "3:3 4:2")]
    public void A_graded_leader_calls_dancing_vaulters_into_its_places_that_lie_on_the_lawn(ZombieType kind, int row, string rows)
    {
        var leader = (Jackson_a)world.Zombie(row, X(7), kind: kind);
        world.Run(1f);
        if (kind == ZombieType.Jackson_a)
        {
            // The first grade walks in for three seconds; the third rushes to the house end and dances there.
            Assert.Equal(ZombieStatus.Jackson_moonWalk, leader.theStatus);
        }

        world.RunUntil(() => leader.theStatus == ZombieStatus.Default, 4f, "the first dance");
        world.Run(0.5f);

        // Places outside the lawn stay in the array without a dancer, so they are filtered out
        // before the kinds and rows are checked.
        var dancers = leader.zombies.Where(d => d.Exists()).ToList();
        Assert.All(dancers, d => Assert.Equal(ZombieType.SuperDancePolZombie, d!.theZombieType));
        Assert.Equal(rows, string.Join(" ", Rows(dancers).Select(r => $"{r.row}:{r.count}")));
        Assert.False(leader.anim!.GetBool("loseDancer"), "a place off the lawn keeps it dancing");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_first_grade_leader_fills_the_place_of_a_dancer_once_its_body_is_gone()
    {
        var leader = (Jackson_a)world.Zombie(2, X(7), kind: ZombieType.Jackson_a);
        // Row 2 has neighbours on both sides, so all places lie on the lawn and this condition can
        // be met.
        world.RunUntil(() => leader.zombies.All(d => d.Exists()), 5f, "the dancers come");
        var first = leader.zombies[1]!;

        GameWorld.Remove(new[] { first });
        // The leader has to notice the gap before it raises the flag that starts the refill.
        world.Step(2);
        Assert.True(leader.anim!.GetBool("loseDancer"));
        world.RunUntil(() => leader.zombies[1].Exists(), 4f, "the place is filled again");

        // The newcomer must sit at the same index, since the index decides the place and with it
        // the row.
        Assert.NotSame(first, leader.zombies[1]);
        Assert.Equal(2, leader.zombies[1]!.theZombieRow);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(ZombieType.Jackson_b, 4)]
    [InlineData(ZombieType.Jackson_c, 8)]
    public void A_higher_grade_leader_rushes_to_the_house_end_of_the_lawn_and_calls_its_dancers_there(ZombieType kind, int places)
    {
        // An ordinary zombie from the same column serves as the measure for the speed of the rush.
        var walker = world.Zombie(1, X(8));
        var leader = (Jackson_b)world.Zombie(2, X(8), kind: kind);
        Assert.NotNull(leader.particle);
        world.Step();
        Assert.True(leader.particle!.gameObject.activeInHierarchy, "the rush leaves no trail");
        float from = leader.FootPoint.X, walkerFrom = walker.FootPoint.X;

        world.Run(0.3f);
        // Both distances cover the same 0.3 seconds, so their ratio is the ratio of the speeds. If
        // the walker moved 0.06, the leader must have moved more than 0.3.
        Assert.True(from - leader.FootPoint.X > 5f * (walkerFrom - walker.FootPoint.X), "it walks at a plain pace");
        world.RunUntil(() => leader.FootPoint.X <= 0.01f, 3f, "the rush reaches the house end");
        world.RunUntil(() => leader.zombies.Any(d => d.Exists()), 3f, "it calls dancers there");

        Assert.Equal(places, leader.zombies.Length);
        // The dancers stand around a leader at x near 0, so the range reaches a little to both
        // sides of the house end.
        Assert.All(leader.zombies.Where(d => d.Exists()), d => Assert.InRange(d!.FootPoint.X, -1.7f, 1.2f));
        Assert.False(leader.particle.emission.enabled, "the trail goes on after the rush");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_hypnotised_leader_calls_hypnotised_dancers()
    {
        var leader = (Jackson_a)world.Zombies.SetZombieWithMindControl(2, ZombieType.Jackson_a, X(3))!;
        world.RunUntil(() => leader.zombies.Any(d => d.Exists()), 5f, "the dancers come");

        // Assert.All passes on an empty list, so the wait above for at least one dancer gives this
        // check its weight.
        Assert.All(leader.zombies.Where(d => d.Exists()), d => Assert.True(d!.isMindControlled));
    }

    [Fact]
    public void The_sand_leader_moonwalks_in_and_calls_stone_dancers()
    {
        var leader = (ZombieJackson)world.Zombie(2, X(7), kind: ZombieType.SandJackson);
        world.RunUntil(() => leader.dancer.Any(d => d.Exists()), 6f, "the dancers come");

        // IsType demands the exact class, while the cast above would also accept any other kind
        // derived from ZombieJackson.
        Assert.IsType<SandJackson>(leader);
        Assert.All(leader.dancer.Where(d => d.Exists()), d => Assert.Equal(ZombieType.StoneDancer, d!.theZombieType));
        Assert.Empty(world.Log.Errors);
    }
}
