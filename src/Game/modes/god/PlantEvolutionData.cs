namespace Lawnguard;

/// <summary>The evolution of one base plant: its routes and the stats its stages take.</summary>
public class PlantEvolutionData
{
    public virtual PlantType GetBasePlant() => 0;

    public virtual List<PlantEvolutionRoute> GetRoutes() => new();

    public virtual void ReinforcePlant(Plant plant)
    {
    }
}
