namespace Lawnguard;

/// <summary>
/// The classes of the wall-nut family, registered with the plant factory's table. The nut kinds whose tricks live
/// in other code (their bites, board events) run the plain wall-nut.
/// </summary>
public static partial class NutPlantRegistry
{
    static readonly PlantType[] s_plainNuts =
    {
        PlantType.WallNut, PlantType.TallNut, PlantType.IronNut, PlantType.SilverNut, PlantType.PuffNut,
        PlantType.IceNut, PlantType.TallIceNut, PlantType.FireNut, PlantType.TallFireNut, PlantType.CornNut,
        PlantType.GarlicNut,
    };

    public static void RegisterNuts()
    {
        foreach (var kind in s_plainNuts)
        {
            PlantClassTable.Register<WallNut>(kind);
        }
        PlantClassTable.Register<CherryNut>(PlantType.CherryNut);
        PlantClassTable.Register<PotatoNut>(PlantType.PotatoNut);
        PlantClassTable.Register<DiamondPotatoNut>(PlantType.DiamondPotatoNut);
        PlantClassTable.Register<DoomNut>(PlantType.DoomNut);
        PlantClassTable.Register<Garlic>(PlantType.Garlic);
        PlantClassTable.Register<GoldNut>(PlantType.GoldNut);
        PlantClassTable.Register<HugeWallNut>(PlantType.HugeWallNut);
        PlantClassTable.Register<CaltropNut>(PlantType.CaltropNut);
        PlantClassTable.Register<CactusNut>(PlantType.CactusNut);
        PlantClassTable.Register<LanternNut>(PlantType.LanternNut);
        PlantClassTable.Register<StarNut>(PlantType.StarNut);
        PlantClassTable.Register<SquashNut>(PlantType.SquashNut);
        PlantClassTable.Register<ObsidianWallNut>(PlantType.ObsidianWallNut);
    }
}
