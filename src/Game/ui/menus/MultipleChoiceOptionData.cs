namespace Lawnguard;

/// <summary>One option that callers hand to the pick-one menu: its title and text, what picking it does, and the plant (or zombie) it shows.</summary>
public class MultipleChoiceOptionData
{
    public string title;
    public string text;
    public Action? call;
    public PlantType plantType = PlantType.EndoFlame;
    public ZombieType zombieType = ZombieType.Nothing;

    public MultipleChoiceOptionData(string title, string text, Action? call = null, PlantType plantType = PlantType.EndoFlame,
        ZombieType zombieType = ZombieType.Nothing)
    {
        this.title = title;
        this.text = text;
        this.call = call;
        this.plantType = plantType;
        this.zombieType = zombieType;
    }
}
