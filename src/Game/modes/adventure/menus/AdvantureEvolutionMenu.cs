/*
 * Shows one plant kind in two columns, table stats against the working record in customizedPlant,
 * and spends stars to roll that record upward. SetPlant chooses the kind and loads a copy of its
 * saved record, or the table stats when nothing is saved. A roll starts from the saved record
 * again, writes its results into customizedPlant, and UseRolledData then saves a copy and redraws
 * the right column before the star is deducted. Build creates the widgets and fills the fields,
 * which has to happen before Start selects the first kind.
 */
namespace Lawnguard;

/// <summary>
/// The stat rolls of the star adventure: one plant kind at a time, its table stats on the left and its
/// customised stats on the right; a normal roll (one normal star) raises health and damage and shortens the
/// attack interval by random steps, a good roll (one good star) raises the critical chance, critical damage and
/// damage bonus. Each roll is saved at once into the record and the star-adventure stat table.
/// </summary>
public class AdvantureEvolutionMenu : BaseMenu
{
    public const string NotEnoughStars = "星星不足";

    const int RefusalSound = 26;

    /// <summary>
    /// Key for the table and saved-record lookups; change it through SetPlant so that the texts,
    /// pictures and working record follow.
    /// </summary>
    public PlantType thePlantType;
    /// <summary>
    /// Working copy behind the right column. Rolls write into it, and it reaches the saved data
    /// only as a clone through Save.
    /// </summary>
    public CustomizedPlant customizedPlant = new();
    public CustomizedPlant rolledCustomizedPlant = new();
    public UIText plantName = null!, dataText = null!, plantName_new = null!, dataText_new = null!;
    public UIImage plantObject = null!, plantObject_new = null!;
    public UIText normalStarCount = null!, hardStarCount = null!;

    /// <summary>The kinds the arrows walk through: every kind with a stat row, in kind order.</summary>
    public static List<PlantType> Choices() =>
        PlantDataManager.PlantData_Default.Keys.Where(static k => k >= 0).OrderBy(static k => (int)k).ToList();

    /// <summary>
    /// Creates the development data on first access and assigns it back to the shared record, so
    /// callers never meet null and what they store stays there.
    /// </summary>
    static PlantDevelopData Development => AdvantureConfig.data.plantDevelopData ??= new();

    public override void Start()
    {
        SetPlant(PlantType.Peashooter);
        RefreshStars();
    }

    /// <summary>
    /// The labels hold plain text and do not follow the counters, so this has to run after each
    /// change of a star count.
    /// </summary>
    void RefreshStars()
    {
        normalStarCount.text = "：" + AdvantureConfig.data.enpowerStarCount;
        hardStarCount.text = "：" + AdvantureConfig.data.enpowerStarCount_hard;
    }

    /// <summary>The next or previous kind of the choice.</summary>
    public void Step(int step)
    {
        var kinds = Choices();
        if (kinds.Count == 0)
        {
            return;
        }
        // IndexOf gives -1 for a kind without a table row, which is then treated as index 0.
        // Adding Count before the modulo keeps a step back from going negative: with 5 kinds,
        // index 0 and step -1 give (0 - 1 + 5) % 5 = 4, the last kind.
        int index = kinds.IndexOf(thePlantType);
        SetPlant(kinds[((index < 0 ? 0 : index) + step + kinds.Count) % kinds.Count]);
    }

    /// <summary>The kind's table stats as a record, with no critical values and no empowerments.</summary>
    public CustomizedPlant GetOriginalData()
    {
        var record = new CustomizedPlant { thePlantType = thePlantType };
        // Without a table row the record carries only its kind, and the other fields keep the
        // defaults of a new CustomizedPlant.
        if (PlantDataManager.PlantData_Default.TryGetValue(thePlantType, out var row))
        {
            record.attackInterval = row.attackInterval;
            record.attackDamage = row.attackDamage;
            record.theHealth = row.maxHealth;
            record.cd = row.cd;
            record.cost = row.cost;
        }
        return record;
    }

