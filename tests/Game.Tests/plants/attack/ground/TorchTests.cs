/*
 * Checks which shots a torch accepts, what they become, and what some torches store up from them.
 * Most tests plant a torch in column 2, send a bullet from column 1 and step the world until the
 * expected kind is flying. Others ask CheckFire directly or set a charge by hand, which tests one
 * rule without waiting for a flight. Turned bullets keep the credit of the plant that fired them,
 * and torchWood on a bullet names the torch that turned it.
 */
namespace Lawnguard.Tests.Plants.Attack.Ground;

using Plant = Lawnguard.Plant;

/// <summary>Torches on a drawn board turning the shots that fly through them.</summary>
public sealed class TorchTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2;

    /// <summary>
    /// Returns the incoming bullet, so a test can still change its side, angle or position before
    /// the first step moves it.
    /// </summary>
    Bullet Shot(BulletType kind, int column, int damage, int row = Row, BulletMoveWay way = BulletMoveWay.MoveRight) =>
        world.TorchShot(kind, column, damage, row, way);

    /// <summary>
    /// Returns the first match in the world's list, so a test should have no other bullet of that
    /// kind in flight when it calls this.
    /// </summary>
    Bullet Await(BulletType kind, float seconds = 3f) => world.AwaitShot(kind, seconds);

    /// <summary>
    /// The only test here whose peas come from a real shooter, so the expected damage is built from
    /// its attackDamage plus 20. The wait ends at the first loss of health, so the exact check
    /// covers a single pea.
    /// </summary>
    [Fact]
    public void A_torchwood_lights_a_peashooters_peas_into_fire_peas_twenty_stronger_that_hit_the_zombie()
    {
        var shooter = world.Plant<PeaShooter>(PlantType.Peashooter, 0, Row);
        world.Plant<TorchWood>(PlantType.TorchWood, 2, Row);
        var zombie = world.Tough(Row, 8f);

        var fire = Await(BulletType.Bullet_firePea_yellow, 5f);

        Assert.Equal((shooter.attackDamage + 20, PlantType.Peashooter), (fire.damage, fire.fromType));
        Assert.True(fire.Velocity.X > 0f);
        world.RunUntil(() => zombie.theHealth < zombie.theMaxHealth, 5f, "the hit");
        Assert.Equal(zombie.theMaxHealth - shooter.attackDamage - 20, zombie.theHealth);
    }

    /// <summary>
    /// The shots come in with 20, so the last number shows what is added: 20 for a yellow fire pea,
    /// 10 for a garlic pea, 30 for an orange one. Planting each kind as TorchWood also needs its
    /// class to derive from it.
    /// </summary>
    [Theory]
    [InlineData(PlantType.TorchWood, BulletType.Bullet_pea, BulletType.Bullet_firePea_yellow, 40)]
    [InlineData(PlantType.GarlicTorch, BulletType.Bullet_pea, BulletType.Bullet_pea_garlic, 30)]
    [InlineData(PlantType.GarlicTorch, BulletType.Bullet_pea_garlic, BulletType.Bullet_firePea_garlic, 40)]
    [InlineData(PlantType.JalaTorch, BulletType.Bullet_potato, BulletType.Bullet_firePea_orange, 50)]
    [InlineData(PlantType.JalaTorch, BulletType.Bullet_snowPea, BulletType.Bullet_pea, 20)]
    [InlineData(PlantType.HypnoTorch, BulletType.Bullet_hypnoPea, BulletType.Bullet_hypnoPea_fire, 50)]
    [InlineData(PlantType.DoomTorch, BulletType.Bullet_firePea_red, BulletType.Bullet_firePea_purple, 50)]
    [InlineData(PlantType.StarTorch, BulletType.Bullet_ultimateStar_magic, BulletType.Bullet_fireStar_magic, 40)]
    [InlineData(PlantType.IceTorch, BulletType.Bullet_firePea_red, BulletType.Bullet_pea, 20)]
    public void Each_torch_turns_a_passing_shot_by_its_table(PlantType kind, BulletType kindIn, BulletType kindOut,
        int dealt)
    {
        world.Plant<TorchWood>(kind, 2, Row);
        world.Step();
        Shot(kindIn, 1, 20);

        var made = Await(kindOut);

        Assert.Equal((dealt, PlantType.Peashooter), (made.damage, made.fromType));
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The torch in column 2 adds 20 and the one in column 4 adds 30, so the pea goes from 20 to 40
    /// to 70: the second torch builds on the damage it receives.
    /// </summary>
    [Fact]
    public void A_pea_is_lit_once_by_a_torch_and_again_by_the_next_torch_of_its_own_table()
    {
        world.Plant(PlantType.TorchWood, 2, Row);
        world.Plant(PlantType.JalaTorch, 4, Row);
        Shot(BulletType.Bullet_pea, 1, 20);

        var orange = Await(BulletType.Bullet_firePea_orange);

        Assert.Equal(20 + 20 + 30, orange.damage);
    }

    /// <summary>
    /// A thawed pea is of a kind this torch would normally light, and it is still passing through
    /// the torch's cell. The torch noted in torchWood is what sets it apart, and a further second
    /// of flight must yield no fire pea.
    /// </summary>
    [Fact]
    public void A_snow_pea_through_a_torchwood_becomes_a_plain_pea_the_same_torch_does_not_light()
    {
        var torch = world.Plant<TorchWood>(PlantType.TorchWood, 2, Row);
        Shot(BulletType.Bullet_snowPea, 1, 20);

        var pea = Await(BulletType.Bullet_pea);

        Assert.Same(torch, pea.torchWood);
        Assert.False(torch.CheckFire(pea));
        world.Run(1f);
        Assert.Empty(world.BulletsOf(BulletType.Bullet_firePea_yellow));
    }

    /// <summary>
    /// CheckFire is asked directly, without a step, so only way and row decide. Straight shots need
    /// the torch's own row, free and tracking ones do not, and Track_air_singleRow is refused even
    /// in the same row.
    /// </summary>
    [Theory]
    [InlineData(BulletMoveWay.MoveRight, 1, false)]
    [InlineData(BulletMoveWay.Free, 1, true)]
    [InlineData(BulletMoveWay.Track, 3, true)]
    [InlineData(BulletMoveWay.Track_air_singleRow, 0, false)]
    [InlineData(BulletMoveWay.MoveRight, 0, true)]
    public void A_torch_lights_straight_shots_of_its_row_and_free_or_tracking_shots_of_any_row(BulletMoveWay way,
        int rowsAway, bool lit)
    {
        var torch = world.Plant<TorchWood>(PlantType.TorchWood, 2, Row);
        var pea = Shot(BulletType.Bullet_pea, 1, 20, Row + rowsAway, way);
        Assert.Equal(lit, torch.CheckFire(pea));
        // Set last, so that a shot accepted a moment ago is refused for its side alone.
        pea.fromEnermy = true;
        Assert.False(torch.CheckFire(pea));
    }

    /// <summary>
    /// Fire peas drop to 20 whatever they carried, so 900 and 40 both end at 20. A pea or snow pea
    /// keeps its 25, and the water leaf doubles from 30 to 60.
    /// </summary>
    [Theory]
    [InlineData(BulletType.Bullet_firePea_red, 900, BulletType.Bullet_pea, 20)]
    [InlineData(BulletType.Bullet_firePea_yellow, 40, BulletType.Bullet_pea, 20)]
    [InlineData(BulletType.Bullet_pea, 25, BulletType.Bullet_snowPea, 25)]
    [InlineData(BulletType.Bullet_snowPea, 25, BulletType.Bullet_extremeSnowPea, 25)]
    [InlineData(BulletType.Bullet_shulkLeaf_water, 30, BulletType.Bullet_shulkLeaf_ice, 60)]
    public void An_ice_torch_cools_shots_keeping_their_credit_and_flying_on(BulletType kind, int damage, BulletType into,
        int dealt)
    {
        var torch = world.Plant<IceTorch>(PlantType.IceTorch, 2, Row);
        Shot(kind, 1, damage);

        var cooled = Await(into);

        Assert.Equal((dealt, PlantType.Peashooter), (cooled.damage, cooled.fromType));
        Assert.Same(torch, cooled.torchWood);
        float x = cooled.transform.position.X;
        world.Step(5);
        Assert.True(cooled.transform.position.X > x, "the cooled shot flies on");
    }

    /// <summary>
    /// A free shot flies along its own rotation, so the new bullet must take over the angle as well
    /// as the way of moving, or it would leave the torch on a different line.
    /// </summary>
    [Fact]
    public void An_ice_torch_s_cooled_pea_keeps_the_turn_of_a_free_flying_fire_pea_and_flies_on_along_it()
    {
        world.Plant<IceTorch>(PlantType.IceTorch, 2, Row);
        var fire = Shot(BulletType.Bullet_firePea_red, 1, 900, Row, BulletMoveWay.Free);
        fire.transform.Rotate(10f);

        var cooled = Await(BulletType.Bullet_pea);

        Assert.Equal(BulletMoveWay.Free, cooled.moveWay);
        Assert.Equal(10f, cooled.transform.eulerAngles.Z, 0.01f);
        var from = cooled.transform.position;
        world.Step(10);
        var d = cooled.transform.position - from;
        // Turns the distance flown into degrees: a move of 1 across and 0.176 up gives about 10. A
        // tolerance of one degree is allowed, and X must grow so that the shot is not flying
        // backwards.
        Assert.True(d.X > 0f && MathF.Abs(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 10f) < 1f, $"flew {d}");
    }

    /// <summary>
    /// Starting from 58, a call with 4 goes past 60. The counter then returns to 0 and does not
    /// keep the surplus of 2.
    /// </summary>
    [Fact]
    public void A_hypno_torch_past_sixty_points_calls_one_charmed_zombie_and_starts_again()
    {
        var torch = world.Plant<HypnoTorch>(PlantType.HypnoTorch, 3, Row);
        torch.attributeCount = 58;
        // Counted beforehand so that the check is on the increase by one. The array can hold empty
        // slots, hence the null test.
        int charmed = board.zombieArray.Count(z => z != null && z.isMindControlled);

        torch.OnFirePea(4);

        Assert.Equal(0, torch.attributeCount);
        Assert.Equal(charmed + 1, board.zombieArray.Count(z => z != null && z.isMindControlled));
    }

    /// <summary>
    /// The first shot doubles from 50 to 100 and takes 10 of the 15 seconds. Less than 10 is then
    /// left, so the second shot cannot be paid for and ends the charge.
    /// </summary>
    [Fact]
    public void A_charged_doom_torch_pays_ten_seconds_for_a_doom_shot_and_ends_when_it_cannot()
    {
        var torch = world.Plant<DoomTorch>(PlantType.DoomTorch, 2, Row);
        world.Step();
        Assert.Equal(PlantStatus.DoomTorch_active, torch.theStatus);
        torch.attributeCountdown = 15f;
        Shot(BulletType.Bullet_pea_doom, 1, 50);

        var burning = Await(BulletType.Bullet_pea_doom_fire);

        Assert.Equal((100, BulletStatus.Doom_big), (burning.damage, burning.theStatus));
        // At most 5 is left after paying, and up to half a second may have run down while the shot
        // was in flight.
        Assert.InRange(torch.attributeCountdown, 4.5f, 5f);
        Shot(BulletType.Bullet_pea_doom, 1, 50);
        // The wait of 3 s is shorter than the 4.5 s or more still on the charge, so running out by
        // itself cannot make this pass.
        world.RunUntil(() => torch.theStatus == PlantStatus.Defalut, 3f, "the end of the charge");
    }

    /// <summary>
    /// Twenty charges of 60 would add 1200, twice the cap. No step is taken between the last charge
    /// and the check, so nothing has run down and the values can be compared exactly.
    /// </summary>
    [Fact]
    public void Doom_torch_charges_never_pass_six_hundred_seconds()
    {
        var torch = world.Plant<DoomTorch>(PlantType.DoomTorch, 2, Row);
        world.Step();
        for (int i = 0; i < 20; i++)
        {
            torch.Charge(60f);
        }
        Assert.Equal(DoomTorch.MaxCharge, torch.attributeCountdown);
    }

    /// <summary>
    /// Here the star's row and side do not count, unlike in the CheckFire test with a plain
    /// TorchWood, where a straight shot from another row and a zombie's shot are both refused.
    /// </summary>
    [Fact]
    public void A_star_torch_lights_a_star_of_another_row_and_a_zombies_star_alike()
    {
        world.Plant<StarTorch>(PlantType.StarTorch, 2, Row);
        var star = Shot(BulletType.Bullet_star, 1, 20, Row + 1);
        star.fromEnermy = true;
        // The star crosses the torch's cell from the next row, as a fanned star does.
        var p = star.transform.position;
        // Changes only the height, to that of the torch's row. The star stays in column 1 and
        // still has to fly into the torch.
        star.transform.position = new Vector3(p.X, GameWorld.CellPoint(2, Row).Y + 0.3f, p.Z);

        var fire = Await(BulletType.Bullet_fireStar);

        Assert.Equal(40, fire.damage);
    }
}
