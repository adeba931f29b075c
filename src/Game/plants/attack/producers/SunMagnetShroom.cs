namespace Lawnguard;

/// <summary>
/// The sun magnet: a sunflower that also conjures a metal item every 30 s (the first 10 s after planting). The item
/// goes to the magnet kind standing to its right that can use it, or lies on the lawn for the player. Any metal
/// item given to it becomes a sun.
/// </summary>
[PlantKind(PlantType.SunMagnet)]
[MixRecipe(PlantType.SunMagnet, PlantType.SunFlower, PlantType.Magnetshroom, 61110)]
public partial class SunMagnetShroom : Producer
{
    /// <summary>Seconds from planting to the first item.</summary>
    public const float FirstItem = 10f;

    /// <summary>Seconds between items.</summary>
    public const float ItemCycle = 30f;

    /// <summary>The items it conjures, one drawn evenly.</summary>
    public static readonly BucketType[] Items =
    {
        BucketType.Bucket, BucketType.Helmet, BucketType.Pickaxe, BucketType.Jackbox, BucketType.PortalHeart,
        BucketType.Machine,
    };

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = FirstItem;
    }

    public override void AttributeEvent()
    {
        StartCoroutine(SunBright());
        Invoke(nameof(AnimProduce), ProduceDelay);
        attributeCountdown = ItemCycle;
    }

    /// <summary>One item: handed to the first plant to its right that takes it, or left above its head.</summary>
    public virtual void AnimProduce()
    {
        var kind = Items[Random.Range(0, Items.Length)];
        if (Lawn is not { } board)
        {
            return;
        }
        int column = thePlantColumn + 1;
        if (column < board.columnNum)
        {
            foreach (var plant in board.gridSystem.GetGrid(column, thePlantRow).plants)
            {
                if (!plant.Exists())
                {
                    continue;
                }
                switch (plant.thePlantType)
                {
                    case PlantType.UltimateHypno:
                        plant.UseItem(BucketType.Bucket, null);
                        return;
                    case PlantType.HypnoMagnet when plant is HypnoMagnet hypno:
                        hypno.Summon(kind);
                        return;
                    case PlantType.CherryMagnet:
                        var given = PlaceItem(board, kind);
                        plant.UseItem(BucketType.Bucket, given?.gameObject);
                        return;
                }
            }
        }
        PlaceItem(board, kind);
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    /// <summary>An item of the kind one unit above the plant's foot.</summary>
    protected Bucket? PlaceItem(Board board, BucketType kind, float above = 1f)
    {
        var foot = FootPoint;
        return GameAPP.itemManager?.SetBucket(board, kind, new Vector2(foot.X, foot.Y + above));
    }

    /// <summary>Any metal item is used up for one sun; the plant never changes.</summary>
    public override bool UseItem(BucketType itemType, GameObject? item)
    {
        if (item != null)
        {
            Destroy(item);
        }
        DropSun(ItemType.NormalSun);
        return true;
    }
}
