namespace Lawnguard;

/// <summary>
/// One offer of a Travel choice: its text, a picture of the plant or zombie it concerns on a day, night or pool
/// ground, and the offer itself. The investment menu keeps a spare offer on it as well.
/// </summary>
public class TravelBuffOptionButton : UIButton
{
    public enum BgType
    {
        Day = 0,
        Night = 1,
        Pool = 2,
    }

    public const string NoneText = "无";

    static readonly Vector2 FigureSize = new(170, 170);

    public RectTransform? axis;
    public UIText? introduce;
    public TravelMgr? manager;

    /// <summary>The ground picture: its own image is the day look, its two children the night and pool looks.</summary>
    public UIImage? background;

    public bool set;
    public object? buff;
    public object? refreshedbuffIndex;
    public GameObject? show;

    public override void Awake()
    {
        base.Awake();
        manager = TravelMgr.Instance;
        if (transform.childCount > 0 && transform.GetChild(0).childCount > 0)
        {
            background = transform.GetChild(0).GetChild(0).GetComponent<UIImage>();
        }
    }

    public override void Start()
    {
        base.Start();
        if (GetComponent<Animator>() == null)
        {
            SetPlant();
        }
    }

    /// <summary>An opening animation ends: the picture appears.</summary>
    public void OnAnimOver() => SetPlant();

    /// <summary>No offer: no picture, "无", the day ground.</summary>
    public virtual void Clear()
    {
        RemoveFigure();
        if (introduce != null)
        {
            introduce.text = NoneText;
        }
        SetBackground(BgType.Day);
    }

    /// <summary>Holds <paramref name="value"/> as the offer; with <paramref name="refresh"/> its picture shows at once.</summary>
    public virtual void SetBuff(object? value, bool refresh)
    {
        buff = value;
        set = true;
        if (introduce != null)
        {
            introduce.text = (manager ?? TravelMgr.Instance).GetText(value);
        }
        if (refresh)
        {
            SetPlant();
        }
    }

    /// <summary>The picture of the offer: the plant it strengthens, the zombie an entry brings, an umbrella by investment level.</summary>
    public void SetPlant()
    {
        RemoveFigure();
        if (!set)
        {
            return;
        }
        switch (buff)
        {
            case InvestBuff invest:
                PlantType? umbrella = TravelMgr.GetInvestLevel(invest) switch
                {
                    1 => PlantType.SilverUmbrella,
                    2 => PlantType.GoldUmbrella,
                    3 => PlantType.SuperUmbrella,
                    _ => null,
                };
                if (umbrella is { } kind)
                {
                    SetPlant(kind);
                }
                break;
            case TravelUnlocks unlock:
                ShowStrong((int)unlock);
                break;
            case AdvBuff:
                var plant = TravelMgr.GetPlantTypeByAdvBuff(buff);
                SetPlant((int)plant == -1 ? PlantType.EndoFlame : plant);
                SetBackground(BgType.Day);
                break;
            case UltiBuff ulti:
                ShowStrong((int)ulti / 2);
                break;
            case TravelDebuff entry:
                var zombie = TravelDictionary.debuffData.TryGetValue(entry, out var row) ? row.zombieType : 0;
                SetZombie(zombie);
                SetBackground((int)zombie is 200 or 237 or 240 or >= 310 and <= 314 ? BgType.Pool : BgType.Night);
                break;
        }
    }

    void ShowStrong(int index)
    {
        var all = TravelDictionary.allStrongUltimtePlant;
        if (index < 0 || index >= all.Count)
        {
            return;
        }
        SetPlant(all[index]);
        SetBackground(TypeMgr.IsWaterPlant(all[index]) ? BgType.Pool : BgType.Day);
    }

    public void SetPlant(PlantType thePlantType) => ShowPicture(CardPicture.Of(thePlantType), TypeMgr.DoubleBoxPlants(thePlantType));

    public void SetZombie(ZombieType theZombieType) => ShowPicture(ArtSprites.ZombieIcon(ZombieLook.For(theZombieType)), false);

    void ShowPicture(Sprite? picture, bool wide)
    {
        if (picture == null || axis == null)
        {
            return;
        }
        var image = UIFactory.CreateImage("Show", axis, Color.white, picture, FigureSize);
        image.raycastTarget = false;
        image.preserveAspect = true;
        if (wide)
        {
            // A two-cell plant stands half a box left so it sits in the frame like the others.
            image.rectTransform.anchoredPosition = new Vector2(-0.25f * FigureSize.X, 0);
        }
        show = image.gameObject;
    }

    public void SetBackground(BgType bgType)
    {
        if (background == null || background.transform.childCount < 2)
        {
            return;
        }
        var night = background.transform.GetChild(0).gameObject;
        var pool = background.transform.GetChild(1).gameObject;
        switch (bgType)
        {
            case BgType.Day:
                background.enabled = true;
                night.SetActive(false);
                pool.SetActive(false);
                break;
            case BgType.Night:
                background.enabled = false;
                night.SetActive(true);
                pool.SetActive(false);
                break;
            case BgType.Pool:
                background.enabled = false;
                night.SetActive(false);
                pool.SetActive(true);
                break;
        }
    }

    /// <summary>Shows or hides the picture (another menu covers this one, or uncovers it).</summary>
    public void ShowFigure(bool visible) => show?.SetActive(visible);

    void RemoveFigure()
    {
        if (show != null)
        {
            Destroy(show);
            show = null;
        }
    }
}
