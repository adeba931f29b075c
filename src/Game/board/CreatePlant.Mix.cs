namespace Lawnguard;

// Fusion on placement: the kind being set and a plant already on the cell form a recipe; the parent dies and the
// result stands in its place.
public partial class CreatePlant
{
    /// <summary>Seconds a fusion ban of a mode or level is shown.</summary>
    public const float MixBanSeconds = 7f;


    /// <summary>
    /// Tries the fusion of <paramref name="theUsedType"/> with the plants of the cell, plants on top first, then
    /// pumpkins, then pots. A result that could not stand on the cell is not made and its parents stay. One used
    /// plant fuses with every puff of the cell it can. Returns the last fused plant, or none.
    /// </summary>
    public Plant? CheckMix(int theColumn, int theRow, PlantType theUsedType)
    {
        var ordered = s_candidateLists.Count > 0 ? s_candidateLists.Pop() : new List<Plant>();
        try
        {
            return CheckMix(theColumn, theRow, theUsedType, ordered);
        }
        finally
        {
            ordered.Clear();
            s_candidateLists.Push(ordered);
        }
    }

    // The candidate lists of the fusions in progress: a fusion may start another while a parent dies, so each
    // takes its own list, and a refused planting (asked every frame by some opponents) allocates nothing.
    static readonly Stack<List<Plant>> s_candidateLists = new();

    // Pots last, and before them pumpkins; the rest keep the cell's order.
    static int MixRank(Plant plant) => (TypeMgr.IsPot(plant.thePlantType) ? 2 : 0) + (TypeMgr.IsPumpkin(plant.thePlantType) ? 1 : 0);

    Plant? CheckMix(int theColumn, int theRow, PlantType theUsedType, List<Plant> ordered)
    {
        var b = TheBoard;
        foreach (var plant in CellPlants(theColumn, theRow))
        {
            if (!plant.Exists())
            {
                continue;
            }
            if (KindFacts.Of(plant.thePlantType).BlocksFusion)
            {
                return null;
            }
            if (!plant.isGhost && !plant.dieMeansLose)
            {
                // A stable insertion by rank.
                int at = ordered.Count;
                while (at > 0 && MixRank(ordered[at - 1]) > MixRank(plant))
                {
                    at--;
                }
                ordered.Insert(at, plant);
            }
        }

        Plant? last = null;
        foreach (var parent in ordered)
        {
            if (!parent.Exists() || parent.dying)
            {
                continue;
            }
            var parentType = parent.thePlantType;
            if (!MixData.TryGetMix(parentType, theUsedType, out var result, true))
            {
                continue;
            }
            if (MixFail(theColumn, theRow, result))
            {
                continue;
            }
            if (b.rules.Flags.isRandomMix2 && MixData.TryGetRandomMix(parentType, theUsedType, out var shuffled))
            {
                result = shuffled;
            }

            Plant? first = parent;
            Plant? second = null;
            if (KindFacts.Of(theUsedType).FusesTwoParents)
            {
                var pair = FindNeedPlants(theColumn, theRow, parentType, result);
                if (pair == null || pair[0] == null || pair[1] == null)
                {
                    return null;
                }
                first = pair[0];
                second = pair[1];
            }
            float countdown = parent.plantTag.potatoPlant ? parent.attributeCountdown : 15f;
            if (KindFacts.Of(result) is { HasNightRareForm: true } rare && Random.Range(0, 100) < 2 && b.rules.Flags.isNight)
            {
                result = rare.NightRareForm;
            }

            bool freeSet = !(b.rules.Flags.isRandomMix || b.rules.Flags.isRandomMix2);
            var kind = b.rules.Flags.isRandomMix ? PickRandomKind() : result;
            if (!CanPlaceResult(theColumn, theRow, kind, freeSet, first, second))
            {
                continue;
            }
            var dropAt = parent.axis != null ? parent.axis.position : parent.transform.position;
            first!.Die(Plant.DieReason.ByMix);
            second?.Die(Plant.DieReason.ByMix);

            if (KindFacts.Of(result).FusedOntoLily)
            {
                SetPlant(theColumn, theRow, PlantType.LilyPad, null, default, false, true);
            }
            var fused = SetPlant(theColumn, theRow, kind, null, default, freeSet, true);
            if (fused == null)
            {
                if (!freeSet && !KindFacts.IsNone(kind))
                {
                    Lawnf.SetDroppedCard(b, new Vector2(dropAt.X, dropAt.Y), kind, 0);
                }
                continue;
            }
            fused.firstParent = parentType;
            fused.secondParent = theUsedType;
            RefundSun(theColumn, theRow, parentType, fused.thePlantType);
            UseUpCompanions(theColumn, theRow, fused.thePlantType);
            if (!KindFacts.Of(fused.thePlantType).CarriesOwnFusionBlast)
            {
                MixEvent(theUsedType, fused, theRow);
            }
            if (TypeMgr.IsPotatoMine(fused.thePlantType) && !KindFacts.Of(fused.thePlantType).ArmsAfreshWhenFused)
            {
                fused.attributeCountdown = countdown == 0 ? 0.5f : countdown;
            }
            last = fused;
            if (!IsPuff(fused.thePlantType))
            {
                break;
            }
        }
        return last;
    }

