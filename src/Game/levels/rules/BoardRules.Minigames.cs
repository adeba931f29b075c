namespace Lawnguard;

// The lawn's hooks that the minigames played on a board listen to.
public abstract partial class BoardRules
{
    /// <summary>A grave has broken (it is dying and will be gone at once).</summary>
    public virtual void OnGraveBroken(Grave grave) => Below?.OnGraveBroken(grave);
}
