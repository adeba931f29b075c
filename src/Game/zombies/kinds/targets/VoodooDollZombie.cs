namespace Lawnguard;

/// <summary>
/// A doll that stands for a zombie kind for 10 s: every hit on it is shared among that kind's living enemy
/// zombies, and the doll itself loses nothing. With none of them left, its first hit ends it.
/// </summary>
[ZombieKind(ZombieType.VoodooDollZombie)]
[ZombieFacts(ZombieType.VoodooDollZombie, Worn = Zombie.FirstArmorType.Doll)]
public class VoodooDollZombie : Zombie
{
    /// <summary>Seconds a doll lasts.</summary>
    public const float Life = 10f;

    ZombieType _v;

    /// <summary>The figure of its kind shown inside it.</summary>
    public GameObject? preview;

    /// <summary>The share of each hit passed on.</summary>
    public float rate = 1f;

    /// <summary>The kind it stands for; setting it shows that kind's figure inside the doll.</summary>
    public ZombieType VoodooZombieType
    {
        get => _v;
        set
        {
            _v = value;
            if (preview.Exists())
            {
                Destroy(preview!);
            }
            var foot = FootPoint;
            preview = Lawn.ZombieFactory?.CreateZombiePreview(value, new Color(1f, 1f, 1f, 1f), transform, new Vector2(foot.X, foot.Y));
            if (preview != null)
            {
                preview.transform.localScale *= 0.5f;
            }
        }
    }

    public override void Start()
    {
        base.Start();
        UltimateRules.Later(this, Life, () => Die(0));
    }

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false)
    {
        var lawn = Lawn;
        if (_v == ZombieType.VoodooDollZombie || lawn == null)
        {
            Die(0);
            return;
        }
        var targets = Lawnf.GetCertainZombies(lawn, _v);
        int n = 0;
        foreach (var z in targets)
        {
            if (z.Exists() && !z.isMindControlled)
            {
                n++;
            }
        }
        if (n == 0)
        {
            Die(0);
            return;
        }
        int d = (int)(rate * theDamage / n);
        // Copied: a struck zombie may leave the list as it dies.
        foreach (var z in targets.ToArray())
        {
            if (z.Exists() && !z.isMindControlled)
            {
                z.TakeDamage(theDamageType, d, reportType, fix);
            }
        }
        flashTime = HitFlashSeconds;
    }

    public override void Die(int reason = 0) => base.Die(2);

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        var foot = FootPoint;
        CreateParticle.ShowParticle(ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.7f, 0f), theZombieRow);
    }

    public override void SetMindControl(int controlLevel)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }
}
