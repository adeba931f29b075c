/*
 * Checks the beam strikes of prism flowers and pink onions: damage, joining, chain jumps and the
 * reuse of spent beams. The tests steer a strike through attributeCountdown, where 100 keeps a
 * plant quiet for the whole test and 0.02 makes it strike almost at once. Damage is read as lost
 * health, and beams are counted by the parents of their PrismLight parts. The reuse tests let an
 * object park in its pool, take it out again and compare it with a newly built one. The click test
 * runs in a played level, because it needs the pointer.
 */
namespace Lawnguard.Tests.Plants.Attack.Prisms;

/// <summary>Prism flowers strike the nearest zombie with a beam that grows with every flower joining it.</summary>
public sealed class PrismflowerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Four_joining_prisms_make_a_strike_of_seven_times_the_damage_and_all_rest_again()
    {
        // The centre cell comes first, so flowers[0] is the striker and the four diagonal
        // neighbours are its joiners.
        var cells = new[] { (2, 2), (1, 1), (1, 3), (3, 1), (3, 3) };
        var flowers = cells.Select(c => (Prismflower)world.MakeAsPlayer(PlantType.ElectricOnion, c.Item1, c.Item2)).ToList();
        foreach (var f in flowers)
        {
            f.attributeCountdown = 100f;
        }
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        world.Step();
        // Only the centre flower is released. The others stay near 100 and can take part only by
        // joining, so one strike lands in the 1.2 seconds.
        flowers[0].attributeCountdown = 0.02f;
        int health = zombie.theHealth;

        world.Run(1.2f);

        // One time the damage is the striker's own and the four joiners add six times together,
        // 1.5 each: 1 + 4 * 1.5 = 7.
        Assert.Equal(7 * flowers[0].attackDamage, health - zombie.theHealth);
        Assert.All(flowers, f => Assert.Equal(PlantStatus.Defalut, f.theStatus));
    }

    [Fact]
    public void Half_the_strike_jumps_to_up_to_three_zombies_about_the_target()
    {
        var flower = (Prismflower)world.MakeAsPlayer(PlantType.ElectricOnion, 2, 2);
        flower.attributeCountdown = 100f;
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        // Four zombies stand near the target, one more than a strike may jump to, so the limit of
        // three is really tested.
        var around = new[] { world.Tough(2, Mouse.GetBoxXFromColumn(5)), world.Tough(1, Mouse.GetBoxXFromColumn(4) + 0.3f),
            world.Tough(3, Mouse.GetBoxXFromColumn(4) + 0.3f), world.Tough(2, Mouse.GetBoxXFromColumn(4) + 0.6f) };
        world.Step();
        flower.attributeCountdown = 0.02f;

        world.Run(1.2f);

        // A lone flower has no joiners, so the target loses exactly one attackDamage. A jump
        // landing back on it would show up here.
        Assert.Equal(flower.attackDamage, target.theMaxHealth - target.theHealth);
        Assert.Equal(3, around.Count(z => z.theMaxHealth - z.theHealth == flower.attackDamage / 2));
        Assert.Equal(PlantStatus.Defalut, flower.theStatus);
    }

    [Fact]
    public void A_joining_prism_whose_striker_is_gone_strikes_the_nearest_zombie_itself()
    {
        var striker = (Prismflower)world.MakeAsPlayer(PlantType.ElectricOnion, 2, 2);
        var joiner = (Prismflower)world.MakeAsPlayer(PlantType.ElectricOnion, 3, 2);
        striker.attributeCountdown = 100f;
        joiner.attributeCountdown = 100f;
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(5));
        world.Step();
        striker.attributeCountdown = 0.02f;
        // Stops in the short gap after the joiner has tied itself to the striker and before the
        // strike lands. Killing the striker outside this gap would not test the fallback.
        world.StepUntil(() => joiner.theStatus == PlantStatus.Prism_shoot, 1f);
        Assert.Same(striker, joiner.targetPlant);

        world.Kill(striker);
        world.Run(1.2f);

        // Exactly one attackDamage means that one plain strike landed, the joiner's own, and
        // nothing from the dead striker.
        Assert.Equal(joiner.attackDamage, zombie.theMaxHealth - zombie.theHealth);
        Assert.Equal(PlantStatus.Defalut, joiner.theStatus);
    }
}

