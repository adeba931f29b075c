namespace Lawnguard;

/// <summary>The customised plant kinds of the star adventure, in the order they were customised.</summary>
public partial class PlantDevelopData
{
    public List<CustomizedPlant> plants = new();

    // Kind to its customisation; rebuilt from the list, never saved.
    readonly Dictionary<PlantType, CustomizedPlant> _plants = new();

    /// <summary>Rebuilds the lookup from the list; a later entry of a kind replaces an earlier one.</summary>
    public void UpdateDics()
    {
        _plants.Clear();
        foreach (var plant in plants)
        {
            if (plant != null)
            {
                _plants[plant.thePlantType] = plant;
            }
        }
    }

    /// <summary>The customised stats of a kind, found only while a star-adventure level runs.</summary>
    public bool TryGetCustomizedPlantInGame(PlantType type, out CustomizedPlant data)
    {
        data = null!;
        if (GameAPP.theBoardType != LevelType.StarAdvanture || !_plants.TryGetValue(type, out var found))
        {
            return false;
        }
        data = found;
        return true;
    }

    /// <summary>Replaces the kind's record (or appends it), updates the lookup and writes it into the modified table.</summary>
    public void CustomizePlant(CustomizedPlant record)
    {
        int index = plants.FindIndex(p => p != null && p.thePlantType == record.thePlantType);
        if (index >= 0)
        {
            plants[index] = record;
        }
        else
        {
            plants.Add(record);
        }
        UpdateDic(record);
        PlantDataManager.ApplyModify(record);
    }

    /// <summary>Sets the lookup entry of one record.</summary>
    public void UpdateDic(CustomizedPlant record) => _plants[record.thePlantType] = record;

    /// <summary>The customised stats of a kind, whatever board runs.</summary>
    public bool TryGetCustomizedPlant(PlantType type, out CustomizedPlant data)
    {
        data = _plants.GetValueOrDefault(type)!;
        return data != null;
    }
}
