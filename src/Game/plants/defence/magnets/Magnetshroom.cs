using System.Collections;

namespace Lawnguard;

/// <summary>
/// A mushroom that pulls one metal item off a zombie in reach (bucket, helmet, ladder, door, box, pogo stick,
/// pickaxe, iron helmet), or a ladder off the lawn, and holds it over its cap; at the hold's end the item goes
/// along its magnet system to a box that stores it or a hypno magnet that turns it into a zombie.
/// </summary>
[PlantKind(PlantType.Magnetshroom)]
public partial class Magnetshroom : Plant
{
    public BucketType attrackType;
    public GameObject? targetItem;
    public float attrackRange = 4f;
    public float attrackMaxTime = 15f;
    public float rangeRow = 2f;
    public LayerMask magnetLayer;

    public override void Awake()
    {
        base.Awake();
        // Ladders standing on the lawn are lawn objects on the default layer; the search keeps only ladders of them.
        magnetLayer = LayerMask.GetMask(LayerMaskMgr.Zombie, "Ladder", "Default");
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (services.Status == GameStatus.InGame && anim != null && anim.speed != 0f)
        {
            MagnetUpdate();
        }
    }

    /// <summary>A ready magnet searches.</summary>
    public virtual void MagnetUpdate()
    {
        if (attributeCountdown == 0f)
        {
            SearchZombieWithIron();
        }
    }

    public virtual void SearchZombieWithIron()
    {
        var foot = transform.position;
        // Asked every step while the magnet is free: the circle's colliders go into a rented list with room for a
        // crowd (one of the magnet's own grew at each new high of what came near it).
        var nearby = RentedList<Collider2D>.Take();
        try
        {
            Pull(nearby, foot);
        }
        finally
        {
            RentedList<Collider2D>.Give(nearby);
        }
    }

