namespace Lawnguard;

public partial class Plant
{
    /// <summary>
    /// Moves the plant so that its foot point lies on <paramref name="foot"/> again; used after a scale change,
    /// which moves the foot point of a plant whose pivot is not its foot.
    /// </summary>
    public void AdjustPosition(Vector3 foot)
    {
        var now = FootPoint;
        var p = transform.position;
        transform.position = new Vector3(p.X + foot.X - now.X, p.Y + foot.Y - now.Y, p.Z);
    }

    /// <summary>Moves the plant up or down so that its foot point is at the height; nothing for less than 0.01.</summary>
    public void AdjustY(float y)
    {
        float dy = y - FootPoint.Y;
        if (MathF.Abs(dy) < 0.01f)
        {
            return;
        }
        var p = transform.position;
        transform.position = new Vector3(p.X, p.Y + dy, p.Z);
    }

    /// <summary>
    /// Replaces this plant on its cell by <paramref name="next"/>, freely and with the planting effect, handing
    /// over the attribute timer; a successor that takes over a timer already run out is shown 1.5 times larger,
    /// standing where this one stood. Returns the successor, or none when the cell refused it.
    /// </summary>
    protected Plant? TurnInto(PlantType next)
    {
        int column = thePlantColumn, row = thePlantRow;
        float countdown = attributeCountdown;
        var foot = FootPoint;
        Die(DieReason.Default);
        var successor = Lawn.PlantFactory?.SetPlant(column, row, next, isFreeSet: true, withEffect: true);
        if (successor == null)
        {
            return null;
        }
        successor.attributeCountdown = countdown;
        if (countdown == 0f)
        {
            successor.transform.localScale *= 1.5f;
            successor.AdjustPosition(foot);
        }
        return successor;
    }
}
