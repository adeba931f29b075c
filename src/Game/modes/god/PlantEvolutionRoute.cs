namespace Lawnguard;

/// <summary>One evolution route as god mode reads it: its name, its stage kinds and each stage's sun cost.</summary>
public class PlantEvolutionRoute
{
    public string routeName = "";
    public List<PlantType> stages = new();
    public List<int> stageCost = new();
}
