using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The plant factory: every plant that enters the lawn passes through <see cref="SetPlant"/>, which checks the
/// cell, falls back to a fusion when the cell is taken, makes or reuses the plant object, gives a new plant its
/// stats, registers it with the cell and the board's lists, sorts it into its row's drawing layers and announces
/// it. One per running board, on the board's object.
/// </summary>
public partial class CreatePlant : Behaviour
{
    /// <summary>Seconds a refusal of a placement or a count limit is shown.</summary>
    public const float RefusalSeconds = 3f;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    public override void Awake() => board = GetComponent<Board>();

    Board TheBoard => board ??= GetComponent<Board>() ?? this.LawnBoard()
        ?? throw new InvalidOperationException("the plant factory has no board");

    /// <summary>
    /// Places a new plant of <paramref name="theSeedType"/> on the cell; or moves <paramref name="targetPlant"/>
    /// there as that kind; or brings the hidden <paramref name="hidplant"/> back. On a cell the rules refuse it
    /// tries a fusion instead and returns the fused plant. <paramref name="isFreeSet"/> skips the cell rules;
    /// <paramref name="withEffect"/> plays the planting sound and dirt. None when refused.
    /// </summary>
    public Plant? SetPlant(int newColumn, int newRow, PlantType theSeedType, Plant? targetPlant = null,
        Vector2 puffV = default, bool isFreeSet = false, bool withEffect = true, Plant? hidplant = null)
    {
        if (KindFacts.IsNone(theSeedType))
        {
            return null;
        }
        var b = TheBoard;
        var (template, classKind) = GetTemplate(theSeedType);
        if (newColumn < 0 || newRow < 0 || newColumn > b.columnNum - 1 || newRow > b.rowNum - 1)
        {
            return null;
        }
        if (targetPlant == null && b.rules.Hand.MayCreate(theSeedType) is { } refused)
        {
            if (refused.text != null)
            {
                board.Texts.ShowText(refused.text, RefusalSeconds, false);
            }
            return null;
        }
        var position = Lawnf.GetPlantPosition(b, newColumn, newRow, theSeedType, puffV);
        if (!isFreeSet && !CheckBox(newColumn, newRow, theSeedType))
        {
            var mixed = CheckMix(newColumn, newRow, theSeedType);
            if (mixed == null)
            {
                return null;
            }
            if (targetPlant != null)
            {
                if (Mouse.Instance != null)
                {
                    Mouse.Instance.thePlantOnGlove = null;
                }
                targetPlant.Die(Plant.DieReason.ByMix);
            }
            mixed.OnMadeByFusion();
            EventManager.TriggerEvent(GameEvent.OnPlantMix, mixed);
            b.rules.Hooks.OnFusion(mixed);
            return mixed;
        }

        if (withEffect)
        {
            PlayPlantingSound(b, theSeedType, newColumn, newRow);
        }

        Plant? plant;
        if (targetPlant == null && hidplant == null)
        {
            if (template == null)
            {
                return null;
            }
            plant = MakePlantObject(template, theSeedType, classKind);
        }
        else if (hidplant != null && targetPlant == null)
        {
            plant = hidplant;
            plant.hid = false;
            plant.dying = false;
            plant.gameObject.SetActive(true);
        }
        else
        {
            plant = targetPlant!;
            LeaveOldCell(plant, newColumn, newRow);
        }

        plant.thePlantType = theSeedType;
        StampKind(plant);
        plant.thePlantColumn = newColumn;
        plant.thePlantRow = newRow;
        plant.board = b;
        SetTransform(plant, new Vector3(position, 0));

        bool isNew = targetPlant == null && hidplant == null;
        if (isNew)
        {
            InitNewPlant(plant, theSeedType, newRow);
            b.rules.Hooks.OnNewPlant(plant);
            // The running level's own tuning, after the plant's boosts.
            if (LevelManager.TryGetLevelData(out var level))
            {
                level.ReinforcePlant(plant);
            }
        }

        bool giantNut = TypeMgr.BigNut(theSeedType);
        if (!giantNut)
        {
            b.gridSystem.AddPlant(plant, newColumn, newRow);
            b.UpdateBox(newColumn, newRow);
            Lawnf.ConnectPlant(b, newColumn);
        }
        if (TypeMgr.IsPot(theSeedType))
        {
            b.gridSystem.AddPot(newColumn, newRow);
        }
        if (TypeMgr.IsLily(theSeedType))
        {
            b.gridSystem.AddLily(newColumn, newRow);
        }

        if (targetPlant == null)
        {
            plant.OnCreate(newColumn, newRow);
            plant.ShedLight(this, newColumn, newRow, 1);
            LinkIntoChain(plant);
            if (!b.boardEntity.plantHeads.TryGetValue(theSeedType, out var ofKind))
            {
                ofKind = new List<Plant>();
                b.boardEntity.plantHeads[theSeedType] = ofKind;
            }
            ofKind.Add(plant);
            if (b.rules.Flags.isSuperRandom)
            {
                float chance = (GameAPP.config.levelZombieInRandom ? 0.02f : 0)
                    + (GameAPP.config.strongUltiZombieInRandom ? 0.02f : 0)
                    + (GameAPP.config.leaderInRandom ? 0.06f : 0);
                if (Random.value < chance)
                {
                    plant.StarUp();
                }
            }
        }

        SetLayer(plant, newColumn, newRow);

        if (!giantNut && targetPlant == null)
        {
            AddToList(plant);
            b.boardCounts.theTotalNumOfPlant++;
            b.boardCounts.theCurrentPlantCount++;
        }

        if (withEffect)
        {
            CreatePlantParticle(newColumn, newRow, new Vector3(position, 0));
        }

        if (targetPlant == null)
        {
            EventManager.TriggerEvent(GameEvent.OnPlantCreate, plant);
            GameAPP.config.meetPlant_runTime.Add(theSeedType);
            b.rules.Hooks.OnPlantSet(plant);
        }
        MagnetSystem.MagnetSystemUpdate(b);
        return plant;
    }

