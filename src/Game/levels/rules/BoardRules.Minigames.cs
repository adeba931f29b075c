namespace Lawnguard;

// What the graves, the vases, the glove and the plants ask of the lawn's minigames.
public abstract partial class BoardRules
{
    /// <summary>Whether a hypnotised dance leader of the top grade calls no dancers on this lawn.</summary>
    public virtual bool CharmedLeadersCallNoDancers => Below?.CharmedLeadersCallNoDancers ?? false;

    /// <summary>A grave has broken (it is dying and will be gone at once).</summary>
    public virtual void OnGraveBroken(Grave grave) => Below?.OnGraveBroken(grave);

    /// <summary>Whether a vase hit now breaks; a refusal tells the player why.</summary>
    public virtual bool VaseMayBreak(ScaryPot pot) => Below?.VaseMayBreak(pot) ?? true;

    /// <summary>The level releases a breaking vase's content itself; false lets the vase release it as usual.</summary>
    public virtual bool ReleasesVase(ScaryPot pot) => Below?.ReleasesVase(pot) ?? false;

    /// <summary>A vase broke and left the lawn.</summary>
    public virtual void OnVaseBroken(ScaryPot pot) => Below?.OnVaseBroken(pot);

    /// <summary>Whether the glove may set the held plant down on that cell; false keeps it in hand.</summary>
    public virtual bool GloveMayMove(Plant plant, int column, int row) => Below?.GloveMayMove(plant, column, row) ?? true;

    /// <summary>The glove set a plant down on a new cell.</summary>
    public virtual void OnGloveMoved(Plant plant) => Below?.OnGloveMoved(plant);

    /// <summary>A plant came out of a route upgrade in place of <paramref name="old"/>.</summary>
    public virtual void OnPlantReplaced(Plant old, Plant made) => Below?.OnPlantReplaced(old, made);
}
