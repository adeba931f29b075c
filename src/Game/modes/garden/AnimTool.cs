namespace Lawnguard;

/// <summary>
/// A tool animation: the can tips, the bag shakes, the spray puffs, the phonograph plays. Its animation events
/// deliver the effect to a zen plant, or run the big garden's action, then the animation goes.
/// </summary>
public class AnimTool : Behaviour
{
    public GardenPlant? plant;
    public Action? action;

    public void Water()
    {
        action?.Invoke();
        if (plant.Exists())
        {
            plant!.Watered(GardenToolType.Water);
        }
        Destroy(gameObject);
    }

    public void Fertilze()
    {
        action?.Invoke();
        if (plant.Exists())
        {
            plant!.Fertized(GardenToolType.Fertilze);
        }
        Destroy(gameObject);
    }

    public void BugSpray()
    {
        action?.Invoke();
        if (plant.Exists())
        {
            plant!.Develop(GardenToolType.BugSpray);
        }
        Destroy(gameObject);
    }

    public void Phonograph()
    {
        action?.Invoke();
        if (plant.Exists())
        {
            plant!.Develop(GardenToolType.Phonograph);
        }
        Destroy(gameObject);
    }

    /// <summary>
    /// A tool's animation from its template, made at <paramref name="at"/> under <paramref name="parent"/>; null
    /// without the template.
    /// </summary>
    public static AnimTool? Play(string path, Vector3 at, Transform? parent)
    {
        if (Resources.Load<ObjectTemplate>(path) is not { } template)
        {
            return null;
        }
        var made = Instantiate(template, at, Quaternion.Identity, parent);
        made.transform.position = at;
        return made.GetComponent<AnimTool>() ?? made.AddComponent<AnimTool>();
    }

    public void PlayWaterSound() => Services.App.PlaySound(SoundType.Watering, 0.5f);
}
