namespace Lawnguard;

/// <summary>
/// The rogue mode's lawn shooter: a mower that fires a super cherry down its row every 6 s while a zombie of its
/// row is in reach, and that only hurts what it runs over instead of killing it.
/// </summary>
public partial class LawnShooter : Mower
{
    static readonly int ShootHash = Animator.StringToHash("shoot");
    // Its strengthening, listed under the super cherry shooter whose cherries it fires: it reloads five times as fast.
    const int ReservePower = 12;

    public float timer;

    /// <summary>The muzzle, a child of the template.</summary>
    public Transform? shoot;

    public int attackDamage = 300;

    /// <summary>Reach in columns.</summary>
    public int shootRange = 8;

    bool _started;

    [ThreadStatic]
    static List<Collider2D>? t_hits;

    public override void Awake()
    {
        base.Awake();
        shoot ??= transform.Find("Shoot");
    }

    public override void Update()
    {
        if (!_started)
        {
            _started = true;
            if (board != null && board.rules.Rogue.RogueLeader == LeaderType.UltimateGatling)
            {
                SetEffect();
            }
        }
        base.Update();
        if (!this.Exists() || board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        ShootUpdate();
    }

    /// <summary>The gatling leader's bonus: more damage each round after the first, and two more columns of reach.</summary>
    public void SetEffect()
    {
        int round = board?.Waves.theCurrentSurvivalRound ?? 0;
        if (round > 1)
        {
            attackDamage += 450 * (round - 1);
        }
        shootRange = 10;
    }

    bool PowerBuff => board != null && board.Upgraded(PlantType.SuperCherryShooter, ReservePower);

    public void ShootUpdate()
    {
        timer -= PowerBuff ? 5f * Time.deltaTime : Time.deltaTime;
        if (timer < 0f)
        {
            timer = 6f;
            if (Shootable())
            {
                anim?.SetTrigger(ShootHash);
            }
        }
    }

    Vector3 Muzzle => shoot != null ? shoot.position : transform.position;

    /// <summary>True when a zombie of the row on land stands within reach ahead of the muzzle.</summary>
    public bool Shootable()
    {
        var m = Muzzle;
        float length = shootRange * 1.35f;
        var hits = t_hits ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        Physics2D.OverlapBox(new Vector2(m.X + length * 0.5f, m.Y), new Vector2(length, 1f), 0f, hits, zombieLayer);
        foreach (var hit in hits)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Lawnf.InLandStatus(zombie.theStatus)
                && zombie.theZombieRow == theMowerRow && !zombie.isMindControlled)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The shot of the "shoot" clip: a super cherry down the row.</summary>
    public void AnimShoot()
    {
        var m = Muzzle;
        var bullet = board.BulletFactory?.SetBullet(m.X, m.Y, theMowerRow, BulletType.Bullet_superCherry, BulletMoveWay.MoveRight);
        if (bullet != null)
        {
            bullet.damage = PowerBuff ? 3 * attackDamage : attackDamage;
        }
        board.LevelServices.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f);
    }

    /// <summary>A moving shooter hurts what it runs over; it kills nothing outright.</summary>
    public override void AttackZombie(Zombie zombie) =>
        zombie.TakeDamage(DmgType.NormalAll, attackDamage, PlantType.Nothing, false);
}
