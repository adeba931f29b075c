namespace Lawnguard;

/// <summary>
/// What the board's modes change of the things on a lawn that are neither plants nor zombies: the shape of a cherry
/// blast before it goes off, and the pet that joins the player. Each rules that holds this part answers its own
/// share and passes the rest to <see cref="LawnItemsBelow"/>, down to the plain lawn's answers. Lawn items ask it
/// through <see cref="BoardRules.LawnItems"/>.
/// </summary>
public interface ILawnItemRules
{
    /// <summary>The plain lawn's answers: they change nothing and ask no one below.</summary>
    public static readonly ILawnItemRules Neutral = new NeutralPart();

    /// <summary>The nearest rules below that hold this part, or the plain lawn's answers.</summary>
    ILawnItemRules LawnItemsBelow { get; }

    /// <summary>A cherry blast is about to go off: each rules sets its own share of its damage, reach and drops.</summary>
    void ShapeCherryBlast(BombCherry blast) => LawnItemsBelow.ShapeCherryBlast(blast);

    /// <summary>The pet that joins the player on a board with none yet, if any.</summary>
    PetType? PetKind => LawnItemsBelow.PetKind;

    private sealed class NeutralPart : ILawnItemRules
    {
        // The plain lawn is the bottom: an answer it forgot to give would otherwise come back to it for ever.
        public ILawnItemRules LawnItemsBelow =>
            throw new InvalidOperationException("The plain lawn passed a lawn-item question down; it must answer every one itself.");

        public void ShapeCherryBlast(BombCherry blast)
        {
        }

        public PetType? PetKind => null;
    }
}
