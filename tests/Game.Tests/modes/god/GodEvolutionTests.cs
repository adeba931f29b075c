/*
 * Checks how an evolution table becomes routes, how a stage's stats are put on a standing plant,
 * and which table GodEvolution answers from. Stage, Route and Entry build small tables for most
 * tests, while the last one walks the built-in table. Each test runs on its own GameWorld,
 * disposed afterwards, and enters the god level first when it needs plants on a board or the
 * GodManager.
 */
using static Lawnguard.PlantEvolutionConfigLoader;

namespace Lawnguard.Tests.Modes.God;

/// <summary>The evolution table as god mode reads it: routes, their stages and costs, the stats of each stage kind.</summary>
public sealed class GodEvolutionTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A stat left at 0 means that the stage does not set it, so the plant keeps its own value.
    /// </summary>
    static StageConfig Stage(string kind, int damage = 0, int health = 0) => new() { plantType = kind, attackDamage = damage, maxHealth = health };

    static PlantConfigEntry Entry(string key, params RouteConfig[] routes) =>
        new() { key = key, value = new PlantEvolutionConfig { basePlant = key, routes = routes.ToList() } };

    /// <summary>
    /// Costs belong to stages by position, costs[i] to stages[i], so both lists should have the
    /// same length.
    /// </summary>
    static RouteConfig Route(string name, int[] costs, params StageConfig[] stages) =>
        new() { routeName = name, stages = stages.ToList(), stageCost = costs.ToList() };

    [Fact]
    public void A_stage_that_names_no_plant_is_left_out_with_its_cost()
    {
        var data = new DynamicPlantEvolutionData("Peashooter",
            [Route("r", [100, 200, 300], Stage("Peashooter"), Stage("NoSuchPlant"), Stage("GatlingPea"))]);

        var route = Assert.Single(data.GetRoutes());
        Assert.Equal([PlantType.Peashooter, PlantType.GatlingPea], route.stages);
        // The unknown stage is the second, so its 200 goes and 300 stays with GatlingPea. Cutting
        // the list at its end instead would leave 200 as the wrong price.
        Assert.Equal([100, 300], route.stageCost);
        Assert.Equal(PlantType.Peashooter, data.GetBasePlant());
    }

    [Fact]
    public void A_kind_on_two_routes_takes_the_later_route_s_stats_and_a_stage_of_zeros_only_refills_health()
    {
        var data = new DynamicPlantEvolutionData("Peashooter",
        [
            Route("a", [0, 100], Stage("Peashooter"), Stage("SnowPeaShooter", damage: 30)),
            Route("b", [0, 150], Stage("Peashooter"), Stage("SnowPeaShooter", damage: 90, health: 900)),
        ]);
        world.Enter(LevelType.Challenge, (int)ChallengeLevel.GodShooting);
        var snow = world.Plant(PlantType.SnowPeaShooter, 2, 2);
        data.ReinforcePlant(snow);
        var pea = world.Plant(PlantType.Peashooter, 3, 2);
        int ownDamage = pea.attackDamage;
        // Lowered so that the refill can be seen. The stage has zeros for both stats, so damage
        // and maximum health must stay the plant's own.
        pea.thePlantHealth = 10;
        data.ReinforcePlant(pea);

        Assert.Equal((90, 900, 900), (snow.attackDamage, snow.thePlantMaxHealth, snow.thePlantHealth));
        Assert.Equal((ownDamage, pea.thePlantMaxHealth), (pea.attackDamage, pea.thePlantHealth));
    }

    [Fact]
    public void A_custom_table_answers_bases_and_evolutions_while_its_manager_lives()
    {
        var board = world.Enter(LevelType.Challenge, (int)ChallengeLevel.GodShooting);
        board.GetComponent<GodManager>()!.custom = true;
        GodEvolution.LoadDynamicFromConfig(new EvolutionConfig
        {
            plants =
            [
                Entry("SunFlower", Route("s", [0, 100], Stage("SunFlower"), Stage("Peashooter"))),
                Entry("Peashooter", Route("p", [0, 100], Stage("Peashooter"), Stage("GatlingPea"))),
                Entry("Chomper"),
                Entry("NotAPlant", Route("x", [0], Stage("Peashooter"))),
            ],
        });

        // Chomper counts although it has no routes; NotAPlant names no kind and is left out.
        Assert.Equal(3, GodEvolution.Evolutions.Count);
        // Peashooter has an entry of its own but is also the second stage of SunFlower, and the
        // route that leads to it decides its base. CherryBomb is in no route and so is its own
        // base.
        Assert.Equal(PlantType.SunFlower, GodEvolution.GetBasePlant(PlantType.Peashooter));
        Assert.Equal(PlantType.Peashooter, GodEvolution.GetBasePlant(PlantType.GatlingPea));
        Assert.Equal(PlantType.CherryBomb, GodEvolution.GetBasePlant(PlantType.CherryBomb));
        Assert.Same(GodEvolution.Evolutions[PlantType.Chomper], GodEvolution.GetPlantEvolution(PlantType.Chomper));
        Assert.Null(GodEvolution.GetPlantEvolution(PlantType.CherryBomb));
        // Custom levels always use their first route.
        GodManager.godData.SetRouteChoice(PlantType.Peashooter, 1);
        Assert.Equal(0, GodManager.godData.GetRouteChoice(PlantType.Peashooter));

        // Destroyed at once and not at the end of the frame, so the next line already sees the
        // table without its manager.
        EngineObject.DestroyImmediate(board.gameObject);
        Assert.NotEqual(3, GodEvolution.Evolutions.Count);
    }

    [Fact]
    public void The_built_in_table_gives_every_base_plant_routes_whose_stages_are_known_kinds_with_a_cost_each()
    {
        Assert.NotEmpty(GodEvolution.originalPlantEvolutions);
        foreach (var (kind, data) in GodEvolution.originalPlantEvolutions)
        {
            var routes = data.GetRoutes();
            Assert.NotEmpty(routes);
            Assert.All(routes, r =>
            {
                // A route starts with its own base plant, so the first cost is the price of
                // planting and the later ones are for evolving.
                Assert.Equal(kind, r.stages[0]);
                Assert.Equal(r.stages.Count, r.stageCost.Count);
                Assert.True(r.stages.Count >= 3, $"{kind} {r.routeName}");
                Assert.All(r.stages, s => Assert.True(PlantDataManager.GetPlantData(s) != null, $"{s} has a stat row"));
            });
        }
    }
}
