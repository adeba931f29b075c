/*
 * Checks the peashooter family shot by shot. The tests plant on a drawn board and call AnimShoot,
 * AnimShoot2 or AnimSuperShoot directly, so they need no zombie and no attack countdown, then read
 * the returned bullet, the world's bullet list or the recorded shot times. The damage arithmetic
 * comes first, then a table of kinds with their bullets, then the kinds with rules of their own.
 * Only the fusion countdown test lets game time run. xUnit builds a new instance for each test
 * case, so each one has its own world, which Dispose releases.
 */
namespace Lawnguard.Tests.Plants.Attack.Shooters;

using Plant = Lawnguard.Plant;

public sealed class PeaShooterTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Rates of 0 and 1 take chance out of the result. In the second row 20 is struck to 20 × 1.5 =
    /// 30, then 30 × 1.2 = 36; in the third the strike is left out and 20 × 1.2 = 24. 3 × 1.5 = 4.5
    /// is cut to 4, and 2e9 × 2 × 2 passes the int range, so it must stop at int.MaxValue instead
    /// of wrapping.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 20f, 20)]
    [InlineData(1f, 0.5f, 0.2f, 20f, 36)]
    [InlineData(0f, 0.5f, 0.2f, 20f, 24)]
    [InlineData(1f, 1f, 0f, 33f, 66)]
    [InlineData(0f, 0f, 0.5f, 3f, 4)]
    [InlineData(1f, 1f, 1f, 2e9f, int.MaxValue)]
    public void A_shot_strikes_critically_then_takes_the_damage_factor_truncated(float rate, float strike, float factor,
        float damage, int expected)
    {
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 1);
        plant.StrikeRate = rate;
        plant.StrikeDamage = strike;
        plant.DamageMultiplier = factor;

        Assert.Equal(expected, plant.GetLastDamage(damage));
    }

    [Fact]
    public void A_customised_record_gives_its_factors_and_its_own_list()
    {
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 1);
        var record = new CustomizedPlant { strikeRate = 1f, strikeDamage = 0.5f, damageMultiplier = 0.2f };
        record.empowerments.Add(Empowerment.穿透);

        // The record's factors turn the pea's 20 into 20 × 1.5 × 1.2 = 36. The plant must hold the
        // very list of the record, not an equal copy, so an empowerment added to the record
        // afterwards shows on the plant too.
        plant.InitData(record);
        var bullet = plant.AnimShoot();

        Assert.Same(record.empowerments, plant.Empowerments);
        Assert.Equal(36, bullet!.Damage);
    }

    [Fact]
    public void Outside_a_customised_record_a_pea_deals_the_table_damage()
    {
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 1);
        // Twenty shots are reduced to their distinct damages, so a single 20 means that none of
        // them struck critically. One shot alone could miss a small strike rate left on by
        // default.
        var damages = Enumerable.Range(0, 20).Select(_ => plant.AnimShoot()!.Damage).Distinct();
        Assert.Equal(new[] { 20 }, damages);
    }

    /// <summary>
    /// Each row gives the kind, its exact class, its bullet and how far to the right of the muzzle
    /// the bullet starts. Several kinds may share a class: HypnoRepeater runs HypnoPeashooter, and
    /// GarlicGatling runs GarlicPea.
    /// </summary>
    public static TheoryData<PlantType, Type, BulletType, float> Kinds => new()
    {
        { PlantType.Peashooter, typeof(PeaShooter), BulletType.Bullet_pea, 0f },
        { PlantType.GarlicPea, typeof(GarlicPea), BulletType.Bullet_pea_garlic, 0f },
        { PlantType.SnowPeaShooter, typeof(SnowPeaShooter), BulletType.Bullet_snowPea, 0f },
        { PlantType.IronPea, typeof(IronPeaShooter), BulletType.Bullet_ironPea, 0.1f },
        { PlantType.SuperHypno, typeof(SuperHypno), BulletType.Bullet_puffLove, 0.1f },
        { PlantType.DoubleShooter, typeof(DoubleShooter), BulletType.Bullet_pea, 0f },
        { PlantType.GatlingPea, typeof(GatlingPea), BulletType.Bullet_pea, 0.1f },
        { PlantType.Cherryshooter, typeof(CherryShooter), BulletType.Bullet_cherry, 0f },
        { PlantType.CherryGatling, typeof(CherryGatling), BulletType.Bullet_cherry, 0f },
        { PlantType.DoubleCherry, typeof(DoubleCherry), BulletType.Bullet_cherry, 0f },
        { PlantType.DoubleSnow, typeof(DoubleSnowPeaShooter), BulletType.Bullet_snowPea, 0f },
        { PlantType.HypnoPeashooter, typeof(HypnoPeashooter), BulletType.Bullet_hypnoPea, 0f },
        { PlantType.HypnoRepeater, typeof(HypnoPeashooter), BulletType.Bullet_hypnoPea, 0f },
        { PlantType.JalaPeashooter, typeof(JalaPeashooter), BulletType.Bullet_pea_jala, 0f },
        { PlantType.GarlicGatling, typeof(GarlicPea), BulletType.Bullet_pea_garlic, 0f },
        { PlantType.PortalPea, typeof(ProtalPea), BulletType.Bullet_portalPea, 0f },
        { PlantType.PassionFruit, typeof(PassionFruit), BulletType.Bullet_passionFruit, 0.1f },
        { PlantType.DoomPeashooter, typeof(DoomPeashooter), BulletType.Bullet_pea_doom, 0f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_runs_its_class_and_fires_its_bullet_from_its_muzzle(PlantType kind, Type type,
        BulletType bulletType, float ahead)
    {
        var plant = world.Plant<Shooter>(kind, 3, 1);
        // IsType accepts the exact class only, so a kind that came out as a subclass of the listed
        // one would fail here.
        Assert.IsType(type, plant);

        var bullet = plant.AnimShoot();

        Assert.NotNull(bullet);
        Assert.Equal(bulletType, bullet.theBulletType);
        Assert.Equal(BulletMoveWay.MoveRight, bullet.moveWay);
        Assert.Equal(kind, bullet.fromType);
        Assert.Equal(1, bullet.theBulletRow);
        // A doom peashooter grows before its bullet gets its damage, so even the first shot
        // carries one extra. The growth is kept apart from attackDamage, which is why it has to be
        // added here.
        int extra = kind == PlantType.DoomPeashooter ? 1 : 0;
        Assert.Equal(plant.attackDamage + extra, bullet.Damage);
        var expected = plant.shoot!.position + new Vector3(ahead, 0f, 0f);
        Assert.Equal(expected.X, bullet.transform.position.X, 4);
        Assert.Equal(expected.Y, bullet.transform.position.Y, 4);
    }

    [Fact]
    public void An_ice_bean_in_the_block_around_a_snow_pea_makes_its_shots_extreme_until_it_goes()
    {
        var snow = world.Plant<SnowPeaShooter>(PlantType.SnowPeaShooter, 3, 2);
        var repeater = world.Plant<DoubleSnowPeaShooter>(PlantType.DoubleSnow, 5, 2);
        Assert.Equal(BulletType.Bullet_snowPea, snow.AnimShoot()!.theBulletType);

        // The bean at column 4, row 3 touches both shooters diagonally, the one at column 3 and
        // the one at column 5 in row 2. The third shooter, at column 7, is three columns away and
        // keeps its plain bullet.
        var bean = world.Plant<Plant>(PlantType.IceBean, 4, 3);
        Assert.Equal(BulletType.Bullet_extremeSnowPea, snow.AnimShoot()!.theBulletType);
        Assert.Equal(BulletType.Bullet_extremeSnowPea, repeater.AnimShoot()!.theBulletType);
        var far = world.Plant<SnowPeaShooter>(PlantType.SnowPeaShooter, 7, 2);
        Assert.Equal(BulletType.Bullet_snowPea, far.AnimShoot()!.theBulletType);

        // The same shooter turns back to plain peas at its next shot, so the bean's presence has
        // to be looked up again and not remembered from an earlier shot.
        bean.Die();
        Assert.Equal(BulletType.Bullet_snowPea, snow.AnimShoot()!.theBulletType);
    }

    [Fact]
    public void A_helmet_gatling_fires_eleven_iron_peas_then_a_helmet_pea_counting_for_itself()
    {
        var first = world.Plant<HelmetGatling>(PlantType.HelmetGatling, 1, 1);
        var second = world.Plant<HelmetGatling>(PlantType.HelmetGatling, 1, 2);
        var kinds = new List<BulletType>();
        // 24 shots make two full cycles of twelve, which shows that the count starts over after
        // the helmet pea. The second gatling fires five times in between; a counter shared by both
        // would bring the first one's helmet pea too early.
        for (int i = 0; i < 24; i++)
        {
            kinds.Add(first.AnimShoot()!.theBulletType);
            if (i < 5)
            {
                second.AnimShoot();
            }
        }
        var cycle = Enumerable.Repeat(BulletType.Bullet_ironPea, 11).Append(BulletType.Bullet_helmetPea).ToList();
        Assert.Equal(cycle.Concat(cycle), kinds);
        Assert.Equal(5, second.attributeCount);
    }

    [Fact]
    public void A_doom_peashooter_grows_one_damage_a_shot_up_to_sixty_at_a_pace_of_one_and_a_half_seconds()
    {
        var plant = world.Plant<DoomPeashooter>(PlantType.DoomPeashooter, 1, 1);
        // The interval starts well above 1.5 s so that the change made by shooting can be seen.
        plant.thePlantAttackInterval = 4f;
        int baseDamage = plant.attackDamage;

        var damages = Enumerable.Range(0, 70).Select(_ => plant.AnimShoot()!.Damage).ToList();

        Assert.Equal(baseDamage + 1, damages[0]);
        // Index i holds shot i + 1, so index 58 is shot 59 with 59 extra. Shot 60, at index 59,
        // reaches the cap, and the ten shots after it must stay there.
        Assert.Equal(baseDamage + 59, damages[58]);
        Assert.All(damages.Skip(59), d => Assert.Equal(baseDamage + 60, d));
        Assert.Equal(1.5f, plant.thePlantAttackInterval);
    }

    [Fact]
    public void A_doom_peashooter_takes_the_pace_of_a_doom_scaredy_to_its_left_and_raises_its_damage()
    {
        var scaredy = world.Plant<Plant>(PlantType.ScaredyDoom, 0, 1);
        // 2.5 s differs from the 1.5 s a doom peashooter takes when alone, so the final interval
        // shows whose pace was used. The scaredy stands one column to the left in the same row,
        // and after two shots its damage is the shooter's attackDamage plus the two points grown.
        scaredy.thePlantAttackInterval = 2.5f;
        var plant = world.Plant<DoomPeashooter>(PlantType.DoomPeashooter, 1, 1);

        plant.AnimShoot();
        plant.AnimShoot();

        Assert.Equal(2.5f, plant.thePlantAttackInterval);
        Assert.Equal(plant.attackDamage + 2, scaredy.attackDamage);
    }

    [Fact]
    public void On_a_shooting_board_a_doom_peashooter_neither_grows_nor_changes_pace()
    {
        // With this flag set, three shots all deal the bare attackDamage, without even the first
        // shot's extra point, and the interval keeps the 4 s given below.
        board.SetFlags(f => f with { isShooting = true });
        var plant = world.Plant<DoomPeashooter>(PlantType.DoomPeashooter, 1, 1);
        plant.thePlantAttackInterval = 4f;

        var damages = Enumerable.Range(0, 3).Select(_ => plant.AnimShoot()!.Damage).Distinct();

        Assert.Equal(new[] { plant.attackDamage }, damages);
        Assert.Equal(4f, plant.thePlantAttackInterval);
    }

    [Fact]
    public void An_ice_peach_fires_one_peach_ahead_and_a_fan_of_four_turned_peaches()
    {
        var plant = world.Plant<IcePeach>(PlantType.IcePeach, 2, 2);
        int before = world.Bullets.Count;

        var first = plant.AnimShoot();

        // Skipping the bullets that were there before leaves the ones made by this call, in order
        // of creation. The straight peach must come first, since it is also the one AnimShoot
        // returns.
        var made = world.Bullets.Skip(before).ToList();
        Assert.Equal(5, made.Count);
        Assert.Same(first, made[0]);
        Assert.Equal(BulletMoveWay.MoveRight, first!.moveWay);
        Assert.All(made, b => Assert.Equal((BulletType.Bullet_icePeach, plant.attackDamage, PlantType.IcePeach),
            (b.theBulletType, b.Damage, b.fromType)));
        // Angles are rounded to whole degrees and brought into 0 to 359, so a turn of -15 reads as
        // 345 and one of -30 as 330. The fan is thus 15 and 30 degrees to either side, in that
        // order.
        var turns = made.Skip(1).Select(b => (b.moveWay, (MathF.Round(b.transform.eulerAngles.Z) + 360f) % 360f)).ToList();
        Assert.Equal(new[]
        {
            (BulletMoveWay.Free, 15f), (BulletMoveWay.Free, 30f), (BulletMoveWay.Free, 345f), (BulletMoveWay.Free, 330f),
        }, turns);
    }

    [Fact]
    public void A_passion_fruit_has_a_second_shot_of_its_own()
    {
        var plant = world.Plant<PassionFruit>(PlantType.PassionFruit, 2, 2);
        int before = world.Bullets.Count;

        plant.AnimSuperShoot();

        var shot = Assert.Single(world.Bullets.Skip(before));
        Assert.Equal((BulletType.Bullet_passionFruit2, BulletStatus.Super, PlantType.PassionFruit, plant.attackDamage),
            (shot.theBulletType, shot.theStatus, shot.fromType, shot.Damage));
        // The second shot goes out without being announced as a shot, so no shot time is recorded
        // for it.
        Assert.Empty(world.ShotTimes(plant));
    }

    [Theory]
    [InlineData(PlantType.DoubleCherry)]
    [InlineData(PlantType.DoubleSnow)]
    [InlineData(PlantType.HypnoRepeater)]
    [InlineData(PlantType.JalaPeashooter)]
    [InlineData(PlantType.GarlicPea)]
    public void A_repeater_fusion_counts_fifteen_seconds_before_a_peashooter_may_be_planted_onto_it(PlantType kind)
    {
        var plant = world.Plant<Shooter>(kind, 2, 2);
        Assert.Equal(15f, plant.attributeCountdown);

        // 15 - 10 leaves about 5, with a little room for the length of a frame. Six more seconds
        // make 16, past the end, and the countdown must rest at exactly 0 and not go negative.
        world.Run(10f);
        Assert.InRange(plant.attributeCountdown, 4.9f, 5.1f);
        world.Run(6f);
        Assert.Equal(0f, plant.attributeCountdown);
    }

    [Fact]
    public void A_second_barrel_shot_is_neither_counted_nor_announced()
    {
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 2, 2);
        int before = world.Bullets.Count;

        // AnimShoot2 still puts one bullet on the board, but leaves onShootTimes and the recorded
        // shot times alone, so anything that relies on those two does not see the second barrel.
        plant.AnimShoot2();

        Assert.Equal(before + 1, world.Bullets.Count);
        Assert.Equal(0, plant.onShootTimes);
        Assert.Empty(world.ShotTimes(plant));
    }
}
