namespace Lawnguard;

/// <summary>The saved record of one potted plant of the zen garden, in the order the page files hold it.</summary>
public class GardenPlantData
{
    public int thePlantRow;
    public int thePlantColumn;
    public PlantType thePlantType;

    /// <summary>0 seedling, 1 half grown, 2 grown.</summary>
    public int growStage;

    public int waterLevel;

    /// <summary>The growth value of the info box, 0 to 100.</summary>
    public int love;

    /// <summary>Unix time (UTC, whole seconds) after which the plant next asks for a tool.</summary>
    public long nextTime;

    public GardenToolType needTool;

    public int page;

    public GardenPlantData() => needTool = GardenToolType.Water;
}
