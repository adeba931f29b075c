namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The Travel buffs that strengthen the shots a plant kind fires, each taken in the choice between rounds and seen
/// on the next round's lawn beside a run that took a buff leaving the plant alone: the plant set by the factory,
/// tough zombies from the zombie factory in its row.
/// </summary>
public sealed class TravelShotStrengtheningTests
{
    // A buff that changes none of the plants here.
    const AdvBuff Plain = AdvBuff.聚光盆;

    static float On(object grant, Func<MenuWorld, float> look)
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, grant);
        return look(world);
    }

    static float X(int column) => Lawnf.GetBoxXFromColumn(column);

    // The health each hit takes from the zombie, up to the count.
    static List<int> Hits(MenuWorld world, Zombie zombie, int count, float seconds) =>
        EveryTravelIdTableTests.HitsOn(world, zombie, hits => hits.Count >= count, seconds);

    // The plant in the row, and the hits it lands on a tough zombie four columns ahead.
    static List<int> HitsOf(MenuWorld world, PlantType kind, int count)
    {
        world.Plant(kind, 1, 2);
        return Hits(world, world.Tough(2, X(5)), count, 60);
    }

    // Six tough zombies close behind one another: how many a volley of three seconds hurts.
    static float ZombiesHurt(MenuWorld world, PlantType kind)
    {
        world.Plant(kind, 1, 2);
        var zombies = Enumerable.Range(0, 6).Select(i => world.Tough(2, X(5) + 0.5f * i)).ToList();
        world.Run(3f);
        return zombies.Count(z => z.theHealth < z.theMaxHealth);
    }

    // Coins from a gold torch that a pea passes: 1 when the zombie just behind the one they hit is hurt.
    static float CoinsSputter(MenuWorld world)
    {
        world.Plant(PlantType.Peashooter, 1, 2);
        world.Plant(PlantType.GoldThreeTorch, 3, 2);
        world.Tough(2, X(6));
        var behind = world.Tough(2, X(6) + 0.8f);
        world.Run(8f);
        return behind.theHealth < behind.theMaxHealth ? 1 : 0;
    }

    // 1 when a doom shot of the gatling doom scaredy goes on as a nuclear shot within ninety seconds.
    static float GoesNuclear(MenuWorld world)
    {
        world.Plant(PlantType.GatlingDoomScaredy, 1, 2);
        world.Tough(2, X(6), 100_000_000);
        return world.StepUntil(() => world.Board.GetComponentsInChildren<Bullet_nuclear>().Any(), 90) ? 1 : 0;
    }

    public static TheoryData<string, object, Func<MenuWorld, float>, Func<float, float>> Cases => new()
    {
        // The sparks freeze the zombie after twenty hits; then each hurts four times, twelve with the buff.
        { "冻彻心扉: an ice spark hurts a frozen zombie three times as hard", AdvBuff.冻彻心扉,
            w => HitsOf(w, PlantType.IcePuff, 25).Max(), b => 3 * b },
        { "凛风刺骨: the ultimate cactus's spike hurts three times as hard", UltiBuff.凛风刺骨,
            w => HitsOf(w, PlantType.UltimateCactus, 1)[0], b => 3 * b },
        { "百步穿杨: the super fire pea pierces every zombie, not three", AdvBuff.百步穿杨,
            w => ZombiesHurt(w, PlantType.SuperThreePeater), _ => 6 },
        { "好运连连: the gold torch's coins set alight and spread fire", AdvBuff.好运连连, CoinsSputter, _ => 1 },
        { "链式反应: a doom shot may go on as a nuclear shot", AdvBuff.链式反应, GoesNuclear, _ => 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_shot_buff_strengthens_its_plants_shots_by_its_number(string what, object buff, Func<MenuWorld, float> look,
        Func<float, float> granted)
    {
        float plain = On(Plain, look);
        float with = On(buff, look);
        Assert.True(with != plain && with == granted(plain), $"{what}: without {plain}, with {with}, expected {granted(plain)}");
    }
}
