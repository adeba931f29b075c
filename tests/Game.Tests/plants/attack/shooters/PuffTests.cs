/*
 * Checks the small puffs in two ways. The tests of range, target and pace place zombies, let the
 * game run and read the recorded shot times; the tests of bullets call AnimShoot or Shoot2
 * directly and need no zombie. The top gatling puffs come last, with their second barrel and the
 * buff that changes nothing here. Each test case has its own world, since xUnit builds a new
 * instance for it.
 */
namespace Lawnguard.Tests.Plants.Attack.Shooters;

using Plant = Lawnguard.Plant;

public sealed class PuffTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The rows at 4.4 and 4.6 hold the puff-shroom's reach between those two distances, and the
    /// one at -1 shows that it ignores a zombie behind it. The other kinds are tried at 5 and 6,
    /// where a puff-shroom would stay silent.
    /// </summary>
    [Theory]
    [InlineData(PlantType.SmallPuff, 4f, true)]
    [InlineData(PlantType.SmallPuff, 4.4f, true)]
    [InlineData(PlantType.SmallPuff, 4.6f, false)]
    [InlineData(PlantType.SmallPuff, 5f, false)]
    [InlineData(PlantType.SmallPuff, -1f, false)]
    [InlineData(PlantType.PeaPuff, 4f, true)]
    [InlineData(PlantType.PeaPuff, 5f, true)]
    [InlineData(PlantType.IronPuff, 6f, true)]
    [InlineData(PlantType.SunGatlingPuff, 6f, true)]
    public void A_puff_shroom_shoots_only_within_its_short_range_while_the_other_puffs_see_as_far_as_any_shooter(
        PlantType kind, float distance, bool shoots)
    {
        var plant = world.Plant<Shooter>(kind, 1, 2);
        world.ZombieAt(plant, 2, distance);

        world.Run(4f);

        Assert.Equal(shoots, world.ShotTimes(plant).Count > 0);
    }

    [Fact]
    public void A_puff_shroom_shoots_at_the_near_zombie_once_a_far_one_stands_behind_it()
    {
        var plant = world.Plant<SmallPuff>(PlantType.SmallPuff, 1, 2);
        // The far zombie is placed first and stays, so the second half shows that a target out of
        // reach does not hide a nearer one that comes later.
        world.ZombieAt(plant, 2, 6f);
        world.Run(3f);
        Assert.Empty(world.ShotTimes(plant));

        world.ZombieAt(plant, 2, 3f);
        world.Run(3f);
        Assert.NotEmpty(world.ShotTimes(plant));
    }

    [Fact]
    public void A_puff_shroom_leaves_a_charmed_zombie_alone()
    {
        var plant = world.Plant<SmallPuff>(PlantType.SmallPuff, 1, 2);
        var zombie = world.ZombieAt(plant, 2, 2f);
        // The zombie stands at 2, well within reach, so being charmed is the only thing that can
        // keep the puff from shooting.
        zombie.isMindControlled = true;

        world.Run(4f);

        Assert.Empty(world.ShotTimes(plant));
    }

    [Fact]
    public void Puffs_of_a_puff_shroom_come_once_per_attack_interval()
    {
        var plant = world.Plant<SmallPuff>(PlantType.SmallPuff, 1, 2);
        world.ZombieAt(plant, 2, 2f);

        world.Run(10f);

        var times = world.ShotTimes(plant);
        // At least five shots give four gaps or more; without this check an empty list would pass
        // the loop below.
        Assert.True(times.Count >= 5);
        for (int i = 1; i < times.Count; i++)
        {
            // The band leaves room for variation between attacks and for frame length. With an
            // interval of 1.5 s, a gap may last from 1.2 to 2.4 s, so a doubled shot or a skipped
            // attack would fall outside it.
            Assert.InRange(times[i] - times[i - 1], plant.thePlantAttackInterval * 0.8f, plant.thePlantAttackInterval * 1.6f);
        }
    }

    /// <summary>
    /// The last column is the distance from the shoot point to where the bullet starts, and it
    /// differs by kind: 0.3 for the ice puff, 0 for the two gatling puffs. Only the puff-shroom's
    /// own bullet moves in the Puff way.
    /// </summary>
    public static TheoryData<PlantType, Type, BulletType, BulletMoveWay, float> Shots => new()
    {
        { PlantType.SmallPuff, typeof(SmallPuff), BulletType.Bullet_puff, BulletMoveWay.Puff, 0.1f },
        { PlantType.PeaPuff, typeof(PeaSmallPuff), BulletType.Bullet_puffPea, BulletMoveWay.MoveRight, 0.1f },
        { PlantType.IcePuff, typeof(IcePuff), BulletType.Bullet_smallIceSpark, BulletMoveWay.MoveRight, 0.3f },
        { PlantType.SnowGatlingPuff, typeof(SnowGatlingPuff), BulletType.Bullet_smallIceSpark, BulletMoveWay.MoveRight, 0f },
        { PlantType.SunGatlingPuff, typeof(SunGatlingPuff), BulletType.Bullet_sunSpike, BulletMoveWay.MoveRight, 0f },
        { PlantType.IronPuff, typeof(IronPuff), BulletType.Bullet_puffIronPea, BulletMoveWay.MoveRight, 0.1f },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void Each_puff_kind_fires_its_own_credited_shot_from_just_ahead_of_its_shoot_point(PlantType kind, Type type,
        BulletType bullet, BulletMoveWay way, float ahead)
    {
        var plant = world.Plant<Shooter>(kind, 1, 2);
        Assert.IsType(type, plant);

        var shot = plant.AnimShoot();

        Assert.NotNull(shot);
        Assert.Equal(bullet, shot!.theBulletType);
        Assert.Equal(way, shot.moveWay);
        Assert.Equal(plant.attackDamage, shot.Damage);
        Assert.Equal(kind, shot.fromType);
        Assert.Equal(plant.ShootPosition.X + ahead, shot.transform.position.X, 3);
        Assert.True(CreatePlant.IsPuff(kind));
    }

    [Fact]
    public void A_snow_gatling_puff_in_its_other_look_fires_the_other_look_of_its_sparks()
    {
        var plant = world.Plant<SnowGatlingPuff>(PlantType.SnowGatlingPuff, 1, 2);
        // The look is read when the shot is made, so setting it after planting is enough to change
        // the bullet.
        plant.skin = true;

        Assert.Equal(BulletType.Bullet_smallIceSpark_skin2, plant.AnimShoot()!.theBulletType);
    }

    /// <summary>
    /// The factor multiplies attackDamage for the special shot only: 12 for the snow kind, 1 for
    /// the sun kind. The plain shot of both deals attackDamage as it is.
    /// </summary>
    [Theory]
    [InlineData(PlantType.UltimateSnowGatlingPuff, BulletType.Bullet_smallIceSpark, BulletType.Bullet_smallIceSpark_sp, 12)]
    [InlineData(PlantType.UltimateSunGatlingPuff, BulletType.Bullet_sunSpike, BulletType.Bullet_sunSpike_sp, 1)]
    public void A_top_gatling_puff_adds_a_fast_special_shot_from_its_second_barrel(PlantType kind, BulletType plain,
        BulletType special, int factor)
    {
        var plant = world.Plant<UltimateSnowGatlingPuff>(kind, 1, 2);

        var shot = plant.AnimShoot()!;
        var big = plant.Shoot2()!;

        Assert.Equal(plain, shot.theBulletType);
        Assert.Equal(plant.attackDamage, shot.Damage);
        Assert.Equal(special, big.theBulletType);
        Assert.Equal(factor * plant.attackDamage, big.Damage);
        Assert.Equal(BulletMoveWay.MoveRight, big.moveWay);
        Assert.Equal(kind, big.fromType);
        var again = plant.Shoot2()!;
        var fresh = Board.Instance!.createBullet.SetBullet(0f, 0f, 2, special, BulletMoveWay.MoveRight, false)!;
        // The special shot flies at twice the speed of a bullet of the same type made directly
        // through createBullet. Taking a second special shot for this also shows that the doubling
        // does not build up from one shot to the next.
        Assert.Equal(2f * fresh.normalSpeed, again.normalSpeed, 3);
    }

    [Fact]
    public void A_top_snow_gatling_puff_keeps_its_plain_sparks_without_the_buff_even_on_a_melon_puffs_cell()
    {
        var plant = world.Plant<UltimateSnowGatlingPuff>(PlantType.UltimateSnowGatlingPuff, 1, 2);
        // The melon puff goes onto the very cell the gatling puff stands on. Sharing the cell is
        // not enough for the buff: CheckBuff stays false and both barrels keep their usual
        // bullets.
        world.Plants.SetPlant(1, 2, PlantType.UltimateMelonPuff, null, default, true, false);

        Assert.False(plant.CheckBuff());
        Assert.Equal(BulletType.Bullet_smallIceSpark, plant.AnimShoot()!.theBulletType);
        Assert.Equal(BulletType.Bullet_smallIceSpark_sp, plant.Shoot2()!.theBulletType);
    }
}
