namespace Lawnguard;

/// <summary>
/// What a zombie-placing board answers: the brains at the left end of its rows, which the player's zombies eat. Any
/// other board has none; the board asks it through <see cref="BoardRules.ZombiePlacing"/>.
/// </summary>
public interface IZombiePlacing
{
    /// <summary>The answers of a board where the player places no zombies.</summary>
    public static readonly IZombiePlacing Neutral = new NeutralPart();

    private sealed class NeutralPart : IZombiePlacing
    {
    }

    /// <summary>The row brains the zombies eat on a zombie-placing board; none on other boards.</summary>
    BrainManager? Brains => null;
}
