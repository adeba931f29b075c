using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lawnguard;

/// <summary>
/// God mode on a board: each base plant stands on the lawn once, and its seed card evolves that plant stage by
/// stage along the route the player chose, instead of planting more copies.
/// </summary>
public class GodManager : Behaviour
{
    public const string TooManyText = "选择了超过5株植物，敌方开始出现高阶僵尸";
    public const string NoSunText = "阳光不足", NoRoomText = "没有空位种植植物";
    public const float MessageSeconds = 2f;

    /// <summary>The player's route choices; the player save puts the saved record here.</summary>
    public static GodData godData = new();

    public static GodManager? Instance;

    // The record as the player file held it, and the record it was read into as written then: an untouched
    // record goes back to the file exactly as read, and a changed one keeps the keys this game does not know.
    static JsonElement? s_read;
    static string? s_readAs;

    /// <summary>Takes the record of a loaded player file; a record that cannot be read leaves a new one and is kept as read.</summary>
    public static void LoadSaved(JsonElement? saved)
    {
        s_read = null;
        s_readAs = null;
        godData = new GodData();
        if (!StoredValue.Saved(saved, out var element, out var tooLong))
        {
            return;
        }
        s_read = element.Clone();
        if (tooLong != null)
        {
            SaveInfo.TellUnreadable("GodManager", "诸神路线记录" + tooLong + "；本次使用新的记录，原记录原样保留");
            return;
        }
        if (JsonRecords.TryFromJson<GodData>(element.GetRawText(), out var read, out var error))
        {
            read.plantRouteChoices ??= new();
            read.plantRouteChoices.RemoveAll(static c => c == null || !Enum.IsDefined(c.basePlant));
            read.unlockedPlants ??= new();
            godData = read;
            s_readAs = JsonRecords.ToJson(godData, pretty: false);
        }
        else
        {
            SaveInfo.TellUnreadable("GodManager", "诸神路线记录无法读取：" + error + "；本次使用新的记录，原记录原样保留");
        }
    }

    /// <summary>The record to write into the player file.</summary>
    public static JsonElement? SavedRecord()
    {
        string now = JsonRecords.ToJson(godData, pretty: false);
        if (s_read is { } read && (s_readAs == null || s_readAs == now))
        {
            return read;
        }
        var written = JsonNode.Parse(now)!.AsObject();
        if (s_read is { } old && JsonNode.Parse(old.GetRawText()) is JsonObject kept)
        {
            JsonMerge.KeepUnknown(kept, written);
        }
        return JsonSerializer.SerializeToElement(written);
    }

    public bool custom;
    public bool toggle;
    public readonly Dictionary<PlantType, Plant> currentPlants = new();
    public readonly Dictionary<CardUI, PlantType> cardBaseTypes = new();

    public override void Awake()
    {
        Instance = this;
        FunctionCardServices.ModeClickCard = ClickCard;
        // A click the sun cannot pay for is told here too, not only buzzed.
        FunctionCardServices.ModeShortSunClick = ClickCard;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
        if (FunctionCardServices.ModeClickCard == ClickCard)
        {
            FunctionCardServices.ModeClickCard = null;
        }
        if (FunctionCardServices.ModeShortSunClick == ClickCard)
        {
            FunctionCardServices.ModeShortSunClick = null;
        }
    }

    public override void Start()
    {
        if (GameAPP.theBoardType == LevelType.CustomLevel)
        {
            toggle = true;
        }
    }

