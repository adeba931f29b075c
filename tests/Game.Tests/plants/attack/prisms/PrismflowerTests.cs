namespace Lawnguard.Tests.Plants.Attack.Prisms;

/// <summary>Prism flowers strike the nearest zombie with a beam that grows with every flower joining it.</summary>
public sealed class PrismflowerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Four_joining_prisms_make_a_strike_of_seven_times_the_damage_and_all_rest_again()
    {
        var cells = new[] { (2, 2), (1, 1), (1, 3), (3, 1), (3, 3) };
        var flowers = cells.Select(c => (Prismflower)world.MakeAsPlayer(PlantType.ElectricOnion, c.Item1, c.Item2)).ToList();
        foreach (var f in flowers)
        {
            f.attributeCountdown = 100f;
        }
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        world.Step();
        flowers[0].attributeCountdown = 0.02f;
        int health = zombie.theHealth;

        world.Run(1.2f);

        Assert.Equal(7 * flowers[0].attackDamage, health - zombie.theHealth);
        Assert.All(flowers, f => Assert.Equal(PlantStatus.Defalut, f.theStatus));
    }

    [Fact]
    public void Half_the_strike_jumps_to_up_to_three_zombies_about_the_target()
    {
        var flower = (Prismflower)world.MakeAsPlayer(PlantType.ElectricOnion, 2, 2);
        flower.attributeCountdown = 100f;
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        var around = new[] { world.Tough(2, Mouse.GetBoxXFromColumn(5)), world.Tough(1, Mouse.GetBoxXFromColumn(4) + 0.3f),
            world.Tough(3, Mouse.GetBoxXFromColumn(4) + 0.3f), world.Tough(2, Mouse.GetBoxXFromColumn(4) + 0.6f) };
        world.Step();
        flower.attributeCountdown = 0.02f;

        world.Run(1.2f);

        Assert.Equal(flower.attackDamage, target.theMaxHealth - target.theHealth);
        Assert.Equal(3, around.Count(z => z.theMaxHealth - z.theHealth == flower.attackDamage / 2));
        Assert.Equal(PlantStatus.Defalut, flower.theStatus);
    }
}

/// <summary>Pink onions: one main onion strikes, every other joins, and half the strike chains from zombie to zombie.</summary>
public sealed class PinkOnionTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    int Beams() => world.Board.GetComponentsInChildren<PrismLight>().Select(l => l.transform.parent).Distinct().Count();

    [Fact]
    public void Three_pink_onions_strike_for_four_times_and_chain_eleven_jumps_of_twice_the_damage()
    {
        var onions = new[] { (1, 0), (5, 4), (2, 2) }.Select(c => (PinkOnion)world.TryPlant(PlantType.PinkOnion, c.Item1, c.Item2)!).ToList();
        world.Step();
        var main = onions[^1];
        Assert.True(main.main);
        Assert.Equal(1, onions.Count(o => o.main));
        foreach (var o in onions)
        {
            o.attributeCountdown = 100f;
        }
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        var other = world.Tough(2, Mouse.GetBoxXFromColumn(5));
        world.Step();
        main.attributeCountdown = 0.02f;
        int a = main.attackDamage;

        world.RunUntil(() => target.theHealth < target.theMaxHealth, 2f, "the strike");
        world.Run(0.35f);

        // The main beam, the two joiners' beams and eleven jumps, each still fading.
        Assert.Equal(1 + 2 + 11, Beams());
        int dealt = target.theMaxHealth - target.theHealth - 4 * a + other.theMaxHealth - other.theHealth;
        Assert.True(dealt > 0);
        Assert.Equal(0, dealt % (2 * a));
        Assert.True(other.theArmor == 0f);
        world.Run(0.5f);
        Assert.Equal(dealt, target.theMaxHealth - target.theHealth - 4 * a + other.theMaxHealth - other.theHealth);
    }

    [Fact]
    public void A_chain_hit_that_kills_a_zombie_calls_up_a_fly_from_a_cattail_lour()
    {
        var lour = world.Plant<CattailLour>(PlantType.CattailLour, 0, 4);
        var onion = (PinkOnion)world.TryPlant(PlantType.PinkOnion, 2, 2)!;
        world.Step();
        onion.attributeCountdown = 100f;
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        var weak = world.Tough(2, Mouse.GetBoxXFromColumn(5), health: 10);
        world.Step();
        onion.attributeCountdown = 0.02f;

        world.RunUntil(() => GameWorld.Gone(weak), 2f, "the chain's kill");
        world.Step(2);
        var flies = world.Board.GetComponentsInChildren<LourFly>().Where(f => f.Exists()).ToList();
        Assert.Single(flies);
        Assert.Same(lour, flies[0].lour);
        Assert.True(flies[0].onion);
        Assert.True(target.theHealth < 100000);
        Assert.Empty(world.Log.Errors);
    }
}

/// <summary>The pink onions on a day lawn in play: a click with an empty hand moves the main mark to the clicked onion.</summary>
public sealed class PinkOnionClickTests : IDisposable
{
    readonly GameWorld world = new GameWorld(973).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_newest_onion_is_main_until_another_is_clicked()
    {
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
        var first = (PinkOnion)world.TryPlant(PlantType.PinkOnion, 1, 1)!;
        world.Step();
        var second = (PinkOnion)world.TryPlant(PlantType.PinkOnion, 4, 3)!;
        world.Step();
        Assert.Equal((false, true), (first.main, second.main));

        world.ClickAt(first.transform.position + new Vector3(0, 0.4f, 0));
        world.Step();
        Assert.Equal((true, false), (first.main, second.main));
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Empty(world.Log.Errors);
    }
}
