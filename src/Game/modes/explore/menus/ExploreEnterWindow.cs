/*
 * Draws one plant of the explore menu's rows and passes clicks to ExploreMenu.ClickWindow, which
 * decides what they do. A window starts on the basic plant in selfType, which must be set before
 * Start draws it. The menu may then clear basicPlant, set targetType and call SetInfo to show a
 * fusion, or lock the window with SetDisable. selfType keeps the basic kind through this, so a
 * later click can work out another fusion from it.
 */
namespace Lawnguard;

/// <summary>A window of the explore menu: a basic plant, or the fusion of the clicked plant with it, or a lock.</summary>
public class ExploreEnterWindow : UIButton
{
    public const string ComingSoon = "敬请期待";

    public PlantType selfType;
    public bool basicPlant = true;
    public PlantType targetType;
    public bool disabled;
    public UIImage? plantIcon;
    public UIText? nameText;
    public GameObject? trophy;
    public RectTransform? sceneHead;
    public ExploreMenu? menu;

    static readonly Vector2 IconBox = new(400, 400);

    public override void Start()
    {
        base.Start();
        SetInfo(selfType);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        menu?.ClickWindow(this);
    }

    public void SetInfo(PlantType plantType)
    {
        SetIcon(plantType);
        // basicPlant has to be right before this runs: a basic plant is judged by its unlock, a
        // fusion by whether its explore level was won.
        bool shown = basicPlant
            ? Lawnf.CheckIfPlantUnlock(plantType) != UnlockType.NotUnlocked
            : GameAPP.exploreLevelCompleted.Contains((int)plantType);
        // For a basic plant this object's visibility doubles as the unlock flag that ClickWindow
        // reads.
        trophy?.SetActive(shown);
        if (nameText != null)
        {
            nameText.text = Lawnf.GetName(plantType);
        }
    }

    public void SetIcon(PlantType plantType)
    {
        if (plantIcon != null && CardPicture.Of(plantType) is { } sprite)
        {
            plantIcon.sprite = sprite;
            plantIcon.enabled = true;
            Fit(plantIcon, sprite, 0.18f);
        }
        if (sceneHead != null)
        {
            // The badge number is used as a child index, so the children of sceneHead must stand
            // in the order of the SceneType values.
            int badge = GetPlantScene(plantType);
            for (int i = 0; i < sceneHead.transform.childCount; i++)
            {
                sceneHead.transform.GetChild(i).gameObject.SetActive(i == badge);
            }
        }
    }

    /// <summary>The picture keeps its proportions with its longer side 400, then takes the scale.</summary>
    static void Fit(UIImage image, Sprite sprite, float scale)
    {
        // The floor of 1 avoids a division by zero. A 200 by 100 sprite gets k = 2, so 400 by 200,
        // and at scale 0.18 ends as 72 by 36.
        float w = Math.Max(1, sprite.width), h = Math.Max(1, sprite.height);
        float k = IconBox.X / Math.Max(w, h);
        image.rectTransform.sizeDelta = new Vector2(w * k, h * k) * scale;
    }

    public void SetDisable(bool disabled)
    {
        this.disabled = disabled;
        if (!disabled)
        {
            // Unlocking only clears the flag; the caller follows with SetInfo to replace the lock
            // picture and text.
            return;
        }
        trophy?.SetActive(true);
        if (plantIcon != null)
        {
            plantIcon.sprite = ExploreMenu.LockSprite;
            plantIcon.enabled = true;
            plantIcon.rectTransform.sizeDelta = new Vector2(ExploreMenu.LockSprite.width, ExploreMenu.LockSprite.height) * 0.8f;
        }
        if (nameText != null)
        {
            nameText.text = ComingSoon;
        }
    }

    /// <summary>The badge of a plant's lawn: the roof for pots, the pool for water plants, else the day.</summary>
    public static int GetPlantScene(PlantType plantType) =>
        TypeMgr.IsPot(plantType) ? (int)SceneType.Roof : TypeMgr.IsWaterPlant(plantType) ? (int)SceneType.Pool : (int)SceneType.Day;
}