    // A uniform draw among the random-card kinds; none when there are none.
    static PlantType PickRandomKind()
    {
        var kinds = Lawnf.GetRandomPlant();
        return kinds.Count == 0 ? PlantType.Nothing : kinds[Random.Range(0, kinds.Count)];
    }

    /// <summary>
    /// Whether <see cref="SetPlant"/> would place <paramref name="kind"/> on the cell once the parents have left
    /// it: the same refusals, with the cell rules (unless <paramref name="freeSet"/>) judged as if the parents
    /// were gone.
    /// </summary>
    bool CanPlaceResult(int column, int row, PlantType kind, bool freeSet, Plant? parentA, Plant? parentB)
    {
        var b = TheBoard;
        if (KindFacts.IsNone(kind) || column < 0 || row < 0 || column >= b.columnNum || row >= b.rowNum)
        {
            return false;
        }
        if (freeSet)
        {
            return true;
        }
        _ignoreA = parentA;
        _ignoreB = parentB;
        try
        {
            return CheckBox(column, row, kind);
        }
        finally
        {
            _ignoreA = null;
            _ignoreB = null;
        }
    }

    // Sun handed back for parents and results that carried it.
    void RefundSun(int column, int row, PlantType parentType, PlantType result)
    {
        int suns = 0;
        var parent = KindFacts.Of(parentType);
        if (parent.FusionRefund != 0
            && (!parent.RefundsForCostlyResultsOnly || (PlantDataManager.GetPlantData(result)?.cost ?? 0) != 0))
        {
            suns += parent.FusionRefund;
        }
        suns += KindFacts.Of(result).SunsWhenFused;
        for (int i = 0; i < suns; i++)
        {
            TheBoard.createItem.SetCoin(column, row, (int)ItemType.NormalSun, 0, default, false);
        }
    }

