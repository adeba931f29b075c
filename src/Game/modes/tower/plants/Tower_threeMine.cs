/*
 * Cycles through theStatus: Potato_waiting, then Potato_rising when AttributeEvent fires, then
 * Potato_raised a second later through Raised. Only a raised mine shoots, sets its pace, runs the
 * barrage clock or reacts to contact. Explode sends it back to Potato_rising and restarts the
 * countdown, so the same mine repeats the cycle until it dies. For branch two, Update advances the
 * barrage clock, while FixedUpdate fires the potatoes as long as shooting is set.
 */
namespace Lawnguard;

/// <summary>
/// A three-mine: risen after 15 s, it throws three potatoes at each attack (ahead and to the rows either side),
/// faster the closer the first zombie ahead is; a zombie stepping on it is blown back and the mine sinks to rise
/// again. Branch two adds a 5 s barrage every 60 s.
/// </summary>
[PlantKind(PlantType.Tower_threeMine)]
[PlantFacts(PlantType.Tower_threeMine, Clips = PlantClips.ThreeMine)]
public class Tower_threeMine : TowerPlant
{
    public bool shooting;
    /// <summary>
    /// Seconds of barrage left; zero when none is running.
    /// </summary>
    public float shootingTimer;
    /// <summary>
    /// Seconds until the next barrage. It starts at zero, so the first one begins as soon as a
    /// branch two mine is raised.
    /// </summary>
    public float shootingCD;

    public const float RiseSeconds = 15f, BarrageSeconds = 5f, BarrageCooldown = 60f;

    readonly List<Zombie> _hits = new();

    public override void Awake()
    {
        base.Awake();
        theStatus = PlantStatus.Potato_waiting;
        attributeCountdown = RiseSeconds;
        // Holds the barrage cooldown that SuperUpdate copies into shootingCD.
        attributeFloat = BarrageCooldown;
    }

    public override void AttributeEvent()
    {
        anim?.SetTrigger("rise");
        theStatus = PlantStatus.Potato_rising;
        // Stays set through the raised state too, until Explode clears it.
        invincible = true;
        services.PlaySound(SoundType.DirtRise, 0.5f, 1f);
        TowerEffects.Effect(Lawn, ParticleType.PotatoRise, FootPoint, thePlantRow);
        // The rise takes a second; then the mine stands armed.
        Invoke(nameof(Raised), 1f);
    }

    public void Raised()
    {
        if (theStatus == PlantStatus.Potato_rising)
        {
            theStatus = PlantStatus.Potato_raised;
        }
    }

    /// <summary>
    /// Ordinary attacks pause during a barrage, which fires from FixedUpdate instead.
    /// </summary>
    public override bool Shootable() => base.Shootable() && theStatus == PlantStatus.Potato_raised && !shooting;

    public override bool CheckZombie(Zombie zombie) =>
        Math.Abs(zombie.theZombieRow - thePlantRow) <= 1 && SearchUniqueZombie(zombie) && IsAhead(zombie.FootPoint.X);

    public override bool CheckGrave() => GraveAhead(1);

    public override void AnimShoot()
    {
        var at = ShootPoint;
        // Rows count from zero, so five rows, also assumed when there is no lawn, make row 4 the
        // last.
        int lastRow = (Lawn?.rowNum ?? 5) - 1;
        // The top row has no row above, so that potato goes straight instead, offset half a unit
        // to keep it apart from the middle one. The last row does the same below, so each attack
        // still makes three shots.
        if (thePlantRow == 0)
        {
            Fire(BulletType.Bullet_potato, at + new Vector3(0.5f * Ahead, 0f, 0f), thePlantRow, TowardsMoveWay, Damage);
        }
        else
        {
            Diagonal(Fire(BulletType.Bullet_potato, at, thePlantRow, BulletMoveWay.Three_up, Damage));
        }
        if (thePlantRow >= lastRow)
        {
            Fire(BulletType.Bullet_potato, at + new Vector3(0.5f * Ahead, 0f, 0f), thePlantRow, TowardsMoveWay, Damage);
        }
        else
        {
            Diagonal(Fire(BulletType.Bullet_potato, at, thePlantRow, BulletMoveWay.Three_down, Damage));
        }
        Fire(BulletType.Bullet_potato, at, thePlantRow, TowardsMoveWay, Damage);
        PlayThrow();
    }