    // The saved record of the kind as a copy, or the table's stats.
    CustomizedPlant SavedOrOriginal() =>
        Development.TryGetCustomizedPlant(thePlantType, out var saved) ? saved.Clone() : GetOriginalData();

    public void SetPlant(PlantType kind)
    {
        // Set before anything else, because SavedOrOriginal and GetOriginalData below both read
        // it.
        thePlantType = kind;
        customizedPlant = SavedOrOriginal();
        string name = Lawnf.GetName(kind);
        plantName.text = name;
        plantName_new.text = name;
        var picture = CardPicture.Of(kind);
        foreach (var image in new[] { plantObject, plantObject_new })
        {
            image.sprite = picture;
            // A kind without a picture leaves a faint white square instead of a solid one.
            image.color = picture == null ? new Color(1, 1, 1, 0.15f) : Color.white;
        }
        dataText.text = ApplyFromDataOrigin(GetOriginalData());
        dataText_new.text = UpdateText(customizedPlant);
    }

    /// <summary>A normal roll: health and damage up by up to a tenth, the interval down by up to a tenth, within bounds.</summary>
    public void RollEvolution()
    {
        var data = AdvantureConfig.data;
        // Both checks come before any change, so a refused roll or a missing table row costs no
        // star and leaves the record alone.
        if (data.enpowerStarCount < 1)
        {
            Refuse();
            return;
        }
        if (!PlantDataManager.PlantData_Default.TryGetValue(thePlantType, out var row))
        {
            Debug.LogError(string.Format("无法获取植物 {0} 的原始数据", thePlantType));
            return;
        }
        var rolled = SavedOrOriginal();
        // The cast drops the fraction of the gain: 300 health with a draw of 0.05 gains 15, while
        // a gain below one whole point adds nothing.
        rolled.theHealth += (int)(rolled.theHealth * Random.Range(0f, 0.1f));
        // Bounds come from the table row and not from the saved value, so repeated rolls compound
        // only up to ten times the table stat.
        rolled.theHealth = Math.Clamp(rolled.theHealth, row.maxHealth, row.maxHealth * 10);
        rolled.attackDamage += (int)(rolled.attackDamage * Random.Range(0f, 0.1f));
        rolled.attackDamage = Math.Clamp(rolled.attackDamage, row.attackDamage, row.attackDamage * 10);
        // The draw is negative, so the interval shrinks. With a table interval of 1.5 the clamp
        // stops it at 0.375, a quarter of the table value.
        rolled.attackInterval += rolled.attackInterval * Random.Range(-0.1f, 0f);
        rolled.attackInterval = Math.Clamp(rolled.attackInterval, 0.25f * row.attackInterval, row.attackInterval);
        // Only these three stats are copied, which keeps the critical values and damage bonus of
        // earlier good rolls in the working record.
        customizedPlant.theHealth = rolled.theHealth;
        customizedPlant.attackDamage = rolled.attackDamage;
        customizedPlant.attackInterval = rolled.attackInterval;
        UseRolledData();
        data.enpowerStarCount--;
        RefreshStars();
    }

    /// <summary>A good roll: critical chance, critical damage and damage bonus up, within bounds.</summary>
    public void RollEvolutionGood()
    {
        var data = AdvantureConfig.data;
        if (data.enpowerStarCount_hard < 1)
        {
            Refuse();
            return;
        }
        var rolled = SavedOrOriginal();
        // These stats are fractions and grow by a flat amount rather than in proportion: 0.20 with
        // a draw of 0.05 becomes 0.25, shown as 25.0%. The bounds are constants, so no table row
        // is needed here, and health, damage and interval stay untouched.
        customizedPlant.strikeRate = Math.Clamp(rolled.strikeRate + Random.Range(0f, 0.1f), 0f, 1f);
        customizedPlant.strikeDamage = Math.Clamp(rolled.strikeDamage + Random.Range(0f, 0.3f), 0f, 3f);
        customizedPlant.damageMultiplier = Math.Clamp(rolled.damageMultiplier + Random.Range(0f, 0.15f), 0f, 1.5f);
        UseRolledData();
        data.enpowerStarCount_hard--;
        RefreshStars();
    }

