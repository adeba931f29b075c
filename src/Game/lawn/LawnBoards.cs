namespace Lawnguard;

/// <summary>How a thing on the lawn finds its board: the board it was placed under, else the running one.</summary>
public static class LawnBoards
{
    /// <summary>
    /// The board above the object in the scene, which is the board its maker put it on; the running board for an
    /// object that stands under none (one made loose, or kept aside for reuse).
    /// </summary>
    public static Board? LawnBoard(this Component? component) =>
        (component != null ? component.GetComponentInParent<Board>() : null) ?? Board.Instance;
}
