using System.Globalization;
using System.Text;

namespace Lawnguard;

/// <summary>
/// The card-draw level: sun buys draws from a plant pool; an ultimate plant comes at 2 % a draw, more and more
/// likely from the 75th draw since the last, and surely at the 90th. Half the ultimate draws give the featured
/// plant, which changes every 90 s of play. Every drawn plant comes as a free card of one use.
/// </summary>
public class DrawCardManager : MinigameManager<DrawCardManager>
{
    public const float BASE_ULTI_RATE = 0.02f;
    public const int SOFT_PITY_START = 75;
    public const float SOFT_PITY_INCREMENT = 0.06f;
    public const int PITY_COUNT = 90;
    public const float FirstChange = 60f, ChangeInterval = 90f;
    public const string NoFeatured = "无", Unnamed = "未命名";

    static readonly HashSet<PlantType> s_neverDrawn = new()
    {
        PlantType.TallNut, PlantType.SpikeRock, PlantType.GloomShroom, PlantType.CobCannon, PlantType.SpruceBallista,
    };

    public List<PlantType> NormalPool = new();
    public List<PlantType> WeakUltiPool = new();
    public List<PlantType> StrongUltiPool = new();

    /// <summary>The featured plant; 0 stands for none yet.</summary>
    public PlantType up;
    public string upName = NoFeatured;
    public float timer = FirstChange;
    public float updateTimer;
    public int pullCountSinceLastUlti;
    public bool lastPullWasUlti;
    public GameObject? textHead;
    public readonly List<UIText> texts = new();

    public override void Awake()
    {
        base.Awake();
        timer = FirstChange;
        InitializePools();
        FunctionCardServices.Pull = Pull;
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            FunctionCardServices.Pull = null;
        }
        base.OnDestroy();
    }

    public override void Start()
    {
        textHead = this.LawnBoard().Hud?.DrawCardsHead;
        texts.Clear();
        if (textHead != null)
        {
            for (int i = 0; i < textHead.transform.childCount; i++)
            {
                if (textHead.transform.GetChild(i).GetComponent<UIText>() is { } label)
                {
                    texts.Add(label);
                }
            }
        }
        UpdateText();
    }

    public void InitializePools()
    {
        NormalPool = GetNormalPool();
        WeakUltiPool = TravelHelper.GetAllUltimatePlantTypes(false, true);
        WeakUltiPool.RemoveAll(TypeMgr.IsWaterPlant);
        StrongUltiPool = TravelHelper.GetAllUltimatePlantTypes(true, true);
        StrongUltiPool.RemoveAll(TypeMgr.IsWaterPlant);
        pullCountSinceLastUlti = 0;
        lastPullWasUlti = false;
    }

    public static List<PlantType> GetNormalPool()
    {
        var pool = new List<PlantType>();
        foreach (var kind in Services.App.Resources?.allPlants ?? new List<PlantType>())
        {
            if (!Lawnf.IsUltiPlant(kind) && !TypeMgr.IsWaterPlant(kind) && !Lawnf.TowerPlant(kind) && !s_neverDrawn.Contains(kind))
            {
                pool.Add(kind);
            }
        }
        return pool;
    }

    public List<PlantType> Pull(int pullCount)
    {
        var drawn = new List<PlantType>(pullCount);
        for (int i = 0; i < pullCount; i++)
        {
            drawn.Add(PerformSinglePull());
        }
        UpdateText();
        return drawn;
    }

    /// <summary>The chance of an ultimate plant on the n-th draw since the last one.</summary>
    public static float UltiRate(int n) =>
        n < SOFT_PITY_START ? BASE_ULTI_RATE : BASE_ULTI_RATE + SOFT_PITY_INCREMENT * (n - (SOFT_PITY_START - 1));

    public PlantType PerformSinglePull()
    {
        int n = ++pullCountSinceLastUlti;
        if (n >= PITY_COUNT)
        {
            return GuaranteedUltiPull();
        }
        if (Random.value <= UltiRate(n))
        {
            return UltiPull();
        }
        return NormalPool.Count > 0 ? NormalPool[Random.Range(0, NormalPool.Count)] : UltiPull();
    }

    /// <summary>
    /// The draw that reached the pity count. The first one of the level gives the featured plant, but only when
    /// one has been chosen: with none yet it draws through the ultimate pools like any later one, rather than
    /// handing out the plain peashooter that stands for "none".
    /// </summary>
    public PlantType GuaranteedUltiPull()
    {
        if (lastPullWasUlti || up == 0)
        {
            return UltiPull();
        }
        pullCountSinceLastUlti = 0;
        lastPullWasUlti = true;
        return up;
    }

    public PlantType UltiPull()
    {
        pullCountSinceLastUlti = 0;
        lastPullWasUlti = true;
        if (Random.value <= 0.5f && up != 0)
        {
            return up;
        }
        var pool = Random.value <= 0.5f && StrongUltiPool.Count > 0 ? StrongUltiPool : WeakUltiPool;
        if (pool.Count == 0)
        {
            pool = StrongUltiPool.Count > 0 ? StrongUltiPool : NormalPool;
        }
        return pool.Count > 0 ? pool[Random.Range(0, pool.Count)] : PlantType.Peashooter;
    }

    public void SetUpPlant(PlantType upPlant)
    {
        up = upPlant;
        upName = GetName();
        UpdateText();
    }

    public string GetName() => AlmanacData.AlmanacDataLoader.GetPlantData(up) is { } info && !string.IsNullOrEmpty(info.name) ? info.name : Unnamed;

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        if (textHead != null && !textHead.activeSelf)
        {
            textHead.SetActive(true);
        }
        timer -= Time.deltaTime;
        if (timer < 0f)
        {
            timer = ChangeInterval;
            if (StrongUltiPool.Count > 0)
            {
                SetUpPlant(StrongUltiPool[Random.Range(0, StrongUltiPool.Count)]);
            }
        }
        updateTimer -= Time.deltaTime;
        if (updateTimer <= 0f)
        {
            updateTimer = 1f;
            UpdateText();
        }
    }

    readonly StringBuilder _text = new();

    public string PanelText()
    {
        _text.Clear();
        _text.Append("抽取次数：\n").Append(pullCountSinceLastUlti.ToString(CultureInfo.InvariantCulture)).Append('/')
            .Append(PITY_COUNT.ToString(CultureInfo.InvariantCulture)).Append('\n');
        _text.Append("当前up植物：\n").Append(upName).Append('\n');
        _text.Append("up刷新倒计时：\n").Append(((int)timer).ToString(CultureInfo.InvariantCulture));
        return _text.ToString();
    }

    public void UpdateText()
    {
        if (texts.Count == 0)
        {
            return;
        }
        string text = PanelText();
        foreach (var label in texts)
        {
            label.text = text;
        }
    }
}