    // The kind's template and the kind whose class runs on it; a kind without one is planted as a peashooter (its
    // look and its class) after an error, keeping its own kind.
    static (ObjectTemplate? template, PlantType classKind) GetTemplate(PlantType theSeedType)
    {
        var prefabs = Services.App.Resources?.plantPrefabs;
        if (prefabs != null && prefabs.TryGetValue(theSeedType, out var template))
        {
            return (template, theSeedType);
        }
        Debug.LogError("不存在该类型的植物" + theSeedType);
        InGameText.OnScreen.ShowText("错误：尝试生成不存在的植物！用豌豆代替", RefusalSeconds, false);
        return (prefabs != null && prefabs.TryGetValue(PlantType.Peashooter, out var peashooter) ? peashooter : null, PlantType.Peashooter);
    }

    // Plants that died or were removed, kept for the next of their kind.
    readonly ReusePool _reuse = new();

    /// <summary>The factory's pool of parked plants (for tests that check a reused plant is whole).</summary>
    public ReusePool reuse => _reuse;

    // A copy of the template far off the lawn, named after it, running the behaviour class of the template's kind,
    // with its text head and drawing groups: a parked one of the kind set back to a new one's state when there is one. The
    // head and the groups are made here, before anything else touches the plant, so that the pool keeps them with
    // the tree; a reused plant comes back carrying them and the set-up that follows finds them.
    Plant MakePlantObject(ObjectTemplate template, PlantType theSeedType, PlantType classKind)
    {
        var taken = _reuse.Take(template, new Vector3(-10, 0, 0), Quaternion.Identity);
        var go = taken ?? Instantiate(template, new Vector3(-10, 0, 0), Quaternion.Identity);
        go.name = template.name;
        var plant = go.GetComponent<Plant>();
        if (plant == null)
        {
            plant = (Plant)go.AddComponent(KindClassTable<PlantType, Plant>.Get(classKind));
        }
        plant.thePlantType = theSeedType;
        // The plant wears the skin of the template it was made from.
        plant.skinType = services.Resources?.SkinOf(theSeedType, template) ?? 0;
        StampKind(plant);
        plant.MakeTextHead();
        AddDrawingGroups(plant);
        if (taken != null)
        {
            Forget(plant, template);
        }
        else
        {
            _reuse.Adopt(go, template, s_remade);
        }
        return plant;
    }

    // The child the factory adds to every plant, which a reused plant carries still.
    static readonly string[] s_remade = [Plant.TextHeadName];

    // The board's lists keep the plants that are gone: where one still holds this plant from its last life, a gone
    // stand-in of its kind takes its place, so the list sees what it saw before and the plant only where it is added.
    void Forget(Plant plant, ObjectTemplate template)
    {
        var stone = _reuse.Tombstone<Plant>(template);
        if (stone == null)
        {
            return;
        }
        var entity = TheBoard.boardEntity;
        ReusePool.Replace(entity.plantArray, plant, stone);
        ReusePool.Replace(entity.plantHead, plant, stone);
        ReusePool.Replace(entity.hiddenPlants, plant, stone);
        foreach (var ofKind in entity.plantHeads.Values)
        {
            ReusePool.Replace(ofKind, plant, stone);
        }
    }

