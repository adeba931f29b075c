namespace Lawnguard;

/// <summary>One offered fruit buff: its name and text; a melon-pult preview once its appearance is over.</summary>
public class FruitNinjaSelectWindow : BaseWindow
{
    public FruitBuffType buffType;
    public bool set;

    public void SetType(FruitBuffType type)
    {
        set = true;
        buffType = type;
        if (FruitNinjaManager.BuffDescriptions.TryGetValue(type, out var row) && introduce != null)
        {
            introduce.text = type + "：" + row.text;
        }
    }

    public override void OnAnimOver()
    {
        base.OnAnimOver();
        if (set)
        {
            SetPlant(PlantType.Melonpult);
        }
    }
}
