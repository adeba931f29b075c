using System.Collections;
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A potted plant of the zen garden. It grows on the wall clock: once its record's time has passed it shows a
/// bubble asking for water, fertiliser, bug spray or music, and the requested tool moves it on, drops a coin and
/// saves its page. The same pot stands on the board of the garden battle, where it does not grow.
/// </summary>
public class GardenPlant : Behaviour, ILitByPointer
{
    public const string InfoFormat = "下一阶段：{0}分{1}秒\r\n当前水分：{2}/100\r\n当前成长阶段：{3}/2\r\n成长值：{4}/100";
    public const float NormalBrightness = 1f, LitBrightness = 2.4f, InfoSeconds = 5f;

    public GardenPlantData data = new();
    public bool ready;
    public bool preview;
    public bool onWheelBarrow;

    /// <summary>Rest after the plant came back from the garden battle; counts down to 0.</summary>
    public float battleTimer;

    /// <summary>The lawn cell the plant stands on in the garden battle (its record keeps its zen cell).</summary>
    public int battleColumn, battleRow;

    public Vector2 plantScale = Vector2.One;
    public GameObject? plantObject;
    public Transform? plantTargetAxis;
    public Transform? plantAxis;
    public Transform? axis;
    public Animator? anim;
    public SortingGroup? sortingGroup;

    GameObject? info;
    TextRenderer? infoText;
    float timeUpdater;
    float brightness;
    float infoShowTime;
    GameObject? Bubble;
    readonly List<SpriteRenderer> spriteRenderers = new();
    bool guardChecked;

    /// <summary>The wall clock in whole seconds (UTC).</summary>
    public static long CurrentTime => GameAPP.GetTime();

    /// <summary>The point bubbles, coins and tool animations are placed from.</summary>
    public Vector3 AxisPoint => axis != null ? axis.position : transform.position;

    public override void Awake()
    {
        plantTargetAxis = transform.Find("PlantAxis");
        axis = transform.Find("Shadow");
        if (transform.childCount > 0)
        {
            info = transform.GetChild(0).gameObject;
            if (info.transform.childCount > 0)
            {
                infoText = info.transform.GetChild(0).GetComponent<TextRenderer>();
            }
        }
    }

    public override void Start()
    {
        CheckGuard();
        spriteRenderers.Clear();
        spriteRenderers.AddRange(CreatePlant.GetSprites(gameObject));
        if (plantObject != null)
        {
            plantObject.transform.localScale = new Vector3(plantScale * StageScale(data.growStage), 1);
            Seat();
        }
        anim = plantObject != null ? plantObject.GetComponentInChildren<Animator>() : null;
        sortingGroup = GetComponent<SortingGroup>();
        if (data.love >= 100)
        {
            ShowGlow();
        }
    }

