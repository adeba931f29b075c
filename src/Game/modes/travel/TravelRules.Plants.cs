namespace Lawnguard;

/// <summary>The Travel run's buffs that strengthen the acts of the plants they name.</summary>
public sealed partial class TravelRules : IPlantRules
{
    /// <summary>极速吞噬: the ultimate chomper swallows again after 15 s; 炙热射线: the ultimate cattail burns on its
    /// quick cycle; 流星雨: the ultimate star fires every half second.</summary>
    public float CycleSeconds(Plant plant, float seconds) => plant switch
    {
        UltimateChomper when HasUltiBuff(UltiBuff.极速吞噬) => 15f,
        UltimateCattail when HasUltiBuff(UltiBuff.炙热射线) => UltimateCattail.HotBurnSeconds,
        UltimateStar when HasUltiBuff(UltiBuff.流星雨) => 0.5f,
        _ => PlantsBelow.CycleSeconds(plant, seconds),
    };

    /// <summary>
    /// 嗜血如命 triples what the ultimate chomper heals and its first mastery doubles it again; 妙手回春 doubles what
    /// the super jalapeno nut heals.
    /// </summary>
    public float HealFactor(Plant plant) => plant switch
    {
        UltimateChomper => PlantsBelow.HealFactor(plant) * (HasUltiBuff(UltiBuff.嗜血如命) ? 3f : 1f)
            * (HasBuff(AdvBuff.Rogue_究极樱桃战神专精I) ? 2f : 1f),
        SuperJalaNut when HasBuff(AdvBuff.妙手回春) => 2f,
        _ => PlantsBelow.HealFactor(plant),
    };

    /// <summary>
    /// The whole factor of a plant's strike: 镭射激光 triples the ultimate fly's, 尸愁之路 makes the obsidian spike's
    /// five times, 万磁王 triples the ultimate magnet's, 爆米花 the cabbage cannon's volley, 阻冲之 the ultimate big
    /// gatling's shots and 三昧真火 the ultimate cattail's.
    /// </summary>
    public int DamageFactor(Plant plant) => plant switch
    {
        UltimateFly when HasUltiBuff(UltiBuff.镭射激光) => 3,
        ObsidianSpike when HasBuff(AdvBuff.尸愁之路) => 5,
        UltimateMagnet when HasBuff(AdvBuff.万磁王) => 3,
        UltimateCabbageCannon when HasUltiBuff(UltiBuff.爆米花) => 3,
        UltimateBigGatling when HasUltiBuff(UltiBuff.阻冲之) => 3,
        UltimateCattail when HasUltiBuff(UltiBuff.三昧真火) => 3,
        _ => PlantsBelow.DamageFactor(plant),
    };

    /// <summary>A kind's strengthening is granted while the run holds the buff its row names.</summary>
    public bool Upgraded(PlantType kind, int upgrade) =>
        TravelKindUpgrades.Held(this, kind, upgrade) || PlantsBelow.Upgraded(kind, upgrade);

    public int UpgradeLevel(PlantType kind, int upgrade) =>
        Math.Max(TravelKindUpgrades.Level(this, kind, upgrade), PlantsBelow.UpgradeLevel(kind, upgrade));
}
