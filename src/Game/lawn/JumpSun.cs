namespace Lawnguard;

// What a sun-hypno plant sets on the jumping sun it leaves, until the lawn objects write the jumping sun.
public partial class JumpSun : Behaviour
{
    /// <summary>The board the sun hops on.</summary>
    public Board? board;

    /// <summary>Damage of each hop.</summary>
    public int damage;
}
