namespace Lawnguard;

/// <summary>
/// The fume-shroom fires no bullet: its shot shows a puff and at once hurts every zombie of its row between its
/// foot and its reach. The search takes only zombies strictly inside the reach, the hit takes its ends too, so a
/// zombie exactly at the reach is hit but does not by itself start a shot.
/// </summary>
[PlantKind(PlantType.FumeShroom)]
public partial class FumeShroom : Shooter
{
    /// <summary>Reach of the plain fume: a little over five columns.</summary>
    public const float BaseRange = 7f;

    /// <summary>The particle entry of the plain puff.</summary>
    public const int FumeParticle = 19;

    /// <summary>Reach of the fume to the right of the plant's foot.</summary>
    public float range = BaseRange;

    /// <summary>The first zombie of the row strictly inside the reach and within sight.</summary>
    public override GameObject? SearchZombie() => FirstAhead(range)?.gameObject;

    /// <summary>The puff, its sound and the area hit; a fume is never a bullet.</summary>
    public override Bullet? Shoot1()
    {
        ShowFume(FumeParticle, ShootPosition);
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        AttackZombie();
        return null;
    }

    /// <summary>Every zombie of the row from the foot to the reach, both ends included, takes one hit.</summary>
    public virtual void AttackZombie()
    {
        bool hit = false;
        float x = FootPoint.X;
        // The hits can change the board's list, so they go over a snapshot of the row (a kept list).
        var targets = ZombieLists.Rent();
        Lawnf.GetZombiesByRow(thePlantRow, false, targets);
        foreach (var zombie in targets)
        {
            if (!InReach(zombie, x, range) || !SearchUniqueZombie(zombie) || zombie.theZombieRow != thePlantRow)
            {
                continue;
            }
            Attack(zombie);
            hit = true;
        }
        ZombieLists.Return(targets);
        if (hit)
        {
            PlaySplat();
        }
    }

    /// <summary>What one zombie in the fume suffers.</summary>
    public virtual void Attack(Zombie zombie) => zombie.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType, false);

    /// <summary>A live zombie from the foot to the reach, both ends included.</summary>
    protected static bool InReach([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Zombie? zombie, float x, float reach)
    {
        if (zombie == null || !zombie.Exists())
        {
            return false;
        }
        float zx = zombie.FootPoint.X;
        return zx >= x && zx <= x + reach;
    }

    /// <summary>The point of the template's "Shoot" child, else the shoot point.</summary>
    protected Vector3 ShootChildPosition => transform.FindDeep("Shoot") is { } child ? child.position : ShootPosition;

    /// <summary>A fume entry of the particle table at the point, turned to blow to the right.</summary>
    protected GameObject? ShowFume(int entry, Vector3 at) => ShowFume(entry, at, thePlantRow);

    /// <summary>A fume entry of the particle table at the point in the row, turned to blow to the right; for every fume plant.</summary>
    public static GameObject? ShowFume(int entry, Vector3 at, int row)
    {
        var fume = CreateParticle.ShowParticle(entry, at, row);
        if (fume != null)
        {
            fume.transform.Rotate(new Vector3(0f, 90f, 0f));
        }
        return fume;
    }

    /// <summary>A pooled fume at the shoot point in the plant's row.</summary>
    protected void ShowPooledFume(ParticleType type)
    {
        var at = ShootPosition;
        Lawn.Particles?.SetParticle(type, new Vector2(at.X, at.Y), thePlantRow);
    }
}

/// <summary>
/// A fume kind that only changes its puff (an entry of the particle table at the "Shoot" child) and what one
/// zombie suffers; it keeps the plain search and area hit.
/// </summary>
public abstract partial class TintedFume : FumeShroom
{
    /// <summary>The particle entry of the kind's puff.</summary>
    protected abstract int FumeEntry { get; }

    public override Bullet? Shoot1()
    {
        ShowFume(FumeEntry, ShootChildPosition);
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        AttackZombie();
        return null;
    }
}
