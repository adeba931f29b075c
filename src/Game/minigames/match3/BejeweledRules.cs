namespace Lawnguard;

/// <summary>
/// The match-3 lawn's rules: the banner's end fills the board and deals the level's cards, the cards act through
/// the match-3 card handler, and a plant lost any other way than by a match or a level-up leaves a night crater
/// that no plant fills.
/// </summary>
[StackedRules(160)]
public sealed partial class BejeweledRules : BoardRules, IHandRules, ILevelHooks
{
    public BejeweledRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    BejeweledManager? Manager => BejeweledManager.Instance is { } m && Board != null && m.board == Board ? m : null;

    public void OnBannerEnd()
    {
        HooksBelow.OnBannerEnd();
        Manager?.OnGameStart();
    }

    public LevelCardAction CardAction => Manager != null ? LevelCardAction.ModeOwned : HandBelow.CardAction;

    public void OnPlantDied(Plant plant, Plant.DieReason reason)
    {
        HooksBelow.OnPlantDied(plant, reason);
        if (Manager == null || reason is Plant.DieReason.ByLevelUp or Plant.DieReason.ByBejeweled or Plant.DieReason.Hid
            || Board!.over || plant.thePlantColumn < 0 || plant.thePlantRow < 0
            || plant.thePlantColumn >= Board.columnNum || plant.thePlantRow >= Board.rowNum || Board.gridSystem.HasPit(plant.thePlantColumn, plant.thePlantRow))
        {
            return;
        }
        GridItem.SetGridItem(Board, plant.thePlantColumn, plant.thePlantRow, GridItemType.CraterNight);
    }
}
