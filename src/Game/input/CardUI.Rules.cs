namespace Lawnguard;

/// <summary>
/// The rules by which a card fixes its own cost, cooldown and starting cooldown, in the order they run: some on
/// creation, the rest on the card's first frame. Some rules remove the card, which is how levels keep plants out
/// of the chooser and the bank.
/// </summary>
public partial class CardUI
{
    /// <summary>The mushrooms that cost more on boards where they would sleep.</summary>
    static readonly HashSet<PlantType> s_mushrooms = new()
    {
        PlantType.SmallPuff, PlantType.FumeShroom, PlantType.HypnoShroom, PlantType.ScaredyShroom, PlantType.DoomShroom,
        PlantType.SeaShroom, PlantType.Magnetshroom, PlantType.Tower_peaPuff, PlantType.Tower_sunShroom,
        PlantType.Tower_doomFume, PlantType.Tower_scaredyfume,
    };

    /// <summary>A rule removes the card: it goes at the end of the frame.</summary>
    void Remove() => Destroy(gameObject);

    /// <summary>The creation rules: kind fields, the stat cost and cooldown, the starting cooldown, extra cards.</summary>
    void OnCreateRules()
    {
        board = LawnBoards.LevelOnShow;
        maxUsedTimes = 1;
        thePlantType = (PlantType)theSeedType;
        theZombieType = (ZombieType)theSeedType;
        var rules = BoardRules.Of(board);
        if (rules.Hand.CardKind(thePlantType) is var kind && kind != thePlantType)
        {
            thePlantType = kind;
            ChangeCardSprite();
        }
        if (fromSystem)
        {
            FindText();
            return;
        }
        if (PlantDataManager.GetPlantData(thePlantType) is { } stats)
        {
            theSeedCost = stats.cost;
            fullCD = stats.cd;
        }
        rules.Hand.CardCreated(this);
        if (CD != 0)
        {
            CD = fullCD;
        }
        if (isExtra)
        {
            theSeedCost *= 2;
        }
        FindText();
        if (!isExtra && parent != null && parent.Find("PacketBg") is { } packetBg && packetBg.childCount > 1)
        {
            textBg = packetBg.GetChild(1).GetComponent<UIText>();
            if (textBg != null)
            {
                textBg.text = theSeedCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        if (rules.ThisLevel.CardsFree)
        {
            theSeedCost = 0;
            fullCD = 0;
        }
    }

    /// <summary>The first-frame rules: the modes' own adjustments, bans, the level tables and the mushroom surcharge.</summary>
    void FirstFrameRules()
    {
        FindSlider();
        BoardRules.Of(board ?? LawnBoards.LevelOnShow).Hand.CardFirstFrame(this);
        if (fromSystem)
        {
            return;
        }
        var rules = BoardRules.Of(board);
        if (!rules.ThisLevel.MayCarry(thePlantType))
        {
            Remove();
            return;
        }
        if (!levelPriced && rules.Hand.CardPrice(thePlantType) is { } price)
        {
            theSeedCost = price;
        }
        // Removals by the level tables let the rules below still run on the doomed card.
        LevelLim();
        if (rules.Flags is { isNight: false, isShooting: false, isIZ: false })
        {
            MushroomExtraCost(75);
        }
        if (rules.StarAdventure.HasAward(AdvantureLevel.Night4, MissionResult.Second))
        {
            if (rules.Flags.isNight)
            {
                fullCD *= 0.9f;
            }
            else
            {
                MushroomExtraCost(-10);
            }
        }
        if (rules.Flags.isExchange && isExtra)
        {
            board.Hud?.cards.Remove(this);
            Remove();
        }
        rules.Hand.CardLastRules(this);
    }

    /// <summary>Adds <paramref name="value"/> to a mushroom's cost, twice for an extra card; other plants are unchanged.</summary>
    public void MushroomExtraCost(int value)
    {
        bool ice = KindFacts.Of(thePlantType).MushroomCostOffSnow && board?.sceneType != SceneType.Snow;
        if (!ice && !s_mushrooms.Contains(thePlantType))
        {
            return;
        }
        theSeedCost += value;
        if (isExtra)
        {
            theSeedCost += value;
        }
    }

    /// <summary>The per-level card limits: boards that ban kinds, and the challenge and survival level tables.</summary>
    public void LevelLim()
    {
        var rules = BoardRules.Of(board);
        if (rules.ThisLevel.LevelBans(thePlantType))
        {
            Remove();
        }
        if (rules.ThisLevel.CardTableRow is { } row)
        {
            Apply(row);
        }
    }

    void Apply(LevelCardRule rule)
    {
        var kind = thePlantType;
        bool keep = rule.only == null || (rule.only.Contains(kind) && !(rule.nonExtra && isExtra));
        if (rule.removed != null && rule.removed.Contains(kind))
        {
            keep = false;
        }
        if (rule.plainRemoved != null && rule.plainRemoved.Contains(kind) && !isExtra)
        {
            keep = false;
        }
        if (!keep)
        {
            Remove();
            return;
        }
        if (rule.prices != null && rule.prices.TryGetValue(kind, out int price))
        {
            theSeedCost = price;
        }
        else if (rule.price is { } all)
        {
            theSeedCost = all;
        }
        if (rule.cooldowns != null && rule.cooldowns.TryGetValue(kind, out float cd))
        {
            CD = cd;
            fullCD = cd;
        }
    }

    /// <summary>A card shown in the chooser that cannot be taken: dimmed, and deaf to the pointer.</summary>
    public void Lock()
    {
        foreach (var collider in GetComponentsInChildren<Collider2D>(true))
        {
            collider.enabled = false;
        }
        foreach (var image in GetComponentsInChildren<UIImage>(true))
        {
            image.color = new Color(0.45f, 0.45f, 0.45f, 1f);
        }
    }
}
