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

    public void SetPlant(PlantType kind)
    {
        picture.sprite = CardPicture.Of(kind);
        picture.color = picture.sprite == null ? new Color(1, 1, 1, 0.1f) : Color.white;
    }

    public void UpdateText(PlantType kind)
    {
        var record = AlmanacDataLoader.GetPlantData(kind);
        if (record == null)
        {
            showedPlantIntroduce.text = "";
            foreach (var name in showedPlantName)
            {
                name.text = string.Format("({0})", (int)kind);
            }
        }
        else
        {
            string text = "<color=#0E276C>" + record.info + "</color>" + "\n\n" + record.introduce + "\n\n" + record.cost;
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
            showedPlantIntroduce.text = text;
            foreach (var name in showedPlantName)
            {
                name.text = record.name + string.Format("({0})", (int)kind);
            }
        }
        plantTextContent.sizeDelta = new Vector2(plantTextContent.sizeDelta.X, showedPlantIntroduce.preferredHeight + 30);
    }

    public void SetBackground(PlantType kind) => background.color = TypeMgr.IsWaterPlant(kind) ? poolBackground : landBackground;

    public static AlmanacPlantWindow Create(Component parent, Vector2 position)
    {
        var panel = MenuLook.SlicedImage("Window", parent, MenuLook.Panel, MenuLook.Cream, new Vector2(760, 900));
        panel.rectTransform.anchoredPosition = position;
        var window = panel.gameObject.AddComponent<AlmanacPlantWindow>();
        window.background = UIFactory.CreateImage("Background", panel, window.landBackground, null, new Vector2(680, 300));
        window.background.rectTransform.anchoredPosition = new Vector2(0, 250);
        window.picture = UIFactory.CreateImage("Picture", window.background, Color.white, null, new Vector2(240, 260));
        window.picture.preserveAspect = true;
        var name = UIFactory.CreateText("Name", panel, "", 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(680, 60));
        name.bold = true;
        name.rectTransform.anchoredPosition = new Vector2(0, 60);
        window.showedPlantName.Add(name);
        var scroll = UIFactory.CreateScrollView("Text", panel, new Vector2(680, 420), new Color(0, 0, 0, 0.08f));
        RectTransform.Of(scroll.gameObject).anchoredPosition = new Vector2(0, -200);
        window.plantTextContent = scroll.content!;
        window.showedPlantIntroduce = UIFactory.CreateText("Introduce", scroll.content!, "", 28f, TextAlignment.Left, MenuLook.Ink,
            new Vector2(640, 400));
        window.showedPlantIntroduce.supportRichText = true;
        var rt = window.showedPlantIntroduce.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.pivot = new Vector2(0.5f, 1);
        return window;
    }
}
