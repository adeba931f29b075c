namespace Lawnguard;

/// <summary>What the events of a hit on a zombie carry: the zombie, the plant kind credited and the damage.</summary>
public class DamageInfo
{
    public Zombie zombie;

    /// <summary>Nothing when no plant is credited.</summary>
    public PlantType thePlantType;

    public int damage;

    public DamageInfo(Zombie zombie, PlantType thePlantType, int damage)
    {
        this.zombie = zombie;
        this.thePlantType = thePlantType;
        this.damage = damage;
    }
}
