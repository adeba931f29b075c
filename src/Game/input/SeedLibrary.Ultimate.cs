namespace Lawnguard;

/// <summary>
/// The top-tier group of a Travel run played the easy way: every top-tier plant of the Travel table, each followed by
/// its subspecies, planted straight from its card with the fusion shown.
/// </summary>
public partial class SeedLibrary
{
    public const string UltimateGroup = "UltimateCards", UltimateGroupLabel = "究极植物";

    /// <summary>The group, built in the table's order, with <see cref="OnCreateUltimateCard"/> on every card.</summary>
    public void SetUltimateCards()
    {
        CreateNewTypeofCards(UltimateGroup, TravelHelper.EveryPlantWithSubspecies(), OnCreateUltimateCard, true, UltimateGroupLabel);
        board.Texts.TimeOver();
    }

    /// <summary>
    /// A plant still locked on this board stays covered and cannot be taken; any other gets its stats, the fusion
    /// animation, and, for a puff, three times the cost and the cooldown; it starts ready.
    /// </summary>
    public void OnCreateUltimateCard(CardUI card)
    {
        var factory = (board ?? LawnBoards.LevelOnShow)?.GetComponent<CreatePlant>();
        if (!GameAPP.developerMode && factory != null && factory.LimTravel(card.thePlantType))
        {
            card.Lock();
            return;
        }
        if (PlantDataManager.GetPlantData(card.thePlantType) is { } stats)
        {
            card.fullCD = stats.cd;
            card.theSeedCost = stats.cost;
        }
        card.mixAnim = true;
        if (TypeMgr.IsPuff(card.thePlantType))
        {
            card.theSeedCost *= 3;
            card.fullCD *= 3;
        }
        card.CD = card.fullCD;
    }
}
