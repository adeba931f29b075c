namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>
/// The kinds whose counter under the health bar counts something of their own: what it shows from the planting to
/// the plant's first frame, what it shows after that frame, and that each plant carries one counter at the most.
/// </summary>
public sealed class EnergyCounterTests : IDisposable
{
    readonly GameWorld world = new GameWorld(331).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    // A day level in play, with the kinds' cards open.
    void Level(bool shooting = false)
    {
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        if (shooting)
        {
            world.Board.SetFlags(f => f with { rogueShooting = true });
        }
        world.Step();
    }

    static TextRenderer[] Counters(Plant plant) =>
        plant.GetComponentsInChildren<TextRenderer>(true).Where(t => t.gameObject.name == "energy").ToArray();

    // Kind, a shooting board, the counter before the first frame and after it; null: no counter at all.
    public static TheoryData<PlantType, bool, string?, string?> Shown => new()
    {
        // The big gatling's and the shooting cactus's counters are made blank and first written in the first frame.
        { PlantType.UltimateBigGatling, false, "", "0/150000" },
        { PlantType.UltimateCactus, true, "", "0/200" },
        { PlantType.UltimateCactus, false, null, null },
        // The chomper writes its bite, cooldown and survival at once.
        { PlantType.UltimateChomper, false, "3.0%\n就绪\n冷却：11秒", "3.0%\n就绪\n冷却：10秒" },
        // The lantern umbrella's gauge is written at once and then only when the shield's energy changes.
        { PlantType.LanternUmbrella, false, "2000/2000", "2000/2000" },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void A_counter_of_its_own_shows_what_it_counts_from_the_planting_on(PlantType kind, bool shooting, string? planted,
        string? afterAFrame)
    {
        Level(shooting);
        var plant = world.MakeAsPlayer(kind, 3, 2);
        Assert.Equal(planted, Counters(plant).SingleOrDefault()?.text);
        world.Step();
        Assert.Equal(afterAFrame, Counters(plant).SingleOrDefault()?.text);
    }

    [Fact]
    public void The_lantern_umbrellas_gauge_is_not_rewritten_by_a_refresh_of_the_plants_texts()
    {
        Level();
        var umbrella = Assert.IsAssignableFrom<LanternUmbrella>(world.MakeAsPlayer(PlantType.LanternUmbrella, 3, 2));
        world.Step();
        umbrella.attributeCount = 1500;
        umbrella.UpdateText();
        Assert.Equal("2000/2000", Counters(umbrella).Single().text);
        umbrella.AdjustEnergy(100);
        Assert.Equal("1400/2000", Counters(umbrella).Single().text);
    }
}
