namespace Lawnguard;

/// <summary>
/// A row defender waiting at the left edge of the lawn: what the mower factory sets up. Its run along the row
/// belongs to the lawn objects.
/// </summary>
public partial class Mower : Behaviour
{
    public int theMowerRow;

    public MowerType theMowerType;

    public Board? board;

    /// <summary>The "Shadow" child: where the mower stands.</summary>
    public Transform? axis;

    /// <summary>Draws the mower in its row.</summary>
    public SortingGroup? sortingGroup;

    /// <summary>The mower has been set off.</summary>
    public bool started;

    public override void Awake() => axis = transform.Find(Entity.AxisName);

    /// <summary>Shows or hides the in-water look for the cell the mower is on.</summary>
    public virtual void MoveWaterUpdate()
    {
    }
}
