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

    public void PlayWaterSound() => GameAPP.PlaySound(SoundType.Watering, 0.5f);
}
