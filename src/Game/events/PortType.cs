namespace Lawnguard;

/// <summary>The kind of value an event-graph port carries; stored and compared as its number.</summary>
public enum PortType
{
    Trigger = 0,
    Int = 1,
    Float = 2,
    String = 3,
    Bool = 4,
    Vector3 = 5,
    PlantType = 6,
    ZombieType = 7,
    Plant = 8,
    Zombie = 9,
    GameObject = 10,
    PlantList = 11,
    ZombieList = 12,
    PlantTypeList = 13,
    ZombieTypeList = 14,
}
