using System.Runtime.CompilerServices;

namespace Lawnguard;

/// <summary>
/// The ladders leaning on lawn cells: a ladder zombie sets one against a nut, and from then on zombies climb
/// over that cell instead of biting what stands on it. One ladder per cell; a ladder lies on the board until
/// the board goes.
/// </summary>
public static class LawnLadders
{
    static readonly ConditionalWeakTable<Board, Dictionary<(int column, int row), GameObject>> s_boards = new();

    /// <summary>Sets a ladder on the cell (red for the super ladder zombie's); the one already there is kept.</summary>
    public static GameObject? Place(Board board, int column, int row, bool red = false)
    {
        var cells = s_boards.GetOrCreateValue(board);
        if (cells.TryGetValue((column, row), out var old) && old.Exists())
        {
            return old;
        }
        float x = Mouse.GetBoxXFromColumn(column) + 0.3f;
        float y = Mouse.GetLandY(x, row) + 0.6f;
        var go = new GameObject(red ? "RedLadder" : "Ladder");
        go.transform.SetParent(board.transform, false);
        go.transform.position = new Vector3(x, y, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = ArtSprites.Armor(ArmorLook.Ladder, 0, red ? ArtElement.Fire : ArtElement.Normal);
        r.sortingLayerName = "pumpkinfront" + row.ToString(System.Globalization.CultureInfo.InvariantCulture);
        r.sortingOrder = 30000;
        cells[(column, row)] = go;
        return go;
    }

    /// <summary>The ladder on the cell, if one stands there.</summary>
    public static GameObject? At(Board? board, int column, int row) =>
        board != null && s_boards.TryGetValue(board, out var cells) && cells.TryGetValue((column, row), out var go) && go.Exists()
            ? go : null;

    /// <summary>Whether a ladder leans on the plant's cell.</summary>
    public static bool Has(Plant plant) => At(plant.board ?? Board.Instance, plant.thePlantColumn, plant.thePlantRow) != null;

    /// <summary>
    /// The zombie meets the plant: when a ladder leans on its cell the zombie climbs it (a second of climbing,
    /// each ladder once) instead of biting; false when there is no ladder.
    /// </summary>
    public static bool Climb(Zombie zombie, Plant plant)
    {
        if (!Has(plant))
        {
            return false;
        }
        if (zombie.ladderTime != 0f)
        {
            return true;
        }
        var cell = new Vector2(plant.thePlantColumn, plant.thePlantRow);
        if (cell != zombie.lastLadder)
        {
            zombie.lastLadder = cell;
            zombie.ladderTime = 1f;
        }
        return true;
    }
}
