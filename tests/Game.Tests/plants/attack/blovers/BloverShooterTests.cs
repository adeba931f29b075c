/*
 * Plays out planting, clicking, shovelling and shooting in a simulated world and judges the blover
 * shooters by what that world then holds: plants, dropped cards, bullets, zombie health and the
 * message shown. xUnit builds the class anew for each test case, so the constructor's level entry
 * is repeated per case and Dispose ends it. A test places its plants, lets the world step so that
 * the placement takes effect, runs until a condition or for a fixed time, and closes by requiring
 * an empty error log. Dropped cards are read through Cards, and firing rhythm is judged by
 * AssertPace.
 */
namespace Lawnguard.Tests.Plants.Attack.Blovers;

using Plant = Lawnguard.Plant;

/// <summary>
/// The blover shooters made as a player makes them on a day lawn: the ultimate gatling blover's limit and its card
/// given back on the shovel only, the pea blover's borrowed pace, the lobbing blovers' reach.
/// </summary>
public sealed class BloverShooterTests : IDisposable
{
    readonly GameWorld world = new GameWorld(939).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public BloverShooterTests()
    {
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// Searches the world afresh at each call and drops cards that no longer exist, so a count is
    /// of the cards present at that moment.
    /// </summary>
    static List<DroppedCard> Cards() => [.. EngineObject.FindObjectsOfType<DroppedCard>().Where(c => c.Exists())];

    [Fact]
    public void The_eleventh_ultimate_gatling_blover_of_a_five_row_lawn_is_refused_and_gives_its_gatling_card_back()
    {
        // The expected limit of ten is for a five-row lawn, so the row count is pinned before
        // anything rests on it.
        Assert.Equal(5, world.Board.rowNum);
        // The later plantings are not free; with this much sun a refusal cannot come from being
        // unable to pay.
        world.Board.SetSun(1_000_000);
        var first = new List<Plant>();
        for (int i = 0; i < 10; i++)
        {
            // Fills column 1 and then column 2, one plant to a row: i = 4 gives column 1, row 4,
            // and i = 5 gives column 2, row 0.
            first.Add(world.MakeAsPlayer(PlantType.UltimateGatlingBlover, 1 + i / 5, i % 5));
        }
        world.Step();
        Assert.All(first, p => Assert.IsType<UltimateGatlingBlover>(p));
        // No card may be lying about yet, or the single card found at the end could belong to one
        // of the first ten.
        Assert.Empty(Cards());

        // A fusion at the limit is refused before it is made; a blover's own card is not checked, so the blover
        // itself must refuse.
        Assert.Null(world.TryPlant(PlantType.Blover, 4, 2, free: false) is { } b && b.thePlantType == PlantType.UltimateGatlingBlover ? b : null);
        var eleventh = world.TryPlant(PlantType.UltimateGatlingBlover, 5, 2, free: false)!;
        // The planting itself still returns a plant; the refusal shows only in the steps that
        // follow, so the checks wait for them.
        Assert.NotNull(eleventh);
        world.Step(2);
        // Any one sign is enough for refused: the object is gone, its health is spent, or the
        // board no longer lists it.
        Assert.False(eleventh.Exists() && eleventh.thePlantHealth > 0 && Lawnf.GetPlants(PlantType.UltimateGatlingBlover, world.Board, false).Contains(eleventh));
        Assert.Equal(UltimateGatlingBlover.LimitMessage, GameWorld.Message);
        var card = Assert.Single(Cards());
        // The card handed back is the gatling's, not the blover's own.
        Assert.Equal(PlantType.UltimateGatling, card.thePlantType);
        Assert.Equal(10, Lawnf.GetPlants(PlantType.UltimateGatlingBlover, world.Board, false).Count);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Die is called directly with each reason, so the three cases differ in nothing but the
    /// reason; the shovel as the player handles it has its own test.
    /// </summary>
    [Theory]
    [InlineData(Plant.DieReason.ByShovel, 1)]
    [InlineData(Plant.DieReason.Crash, 0)]
    [InlineData(Plant.DieReason.Default, 0)]
    public void Only_a_shovelled_ultimate_gatling_blover_leaves_its_card(Plant.DieReason reason, int cards)
    {
        var blover = world.MakeAsPlayer(PlantType.UltimateGatlingBlover, 2, 2);
        world.Step();
        blover.Die(reason);
        world.Step();
        // Counts gatling cards by type, so the zero cases fail only on a returned gatling card.
        Assert.Equal(cards, Cards().Count(c => c.thePlantType == PlantType.UltimateGatling));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_shovel_taken_to_an_ultimate_gatling_blover_gives_its_card_back()
    {
        world.NewHud();
        var blover = world.MakeAsPlayer(PlantType.UltimateGatlingBlover, 3, 1);
        world.Step();
        // The mouse is placed in screen coordinates, so a point 0.4 above the plant's position is
        // projected through the camera first.
        var screen = Camera.main!.WorldToScreenPoint(blover.transform.position + new Vector3(0f, 0.4f, 0f));
        world.Input.MoveMouse(screen.X, screen.Y);
        // A step passes with the pointer already over the plant before the shovel key is tapped.
        world.Step();
        world.Tap(KeyCodeManager.Shovel);
        // Checks that the shovel is in hand, so that a failed removal below cannot be mistaken for
        // a shovel never picked up.
        Assert.True(ShovelMgr.Instance!.isPickUp);
        Mouse.Instance!.TryToRemovePlant();
        world.Step();
        Assert.False(blover.Exists());
        Assert.Contains(Cards(), c => c.thePlantType == PlantType.UltimateGatling);
    }

    [Fact]
    public void A_pea_blover_takes_the_pace_of_the_fastest_shooter_in_its_cell_and_fires_every_1_5_s_alone()
    {
        world.RecordShots();
        var alone = Assert.IsType<PeaBlover>(world.MakeAsPlayer(PlantType.PeaBlover, 1, 0));
        var beside = Assert.IsType<PeaBlover>(world.MakeAsPlayer(PlantType.PeaBlover, 1, 3));
        // Shares the cell of the second blover and gives it a pace of 0.7 to borrow; the first
        // blover's cell gets no shooter.
        world.Plant(PlantType.GatlingPea, 1, 3).thePlantAttackInterval = 0.7f;
        // A faster pace than a lone blover may keep: it must be back at BloverPace.Slowest after
        // the run, which shows that the interval is set again during play.
        alone.thePlantAttackInterval = 0.4f;
        // Each blover has a tough zombie in its row to shoot at. Eight seconds at 1.5 s a shot
        // leave room for about five shots, and AssertPace needs four.
        world.Tough(0, 8f);
        world.Tough(3, 8f);

        world.Run(8f);
        Assert.Equal(BloverPace.Slowest, alone.thePlantAttackInterval);
        Assert.Equal(0.7f, beside.thePlantAttackInterval);
        // The clip's speed follows the borrowed interval: 0.5 / 0.7 is about 0.714, compared to
        // three decimals.
        Assert.Equal(0.5f / 0.7f, beside.anim!.GetFloat("shootSpeed"), 3);
        AssertPace(world.ShotTimes(alone), 1.5f);
        AssertPace(world.ShotTimes(beside), 0.7f);
        Assert.Empty(world.Log.Errors);
    }

    // From the third shot on the gaps are the pace, ± 5 % and a frame.
    static void AssertPace(List<float> times, float pace)
    {
        // Four shots yield just one checked gap, the fourth shot against the third; the two gaps
        // before it are ignored. A pace of 1.5 allows 1.395 to 1.605 s, and 0.7 allows 0.635 to
        // 0.765 s.
        Assert.True(times.Count >= 4, $"only {times.Count} shots");
        for (int i = 3; i < times.Count; i++)
        {
            float gap = times[i] - times[i - 1];
            Assert.InRange(gap, pace * 0.95f - 0.03f, pace * 1.05f + 0.03f);
        }
    }

    [Theory]
    [InlineData(PlantType.CabbageBlover, BulletType.Bullet_cabbage)]
    [InlineData(PlantType.MelonBlover, BulletType.Bullet_melon)]
    [InlineData(PlantType.CornBlover, BulletType.Bullet_kernal)]
    public void A_lobbing_blover_throws_three_around_itself_at_a_near_zombie_of_its_row_only(PlantType kind, BulletType shot)
    {
        var blover = world.MakeAsPlayer(kind, 3, 2);
        // Two zombies that must not set it off: one near enough but in the next row, one in its
        // own row but three away. Five seconds without a bullet rule out both.
        world.ZombieAt(blover, 1, 1f).theHealth = 100000;
        world.ZombieAt(blover, 2, 3f).theHealth = 100000;
        world.Run(5f);
        Assert.DoesNotContain(world.Bullets, b => b.fromType == kind);

        // In its own row and one away, so both conditions hold at last. The earlier zombies stay
        // where they are.
        world.ZombieAt(blover, 2, 1f).theHealth = 100000;
        world.RunUntil(() => world.Bullets.Count(b => b.fromType == kind) >= 3, 6f, "the three lobs");
        var lobs = world.Bullets.Where(b => b.fromType == kind).Take(3).ToList();
        Assert.All(lobs, b => Assert.Equal(BulletMoveWay.Throw, b.moveWay));
        // One lob goes back, one straight up and down, one forward. Sorting makes the check
        // independent of the order in which they were thrown.
        Assert.Equal(new[] { -2f, 0f, 2f }, lobs.Select(b => b.Vx).Order());
        // A corn blover may throw kernels or butter, so its bullet type is not fixed and the
        // case's shot value is not read; the damage is checked against the type instead, butter
        // dealing 20 more.
        if (kind != PlantType.CornBlover)
        {
            Assert.All(lobs, b => Assert.Equal(shot, b.theBulletType));
        }
        else
        {
            Assert.All(lobs, b => Assert.Equal(b.theBulletType == BulletType.Bullet_butter ? blover.attackDamage + 20 : blover.attackDamage, b.Damage));
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_cactus_blover_blows_a_flyer_away_on_arrival_and_an_ultimate_fly_strikes_every_flyer_of_its_row()
    {
        var early = world.Zombie(1, 6f, kind: ZombieType.BalloonZombie);
        // The balloon must be up before the plant is set, because the blow is given on arrival and
        // is looked for one step later.
        world.RunUntil(() => early.theStatus == ZombieStatus.Flying, 3f, "the balloon up");
        Assert.IsType<CactusBlover>(world.MakeAsPlayer(PlantType.CactusBlover, 1, 3));
        world.Step();
        Assert.NotNull(early.GetComponent<Blow>());

        var fly = Assert.IsType<UltimateFly>(world.MakeAsPlayer(PlantType.UltimateFly, 4, 2));
        var ahead = world.Zombie(2, fly.FootPoint.X + 3f, kind: ZombieType.BalloonZombie);
        var behind = world.Zombie(2, fly.FootPoint.X - 2f, kind: ZombieType.BalloonZombie);
        var walker = world.ZombieAt(fly, 2, 2f);
        world.RunUntil(() => ahead.theStatus == ZombieStatus.Flying && behind.theStatus == ZombieStatus.Flying, 3f, "two flyers");
        foreach (var z in new[] { ahead, behind })
        {
            // Standing still keeps one flyer ahead and one behind, and the large health keeps both
            // alive, so a changed status means a lost balloon and not a death.
            z.theOriginSpeed = 0f;
            z.SetFullHealth(1_000_000);
        }
        // A strike takes a flyer's balloon first: it comes down walking.
        world.RunUntil(() => ahead.theStatus != ZombieStatus.Flying, 5f, "the strike on the flyer ahead");
        // Read in the same step in which the flyer ahead came down, so the one behind was struck
        // no later. The walker in the same row must have lost nothing.
        Assert.NotEqual(ZombieStatus.Flying, behind.theStatus);
        Assert.Equal(walker.theMaxHealth, walker.theHealth);
        Assert.Empty(world.Log.Errors);
    }
}
