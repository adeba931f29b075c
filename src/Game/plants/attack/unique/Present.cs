namespace Lawnguard;

/// <summary>
/// The gift box opens by itself a moment after it is set and turns into a random plant on its cell: a basic plant
/// fit for the cell, and on a cell that already holds a plant preferably one that fuses with it. A placement the
/// cell refuses gives the gift back as a free card. It also carries the random-plant draws other parts call.
/// </summary>
[PlantKind(PlantType.Present)]
[PlantFacts(PlantType.Present, BlocksFusion = true, CellRule = PlantCellRule.Present, OpenedBySteeredPlant = true, Gift = true, LeavesSavedGroups = true)]
public partial class Present : Plant
{
    /// <summary>The basic kinds, 0 to 40.</summary>
    public const int BasicKinds = 41;

    /// <summary>The gift is an item box: it never opens by itself.</summary>
    public bool buff;

    /// <summary>Lowest table cost of a plant the full pool yields; 0 or less: no limit.</summary>
    public int minCost;

    /// <summary>The full pool holds top-tier plants only.</summary>
    public bool ulti;

    static readonly int OpenTrigger = Animator.StringToHash("pop");

    public override void Start()
    {
        base.Start();
        if (!buff)
        {
            anim?.SetTrigger(OpenTrigger);
        }
    }

    /// <summary>The opening: a puff of cloud, the gift gone, and the plant it holds.</summary>
    public virtual void AnimEvent()
    {
        var lawn = Lawn;
        lawn.Particles?.SetParticle(ParticleType.RandomCloud, Above(0.5f), thePlantRow);
        Die(DieReason.Default);
        if (lawn != null && lawn.rules.RowTeam.Started)
        {
            SuperRandomPlant(true);
        }
        else
        {
            RandomPlant();
        }
    }

    /// <summary>A point above the gift's ground point.</summary>
    protected Vector2 Above(float height) => new(FootPoint.X, FootPoint.Y + height);

