namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// The super and ultimate sea-shrooms on a pool lawn, made from their recipes: the hand grabs a zombie swimming in
/// its row and never one on land, the ultimate one's energy takes hits a point at a time and caps the rest, and an
/// ice-shroom card played on it brings its tentacle forward, heals and shields its row.
/// </summary>
public sealed class SuperSeaShroomTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1175).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public SuperSeaShroomTests()
    {
        world.Enter(LevelType.Advanture, 21);
        world.Quiet().Play();
        world.Step();
    }

    const int WaterRow = 2;

    [Fact]
    public void The_hand_grabs_a_swimmer_of_its_row_and_leaves_a_walker_of_the_next_row()
    {
        var shroom = Assert.IsType<SuperSeaShroom>(world.MakeAsPlayer(PlantType.BigSeaShroom, 3, WaterRow));
        var walker = world.ZombieAt(shroom, WaterRow + 2, 1.5f);
        walker.SetFullHealth(100000);
        var swimmer = world.ZombieAt(shroom, WaterRow, 1.5f);
        swimmer.SetFullHealth(100000);
        world.Run(SuperSeaShroom.RestSeconds - 0.5f);
        Assert.Equal(100000, swimmer.theHealth);

        world.RunUntil(() => swimmer.theHealth <= 100000 - 5 * shroom.attackDamage, 3f, "the grab");
        Assert.True(swimmer.GetTimer(ZombieTimer.SuperSeashroom) > 0f);
        Assert.Equal(100000, walker.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Energy_takes_hits_a_point_at_a_time_and_a_fed_ice_shroom_changes_the_form()
    {
        var shroom = Assert.IsType<UltimateSeaShroom>(world.MakeAsPlayer(PlantType.UltimateSeaShroom, 2, WaterRow));
        var neighbour = world.Plant(PlantType.LilyPad, 5, WaterRow);
        shroom.attributeCount = 3;
        int health = shroom.thePlantHealth;
        for (int i = 0; i < 3; i++)
        {
            shroom.TakeDamage(500);
        }
        Assert.Equal(health - 3, shroom.thePlantHealth);
        Assert.Equal(0, shroom.attributeCount);

        world.PlayCard(PlantType.IceShroom, 2, WaterRow);
        Assert.Equal(UltimateSeaShroom.Status.Ice, shroom.status);
        Assert.InRange(shroom.attributeCountdown, 1.4f, 1.5f);
        Assert.Equal(5, shroom.attributeCount);
        Assert.True(neighbour.theShieldHealth >= 300);
        shroom.attributeCount = 0;
        int before = shroom.thePlantHealth;
        shroom.TakeDamage(500);
        Assert.True(before - shroom.thePlantHealth <= 20, $"lost {before - shroom.thePlantHealth}");
        world.Run(2f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Each_spore_that_bounces_off_a_zombie_and_lands_gives_the_ultimate_sea_shroom_a_point_of_energy()
    {
        var shroom = Assert.IsType<UltimateSeaShroom>(world.MakeAsPlayer(PlantType.UltimateSeaShroom, 1, WaterRow));
        world.Tough(WaterRow, GameWorld.CellPoint(6, WaterRow).X);
        int before = shroom.attributeCount;
        // Each spore's flight once it has bounced off its zombie.
        var bounced = new HashSet<(Bullet, int)>();
        bool Bouncing() => world.BulletsOf(BulletType.Bullet_seaShroom).Any(b => b.MoveWay == BulletMoveWay.Jump);
        world.RunUntil(() =>
        {
            foreach (var spore in world.BulletsOf(BulletType.Bullet_seaShroom).Where(b => b.MoveWay == BulletMoveWay.Jump))
            {
                bounced.Add((spore, spore.generation));
            }
            return bounced.Count >= 3 && !Bouncing();
        }, 10f, "three spores bounced and landed");

        Assert.Equal(before + bounced.Count, shroom.attributeCount);
        Assert.Empty(world.Log.Errors);
    }
}
