namespace Lawnguard;

// What stands on the lawn before a level starts, placed on the board's first frame: the plants of the lawn and of
// the level's family, and what the scene itself puts there (graves at night, frozen plants on snow).
public partial class BoardSetUp
{
    bool _firstFrameContentPlaced;

    /// <summary>
    /// The plants the level's family puts on the lawn, after the lawn's own, on the first frame; set while the
    /// family sets the board up, and reckoned when they are placed (the lawn may have changed its size meanwhile).
    /// </summary>
    public Action? familyPlants;

    /// <summary>
    /// The level's fixed content, once, on the board's first frame (right after the win rule and a level
    /// definition's start hook): a level definition's hook replaces it; otherwise the pre-placed plants and, in the
    /// first round, the graves of a night lawn or the frozen plants of a snow lawn.
    /// </summary>
    public void PlaceFirstFrameContent()
    {
        if (_firstFrameContentPlaced)
        {
            return;
        }
        _firstFrameContentPlaced = true;
        if (LevelManager.TryGetLevelData(out _))
        {
            return;
        }
        SetPrePlants();
        PlaceSceneContent();
    }

    /// <summary>The plants that stand on the lawn before the level starts.</summary>
    public void SetPrePlants()
    {
        if (board.boardTag.isScaredyDream)
        {
            Place(new PrePlant(0, 3, PlantType.ScaredyShroom));
        }
        if (board.boardTag.isRoof && !board.boardTag.isIZ)
        {
            for (int r = 0; r < board.rowNum; r++)
            {
                for (int c = 0; c < 3; c++)
                {
                    Place(new PrePlant(c, r, PlantType.Pot));
                }
            }
        }
        familyPlants?.Invoke();
    }

    /// <summary>One plant on the lawn with its placement flags; null where the cell refuses it.</summary>
    public Plant? Place(PrePlant p)
    {
        var plant = board.PlantFactory?.SetPlant(p.column, p.row, p.kind, null, Vector2.Zero, p.isFreeSet, true);
        if (plant != null && p.dieMeansLose)
        {
            plant.dieMeansLose = true;
        }
        return plant;
    }

    /// <summary>The most ice blocks a snow lawn starts with.</summary>
    public const int FrozenPlantCount = 5;

    /// <summary>
    /// In the first round of a level outside the Abyss: a snow lawn's frozen plants, or a night lawn's graves
    /// unless the board is a match-3 or vasebreaker board.
    /// </summary>
    void PlaceSceneContent()
    {
        if (board.boardWaves.theCurrentSurvivalRound > 1 || !board.rules.ThisLevel.PlacesSceneContent)
        {
            return;
        }
        if (board.sceneType == SceneType.Snow)
        {
            SetFreezedPlant();
        }
        else if (board.sceneType == SceneType.Night && board.rules.Flags is { isBejeweled: false, isScaryPot: false })
        {
            board.boardMap.SetGrave();
        }
    }

    /// <summary>
    /// Up to five ice blocks on distinct random cells of the last five columns, the k-th holding the level's k-th
    /// frozen plant.
    /// </summary>
    public void SetFreezedPlant()
    {
        var cells = board.boardMap.GraveCells();
        int newAdventureLevel = board.rules.ThisLevel.FrozenPlantLevel;
        for (int index = 0; index < FrozenPlantCount && cells.Count > 0; index++)
        {
            int i = Random.Range(0, cells.Count);
            var block = GridItem.SetGridItem(board, cells[i].x, cells[i].y, GridItemType.IceBlock) as FreezedPlant;
            block?.InitFreezedPlant(FreezedPlant.GetPlantType(index, newAdventureLevel));
            cells.RemoveAt(i);
        }
    }
}
