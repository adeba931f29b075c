/*
 * Checks the split shooters, which fire one way along their row and the other. Some tests let the
 * board run with zombies placed around the plant and watch which peas appear; the others call
 * AnimShoot and Shoot2 directly, so they look at one attack without waiting for a target.
 * AnimShoot stands for the first firing event of an attack and Shoot2 for the second, and both
 * return a bullet that is also found in world.Bullets. The tests tell the directions apart by
 * moveWay: Split_left for backward, MoveRight for forward. A bullet's credit is read from
 * fromType, where PlantType.Nothing means uncredited.
 */
namespace Lawnguard.Tests.Plants.Attack.Shooters;

public sealed class SplitPeaTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(3f)]
    [InlineData(-3f)]
    public void A_split_pea_attacks_a_zombie_ahead_of_it_or_behind_it_in_its_row(float distance)
    {
        // Column 4 leaves lawn on both sides, so the same plant can face a zombie three units
        // ahead or three behind.
        var plant = world.Plant<SplitPea>(PlantType.SplitPea, 4, 2);
        world.ZombieAt(plant, 2, distance);
        // Every way a pea flew during the run: a pea may land before the run ends.
        var ways = new HashSet<BulletMoveWay>();

        for (int frame = 0; frame < 200; frame++)
        {
            world.Step();
            ways.UnionWith(world.Bullets.Select(b => b.moveWay));
        }

        // A zombie on one side only must still bring out peas in both directions, so both ways are
        // asserted for either distance.
        Assert.NotEmpty(world.ShotTimes(plant));
        Assert.Contains(BulletMoveWay.Split_left, ways);
        Assert.Contains(BulletMoveWay.MoveRight, ways);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(-3f)]
    public void A_split_pea_ignores_zombies_in_other_rows(float distance)
    {
        var plant = world.Plant<SplitPea>(PlantType.SplitPea, 4, 2);
        // Rows 1 and 3 border the plant's row 2, so a search reaching one row too far in either
        // direction would find a target here.
        world.ZombieAt(plant, 1, distance);
        world.ZombieAt(plant, 3, distance);

        world.Run(4f);

        Assert.Empty(world.ShotTimes(plant));
        // Bullets shows only what is on the board at this moment; the ShotTimes check before it
        // also covers a pea that was fired and landed within the four seconds.
        Assert.Empty(world.Bullets);
    }

    [Fact]
    public void One_attack_gives_a_critical_forward_pea_and_two_plain_uncredited_backward_peas()
    {
        var plant = world.Plant<SplitPea>(PlantType.SplitPea, 4, 2);
        // A rate of 1 makes the strike certain and a strike damage of 1 adds one whole
        // attackDamage, so the forward pea must carry twice the plant's damage. The backward peas
        // must stay at the plain value under the same settings.
        plant.StrikeRate = 1f;
        plant.StrikeDamage = 1f;

        // AnimShoot returns the forward pea but also puts a backward one on the board. Shoot2 adds
        // the other backward pea, which is how the count of two comes about.
        var forward = plant.AnimShoot();
        var second = plant.Shoot2();

        var back = world.Bullets.Where(b => b.moveWay == BulletMoveWay.Split_left).ToList();
        Assert.Equal(2, back.Count);
        Assert.Contains(second!, back);
        Assert.All(back, b =>
        {
            Assert.Equal(BulletType.Bullet_pea, b.theBulletType);
            Assert.Equal(plant.attackDamage, b.Damage);
            Assert.Equal(PlantType.Nothing, b.fromType);
        });
        Assert.Equal(BulletMoveWay.MoveRight, forward!.moveWay);
        Assert.Equal(BulletType.Bullet_pea, forward.theBulletType);
        Assert.Equal(2 * plant.attackDamage, forward.Damage);
        Assert.Equal(PlantType.SplitPea, forward.fromType);
        Assert.Single(world.Bullets, b => b.moveWay == BulletMoveWay.MoveRight);
    }

    [Fact]
    public void The_shooting_clip_of_one_attack_fires_one_pea_ahead_and_two_behind()
    {
        var plant = world.Plant<SplitPea>(PlantType.SplitPea, 3, 2);
        world.ZombieAt(plant, 2, 6f);

        // Stops at the first recorded shot, so the half second that follows is measured from the
        // attack itself. If 600 frames pass without a shot, the Single check after the loop fails.
        for (int frame = 0; frame < 600 && world.ShotTimes(plant).Count == 0; frame++)
        {
            world.Step();
        }
        Assert.Single(world.ShotTimes(plant));
        // The rest of the clip: its second event comes after the first.
        world.Run(0.5f);

        // Still one entry although the clip's second event has added a pea by now: ShotTimes
        // counts the attack, not its bullets.
        Assert.Single(world.ShotTimes(plant));
        Assert.Single(world.Bullets, b => b.moveWay == BulletMoveWay.MoveRight);
        Assert.Equal(2, world.Bullets.Count(b => b.moveWay == BulletMoveWay.Split_left));
    }

    [Fact]
    public void Backward_peas_fly_left_and_forward_peas_right()
    {
        var plant = world.Plant<SplitPea>(PlantType.SplitPea, 4, 2);
        var forward = plant.AnimShoot()!;
        var back = world.Bullets.Single(b => b.moveWay == BulletMoveWay.Split_left);
        // The numbers are copied before the run because the transforms move with the peas.
        float forwardX = forward.transform.position.X, backX = back.transform.position.X;

        world.Run(0.5f);

        Assert.True(forward.transform.position.X > forwardX);
        Assert.True(back.transform.position.X < backX);
    }

    /// <summary>
    /// Each credit flag becomes an expected fromType: true means the kind itself, false means
    /// PlantType.Nothing. HypnoSplit, for example, must credit its backward peas but leave the
    /// forward one uncredited, the reverse of SplitPea.
    /// </summary>
    public static TheoryData<PlantType, Type, BulletType, bool, bool, bool, float> Kinds => new()
    {
        // kind, class, shot, back credited, front credited, second (backward) shot credited, click countdown
        { PlantType.SplitPea, typeof(SplitPea), BulletType.Bullet_pea, false, true, false, 0f },
        { PlantType.SnowSplit, typeof(SnowSplit), BulletType.Bullet_snowPea, true, true, true, 15f },
        { PlantType.CherrySplit, typeof(CherrySplit), BulletType.Bullet_cherry, true, true, true, 15f },
        { PlantType.GarlicSplit, typeof(GarlicSplit), BulletType.Bullet_pea_garlic, false, true, false, 15f },
        { PlantType.HypnoSplit, typeof(HypnoSplit), BulletType.Bullet_hypnoPea, true, false, true, 15f },
        { PlantType.JalaSplit, typeof(JalaSplit), BulletType.Bullet_pea_jala, true, false, true, 15f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_split_kind_fires_its_shots_both_ways_with_its_own_credit(PlantType kind, Type type, BulletType shot,
        bool backCredited, bool frontCredited, bool secondCredited, float countdown)
    {
        var plant = world.Plant<SplitPea>(kind, 4, 2);
        // The kinds are all fetched as SplitPea, so only this exact type check proves that the
        // kind built its own class.
        Assert.IsType(type, plant);
        // Read straight after planting, before a step can run the countdown down; the 1 is the
        // number of decimals compared.
        Assert.Equal(countdown, plant.attributeCountdown, 1);

        var forward = plant.AnimShoot()!;
        // The backward pea is found as the one bullet that is not the forward one. This has to
        // come before Shoot2, whose extra bullet would make Single throw.
        var back = world.Bullets.Single(b => b != forward);
        var second = plant.Shoot2()!;

        Assert.Equal(BulletMoveWay.MoveRight, forward.moveWay);
        Assert.Equal(BulletMoveWay.Split_left, back.moveWay);
        Assert.Equal(BulletMoveWay.Split_left, second.moveWay);
        Assert.All(new[] { forward, back, second }, b =>
        {
            Assert.Equal(shot, b.theBulletType);
            Assert.Equal(plant.attackDamage, b.Damage);
        });
        Assert.Equal(frontCredited ? kind : PlantType.Nothing, forward.fromType);
        Assert.Equal(backCredited ? kind : PlantType.Nothing, back.fromType);
        Assert.Equal(secondCredited ? kind : PlantType.Nothing, second.fromType);
    }

    [Fact]
    public void A_split_puff_fires_back_with_its_first_shot_and_forward_with_its_second_crediting_neither()
    {
        var plant = world.Plant<SplitPuff>(PlantType.SplitPuff, 4, 2);

        var back = plant.AnimShoot()!;
        // The puff's first event gives a single bullet, unlike the split peas, whose AnimShoot
        // fires both ways at once. The returned bullet is the backward one.
        Assert.Single(world.Bullets);
        var forward = plant.Shoot2()!;

        Assert.Equal(BulletMoveWay.Split_left, back.moveWay);
        Assert.Equal(BulletMoveWay.MoveRight, forward.moveWay);
        Assert.All(new[] { back, forward }, b =>
        {
            Assert.Equal(BulletType.Bullet_puffPea, b.theBulletType);
            Assert.Equal(PlantType.Nothing, b.fromType);
        });
        Assert.True(CreatePlant.IsPuff(PlantType.SplitPuff));
    }

    /// <summary>
    /// The plant stands at column 4, row 2. A bean at (3, 2) is beside it and one at (5, 3) touches
    /// it diagonally, and both upgrade the peas; at (6, 2) it is two columns off and the peas stay
    /// plain.
    /// </summary>
    [Theory]
    [InlineData(3, 2, BulletType.Bullet_extremeSnowPea)]
    [InlineData(5, 3, BulletType.Bullet_extremeSnowPea)]
    [InlineData(6, 2, BulletType.Bullet_snowPea)]
    public void A_snow_split_fires_extreme_snow_peas_both_ways_next_to_an_ice_bean(int column, int row, BulletType shot)
    {
        var plant = world.Plant<SnowSplit>(PlantType.SnowSplit, 4, 2);
        var bean = world.Plants.SetPlant(column, row, PlantType.IceBean, null, default, true, false);
        Assert.NotNull(bean);

        // No step runs between planting the bean and this attack, so the bean has to count at
        // once.
        plant.AnimShoot();
        Assert.All(world.Bullets, b => Assert.Equal(shot, b.theBulletType));

        // The upgrade must end with the bean: one step after its death the next shot is a plain
        // snow pea again.
        bean!.Die();
        world.Step();
        Assert.Equal(BulletType.Bullet_snowPea, plant.Shoot2()!.theBulletType);
    }
}
