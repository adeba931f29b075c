namespace Lawnguard;

/// <summary>Small drawn lawn objects that shots leave behind.</summary>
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
}
