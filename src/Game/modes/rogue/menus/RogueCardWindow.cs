namespace Lawnguard;

/// <summary>An offer of the rogue card menu: one or two ultimate plants, each in a random number of copies.</summary>
public class RogueCardWindow : BaseWindow
{
    public const string Introduction =
        "获得随机数量的以上植物，3个等级1的相同植物放左中右，然后在中间放置融合洋芋即可升为2级，最高可以升到3级";

    /// <summary>The plants of the offer with their copies, in the order dealt.</summary>
    public readonly Dictionary<PlantType, int> plants = new();

    /// <summary>Adds one or two copies of a plant.</summary>
    public void InitCard(PlantType plantType)
    {
        int n = Random.Range(1, 3);
        plants[plantType] = plants.GetValueOrDefault(plantType) + n;
        SetDescription(Introduction);
        if (title != null)
        {
            title.text = string.Join("\n", plants.Select(static p => Lawnf.GetName(p.Key) + "×" + p.Value));
        }
    }

    /// <summary>The plants stand side by side: the first, third … half a box right, the others left and in front.</summary>
    public override void OnAnimOver()
    {
        int i = 0;
        foreach (var kind in plants.Keys)
        {
            if (SetPlant(kind) is { } preview)
            {
                var rect = RectTransform.Of(preview);
                bool odd = i % 2 == 0;
                rect.anchoredPosition += new Vector2(odd ? 0.25f * PreviewSize.X : -0.25f * PreviewSize.X, 0);
                if (!odd)
                {
                    preview.transform.SetAsLastSibling();
                }
            }
            i++;
        }
        base.OnAnimOver();
    }
}
