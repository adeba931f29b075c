namespace Lawnguard;

/// <summary>The route chosen for one base plant.</summary>
public class RouteChoice
{
    public PlantType basePlant;
    public int routeIndex;

    public RouteChoice()
    {
    }

    public RouteChoice(PlantType basePlant, int routeIndex)
    {
        this.basePlant = basePlant;
        this.routeIndex = routeIndex;
    }
}

/// <summary>The player's god-mode record: the route chosen per base plant. Kept in the player save.</summary>
public class GodData
{
    public List<RouteChoice> plantRouteChoices = new();
    public List<PlantType> unlockedPlants = new();

    /// <summary>The chosen route of the plant's base kind; 0 when none is chosen, and always 0 on a custom god-mode level.</summary>
    public int GetRouteChoice(PlantType plant)
    {
        if (GodManager.Instance.Exists() && GodManager.Instance!.custom)
        {
            return 0;
        }
        var basePlant = GodEvolution.GetBasePlant(plant);
        return plantRouteChoices.Find(c => c != null && c.basePlant == basePlant)?.routeIndex ?? 0;
    }

    public void SetRouteChoice(PlantType plant, int routeIndex)
    {
        var basePlant = GodEvolution.GetBasePlant(plant);
        if (plantRouteChoices.Find(c => c != null && c.basePlant == basePlant) is { } choice)
        {
            choice.routeIndex = routeIndex;
        }
        else
        {
            plantRouteChoices.Add(new RouteChoice(basePlant, routeIndex));
        }
    }
}
