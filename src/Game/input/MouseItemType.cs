namespace Lawnguard;

/// <summary>What the lawn pointer carries.</summary>
public enum MouseItemType
{
    Nothing = 0,
    Plant_preview = 1,
    Zombie_preview = 2,
    Shovel = 3,
    Glove = 4,
    Hammer = 5,
    Cannon = 6,
    Bucket = 7,
    Bean = 8,
}
