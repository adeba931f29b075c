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
