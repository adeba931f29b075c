namespace Lawnguard;

// The tag stamp the plant factory calls, until the kind tests own it.
public static partial class TypeMgr
{
    /// <summary>
    /// Sets each family flag of the plant whose test holds for its kind, and <see cref="Plant.isLily"/> for the
    /// lily pads; flags whose test fails are left as they are.
    /// </summary>
    public static void GetPlantTag(Plant plant)
    {
        var kind = plant.thePlantType;
        ref var tag = ref plant.plantTag;
        tag.potatoPlant |= IsPotatoMine(kind);
        tag.nutPlant |= IsNut(kind);
        tag.caltropPlant |= IsCaltrop(kind);
        tag.tallNutPlant |= IsTallNut(kind);
        tag.pumpkinPlant |= IsPumpkin(kind);
        tag.tanglekelpPlant |= IsTangkelp(kind);
        tag.waterPlant |= IsWaterPlant(kind);
        tag.smallLanternPlant |= IsSmallRangeLantern(kind);
        tag.lanternPlant |= IsPlantern(kind);
        tag.flyingPlant |= FlyingPlants(kind);
        tag.puffPlant |= IsPuff(kind);
        tag.magnetPlant |= IsMagnetPlants(kind);
        tag.potPlant |= IsPot(kind);
        tag.doubleBoxPlant |= DoubleBoxPlants(kind);
        tag.spickRockPlant |= IsSpickRock(kind);
        tag.icePlant |= IsIcePlant(kind);
        tag.firePlant |= IsFirePlant(kind);
        // Lily pads carry others on them and no health head of their own.
        plant.isLily |= IsLily(kind);
    }
}
