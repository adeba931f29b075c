/*
 * Spends power that MagnetBox puts into energy. UseItem chooses the item kind and keeps a display
 * copy of the item fed in; AttributeEvent then applies that kind, on a timer, to a plant one
 * column ahead and pays only if that plant accepts it.
 */
namespace Lawnguard;

/// <summary>
/// An outlet of magnet power, set to one metal item kind by feeding it that item: whenever it holds more power than
/// the kind is worth, it uses the kind on the main plant of the cell in front of it and pays the value.
/// </summary>
[PlantKind(PlantType.MagnetInterface)]
[PlantFacts(PlantType.MagnetInterface, Gem = ArtElement.Metal)]
public partial class MagnetInterface : Plant
{
    public int energy;
    /// <summary>
    /// MagnetBox skips interfaces that have reached this and caps its share here: at 2980 a share
    /// of 50 adds 20, and the other 30 stays in the box.
    /// </summary>
    public int fullEnergy = 3000;
    public BucketType setType;
    public TextRenderer? valueText;
    public GameObject? theBucket;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1.5f;
    }

    public override void Start()
    {
        base.Start();
        valueText = MagnetText.Make(this);
    }

    public override void Update()
    {
        base.Update();
        MagnetText.Show(valueText, energy);
    }

    /// <summary>
    /// Returns false even though the kind is set and the item destroyed. An interface that feeds
    /// another one therefore changes its kind without paying, and the null item it passes also
    /// clears the display.
    /// </summary>
    public override bool UseItem(BucketType itemType, GameObject? item)
    {
        if (theBucket.Exists())
        {
            Destroy(theBucket!);
        }
        theBucket = null;
        if (item != null)
        {
            var shown = Instantiate(item, FootPoint + new Vector3(0.2f, 0.7f, 0f), Quaternion.Identity);
            // The copy is only for show, so it loses its pickup part and collider.
            if (shown.GetComponent<Bucket>() is { } b)
            {
                Destroy(b);
            }
            if (shown.GetComponent<Collider2D>() is { } c)
            {
                Destroy(c);
            }
            if (shown.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.sortingLayerName = "plant" + thePlantRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
                sprite.sortingOrder = baseLayer + 2;
            }
            shown.transform.localScale = new Vector3(1.5f, 1.5f, 1.5f);
            shown.transform.SetParent(transform.childCount > 0 ? transform.GetChild(0) : transform, true);
            theBucket = shown;
            Destroy(item);
        }
        setType = itemType;
        return false;
    }

    public override void AttributeEvent()
    {
        int cost = Lawnf.GetMagnetValue(setType);
        var front = Lawnf.Get1x1Plants(thePlantColumn + 1, thePlantRow);
        // Power equal to the cost is not enough: a kind worth 100 needs at least 101.
        if (energy > cost && front.Count > 0)
        {
            // False sorts before true, so an ordinary plant comes first and a pumpkin is chosen
            // only when nothing else stands there.
            var main = front.OrderBy(p => TypeMgr.IsPumpkin(p.thePlantType)).ThenBy(p => TypeMgr.IsPot(p.thePlantType))
                .ThenBy(p => TypeMgr.FlyingPlants(p.thePlantType)).ThenBy(p => TypeMgr.IsLily(p.thePlantType)).First();
            if (main.UseItem(setType, null))
            {
                energy -= cost;
            }
        }
        attributeCountdown = 2f;
    }
}
