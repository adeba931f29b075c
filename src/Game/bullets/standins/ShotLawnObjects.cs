namespace Lawnguard;

/// <summary>
/// Small drawn lawn objects that shots leave behind, and the jala-nut shell's giant nut in a least form (every row
/// lit at once) until the lawn's falling nut takes over behind the same call.
/// </summary>
public static class ShotLawnObjects
{
    /// <summary>A small drawn lawn object under the board at the point, its picture on the sorting layer given.</summary>
    public static T Place<T>(Board board, string name, Vector3 at, Sprite look, string sortingLayer) where T : Behaviour, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(board.transform, false);
        go.transform.position = at;
        var picture = go.AddComponent<SpriteRenderer>();
        picture.sprite = look;
        picture.sortingLayerName = sortingLayer;
        return go.AddComponent<T>();
    }

    /// <summary>
    /// The giant nut a jala-nut shell calls down: it comes down on the middle of the lawn and lights every row with
    /// the shell's damage.
    /// </summary>
    public static void GiantNut(Board board, int damage)
    {
        var action = board.boardAction;
        if (action == null)
        {
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            action.CreateFireLine(row, damage, false, false, true, null, PlantType.UltimateJalaNut);
        }
    }
}
