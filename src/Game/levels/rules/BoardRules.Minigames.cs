namespace Lawnguard;

// What the graves, the vases, the glove and the plants ask of the lawn's minigames.
public abstract partial class BoardRules
{
    /// <summary>A grave has broken (it is dying and will be gone at once).</summary>
    public virtual void OnGraveBroken(Grave grave) => Below?.OnGraveBroken(grave);

}
