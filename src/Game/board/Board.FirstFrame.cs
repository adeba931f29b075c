namespace Lawnguard;

// What the scene itself puts on the lawn on the board's first frame: graves at night, frozen plants on snow.
public partial class Board
{
    /// <summary>The most ice blocks a snow lawn starts with.</summary>
    public const int FrozenPlantCount = 5;

    /// <summary>
    /// In the first round of a level outside the Abyss: a snow lawn's frozen plants, or a night lawn's graves
    /// unless the board is a match-3 or vasebreaker board.
    /// </summary>
    void PlaceSceneContent()
    {
        if (boardWaves.theCurrentSurvivalRound > 1 || !rules.ThisLevel.PlacesSceneContent)
        {
            return;
        }
        if (sceneType == SceneType.Snow)
        {
            SetFreezedPlant();
        }
        else if (sceneType == SceneType.Night && rules.Flags is { isBejeweled: false, isScaryPot: false })
        {
            SetGrave();
        }
    }

    /// <summary>
    /// Up to five ice blocks on distinct random cells of the last five columns, the k-th holding the level's k-th
    /// frozen plant.
    /// </summary>
    public void SetFreezedPlant()
    {
        var cells = GraveCells();
        int newAdventureLevel = rules.ThisLevel.FrozenPlantLevel;
        for (int index = 0; index < FrozenPlantCount && cells.Count > 0; index++)
        {
            int i = Random.Range(0, cells.Count);
            var block = GridItem.SetGridItem(this, cells[i].x, cells[i].y, GridItemType.IceBlock) as FreezedPlant;
            block?.InitFreezedPlant(FreezedPlant.GetPlantType(index, newAdventureLevel));
            cells.RemoveAt(i);
        }
    }
}
