/*
 * Drops big stars, runs the game until they are gone, and then reads the damage, ring bullets and
 * sun they leave behind. The constructor enters a level and starts play, and Fall covers the usual
 * drop for the player's side. Targets, a sky sun or a buff have to be in place before the drop,
 * and snapshots of health or sun are taken before it too. The reuse test also goes through the
 * board's star pool, where a fallen star is parked for a minimum time before it can be dropped
 * again.
 */
namespace Lawnguard.Tests.Boards.Items;

/// <summary>
/// The big stars on a day lawn: the arc they fall in, each kind's burst radius, rings of star bullets and the sun
/// form a standing sky sun gives the player's stars; the zombies' star from the right, hurting plants.
/// </summary>
public sealed class BigStarTests : IDisposable
{
    readonly GameWorld world = new GameWorld(8112).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public BigStarTests()
    {
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// Large enough that the strongest hit here, a doubled 3600, leaves a zombie alive and the
    /// damage can be read from its lost health.
    /// </summary>
    const int Health = 100000;

    /// <summary>
    /// Damage and source plant are set between the drop and the first frame, so they hold when the
    /// star lands. The returned star no longer exists in the game, but its fields can still be
    /// read.
    /// </summary>
    BigStar Fall(string path, int baseDamage = BigStar.Damage)
    {
        var star = BigStar.Drop(world.Board, false, path)!;
        star.baseDamage = baseDamage;
        star.fromType = PlantType.DoomStar;
        world.RunUntil(() => !star.Exists(), 5f, "the star's fall");
        return star;
    }

    /// <summary>
    /// The ground height for a star: half a unit above the box of row 2, the middle row.
    /// </summary>
    static float Landing => Mouse.GetBoxYFromRow(2) + 0.5f;

    /// <summary>Where a player's star lands: where its arc crosses the middle row's height.</summary>
    static float LandX => BigStar.PlayerStart.X + 7f * MathF.Sqrt(2f * (BigStar.PlayerStart.Y - Landing) / 9.8f);

    /// <summary>How far right of the landing the three zombies of the reach cases stand.</summary>
    static readonly float[] s_offsets = { 2f, 6f, 9f };

    /// <summary>
    /// A reach of 6 means that the zombies at 2 and 6 are struck and the one at 9 is not. The sky
    /// sun doubles the ring damage of the super star from 60 to 120.
    /// </summary>
    public static TheoryData<string, bool, float, BulletType, int, int> Kinds => new()
    {
        // template, sky sun, the farthest of three zombies (2, 6 and 9 units right of the landing) struck, ring
        // bullet, its damage, sun dropped
        { BigStar.TemplatePath, false, 2f, BulletType.Bullet_star, 20, 0 },
        { BigStar.DoomStarPath, false, 2f, BulletType.Bullet_seaStar, 20, 0 },
        { "Items/BigSuperStar", false, 6f, BulletType.Bullet_superStar, 60, 0 },
        { "Items/BigSuperStar", true, 6f, BulletType.Bullet_superStar, 120, 10 },
        { "Items/BigUltimateStar", false, 9f, BulletType.Bullet_ultimateStar, 100, 0 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_players_star_strikes_its_kinds_reach_and_throws_180_ring_stars(string path, bool sky, float reach,
        BulletType ring, int ringDamage, int sun)
    {
        if (sky)
        {
            // The sun must stand before the star is dropped for the star to take its sun form.
            // Disabled, it still counts as standing while its own behaviour stays out of the test.
            var solar = Solar.Place(world.Board, world.Board.transform)!;
            solar.enabled = false;
        }
        // The zombies stand right of where it lands.
        var zombies = s_offsets.Select(dx => world.Tough(2, LandX + dx, Health)).ToList();
        // Sun already on the lawn is remembered, so only what the star drops is counted at the
        // end.
        var suns = new HashSet<CoinSun>(world.Suns);

        var star = Fall(path);

        Assert.Equal(sky, star.sun);
        // The sun form doubles the hit as well, from 1800 to 3600.
        int hit = sky ? 2 * BigStar.Damage : BigStar.Damage;
        for (int i = 0; i < s_offsets.Length; i++)
        {
            bool inReach = s_offsets[i] <= reach;
            Assert.Equal(inReach ? Health - hit : Health, zombies[i].theHealth);
        }
        var stars = world.BulletsOf(ring);
        Assert.Equal(180, stars.Count);
        Assert.All(stars, s => Assert.Equal(ringDamage, s.Damage));
        // Fall marked the star with DoomStar whatever its template, so this shows that the ring
        // bullets take over the star's source plant.
        Assert.All(stars, s => Assert.Equal(PlantType.DoomStar, s.fromType));
        Assert.Equal(sun, world.NewSuns(suns).Count);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Every_star_lands_at_the_middle_rows_height_and_the_solar_star_strikes_the_whole_lawn_dropping_50_sun()
    {
        var near = world.Tough(2, 0f, Health);
        var far = world.Tough(0, 8.5f, Health);
        var charmed = world.Tough(4, 8.5f, Health);
        charmed.isMindControlled = true;
        var suns = new HashSet<CoinSun>(world.Suns);
        // The star vanishes when it lands, so its height is sampled in each frame of the fall and
        // the lowest value kept.
        float lowest = float.MaxValue;
        var star = BigStar.Drop(world.Board, false, "Items/SolarStar")!;
        world.RunUntil(() =>
        {
            if (star.Exists())
            {
                lowest = MathF.Min(lowest, star.transform.position.Y);
            }
            return !star.Exists();
        }, 5f, "the solar star's fall");

        Assert.Equal(Landing, star.minY, 3);
        // The last sample may come from the frame before the landing, hence up to 0.3 above the
        // ground, but it must not be below it.
        Assert.InRange(lowest, Landing, Landing + 0.3f);
        Assert.Equal(Health - BigStar.Damage, near.theHealth);
        Assert.Equal(Health - BigStar.Damage, far.theHealth);
        // The charmed zombie stands as far right as the struck one in row 0, so its side is what
        // spares it.
        Assert.Equal(Health, charmed.theHealth);
        Assert.Equal(BigStar.SolarSunDrops, world.NewSuns(suns).Count);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_zombies_star_comes_from_the_right_and_strikes_the_plants_within_five_for_1800()
    {
        var near = world.Plant(PlantType.WallNut, 7, 2);
        var far = world.Plant(PlantType.WallNut, 0, 2);
        int health = near.thePlantHealth;
        var star = BigStar.Drop(world.Board, forZombies: true)!;
        world.Step();
        // One frame of falling has already passed, so the height is compared only after rounding
        // to whole units.
        Assert.Equal(BigStar.ZombieStart.Y, star.transform.position.Y, 0);
        Assert.True(star.speedX < 0f, "the zombies' star flies left");

        world.RunUntil(() => !star.Exists(), 5f, "the star's fall");
        Assert.Equal(health - BigStar.Damage, near.thePlantHealth);
        // Column 0 lies outside the radius of five around a landing on the right side of the lawn.
        Assert.Equal(health, far.thePlantHealth);
        var stars = world.BulletsOf(BulletType.Bullet_star);
        Assert.Equal(180, stars.Count);
        Assert.All(stars, s => Assert.True(s.fromEnermy, "a zombies' ring star on the player's side"));
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The first lives differ from the plain player's star dropped later, as the zombies' star or
    /// as a sun star, so that leftover state would show. The ultimate star differs only in the
    /// fields the test changes by hand.
    /// </summary>
    public static TheoryData<string, bool, bool> FirstLives => new()
    {
        // template, its first life the zombies' star, its first life under a sky sun
        { BigStar.TemplatePath, true, false },
        { "Items/BigSuperStar", false, true },
        { "Items/BigUltimateStar", false, false },
        { BigStar.DoomStarPath, true, false },
    };

    [Theory]
    [MemberData(nameof(FirstLives))]
    public void A_fallen_star_comes_back_for_a_later_drop_in_every_field_a_new_one(string path, bool zombies, bool sky)
    {
        var pool = world.Board.boardSky.StarReuse(true);
        // Shortens the time a star stays parked, so the waits below need only 1.5 seconds.
        pool.minParkedSeconds = 1f;
        var template = Resources.Load<ObjectTemplate>(path)!;
        var solar = sky ? Solar.Place(world.Board, world.Board.transform) : null;
        if (solar != null)
        {
            solar.enabled = false;
        }
        var plant = world.Plant(PlantType.WallNut, 1, 2);
        // One unit right of the landing is within the smallest reach tested, so the star of each
        // template strikes this zombie.
        var zombie = world.Tough(2, LandX + 1f, Health);
        var first = BigStar.Drop(world.Board, zombies, path)!;
        // Damage, source and skin are set to unusual values that a reused star must not carry
        // over.
        first.baseDamage = 3 * BigStar.Damage;
        first.fromType = PlantType.DoomStar;
        first.skinType = 1;
        var firstObject = first.gameObject;
        world.RunUntil(() => !first.Exists(), 5f, "the first star's fall");
        Assert.Equal(sky, first.sun);
        if (solar != null)
        {
            // With the sun left standing, the later stars would take the sun form and could not be
            // compared with a plain one.
            EngineObject.Destroy(solar.gameObject);
        }
        world.Run(pool.minParkedSeconds + 0.5f);
        // Null means that the pool has no reason to refuse the template; together with the count
        // of one it shows that the first star really was parked.
        Assert.Null(pool.RefusalOf(template));
        Assert.Equal(1, pool.ParkedCount(template));

        var reused = BigStar.Drop(world.Board, false, path)!;
        Assert.Same(firstObject, reused.gameObject);
        // The dump is taken before a frame runs, so both stars are compared exactly as they are
        // handed out.
        var reusedDump = TreeDump.Of(reused.gameObject);
        EngineObject.DestroyImmediate(reused.gameObject);
        // No time has passed since the reused star was destroyed, so it is not yet ready for reuse
        // and a new one has to be built.
        var fresh = BigStar.Drop(world.Board, false, path)!;
        Assert.NotSame(firstObject, fresh.gameObject);
        TreeDump.AssertSame(TreeDump.Of(fresh.gameObject), reusedDump);
        EngineObject.DestroyImmediate(fresh.gameObject);

        // Set down again, it falls and strikes as a new star does.
        world.Run(pool.minParkedSeconds + 0.5f);
        // Read again here because the first star may already have hurt the zombie.
        int health = zombie.theHealth;
        var again = BigStar.Drop(world.Board, false, path)!;
        // Both destroyed stars have been parked long enough by now, so either may be the one that
        // returns.
        Assert.True(again.gameObject == firstObject || again.gameObject == fresh.gameObject, "a parked star set down");
        world.RunUntil(() => !again.Exists(), 5f, "the reused star's fall");
        // A plain 1800 is expected; the tripled damage of the first life would show as 5400.
        Assert.Equal(health - BigStar.Damage, zombie.theHealth);
        Assert.False(again.zombie || again.sun, "the last life's side or sun kept");
        Assert.True(plant.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Only_the_doom_star_has_a_star_of_its_own_to_set()
    {
        Assert.NotNull(BigStar.SetStar(Board.Instance, BigStar.BigStarType.DoomStar));
        // Single fails on none as well as on several, so exactly one star must hang under the
        // board.
        Assert.Equal(BigStar.BigStarType.DoomStar, world.Board.GetComponentsInChildren<BigStar>().Single().type);
        Assert.Null(BigStar.SetStar(Board.Instance, BigStar.BigStarType.SuperStar));
    }

    [Fact]
    public void Under_the_star_shift_buff_each_top_tier_starfruit_or_blover_adds_300_to_a_players_star()
    {
        // The buff has to be held before the star falls for the plants to add to its damage.
        TravelMgr.Instance.GetNormalBuff(AdvBuff.斗转星移);
        foreach (var (column, kind) in new[] { (0, PlantType.UltimateStar), (1, PlantType.UltimateStar), (2, PlantType.UltimateBlover) })
        {
            // Standing still: only their count matters here.
            world.Plant(kind, column, 0).enabled = false;
        }
        var zombie = world.Tough(2, LandX + 1f, Health);

        Fall(BigStar.TemplatePath);

        // Two ultimate stars and one ultimate blover count alike: 1800 + 3 × 300 = 2700.
        Assert.Equal(Health - (BigStar.Damage + 3 * 300), zombie.theHealth);
        Assert.Empty(world.Log.Errors);
    }
}