    static void PlayPlantingSound(Board b, PlantType theSeedType, int column, int row)
    {
        SoundType sound;
        var own = KindFacts.Of(theSeedType).PlantingSounds;
        if (own.Length > 0)
        {
            sound = own[Random.Range(0, own.Length)];
        }
        else if (b.gridSystem.GetBoxType(column, row) == BoxType.Water)
        {
            sound = SoundType.PlantWater;
        }
        else
        {
            sound = SoundType.Plant;
        }
        b.Services.PlaySound(sound, 0.5f, 1f);
    }

    // A moved plant leaves its old cell first; a two-cell plant takes the big pumpkin it carries along.
    void LeaveOldCell(Plant plant, int newColumn, int newRow)
    {
        var b = TheBoard;
        int oldColumn = plant.thePlantColumn;
        int oldRow = plant.thePlantRow;
        b.gridSystem.RemovePlant(plant, oldColumn, oldRow);
        b.UpdateBox(oldColumn, oldRow);
        Lawnf.ConnectPlant(b, oldColumn);
        plant.OnMove(oldColumn, oldRow, newColumn, newRow);
        plant.ShedLight(this, oldColumn, oldRow, -1);
        plant.ShedLight(this, newColumn, newRow, 1);
        var pumpkin = plant.Pumpkin;
        if (pumpkin != null && KindFacts.Of(pumpkin.thePlantType).CellRule == PlantCellRule.OverTwoCellPlant
            && KindFacts.Of(plant.thePlantType).CellRule != PlantCellRule.OverTwoCellPlant && plant.plantTag.doubleBoxPlant)
        {
            SetPlant(newColumn, newRow, pumpkin.thePlantType, pumpkin, default, isFreeSet: true, withEffect: true);
        }
        if (plant.plantTag.potPlant)
        {
            b.gridSystem.RemovePot(oldColumn, oldRow);
        }
        if (TypeMgr.IsLily(plant.thePlantType))
        {
            b.gridSystem.RemoveLily(oldColumn, oldRow);
        }
    }

    // Table stats, start values and the kind's planting event of a plant that is new to the lawn.
    void InitNewPlant(Plant plant, PlantType theSeedType, int newRow)
    {
        var b = TheBoard;
        if (PlantDataManager.GetPlantData(theSeedType) is { } data)
        {
            plant.attackDamage = data.attackDamage;
            plant.thePlantAttackInterval = data.attackInterval;
            plant.thePlantProduceInterval = data.produceInterval;
            plant.thePlantMaxHealth = data.maxHealth;
            plant.thePlantHealth = data.maxHealth;
        }
        SetPlantAttributes(plant);
        if (KindFacts.Of(theSeedType).HealthTimesOnPlanting is not 0 and var times)
        {
            plant.thePlantHealth = times * plant.thePlantMaxHealth;
        }
        var text = plant.InitText();
        text?.SetActive(b.boardHealthLabels.showPlantHealth != 0);
        if (!b.rules.Flags.isIZ)
        {
            UniqueEvent(theSeedType, plant, newRow);
        }
    }

    // The new plant goes right behind the head of its kind's chain, or heads a new chain.
    void LinkIntoChain(Plant plant)
    {
        if (KindFacts.Of(plant.thePlantType).StoresSun)
        {
            TheBoard.boardPurse.StoredSunChanged();
        }
        var heads = TheBoard.boardEntity.plantHead;
        Plant? head = null;
        foreach (var candidate in heads)
        {
            if (candidate.Exists() && candidate.thePlantType == plant.thePlantType)
            {
                head = candidate;
                break;
            }
        }
        if (head == null)
        {
            heads.Add(plant);
            return;
        }
        var oldNext = head.next;
        if (oldNext != null)
        {
            oldNext.pre = plant;
        }
        plant.next = oldNext;
        plant.pre = head;
        head.next = plant;
    }

    /// <summary>Puts the plant into the first empty slot of the board's plant array, else at its end.</summary>
    public void AddToList(Plant plant)
    {
        var array = TheBoard.boardEntity.plantArray;
        for (int i = 0; i < array.Count; i++)
        {
            if (array[i] == null)
            {
                array[i] = plant;
                return;
            }
        }
        array.Add(plant);
    }

