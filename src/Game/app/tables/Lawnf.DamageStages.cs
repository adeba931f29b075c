namespace Lawnguard;

// The Travel buff test, which the running board's rules answer, and the stage look of parted pictures.
public static partial class Lawnf
{
    /// <summary>True while the running Travel run holds the advanced buff.</summary>
    public static bool TravelAdvanced(AdvBuff buff) => BoardRules.Current.Travel.HasBuff(buff);

    /// <summary>
    /// The damage stage of an object with a sprite: above two thirds of full its own sprite shows and child 0 is
    /// hidden; above one third child 0 shows instead; otherwise neither, and child 1 shows (hidden in the first two
    /// cases). Nothing happens to an object without a sprite renderer.
    /// </summary>
    public static void ChangeSprite(float value, float fullValue, GameObject obj)
    {
        if (!obj.TryGetComponent<SpriteRenderer>(out var renderer))
        {
            return;
        }
        var t = obj.transform;
        var first = t.childCount > 0 ? t.GetChild(0).gameObject : null;
        var second = t.childCount > 1 ? t.GetChild(1).gameObject : null;
        bool whole = value > fullValue * 2f / 3f;
        bool cracked = !whole && value > fullValue / 3f;
        renderer.enabled = whole;
        first?.SetActive(cracked);
        second?.SetActive(!whole && !cracked);
    }
}
