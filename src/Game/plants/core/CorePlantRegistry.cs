namespace Lawnguard;

/// <summary>The classes of the plant base's own kinds and of the imitating wheat, registered with the plant factory's table.</summary>
public static class CorePlantRegistry
{
    public static void RegisterCorePlants()
    {
        PlantClassTable.Register<MixedPlant>(PlantType.MixAnim);
        PlantClassTable.Register<ImitateWheat>(PlantType.ImitateWheat);
    }
}
