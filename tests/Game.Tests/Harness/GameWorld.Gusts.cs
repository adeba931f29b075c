namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// A still zombie of the kind in row 2, six columns in, and a blover set in the row: how far the gust pushes the
    /// zombie back in the first <paramref name="seconds"/> after it takes hold.
    /// </summary>
    public float GustPush(ZombieType kind, float seconds)
    {
        var zombie = Zombie(2, Mouse.GetBoxXFromColumn(6), still: true, kind);
        Step();
        Plant(PlantType.Blover, 1, 2);
        RunUntil(() => zombie.GetComponent<Blow>() != null, 10, "the gust");
        float x = zombie.transform.position.X;
        Run(seconds);
        return zombie.transform.position.X - x;
    }
}
