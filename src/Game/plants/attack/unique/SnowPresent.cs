namespace Lawnguard;

/// <summary>
/// The snow gift: it opens into an ice block on its cell holding a random basic plant, which breaking the block
/// frees. The block is as strong as ten times the plant's price, between 2,000 and 10,000.
/// </summary>
[PlantKind(PlantType.SnowPresent)]
[PlantFacts(PlantType.SnowPresent, Gift = true)]
public partial class SnowPresent : Present
{
    public override void AnimEvent()
    {
        var lawn = Lawn;
        int column = thePlantColumn, row = thePlantRow;
        bool water = BoxType == BoxType.Water;
        CreateParticle.SetParticle(ParticleType.RandomCloud, new Vector3(Above(0.3f), 0f), thePlantRow);
        var pool = SnowPool(BoardRules.Of(lawn).Questions.EveryKindInGifts, water);
        Die(DieReason.Default);
        if (lawn == null || pool.Count == 0)
        {
            return;
        }
        var kind = pool[Random.Range(0, pool.Count)];
        if (GridItem.SetGridItem(Lawn, column, row, GridItemType.IceBlock) is not FreezedPlant block)
        {
            return;
        }
        block.InitFreezedPlant(kind);
        int cost = PlantDataManager.GetPlantData(kind)?.cost ?? 0;
        block.maxHealth = block.health = Math.Clamp(cost * 10, 2000, 10000);
    }

    /// <summary>
    /// The kinds a snow gift may hold: the basic kinds (every kind on super-random boards) but gifts' exclusions,
    /// water, flying, pumpkin, fire, ice and snow plants, double-cell plants and pots; on water neither caltrops
    /// nor potato mines.
    /// </summary>
    public static List<PlantType> SnowPool(bool everyKind, bool water)
    {
        var kinds = new List<PlantType>();
        var from = everyKind ? Lawnf.GetAllPlantTypes()
            : Enumerable.Range(0, BasicKinds).Select(k => (PlantType)k).ToList();
        foreach (var kind in from)
        {
            if (Lawnf.PresentLim(kind) || TypeMgr.IsWaterPlant(kind) || TypeMgr.FlyingPlants(kind) || TypeMgr.IsPumpkin(kind)
                || TypeMgr.IsFirePlant(kind) || TypeMgr.IsIcePlant(kind) || TypeMgr.DoubleBoxPlants(kind) || TypeMgr.IsPot(kind)
                || (water && (TypeMgr.IsCaltrop(kind) || TypeMgr.IsPotatoMine(kind))))
            {
                continue;
            }
            kinds.Add(kind);
        }
        return kinds;
    }
}