    /// <summary>
    /// Random start values: animation speed in [0.9, 1.1], the first attack after 0.2 to 0.8 of the interval,
    /// the first production after 4 to 7 s.
    /// </summary>
    public void SetPlantAttributes(Plant plant)
    {
        plant.thePlantSpeed = Random.Range(0.9f, 1.1f);
        if (plant.thePlantAttackInterval != 0)
        {
            plant.thePlantAttackCountDown = plant.thePlantAttackInterval * Random.Range(0.2f, 0.8f);
        }
        if (plant.thePlantProduceInterval != 0)
        {
            plant.thePlantProduceCountDown = Random.Range(4f, 7f);
        }
    }

    /// <summary>The arrival effect of the few kinds that act the moment they are planted.</summary>
    public void UniqueEvent(PlantType theSeedType, Plant plant, int theRow)
    {
        var b = TheBoard;
        var foot = plant.axis != null ? plant.axis.position : plant.transform.position;
        var p = foot + new Vector3(0, 0.5f, 0);
        var facts = KindFacts.Of(theSeedType);
        switch (facts.ArrivalBurn)
        {
            case ArrivalBurn.EveryRow:
                for (int row = 0; row < b.rowNum; row++)
                {
                    b.boardAction.CreateFireLine(row, 1800, false, false, true, null, theSeedType);
                }
                break;
            case ArrivalBurn.None when facts.SunsOnArrival is > 0 and var suns:
                DropSuns(suns, p);
                break;
            case ArrivalBurn.ThreeRows when !b.rules.Flags.isBejeweled:
                if (theRow != 0)
                {
                    b.boardAction.CreateFireLine(theRow - 1, 1800, false, false, true, null, theSeedType);
                }
                if (theRow != b.rowNum - 1)
                {
                    b.boardAction.CreateFireLine(theRow + 1, 1800, false, false, true, null, theSeedType);
                }
                b.boardAction.CreateFireLine(theRow, 1800, false, false, true, null, theSeedType);
                break;
        }
    }

    void DropSuns(int count, Vector3 at)
    {
        for (int i = 0; i < count; i++)
        {
            TheBoard.createItem.SetCoin(0, 0, (int)ItemType.NormalSun, 0, at, false);
        }
    }

    /// <summary>The planting splash: lava or water on a water cell, dirt elsewhere.</summary>
    public void CreatePlantParticle(int column, int row, Vector3 position)
    {
        var cell = TheBoard.gridSystem.GetGrid(column, row);
        var type = cell.boxType == BoxType.Water
            ? cell.lavaWater ? ParticleType.LavaSplats : ParticleType.WaterSplats
            : ParticleType.Dirt;
        board.Particles?.SetParticle(type, new Vector2(position.X, position.Y), row, true);
    }

    /// <summary>
    /// Adds <paramref name="level"/> to the light of every cell within <paramref name="range"/> columns and rows of
    /// the cell; cells outside the grid are skipped.
    /// </summary>
    public void AdjustLightLevel(int boxX, int boxY, int level, int range = 2)
    {
        var grid = TheBoard.gridSystem;
        for (int column = boxX - range; column <= boxX + range; column++)
        {
            for (int row = boxY - range; row <= boxY + range; row++)
            {
                if (column >= 0 && row >= 0 && column < grid.ColumnCount && row < grid.RowCount)
                {
                    grid.grids[column, row].lightLevel += level;
                }
            }
        }
    }

    /// <summary>The puff family: up to three share one cell.</summary>
    public static bool IsPuff(PlantType theSeedType) => TypeMgr.IsPuff(theSeedType);

    /// <summary>Kinds that need solid ground: the potato pumpkin, caltrops and potato mines.</summary>
    public static bool OnHardLand(PlantType theSeedType) =>
        KindFacts.Of(theSeedType).NeedsHardGround || TypeMgr.IsCaltrop(theSeedType) || TypeMgr.IsPotatoMine(theSeedType);

    static void ShowRefusal(string text, float seconds = RefusalSeconds) =>
        InGameText.OnScreen.ShowText(text, seconds, false);

    // Sorting layer names by row, made once: every plant set down asks for two or three.
    static readonly Dictionary<(string layer, int row), string> s_rowNames = new();

    static string RowName(string layer, int row)
    {
        if (!s_rowNames.TryGetValue((layer, row), out var name))
        {
            name = layer + row.ToString(CultureInfo.InvariantCulture);
            s_rowNames[(layer, row)] = name;
        }
        return name;
    }

    /// <summary>The family flags of the plant's kind, and whether it is one of the low kinds zombie shots fly over.</summary>
    static void StampKind(Plant plant)
    {
        TypeMgr.GetPlantTag(plant);
        plant.isShort |= TypeMgr.IsShortPlant(plant.thePlantType);
    }
}
