namespace Lawnguard;

/// <summary>
/// What a lawn of mined vases answers: whether a hit vase breaks, whether the level releases its content
/// itself, and what follows its breaking. Elsewhere vases break as usual; the game asks it through
/// <see cref="BoardRules.Vases"/>.
/// </summary>
public interface IVaseField
{
    /// <summary>The answers of a board whose vases break as usual.</summary>
    public static readonly IVaseField Neutral = new NeutralPart();

    private sealed class NeutralPart : IVaseField
    {
    }

    /// <summary>Whether a vase hit now breaks; a refusal tells the player why.</summary>
    bool VaseMayBreak(ScaryPot pot) => true;

    /// <summary>The level releases a breaking vase's content itself; false lets the vase release it as usual.</summary>
    bool ReleasesVase(ScaryPot pot) => false;

    /// <summary>A vase broke and left the lawn.</summary>
    void OnVaseBroken(ScaryPot pot) { }

    // @@members
}
