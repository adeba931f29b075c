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

    // The count last written, so that a kind writing the same count every frame formats it once. Another text
    // shown since (or written on the texts by anyone) makes the next count be written again.
    string? _counted;
    long _count = long.MinValue;
    int _countThreshold;

    bool Showing(long value, int threshold) =>
        _counted != null && value == _count && threshold == _countThreshold
        && ReferenceEquals(_text.text, _counted) && ReferenceEquals(_shadow.text, _counted);

    void ShowCount(string text, long value, int threshold)
    {
        Show(text);
        _counted = text;
        _count = value;
        _countThreshold = threshold;
    }

    /// <summary>Shows a count ("{0}").</summary>
    public void Show(int value)
    {
        // A count alone is told from a count towards a threshold by a value no int has.
        long key = value + (1L << 40);
        if (!Showing(key, 0))
        {
            ShowCount(value.ToString(CultureInfo.InvariantCulture), key, 0);
        }
    }

    /// <summary>Shows a count towards a threshold ("{0}/{1}").</summary>
    public void Show(int value, int threshold)
    {
        if (!Showing(value, threshold))
        {
            ShowCount(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, threshold), value, threshold);
        }
    }

    public void Show(string text)
    {
        _text.text = text;
        _shadow.text = text;
    }
}
