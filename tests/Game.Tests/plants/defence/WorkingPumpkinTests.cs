/*
 * Covers pumpkins that work with the plant in their cell, by feeding it, making it fire or fusing
 * it, and others that strike or change bullets by themselves. Most tests put the inner plant down
 * first and the pumpkin over it, then run the board until the effect shows. Long waits are cut
 * short by setting the pumpkin's own counters close to their limit, so those fields are part of
 * what the tests rely on. Tough zombies start at 100000 health, and a lower figure marks a hit.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// Pumpkins that act through the plant inside them or strike by themselves, on a drawn board: fed chompers, pea
/// bursts, little squashes, doom fusions, fumes, magnets and the torch pumpkin.
/// </summary>
public sealed class WorkingPumpkinTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    [Fact]
    public void A_chomper_pumpkin_cuts_a_chewing_chompers_chew_short_and_restocks_its_stomach_every_forty_seconds()
    {
        var chomper = world.Plant<Chomper>(PlantType.Chomper, 3, Row);
        var pumpkin = world.Plant<ChomperPumpkin>(PlantType.ChomperPumpkin, 3, Row);
        // Both lists start with three morsels, the visible stomach and its hidden partner.
        Assert.Equal((3, 3), (pumpkin.stomach.Count, pumpkin.hideStomach.Count));
        world.Step();

        // A long chew gives the pumpkin a reason to feed; one morsel cuts the countdown and leaves
        // two.
        chomper.attributeCountdown = 20f;
        world.RunUntil(() => chomper.attributeCountdown <= ChomperPumpkin.FedChew, 3f, "a morsel for the chomper");
        Assert.Equal(2, pumpkin.stomach.Count);

        // A chew that is nearly over is not worth a morsel, so the stomach must stay as it is.
        chomper.attributeCountdown = 0.3f;
        int left = pumpkin.stomach.Count;
        world.Run(2f);
        Assert.Equal(left, pumpkin.stomach.Count);

        // Brings the restock within reach of a short run, which may add one morsel only.
        pumpkin.supplyTimer = 0.05f;
        world.Run(0.1f);
        Assert.Equal(left + 1, pumpkin.stomach.Count);
    }

    [Theory]
    [InlineData(PlantType.GatlingPea, 4)]
    [InlineData(PlantType.Peashooter, 1)]
    public void A_pea_pumpkin_makes_the_shooter_inside_fire_a_burst_of_its_kinds_size(PlantType inner, int burst)
    {
        var shooter = Assert.IsAssignableFrom<Shooter>(world.Plant(inner, 1, Row));
        // With 1000 s between its own shots the shooter stays silent, so the bullets counted below
        // come from the pumpkin's order.
        shooter.thePlantAttackInterval = 1000f;
        shooter.thePlantAttackCountDown = 1000f;
        world.Plant<PeaPumpkin>(PlantType.PeaPumpkin, 1, Row);
        world.Tough(Row, Mouse.GetBoxXFromColumn(7));

        world.Run(6f);

        // Shots are matched by the very shooter object: the bullets belong to the plant inside,
        // not to the pumpkin.
        Assert.Equal(burst, world.Shots.Count(s => ReferenceEquals(s.shooter, shooter)));
    }

    [Fact]
    public void A_pea_pumpkin_over_a_plant_not_in_its_table_never_fires()
    {
        world.Plant(PlantType.SunFlower, 1, Row);
        world.Plant(PlantType.PeaPumpkin, 1, Row);
        // A target stands in the row, so the lack of peas is due to the sunflower and not to an
        // empty lane.
        world.Tough(Row, Mouse.GetBoxXFromColumn(7));
        world.Run(4f);
        Assert.Empty(world.BulletsOf(BulletType.Bullet_pea));
    }

    [Fact]
    public void A_squash_pumpkin_launches_one_little_squash_at_a_time_that_crushes_a_zombie_in_reach()
    {
        world.Plant(PlantType.Squash, 2, Row);
        var pumpkin = world.Plant<SquashPumpkin>(PlantType.SquashPumpkin, 2, Row);
        Assert.NotNull(pumpkin.Squash);
        var zombie = world.Tough(Row, pumpkin.transform.position.X + 1f);

        world.RunUntil(() => pumpkin.littleSquash.Exists(), 3.5f, "the launch");
        var first = pumpkin.littleSquash;
        world.RunUntil(() => zombie.theHealth < 100000, 2f, "the little squash's crush");
        // The first squash is still alive after its hit, and while it is, the pumpkin must hold
        // the same one and launch no other.
        Assert.True(first.Exists(), "still leaping");
        Assert.Same(first, pumpkin.littleSquash);
        Assert.Single(EngineObject.FindObjectsOfType<LittleSquash>(), l => l.Exists());
    }

    [Fact]
    public void A_doom_pumpkin_at_full_charge_turns_the_plant_inside_into_its_doom_fusion()
    {
        var inner = world.Plant(PlantType.Peashooter, 4, Row);
        // The expected fusion is looked up in the mix table, so the test follows the table instead
        // of naming a kind.
        Assert.True(MixData.TryGetMix(PlantType.Peashooter, PlantType.DoomShroom, out var fused, false));
        var pumpkin = world.Plant<DoomPumpkin>(PlantType.DoomPumpkin, 4, Row);
        // Starting at 95 with the next tick 0.3 s away, the charge must fill between 2.2 s and 2.7
        // s.
        pumpkin.attributeCount = 95;
        pumpkin.attributeCountdown = 0.3f;

        world.Run(2.2f);
        Assert.True(inner.Exists() && !inner.dying, "still charging");
        world.Run(0.5f);

        // The inner plant may be gone or still dying once its fusion stands in the cell.
        Assert.True(!inner.Exists() || inner.dying);
        Assert.Contains(GameWorld.Cell(4, Row), p => p.thePlantType == fused);
        // The charge starts over after the fusion; one point may already have come in since.
        Assert.InRange(pumpkin.attributeCount, 0, 1);
    }

    [Fact]
    public void A_fume_pumpkin_breathes_up_and_down_its_column_and_not_beside_it()
    {
        var pumpkin = world.Plant<FumePumpkin>(PlantType.FumePumpkin, 4, Row);
        float x = pumpkin.FootPoint.X;
        // Rows 0 and 4 lie two rows above and below, at the pumpkin's own x, so the fumes must
        // cross the full column.
        var above = world.Tough(0, x);
        var below = world.Tough(4, x);
        var beside = world.Tough(Row, Mouse.GetBoxXFromColumn(6));

        world.RunUntil(() => above.theHealth < 100000 && below.theHealth < 100000, 6f, "the fumes");

        Assert.Equal(100000, beside.theHealth);
    }

    [Theory]
    [InlineData(ZombieType.BucketZombie, true)]
    [InlineData(ZombieType.NormalZombie, false)]
    public void A_magnet_pumpkin_wrenches_metal_wearers_around_it_every_six_seconds(ZombieType kind, bool hurt)
    {
        var pumpkin = world.Plant<MagnetPumpkin>(PlantType.MagnetPumpkin, 4, Row);
        // The zombie walks because the damage depends on its speed.
        var zombie = world.Zombie(Row, pumpkin.transform.position.X + 1.2f, still: false, kind);
        zombie.SetFullHealth(100000);
        int whole = zombie.CurrentAllHealth;
        // Ends before the six-second mark, when nobody may have been hurt yet; the further second
        // crosses it.
        world.Run(5.5f);
        Assert.Equal(whole, zombie.CurrentAllHealth);

        world.Run(1f);
        // At zero speed the expected damage would be zero as well, and the bucket case would pass
        // without a wrench.
        Assert.True(zombie.theSpeed > 0f);
        // Speed times magnets times 20, cut to a whole number: speed 1.5 with one magnet takes 30.
        int wrench = (int)(zombie.theSpeed * pumpkin.magnetCount * 20f);
        Assert.Equal(hurt ? whole - wrench : whole, zombie.CurrentAllHealth);
    }

    [Theory]
    [InlineData(PlantType.JackboxPumpkin, false)]
    [InlineData(PlantType.BigPumpkin, true)]
    public void Jack_in_the_box_blasts_leave_the_jackbox_pumpkin_whole_and_heal_the_big_pumpkin(PlantType kind, bool heals)
    {
        var pumpkin = world.Plant(kind, 4, Row);
        // Half health leaves room to see a heal as well as a loss.
        pumpkin.thePlantHealth = pumpkin.thePlantMaxHealth / 2;
        int half = pumpkin.thePlantHealth;

        pumpkin.TakeDamage(300, Plant.DamageType.JackboxExplode);
        // The same 300 points leave one pumpkin at half and fill the other to its maximum.
        Assert.Equal(heals ? pumpkin.thePlantMaxHealth : half, pumpkin.thePlantHealth);

        // Ordinary damage still hurts both, so the exception holds for the jackbox blast alone.
        pumpkin.TakeDamage(100);
        Assert.True(pumpkin.thePlantHealth < (heals ? pumpkin.thePlantMaxHealth : half));
    }

    [Fact]
    public void A_torch_pumpkin_lights_peas_through_its_cell_and_after_fifty_grows_a_fire_pumpkin_to_its_right()
    {
        var pumpkin = world.Plant<TorchPumpkin>(PlantType.TorchPumpkin, 2, Row);
        var at = GameWorld.CellPoint(1, Row);
        // The pea starts left of column 1 and flies right through the pumpkin's cell in column 2.
        var pea = Board.Instance!.createBullet.SetBullet(at.X - 0.6f, at.Y + 0.3f, Row, BulletType.Bullet_pea, BulletMoveWay.MoveRight, false)!;
        pea.Damage = 20;
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_firePea_yellow).Count > 0, 3f, "the lit pea");
        // Lighting doubles the pea's damage from 20 to 40 and counts one towards the next pumpkin.
        Assert.Equal(40, world.BulletsOf(BulletType.Bullet_firePea_yellow)[0].damage);
        Assert.Equal(1, pumpkin.fireTimes);

        // Sets the count to its limit by hand, so a single further pea is enough to grow the fire
        // pumpkin in column 3 and return the count to zero.
        pumpkin.fireTimes = TorchPumpkin.PeasPerPumpkin;
        pea = Board.Instance!.createBullet.SetBullet(at.X - 0.6f, at.Y + 0.3f, Row, BulletType.Bullet_pea, BulletMoveWay.MoveRight, false)!;
        world.RunUntil(() => GameWorld.Cell(3, Row).Any(p => p.thePlantType == PlantType.TorchFirePumpkin), 3f, "the fire pumpkin");
        Assert.Equal(0, pumpkin.fireTimes);
    }
}
