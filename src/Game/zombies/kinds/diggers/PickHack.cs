namespace Lawnguard;

/// <summary>
/// The hacking of the pick zombies: while the zombie holds a plant as its target, its pick works through the
/// plant's health at its own rate, with the share done shown over the plant; the plant falls when the work
/// passes its health. The ordinary bites go on meanwhile.
/// </summary>
public static class PickHack
{
    /// <summary>The name of the progress text under the zombie's root.</summary>
    public const string TextName = "ProgressText";

    /// <summary>The zombie's progress text, hidden, sorted at its own root.</summary>
    public static TextRenderer? FindText(Zombie z, out SortingGroup? group)
    {
        var text = z.transform.Find(TextName)?.GetComponent<TextRenderer>();
        group = null;
        if (text != null)
        {
            group = text.GetComponent<SortingGroup>() ?? text.gameObject.AddComponent<SortingGroup>();
            group.sortAtRoot = true;
            text.gameObject.SetActive(false);
        }
        return text;
    }

    /// <summary>
    /// One frame of work on the target plant at <paramref name="speed"/> × <paramref name="rate"/> per second;
    /// true when the plant fell to it.
    /// </summary>
    public static bool Step(Zombie z, ref float progress, float speed, float rate, TextRenderer? text)
    {
        if (z.theAttackTarget == null || !z.theAttackTarget.TryGetComponent<Plant>(out var plant) || !plant.Exists())
        {
            return false;
        }
        progress += speed * rate * Time.deltaTime;
        if (text != null)
        {
            text.gameObject.SetActive(true);
            text.sortingLayerName = "bullet" + plant.thePlantRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
            text.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:F0}%",
                progress * 100f / Math.Max(1, plant.thePlantHealth));
            var at = plant.transform.position;
            text.transform.position = new Vector3(at.X, at.Y + 0.5f, at.Z);
        }
        if (progress > plant.thePlantHealth)
        {
            plant.Die(Plant.DieReason.Default);
            z.CancelAttack();
            return true;
        }
        return false;
    }

    /// <summary>The work on a plant is dropped with the attack.</summary>
    public static void Reset(ref float progress, TextRenderer? text)
    {
        progress = 0f;
        if (text != null)
        {
            text.gameObject.SetActive(false);
        }
    }
}
