
/*
 * Boots a menu world and checks the damage pictures the way the running game gets them, through
 * the filled sprite table and by resource path. Each test builds its own world, boots it before
 * reading anything, and disposes it at the end.
 */
namespace Lawnguard.Tests.Art;

/// <summary>The damage looks the zombies swap in, under the resource paths the game loads them by.</summary>
public class DamageLookPathTests
{
    [Fact]
    public void Every_slot_of_the_booted_sprite_table_holds_a_drawn_picture_and_the_repeated_slot_shares_it()
    {
        using var scene = new MenuWorld(boot: false);
        scene.Boot();

        // Collects the indices of empty slots, so a failure lists them all and not just the first.
        var empty = Enumerable.Range(0, 67).Where(i => GameAPP.spritePrefab[i] == null).ToList();
        Assert.Empty(empty);
        Assert.Same(GameAPP.spritePrefab[31], GameAPP.spritePrefab[32]);
        // Slot 67 is one past the last filled slot. The array must be longer than 67, or this read
        // would throw.
        Assert.Null(GameAPP.spritePrefab[67]);
    }

    [Theory]
    [InlineData("Zombies/Image/parts/Zombie_cone2", "Zombies/Image/parts/Zombie_cone3")]
    [InlineData("Zombies/Image/parts/Zombie_bucket2", "Zombies/Image/parts/Zombie_bucket3")]
    [InlineData("Zombies/Zombie_Driver/Zombie_resurfacer_1_damage1", "Zombies/Zombie_Driver/Zombie_resurfacer_1_damage2")]
    [InlineData("Zombies/Zombie_Driver/Zombie_resurfacer_1_damage1", "Zombies/Zombie_Driver/Zombie_resurfacer_2_damage2")]
    [InlineData("Zombies/InTravel/JacksonDriver/damage1", "Zombies/InTravel/JacksonDriver/damage2")]
    [InlineData("Zombies/InTravel/JacksonDriver/Zombie_resurfacer_2_damage1", "Zombies/InTravel/JacksonDriver/Zombie_resurfacer_2_damage2")]
    public void A_later_damage_stage_is_a_picture_of_the_same_size_that_looks_different(string first, string later)
    {
        using var scene = new MenuWorld(boot: false);
        scene.Boot();

        // The cast gives null for a missing path and for a wrong type, so the null checks below
        // catch both.
        var a = Resources.Load(first) as Sprite;
        var b = Resources.Load(later) as Sprite;
        Assert.NotNull(a);
        Assert.NotNull(b);
        Assert.Equal(a.size, b.size);
        Assert.Equal(a.pivot, b.pivot);
        // xUnit compares arrays element by element, so two separate copies of one picture would
        // still fail.
        Assert.NotEqual(a.GetImage().pixels, b.GetImage().pixels);
    }
}
