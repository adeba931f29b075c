namespace Lawnguard;

// What the level definitions need of the plant base until it has its own.
public partial class Plant
{
    /// <summary>Sets (or with <paramref name="add"/> raises) one health modifier.</summary>
    public virtual void ModifyHealth(PlantHealthAdder index, float value, bool add) =>
        healthAdder[index] = add && healthAdder.TryGetValue(index, out float old) ? old + value : value;
}
