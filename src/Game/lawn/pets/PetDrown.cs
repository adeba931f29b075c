/*
 * Drives a pet that throws tridents, and each trident once it is in the air. AttackReady only
 * checks for a target and sets the animation trigger; the weapon is made in AnimAttack, which
 * looks for the nearest zombie again. AnimAttack and the extra rounds of BossVolleys both go
 * through Throw, which copies damage, row, velocity, gravity and board onto a PetTrident. From
 * then on the trident moves, strikes and explodes in its own Update, without referring back to the
 * pet.
 */
namespace Lawnguard;

/// <summary>
/// The little drowned one: goes to the row where the zombies hold most health and throws its trident at the
/// nearest zombie ahead; the trident hurts each zombie it passes once and blows up 2 s after it lands.
/// </summary>
public class PetDrown : MiniPet
{
    public override void Awake()
    {
        base.Awake();
        attributeTimer = 10f;
    }

    public override bool CheckZombie(Zombie zombie) => !zombie.isMindControlled && Lawnf.ThrowLandStatus(zombie.theStatus)
        && zombie.theZombieRow == thePetRow && zombie.FootPoint.X > transform.position.X;

    public override void SetTarget() => TargetBestRow();

    Zombie? Nearest() => board == null ? null : Lawnf.GetNearestZombie(board, ShootPoint, CheckZombie);

    /// <summary>
    /// The attack timer restarts only when a throw begins. With no zombie ahead, or with moveOver
    /// set, it is left as it is; in the first case a new row is chosen instead.
    /// </summary>
    public override void AttackReady(bool moveOver)
    {
        if (Nearest() == null)
        {
            SetTarget();
            return;
        }
        if (moveOver)
        {
            return;
        }
        attackTimer = attackInterval;
        anim?.SetTrigger("shoot");
        StartCoroutine(TargetLater());
        GetExperience(5);
    }

    /// <summary>
    /// Holds the choice of a new row back for one second, so it does not follow at once on the
    /// throw's trigger.
    /// </summary>
    System.Collections.IEnumerator TargetLater()
    {
        yield return new WaitForSeconds(1f);
        SetTarget();
    }

    public override void AnimAttack()
    {
        if (Nearest() is { } zombie && board != null)
        {
            Throw(ShootPoint, zombie, thePetRow, level);
        }
    }

    public override void AttributeEvent()
    {
        attributeTimer = 10f;
        if (board != null && Lawnf.GetCertainZombies(board, ZombieType.UltimateFootballDrown).Count > 0)
        {
            StartCoroutine(BossVolleys());
        }
    }

    /// <summary>
    /// Four rounds, 0.2 s apart, each throwing one trident in every row that has a target, from a
    /// point left of column 0. The board is tested again after each wait, since it may go while the
    /// coroutine sleeps. Throw gets level 1, so the pet's own level does not raise these hits.
    /// </summary>
    System.Collections.IEnumerator BossVolleys()
    {
        for (int i = 0; i < 4 && board != null; i++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                float x = Mouse.GetBoxXFromColumn(-3);
                var from = new Vector2(x, Mouse.GetLandY(x, row));
                int r = row;
                if (Lawnf.GetNearestZombie(board, from, z => z.theZombieRow == r && !z.isMindControlled && Lawnf.ThrowLandStatus(z.theStatus)) is { } target)
                {
                    Throw(from, target, row, 1);
                }
            }
            yield return new WaitForSeconds(0.2f);
        }
    }

    void Throw(Vector2 from, Zombie zombie, int row, int atLevel)
    {
        var foot = zombie.FootPoint;
        // Aimed where the zombie will be when the one-second flight ends, not where it stands now.
        var arc = Lawnf.CalculateProjectileWithSpeed(from, zombie.Velocity, new Vector2(foot.X, foot.Y + 0.7f), 1f);
        var weapon = new GameObject("PetTrident");
        weapon.transform.SetParent(board!.transform, false);
        weapon.transform.position = new Vector3(from.X, from.Y, 0f);
        var r = weapon.AddComponent<SpriteRenderer>();
        r.sprite = LawnPieceArt.Trident;
        r.sortingLayerName = "bullet" + row;
        var flight = weapon.AddComponent<PetTrident>();
        // With Damage 20, level 3 gives hit 200 and share 0.3: a zombie with 1000 health and
        // armour in all takes 0.3 * 1000 + 200 = 500, and the later blast is given 5 * 200 = 1000.
        int hit = (int)Damage;
        (flight.hit, flight.share) = atLevel switch { 1 => (hit, 0.02f), 2 => (3 * hit, 0.1f), 3 => (10 * hit, 0.3f), _ => (hit, 0.1f) };
        flight.row = row;
        flight.velocity = new Vector2(arc[1], arc[2]);
        flight.gravity = arc[3];
        flight.board = board;
    }
}

/// <summary>The drowned pet's thrown trident: an arc that hurts each zombie it passes once, then lands and blows up.</summary>
public class PetTrident : Behaviour
{
    public int hit, row;
    public float share, gravity;
    public Vector2 velocity;
    public Board? board;
    /// <summary>
    /// Negative while in flight; from 0 upwards, the seconds since landing.
    /// </summary>
    float _landed = -1f;
    readonly HashSet<Zombie> _met = new();

    public override void Update()
    {
        if (!board.Exists())
        {
            Destroy(gameObject);
            return;
        }
        var p = transform.position;
        if (_landed >= 0f)
        {
            _landed += Time.deltaTime;
            if (_landed >= 2f)
            {
                Lawnf.ZombieExplode(new Vector2(p.X, p.Y), board, true, row, Plant.DamageType.JackboxExplode, 5 * hit, 0);
                Destroy(gameObject);
            }
            return;
        }
        // Only a falling trident can land, so one that starts below the ground line is not stopped
        // on its way up.
        if (velocity.Y < 0f && p.Y < Mouse.GetLandY(p.X, row))
        {
            _landed = 0f;
            return;
        }
        float dt = Time.deltaTime;
        velocity.Y += gravity * dt;
        transform.position = new Vector3(p.X + velocity.X * dt, p.Y + velocity.Y * dt, 0f);
        transform.eulerAngles = new Vector3(0f, 0f, MathF.Atan2(velocity.Y, velocity.X) * 180f / MathF.PI - 110f + 90f);
        foreach (var c in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 1f, LayerMask.GetMask(LayerMaskMgr.Zombie)))
        {
            // A zombie enters _met at its first overlap, before the status and row tests, so one
            // turned away there is not tried again by this trident.
            if (!c.TryGetComponent<Zombie>(out var z) || !_met.Add(z))
            {
                continue;
            }
            if (Lawnf.ThrowLandStatus(z.theStatus) && z.theZombieRow == row)
            {
                // Added up as long, because the sum of three int values could overflow.
                long all = (long)z.theHealth + z.theFirstArmorHealth + z.theSecondArmorHealth;
                z.TakeDamage(DmgType.NormalAll, (int)Math.Min(int.MaxValue, share * all + hit));
                board.LevelServices.PlaySplat();
            }
        }
    }
}
