namespace Lawnguard;

/// <summary>Metal items (buckets, helmets, doors …) dropped on the lawn.</summary>
public enum BucketType
{
    Bucket = 0,
    Helmet = 1,
    Jackbox = 2,
    Pickaxe = 3,
    Machine = 4,
    SuperMachine = 5,
    Jumper = 6,
    Ladder = 7,
    IronHead = 8,
    RedIronHead = 9,
    Door = 10,
    PortalHeart = 11,
}
