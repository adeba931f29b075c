namespace Lawnguard;

// The rogue crisis that the Travel choice opens, in its least form until the rogue mode is written.
public partial class RogueManager
{
    /// <summary>Shows the rogue crisis of the level; nothing to show yet.</summary>
    public static void CrisisManifested(int level, bool fromSave) => Debug.LogWarning($"[RogueManager] 危机 {level} 暂未开放");
}