    // The save-format marker and the info box are checked once the record is attached. A marker other than this
    // build's is only reported: the plant still grows, so a save from another version keeps its garden.
    void CheckGuard()
    {
        if (guardChecked || preview)
        {
            return;
        }
        guardChecked = true;
        if (GameAPP.config.snapassqutch != GameConfig.GuardValue)
        {
            Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, "花园：存档格式标记 {0} 与本版本 {1} 不同", GameAPP.config.snapassqutch, GameConfig.GuardValue));
        }
        if (info == null || infoText == null)
        {
            Debug.LogWarning("花园：花盆缺少信息框，植物不再生长");
            data.needTool = GardenToolType.Default;
        }
    }

    /// <summary>A plant's scale at a growth stage: a third, two thirds, then full size.</summary>
    internal static float StageScale(int stage) => stage switch
    {
        0 => 1f / 3f,
        1 => 2f / 3f,
        _ => 1f,
    };

    /// <summary>A water plant floats this much above its pot's anchor.</summary>
    public const float WaterPlantLift = 0.3f;

    // Moves the plant's picture so that its foot stands on the pot's anchor (a water plant a little above it).
    void Seat()
    {
        if (plantObject != null && plantAxis != null && plantTargetAxis != null)
        {
            plantObject.transform.position += plantTargetAxis.position - plantAxis.position
                + (TypeMgr.IsWaterPlant(data.thePlantType) ? new Vector3(0, WaterPlantLift, 0) : Vector3.Zero);
        }
    }

    public override void Update()
    {
        battleTimer = Math.Max(0f, battleTimer - Time.deltaTime);
        var screen = GardenUI.Instance;
        if ((screen.Exists() && screen!.inStore) || this.LawnBoard().Exists())
        {
            return;
        }
        if (!preview)
        {
            timeUpdater -= Time.deltaTime;
            if (timeUpdater < 0)
            {
                timeUpdater = 1;
                if (!ready)
                {
                    TimeUpdate();
                }
                if (info != null && info.activeSelf)
                {
                    UpdateInfo();
                }
            }
        }
        if (infoShowTime > 0)
        {
            infoShowTime -= Time.deltaTime;
            if (infoShowTime <= 0)
            {
                DisableInfo();
            }
        }
    }

    public override void FixedUpdate()
    {
        if (this.LawnBoard().Exists())
        {
            if (battleTimer > 0 || ReferenceEquals(Mouse.Instance?.theGardenPlantOnGlove, this))
            {
                SetColor(0.5f, 0.5f, 0.5f, 1f);
            }
            else
            {
                SetColor(1f, 1f, 1f, 1f);
            }
        }
    }

    /// <summary>Asks for the record's tool once its time has passed, while its page is on the garden screen.</summary>
    public void TimeUpdate()
    {
        var screen = GardenUI.Instance;
        if (data.nextTime < CurrentTime && screen.Exists() && !ReferenceEquals(screen!.plantOnWheel, this))
        {
            ready = true;
            Ready();
        }
    }

    /// <summary>Kept for callers that drive the growth step themselves.</summary>
    public void GardenUpdate() => TimeUpdate();

    /// <summary>Shows the bubble of the requested tool.</summary>
    public void Ready()
    {
        if (Bubble.Exists())
        {
            Destroy(Bubble!);
        }
        string path = data.needTool switch
        {
            GardenToolType.Fertilze => "Garden/BubbleFertize",
            GardenToolType.BugSpray => "Garden/BubbleBugSpray",
            GardenToolType.Phonograph => "Garden/BubblePhonograph",
            _ => "Garden/BubbleWater",
        };
        if (Resources.Load<ObjectTemplate>(path) is { } template)
        {
            Bubble = Instantiate(template, AxisPoint + new Vector3(0.7f, 1.2f, 0), Quaternion.Identity, transform);
        }
    }

    public void Watered(GardenToolType tool)
    {
        if (!Answers(tool))
        {
            return;
        }
        data.nextTime = CurrentTime + Random.Range(20, 30);
        data.waterLevel += Random.Range(30, 45);
        if (data.waterLevel > 100)
        {
            data.waterLevel = 100;
            data.needTool = data.growStage < 2 ? GardenToolType.Fertilze
                : Random.Range(0, 2) == 0 ? GardenToolType.BugSpray : GardenToolType.Phonograph;
        }
        else
        {
            data.needTool = GardenToolType.Water;
        }
        Answered(ItemType.SilverCoin);
    }

    public void Fertized(GardenToolType tool)
    {
        if (!Answers(tool))
        {
            return;
        }
        data.nextTime = CurrentTime + Random.Range(900, 1800);
        data.growStage = Math.Min(2, data.growStage + 1);
        StartCoroutine(Grow());
        data.waterLevel = 0;
        data.needTool = GardenToolType.Water;
        Answered(ItemType.DiamondCoin);
    }

    public void Develop(GardenToolType tool)
    {
        if (!Answers(tool))
        {
            return;
        }
        data.nextTime = CurrentTime + Random.Range(1800, 3600);
        Prize();
        data.waterLevel = 0;
        data.needTool = GardenToolType.Water;
        Answered(ItemType.GoldCoin);
    }

    bool Answers(GardenToolType tool) => ready && tool == data.needTool && tool != GardenToolType.Default;

    void Answered(ItemType coin)
    {
        CreateItem.SetMoney(AxisPoint.X, AxisPoint.Y + 1f, coin, GardenUI.Instance?.gardenObject?.transform ?? transform.parent, 0.6f);
        if (Bubble.Exists())
        {
            Destroy(Bubble!);
        }
        Bubble = null;
        ready = false;
        if (GardenUI.Instance is { } screen && screen.Exists())
        {
            GardenData.SaveGardenData(screen);
        }
    }

    /// <summary>Grows the picture to the scale of the record's stage over one second.</summary>
    public IEnumerator Grow()
    {
        if (plantObject == null || data.growStage is < 0 or > 2)
        {
            yield break;
        }
        var start = new Vector2(plantObject.transform.localScale.X, plantObject.transform.localScale.Y);
        var target = plantScale * StageScale(data.growStage);
        Services.App.PlaySound(SoundType.PlantGrow, 0.5f);
        float elapsed = 0;
        while (elapsed < 1f && plantObject != null)
        {
            elapsed += Time.deltaTime;
            var k = Math.Clamp(elapsed, 0f, 1f);
            plantObject.transform.localScale = new Vector3(Vector2.Lerp(start, target, k), 1);
            Seat();
            yield return null;
        }
        if (plantObject != null)
        {
            plantObject.transform.localScale = new Vector3(target, 1);
            Seat();
        }
    }

    /// <summary>Love from music or bug spray; at the top the glow lights.</summary>
    public void Prize()
    {
        Services.App.PlaySound(SoundType.Prize, 0.5f);
        data.love += Random.Range(25, 36);
        if (data.love > 100)
        {
            data.love = 100;
            ShowGlow();
        }
    }

    void ShowGlow()
    {
        if (transform.Find("Glow") is { } glow)
        {
            glow.gameObject.SetActive(true);
        }
    }

    /// <summary>The magnifier: the info box for five seconds.</summary>
    public void EnableInfo()
    {
        if (info == null)
        {
            return;
        }
        info.SetActive(true);
        UpdateInfo();
        infoShowTime = InfoSeconds;
    }

    public void DisableInfo()
    {
        infoShowTime = 0;
        info?.SetActive(false);
    }

    public void UpdateInfo()
    {
        if (infoText == null)
        {
            return;
        }
        long left = data.nextTime - CurrentTime;
        if (left < 1)
        {
            left = 0;
        }
        infoText.text = string.Format(CultureInfo.InvariantCulture, InfoFormat, left / 60, left % 60, data.waterLevel, data.growStage, data.love);
    }

    /// <summary>The text of the info box, as the player reads it.</summary>
    public string InfoText => infoText?.text ?? "";

    public bool InfoShown => info != null && info.activeSelf;

    public void SetColor(float r, float g, float b, float a)
    {
        var color = new Color(r, g, b, a);
        for (int i = 0; i < spriteRenderers.Count; i++)
        {
            if (spriteRenderers[i].Exists())
            {
                spriteRenderers[i].color = color;
            }
        }
    }

    public void SetBrightness(float b)
    {
        if (b == brightness)
        {
            return;
        }
        brightness = b;
        GameMaterial.SetBrightness(spriteRenderers, b);
    }

    /// <summary>The plant leaves the garden screen's and the board's lists and goes.</summary>
    public void Die()
    {
        GardenUI.Instance?.gardenPlants.Remove(this);
        this.LawnBoard()?.boardEntity.gardenPlants.Remove(this);
        Destroy(gameObject);
    }
}
