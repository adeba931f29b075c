/*
 * Copies the random-factor settings between the board configuration and the page's controls. Entry
 * i of Members names both a BoardConfig field, reached by reflection, and the input at index i of
 * fields. LoadOriginalSettings fills the controls without raising their change events, and
 * OnExport writes the readable ones back.
 */
namespace Lawnguard;

/// <summary>The random-stat page: the switch and the fourteen ranges of the level's random plant and zombie factors.</summary>
public class CustomMenuPage_superRandom : CustomMenu_page
{
    /// <summary>The members, in export order; the averages have no lower bound.</summary>
    public static readonly string[] Members =
    {
        "plantModifyMin", "plantModifyMax", "plantSpeedMin", "plantSpeedMax", "plantSpeedAvg", "zombieModifyMin",
        "zombieModifyMax", "zombieModifyAvg", "zombieSpeedMin", "zombieSpeedMax", "zombieSpeedAvg", "zombieScaleMin",
        "zombieScaleMax", "zombieScaleAvg",
    };

    public const float LeastBound = 0.01f;

    /// <summary>
    /// A name in Members has to match a public BoardConfig field exactly, case included, or the
    /// lookup throws.
    /// </summary>
    static readonly Dictionary<string, System.Reflection.FieldInfo> s_fields =
        typeof(BoardConfig).GetFields().ToDictionary(static f => f.Name, StringComparer.Ordinal);

    public Toggle? applyRandomData;
    public readonly InputField?[] fields = new InputField?[14];

    static bool IsAverage(string member) => member.EndsWith("Avg", StringComparison.Ordinal);

    public override void LoadOriginalSettings()
    {
        var c = LevelData.boardConfig;
        applyRandomData?.SetIsOnWithoutNotify(c.applyRandomData);
        for (int i = 0; i < Members.Length; i++)
        {
            fields[i]?.SetTextWithoutNotify(OneDecimal((float)s_fields[Members[i]].GetValue(c)!));
        }
    }

    public override void OnExport()
    {
        var c = LevelData.boardConfig;
        if (applyRandomData != null)
        {
            c.applyRandomData = applyRandomData.isOn;
        }
        for (int i = 0; i < Members.Length; i++)
        {
            // Text that is no finite number leaves the record's value as it was.
            if (!TryFloat(fields[i], out float value))
            {
                continue;
            }
            // A 0 typed for plantSpeedMin is stored and shown as 0.01; for plantSpeedAvg it stays
            // 0.
            if (!IsAverage(Members[i]) && value < LeastBound)
            {
                value = LeastBound;
                fields[i]!.SetTextWithoutNotify(value.ToString("F2", Culture));
            }
            s_fields[Members[i]].SetValue(c, value);
        }
    }
}