    /// <summary>
    /// A basic plant on the cell. Each plant of the cell (pumpkins, flyers, pots and lily pads aside) draws
    /// candidates from one shared list until one fuses with it; a candidate that does not is struck off and stays
    /// the choice. The drawing stops when the list runs out, and the last candidate tried stays chosen.
    /// </summary>
    public void RandomPlant()
    {
        bool bareWater = BareWater();
        var rules = BoardRules.Of(Lawn);
        var levelPool = rules.StarAdventure.GiftPool;
        var basic = levelPool is { Count: > 0 } ? new List<PlantType>(levelPool)
            : Enumerable.Range(0, BasicKinds).Select(k => (PlantType)k).ToList();
        // A level's own gift list is taken as it stands, without the cell's water test.
        var forCell = levelPool is { Count: > 0 } ? new List<PlantType>(levelPool)
            : basic.Where(k => TypeMgr.IsWaterPlant(k) == bareWater).ToList();
        var choice = basic[Random.Range(0, basic.Count)];
        bool occupied = false;
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            if (plant.plantTag.pumpkinPlant || plant.plantTag.flyingPlant || plant.plantTag.potPlant || plant.isLily
                || plant == this)
            {
                continue;
            }
            occupied = true;
            while (basic.Count > 0)
            {
                int index = Random.Range(0, basic.Count);
                var candidate = basic[index];
                choice = candidate;
                if (MixData.TryGetMix(plant.thePlantType, candidate, out _, true))
                {
                    break;
                }
                basic.RemoveAt(index);
            }
        }
        if (!occupied)
        {
            if (LuckyBlover.lucky)
            {
                // The lucky clover's promise: a free card of a strong plant instead of a plant.
                LuckyBlover.lucky = false;
                DropLuckyCard(rules.Questions.EveryKindInGifts);
                return;
            }
            if (rules.Questions.EveryKindInGifts)
            {
                SuperRandomPlant(true);
                return;
            }
            if (forCell.Count == 0)
            {
                DropGift();
                return;
            }
            choice = forCell[Random.Range(0, forCell.Count)];
        }
        if (choice == PlantType.SmallPuff)
        {
            Set(choice, false);
            Set(choice, false);
        }
        if (Set(choice, false) == null)
        {
            DropGift();
        }
    }

    /// <summary>
    /// A plant of the full pool (on a happy-random board a happy-random plant instead): a lily pad first on bare
    /// water, three of a puff kind, the last set with <paramref name="free"/>.
    /// </summary>
    public void SuperRandomPlant(bool free)
    {
        var rules = BoardRules.Of(Lawn);
        if (rules.Questions.GiftsOpenHappyRandom)
        {
            HappyRandomPlant();
            return;
        }
        var pool = GetPlants();
        if (rules.Questions.GiftsFromDuelPool && GetPlantTypes() is { Count: > 0 } duel)
        {
            pool = duel;
        }
        var kind = pool[Random.Range(0, pool.Count)];
        if (BareWater())
        {
            Set(PlantType.LilyPad, false);
        }
        if (TypeMgr.IsPuff(kind))
        {
            Set(kind, false);
            Set(kind, false);
        }
        if (Set(kind, free) == null)
        {
            DropGift();
        }
    }

    /// <summary>Shown when a happy-random gift refills the glove.</summary>
    public const string GloveRefillText = "立即冷却手套完毕";

    /// <summary>A free card of a random super plant, or of a top-tier plant on super-random boards.</summary>
    void DropLuckyCard(bool topTier)
    {
        var kinds = new List<PlantType>();
        foreach (var kind in Lawnf.GetAllPlantTypes())
        {
            if (topTier ? Lawnf.IsUltiPlant(kind) : Lawnf.IsSuperPlant(kind))
            {
                kinds.Add(kind);
            }
        }
        if (kinds.Count == 0)
        {
            DropGift();
            return;
        }
        Lawnf.DropFreeCard(Lawn, Above(0f), kinds[Random.Range(0, kinds.Count)], null);
    }

    /// <summary>A happy-random plant at a random level; one gift in six also finishes the glove's cooldown.</summary>
    public void HappyRandomPlant()
    {
        if (Random.Range(0, 6) == 0 && IHandRules.FinishGloveCooldown())
        {
            Lawn.Texts.ShowText(GloveRefillText, 2, false);
        }
        int level = Lawnf.GetRandomPlantLevel();
        var kind = Lawn is { } lawn ? Lawnf.GetHappyRandomPlantType(lawn) : PlantType.Nothing;
        if (BareWater())
        {
            Set(PlantType.LilyPad, false);
        }
        if (TypeMgr.IsPuff(kind))
        {
            SetLevelPlant(thePlantColumn, thePlantRow, kind, level);
            SetLevelPlant(thePlantColumn, thePlantRow, kind, level);
        }
        if (kind == PlantType.Nothing || !SetLevelPlant(thePlantColumn, thePlantRow, kind, level))
        {
            DropGift();
        }
    }

    /// <summary>A plant of the kind at the cell, set without the cell's test, raised to the level for free.</summary>
    public bool SetLevelPlant(int column, int row, PlantType seedType, int level)
    {
        var plant = Lawn.PlantFactory?.SetPlant(column, row, seedType, null, default, true, true);
        if (plant == null)
        {
            return false;
        }
        if (level > 0)
        {
            plant.Upgrade(level, true, false);
        }
        return true;
    }

    /// <summary>
    /// The full pool: every kind with a template that gifts may yield, no water plant; top-tier kinds only for an
    /// <see cref="ulti"/> gift; else none of the top tiers on the star adventure's random level and none cheaper than
    /// <see cref="minCost"/>, and the peashooter when that leaves none.
    /// </summary>
    public List<PlantType> GetPlants()
    {
        var pool = Lawnf.GetAllPlantTypes().Where(k => !Lawnf.PresentLim(k) && !TypeMgr.IsWaterPlant(k)).ToList();
        if (ulti)
        {
            pool = pool.Where(Lawnf.IsUltiPlant).ToList();
        }
        else
        {
            if (BoardRules.Of(Lawn).StarAdventure.GiftsWithoutTopTiers)
            {
                pool.RemoveAll(k => Lawnf.IsUltiPlant(k) || k == PlantType.AshThreePeater);
            }
            if (minCost > 0)
            {
                pool = pool.Where(k => (PlantDataManager.GetPlantData(k)?.cost ?? 0) >= minCost).ToList();
            }
        }
        return pool.Count > 0 ? pool : new List<PlantType> { PlantType.Peashooter };
    }

    /// <summary>The vase-breaking duel's pool: the kinds it has not banned.</summary>
    public static List<PlantType> GetPlantTypes() =>
        Lawnf.GetAllPlantTypes().Where(k => !GameAPP.bannedInPVPScaryPot.Contains(k)).ToList();

    /// <summary>The gift's cell is water without a lily pad.</summary>
    protected bool BareWater() => BoxType == BoxType.Water
        && (Lawn is not { } lawn || !lawn.gridSystem.HasLily(thePlantColumn, thePlantRow));

    /// <summary>A plant of the kind on the gift's cell, through the factory with its effect.</summary>
    protected Plant? Set(PlantType kind, bool free) =>
        Lawn.PlantFactory?.SetPlant(thePlantColumn, thePlantRow, kind, null, default, free, true);

    /// <summary>The gift comes back as a free card where it stood.</summary>
    protected void DropGift() => Lawnf.DropFreeCard(Lawn, Above(0f), PlantType.Present, null);
}
