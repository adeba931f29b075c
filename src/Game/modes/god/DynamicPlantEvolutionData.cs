using static Lawnguard.PlantEvolutionConfigLoader;

namespace Lawnguard;

/// <summary>The evolution of one base plant as a route file holds it; stage names are read when asked for.</summary>
public class DynamicPlantEvolutionData : PlantEvolutionData
{
    public const string UnknownKind = "无法解析植物类型: ";

    public readonly string basePlantStr;
    public readonly List<RouteConfig> routes;
    public readonly Dictionary<PlantType, StageConfig> stageProperties = new();

    public DynamicPlantEvolutionData(string? basePlantStr, List<RouteConfig>? routes)
    {
        this.basePlantStr = basePlantStr ?? "";
        this.routes = routes ?? new();
        foreach (var route in this.routes)
        {
            if (route?.stages == null)
            {
                continue;
            }
            foreach (var stage in route.stages)
            {
                if (stage == null)
                {
                    continue;
                }
                if (GodEvolution.TryParse(stage.plantType, out var kind))
                {
                    stageProperties[kind] = stage;
                }
                else
                {
                    Debug.LogWarning(UnknownKind + stage.plantType);
                }
            }
        }
        Debug.Log($"[DynamicPlantEvolutionData] 解析了 {stageProperties.Count} 个阶段的属性配置");
    }

    public override PlantType GetBasePlant() => GodEvolution.TryParse(basePlantStr, out var kind) ? kind : 0;

    /// <summary>
    /// The routes, built anew on each call. A stage whose name is no plant kind is left out together with its
    /// cost, so the costs stay with the stages they were written for.
    /// </summary>
    public override List<PlantEvolutionRoute> GetRoutes()
    {
        var list = new List<PlantEvolutionRoute>();
        foreach (var route in routes)
        {
            if (route == null)
            {
                continue;
            }
            var read = new PlantEvolutionRoute { routeName = route.routeName ?? "" };
            var stages = route.stages ?? new();
            var costs = route.stageCost ?? new();
            for (int i = 0; i < stages.Count; i++)
            {
                if (stages[i] != null && GodEvolution.TryParse(stages[i].plantType, out var kind))
                {
                    read.stages.Add(kind);
                    if (i < costs.Count)
                    {
                        read.stageCost.Add(costs[i]);
                    }
                }
            }
            list.Add(read);
        }
        return list;
    }

    /// <summary>The stage's stats on a plant god mode has just placed; stats of 0 or less keep the plant's own.</summary>
    public override void ReinforcePlant(Plant plant)
    {
        if (!stageProperties.TryGetValue(plant.thePlantType, out var stage))
        {
            Debug.LogWarning($"[ReinforcePlant] 未找到植物 {plant.thePlantType} 的属性配置");
            return;
        }
        if (stage.attackDamage > 0)
        {
            plant.attackDamage = stage.attackDamage;
        }
        if (stage.attackInterval > 0)
        {
            plant.thePlantAttackInterval = stage.attackInterval;
        }
        if (stage.maxHealth > 0)
        {
            plant.thePlantMaxHealth = stage.maxHealth;
        }
        if (stage.attackSpeedAdder > 0)
        {
            plant.attackSpeedAdder = stage.attackSpeedAdder;
        }
        plant.thePlantHealth = plant.thePlantMaxHealth;
        Debug.Log($"[ReinforcePlant] 应用 JSON 配置属性: {plant.thePlantType} - HP:{plant.thePlantMaxHealth} DMG:{plant.attackDamage}");
    }
}
