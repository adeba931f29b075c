namespace Lawnguard;

/// <summary>
/// The cabbage fume catches the lobs aimed at it: its clip turns back every projectile about to land on it, which
/// then counts as its own shot. A returned lob of its row comes to the leftmost resting one (see the bullets).
/// </summary>
[PlantKind(PlantType.CabbageFume)]
[PlantFacts(PlantType.CabbageFume, Clips = PlantClips.CabbageFume)]
[MixRecipe(PlantType.CabbageFume, PlantType.FumeShroom, PlantType.Cabbagepult, 62620)]
public partial class CabbageFume : Plant
{
    public const float CatchRadius = 0.5f;

    readonly List<Collider2D> _near = new();

    /// <summary>The clip's catch: every bullet aimed at this plant within reach of its shoot point flies back.</summary>
    public void AnimShoot()
    {
        var at = shoot != null ? shoot.position : transform.position;
        _near.Clear();
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), CatchRadius, _near, bulletLayer);
        foreach (var collider in _near)
        {
            if (collider.TryGetComponent<Bullet>(out var bullet) && bullet.targetPlant == this)
            {
                bullet.targetPlant = null;
                bullet.hit = false;
                bullet.Vx = -bullet.Vx;
                bullet.Vy = -bullet.Vy;
                bullet.fromType = thePlantType;
            }
        }
    }
}
