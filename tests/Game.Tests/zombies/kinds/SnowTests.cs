namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The snow zombies built so far on a real board, frame by frame.</summary>
public sealed class SnowTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_snowball_thrower_stands_and_its_snowball_freezes_the_plants_about_the_one_it_hits()
    {
        var target = world.Plant(PlantType.WallNut, 3, 2);
        var beside = world.Plant(PlantType.Peashooter, 3, 1);
        var thrower = (SnowGunZombie)world.Zombie(2, X(7), kind: ZombieType.SnowGunZombie);

        world.RunUntil(() => target.thePlantHealth < target.thePlantMaxHealth, 30f, "the snowball lands");

        Assert.True(thrower.shooting);
        Assert.True(target.disableCount > 0 && beside.disableCount > 0, "the plants about the hit are frozen");
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_cold_above_level_0_slows_a_snow_zombie(int level, bool slowed)
    {
        var zombie = world.Zombie(1, X(8), kind: ZombieType.SnowConeZombie);
        world.Step();
        zombie.SetCold(5f, level, false);
        zombie.SetFreeze(5f, level);
        Assert.Equal(slowed, zombie.HasBuff(EffectType.Cold) || zombie.HasBuff(EffectType.Freeze));
    }

    [Fact]
    public void A_mini_snow_monster_bursts_on_the_first_plant_for_its_own_health()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        var monster = world.Zombie(3, X(6), kind: ZombieType.MiniSnowMonster);
        world.Step();
        int health = monster.theHealth;

        world.RunUntil(() => monster.theStatus == ZombieStatus.Dying || !monster.Exists(), 20f, "the monster bursts");
        Assert.Equal(nut.thePlantMaxHealth - health, nut.thePlantHealth);
    }

    [Fact]
    public void A_mini_sand_monster_passes_through_at_most_three_plants()
    {
        var nuts = Enumerable.Range(2, 5).Select(c => world.Plant(PlantType.WallNut, c, 4)).ToList();
        var monster = (MiniSandMonster)world.Zombie(4, X(7), kind: ZombieType.MiniSandMonster);

        world.RunUntil(() => monster.theStatus == ZombieStatus.Dying || !monster.Exists(), 80f, "the monster bursts");

        Assert.InRange(monster.restIgnore, 0, 3);
        Assert.Equal(1, nuts.Count(n => n.thePlantHealth < n.thePlantMaxHealth));
        Assert.Equal(3 - monster.restIgnore, nuts.Count(n => n.FootPoint.X > Foot(monster)));
    }

    static float Foot(Zombie z) => z.Exists() ? z.FootPoint.X : float.NegativeInfinity;
}