    /// <summary>True for a chooser card god mode keeps: a base plant with routes, not an extra card.</summary>
    public static bool Keeps(CardUI card) => !card.isExtra && GodEvolution.Evolutions.ContainsKey(card.thePlantType);

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame || toggle)
        {
            return;
        }
        toggle = true;
        int n = this.LawnBoard().Hud?.Cards.Count ?? 0;
        if (n >= 6 && this.LawnBoard() is { } board)
        {
            board.Texts.ShowText(TooManyText, 3, false);
            board.boardData.zombieLevelDic = ZombieLevelDictionary.GetZombieLevelProbabilitySmart(n - 5);
        }
    }

    static void Say(string text) => InGameText.OnScreen.ShowText(text, MessageSeconds, false);

    static void Refuse(string text)
    {
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        Say(text);
    }

    /// <summary>A seed card's click: plants the base plant's first stage, or evolves it to the stage the card shows.</summary>
    public bool ClickCard(CardUI card)
    {
        var board = this.LawnBoard();
        if (board == null || !this.Exists() || board.gameObject != gameObject)
        {
            return false;
        }
        if (board.boardPurse.theSun < card.theSeedCost)
        {
            Refuse(NoSunText);
            return true;
        }
        if (!cardBaseTypes.TryGetValue(card, out var basePlant))
        {
            basePlant = GodEvolution.GetBasePlant(card.thePlantType);
            cardBaseTypes[card] = basePlant;
        }
        var factory = board.GetComponent<CreatePlant>();
        if (currentPlants.TryGetValue(basePlant, out var old))
        {
            if (!old.Exists() || old.dying)
            {
                currentPlants.Remove(basePlant);
            }
            else if (old.thePlantType == card.thePlantType)
            {
                Refuse("场上已经有一个" + Lawnf.GetName(old.thePlantType) + "了");
                return true;
            }
            else if (!TryGetEvolvedPlant(basePlant, old.thePlantType, out var next) || next != card.thePlantType)
            {
                Refuse("不能将" + Lawnf.GetName(old.thePlantType) + "升级为" + Lawnf.GetName(card.thePlantType));
                return true;
            }
            else
            {
                // The new stage is made first: if it cannot stand, the old plant stays and nothing is spent.
                int column = old.thePlantColumn, row = old.thePlantRow;
                string oldName = Lawnf.GetName(old.thePlantType);
                var evolved = factory?.SetPlant(column, row, card.thePlantType, null, default, true, true);
                if (evolved == null)
                {
                    Refuse(NoRoomText);
                    return true;
                }
                old.Die(Plant.DieReason.Default);
                Placed(board, card, basePlant, evolved);
                Say("升级成功：" + oldName + " -> " + Lawnf.GetName(evolved.thePlantType));
                return true;
            }
        }
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                if (board.gridSystem.GetGrid(column, row).plants.Count > 0)
                {
                    continue;
                }
                if (factory?.SetPlant(column, row, card.thePlantType, null, default, true, true) is { } plant)
                {
                    Placed(board, card, basePlant, plant);
                    Say("种植了：" + Lawnf.GetName(plant.thePlantType));
                    return true;
                }
            }
        }
        Refuse(NoRoomText);
        return true;
    }

    void Placed(Board board, CardUI card, PlantType basePlant, Plant plant)
    {
        GodEvolution.Evolutions.GetValueOrDefault(basePlant)?.ReinforcePlant(plant);
        board.boardPurse.UseSun(card.theSeedCost);
        currentPlants[basePlant] = plant;
        OnUpdated(card);
    }

    /// <summary>The stage after <paramref name="plantType"/> on the chosen route of the base plant.</summary>
    public static bool TryGetEvolvedPlant(PlantType basePlant, PlantType plantType, out PlantType evolvedType)
    {
        evolvedType = plantType;
        if (Route(basePlant) is not { } route)
        {
            return false;
        }
        int at = route.stages.IndexOf(plantType);
        if (at < 0 || at + 1 >= route.stages.Count)
        {
            return false;
        }
        evolvedType = route.stages[at + 1];
        return true;
    }

    /// <summary>The chosen route of a base plant; none when it has no evolution or the choice is out of range.</summary>
    static PlantEvolutionRoute? Route(PlantType basePlant)
    {
        int index = godData.GetRouteChoice(basePlant);
        var routes = GodEvolution.GetPlantEvolution(basePlant)?.GetRoutes();
        return routes != null && index >= 0 && index < routes.Count ? routes[index] : null;
    }

    /// <summary>The card moves on to the next stage and its cost; at the last stage it stays.</summary>
    public void OnUpdated(CardUI card)
    {
        var basePlant = cardBaseTypes.GetValueOrDefault(card, GodEvolution.GetBasePlant(card.thePlantType));
        if (!TryGetEvolvedPlant(basePlant, card.thePlantType, out var next))
        {
            return;
        }
        card.thePlantType = next;
        card.theSeedType = (int)next;
        card.ChangeCardSprite();
        if (Route(basePlant) is { } route)
        {
            int at = route.stages.IndexOf(next);
            if (at >= 0 && at < route.stageCost.Count)
            {
                card.theSeedCost = route.stageCost[at];
            }
        }
    }
}
