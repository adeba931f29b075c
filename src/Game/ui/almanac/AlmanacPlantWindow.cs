using Lawnguard.AlmanacData;

namespace Lawnguard;

/// <summary>
/// The plant page's detail window: the kind's live figure on land or water, its name, texts and travel synergies,
/// the skin arrows and, on vase duel boards, the ban toggle.
/// </summary>
public class AlmanacPlantWindow : Behaviour
{
    public AlmanacPlantMenu? menu;
    public PlantType currentPlantType;
    public GameObject skinButton = null!;
    public GameObject? showedPlant;
    public RectTransform showedPlantAxis = null!, showedPlantAxis2 = null!;
    public UIImage background = null!, picture = null!;
    public RectTransform plantTextContent = null!;
    public UIText showedPlantIntroduce = null!;
    public readonly List<UIText> showedPlantName = new();
    public Color landBackground = new(0.45f, 0.7f, 0.3f, 1f), poolBackground = new(0.3f, 0.55f, 0.8f, 1f);
    public GameObject pvpButton = null!;
    public UIText buttonText = null!;

    /// <summary>Some kind has been shown.</summary>
    public bool shown;

    public void InitWindow(PlantType kind)
    {
        currentPlantType = kind;
        shown = true;
        SetPlant(kind);
        UpdateText(kind);
        SetBackground(kind);
        SkinSetting(kind);
    }

    /// <summary>The kind's live figure, on the wide anchor for plants two cells wide; its card picture without a template.</summary>
    public void SetPlant(PlantType kind)
    {
        if (showedPlant.Exists())
        {
            Destroy(showedPlant!);
        }
        var anchor = TypeMgr.DoubleBoxPlants(kind) ? showedPlantAxis2 : showedPlantAxis;
        AlmanacWindowParts.ShowPicture(picture, CardPicture.Of(kind));
        showedPlant = AlmanacWindowParts.HoldFigure(CreatePlant.SetPlantInAlmamac(anchor.transform.position, kind), anchor, "plant", picture);
        PvPSetting();
    }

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

    /// <summary>
    /// The skin arrows show for a kind with several skins, unless its skin is the prize of a skin level not yet
    /// won; a kind without a skin list leaves them as they are.
    /// </summary>
    public void SkinSetting(PlantType kind)
    {
        if (Services.App.Resources?._plantPrefabs.TryGetValue(kind, out var skins) != true || skins == null)
        {
            return;
        }
        skinButton.SetActive(true);
        if (skins.Count <= 1 || SkinNotWon(kind))
        {
            skinButton.SetActive(false);
        }
    }

    /// <summary>The kind's name is, letter for letter, a skin level's, and that level is not won yet.</summary>
    public static bool SkinNotWon(PlantType kind)
    {
        string name = kind.ToString();
        return Enum.TryParse<SkinLevel>(name, false, out var level) && Enum.GetName(level) == name
            && !GameAPP.skinLevelCompleted.Contains((int)level);
    }

    public void LeftSkin() => ChangeSkin(-1);

    public void RightSkin() => ChangeSkin(1);

    // One step through the kind's skins; either end of the list, or a kind without a chosen skin, stays as it is.
    void ChangeSkin(int step)
    {
        var resources = Services.App.Resources;
        if (resources == null || !resources.plantSkinDic.TryGetValue(currentPlantType, out var index)
            || !resources._plantPrefabs.TryGetValue(currentPlantType, out var skins))
        {
            return;
        }
        index += step;
        if (index < 0 || index >= skins.Count)
        {
            return;
        }
        resources.plantSkinDic[currentPlantType] = index;
        resources.SetSkin(currentPlantType, index);
        SetPlant(currentPlantType);
    }

    /// <summary>The ban toggle shows on vase duel boards, with the kind's state.</summary>
    public void PvPSetting() => AlmanacWindowParts.ShowBan(pvpButton, buttonText, GameAPP.bannedInPVPScaryPot, currentPlantType);

    public void UpdatePvPSetting()
    {
        AlmanacWindowParts.Toggle(GameAPP.bannedInPVPScaryPot, currentPlantType);
        PvPSetting();
    }

    public static AlmanacPlantWindow Create(Component parent, Vector2 position)
    {
        var parts = AlmanacWindowParts.Build(parent, position, new Color(0.45f, 0.7f, 0.3f, 1f));
        var window = parts.panel.gameObject.AddComponent<AlmanacPlantWindow>();
        (window.background, window.picture, window.plantTextContent, window.showedPlantIntroduce) =
            (parts.background, parts.picture, parts.content, parts.introduce);
        window.showedPlantName.Add(parts.name);
        window.showedPlantAxis = parts.axis;
        // Plants two cells wide stand a little to the left, so both cells fit the backdrop.
        window.showedPlantAxis2 = AlmanacWindowParts.Anchor(parts.background, "Axis2", new Vector2(-70, AlmanacWindowParts.FootY));
        var skins = UIFactory.CreateRect("SkinButton", parts.background, new Vector2(680, 300));
        AdvantureButton.Create("LeftSkin", skins, "<", new Vector2(60, 80), 40f, new Vector2(-300, 0), () => window.LeftSkin());
        AdvantureButton.Create("RightSkin", skins, ">", new Vector2(60, 80), 40f, new Vector2(300, 0), () => window.RightSkin());
        skins.gameObject.SetActive(false);
        window.skinButton = skins.gameObject;
        (window.pvpButton, window.buttonText) = AlmanacWindowParts.BanButton(parts.background, () => window.UpdatePvPSetting());
        return window;
    }
}
