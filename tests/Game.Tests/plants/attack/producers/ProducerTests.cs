/*
 * Checks when producers drop their suns, how many and of which kind, and how they glow while
 * producing. A production starts when thePlantProduceCountDown runs out and its sun follows half a
 * second later, so tests shorten the countdown or call ProduceSun to skip both waits. Suns are
 * noted only when WatchSuns looks at the board: it compares with _seen and adds to _dropped. A
 * test must therefore look after the steps or calls it wants counted, and after every frame where
 * the time of a drop matters.
 */
namespace Lawnguard.Tests.Plants.Attack.Producers;

using Plant = Lawnguard.Plant;

public sealed class ProducerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The time is that of the look which found the sun, so it is exact to a frame only when every
    /// step is followed by a look.
    /// </summary>
    readonly List<(CoinSun sun, float time)> _dropped = new();

    /// <summary>Notes every sun the moment it first shows up on the board.</summary>
    // The suns on the lawn at the last look: a sun that appears is a drop, also one reused after it was paid.
    readonly HashSet<CoinSun> _seen = new();

    /// <summary>
    /// NewSuns gets _seen to tell new suns from known ones, so a sun lying on the lawn is noted
    /// once however often this is called.
    /// </summary>
    void WatchSuns()
    {
        foreach (var sun in world.NewSuns(_seen))
        {
            _dropped.Add((sun, Time.time));
        }
    }

    void RunWatching(float seconds)
    {
        // Rounds because the division may fall just short of a whole number: 119.9999 frames would
        // be cut to 119 by a plain cast.
        int frames = (int)MathF.Round(seconds / GameWorld.Frame);
        for (int i = 0; i < frames; i++)
        {
            world.Step();
            WatchSuns();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_sunflower_drops_its_first_sun_after_four_to_seven_seconds_then_one_every_interval(int seed)
    {
        Random.InitState(seed);
        var plant = world.Plant<SunFlower>(PlantType.SunFlower, 2, 2);
        plant.thePlantProduceInterval = 10f;
        float planted = Time.time;

        RunWatching(60f);

        // The countdown runs 4 to 7 s, and the sun drops half a second after it.
        var times = _dropped.Select(d => d.time - planted).ToList();
        Assert.InRange(times[0], 4.5f, 7.5f + GameWorld.Frame);
        // The earliest run drops at 4.5 s and then every 9.5 s, so the sixth sun comes at 52 s and
        // a seventh would need 61.5 s. The latest drops at 7.5 s and then every 10.5 s, so the
        // fifth comes at 49.5 s and the sixth only at 60 s.
        Assert.InRange(times.Count, 5, 6);
        for (int i = 1; i < times.Count; i++)
        {
            Assert.InRange(times[i] - times[i - 1], 9.5f - GameWorld.Frame, 10.5f + GameWorld.Frame);
        }
        Assert.All(_dropped, d => Assert.Equal((int)ItemType.NormalSun, d.sun.theCoinType));
    }

    [Fact]
    public void A_production_pulses_up_to_four_and_back_before_the_sun_drops()
    {
        var plant = world.Plant<SunFlower>(PlantType.SunFlower, 2, 2);
        plant.thePlantProduceCountDown = 0.01f;
        var seen = new List<float>();
        for (int i = 0; i < 80; i++)
        {
            world.Step();
            seen.Add(plant.brightness);
            WatchSuns();
        }

        Assert.Equal(4f, seen.Max());
        // The peak lasts a single frame, so a pulse that held at 4 or reached it twice would fail.
        Assert.Equal(1, seen.Count(b => b == 4f));
        Assert.True(seen[^1] < 1.15f);
        Assert.Single(_dropped);
    }

    // The brightness after each frame (one physics step each) from the frame a production starts.
    List<float> ProductionPulse(Plant plant, int frames = 70)
    {
        // So short a countdown ends in the very next step, so entry 0 of each list is the first
        // frame of its production and lists can be compared entry by entry.
        plant.thePlantProduceCountDown = 0.001f;
        var seen = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            world.Step();
            seen.Add(plant.brightness);
        }
        return seen;
    }

    [Fact]
    public void Every_production_pulses_the_same_curve_again_after_one_cut_short_and_over_one_still_going()
    {
        var plant = world.Plant<SunFlower>(PlantType.SunFlower, 2, 2);
        var first = ProductionPulse(plant);
        var again = ProductionPulse(plant);

        // Switched off ten steps into a pulse and on again: the next production starts its curve from the start.
        ProductionPulse(plant, 10);
        // Switching the object off breaks the pulse partway, with the brightness left somewhere on
        // the curve.
        plant.gameObject.SetActive(false);
        world.Step();
        plant.gameObject.SetActive(true);
        var afterCut = ProductionPulse(plant);

        // A production ten steps into another: the newer pulse runs its own whole curve over the older one.
        ProductionPulse(plant, 10);
        var over = ProductionPulse(plant);

        Assert.Equal(4f, first.Max());
        // The lists must match in every frame and without tolerance, so even one step of delay in
        // a later pulse is caught.
        Assert.Equal(first, again);
        Assert.Equal(first, afterCut);
        Assert.Equal(first, over);
    }

    [Fact]
    public void A_stopped_producer_keeps_its_countdown_and_resumes_where_it_stopped()
    {
        var plant = world.Plant<SunFlower>(PlantType.SunFlower, 2, 2);
        // A producer whose animation stands still does not count down. Ten seconds would otherwise
        // use up the whole first countdown of at most 7 s.
        plant.anim!.speed = 0f;
        float countdown = plant.thePlantProduceCountDown;
        world.Run(10f);
        Assert.Equal(countdown, plant.thePlantProduceCountDown);

        plant.anim.speed = 1f;
        GameWorld.StatusIs(GameStatus.Pause);
        world.Run(10f);
        Assert.Equal(countdown, plant.thePlantProduceCountDown);

        GameWorld.StatusIs(GameStatus.InGame);
        // The sun needs the remaining countdown plus half a second, and 0.1 s is left as margin. A
        // countdown that had run on or started over would miss this window.
        RunWatching(countdown + 0.6f);
        Assert.Single(_dropped);
    }

    [Fact]
    public void A_producer_gone_within_half_a_second_of_its_countdown_drops_nothing()
    {
        var plant = world.Plant<SunFlower>(PlantType.SunFlower, 2, 2);
        plant.thePlantProduceCountDown = 0.01f;
        // After five frames the countdown has run out but the half second before the drop has not,
        // so the plant dies with a sun still pending.
        world.Step(5);
        plant.Die(Plant.DieReason.ByShovel);

        RunWatching(2f);

        Assert.Empty(_dropped);
    }

    [Fact]
    public void Boards_without_sun_take_no_sun_from_producers()
    {
        board.SetFlags(f => f with { disableNormalSun = true });
        var plant = world.Plant<SunFlower>(PlantType.SunFlower, 2, 2);
        plant.thePlantProduceCountDown = 0.01f;

        RunWatching(2f);

        Assert.Empty(_dropped);
        // The countdown has started over although nothing dropped, so the production cycle goes on
        // without its sun.
        Assert.InRange(plant.thePlantProduceCountDown, 20f, 26f);
    }

    [Theory]
    [InlineData(PlantType.SunFlower, typeof(SunFlower), 1)]
    [InlineData(PlantType.SilverSunflower, typeof(SilverSunflower), 1)]
    [InlineData(PlantType.TwinFlower, typeof(TwinFlower), 2)]
    [InlineData(PlantType.TorchSunflower, typeof(TorchSunflower), 1)]
    public void One_production_drops_the_kinds_suns(PlantType kind, Type type, int suns)
    {
        var plant = world.Plant<Producer>(kind, 2, 2);
        Assert.IsType(type, plant);

        // The direct call drops the suns at once, so they can be counted without stepping the
        // world.
        plant.ProduceSun();
        WatchSuns();

        Assert.Equal(suns, _dropped.Count);
        Assert.All(_dropped, d => Assert.Equal((int)ItemType.NormalSun, d.sun.theCoinType));
    }

    [Fact]
    public void A_torch_sunflower_burns_the_players_shots_near_it_into_little_suns()
    {
        var torch = world.Plant<TorchSunflower>(PlantType.TorchSunflower, 4, 2);
        var at = torch.shoot!.position;
        var factory = Board.Instance!.createBullet;
        // The last argument sets whose shot it is: false for the player's, true for the zombies'.
        // Of the three shots only this one is both the player's and near enough to burn.
        var near = factory.SetBullet(at.X + 1f, at.Y, 2, BulletType.Bullet_pea, BulletMoveWay.Stable, false)!;
        var enemy = factory.SetBullet(at.X - 1f, at.Y, 2, BulletType.Bullet_pea, BulletMoveWay.Stable, true)!;
        var far = factory.SetBullet(at.X + 3f, at.Y, 2, BulletType.Bullet_pea, BulletMoveWay.Stable, false)!;
        world.Step();

        torch.ProduceSun();
        WatchSuns();

        Assert.True(near.dying);
        Assert.False(enemy.dying);
        Assert.False(far.dying);
        // The kinds are sorted because the order in which the two suns are found does not matter.
        // The one burnt shot gives the one little sun.
        Assert.Equal(new[] { (int)ItemType.NormalSun, (int)ItemType.LittleSun },
            _dropped.Select(d => d.sun.theCoinType).OrderBy(k => k));
    }

    [Fact]
    public void A_doom_sunflower_in_a_corner_plants_its_doom_seed_on_one_of_the_four_cells_there()
    {
        var plant = world.Plant<DoomSunflower>(PlantType.DoomSunflower, 0, 0);
        var cells = new HashSet<(int, int)>();
        // The cell is picked anew each time, so twelve rounds give a wrong pick a fair chance to
        // show.
        for (int i = 0; i < 12; i++)
        {
            plant.ProduceSun();
            var seeds = Lawnf.GetPlants(PlantType.DoomSeed, board, true);
            var seed = Assert.Single(seeds);
            cells.Add((seed.thePlantColumn, seed.thePlantRow));
            // The seed is removed before the next round, which frees its cell and keeps the count
            // of seeds at one.
            seed.Die();
        }
        // The flower fills (0, 0) itself, so three cells are left in the corner. Subset asks only
        // that no other cell was used, not that all three were.
        Assert.Subset(new HashSet<(int, int)> { (0, 1), (1, 0), (1, 1) }, cells);
    }

    [Fact]
    public void A_doom_sunflower_with_no_cell_to_take_a_seed_still_drops_its_sun()
    {
        var plant = world.Plant<DoomSunflower>(PlantType.DoomSunflower, 0, 0);
        // The three nuts fill the only cells the corner flower could seed.
        world.Plant<WallNut>(PlantType.WallNut, 1, 0);
        world.Plant<WallNut>(PlantType.WallNut, 0, 1);
        world.Plant<WallNut>(PlantType.WallNut, 1, 1);

        plant.ProduceSun();
        WatchSuns();

        Assert.Empty(Lawnf.GetPlants(PlantType.DoomSeed, board, true));
        Assert.Single(_dropped);
    }

    [Fact]
    public void A_sun_nut_drops_one_sun_per_lower_stage_once_and_two_at_its_death()
    {
        var nut = world.Plant<SunNut>(PlantType.SunNut, 2, 2);
        // Puts the ordinary production out of reach, so each sun counted here comes from damage or
        // death.
        nut.thePlantProduceCountDown = 1000f;
        nut.SetFullHealth(4000);
        nut.ReplaceSprite();
        world.Step();
        Assert.Equal(0, GameWorld.Stage(nut));

        // 4000 - 2000 = 2000 lies between the thirds, which is stage 1. The next hit leaves 999,
        // below the lower third, which is stage 2.
        nut.TakeDamage(2000);
        WatchSuns();
        Assert.Equal((1, 1), (GameWorld.Stage(nut), _dropped.Count));
        nut.TakeDamage(1001);
        WatchSuns();
        Assert.Equal((2, 2), (GameWorld.Stage(nut), _dropped.Count));
        // Healing to 3499 brings the whole picture back, but the stages already paid stay paid, so
        // the hits that follow add no sun.
        nut.Recover(2500);
        Assert.Equal(0, GameWorld.Stage(nut));
        nut.TakeDamage(2000);
        nut.TakeDamage(1500);
        WatchSuns();
        Assert.Equal(2, _dropped.Count);

        nut.Die();
        WatchSuns();
        // Two suns from the stages and two from the death make four.
        Assert.Equal(4, _dropped.Count);
    }

    [Theory]
    [InlineData(1333, 0)]
    [InlineData(1334, 1)]
    [InlineData(2666, 0)]
    [InlineData(2665, 1)]
    [InlineData(1332, 2)]
    public void A_sun_nut_shows_the_whole_picture_at_the_thirds(int health, int stage)
    {
        var nut = world.Plant<SunNut>(PlantType.SunNut, 2, 2);
        // In whole numbers the thirds of 4000 are 1333 and 2666. Health exactly on either one
        // shows stage 0, while 1334 and 2665 between them show stage 1 and 1332 below them shows
        // stage 2.
        nut.thePlantMaxHealth = 4000;
        nut.thePlantHealth = health;

        nut.ReplaceSprite();

        Assert.Equal(stage, GameWorld.Stage(nut));
    }
}