/// <summary>Pink onions: one main onion strikes, every other joins, and half the strike chains from zombie to zombie.</summary>
public sealed class PinkOnionTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Counts beams and not lights: several PrismLight parts under one parent count as one beam.
    /// </summary>
    int Beams() => world.Board.GetComponentsInChildren<PrismLight>().Select(l => l.transform.parent).Distinct().Count();

    [Fact]
    public void Three_pink_onions_strike_for_four_times_and_chain_eleven_jumps_of_twice_the_damage()
    {
        var onions = new[] { (1, 0), (5, 4), (2, 2) }.Select(c => (PinkOnion)world.TryPlant(PlantType.PinkOnion, c.Item1, c.Item2)!).ToList();
        world.Step();
        // The onion planted last holds the main mark, so the list's last entry is the one to
        // release.
        var main = onions[^1];
        Assert.True(main.main);
        Assert.Equal(1, onions.Count(o => o.main));
        foreach (var o in onions)
        {
            o.attributeCountdown = 100f;
        }
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        var other = world.Tough(2, Mouse.GetBoxXFromColumn(5));
        world.Step();
        main.attributeCountdown = 0.02f;
        int a = main.attackDamage;

        world.RunUntil(() => target.theHealth < target.theMaxHealth, 2f, "the strike");
        // The jumps follow the strike one after another. This wait is long enough for all eleven
        // and short enough that the first beams are still on the board.
        world.Run(0.35f);

        // The main beam, the two joiners' beams and eleven jumps, each still fading.
        Assert.Equal(1 + 2 + 11, Beams());
        // Takes the main strike of 4 * a off the total loss of both zombies, which leaves only the
        // chain's damage. The two are summed because the chain may share its jumps between them in
        // any way.
        int dealt = target.theMaxHealth - target.theHealth - 4 * a + other.theMaxHealth - other.theHealth;
        Assert.True(dealt > 0);
        // Each jump deals half the strike, 4 * a / 2 = 2 * a, so any number of jumps leaves no
        // remainder.
        Assert.Equal(0, dealt % (2 * a));
        Assert.True(other.theArmor == 0f);
        world.Run(0.5f);
        // Half a second later the sum is unchanged, so the chain has ended and no second strike
        // has crept in.
        Assert.Equal(dealt, target.theMaxHealth - target.theHealth - 4 * a + other.theMaxHealth - other.theHealth);
    }

    [Fact]
    public void An_onion_switched_off_in_its_chain_ends_that_chain_and_chains_in_full_at_its_next_strike()
    {
        var onions = new[] { (1, 0), (5, 4), (2, 2) }.Select(c => (PinkOnion)world.TryPlant(PlantType.PinkOnion, c.Item1, c.Item2)!).ToList();
        world.Step();
        var main = onions[^1];
        foreach (var o in onions)
        {
            o.attributeCountdown = 100f;
        }
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        world.Tough(2, Mouse.GetBoxXFromColumn(5));
        world.Step();
        main.attributeCountdown = 0.02f;
        world.RunUntil(() => target.theHealth < target.theMaxHealth, 2f, "the strike");
        // Three frames after the strike the chain is under way but not finished, which is the
        // state the switch-off has to cut.
        world.Step(3);
        int laid = Beams();
        main.gameObject.SetActive(false);
        world.Run(0.3f);
        // An equal count shows that no jump was laid while the onion was off. The wait is kept
        // short of a beam's half second, so none has gone from view either.
        Assert.Equal(laid, Beams());
        main.gameObject.SetActive(true);
        world.Run(0.6f);
        // After 0.6 seconds the old beams are gone, and a chain that picked up again on switching
        // on would have left new ones.
        Assert.Equal(0, Beams());

        // The countdowns went on running through the first strike, so they are set back before the
        // main onion is released again.
        foreach (var o in onions)
        {
            o.attributeCountdown = 100f;
        }
        main.attributeCountdown = 0.02f;
        int health = target.theHealth;
        world.RunUntil(() => target.theHealth < health, 2f, "the next strike");
        world.Run(0.35f);
        // The full 14 beams show that the cut chain left nothing behind that shortens or lengthens
        // the next one.
        Assert.Equal(1 + 2 + 11, Beams());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_onion_shovelled_in_its_chain_comes_back_from_the_factory_as_a_new_one()
    {
        var pool = world.Plants.reuse;
        // A parked plant may be handed out again only after this time, so a short value keeps the
        // test's wait short.
        pool.minParkedSeconds = 1f;
        var onion = (PinkOnion)world.TryPlant(PlantType.PinkOnion, 2, 2)!;
        world.Step();
        onion.attributeCountdown = 100f;
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        world.Tough(2, Mouse.GetBoxXFromColumn(5));
        world.Step();
        onion.attributeCountdown = 0.02f;
        world.RunUntil(() => target.theHealth < target.theMaxHealth, 2f, "the strike");
        world.Step(3);
        // The onion dies in the middle of its chain, so whatever the chain had pending must not
        // survive into the plant's next life.
        onion.Die(Plant.DieReason.ByShovel);
        world.Step(2);
        Assert.False(onion.Exists());
        // Its chain ends with it.
        int dealt = target.theMaxHealth - target.theHealth;
        // One wait serves two ends: the chain gets time to show a stray hit, and the onion stays
        // parked long enough to be reused.
        world.Run(pool.minParkedSeconds + 0.5f);
        Assert.Equal(dealt, target.theMaxHealth - target.theHealth);

        // The same seed is set before both plantings, so random values drawn while planting agree
        // and the two dumps can differ only by leftovers of the first life.
        Random.InitState(91);
        var again = world.TryPlant(PlantType.PinkOnion, 4, 3)!;
        Assert.Same(onion, again);
        var againDump = TreeDump.Of(again.gameObject);
        again.Die(Plant.DieReason.ByShovel);
        // Destroying the object at once keeps it out of the pool, so the next planting has to
        // build a new onion.
        EngineObject.DestroyImmediate(again.gameObject);
        Random.InitState(91);
        var fresh = world.TryPlant(PlantType.PinkOnion, 4, 3)!;
        Assert.NotSame(onion, fresh);
        TreeDump.AssertSame(TreeDump.Of(fresh.gameObject), againDump);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_chain_hit_that_kills_a_zombie_calls_up_a_fly_from_a_cattail_lour()
    {
        var lour = world.Plant<CattailLour>(PlantType.CattailLour, 0, 4);
        var onion = (PinkOnion)world.TryPlant(PlantType.PinkOnion, 2, 2)!;
        world.Step();
        onion.attributeCountdown = 100f;
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        // With 10 health one jump is enough to kill it. It stands behind the target, so the main
        // strike goes to the nearer zombie and the kill belongs to the chain.
        var weak = world.Tough(2, Mouse.GetBoxXFromColumn(5), health: 10);
        world.Step();
        onion.attributeCountdown = 0.02f;

        world.RunUntil(() => GameWorld.Gone(weak), 2f, "the chain's kill");
        world.Step(2);
        var flies = world.Board.GetComponentsInChildren<LourFly>().Where(f => f.Exists()).ToList();
        Assert.Single(flies);
        Assert.Same(lour, flies[0].lour);
        Assert.True(flies[0].onion);
        Assert.True(target.theHealth < 100000);
        Assert.Empty(world.Log.Errors);
    }
}

/// <summary>
/// The board keeps the onions' spent beams and lays them again: one laid again is in every field a new one, and
/// the strikes of a long fight draw every beam bright and as wide as its strike makes it.
/// </summary>
public sealed class PrismBeamReuseTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Gives the beam objects themselves, since the tests need their identity to tell a reused beam
    /// from a new one.
    /// </summary>
    static IEnumerable<GameObject> BeamsOf(Board board) =>
        board.GetComponentsInChildren<PrismLight>().Select(l => l.transform.parent!.gameObject).Distinct();

    [Fact]
    public void A_beam_laid_again_is_in_every_field_a_new_one()
    {
        var board = world.Board;
        var first = BoardReuse.Make(board, PrismArt.Beam);
        // Spoils width, end point and sorting layer on every line, so a field that reuse forgets
        // to reset shows up in the dump.
        foreach (var line in first.GetComponentsInChildren<LineRenderer>())
        {
            line.startWidth += 0.3f;
            line.SetPosition(1, new Vector3(4f, 2f, 0f));
            line.sortingLayerName = "particle3";
        }
        // Lets the beam fade for most of its half second, so its colours have changed too, but
        // destroys it before it goes by itself.
        world.Run(0.45f);
        EngineObject.Destroy(first);
        var pool = board.GetComponent<BoardReuse>()!.reuse;
        world.Run(pool.minParkedSeconds + 0.5f);
        Assert.Equal(1, pool.ParkedCount(PrismArt.Beam));

        var again = BoardReuse.Make(board, PrismArt.Beam);
        Assert.Same(first, again);
        var againDump = TreeDump.Of(again);
        // Destroy parked the beam, as the count of 1 shows. DestroyImmediate removes it for good,
        // so the next Make cannot return it.
        EngineObject.DestroyImmediate(again);
        var fresh = BoardReuse.Make(board, PrismArt.Beam);
        Assert.NotSame(first, fresh);
        TreeDump.AssertSame(TreeDump.Of(fresh), againDump);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Strike_after_strike_every_beam_is_laid_bright_and_as_wide_as_its_strike()
    {
        var onions = new[] { (1, 0), (5, 4), (2, 2) }.Select(c => (PinkOnion)world.TryPlant(PlantType.PinkOnion, c.Item1, c.Item2)!).ToList();
        world.Tough(2, Mouse.GetBoxXFromColumn(4));
        world.Tough(2, Mouse.GetBoxXFromColumn(5));
        world.Tough(1, Mouse.GetBoxXFromColumn(5));
        var board = world.Board;
        var seen = new HashSet<GameObject>();
        var onView = new HashSet<GameObject>();
        int laidAgain = 0;

        // A strike every 1.5 s; a beam goes after half a second and is parked five seconds before it is laid again.
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            world.Step();
            var now = BeamsOf(board).ToHashSet();
            // Looks at a beam only in the frame it appears, before fading can change its colours.
            // onView holds the beams of the frame before.
            foreach (var beam in now.Where(b => !onView.Contains(b)))
            {
                // Add returns false for an object that was on the board earlier, so a beam that
                // comes back counts as laid again.
                laidAgain += seen.Add(beam) ? 0 : 1;
                var glow = beam.transform.Find("Glow")!.GetComponent<LineRenderer>()!;
                var core = beam.transform.Find("Core")!.GetComponent<LineRenderer>()!;
                // Only the main beam of a strike with two joiners is widened.
                float widen = glow.startWidth - 0.22f;
                // The glow is 0.22 wide, or 0.32 for the widened main beam, and the core must
                // follow with 0.08 or 0.18.
                Assert.True(MathF.Abs(widen) < 1e-4f || MathF.Abs(widen - 0.1f) < 1e-4f, $"glow width {glow.startWidth}");
                Assert.Equal(0.08f + widen, core.startWidth, 4);
                Assert.Equal((glow.startWidth, core.startWidth), (glow.endWidth, core.endWidth));
                // A reused beam that kept its faded alpha would fail here, since full strength is
                // 0.55 for the glow and 1 for the core.
                Assert.Equal((0.55f, 1f), (glow.startColor.a, core.startColor.a));
                Assert.Equal((0.55f, 1f), (glow.endColor.a, core.endColor.a));
                Assert.NotEqual(glow.GetPosition(0), glow.GetPosition(1));
                Assert.StartsWith("particle", glow.sortingLayerName);
            }
            onView = now;
        }

        // Guards the test itself: without enough reused beams the checks above would have seen
        // only new ones.
        Assert.True(laidAgain > 10, $"{laidAgain} beams laid again");
        Assert.Equal(1, onions.Count(o => o.main));
        Assert.Empty(world.Log.Errors);
    }
}

/// <summary>The pink onions on a day lawn in play: a click with an empty hand moves the main mark to the clicked onion.</summary>
public sealed class PinkOnionClickTests : IDisposable
{
    readonly GameWorld world = new GameWorld(973).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_newest_onion_is_main_until_another_is_clicked()
    {
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
        var first = (PinkOnion)world.TryPlant(PlantType.PinkOnion, 1, 1)!;
        world.Step();
        var second = (PinkOnion)world.TryPlant(PlantType.PinkOnion, 4, 3)!;
        world.Step();
        Assert.Equal((false, true), (first.main, second.main));

        // The click is aimed a little above the plant's position, which puts it on the onion's
        // body.
        world.ClickAt(first.transform.position + new Vector3(0, 0.4f, 0));
        world.Step();
        Assert.Equal((true, false), (first.main, second.main));
        // The click only moves the mark. It must not leave anything on the pointer, as a click on
        // an aiming plant would.
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Empty(world.Log.Errors);
    }
}
