namespace Lawnguard;

/// <summary>
/// A pot the player feeds with plants from the glove. Clicked or run over, it breaks into a gold vase holding the
/// seed card of a random plant: the fuller it was fed (basic plants 1, others 2, super plants 3; full from 3), the
/// higher the plant's tier; a fed ultimate plant makes it an ultimate one. An unfed pot breaks empty.
/// </summary>
[PlantKind(PlantType.GoldScaryPot)]
[PlantFacts(PlantType.GoldScaryPot, Emblem = PlantShape.Scaredy)]
public partial class GoldScaryPot : Plant
{
    /// <summary>The kinds fed to it, in order.</summary>
    public List<PlantType> storedPlants = new();

    /// <summary>An ultimate plant was fed.</summary>
    public bool ulti;

    static readonly int GetHash = Animator.StringToHash("get");


    protected override bool ShowsEnergy => true;

    /// <summary>Feeds a plant of <paramref name="kind"/>; false when the pot is already full.</summary>
    public bool TryEatPlant(PlantType kind)
    {
        if (attributeCount > 2)
        {
            return false;
        }
        storedPlants.Add(kind);
        if (Lawnf.IsUltiPlant(kind))
        {
            ulti = true;
        }
        else
        {
            attributeCount += Lawnf.IsBasicPlant(kind) ? 1 : Lawnf.IsSuperPlant(kind) ? 3 : 2;
        }
        UpdateText();
        anim?.SetTrigger(GetHash);
        services.PlaySound(SoundType.PlantGrow, 0.5f);
        return true;
    }

    public override bool OnClicked(Mouse mouse)
    {
        Hit();
        return true;
    }

    public override bool OnCrash()
    {
        Hit();
        return true;
    }

    /// <summary>Breaks into a gold vase on its cell holding a plant of the tier it was fed.</summary>
    public void Hit()
    {
        if (dying)
        {
            return;
        }
        var vase = GridItem.SetGridItem(Lawn, thePlantColumn, thePlantRow, GridItemType.ScaryPot_gold) as ScaryPot;
        if (!ulti && attributeCount == 0)
        {
            vase?.Hitted();
            Die(DieReason.Default);
            return;
        }
        var candidates = Candidates();
        if (vase != null)
        {
            vase.thePlantType = candidates.Count == 0 ? PlantType.Present : candidates.GetRandom();
            vase.Hitted();
        }
        Die(DieReason.Default);
    }

    // The kinds the vase may hold: land kinds with a template, of the tier it was fed.
    List<PlantType> Candidates()
    {
        var all = new List<PlantType>();
        foreach (var kind in services.Resources?.allPlants ?? new List<PlantType>())
        {
            if (!TypeMgr.IsWaterPlant(kind) && !TypeMgr.FlyingPlants(kind) && !TypeMgr.IsPot(kind))
            {
                all.Add(kind);
            }
        }
        if (ulti)
        {
            all.RemoveAll(k => !Lawnf.IsUltiPlant(k));
            if (!BoardRules.Of(Lawn).Questions.EveryKindInGifts)
            {
                all = TravelPlants(BoardRules.Of(Lawn));
            }
            return all;
        }
        Predicate<PlantType> keep = attributeCount switch
        {
            1 => Lawnf.IsBasicPlant,
            2 => Lawnf.IsSecondPlant,
            _ => Lawnf.IsSuperPlant,
        };
        all.RemoveAll(k => !keep(k));
        return all;
    }

    // The Travel table's kinds, each followed by its paired kind, less those still locked on this board.
    static List<PlantType> TravelPlants(BoardRules rules)
    {
        var kinds = new List<PlantType>();
        rules.TravelHooks.AddTravelTablePlants(kinds);
        if (rules.Board.PlantFactory is { } factory)
        {
            kinds.RemoveAll(factory.LimTravel);
            rules.Board.Texts?.TimeOver();
        }
        return kinds;
    }
}
