using System.Globalization;
using System.Text;

namespace Lawnguard;

/// <summary>
/// The live numbers of one plant on the lawn, opened by the plant-data key over it. The game stands still while
/// the page is open and runs on when it closes. On a board being edited two toggles set whether losing the plant
/// loses the level and whether it can be crushed; they are written back when the page closes.
/// </summary>
public partial class PlantDataMenu : BaseMenu
{
    public Plant? plant;
    public List<UIText> nameText = new();
    public List<UIText> infoText = new();
    public Toggle? dieMeansLose;
    public Toggle? uncrashable;
    public GameObject? toggles;

    public override void Start()
    {
        if (!plant.Exists())
        {
            PopMenu();
            return;
        }
        if (IsCustomEdit && toggles != null)
        {
            toggles.SetActive(true);
            dieMeansLose?.SetIsOnWithoutNotify(plant!.dieMeansLose);
            uncrashable?.SetIsOnWithoutNotify(plant!.uncrashable);
        }
        string name = Lawnf.GetName(plant!.thePlantType);
        foreach (var label in nameText)
        {
            label.text = name;
        }
        string info = Info(plant);
        foreach (var label in infoText)
        {
            label.text = info;
        }
    }

    bool IsCustomEdit => plant.Exists() && (plant!.board ?? LawnBoards.LevelOnShow) is { } b && b.Exists() && b.rules.Flags.customEdit;

    /// <summary>The plant's numbers, one line each, only the lines that say something.</summary>
    public static string Info(Plant plant)
    {
        var s = new StringBuilder();
        Line(s, "生命值：{0}/{1}\n", plant.thePlantHealth, plant.thePlantMaxHealth);
        if (plant.attackDamage > 0)
        {
            Line(s, "攻击力：{0}\n", plant.attackDamage);
        }
        if (plant.thePlantAttackInterval > 0)
        {
            Line(s, "攻击间隔：{0}秒\n", plant.thePlantAttackInterval);
        }
        if (plant.attackSpeedAdder != 0)
        {
            Line(s, "攻速加成：{0:F0}%\n", plant.attackSpeedAdder * 100);
        }
        if (plant.thePlantProduceInterval > 0)
        {
            Line(s, "生产间隔：{0}秒\n", plant.thePlantProduceInterval);
        }
        if (plant.attributeCountdown > 0)
        {
            Line(s, "属性倒计时：{0:F1}秒\n", plant.attributeCountdown);
            if (plant.attributeSpeed != 1)
            {
                Line(s, "属性倒计速率：{0:F0}%\n", plant.attributeSpeed * 100);
            }
        }
        var travel = TravelMgr.Instance;
        if (travel.LuckyStrike > 0)
        {
            Line(s, "幸运一击率：{0:F0}%\n", travel.LuckyStrike * 100);
            Line(s, "幸运一击伤害：{0:F0}%\n", travel.luckyDamage * 100);
        }
        if (travel.DamageAmplification > 0)
        {
            Line(s, "伤害增幅：{0:F0}%\n", travel.DamageAmplification * 100);
        }
        if (plant.magnetCount > 0)
        {
            Line(s, "磁力数量：{0}\n", plant.magnetCount);
        }
        if (plant.currentLightLevel > 0)
        {
            Line(s, "光照等级：{0}\n", plant.currentLightLevel);
        }
        float ida = travel.data.GetIDA(plant.thePlantType);
        if (ida > 0)
        {
            Line(s, "独立伤害增幅：{0:F0}%\n", ida * 100);
        }
        return s.ToString();
    }

    static void Line(StringBuilder s, string format, params object[] args) =>
        s.Append(string.Format(CultureInfo.InvariantCulture, format, args));

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && Interactable)
        {
            PopMenu();
        }
    }

    /// <summary>The game runs on, whatever it was doing before; an edited board keeps the toggles' choice.</summary>
    public override void OnExit()
    {
        Services.App.Status = GameStatus.InGame;
        Time.timeScale = GameAPP.config.gameSpeed;
        if (IsCustomEdit)
        {
            if (dieMeansLose != null)
            {
                plant!.dieMeansLose = dieMeansLose.isOn;
            }
            if (uncrashable != null)
            {
                plant!.uncrashable = uncrashable.isOn;
            }
        }
    }
}
