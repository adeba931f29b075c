namespace Lawnguard;

/// <summary>
/// Keeps an entity on the sloped roof: a plant that moves along its row (a rolling big nut) has its ground point
/// set to the roof's height at its x every frame. A mower is lowered once onto the roof's edge; zombies and lawn
/// objects are only remembered.
/// </summary>
public class RoofEntity : Behaviour
{
    /// <summary>What kind of entity a roof follower keeps.</summary>
    public enum EntityType
    {
        Plant = 0,
        Zombie = 1,
        Bullet = 2,
        Mower = 3,
        GridItem = 4,
    }

    /// <summary>How far a mower sits below its row on the roof.</summary>
    public const float MowerDrop = 1.45f;

    public int entityRow;

    public EntityType entityType;

    public Plant? plant;

    public Zombie? zombie;

    public Mower? mower;

    public GridItem? gridItem;

    public override void Awake()
    {
        if (TryGetComponent(out plant))
        {
            entityRow = plant!.thePlantRow;
            entityType = EntityType.Plant;
        }
        else if (TryGetComponent(out zombie))
        {
            entityRow = zombie!.theZombieRow;
            entityType = EntityType.Zombie;
        }
        else if (TryGetComponent(out mower))
        {
            entityRow = mower!.theMowerRow;
            transform.Translate(0f, -MowerDrop, 0f);
            entityType = EntityType.Mower;
        }
        else if (TryGetComponent(out gridItem))
        {
            entityRow = gridItem!.theItemRow;
            entityType = EntityType.GridItem;
        }
    }

    public override void Update()
    {
        if (entityType == EntityType.Plant && plant.Exists())
        {
            plant!.AdjustY(Mouse.GetLandY(plant.FootPoint.X, entityRow));
        }
    }
}