    void Refuse()
    {
        Services.App.PlaySound(RefusalSound, 0.5f, 1f);
        InGameText.OnScreen.ShowText(NotEnoughStars, 3f, false);
    }

    /// <summary>
    /// Common end of both rolls. It expects the new values to be in customizedPlant already, since
    /// that record is what gets saved and displayed.
    /// </summary>
    void UseRolledData()
    {
        Save();
        dataText_new.text = UpdateText(customizedPlant);
        CursorChange.SetDefaultCursor();
    }

    /// <summary>Stores a copy of the working record, so later rolls never change the saved one behind its back.</summary>
    public void Save() => Development.CustomizePlant(customizedPlant.Clone());

    /// <summary>
    /// Plain listing without differences, used for the table column. Critical values and damage
    /// bonus are stored as fractions, so each is multiplied by 100 for display.
    /// </summary>
    public static string ApplyFromDataOrigin(CustomizedPlant record) =>
        string.Format("生命值：{0}\n", record.theHealth)
        + string.Format("攻击力：{0}\n", record.attackDamage)
        + string.Format("攻击间隔：{0}秒\n", record.attackInterval)
        + string.Format("价格：{0}\n", record.cost)
        + string.Format("冷却：{0}秒\n", record.cd)
        + string.Format("暴击率：{0:F1}%\n", record.strikeRate * 100)
        + string.Format("暴击伤害：{0:F1}%\n", record.strikeDamage * 100)
        + string.Format("伤害加成：{0:F1}%\n", record.damageMultiplier * 100)
        + "赋能：" + (record.empowerments.Count == 0 ? "无" : string.Concat(record.empowerments));

    /// <summary>
    /// Differences are taken against the table row of thePlantType, not of the record's own kind,
    /// so the record passed in must belong to the selected kind. Price and cooldown are printed
    /// without a difference.
    /// </summary>
    public string UpdateText(CustomizedPlant record)
    {
        var origin = GetOriginalData();
        return string.Format("生命值：{0}", record.theHealth) + GetDiffText(record.theHealth - origin.theHealth, false) + "\n"
            + string.Format("攻击力：{0}", record.attackDamage) + GetDiffText(record.attackDamage - origin.attackDamage, false) + "\n"
            + string.Format("攻击间隔：{0:F2}秒", record.attackInterval) + GetDiffText(record.attackInterval - origin.attackInterval, true) + "\n"
            + string.Format("价格：{0}\n", record.cost)
            + string.Format("冷却：{0:F1}秒\n", record.cd)
            + string.Format("暴击率：{0:F1}%", record.strikeRate * 100) + GetPercentDiffText((record.strikeRate - origin.strikeRate) * 100) + "\n"
            + string.Format("暴击伤害：{0:F1}%", record.strikeDamage * 100) + GetPercentDiffText((record.strikeDamage - origin.strikeDamage) * 100) + "\n"
            + string.Format("伤害加成：{0:F1}%", record.damageMultiplier * 100)
            + GetPercentDiffText((record.damageMultiplier - origin.damageMultiplier) * 100) + "\n"
            + "赋能：" + (record.empowerments.Count == 0 ? "无" : string.Concat(record.empowerments.Select(static e => e + " ")));
    }

