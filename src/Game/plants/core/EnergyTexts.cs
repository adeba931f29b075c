using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The counter a kind shows under its health bar: "energy" in cyan over its black shadow "energyShadow", both
/// written with the same text.
/// </summary>
public sealed class EnergyTexts
{
    readonly TextRenderer _text, _shadow;

    EnergyTexts(TextRenderer text, TextRenderer shadow)
    {
        _text = text;
        _shadow = shadow;
    }

    /// <summary>The two texts under the plant's text head.</summary>
    public static EnergyTexts Under(Plant plant, GameObject head)
    {
        var shadow = plant.SetPlantText("energyShadow", new Color(0f, 0f, 0f, 1f), 0.02f, -0.52f, head.transform, "", 0);
        var text = plant.SetPlantText("energy", new Color(0f, 1f, 1f, 1f), 0f, -0.5f, head.transform, "", 1);
        return new EnergyTexts(text, shadow);
    }

    /// <summary>What both texts show now.</summary>
    public string Text => _text.text;

    /// <summary>Shows a count ("{0}").</summary>
    public void Show(int value) => Show(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows a count towards a threshold ("{0}/{1}").</summary>
    public void Show(int value, int threshold) =>
        Show(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, threshold));

    public void Show(string text)
    {
        _text.text = text;
        _shadow.text = text;
    }
}
