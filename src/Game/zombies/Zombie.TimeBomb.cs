namespace Lawnguard;

public partial class Zombie
{
    /// <summary>The time bomb stuck on the zombie, if any.</summary>
    public TimeBomb? timeBomb;
}
