namespace Lawnguard;

/// <summary>
/// The damage account of one level: the total damage dealt by each plant kind, the kind that leads it, and on
/// request the report file "report.json" in the save slot's folder.
/// </summary>
public partial class DamageReporter
{
    public const string ReportFileName = "report.json";

    /// <summary>One row of the report.</summary>
    public class DamageBody
    {
        public PlantType thePlantType;
        public long damage;
        public string name = "";

        public DamageBody()
        {
        }

        public DamageBody(PlantType thePlantType, long damage)
        {
            this.thePlantType = thePlantType;
            this.damage = damage;
        }
    }

    /// <summary>The report file's record.</summary>
    public class SavedBody
    {
        public List<DamageBody> damageBodies = new();
    }

    public Board? board;

    /// <summary>The kind with the most damage so far; Nothing before the first report.</summary>
    public PlantType maxDamageType = PlantType.Nothing;

    /// <summary>Total damage per plant kind, in the order the kinds first reported.</summary>
    public Dictionary<PlantType, long> ReportDic = new();

    /// <summary>The rows of the last report.</summary>
    public List<DamageBody> damageBodies = new();

    public DamageReporter()
    {
    }

    public DamageReporter(Board board) => this.board = board;

    /// <summary>
    /// Adds damage dealt by a plant kind; a report without a kind (Nothing) is ignored. A kind takes the lead only
    /// by a strictly larger total, so of two equal totals the one that got there first keeps it.
    /// </summary>
    public void Report(PlantType thePlantType, int damage)
    {
        if (KindFacts.IsNone(thePlantType))
        {
            return;
        }
        ReportDic.TryGetValue(thePlantType, out long total);
        total += damage;
        ReportDic[thePlantType] = total;
        if (KindFacts.IsNone(maxDamageType) || !ReportDic.TryGetValue(maxDamageType, out long leader) || leader < total)
        {
            var former = maxDamageType;
            maxDamageType = thePlantType;
            if (former != thePlantType)
            {
                BoardRules.Of(board).TravelHooks.OnDamageLeadChanged(former, thePlantType);
            }
        }
        OnReport(thePlantType, damage);
    }

    /// <summary>
    /// The life steal that rides on damage: the adventure's talent steals a fiftieth of it, a twenty-fifth with
    /// its second grade and two twenty-fifths with the third; the Travel buff a hundredth more.
    /// </summary>
    public void OnReport(PlantType thePlantType, int damage)
    {
        var rules = BoardRules.Of(board);
        if (board == null)
        {
            return;
        }
        if (rules.StarAdventure.HasTalent(TalentType.生命偷取))
        {
            StealHealth(damage * (!rules.StarAdventure.HasTalent(TalentType.生命偷取II) ? 0.02f
                : rules.StarAdventure.HasTalent(TalentType.生命偷取III) ? 0.08f : 0.04f));
        }
        if (rules.Travel.HasBuff(AdvBuff.生命偷取))
        {
            StealHealth(damage * 0.01f);
        }
    }

    /// <summary>
    /// Queues a heal of at least 1 for the most hurt plant (lowest health ratio, first in board order on a tie),
    /// to run on the next update of the delayed actions, so it never runs inside the hit that caused it. Nothing
    /// when every plant is at full health.
    /// </summary>
    public void StealHealth(float health)
    {
        float amount = Math.Max(health, 1f);
        var target = Lawnf.MostHurtPlant(Lawnf.GetAllPlants());
        if (target == null || target.thePlantHealth >= target.thePlantMaxHealth)
        {
            return;
        }
        GameAPP.delayAction?.SetAction(() =>
        {
            if (target.Exists())
            {
                target.Recover(amount, Plant.DamageType.Default, true);
            }
        }, 0);
    }

    /// <summary>Rebuilds the rows from the account, one per kind in the account's order.</summary>
    public void UpdateLook()
    {
        damageBodies = new List<DamageBody>(ReportDic.Count);
        foreach (var (kind, damage) in ReportDic)
        {
            damageBodies.Add(new DamageBody(kind, damage));
        }
    }

    /// <summary>
    /// Writes the report, smallest damage first (equal totals keep the account's order), to "report.json" in the
    /// save slot's folder, replacing the old one, and says where. A write that fails is said on screen and in the
    /// log; the old file is then left as it was.
    /// </summary>
    public void ReportToFile()
    {
        UpdateLook();
        foreach (var body in damageBodies)
        {
            body.name = PlantName(body.thePlantType);
        }
        damageBodies = damageBodies.OrderBy(static b => b.damage).ToList();
        var saved = new SavedBody { damageBodies = damageBodies };
        string folder = SaveInfo.GetDataPath();
        string path = Path.Combine(folder, ReportFileName);
        try
        {
            Directory.CreateDirectory(folder);
            Storage.WriteAllTextAtomic(path, JsonRecords.ToJson(saved, pretty: true));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("伤害数据导出失败：" + e.Message);
            board.Texts.ShowText("伤害数据导出失败：" + e.Message, 5, false);
            return;
        }
        board.Texts.ShowText("数据已导出在：" + Path.GetFullPath(path), 5, false);
    }

    // The almanac names are not loaded yet; the kind's own name stands in until they are.
    static string PlantName(PlantType thePlantType) => thePlantType.ToString();
}