    static void UseUpCompanions(int column, int row, PlantType result)
    {
        if (KindFacts.Of(result) is not { HasCompanion: true, Companion: var companion })
        {
            return;
        }
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            if (plant.thePlantType == companion)
            {
                plant.Die(Plant.DieReason.Default);
            }
        }
    }

    /// <summary>
    /// Whether the result <paramref name="newPlantType"/> may not be made on the cell now: locks, counts, level
    /// and mode bans, terrain and required companions. Shows the reason when it has one.
    /// </summary>
    public bool MixFail(int theBoxColumn, int theBoxRow, PlantType newPlantType)
    {
        var b = TheBoard;
        if (!b.rules.Flags.isIZ)
        {
            if (b.rules.Hand.RecipeLocked(newPlantType) is { } locked)
            {
                ShowRefusal(locked.text ?? "", locked.seconds);
                return true;
            }
            if (!GameAPP.developerMode && LimTravel(newPlantType))
            {
                return true;
            }
        }
        if (KindFacts.Of(newPlantType) is { FusionCapText: { } full } capped
            && Lawnf.GetPlantCount(newPlantType, b) >= capped.FusionCapPerRow * b.rowNum + capped.FusionCapExtra)
        {
            ShowRefusal(full);
            return true;
        }
        if (b.rules.ThisLevel.FusionForbidden)
        {
            ShowRefusal("这一关不能融合！", MixBanSeconds);
            return true;
        }
        if (b.rules.ThisLevel.OnlyPuffs && !IsPuff(newPlantType))
        {
            ShowRefusal("只能融合小喷菇！", MixBanSeconds);
            return true;
        }
        var boxType = b.gridSystem.GetBoxType(theBoxColumn, theBoxRow);
        if (boxType == BoxType.Water && (OnHardLand(newPlantType) || TypeMgr.IsPot(newPlantType)))
        {
            ShowRefusal("不能在水上融合！", MixBanSeconds);
            return true;
        }
        if (boxType == BoxType.Roof && TypeMgr.IsCaltrop(newPlantType) && !TypeMgr.IsPot(newPlantType))
        {
            ShowRefusal("不能在这里融合！", MixBanSeconds);
            return true;
        }
        if (TypeMgr.IsWaterPlant(newPlantType) && boxType != BoxType.Water)
        {
            ShowRefusal("不能在陆地上融合！", MixBanSeconds);
            return true;
        }
        var cell = Lawnf.Get1x1Plants(theBoxColumn, theBoxRow, _mixCell);
        try
        {
            return CellRefuses(cell, newPlantType);
        }
        finally
        {
            cell.Clear();
        }
    }

    // The cell a fusion is judged on, kept: an opponent planting onto its own plants asks at every planting.
    readonly List<Plant> _mixCell = new();

    static bool CellRefuses(List<Plant> cell, PlantType newPlantType)
    {
        if (KindFacts.Of(newPlantType).FusesOverPadsOnly)
        {
            foreach (var plant in cell)
            {
                var kind = plant.thePlantType;
                if (!TypeMgr.IsPumpkin(kind) && !TypeMgr.IsLily(kind) && !TypeMgr.FlyingPlants(kind))
                {
                    return true;
                }
            }
        }
        if (TypeMgr.FlyingPlants(newPlantType))
        {
            foreach (var plant in cell)
            {
                if (TypeMgr.FlyingPlants(plant.thePlantType))
                {
                    return true;
                }
            }
        }
        return CompanionsMissing(cell, newPlantType);
    }

    // The top-tier results that need their small companions on the cell.
    static bool CompanionsMissing(List<Plant> cell, PlantType result)
    {
        var need = KindFacts.Of(result);
        if (need.CompanionsNeeded == 0)
        {
            return false;
        }
        int small = 0;
        foreach (var plant in cell)
        {
            if (Array.IndexOf(need.CompanionStandIns, plant.thePlantType) >= 0)
            {
                return false;
            }
            if (plant.thePlantType == need.Companion)
            {
                small++;
            }
        }
        if (small >= need.CompanionsNeeded)
        {
            return false;
        }
        ShowRefusal(need.CompanionText);
        return true;
    }

    /// <summary>
    /// The blast of an instant plant used as the second half of a fusion, at the fused plant: cherry, ice,
    /// doom and jalapeno.
    /// </summary>
    public void MixEvent(PlantType theSeedType, Plant plant, int theRow)
    {
        var action = TheBoard.boardAction;
        var p = plant.axis != null ? plant.axis.position : plant.transform.position;
        switch (KindFacts.Of(theSeedType).FusionBlast)
        {
            case FusionBlast.Cherry:
                action.CreateCherryExplode(new Vector2(p.X, p.Y + 0.5f), theRow, CherryBombType.Normal, 1800,
                    theSeedType, null, true);
                break;
            case FusionBlast.Freeze:
                action.CreateFreeze(new Vector2(p.X, p.Y + 0.5f), 4f);
                break;
            case FusionBlast.Doom:
                action.SetDoom(plant.thePlantColumn, plant.thePlantRow, false, false, Vector2.Zero, 1800, 0, null, true,
                    theSeedType);
                break;
            case FusionBlast.FireLine:
                action.CreateFireLine(theRow, 1800, false, false, true, null, theSeedType);
                break;
        }
    }

    /// <summary>
    /// True while the recipe of a super plant is locked: until its challenge level is completed, except while
    /// that very level is played.
    /// </summary>
    public static bool Lim(PlantType theSeedType) => FlagRules.SuperRecipeLocked(theSeedType);

    /// <summary>
    /// True, with a message, while a Travel plant (kinds 900 to 999) may not be made on this board: boards that
    /// allow no Travel plants lock them all, except the kinds unlocked for the running level; the others lock the
    /// recipes the run has not opened.
    /// </summary>
    public bool LimTravel(PlantType theSeedType)
    {
        var rules = TheBoard.rules;
        if (TravelMgr.ulockedPlants_temp.Contains(theSeedType)
            || rules.Flags.enableAllTravelPlant || (int)theSeedType is < 900 or > 999)
        {
            return false;
        }
        if (rules.Flags is { enableTravelPlant: false, enableAllTravelPlant: false })
        {
            ShowRefusal("该配方仅旅行生存系列或深渊可用");
            return true;
        }
        if (rules.Hand.TravelRecipeLocked(theSeedType) is { } locked)
        {
            ShowRefusal(locked.text ?? "", locked.seconds);
            return true;
        }
        return false;
    }
}
