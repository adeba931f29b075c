using Lawnguard.AlmanacData;

namespace Lawnguard;

/// <summary>The plant page's detail window: the kind's picture on land or water, its name, texts and travel synergies.</summary>
public class AlmanacPlantWindow : Behaviour
{
    public PlantType currentPlantType;
    public UIImage background = null!, picture = null!;
    public RectTransform plantTextContent = null!;
    public UIText showedPlantIntroduce = null!;
    public readonly List<UIText> showedPlantName = new();
    public Color landBackground = new(0.45f, 0.7f, 0.3f, 1f), poolBackground = new(0.3f, 0.55f, 0.8f, 1f);

    public void InitWindow(PlantType kind)
    {
        currentPlantType = kind;
        SetPlant(kind);
        UpdateText(kind);
        SetBackground(kind);
    }

    public void SetPlant(PlantType kind) => AlmanacWindowParts.ShowPicture(picture, CardPicture.Of(kind));

    public void UpdateText(PlantType kind)
    {
        var record = AlmanacDataLoader.GetPlantData(kind);
        string text = "";
        if (record != null)
        {
            text = "<color=#0E276C>" + record.info + "</color>" + "\n\n" + record.introduce + "\n\n" + record.cost;
            var synergies = SynergyManager.Instance.GetPlantSynergies(kind);
            if (synergies.Count > 0)
            {
                text += "<color=red>旅行羁绊：";
                foreach (var synergy in synergies)
                {
                    text += string.Format("{0} ", synergy);
                }
                text += "</color>";
            }
        }
        AlmanacWindowParts.ShowTexts(showedPlantName, showedPlantIntroduce, plantTextContent, (int)kind, record?.name, text);
    }

    public void SetBackground(PlantType kind) => background.color = TypeMgr.IsWaterPlant(kind) ? poolBackground : landBackground;

    public static AlmanacPlantWindow Create(Component parent, Vector2 position)
    {
        var parts = AlmanacWindowParts.Build(parent, position, new Color(0.45f, 0.7f, 0.3f, 1f));
        var window = parts.panel.gameObject.AddComponent<AlmanacPlantWindow>();
        (window.background, window.picture, window.plantTextContent, window.showedPlantIntroduce) =
            (parts.background, parts.picture, parts.content, parts.introduce);
        window.showedPlantName.Add(parts.name);
        return window;
    }
}
