namespace Lawnguard;

/// <summary>Marks a free-standing plant preview of the big garden.</summary>
public class GardenPlantPreview : Behaviour
{
    /// <summary>A still copy of the kind with its foot at (x, y), under a new "preview" holder; none without a template.</summary>
    public static GameObject? CreatePreview(PlantType thePlantType, float x, float y)
    {
        if (Services.App.Resources?.plantPrefabs.TryGetValue(thePlantType, out var template) != true || template == null)
        {
            return null;
        }
        var at = new Vector3(x, y, 0);
        var holder = new GameObject("preview");
        holder.transform.position = at;
        holder.AddComponent<GardenPlantPreview>();
        var copy = Instantiate(template, at, Quaternion.Identity, holder.transform);
        if (copy.GetComponent<Plant>() is { } plant)
        {
            plant.AdjustPosition(at);
            Destroy(plant);
        }
        return holder;
    }
}