    void Diagonal(Bullet? bullet)
    {
        if (bullet != null && towards == Towards.Left)
        {
            // The Three_up and Three_down ways carry no facing, unlike TowardsMoveWay, so a mine
            // facing left has to reverse the speed itself.
            bullet.normalSpeed = -bullet.normalSpeed;
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (theStatus != PlantStatus.Potato_raised)
        {
            return;
        }
        if (DetectFirstZombie() is { } first)
        {
            // Grows with distance up to 10 units: 0.3 s at 0, 0.9 s at 5 and 1.5 s from 10 on.
            // With no zombie found, the last interval stays.
            attackInterval = Math.Min(Math.Abs(first.FootPoint.X - FootPoint.X) / 10f, 1f) * 1.2f + 0.3f;
        }
        if (shooting)
        {
            // The angle swings 45 degrees either way once per second of the timer. Facing left
            // adds 180, and the negated angle still mirrors it: 225 and -225, which equals 135,
            // both lie 45 degrees off straight left.
            float a = 45f * MathF.Sin(2f * MathF.PI * shootingTimer) + (towards == Towards.Left ? 180f : 0f);
            Fire(BulletType.Bullet_potato, ShootPoint, thePlantRow, TowardsMoveWay, attackDamage);
            Fire(BulletType.Bullet_potato, ShootPoint, thePlantRow, BulletMoveWay.Free, attackDamage)?.transform.Rotate(new Vector3(0f, 0f, a));
            Fire(BulletType.Bullet_potato, ShootPoint, thePlantRow, BulletMoveWay.Free, attackDamage)?.transform.Rotate(new Vector3(0f, 0f, -a));
            PlayThrow();
        }
    }

    /// <summary>The zombie ahead along the facing, in reach of the mine's rows, nearest to it in x.</summary>
    public Zombie? DetectFirstZombie()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        Zombie? best = null;
        float bestDistance = float.MaxValue, x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            // CheckZombie also accepts the neighbouring rows, but the row test here lets only
            // zombies in the mine's own row set the pace.
            if (zombie == null || !zombie.Exists() || zombie.theZombieRow != thePlantRow || !CheckZombie(zombie))
            {
                continue;
            }
            float d = Math.Abs(zombie.FootPoint.X - x);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = zombie;
            }
        }
        return best;
    }

    public override void Update()
    {
        base.Update();
        // The clock stands still while the mine is down, so a barrage cut off by an explosion
        // resumes with its remaining time once the mine is raised again.
        if (Active && theStatus == PlantStatus.Potato_raised && upgradeType == TowerUpgradeType.BranchB)
        {
            SuperUpdate();
        }
    }

    /// <summary>The barrage clock: 5 s of barrage, then the cooldown before the next.</summary>
    public void SuperUpdate()
    {
        float dt = Time.deltaTime;
        if (shootingTimer > 0f)
        {
            shootingTimer -= dt;
            if (shootingTimer <= 0f)
            {
                shooting = false;
                shootingTimer = 0f;
            }
            // The cooldown does not run during a barrage, so starts are about 65 s apart: 5 s of
            // fire plus 60 s of waiting.
            return;
        }
        shootingCD -= dt;
        if (shootingCD < 0f)
        {
            shootingTimer = BarrageSeconds;
            shootingCD = attributeFloat;
            shooting = true;
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        // Explode leaves the raised state at once, so a second zombie touching in the same physics
        // step cannot set it off again.
        if (theStatus == PlantStatus.Potato_raised && other.GetComponent<Zombie>() is { } zombie && zombie.theZombieRow == thePlantRow
            && !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus))
        {
            Explode();
        }
    }

    public void Explode()
    {
        TowerEffects.Effect(Lawn, ParticleType.PotaoExplode, FootPoint, thePlantRow);
        services.PlaySound(SoundType.PotatoMine, 0.5f, 1f);
        ScreenShake.TriggerShake(0.15f);
        _hits.Clear();
        // The blast reports each zombie it hits through the callback, so only those are knocked
        // back below.
        AoeDamage.SmallBombPotato(FootPoint, 1f, zombieLayer, thePlantRow, attackDamage * 270, _hits.Add, thePlantType);
        foreach (var zombie in _hits)
        {
            if (zombie.Exists())
            {
                zombie.KnockBack(1f, Zombie.KnockBackReason.ByUmbrella);
            }
        }
        theStatus = PlantStatus.Potato_rising;
        // A sunken mine can be hurt again until its next rise.
        invincible = false;
        anim?.SetTrigger("down");
        // Restarts the wait that leads back to AttributeEvent and the next rise.
        attributeCountdown = RiseSeconds;
    }

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (isCrashed)
        {
            return;
        }
        // Set before the blast so that a repeated crush does nothing. Explode alone would only
        // sink the mine, hence the Die after it.
        isCrashed = true;
        Explode();
        Die();
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        // The barrage needs no setup here, because Update checks upgradeType each frame.
        AddStats(type, new(0.5f, 0f), new(2f, 0f));
        base.Upgrade(type);
    }
}
