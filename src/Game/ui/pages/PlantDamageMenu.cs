using System.Globalization;
using System.Text.RegularExpressions;

namespace Lawnguard;

/// <summary>
/// The damage page: one card per plant kind that dealt damage in the level, largest total first, each with the
/// number of such plants still on the lawn, the total and the average per plant. It reads the account it is
/// given, so it still works after the board has gone; the counts are then 0 and each card shows only its total.
/// </summary>
public partial class PlantDamageMenu : BaseMenu
{
    /// <summary>The height of one card's row in the scroll content.</summary>
    public const float EntryHeight = 160 * 1.5f;

    public RectTransform? cardContent;
    public ObjectTemplate? cardPrefab;
    public Transform? cardParent;
    public Board? board;
    public DamageReporter? damageReporter;

    static readonly Regex s_synergy = new("Synergy_(.*)", RegexOptions.CultureInvariant);

    public override void Awake()
    {
        base.Awake();
        board = LawnBoards.LevelOnShow.Exists() ? LawnBoards.LevelOnShow : null;
        if (board != null)
        {
            damageReporter = board.damageReporter;
        }
    }

    public override void Start()
    {
        if (damageReporter == null)
        {
            return;
        }
        // A stable sort: kinds with equal totals keep the order in which they first dealt damage.
        var entries = damageReporter.ReportDic.OrderByDescending(static e => e.Value).ToList();
        foreach (var (kind, total) in entries)
        {
            if (cardPrefab == null || cardParent == null)
            {
                break;
            }
            var card = EngineObject.Instantiate(cardPrefab, cardParent).GetComponent<CardWithDamage>();
            if (card == null)
            {
                continue;
            }
            card.thePlantType = kind;
            if (card.totalDamage != null)
            {
                card.totalDamage.text = CardText(kind, total, Lawnf.GetPlantCount(kind, board));
            }
        }
        if (cardContent != null)
        {
            cardContent.sizeDelta = new Vector2(0, EntryHeight * entries.Count);
        }
    }

    /// <summary>
    /// A card's words: with plants of the kind on the lawn, their number, the total and the average per plant;
    /// without, the total alone, after the synergy's name for a kind that stands for a synergy.
    /// </summary>
    public static string CardText(PlantType kind, long total, int count)
    {
        if (count != 0)
        {
            return string.Format(CultureInfo.InvariantCulture, "数量：{0}\n{1}\n{2}", count,
                Amount("总伤害：", total), Amount("平均伤害：", total / count));
        }
        string text = "";
        if (TypeMgr.IsVirtualPlant(kind) && s_synergy.Match(kind.ToString()) is { Success: true } match)
        {
            text += match.Groups[1].Value + "\n";
        }
        return text + Amount("总伤害：", total);
    }

    /// <summary>
    /// A damage amount after <paramref name="label"/>: from a hundred million up in 亿 with two decimals, from ten
    /// thousand up in 万 with two decimals, below that the whole number (12,345 reads "1.23万").
    /// </summary>
    public static string Amount(string label, long amount)
    {
        if (amount >= GameStrategy.亿)
        {
            return label + string.Format(CultureInfo.InvariantCulture, "{0:F2}亿", amount / (double)GameStrategy.亿);
        }
        if (amount >= GameStrategy.万)
        {
            return label + string.Format(CultureInfo.InvariantCulture, "{0:F2}万", amount / (double)GameStrategy.万);
        }
        return label + amount.ToString(CultureInfo.InvariantCulture);
    }
}
