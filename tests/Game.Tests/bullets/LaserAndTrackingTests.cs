/*
 * Checks the beams fired by LaserBullet and the shots that hurt through a contact helper. Beam
 * tests set out zombies and lanterns, step the world once, fire, and read health straight after
 * the call, because a beam does its harm during the call and then only fades. Lanterns on the path
 * change what happens behind them: ice chills, doom blasts, and the three-way one fires further
 * beams. The shot tests instead need physics steps, since their harm comes from overlap at each
 * step. The level record is static and outlives a test, so the test that writes it also resets it.
 */
namespace Lawnguard.Tests.Bullets;

using Plant = Lawnguard.Plant;

public sealed class LaserAndTrackingTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard(60606).DelayedActions();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Health = 270;

    /// <summary>
    /// Makes a bare shoot point; it has no parent, so the position given is its place in the world.
    /// </summary>
    static Transform Point(float x, float y)
    {
        var go = new GameObject("Shoot");
        go.transform.position = new Vector3(x, y, 0f);
        return go.transform;
    }

    /// <summary>
    /// Searched anew on each read, so a beam that has faded out and been removed is no longer
    /// counted.
    /// </summary>
    LaserBullet[] Beams => board.GetComponentsInChildren<LaserBullet>();

    /// <summary>
    /// The beam starts at -1 and is 6 long, so it ends at 5 and the zombie at 6 is out of reach.
    /// The other row, the charmed and the flying zombie all stand within its length and are spared
    /// by what they are, not by distance.
    /// </summary>
    [Fact]
    public void An_extra_beam_hits_every_valid_zombie_on_its_line_once_per_shot()
    {
        var first = world.StandingZombie(1f, lane: 2);
        var twoColliders = world.StandingZombie(3f, lane: 2);
        // A second collider on the same zombie gives the beam two things to hit; the loss must
        // still be 40, not 80.
        var second = twoColliders.gameObject.AddComponent<BoxCollider2D>();
        second.isTrigger = true;
        second.size = new Vector2(0.5f, 0.5f);
        second.offset = new Vector2(0f, 0.75f);
        var otherRow = world.StandingZombie(2f, lane: 2, row: 3);
        var charmed = world.StandingZombie(4f, lane: 2);
        charmed.SetMindControl(1);
        var flying = world.StandingZombie(4.5f, lane: 2);
        flying.theStatus = ZombieStatus.Flying;
        var beyond = world.StandingZombie(6f, lane: 2);
        world.Step();

        LaserBullet.FireExtraLaserFromTransform(Point(-1f, GameWorld.FlightY(2)), 2, PlantType.Plantern, 6f, 40, board, 2);

        Assert.Equal((Health - 40, Health - 40), (first.theHealth, twoColliders.theHealth));
        Assert.Equal((Health, Health, Health, Health),
            (otherRow.theHealth, charmed.theHealth, flying.theHealth, beyond.theHealth));
        var beam = Assert.Single(Beams);
        Assert.Equal("particle2", beam.GetComponent<SortingGroup>()!.sortingLayerName);
        Assert.Equal(new Vector3(5f, GameWorld.FlightY(2), 0f), beam.lineRenderer!.GetPosition(1));

        // The beam is half transparent after 0.15 seconds, to one decimal, and gone by 0.35.
        // Health is read again at the end to show that the fading beam deals no further damage.
        world.Run(0.15f);
        Assert.Equal(0.5f, beam.lineRenderer.colorGradient.Evaluate(0.5f).a, 1);
        world.Run(0.2f);
        Assert.Empty(Beams);
        Assert.Equal((Health - 40, Health - 40), (first.theHealth, twoColliders.theHealth));
    }

    [Fact]
    public void A_beam_through_an_ice_lantern_chills_only_the_zombies_behind_it_and_turns_blue_there()
    {
        float y = GameWorld.FlightY(2);
        var before = world.StandingZombie(Mouse.GetBoxXFromColumn(2), lane: 2);
        var lantern = world.Plant<IcePlantern>(PlantType.IcePlantern, 3, 2);
        var behind = new[] { world.StandingZombie(Mouse.GetBoxXFromColumn(5), lane: 2), world.StandingZombie(Mouse.GetBoxXFromColumn(7), lane: 2) };
        world.Step();
        var from = new Vector2(Mouse.GetBoxXFromColumn(1), y);
        int shots = 0;

        // The direction is given with length 2 on purpose: the beam must still be 9 long, which
        // the colour check below relies on. The callback has run once by the time the call
        // returns.
        var beam = LaserBullet.SetLaser(board, 2, from, new Vector2(2f, 0f), 9f, PlantType.Plantern, 0.3f, () => shots++);

        Assert.Equal(1, shots);
        Assert.False(before.HasBuff(EffectType.Cold));
        Assert.All(behind, z => Assert.True(z.HasBuff(EffectType.Cold)));
        // Share of the beam's length at which it meets the lantern, whose near edge lies 0.4
        // before its centre. The colour is sampled 0.1 to either side, so the exact width of the
        // change does not matter.
        float r = (lantern.transform.position.X - 0.4f - from.X) / 9f;
        var line = beam.lineRenderer!;
        Assert.Equal(Color.white, line.colorGradient.Evaluate(r - 0.1f));
        Assert.Equal(new Color(0f, 0f, 1f), line.colorGradient.Evaluate(r + 0.1f));
        Assert.Equal(new Color(0f, 0f, 1f), line.colorGradient.Evaluate(1f));
    }

    /// <summary>
    /// An ordinary plant at column 2 never stops the search. With a special lantern at column 4 the
    /// search ends there, although a peashooter stands behind it at column 6; without one it runs
    /// on to the last plant, the peashooter.
    /// </summary>
    [Theory]
    [InlineData("plain", LaserBullet.HitType.Normal)]
    [InlineData("ice", LaserBullet.HitType.Ice)]
    [InlineData("doom", LaserBullet.HitType.Doom)]
    [InlineData("three", LaserBullet.HitType.Three)]
    public void The_path_search_stops_at_the_first_special_lantern_of_the_row(string lantern, LaserBullet.HitType type)
    {
        world.Plant(PlantType.WallNut, 2, 2);
        Plant last = lantern switch
        {
            "ice" => world.Plant<IcePlantern>(PlantType.IcePlantern, 4, 2),
            "doom" => world.Plant<DoomPlantern>(PlantType.DoomPlantern, 4, 2),
            "three" => world.Plant<ThreePlantern>(PlantType.ThreePlantern, 4, 2),
            _ => world.Plant(PlantType.WallNut, 4, 2),
        };
        if (type == LaserBullet.HitType.Normal)
        {
            // With no special lantern the expected end moves to this farther plant.
            last = world.Plant(PlantType.Peashooter, 6, 2);
        }
        else
        {
            world.Plant(PlantType.Peashooter, 6, 2);
        }
        world.Step();

        var result = LaserBullet.DetectPlantsOnLaserPath(new Vector2(Mouse.GetBoxXFromColumn(0), GameWorld.FlightY(2)),
            new Vector2(1f, 0f), 12f, 2);

        Assert.Equal(type, result.hitType);
        Assert.Equal(last.transform.position.X - 0.4f, result.hitPoint.X, 3);
        // The plant itself is handed back only for the three-way lantern; the other types leave it
        // null.
        Assert.Equal(type == LaserBullet.HitType.Three ? last : null, result.threePlanternPlant);
    }

    /// <summary>
    /// Each zombie behind the lantern loses exactly one DoomDamage, so the blasts at columns 5 and
    /// 8 do not add up on either of them. The blast at column 5 also reaches the neighbouring lane.
    /// </summary>
    [Fact]
    public void A_beam_through_a_doom_lantern_sets_off_a_small_blast_at_each_zombie_behind_it()
    {
        world.Plant<DoomPlantern>(PlantType.DoomPlantern, 3, 2);
        var behind = new[] { world.StandingZombie(Mouse.GetBoxXFromColumn(5), lane: 2), world.StandingZombie(Mouse.GetBoxXFromColumn(8), lane: 2) };
        var nextRow = world.StandingZombie(Mouse.GetBoxXFromColumn(5), lane: 1);
        // Counted two rows away while it still stands in the beam's lane.
        var twoRowsAway = world.StandingZombie(Mouse.GetBoxXFromColumn(5) + 0.3f, lane: 2, row: 0);
        world.Step();

        LaserBullet.SetLaser(board, 2, new Vector2(Mouse.GetBoxXFromColumn(1), GameWorld.FlightY(2)), Vector2.UnitX, 12f,
            PlantType.Plantern, 0.3f, null);

        Assert.All(behind, z => Assert.Equal(Health - LaserBullet.DoomDamage, z.theHealth));
        Assert.Equal(Health - LaserBullet.DoomDamage, nextRow.theHealth);
        Assert.Equal(Health, twoRowsAway.theHealth);
    }

    [Fact]
    public void A_beam_through_a_three_way_lantern_fires_two_beams_from_its_shoot_points()
    {
        var lantern = world.Plant<ThreePlantern>(PlantType.ThreePlantern, 3, 2);
        lantern.attackDamage = 30;
        // Both points are set by hand, one at flight height and one half a unit above, low enough
        // for both beams to cross the same zombie.
        lantern.shoot = Point(Mouse.GetBoxXFromColumn(3), GameWorld.FlightY(2));
        lantern.shoot2 = Point(Mouse.GetBoxXFromColumn(3), GameWorld.FlightY(2) + 0.5f);
        var zombie = world.StandingZombie(Mouse.GetBoxXFromColumn(6), lane: 2);
        world.Step();

        LaserBullet.SetLaser(board, 2, new Vector2(Mouse.GetBoxXFromColumn(1), GameWorld.FlightY(2)), Vector2.UnitX, 12f,
            PlantType.Plantern, 0.3f, null);

        // Both extra beams cross the zombie's body: 30 twice.
        Assert.Equal(Health - 60, zombie.theHealth);
        // The beam that met the lantern and the two it set off.
        Assert.Equal(3, Beams.Length);
    }

    /// <summary>
    /// A fiftieth of body and cone together, 370 / 50 = 7.4, is taken as 7; the body alone would
    /// give 5. Both the level type and the Second result are needed, so changing either one gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(LevelType.StarAdvanture, MissionResult.Second, 7)]
    [InlineData(LevelType.StarAdvanture, MissionResult.First, 0)]
    [InlineData(LevelType.Advanture, MissionResult.Second, 0)]
    public void Once_the_special_level_is_won_every_beam_takes_a_fiftieth_of_body_and_worn_armour(LevelType level,
        MissionResult result, int damage)
    {
        // The zombie search starts at the last plant the beam passes.
        world.Plant(PlantType.WallNut, 4, 2);
        var zombie = world.StandingZombie(2f, lane: 2);
        zombie.theFirstArmor = new GameObject("Cone");
        zombie.theFirstArmorType = Zombie.FirstArmorType.Cone;
        // Gives the cone 100, which makes body and armour 370 together.
        zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = 370 - Health;
        world.Step();
        GameWorld.LevelIs(level);
        var won = (AdvantureLevel)39;
        AdvantureConfig.data.MissonComplete(won, result);
        try
        {
            // With no callback and no lantern on the path, the fiftieth is the only harm this beam
            // can do.
            LaserBullet.SetLaser(board, 2, new Vector2(0f, GameWorld.FlightY(2)), Vector2.UnitX, 5f, PlantType.Plantern, 0.3f, null);
        }
        finally
        {
            // Puts empty progress back even if the beam throws, so that the recorded win does not
            // add damage to beams in later tests.
            AdvantureConfig.LoadData(new AdvantureData());
        }

        Assert.Equal(370 - damage, zombie.CurrentFirstHealth);
    }

    /// <summary>
    /// Five steps at 10 take 50 from both zombies, and the shot is not used up by its hits. The
    /// flying zombie and the one counted in row 1 stand just as close, so only their state and row
    /// keep them unhurt.
    /// </summary>
    [Fact]
    public void A_pirouetting_shot_hurts_every_zombie_of_its_row_it_overlaps_every_physics_step()
    {
        var zombies = new[] { world.StandingZombie(0f, lane: 2), world.StandingZombie(0.2f, lane: 2) };
        var flying = world.StandingZombie(-0.1f, lane: 2);
        flying.theStatus = ZombieStatus.Flying;
        var otherRow = world.StandingZombie(0.1f, lane: 2, row: 1);
        var bullet = world.Shoot(0f, 2, BulletMoveWay.Pirouette, damage: 10);

        world.Step(5);

        Assert.All(zombies, z => Assert.Equal(Health - 50, z.theHealth));
        Assert.Equal((Health, Health), (flying.theHealth, otherRow.theHealth));
        Assert.False(bullet.dying);
    }

    /// <summary>
    /// Both projectiles lie on the same spot as the star, so the list alone decides which is hit:
    /// 100 - 20 = 80 for the listed one. The list has to be set before the step, when contacts are
    /// worked out.
    /// </summary>
    [Fact]
    public void A_homing_star_shoots_down_a_listed_air_projectile_and_ignores_others()
    {
        AirProjectile Projectile(string name)
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(0f, GameWorld.FlightY(2), 0f);
            var circle = go.AddComponent<CircleCollider2D>();
            circle.isTrigger = true;
            circle.radius = 0.2f;
            var projectile = go.AddComponent<AirProjectile>();
            projectile.theHealth = 100;
            return projectile;
        }
        var unlisted = Projectile("Unlisted");
        var listed = Projectile("Listed");
        var star = world.Shoot(0f, 2, BulletMoveWay.Track, BulletType.Bullet_star, damage: 20);
        star.targetProjectiles = new List<AirProjectile> { listed };

        world.Step();

        Assert.Equal((100, 80), (unlisted.theHealth, listed.theHealth));
        Assert.True(star.dying);
    }

    [Theory]
    [InlineData(BulletMoveWay.Track, true)]
    [InlineData(BulletMoveWay.Convolute, true)]
    [InlineData(BulletMoveWay.Track_air_singleRow, true)]
    [InlineData(BulletMoveWay.Pirouette, true)]
    [InlineData(BulletMoveWay.Free, false)]
    public void Only_the_tracking_ways_carry_a_contact_helper(BulletMoveWay way, bool helped)
    {
        var bullet = world.Shoot(0f, 2, way);
        Assert.Equal(helped, bullet.hitHelper != null);
        var strategy = bullet.bulletMovement;
        // Writing the same way again must not build a new strategy, or whatever the current one
        // has stored for the flight would be lost.
        bullet.MoveWay = way;
        Assert.Same(strategy, bullet.bulletMovement);

        bullet.MoveWay = BulletMoveWay.MoveRight;
        world.Step();

        Assert.Null(bullet.hitHelper);
        // A helper kept for the next tracking flight stays switched off, so that it never hits.
        Assert.False(bullet.GetComponent<BulletHelper>() is { enabled: true });
        Assert.IsType<MoveWay_right>(bullet.bulletMovement);
    }
}
