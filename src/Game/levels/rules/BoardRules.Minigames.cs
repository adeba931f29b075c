namespace Lawnguard;

// What the graves, the vases, the glove and the plants ask of the lawn's minigames.
public abstract partial class BoardRules
{
    /// <summary>Whether a hypnotised dance leader of the top grade calls no dancers on this lawn.</summary>
    public virtual bool CharmedLeadersCallNoDancers => Below?.CharmedLeadersCallNoDancers ?? false;

}
