namespace Lawnguard;

/// <summary>
/// What the chess lawn answers: where the glove may set a plant down, what follows its move, and the plant
/// a route upgrade makes. Elsewhere the glove moves as usual; the game asks it through <see cref="BoardRules.Chess"/>.
/// </summary>
public interface IChessBoard
{
    /// <summary>The answers of a board that is no chess lawn.</summary>
    public static readonly IChessBoard Neutral = new NeutralPart();

    private sealed class NeutralPart : IChessBoard
    {
    }

    /// <summary>Whether the glove may set the held plant down on that cell; false keeps it in hand.</summary>
    bool GloveMayMove(Plant plant, int column, int row) => true;

    /// <summary>The glove set a plant down on a new cell.</summary>
    void OnGloveMoved(Plant plant) { }

    /// <summary>A plant came out of a route upgrade in place of <paramref name="old"/>.</summary>
    void OnPlantReplaced(Plant old, Plant made) { }

    // @@members
}
