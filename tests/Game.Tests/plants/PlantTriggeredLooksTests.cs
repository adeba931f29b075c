namespace Lawnguard.Tests.Plants;

using Plant = Lawnguard.Plant;

/// <summary>
/// Looks a kind asks its animator for, each from a card played on a pool level: a sun-shroom and a sea lantern
/// grow, the death chomper rests after it is set and wakes 15 s later, an ice mine digs itself in, a breaking
/// obsidian pepper shakes, a potato nut and a treasure mine blink, the potato squash goes under as it sends its
/// squash and comes up 15 s later, and a squashing kelp holds its arm down on what it grabbed.
/// </summary>
public sealed class PlantTriggeredLooksTests : IDisposable
{
    readonly GameWorld world = new GameWorld(62).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public PlantTriggeredLooksTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    const int Land = 1, Pool = 2;

    static string State(Plant p) => p.anim!.GetCurrentAnimatorStateInfo(0).name;

    public static TheoryData<PlantType, int, string, float, string> Looks => new()
    {
        // kind, row, what brings the look on, seconds allowed, the state a player sees
        { PlantType.SunShroom, Land, "time", 130f, "grow" },
        { PlantType.SeaLantern, Pool, "time", 32f, "grow" },
        { PlantType.DeathChomper, Land, "planted", 0.1f, "rest" },
        { PlantType.DeathChomper, Land, "time", 16f, "recover" },
        { PlantType.IceMine, Land, "planted", 0.1f, "Unearthed" },
        { PlantType.ObsidianJalapeno, Land, "broken", 1f, "shake" },
        { PlantType.PotatoNut, Land, "broken", 10f, "flash" },
        { PlantType.TreasureMine, Land, "time", 40f, "flash" },
        { PlantType.PotatoSquashBody, Land, "zombie", 10f, "unrise" },
        { PlantType.PotatoSquashBody, Land, "zombie then time", 20f, "rise" },
        { PlantType.Squashkelp, Pool, "zombie", 15f, "down" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_planted_kind_shows_the_look_it_asks_for(PlantType kind, int row, string cause, float seconds, string state)
    {
        var plant = world.PlantByCard(kind, 3, row);
        switch (cause)
        {
            case "broken":
                plant.TakeDamage(plant.thePlantHealth - plant.thePlantMaxHealth / 8);
                break;
            case "zombie":
            case "zombie then time":
                world.ZombieAt(plant, row, 0.5f).theHealth = 100000;
                break;
        }
        if (cause == "zombie then time")
        {
            world.RunUntil(() => State(plant) == "unrise", 10f, "the body goes under");
        }
        world.RunUntil(() => plant.Exists() && State(plant) == state, seconds, $"{kind}: {state} after {cause}");
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>The head picture a player sees: the whole one, or which worn one.</summary>
    static string HeadShown(Plant plant)
    {
        var root = plant.transform.Find("Body/Neck/Head") ?? plant.transform;
        foreach (var name in new[] { "HeadCracked1", "HeadCracked2" })
        {
            if (root.Find(name) is { } worn && worn.gameObject.activeInHierarchy)
            {
                return name;
            }
        }
        var whole = plant.transform.Find("Body/Neck/Head") ?? plant.transform.Find("Head");
        return whole != null && whole.gameObject.activeInHierarchy && whole.GetComponent<SpriteRenderer>()!.enabled ? "Head" : "none";
    }

    [Theory]
    [InlineData(PlantType.CactusNut)]
    [InlineData(PlantType.SuperChomper)]
    [InlineData(PlantType.UltimateChomper)]
    public void A_worn_plant_shows_its_cracks_below_two_thirds_and_deeper_ones_below_a_third(PlantType kind)
    {
        var plant = world.PlantByCard(kind, 3, Land);
        int max = plant.thePlantMaxHealth;
        Assert.Equal("Head", HeadShown(plant));

        // Bites of a twentieth each, whatever share of a bite the kind takes.
        while (plant.thePlantHealth > max / 2)
        {
            plant.TakeDamage(max / 20);
        }
        world.Step();
        Assert.True(HeadShown(plant) == "HeadCracked1", $"{plant.thePlantHealth}/{max}");

        while (plant.thePlantHealth > max / 5)
        {
            plant.TakeDamage(max / 20);
        }
        world.Step();
        Assert.True(HeadShown(plant) == "HeadCracked2", $"{plant.thePlantHealth}/{max}");
    }
}
