namespace Lawnguard;

/// <summary>
/// The scaredy fume: at a zombie nearer than 7 it blows its fume (everyone of its row within 7), at one farther it
/// fires a puff; a zombie at exactly 7 is no target. Its countdown restarts at its interval without spread.
/// </summary>
[PlantKind(PlantType.ScaredFume)]
[PlantFacts(PlantType.ScaredFume, Clips = PlantClips.ScaredFume)]
[MixRecipe(PlantType.ScaredFume, PlantType.FumeShroom, PlantType.ScaredyShroom, 60310)]
public partial class ScaredFume : Shooter
{
    public const float FumeReach = 7f;

    static readonly int Shoot1Hash = Animator.StringToHash("shoot1");
    static readonly int PuffState = Animator.StringToHash("puff");

    /// <summary>1: the fume; 0: the puff.</summary>
    public int shootType;

    readonly List<Zombie> _inFume = new();

    public override GameObject? SearchZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        float x = FootPoint.X;
        Zombie? nearest = null;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie == null || !zombie.Exists() || zombie.theZombieRow != thePlantRow)
            {
                continue;
            }
            float zx = zombie.FootPoint.X;
            if (zx < vision && zx > x && SearchUniqueZombie(zombie) && (nearest == null || zx < nearest.FootPoint.X))
            {
                nearest = zombie;
            }
        }
        if (nearest == null)
        {
            return null;
        }
        float d = nearest.FootPoint.X - x;
        if (d < FumeReach)
        {
            shootType = 1;
            return nearest.gameObject;
        }
        if (d > FumeReach)
        {
            shootType = 0;
            return nearest.gameObject;
        }
        return null;
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval;
        if (SearchZombie() == null && SearchBoss() == null)
        {
            return;
        }
        if (shootType == 1)
        {
            anim?.SetTrigger(Shoot1Hash);
        }
        else
        {
            anim?.Play(PuffState, 0, 0f);
        }
    }

    /// <summary>The puff: a spore just ahead of the shoot point.</summary>
    public override Bullet? Shoot1()
    {
        var at = ShootPosition;
        var bullet = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), BulletType.Bullet_puff, BulletMoveWay.MoveRight, attackDamage);
        services.PlaySound(SoundType.Puff, 0.5f, 1f);
        return bullet;
    }

    /// <summary>The fume clip's event: the fume, its sound and its hit.</summary>
    public void AnimShootFume()
    {
        var at = transform.FindDeep("Shoot") is { } child ? child.position : ShootPosition;
        FumeShroom.ShowFume(FumeShroom.FumeParticle, at, thePlantRow);
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        AttackZombie();
    }

    /// <summary>Every zombie of the row from the foot to 7 ahead, both ends included, takes one hit.</summary>
    public void AttackZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        float x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && zombie.FootPoint.X >= x && zombie.FootPoint.X <= x + FumeReach
                && SearchUniqueZombie(zombie) && zombie.theZombieRow == thePlantRow)
            {
                _inFume.Add(zombie);
            }
        }
        bool any = _inFume.Count > 0;
        for (int i = _inFume.Count - 1; i >= 0; i--)
        {
            _inFume[i]?.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType, false);
        }
        _inFume.Clear();
        if (any)
        {
            PlaySplat();
        }
    }
}
