namespace Lawnguard;

public partial class Obstacle
{
    /// <summary>Rolling balls and boss weapons on the lawn.</summary>
    public enum ObstacleType
    {
        FireBall = 0,
        IceBall = 1,
        SilverZombie = 2,
        GoldZombie = 3,
        BigWeapon = 4,
    }
}
