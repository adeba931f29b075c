namespace Lawnguard;

public partial class Zombie
{
    /// <summary>The time bomb stuck on the zombie, if any.</summary>
    public TimeBomb? timeBomb;

    /// <summary>The sea-shroom tentacle holding the zombie, if any.</summary>
    public Tentacle? tentacle;
}
