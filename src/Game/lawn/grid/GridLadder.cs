namespace Lawnguard;

/// <summary>
/// A ladder leant against the plant of its cell; zombies climb over that plant by it. A red ladder, set down by the
/// super ladder zombie, is one magnets cannot pull.
/// </summary>
[GridItemKind(GridItemType.Ladder)]
public class GridLadder : GridItem
{
    // A blast breaks the ladder.
    public override void HitByBlast(int damage) => Die();

    /// <summary>Name of the child drawn over the ladder of a red one.</summary>
    public const string RedChild = "Red";

    public bool red;

    public override void Start()
    {
        transform.Find(RedChild)?.gameObject.SetActive(red);
    }
}
