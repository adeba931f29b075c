/*
 * Plays zombies that act from a distance: shooters, catapults, airships, bungees and the
 * projectile zombie. A test sets up plants at known cells, waits for the shot, bomb or grab to
 * show in some state such as a ball count or existBomb, then compares plant health with an exact
 * loss. Plants or zombies beside the target are there to show that they are spared. Where the log
 * is checked, it must hold no errors.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Shooters, catapults, airships and bungees on a real board, frame by frame.</summary>
public sealed class ThrowerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The share is rounded down before the factor is applied: 101 * 2 / 5 is 40, and times 1, 2, 4
    /// and 15 gives 40, 80, 160 and 600. Rounding last would give 606 for the super cherry.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.PeaShooterZombie, BulletType.Bullet_pea, 40)]
    [InlineData(ZombieType.CherryShooterZombie, BulletType.Bullet_cherry, 80)]
    [InlineData(ZombieType.IronPeaZombie, BulletType.Bullet_ironPea, 160)]
    [InlineData(ZombieType.SuperCherryShooterZombie, BulletType.Bullet_superCherry, 600)]
    public void Shooters_of_attack_101_fire_their_bullet_at_two_fifths_times_their_factor(ZombieType kind, BulletType shot, int damage)
    {
        var shooter = world.Zombie(2, X(8), kind: kind);
        // Set before the first frame, so the first shot already uses it.
        shooter.theAttackDamage = 101;

        world.RunUntil(() => world.BulletsOf(shot).Count > 0, 8f, "a shot");

        var bullet = world.BulletsOf(shot)[0];
        Assert.Equal(damage, bullet.Damage);
        Assert.True(bullet.fromEnermy);
        Assert.Equal(BulletMoveWay.Left, bullet.MoveWay);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zombies_cherry_shot_hurts_the_plant_it_reaches()
    {
        // Seven columns lie between the two, so within the 6 seconds the loss has to come from a
        // shot and not from a bite.
        var nut = world.Plant(PlantType.WallNut, 1, 1);
        world.Zombie(1, X(8), kind: ZombieType.CherryShooterZombie);

        world.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 6f, "the cherry shot lands");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_catapult_with_plants_at_minus_3_and_1_lobs_at_the_one_at_minus_3()
    {
        var far = world.Plant(PlantType.WallNut, 0, 2);
        var near = world.Plant(PlantType.WallNut, 4, 2);
        // Shifting by goal minus present x lands exactly on the goal: from -4.5 the shift is 1.5,
        // which ends at -3.
        far.transform.Translate(-3f - far.transform.position.X, 0f, 0f);
        near.transform.Translate(1f - near.transform.position.X, 0f, 0f);
        var catapult = (CatapultZombie)world.Zombie(2, X(7), kind: ZombieType.CatapultZombie);

        // A catapult starts with 25 balls, so any count below that marks the first lob.
        world.RunUntil(() => catapult.basketballNum < 25, 20f, "the first lob");
        Assert.True(catapult.shooting);

        world.RunUntil(() => far.thePlantHealth < far.thePlantMaxHealth, 4f, "the ball lands on the rearmost plant");
        // An exact loss of 60 means that one ball has landed, and the nearer nut must have lost
        // nothing to it.
        Assert.Equal(far.thePlantMaxHealth - 60, far.thePlantHealth);
        Assert.Equal(near.thePlantMaxHealth, near.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_catapult_never_aims_at_a_caltrop_or_a_plant_behind_it()
    {
        world.Plant(PlantType.Caltrop, 1, 3);
        // Column 9 is to the right of the catapult at column 7, so this nut is behind it, while
        // the caltrop is ahead but must be passed over.
        world.Plant(PlantType.WallNut, 9, 3);
        var catapult = (CatapultZombie)world.Zombie(3, X(7), kind: ZombieType.CatapultZombie);

        world.Run(8f);
        // After 8 seconds both signs of a shot must be missing: the shooting flag and a ball gone
        // from the 25.
        Assert.False(catapult.shooting);
        Assert.Equal(25, catapult.basketballNum);
    }

    [Fact]
    public void A_kirov_bomb_bursts_for_500_a_second_after_it_is_made_on_the_plant_below_it()
    {
        var nut = world.Plant(PlantType.WallNut, 3, 1);
        // Same column, next row: this nut shows that the blast stays on the airship's row.
        var side = world.Plant(PlantType.WallNut, 3, 0);
        var airship = (KirovAirship)world.Zombie(1, X(3) + 0.1f, kind: ZombieType.KirovZombie);

        world.RunUntil(() => !airship.existBomb, 2f, "the airship throws");
        // The bomb object appears after existBomb turns false, so the fuse is timed from this
        // point and not from the throw.
        world.RunUntil(() => board.GetComponentsInChildren<KirovBomb>().Length > 0, 2f, "the bomb is made");
        float made = 0f;
        // The condition counts time itself, one frame for each poll, and so relies on being polled
        // once a frame. The tolerance of 0.05 takes up the odd frame at either end.
        world.RunUntil(() => { made += GameWorld.Frame; return nut.thePlantHealth < nut.thePlantMaxHealth; }, 2f, "the bomb bursts");

        Assert.Equal(KirovBomb.Fuse, made, 0.05f);
        Assert.Equal(nut.thePlantMaxHealth - 500, nut.thePlantHealth);
        Assert.Equal(side.thePlantMaxHealth, side.thePlantHealth);
        world.RunUntil(() => airship.existBomb, 3f, "the airship reloads");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_charmed_airships_bomb_hurts_the_enemy_zombie_of_its_row_and_spares_the_plant_beneath_and_the_next_row()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 1);
        var below = world.Tough(1, X(5) + 0.2f);
        // It stands at the nut: with no bite of its own, only the bomb could hurt the nut.
        below.theAttackDamage = 0;
        // Stands at the same x but on row 0, so its untouched health shows that the bomb does not
        // reach the next row.
        var beside = world.Tough(0, X(5) + 0.2f);
        var airship = world.Zombies.SetZombieWithMindControl(1, ZombieType.KirovZombie, X(5) - 0.6f);
        Assert.NotNull(airship);

        world.RunUntil(() => below.theHealth < 100000, 15f, "the bomb bursts on the zombie");

        Assert.Equal(100000 - 500, below.theHealth);
        Assert.Equal(100000, beside.theHealth);
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_airship_is_only_chilled_by_a_freeze_and_flies_on_over_an_empty_row_with_its_bomb()
    {
        var airship = (KirovAirship)world.Zombie(4, X(8), kind: ZombieType.KirovZombie);
        world.Step();
        float x = airship.FootPoint.X;

        airship.SetFreeze(3f, 1);
        // Five seconds outlast the 3-second freeze; the cold must still be there, and x must have
        // gone down in the meantime.
        world.Run(5f);

        Assert.False(airship.HasBuff(EffectType.Freeze));
        Assert.True(airship.HasBuff(EffectType.Cold));
        Assert.True(airship.FootPoint.X < x, "it keeps flying");
        // No plant stands on the board, so nothing may make it drop the bomb.
        Assert.True(airship.existBomb);
    }

    [Fact]
    public void A_hypnotised_bomber_drone_takes_no_damage()
    {
        var drone = world.Zombies.SetZombieWithMindControl(2, ZombieType.SuperBombThrower, X(4));
        // The spawner's result can be null, so it is checked before the drone is used.
        Assert.NotNull(drone);
        world.Step();
        int health = drone.theHealth;

        drone.TakeDamage(DmgType.Normal, 300, PlantType.Nothing, true);

        Assert.Equal(health, drone.theHealth);
    }

    [Fact]
    public void A_bungee_never_takes_the_last_sunflower_and_steals_the_other_plant()
    {
        var sun = world.Plant(PlantType.SunFlower, 2, 1);
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        var bungee = (BungiZombie)world.Zombie(0, X(9), kind: ZombieType.BungiZombie);
        world.Step();
        // It was made on row 0 at column 9; within one frame it has chosen the nut and taken over
        // that plant's row and column. The sunflower was the only other choice.
        Assert.Equal((5, 3), (bungee.targetColumn, bungee.theZombieRow));

        // The nut counts as taken once it hangs from the bungee as a child or is already gone.
        world.RunUntil(() => !nut.Exists() || nut.transform.parent == bungee.transform, 12f, "the bungee takes the nut");
        world.RunUntil(() => !bungee.Exists(), 6f, "the bungee rises away");
        Assert.True(sun.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_umbrella_diagonal_to_the_target_sends_the_bungee_back_empty_handed()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        // One column right and one row up from the nut at (5, 3), so it touches the target cell
        // only by a corner.
        world.Plant(PlantType.Umbrellaleaf, 6, 2);
        var bungee = (BungiZombie)world.Zombie(0, X(9), kind: ZombieType.BungiZombie);
        world.Step();
        // The umbrella is not stealable target of choice here: the nut is, or the umbrella itself.
        bungee.targetColumn = 5;
        bungee.theZombieRow = 3;
        bungee.target = new Vector2(nut.transform.position.X, nut.transform.position.Y);
        // Called after column, row and point all name the nut, so the bungee heads there whatever
        // it chose in its first frame.
        bungee.MoveToTarget();

        world.RunUntil(() => bungee.theStatus == ZombieStatus.Bungi_up, 8f, "the umbrella blocks");
        world.RunUntil(() => !bungee.Exists(), 6f, "the bungee leaves");
        // Going up is not enough, since a bungee also rises with its prey; the nut must still
        // stand with full health.
        Assert.True(nut.Exists());
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
    }

    [Fact]
    public void A_projectile_zombie_hit_for_900_flies_on_and_bursts_where_it_lands()
    {
        var nut = world.Plant(PlantType.WallNut, 2, 2);
        var shot = (ProjectileZombie)world.Zombie(2, X(6), kind: ZombieType.ProjectileZombie);
        world.Step();
        var from = new Vector2(shot.transform.position.X, shot.transform.position.Y);
        // The same pull of -5 goes into this arc and into shot.a below. If the two differed, the
        // zombie would not come down on the nut.
        shot.v = Lawnf.CalculateProjectileWithGravity(from, Vector2.Zero, new Vector2(nut.transform.position.X, nut.transform.position.Y), 2.5f, -5f);
        shot.a = new Vector2(0f, -5f);
        shot.TakeDamage(DmgType.Normal, 900, PlantType.Nothing, false);
        // It keeps 100 health after losing 900, so its end below comes from landing and not from
        // this hit.
        Assert.Equal(100, shot.theHealth);

        world.RunUntil(() => !shot.Exists(), 4f, "the projectile zombie lands");
        Assert.False(nut.Exists() && nut.thePlantHealth > 0, "the plant where it landed is blown up");
    }
}
