namespace Lawnguard;

/// <summary>
/// What the board's rules change of the things on a lawn that are neither plants nor zombies: the shape of a cherry
/// blast before it goes off, the pet that joins the player and how vases show and break. Each rules that holds this
/// part answers its own share and passes the rest to <see cref="LawnItemsBelow"/>, down to the plain lawn's answers.
/// Lawn items ask it through <see cref="BoardRules.LawnItems"/>.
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

    /// <summary>The vases are sealed: they show nothing and no blast or shot reaches them.</summary>
    bool VasesSealed => LawnItemsBelow.VasesSealed;

    /// <summary>Every vase shows its picture, lantern or not.</summary>
    bool VasesAllShown => LawnItemsBelow.VasesAllShown;

    /// <summary>The vase game ends with its last vase: its message shows and the glove comes back.</summary>
    bool LastVaseEndsField => LawnItemsBelow.LastVaseEndsField;

    /// <summary>Every sun is worth more when it is picked up.</summary>
    bool BrighterSuns => LawnItemsBelow.BrighterSuns;

    /// <summary>A coin picked up with the purse full gives half its price in sun instead.</summary>
    bool FullPurseCoinsGiveSun => LawnItemsBelow.FullPurseCoinsGiveSun;

    private sealed class NeutralPart : ILawnItemRules
    {
        // The plain lawn is the bottom: an answer it forgot to give would otherwise come back to it for ever.
        public ILawnItemRules LawnItemsBelow =>
            throw new InvalidOperationException("The plain lawn passed a lawn-item question down; it must answer every one itself.");

        public void ShapeCherryBlast(BombCherry blast)
        {
        }

        public PetType? PetKind => null;

        public bool VasesSealed => false;

        public bool VasesAllShown => false;

        public bool LastVaseEndsField => false;

        public bool BrighterSuns => false;

        public bool FullPurseCoinsGiveSun => false;
    }
}
