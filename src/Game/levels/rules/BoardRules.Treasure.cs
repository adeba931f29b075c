namespace Lawnguard;

// The questions a treasure level answers: what a killed zombie leaves, what a collected award settles and where a
// won level leads.
public abstract partial class BoardRules
{
    /// <summary>The menu a won level leads to when it leaves for the menus; none: the title screen.</summary>
    public virtual Action? MenuAfterWin => Below?.MenuAfterWin;
}
