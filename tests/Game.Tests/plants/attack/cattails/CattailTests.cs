namespace Lawnguard.Tests.Plants.Attack.Cattails;

using Plant = Lawnguard.Plant;

/// <summary>
/// The cattails on a pool lawn, made from their card or recipe: a spike homes on a zombie behind the plant in
/// another row, a lour spike's kill calls up a fly that fires volleys, and the ultimate cattail is charged and healed by
/// fire cards played near it, and its charge above 240 burns its row.
/// </summary>
public sealed class CattailTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(926, 21);

    public void Dispose() => world.Dispose();

    const int Pool = 2;

    /// <summary>A fire card played on a lily pad of the pool row: a jalapeno burns the row, a cherry bomb blasts around it.</summary>
    void Fire(PlantType card, int column)
    {
        if (!GameWorld.Cell(column, Pool).Any(p => p.thePlantType == PlantType.LilyPad))
        {
            world.Plant(PlantType.LilyPad, column, Pool);
        }
        Assert.Equal(1, world.PlayCard(card, column, Pool).usedTimes);
        world.Run(1.5f);
    }

    [Theory]
    [InlineData(PlantType.Jalapeno, 6)]
    [InlineData(PlantType.CherryBomb, 2)]
    public void A_fire_line_over_its_row_or_a_cherry_blast_reaching_it_charges_and_heals_the_ultimate_cattail_by_60(PlantType card, int column)
    {
        var cattail = Assert.IsType<UltimateCattail>(world.MakeByCard(PlantType.UltimateCattail, 1, Pool));
        world.Step();
        cattail.thePlantHealth -= 200;
        int health = cattail.thePlantHealth;
        Assert.Equal(0, cattail.attributeCount);

        Fire(card, column);

        Assert.Equal(UltimateCattail.FireCharge, cattail.attributeCount);
        Assert.Equal(health + UltimateCattail.FireCharge, cattail.thePlantHealth);
        Assert.Equal("60", cattail.transform.FindDeep("energy")!.GetComponent<TextRenderer>()!.text);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.FireCattail, typeof(FireCattail))]
    [InlineData(PlantType.IceCattail, typeof(IceCattail))]
    [InlineData(PlantType.CattailLour, typeof(CattailLour))]
    [InlineData(PlantType.UltimateCattail, typeof(UltimateCattail))]
    public void A_cattail_spike_homes_on_a_zombie_behind_it_in_another_row(PlantType kind, Type runs)
    {
        var cattail = world.MakeAsPlayer(kind, 5, 2);
        Assert.IsType(runs, cattail);
        var behind = world.ZombieAt(cattail, 4, -3f);
        behind.SetFullHealth(1_000_000);
        bool homing = false;
        world.RunUntil(() =>
        {
            homing |= world.Bullets.Any(b => b.fromType == kind && b.moveWay == BulletMoveWay.Track);
            return behind.theHealth < behind.theMaxHealth;
        }, 8f, $"{kind}'s spike reaching the zombie behind");
        Assert.True(homing, $"{kind} fired no homing spike");
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>Each cattail fires at its own pace, not at its clip's; its spikes deal a shooter's damage.</summary>
    [Theory]
    [InlineData(PlantType.CattailPlant, 1.5f, 20)]
    [InlineData(PlantType.IceCattail, 1.5f, 30)]
    [InlineData(PlantType.FireCattail, 1.5f, 30)]
    [InlineData(PlantType.CattailLour, 1.2f, 150)]
    [InlineData(PlantType.UltimateCattail, 1.2f, 150)]
    public void A_cattail_shoots_once_an_interval_with_spikes_of_its_damage(PlantType kind, float interval, int damage)
    {
        world.RecordShots();
        var cattail = (Shooter)world.MakeByCard(kind, 1, Pool);
        var zombie = world.ZombieAt(cattail, Pool, 5f);
        zombie.SetFullHealth(100_000_000);
        var spikes = new HashSet<int>();
        for (int i = 0; i < 500; i++)
        {
            world.Step();
            foreach (var spike in world.Bullets.Where(b => b.fromType == kind))
            {
                spikes.Add(spike.Damage);
            }
        }

        var times = world.ShotTimes(cattail);
        Assert.True(times.Count >= 3, $"{kind}: {times.Count} shots");
        Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, interval * 0.95f - 0.02f, interval * 1.05f + 0.02f));
        Assert.Equal(new[] { damage }, spikes);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_kill_by_a_lour_spike_calls_up_a_fly_that_fires_volleys_and_leaves()
    {
        var lour = Assert.IsType<CattailLour>(world.MakeAsPlayer(PlantType.CattailLour, 1, 3));
        var weak = world.ZombieAt(lour, 3, 4f);
        weak.theHealth = 1;
        weak.theFirstArmorHealth = 0;
        world.RunUntil(() => EngineObject.FindObjectsOfType<LourFly>().Count > 0, 8f, "a fly");
        var fly = EngineObject.FindObjectsOfType<LourFly>()[0];
        world.RunUntil(() => fly.arrived, 4f, "the fly settling");
        var tough = world.ZombieAt(lour, 3, 5f);
        tough.SetFullHealth(10_000_000);
        world.RunUntil(() => !fly.Exists(), 6f, "the fly's sixty spikes");
        Assert.True(fly.shootCount > LourFly.SpikesToLeave);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_ultimate_cattail_burns_its_row_once_its_charge_passes_240()
    {
        var cattail = Assert.IsType<UltimateCattail>(world.MakeByCard(PlantType.UltimateCattail, 1, Pool));
        // Four fire lines bring it to 240; its own shots at the zombie take it past.
        for (int i = 0; i < 4; i++)
        {
            Fire(PlantType.Jalapeno, 8);
        }
        Assert.Equal(PlantStatus.Defalut, cattail.theStatus);
        Assert.Equal(4 * UltimateCattail.FireCharge, cattail.attributeCount);
        var zombie = world.ZombieAt(cattail, Pool, 5f);
        zombie.SetFullHealth(10_000_000);
        world.RunUntil(() => cattail.theStatus != PlantStatus.Defalut, 5f, "the charge passing 240");
        Assert.Equal(0, cattail.attributeCount);
        world.RunUntil(() => cattail.theStatus == PlantStatus.Raised, 2f, "the laser");
        int before = zombie.theHealth;
        world.Run(0.5f);
        Assert.True(before - zombie.theHealth >= 6 * cattail.attackDamage, $"burnt {before - zombie.theHealth}");
        world.RunUntil(() => cattail.theStatus == PlantStatus.Defalut, 4f, "the laser's end");
        Assert.Empty(world.Log.Errors);
    }
}