    void Pull(List<Collider2D> nearby, Vector3 foot)
    {
        Physics2D.OverlapCircle(new Vector2(foot.X, foot.Y + 0.5f), attrackRange, nearby, magnetLayer);
        foreach (var hit in nearby)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie))
            {
                if (Math.Abs(zombie.theZombieRow - thePlantRow) <= rangeRow && !zombie.isMindControlled && TryAttrackZombie(zombie))
                {
                    return;
                }
            }
            else if (hit.GetComponentInParent<GridLadder>() is { } ladder && !ladder.red
                && Math.Abs(ladder.theItemRow - thePlantRow) <= rangeRow)
            {
                var copy = Instantiate(ladder.gameObject, ladder.transform.position, Quaternion.Identity);
                ladder.Die();
                attrackType = BucketType.Ladder;
                AttrackItem(copy, ladder.theItemRow);
                return;
            }
        }
    }

    /// <summary>Takes the zombie's metal item if it has one, the worn armour first; true when something was pulled.</summary>
    public virtual bool TryAttrackZombie(Zombie zombie)
    {
        targetZombie = zombie;
        switch (zombie.theFirstArmorType)
        {
            case Zombie.FirstArmorType.Bucket or Zombie.FirstArmorType.FootballHelmet:
                attrackType = zombie.theFirstArmorType == Zombie.FirstArmorType.Bucket ? BucketType.Bucket : BucketType.Helmet;
                var armour = zombie.theFirstArmor;
                zombie.theFirstArmor = null;
                zombie.theFirstArmorHealth = 0;
                zombie.theFirstArmorType = Zombie.FirstArmorType.Nothing;
                armour?.transform.SetParent(null, true);
                AttrackItem(armour, zombie.theZombieRow);
                return true;
            case Zombie.FirstArmorType.TallNutFootball or Zombie.FirstArmorType.BucketNut:
                attrackType = zombie.theFirstArmorType == Zombie.FirstArmorType.BucketNut ? BucketType.Bucket : BucketType.Helmet;
                zombie.beforeDying = true;
                var at = zombie.theFirstArmor != null ? zombie.theFirstArmor.transform.position : zombie.transform.position;
                var dropped = MakePickup(Lawn, attrackType, at);
                AttrackItem(dropped, zombie.theZombieRow);
                zombie.theFirstArmorType = Zombie.FirstArmorType.Nothing;
                if (zombie.theFirstArmor.Exists())
                {
                    Destroy(zombie.theFirstArmor!);
                }
                zombie.theFirstArmor = null;
                zombie.Die(0);
                return true;
        }
        switch (zombie.theSecondArmorType)
        {
            case Zombie.SecondArmorType.Ladder:
                attrackType = BucketType.Ladder;
                var ladder = zombie.theSecondArmor;
                TakeSecondArmour(zombie);
                zombie.gameObject.SendMessage("LoseLadder");
                AttrackItem(ladder, zombie.theZombieRow);
                return true;
            case Zombie.SecondArmorType.Door:
                attrackType = BucketType.Door;
                var door = zombie.theSecondArmor;
                TakeSecondArmour(zombie);
                zombie.anim?.SetTrigger("loseDoor");
                zombie.anim?.SetBool("isLoseDoor", true);
                AttrackItem(door, zombie.theZombieRow);
                zombie.gameObject.SendMessage("DestoryHand");
                return true;
        }
        var item = zombie.theUniqueItems.Count > 0 ? zombie.theUniqueItems[0] : null;
        switch (zombie.theUniqueItemType)
        {
            case Zombie.UniqueItemType.Jackbox:
                if (zombie is JackboxZombie box && box.audioSourcePlaying)
                {
                    box.audioSource?.Pause();
                    box.audioSourcePlaying = false;
                }
                attrackType = BucketType.Jackbox;
                AttrackItem(Detach(item), zombie.theZombieRow);
                if (zombie.theUniqueItems.Count > 1 && zombie.theUniqueItems[1].Exists())
                {
                    Destroy(zombie.theUniqueItems[1]);
                }
                ClearUnique(zombie);
                return true;
            case Zombie.UniqueItemType.Jumper:
                attrackType = BucketType.Jumper;
                // The pogo stick is drawn with the zombie's legs, no piece of its own: the magnet then holds a new
                // stick made where the zombie stands, so the pull still starts a hold and the stick goes on at its end.
                AttrackItem(Detach(item) ?? MakePickup(Lawn, BucketType.Jumper, zombie.transform.position, s_withPickup), zombie.theZombieRow);
                if (zombie is PogoZombie pogo)
                {
                    pogo.LoseJumper(0);
                }
                ClearUnique(zombie);
                return true;
            case Zombie.UniqueItemType.Pickaxe:
                attrackType = BucketType.Pickaxe;
                AttrackItem(Detach(item), zombie.theZombieRow);
                ClearUnique(zombie);
                return true;
            case Zombie.UniqueItemType.IronHead or Zombie.UniqueItemType.RedIronHead:
                attrackType = zombie.theUniqueItemType == Zombie.UniqueItemType.IronHead ? BucketType.IronHead : BucketType.RedIronHead;
                AttrackItem(Detach(item), zombie.theZombieRow);
                zombie.theHealth = Math.Min(zombie.theHealth, zombie.theMaxHealth / 3);
                zombie.gameObject.SendMessage("LoseIronHead");
                ClearUnique(zombie);
                return true;
        }
        return MoreAttrack(zombie);
    }

    static void TakeSecondArmour(Zombie zombie)
    {
        zombie.theSecondArmor?.transform.SetParent(null, true);
        zombie.theSecondArmor = null;
        zombie.theSecondArmorHealth = 0;
        zombie.theSecondArmorType = Zombie.SecondArmorType.Nothing;
    }

    static GameObject? Detach(GameObject? item)
    {
        item?.transform.SetParent(null, true);
        return item;
    }

    static void ClearUnique(Zombie zombie)
    {
        if (zombie.theUniqueItems.Count > 0)
        {
            zombie.theUniqueItems[0] = null!;
            zombie.theUniqueItems.RemoveAll(i => !i.Exists());
        }
        zombie.theUniqueItemType = Zombie.UniqueItemType.Nothing;
    }

    /// <summary>Kinds that pull from more zombie kinds say so here.</summary>
    public virtual bool MoreAttrack(Zombie zombie) => false;

    /// <summary>
    /// The pickup of a kind, made at a point under the board: a gone one of the board's comes back as new (one its
    /// last holder still names is replaced there by a gone stand-in, see <see cref="BoardReuse.MakeItem"/>).
    /// <paramref name="complete"/> adds to a new one the parts its taker needs (see <see cref="BoardReuse.MakeItem"/>).
    /// </summary>
    public static GameObject? MakePickup(Board? lawn, BucketType kind, Vector3 at, Action<GameObject>? complete = null)
    {
        // Constant paths: a path put together from the kind's name is a new string (and a boxed kind) every pull.
        string path = kind switch
        {
            BucketType.Helmet => "Items/" + nameof(BucketType.Helmet),
            BucketType.Jackbox => "Items/" + nameof(BucketType.Jackbox),
            BucketType.Pickaxe => "Items/" + nameof(BucketType.Pickaxe),
            BucketType.Jumper => "Items/" + nameof(BucketType.Jumper),
            BucketType.Ladder => "Items/" + nameof(BucketType.Ladder),
            BucketType.IronHead => "Items/" + nameof(BucketType.IronHead),
            BucketType.RedIronHead => "Items/" + nameof(BucketType.RedIronHead),
            BucketType.Door => "Items/" + nameof(BucketType.Door),
            _ => "Items/Bucket",
        };
        var template = Resources.Load<ObjectTemplate>(path);
        if (template == null)
        {
            return null;
        }
        var go = BoardReuse.MakeItem(lawn, template, at, lawn != null ? lawn.transform : null, complete);
        if (go.GetComponent<Bucket>() is { } bucket)
        {
            bucket.theBucketType = kind;
        }
        return go;
    }

    /// <summary>Turns the pulled object into a held pickup and starts the hold.</summary>
    public virtual Bucket? AttrackItem(GameObject? item, int row)
    {
        if (item == null)
        {
            return null;
        }
        if (!item.TryGetComponent<Bucket>(out var pickup))
        {
            var made = MakePickup(Lawn, attrackType, item.transform.position, s_withPickup);
            Destroy(item);
            if (made == null)
            {
                return null;
            }
            pickup = SetItemUseable(made);
        }
        pickup.magnetShroom = this;
        pickup.isLand = true;
        pickup.disappear = false;
        targetItem = pickup.gameObject;
        ChangeLayer();
        anim?.SetTrigger("attrack");
        attributeCountdown = attrackMaxTime;
        services.PlaySound(SoundType.MagnetShroom, 0.5f);
        MoveIronItem();
        return pickup;
    }

    // The pickups a magnet pulls carry their pickup part from the start (the templates of some pieces lack it), so a
    // gone one the board hands out again comes back with it instead of a new one at every pull.
    static readonly Action<GameObject> s_withPickup = WithPickup;

    /// <summary>Gives an item the pickup part its template lacks.</summary>
    protected static void WithPickup(GameObject go)
    {
        if (go.GetComponent<Bucket>() == null)
        {
            go.AddComponent<Bucket>();
        }
    }

    public virtual Bucket SetItemUseable(GameObject made)
    {
        var bucket = made.GetComponent<Bucket>() ?? made.AddComponent<Bucket>();
        bucket.theBucketType = attrackType;
        bucket.isLand = true;
        bucket.disappear = false;
        bucket.magnetShroom = this;
        return bucket;
    }

    public virtual void ChangeLayer()
    {
        if (targetItem == null)
        {
            return;
        }
        string layer = "plant" + thePlantRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (targetItem.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.sortingLayerName = layer;
            sprite.sortingOrder = baseLayer + 30;
        }
        else if (targetItem.GetComponent<SortingGroup>() is { } group)
        {
            group.sortingLayerName = layer;
            group.sortingOrder = baseLayer + 30;
        }
    }

    /// <summary>Where the held item rests.</summary>
    protected virtual Vector3 HoldPoint => transform.Find("Position") is { } p ? p.position : FootPoint + new Vector3(0f, 1.1f, 0f);

    public virtual void MoveIronItem()
    {
        if (targetItem == null)
        {
            return;
        }
        StartCoroutine(MoveObject(targetItem, HoldPoint, 0.3f));
        targetItem.transform.SetParent(transform, true);
    }

    public IEnumerator MoveObject(GameObject obj, Vector3 target, float duration)
    {
        var start = obj.transform.position;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            if (!obj.Exists())
            {
                yield break;
            }
            obj.transform.position = start + (target - start) * Math.Clamp(elapsed / duration, 0f, 1f);
            elapsed += Time.deltaTime;
            yield return null;
        }
        if (!obj.Exists())
        {
            yield break;
        }
        if (obj.GetComponent<Bucket>() is { } bucket)
        {
            bucket.startPosition = new Vector2(target.X, target.Y);
        }
        obj.transform.position = target;
    }

    /// <summary>The hold is over: the item goes to a receiver of the magnet system, or to a hypno magnet.</summary>
    public override void AttributeEvent()
    {
        anim?.SetTrigger("recover");
        if (targetItem.Exists())
        {
            Destroy(targetItem!);
        }
        targetItem = null;
        var sameRow = s_sameRow;
        var otherRows = s_otherRows;
        sameRow.Clear();
        otherRows.Clear();
        foreach (var member in MagnetSystem.GetPlants(this, s_members))
        {
            if (member is HypnoMagnet hypno && hypno.theStatus == PlantStatus.Defalut)
            {
                (hypno.thePlantRow == thePlantRow ? sameRow : otherRows).Add(hypno);
            }
            if (member.thePlantType == PlantType.UltimateHypno && member.theStatus != PlantStatus.UltimateHypno_Charge2)
            {
                member.UseItem(attrackType, null);
                return;
            }
            if (member is MagnetBox box)
            {
                box.AddMagnet(attrackType, null);
                return;
            }
        }
        var pool = sameRow.Count > 0 ? sameRow : otherRows;
        if (pool.Count > 0)
        {
            pool[Random.Range(0, pool.Count)].Summon(attrackType);
        }
    }

    // The magnet system and the hypno magnets the hold's end chooses among, kept between calls (the frame runs on one thread).
    static readonly List<HypnoMagnet> s_sameRow = ScratchLists.List<HypnoMagnet>(), s_otherRows = ScratchLists.List<HypnoMagnet>();
    static readonly List<Plant> s_members = ScratchLists.List<Plant>();

    /// <summary>A magnet that dies holding an item lets it fall to the lawn, where it vanishes after its time.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (thePlantType != PlantType.MagnetBlover && targetItem.Exists() && targetItem!.GetComponent<Bucket>() is { } bucket)
        {
            bucket.isLand = false;
            bucket.disappear = true;
            bucket.existTime = 0f;
            bucket.magnetShroom = null;
            targetItem.transform.SetParent(Lawn != null ? Lawn.transform : null, true);
            var p = targetItem.transform.position;
            bucket.startPosition = new Vector2(p.X, p.Y);
        }
    }
}