    /// <summary>
    /// Blue marks an improvement and red a loss; reverse is for stats where lower is better. An
    /// interval change of -0.15 with reverse true gives a blue (-0.15), while +30 health with
    /// reverse false gives a blue (+30). Differences under 0.001 yield an empty string, which hides
    /// float noise.
    /// </summary>
    public static string GetDiffText(float diff, bool reverse)
    {
        if (Math.Abs(diff) < 0.001f)
        {
            return "";
        }
        string color = (diff > 0) != reverse ? "blue" : "red";
        string sign = diff > 0 ? "+" : "";
        // Whole differences are printed without decimals, others with two. A negative number
        // brings its own minus, so sign stays empty for it.
        return diff % 1f != 0f
            ? string.Format(" <color={0}>({1}{2:F2})</color>", color, sign, diff)
            : string.Format(" <color={0}>({1}{2:F0})</color>", color, sign, diff);
    }

    /// <summary>
    /// Expects percentage points, so callers multiply the fraction by 100 first: 0.25 against 0.20
    /// arrives as 5 and reads (+5.0%). Higher always counts as better here.
    /// </summary>
    public static string GetPercentDiffText(float diff)
    {
        if (Math.Abs(diff) < 0.01f)
        {
            return "";
        }
        return diff > 0
            ? string.Format(" <color={0}>({1}{2:F1}%)</color>", "blue", "+", diff)
            : string.Format(" <color={0}>({1}{2:F1}%)</color>", "red", "", diff);
    }

    public static GameObject Build()
    {
        var (root, menu, panel) = AdvantureSubMenu.Frame<AdvantureEvolutionMenu>("AdvantureEvolutionMenu", "超进化", new Vector2(1500, 940));
        (menu.plantName, menu.plantObject, menu.dataText) = Side(panel, "Origin", -360, "原始属性");
        (menu.plantName_new, menu.plantObject_new, menu.dataText_new) = Side(panel, "New", 360, "当前属性");
        AdvantureButton.Create("LastPlant", panel, "<", new Vector2(90, 110), 60f, new Vector2(-680, 200), () => menu.Step(-1));
        AdvantureButton.Create("NextPlant", panel, ">", new Vector2(90, 110), 60f, new Vector2(680, 200), () => menu.Step(1));
        AdvantureButton.Create("Roll", panel, "普通进化", new Vector2(260, 90), 38f, new Vector2(-400, -330), () => menu.RollEvolution());
        AdvantureButton.Create("RollGood", panel, "高级进化", new Vector2(260, 90), 38f, new Vector2(400, -330), () => menu.RollEvolutionGood());
        AdvantureSubMenu.Text(panel, "NormalLabel", "普通星星", 32f, new Vector2(-470, -400), new Vector2(180, 50));
        menu.normalStarCount = AdvantureSubMenu.Text(panel, "NormalStars", "：0", 32f, new Vector2(-330, -400), new Vector2(140, 50));
        AdvantureSubMenu.Text(panel, "HardLabel", "高级星星", 32f, new Vector2(330, -400), new Vector2(180, 50));
        menu.hardStarCount = AdvantureSubMenu.Text(panel, "HardStars", "：0", 32f, new Vector2(470, -400), new Vector2(140, 50));
        return root.gameObject;
    }

    /// <summary>
    /// Builds one column around the given x, so both columns share the same layout. The name prefix
    /// keeps the object names of the two apart.
    /// </summary>
    static (UIText name, UIImage picture, UIText data) Side(Component panel, string name, float x, string caption)
    {
        AdvantureSubMenu.Text(panel, name + "Caption", caption, 36f, new Vector2(x, 330), new Vector2(400, 60));
        var plantName = AdvantureSubMenu.Text(panel, name + "Name", "", 40f, new Vector2(x, 270), new Vector2(500, 60));
        var picture = UIFactory.CreateImage(name + "Plant", panel, Color.white, null, new Vector2(150, 150));
        picture.raycastTarget = false;
        picture.preserveAspect = true;
        picture.rectTransform.anchoredPosition = new Vector2(x, 150);
        var data = AdvantureSubMenu.Text(panel, name + "Data", "", 30f, new Vector2(x, -100), new Vector2(560, 380), TextAlignment.Left);
        // UpdateText puts color tags into this text, which would otherwise be printed literally.
        data.supportRichText = true;
        return (plantName, picture, data);
    }
}
