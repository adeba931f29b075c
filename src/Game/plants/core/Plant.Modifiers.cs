namespace Lawnguard;

// The health modifiers a level or a mode sets on a plant.
public partial class Plant
{
    /// <summary>Sets (or with <paramref name="add"/> raises) one health modifier.</summary>
    public virtual void ModifyHealth(PlantHealthAdder index, float value, bool add) =>
        healthAdder[index] = add && healthAdder.TryGetValue(index, out float old) ? old + value : value;
}
