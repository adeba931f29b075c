namespace Lawnguard;

/// <summary>Where a zombie stands for the shooters that pick their own targets.</summary>
static class ZombieFoot
{
    /// <summary>The x of the zombie's foot point: its axis when it has one, else its position.</summary>
    public static float X(Zombie zombie) =>
        zombie.axis != null ? zombie.axis.position.X : zombie.transform.position.X;
}
