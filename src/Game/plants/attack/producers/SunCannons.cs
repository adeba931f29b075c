namespace Lawnguard;

/// <summary>What the fiery sunflowers share: taking up the player's shots that pass near their head.</summary>
public static class SunCannons
{
    /// <summary>Radius about the shoot point within which shots are taken up.</summary>
    public const float Reach = 2f;

    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();

    /// <summary>
    /// Every player shot within reach of the point that is not a top-tier sun shot, removed with a flame; the
    /// callback sees each before it goes. Returns how many were taken.
    /// </summary>
    public static int TakeShots(Vector3 at, LayerMask layers, Action<Bullet>? each = null)
    {
        s_hits.Clear();
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), Reach, s_hits, layers);
        int taken = 0;
        foreach (var hit in s_hits)
        {
            if (!hit.TryGetComponent<Bullet>(out var shot) || shot.fromEnermy || shot is Bullet_ultimateSun || shot.dying)
            {
                continue;
            }
            CreateParticle.SetParticle(ParticleType.Fire, shot.transform.position, shot.theBulletRow);
            each?.Invoke(shot);
            shot.Die();
            taken++;
        }
        s_hits.Clear();
        return taken;
    }

    /// <summary>The cannon sun's damage: 2 % more for every shot taken up.</summary>
    public static int Boosted(int damage, int taken) => damage + (int)(damage * 0.02f * taken);
}
