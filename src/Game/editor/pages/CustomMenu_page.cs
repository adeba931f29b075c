using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The base of the editor's pages: each fills its controls from the edited record, builds its one-time content,
/// and writes its controls back at export (pages that write at once or on their own save leave that empty).
/// </summary>
public class CustomMenu_page : Behaviour
{
    public CustomMenu? menu;

    /// <summary>The record being edited.</summary>
    public SerializedLevelData LevelData => menu?.levelData ?? CustomMenu.LevelData;

    public virtual void LoadOriginalSettings()
    {
    }

    public virtual void InitPage()
    {
    }

    public virtual void OnExport()
    {
    }

    /// <summary>Numbers typed into the editor use the point as decimal separator.</summary>
    public static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public static bool TryInt(InputField? field, out int value) =>
        int.TryParse(field?.text, NumberStyles.Integer, Culture, out value);

    public static bool TryFloat(InputField? field, out float value) =>
        float.TryParse(field?.text, NumberStyles.Float, Culture, out value) && float.IsFinite(value);

    /// <summary>
    /// A number as a field shows it: with one decimal, or with as many as it needs, so that an export of the field
    /// left as shown keeps the number (0.33 stays 0.33, not 0.3).
    /// </summary>
    public static string OneDecimal(float value) => Shown(value, 1);

    /// <summary>A number with the given decimals, or with as many as it needs to be read back the same.</summary>
    public static string Shown(float value, int decimals)
    {
        string shown = value.ToString("F" + decimals.ToString(Culture), Culture);
        return float.TryParse(shown, NumberStyles.Float, Culture, out float back) && back == value ? shown : value.ToString(Culture);
    }

    public static void Show(string text, float seconds, bool buzzer = false)
    {
        if (buzzer)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        }
        InGameText.OnScreen.ShowText(text, seconds, false);
    }
}
