namespace Lawnguard;

/// <summary>
/// An umbrella that also slaps: a zombie of its row touching it, once a second, makes it push every zombie of its
/// row within two units back, each with the kind's own blow; the more it pushes, the more the slap costs it.
/// </summary>
[PlantKind(PlantType.CornUmbrella)]
[MixRecipe(PlantType.CornUmbrella, PlantType.Umbrellaleaf, PlantType.Cornpult, 40040)]
public partial class CornUmbrella : Umbrellaleaf
{
    /// <summary>Reach of the slap around the point half a unit above the foot.</summary>
    public const float SlapRadius = 2f;

    static readonly List<Zombie> s_pushed = ScratchLists.List<Zombie>();

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (attributeCountdown > 0f || anim == null || anim.speed == 0f || services.Status != GameStatus.InGame
            || !other.TryGetComponent<Zombie>(out var zombie) || !Slappable(zombie))
        {
            return;
        }
        anim.SetTrigger("block");
        attributeCountdown = 1f;
        services.PlaySound(SoundType.Boing, 0.5f);
        FlashOnce();
        BlockZombies();
    }

    protected bool Slappable(Zombie zombie) => zombie.theZombieRow == thePlantRow && !zombie.beforeDying
        && SearchUniqueZombie(zombie) && !TypeMgr.IsDriverZombie(zombie.theZombieType);

    /// <summary>The zombies of its row in reach that a slap moves, in the order the query gives them.</summary>
    protected List<Zombie> InReach()
    {
        s_pushed.Clear();
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y + 0.5f), SlapRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !s_pushed.Contains(zombie) && Slappable(zombie))
            {
                s_pushed.Add(zombie);
            }
        }
        return s_pushed;
    }

    /// <summary>A pogo zombie slapped loses its stick.</summary>
    protected static void BreakStick(Zombie zombie)
    {
        if (zombie is PogoZombie pogo && zombie.theZombieType is ZombieType.PogoZombie or ZombieType.SuperPogoZombie
            or ZombieType.JackboxJumpZombie)
        {
            pogo.LoseJumper(0);
        }
    }

    public virtual void BlockZombies()
    {
        var pushed = InReach().ToList();
        foreach (var zombie in pushed)
        {
            BlockEffect(zombie);
            BreakStick(zombie);
        }
        SelfDamage(pushed.Count, 4);
    }

    /// <summary>The cost of a slap: 100 for one zombie, 150 up to <paramref name="mid"/>, 250 beyond.</summary>
    protected void SelfDamage(int pushed, int mid)
    {
        if (pushed > 0)
        {
            TakeDamage(pushed == 1 ? 100 : pushed <= mid ? 150 : 250, DamageType.Default);
        }
    }

    /// <summary>What one slapped zombie suffers: a little damage, butter and a push back.</summary>
    public virtual void BlockEffect(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.Shieldless, 40, thePlantType, false);
        zombie.Buttered(InPot ? 4f : 2f, true);
        zombie.KnockBack(InPot ? 3f : 2f, Zombie.KnockBackReason.ByUmbrella);
    }
}
