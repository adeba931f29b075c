namespace Lawnguard;

/// <summary>
/// A time bomb stuck on a zombie by a three-cherry pea: it rides on its carrier and 6 s after it was stuck blasts
/// the land zombies within 1.5 and one row; cherry shots that hit the carrier charge it. It goes without a blast
/// when its carrier goes. Kept by the cherry peas until the lawn objects bring their own.
/// </summary>
public class TimeBomb : Behaviour
{
    /// <summary>Seconds from sticking to the blast.</summary>
    public const float FuseTime = 6f;

    /// <summary>Radius of the blast.</summary>
    public const float Radius = 1.5f;

    public PlantType fromType = PlantType.Nothing;

    /// <summary>The carrier.</summary>
    public Zombie? zombie;

    /// <summary>Blast damage.</summary>
    public int damage;

    /// <summary>Age, from 0.</summary>
    public float timer;

    static readonly List<Collider2D> s_hits = new();
    static readonly List<Zombie> s_zombies = new();

    /// <summary>The bomb a zombie carries, if any.</summary>
    public static TimeBomb? Of(Zombie zombie) => zombie.GetComponentInChildren<TimeBomb>();

    /// <summary>A bomb stuck at the centre of the zombie's trigger area, moving with it.</summary>
    public static TimeBomb Stick(Zombie zombie, int damage, PlantType fromType)
    {
        var go = new GameObject("TimeBomb");
        var at = zombie.ColliderPosition;
        go.transform.SetParent(zombie.transform, false);
        go.transform.position = new Vector3(at.X, at.Y, 0f);
        var bomb = go.AddComponent<TimeBomb>();
        bomb.zombie = zombie;
        bomb.damage = damage;
        bomb.fromType = fromType;
        return bomb;
    }

    /// <summary>A cherry shot adds a quarter of its damage to the blast.</summary>
    public void Charge(int fromDamage) => damage = (int)Math.Clamp((long)damage + fromDamage / 4, int.MinValue, int.MaxValue);

    public override void Update()
    {
        if (GameAPP.theGameStatus != GameStatus.InGame)
        {
            return;
        }
        if (!zombie.Exists() || zombie!.theStatus == ZombieStatus.Dying)
        {
            Destroy(gameObject);
            return;
        }
        timer += Time.deltaTime;
        if (timer > FuseTime)
        {
            Blast(zombie);
            Destroy(gameObject);
        }
    }

    void Blast(Zombie carrier)
    {
        var p = transform.position;
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), Radius, s_hits, LayerMask.GetMask(LayerMaskMgr.Zombie));
        s_zombies.Clear();
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !s_zombies.Contains(z) && !z.isMindControlled
                && Math.Abs(z.theZombieRow - carrier.theZombieRow) <= 1 && Lawnf.InLandStatus(z.theStatus))
            {
                s_zombies.Add(z);
            }
        }
        s_hits.Clear();
        foreach (var z in s_zombies)
        {
            z.TakeDamage(DmgType.NormalAll, damage, fromType, false);
        }
        s_zombies.Clear();
        ParticleManager.Instance?.SetParticle(ParticleType.BombCloudSmall_vision, new Vector2(p.X, p.Y), carrier.theZombieRow);
        GameAPP.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
    }
}
