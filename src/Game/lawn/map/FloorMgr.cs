namespace Lawnguard;

/// <summary>
/// The floor marker of one row of a map: the board gathers its map's floors as its row planes and lays each row's
/// ice trail on them. On its first frame the floor settles just under its row's ground.
/// </summary>
public class FloorMgr : Behaviour
{
    /// <summary>How far under the row's ground the floor lies.</summary>
    public const float BelowGround = 0.3f;

    public int theFloorRow;

    public override void Start() =>
        transform.position = new Vector3(0, Mouse.GetBoxYFromRow(theFloorRow) - BelowGround, 0);
}
