namespace Lawnguard;

/// <summary>
/// The small pine furnace warms its cell: plants there are never frozen, ice blocks on it melt, and it fuses with
/// certain plants on its cell into a larger furnace that runs on energy (the consumed plant's cost × 10 / 25).
/// </summary>
[PlantKind(PlantType.PineFurnace)]
[PlantFacts(PlantType.PineFurnace, WarmsOwnCell = true)]
public partial class PineFurnace : Plant
{
    /// <summary>Seconds between two warm-ups.</summary>
    public const float Cycle = 3f;

    /// <summary>The plant on its cell → the furnace the two become.</summary>
    public static readonly Dictionary<PlantType, PlantType> mixDic = new()
    {
        [PlantType.SpruceShooter] = PlantType.SpruceFurnace,
        [PlantType.Shulkflower] = PlantType.ShulkFurnace,
        [PlantType.IceLotus] = PlantType.IceFurnace,
        [PlantType.WaterAloes] = PlantType.WaterFurnace,
        [PlantType.LotusAloes] = PlantType.SuperFurnace,
        [PlantType.Bamboo] = PlantType.BambooFurnace,
    };

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = Cycle;
    }

    public override void AttributeEvent()
    {
        attributeCountdown = Cycle;
        Melt(PlantRules.ReachesFarther(this));
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            if (plant == this || !mixDic.TryGetValue(plant.thePlantType, out var furnace))
            {
                continue;
            }
            int column = thePlantColumn, row = thePlantRow;
            int cost = PlantDataManager.GetPlantData(plant.thePlantType)?.cost ?? 0;
            plant.Die(DieReason.ByMix);
            Die(DieReason.ByMix);
            if (Lawn.PlantFactory?.SetPlant(column, row, furnace, isFreeSet: true, withEffect: true) is { } made)
            {
                made.attributeCount = cost * 10 / 25;
                made.UpdateText();
            }
            return;
        }
    }

    /// <summary>Every ice block on its cell (or the 3 × 3 about it) takes its warmth.</summary>
    protected void Melt(bool around)
    {
        if (Lawn is not { } board)
        {
            return;
        }
        for (int i = board.griditemArray.Count - 1; i >= 0; i--)
        {
            if (board.griditemArray[i] is FreezedPlant block && block.Exists()
                && (around ? Math.Abs(block.theItemColumn - thePlantColumn) < 2 && Math.Abs(block.theItemRow - thePlantRow) < 2
                    : block.theItemColumn == thePlantColumn && block.theItemRow == thePlantRow))
            {
                block.TakeDamage(attackDamage, Team.Player);
            }
        }
    }
}
