/*
 * Grows one garden plant through a cycle of requests and rests. CreatePlant builds it around a
 * copy of the battle template and enters it in Garden.plants; the caller then attaches the
 * treasure record and loads it before Start reads the stage. Update compares the clock with
 * nextTime to decide whether the plant rests or asks, and Cultivated answers the request, pays,
 * picks the next tool and writes the state back to the record. Fertilizer also raises the stage
 * and starts Grow, which changes the scale over several frames.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>
/// A plant of the big garden: it does not fight, it grows. From time to time it asks for one tool in a bubble; the
/// tool pays coins, improves its treasure card and lets it rest. Its clock is the wall clock, so it grows while the
/// game is closed.
/// </summary>
public class BigGardenPlant : Behaviour
{
    public const string BubblePath = "Garden/GeneralBubble";

    public PlantType thePlantType;
    /// <summary>
    /// The cell must match the plant's key in Garden.plants, because MovePlantByGlove removes the
    /// old entry by these two values.
    /// </summary>
    public int theColumn, theRow;
    public GameObject? bubble;
    public GameObject? body;
    public Animator? anim;
    public Garden? garden;
    public SortingGroup? sortingGroup;
    /// <summary>
    /// Null until the caller of CreatePlant sets it; a plant without a record still grows and pays,
    /// but saves nothing.
    /// </summary>
    public TreasureCardData? data;
    public readonly List<SpriteRenderer> spriteRenderers = new();
    public ToolType needTool = ToolType.WaterCan;
    /// <summary>
    /// Worked out again in each Update from nextTime; Cultivated sets it at once so that a second
    /// tool in the same frame has no effect.
    /// </summary>
    public bool satisfied;
    public long nextTime;
    /// <summary>
    /// Counts from 1; fertilizer is requested up to stage 2, so growth by request ends at stage 3.
    /// </summary>
    public int stage = 1;
    public int waterLevel;
    public int cultivateLevel;

    static long Now => GameAPP.RealTime;

    /// <summary>Where a plant or device of the cell stands.</summary>
    public static Vector3 GetPosition(Garden garden, int theColumn, int theRow) => garden.StandPosition(theColumn, theRow);

    /// <summary>A showing plant of the kind on the cell, replacing one that stood there; none without a template.</summary>
    public static BigGardenPlant? CreatePlant(Garden garden, PlantType thePlantType, int theColumn, int theRow)
    {
        if (Services.App.Resources?.plantPrefabs.TryGetValue(thePlantType, out var template) != true || template == null)
        {
            return null;
        }
        var at = GetPosition(garden, theColumn, theRow);
        var copy = Instantiate(template, at, Quaternion.Identity);
        var fighter = copy.GetComponent<Plant>();
        if (fighter != null)
        {
            fighter.AdjustPosition(at);
        }
        else
        {
            copy.transform.position = at;
        }
        var animator = copy.GetComponent<Animator>();
        animator?.SetFloat("Speed", Random.Range(0.9f, 1.1f));
        // Garden finds plants by cell and not by raycast, so the body needs no colliders; inactive
        // children are included.
        foreach (var collider in copy.GetComponentsInChildren<Collider2D>(true))
        {
            Destroy(collider);
        }
        // The body hangs under a root of its own, so the stage scale on the root leaves the
        // template's own scale alone.
        var root = new GameObject("plant");
        root.transform.SetParent(garden.transform, false);
        root.transform.position = at;
        copy.transform.SetParent(root.transform, true);
        var plant = root.AddComponent<BigGardenPlant>();
        plant.thePlantType = thePlantType;
        plant.anim = animator;
        plant.body = copy;
        plant.garden = garden;
        plant.theColumn = theColumn;
        plant.theRow = theRow;
        plant.sortingGroup = root.AddComponent<SortingGroup>();
        plant.sortingGroup.sortingOrder = 1;
        // The record of a replaced plant is marked as out of the garden, or LoadPlants would build
        // it again on the next visit.
        if (garden.plants.TryGetValue((theColumn, theRow), out var old) && old.Exists())
        {
            if (old.data != null)
            {
                old.data.inGraden = false;
            }
            Destroy(old.gameObject);
        }
        garden.plants[(theColumn, theRow)] = plant;
        if (fighter != null)
        {
            Destroy(fighter);
        }
        return plant;
    }

    public override void Start()
    {
        // Collected before the bubble is attached, so HighLight brightens the plant and not its
        // bubble.
        spriteRenderers.Clear();
        spriteRenderers.AddRange(Lawnguard.CreatePlant.GetSprites(gameObject));
        if (Resources.Load<ObjectTemplate>(BubblePath) is { } template)
        {
            bubble = Instantiate(template, transform);
            UpdateBubbleSprite();
        }
        float plantScale = StageScale(stage);
        transform.localScale = new Vector3(plantScale, plantScale, plantScale);
        if (bubble != null)
        {
            // The inverse scale cancels the root's: at a plant scale of 0.5 the bubble gets 2 and
            // keeps its full size.
            bubble.transform.localScale = new Vector3(1 / plantScale, 1 / plantScale, 1 / plantScale);
            bubble.transform.position = transform.position + new Vector3(1, 1, 0);
        }
    }

    public override void Update()
    {
        if (Now < nextTime)
        {
            satisfied = true;
            bubble?.SetActive(false);
            return;
        }
        // Must be cleared before the call below, since Cultivated returns at once for a satisfied
        // plant. Water plants water themselves here; the next rest counts from now, so a long
        // absence brings one watering and not a series.
        satisfied = false;
        bubble?.SetActive(true);
        if (needTool == ToolType.WaterCan && TypeMgr.IsWaterPlant(thePlantType))
        {
            Cultivated(ToolType.WaterCan);
        }
    }

    /// <summary>Shows the icon of the requested tool: water, fertiliser, spray or music.</summary>
    public void UpdateBubbleSprite()
    {
        if (bubble == null)
        {
            return;
        }
        var t = bubble.transform;
        // The bubble's children are ordered by the tool's number; a tool outside these three shows
        // child 0, the water icon.
        int shown = needTool is ToolType.Fertilize or ToolType.BugSpray or ToolType.Phonograph ? (int)needTool : 0;
        for (int i = 0; i < t.childCount; i++)
        {
            t.GetChild(i).gameObject.SetActive(i == shown);
        }
    }

    /// <summary>The plant receives a tool; only the one it asks for, and only while it asks, does anything.</summary>
    public void Cultivated(ToolType tool)
    {
        if (satisfied || tool != needTool)
        {
            return;
        }
        satisfied = true;
        // The long rest after fertilizer, spray or music; the watering case replaces it with a
        // much shorter one.
        nextTime = Now + Random.Range(600, 1200);
        switch (tool)
        {
            case ToolType.WaterCan:
                // Adds 20 to 29, so a plant starting at 0 reaches 100 after four or five
                // waterings. What exceeds 100 is dropped: 95 + 25 goes back to 0.
                waterLevel += Random.Range(20, 30);
                if (waterLevel >= 100)
                {
                    waterLevel = 0;
                    needTool = stage <= 2 ? ToolType.Fertilize : Random.Range(0, 2) == 0 ? ToolType.BugSpray : ToolType.Phonograph;
                }
                nextTime = Now + Random.Range(10, 20);
                Services.App.PlaySound(SoundType.MoneyFalls, 0.5f);
                GiveAward(ItemType.SilverCoin);
                if (data != null)
                {
                    data.durability = Math.Min(data.maxDurability, data.durability + 1);
                }
                break;
            case ToolType.Fertilize:
                needTool = ToolType.WaterCan;
                // Raised before Grow starts, because the coroutine reads its target scale from the
                // stage.
                stage++;
                StartCoroutine(Grow());
                Services.App.PlaySound(SoundType.Chime, 0.5f);
                GiveAward(ItemType.DiamondCoin);
                if (data != null && data.maxDurability != 1)
                {
                    // Both values rise by 20, so the wear between them stays the same: 30 of 50
                    // becomes 50 of 70.
                    data.durability += 20;
                    data.maxDurability += 20;
                }
                break;
            default:
                needTool = ToolType.WaterCan;
                cultivateLevel += Random.Range(10, 20);
                Services.App.PlaySound(SoundType.MoneyFalls, 0.5f);
                GiveAward(ItemType.GoldCoin);
                GiveAward(ItemType.GoldCoin);
                if (data != null)
                {
                    data.durability = data.maxDurability;
                }
                break;
        }
        // Comes after the switch, so the record and the bubble get the new tool, stage and rest
        // time.
        data?.SaveFromGarden(this);
        UpdateBubbleSprite();
    }

    /// <summary>One coin above the plant; its sprite draws over the screen.</summary>
    public void GiveAward(ItemType itemType)
    {
        var at = transform.position + new Vector3(0, 1, 0);
        var coin = Lawnguard.CreateItem.SetMoney(at.X, at.Y, itemType, garden?.transform, 1f);
        if (coin?.r != null)
        {
            coin.r.sortingLayerName = "UI";
        }
    }

    // The zen garden's scale of a stage: the big garden counts its stages from 1.
    static float StageScale(int stage) => GardenPlant.StageScale(stage - 1);

    /// <summary>Grows to the scale of the stage, a little each frame; the bubble keeps its size.</summary>
    public IEnumerator Grow()
    {
        Services.App.PlaySound(SoundType.PlantGrow, 0.5f);
        float target = StageScale(stage);
        var goal = new Vector3(target, target, target);
        while (MathF.Abs(transform.localScale.X - target) > 0.01f)
        {
            var diff = goal - transform.localScale;
            // Moves at one unit of scale length per second, cut to the distance left so that it
            // can't overshoot. The bubble shrinks by the same step as an approximation, and the
            // exact inverse is set after the loop.
            var step = Vector3.Normalize(diff) * MathF.Min(Time.deltaTime, diff.Length());
            transform.localScale += step;
            if (bubble != null)
            {
                bubble.transform.localScale -= step;
            }
            yield return null;
        }
        transform.localScale = goal;
        if (bubble != null)
        {
            bubble.transform.localScale = new Vector3(1 / target, 1 / target, 1 / target);
            bubble.transform.position = transform.position + new Vector3(1, 1, 0);
        }
    }

    public void HighLight(float light) => GameMaterial.SetBrightness(spriteRenderers, light);
}
