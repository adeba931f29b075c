namespace Lawnguard;

// The stored members are declared with the other level-file records; here: capturing a plant and restoring it.
public partial class SavePlantData
{
    /// <summary>An empty record, for reading.</summary>
    public SavePlantData() { }

    /// <summary>
    /// Captures <paramref name="plant"/>; with no plant every member is zero. Tower plants fill in their facing
    /// and upgrade through <see cref="CaptureTower"/>.
    /// </summary>
    public SavePlantData(Plant? plant)
    {
        if (plant == null)
        {
            return;
        }
        thePlantColumn = plant.thePlantColumn;
        thePlantRow = plant.thePlantRow;
        thePlantType = plant.thePlantType;
        thePlantHealth = plant.thePlantHealth;
        theLilyType = plant.theLilyType;
        thePlantStage = plant.thePlantStage;
        theAttributeCount = plant.attributeCount;
        theLevel = plant.theLevel;
        imitatless = plant.imitatless;
        diemeanlose = plant.dieMeansLose;
        uncrashable = plant.uncrashable;
        CaptureTower(plant);
    }

    // The tower-defence plant class fills this in with its facing and upgrade.
    partial void CaptureTower(Plant plant);

    /// <summary>
    /// The saved state onto a plant just created from this record: stage, health, ability count and the three
    /// flags, then the plant's own initialisation. Tower facing and upgrades and the level upgrade need the
    /// tower plant and plant upgrade code and are applied by <see cref="RestoreTowerAndLevel"/>.
    /// </summary>
    public void LoadData(Plant plant)
    {
        RestoreTowerAndLevel(plant, beforeInit: true);
        plant.thePlantStage = thePlantStage;
        plant.thePlantHealth = thePlantHealth;
        plant.attributeCount = theAttributeCount;
        plant.imitatless = imitatless;
        plant.dieMeansLose = diemeanlose;
        plant.uncrashable = uncrashable;
        plant.InitPlant();
        RestoreTowerAndLevel(plant, beforeInit: false);
    }

    // Before the initialisation: a tower plant's facing and upgrades. After it: the free upgrade to theLevel.
    // Implemented beside the tower plant and plant upgrade code.
    partial void RestoreTowerAndLevel(Plant plant, bool beforeInit);
}
