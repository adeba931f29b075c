namespace Lawnguard;

/// <summary>
/// The small blast the time bomb and the ballista bomb share: every enemy zombie within reach of a point, at most
/// one row from the row blasted and standing on the ground (not flying, leaping, diving or digging), is hurt once.
/// </summary>
public static class LandBlast
{
    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();
    static readonly List<Zombie> s_zombies = ScratchLists.List<Zombie>();

    public static void Strike(Vector2 at, float radius, int row, DmgType type, int damage, PlantType fromType)
    {
        Physics2D.OverlapCircle(at, radius, s_hits, LayerMask.GetMask(LayerMaskMgr.Zombie));
        s_zombies.Clear();
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !s_zombies.Contains(z) && !z.isMindControlled
                && Math.Abs(z.theZombieRow - row) <= 1 && Lawnf.InLandStatus(z.theStatus))
            {
                s_zombies.Add(z);
            }
        }
        s_hits.Clear();
        foreach (var z in s_zombies)
        {
            z.TakeDamage(type, damage, fromType, false);
        }
        s_zombies.Clear();
    }
}
