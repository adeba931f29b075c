/*
 * Tests the starfruits, from the plain five-way volley to the special kinds with their own
 * triggers and prices. Plants are mostly made as a player makes them, and their stars are found
 * through StarsOf, which picks bullets by fromType, so stars from another kind do not count. Most
 * tests place a zombie at a chosen angle or distance, run until the effect shows and check its
 * numbers. Others act directly, with a click, a shovel or a call to SetBullet. World rows rise
 * toward row 0, which the placement of targets above the plant relies on.
 */
namespace Lawnguard.Tests.Plants.Attack.Stars;

using Plant = Lawnguard.Plant;

/// <summary>
/// The starfruits on a day lawn, made as a player makes them: the five-way volley and its five-ray search, the
/// abyss sword starfruit's one-per-board rule, the ultimate starfruit's star damage, the sun starfruit's price and
/// the jalapeno starfruit's burst at any death.
/// </summary>
public sealed class StarFruitTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2323).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public StarFruitTests()
    {
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
        world.Board.SetSun(9000);
    }

    /// <summary>
    /// The result is a copy of the moment, so it has to be asked for again after the world has
    /// moved on.
    /// </summary>
    List<Bullet> StarsOf(PlantType kind) => [.. world.Bullets.Where(b => b.fromType == kind)];

    [Fact]
    public void A_volley_fires_four_free_stars_and_one_back_along_the_row_at_a_zombie_on_the_up_forward_ray()
    {
        var star = Assert.IsType<StarFruit>(world.MakeAsPlayer(PlantType.StarFruit, 2, 2));
        // Two rows up and about twice as far ahead as it is high: on the rising diagonal.
        float rise = WorldRowY(0) - WorldRowY(2);
        var target = world.ZombieAt(star, 0, 2f * rise);
        target.SetFullHealth(100000);

        world.RunUntil(() => StarsOf(PlantType.StarFruit).Count >= 5, 6f, "a volley");
        var stars = StarsOf(PlantType.StarFruit);
        // The wait accepts five or more, so this exact count is what catches a volley with too
        // many stars.
        Assert.Equal(5, stars.Count);
        Assert.Equal(4, stars.Count(s => s.moveWay == BulletMoveWay.Free));
        Assert.Single(stars, s => s.moveWay == BulletMoveWay.Left);
        Assert.All(stars, s => Assert.Equal(BulletType.Bullet_star, s.theBulletType));
        Assert.All(stars, s => Assert.Equal(star.attackDamage, s.Damage));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zombie_behind_in_another_row_is_no_target_but_one_straight_above_is()
    {
        var star = world.MakeAsPlayer(PlantType.StarFruit, 4, 2);
        var behind = world.ZombieAt(star, 1, -3f);
        // A walking zombie could cross one of the star's rays during the four seconds, so it is
        // held in place.
        behind.theOriginSpeed = 0f;
        world.Run(4f);
        Assert.Empty(StarsOf(PlantType.StarFruit));

        // Same column, two rows up: with the idle zombie still behind, this one must be what
        // starts the volley.
        world.ZombieAt(star, 0, 0f);
        world.RunUntil(() => StarsOf(PlantType.StarFruit).Count > 0, 6f, "a volley at the zombie above");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_cactus_starfruit_stays_idle_with_only_walkers_on_the_lawn()
    {
        var star = world.MakeAsPlayer(PlantType.CacstusStar, 1, 2);
        // An idle plant of any class would pass the rest of the test, so the class is checked
        // first.
        Assert.IsType<CactusStar>(star);
        world.ZombieAt(star, 2, 4f);
        world.Run(5f);
        Assert.Empty(StarsOf(PlantType.CacstusStar));
    }

    [Fact]
    public void A_second_abyss_sword_starfruit_ends_the_first_with_its_message()
    {
        // This level's lesson holds the message box; its message is over before the plants come.
        InGameText.OnScreen.TimeOver();
        var first = world.Plant(PlantType.AbyssSwordStar, 1, 1);
        Assert.IsType<AbyssSwordStar>(first);
        world.Step();
        var second = world.Plant(PlantType.AbyssSwordStar, 3, 3);
        world.Step(2);
        // The older plant may be caught while dying or already be gone; both count as ended.
        Assert.True(first.dying || !first.Exists(), "the first abyss sword starfruit still stands");
        Assert.Same(second, AbyssSwordStar.Instance);
        Assert.Equal(AbyssSwordStar.OnlyOneText, InGameText.OnScreen.textMesh?.text);
    }

    [Fact]
    public void An_ultimate_stars_shot_tracks_the_air_projectiles_near_it_and_the_same_star_shot_again_only_those_then()
    {
        var plant = Assert.IsType<UltimateStar>(world.MakeAsPlayer(PlantType.UltimateStar, 2, 2));
        world.Step();
        // The bomb needs the AirProjectile layer and a collider to be found near the plant.
        var bomb = new GameObject("Bomb") { layer = LayerMask.NameToLayer("AirProjectile") };
        var foot = plant.FootPoint;
        bomb.transform.position = new Vector3(foot.X + 1f, foot.Y + 2f, 0f);
        var circle = bomb.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = 0.3f;
        var weapon = bomb.AddComponent<SpiderWeapon>();
        // Disabled so that its own per-frame behaviour does not run, while the component is still
        // there to be targeted.
        weapon.enabled = false;
        world.Step();

        var first = plant.SetBullet(plant.transform, BulletMoveWay.Track)!;
        // The targets are gathered when the star is made: the list is already right with no step
        // in between.
        Assert.Equal(new AirProjectile[] { weapon }, first.targetProjectiles!);
        first.Die();
        EngineObject.Destroy(bomb);
        world.Step(2);

        var second = plant.SetBullet(plant.transform, BulletMoveWay.Track)!;
        // The dead star is handed out again as the same object. Its target list must have been
        // rebuilt for the new shot, so it is empty now that the bomb is gone, and not left holding
        // the old weapon.
        Assert.Same(first, second);
        Assert.NotNull(second.targetProjectiles);
        Assert.Empty(second.targetProjectiles!);
    }

    /// <summary>
    /// Without light or links the damage stays at 100. Light 2 and 4 links raise it to 168, while
    /// 400 links would go far beyond and are stopped at 1000, ten times the base.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 4, 168)]
    [InlineData(100, 2, 400, 1000)]
    [InlineData(100, 0, 0, 100)]
    public void The_ultimate_star_grows_with_light_and_links_under_its_cap(int damage, int light, int links, int expected)
    {
        var star = Assert.IsType<UltimateStar>(world.MakeAsPlayer(PlantType.UltimateStar, 2, 2));
        // Fixing the base damage keeps the expected numbers independent of the plant's own stats.
        star.attackDamage = damage;
        world.Board.gridSystem.GetGrid(2, 2).lightLevel = light;
        world.Tough(2, 8f);
        star.magnetCount = links;
        world.RunUntil(() => StarsOf(PlantType.UltimateStar).Count > 0, 4f, "a volley");
        Assert.All(StarsOf(PlantType.UltimateStar), s => Assert.Equal(expected, s.Damage));
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The price is 25 but the plant needs more than that: at exactly 25 the click does nothing,
    /// and at 26 it pays and leaves 1.
    /// </summary>
    [Fact]
    public void A_sun_starfruit_ignores_a_click_at_25_sun_and_fires_paying_25_at_26()
    {
        var star = Assert.IsType<SunStar>(world.MakeAsPlayer(PlantType.SunStar, 2, 2));
        // The player's click on the plant is the command.
        void Click() => world.ClickAt(star.transform.position + new Vector3(0f, 0.4f, 0f));
        world.Board.SetSun(25);
        Click();
        world.Run(1.5f);
        Assert.Equal(25, world.Board.boardPurse.theSun);
        Assert.Empty(StarsOf(PlantType.SunStar));

        world.Board.SetSun(26);
        Click();
        // Checked with no step after the click, so the price is taken at the click and not when
        // the stars fly. The second click must take nothing more.
        Assert.Equal(1, world.Board.boardPurse.theSun);
        Click();
        Assert.Equal(1, world.Board.boardPurse.theSun);
        world.RunUntil(() => StarsOf(PlantType.SunStar).Count == 5, 3f, "the paid volley");
        world.RunUntil(() => star.theStatus == PlantStatus.Defalut, 3f, "the star at rest again");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_shovelled_jalapeno_starfruit_still_burns_its_row_and_scatters_fire_stars()
    {
        var star = Assert.IsType<JalaStar>(world.MakeAsPlayer(PlantType.JalaStar, 1, 2));
        var inRow = world.Tough(2, 7f, 5000);
        int health = inRow.theHealth;
        // The burst belongs to death itself, so even removal by the shovel has to set it off.
        star.Die(Plant.DieReason.ByShovel);
        world.Step();
        Assert.True(inRow.theHealth < health, "the fire line passed the zombie by");
        Assert.Equal(25, world.BulletsOf(BulletType.Bullet_jalaStar).Count);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Only the height is wanted, and column 0 serves for any point of the row.
    /// </summary>
    static float WorldRowY(int row) => GameWorld.CellPoint(0, row).Y;

    [Fact]
    public void A_sword_starfruit_sweeps_a_near_zombie_for_thirty_two_hundredths_of_its_damage_and_fires_no_stars()
    {
        var star = Assert.IsType<SwordStarfruit>(world.MakeAsPlayer(PlantType.SwordStar, 1, 2));
        var near = world.Tough(2, star.FootPoint.X + 1f);
        world.RunUntil(() => near.theHealth < 100000, 6f, "the sweep");
        // Whole-number arithmetic, so the order matters: with a damage of 20, 20 * 30 / 200 gives
        // 3, whereas 30 / 200 worked out first would give 0. The wait stops at the first loss, so
        // one hit is measured.
        Assert.Equal(100000 - star.attackDamage * 30 / 200, near.theHealth);
        Assert.Empty(StarsOf(PlantType.SwordStar));
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Light 3 is just below the threshold and light 4 just on it; the skill is ready in both
    /// cases, so light alone decides.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_super_starfruit_in_light_four_calls_the_boards_star_skill_when_it_is_ready(int light, bool calls)
    {
        var star = Assert.IsType<SuperStarfruit>(world.MakeAsPlayer(PlantType.SuperStar, 2, 2));
        world.Board.gridSystem.GetGrid(2, 2).lightLevel = light;
        world.Board.ActiveStarIn(0f);
        world.Run(1.5f);

        Assert.Equal(light, star.currentLightLevel);
        var meteorites = world.Board.GetComponentsInChildren<BigStar>().Where(b => b.type == BigStar.BigStarType.SuperStar).ToList();
        Assert.Equal(calls ? 1 : 0, meteorites.Count);
        // Calling the skill starts its countdown again, which also explains why 1.5 seconds bring
        // one meteorite and no more. When it was not called, the countdown stays at zero.
        Assert.Equal(calls, world.Board.boardSky.bigStarActiveCountDown > 0f);
        Assert.Empty(world.Log.Errors);
    }
}
