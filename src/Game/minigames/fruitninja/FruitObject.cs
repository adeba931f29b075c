/*
 * A melon's life ends in one of two ways. A blade's trigger contact goes through Touched, which
 * counts the combo, to Slice, which scores, calls SliceEvent for the burst and leaves the effect
 * on each zombie to Hit; otherwise FixedUpdate ends it below the lawn. Both ends set isSliced and
 * then call Remove, and Rearm clears that state before another throw. The manager supplies the
 * board, the score, the combo and the buff counts that scale the damage.
 */
namespace Lawnguard;

/// <summary>
/// A melon in flight. A blade slices it: it breaks into halves, scores, bursts on the zombies near it by its kind,
/// and with 有丝分裂 throws small melons. A whole melon that falls off the bottom costs points.
/// </summary>
public class FruitObject : Behaviour
{
    /// <summary>Degrees per second of spin for a unit of spin impulse.</summary>
    public const float SpinDegrees = 30f;
    public const float BurstRadius = 1.5f;
    public const int DropCost = 10;

    public int scoreValue = 1;
    public ObjectTemplate? slicedPrefab;
    public FruitType fruitType;
    public FruitNinjaManager? manager;
    public Rigidbody2D? rb;
    /// <summary>
    /// Marks a small melon from a split: half the base damage, no further splitting, no cost when
    /// it drops.
    /// </summary>
    public bool split;
    public int baseDamage = 120;
    /// <summary>
    /// Set on a cut and also on a drop, so it means the flight is over; later touches and physics
    /// steps then do nothing.
    /// </summary>
    public bool isSliced;

    /// <summary>
    /// Full size, read once in Awake. Rearm restores it so that the 0.6 shrink of small melons does
    /// not build up over reuses.
    /// </summary>
    Vector3 _scale = Vector3.One;

    public override void Awake()
    {
        rb = GetComponent<Rigidbody2D>();
        _scale = transform.localScale;
    }

    /// <summary>Made whole again at <paramref name="at"/>, at rest, to be thrown once more.</summary>
    public void Rearm(Vector3 at)
    {
        isSliced = false;
        split = false;
        transform.localScale = _scale;
        transform.rotation = Quaternion.Identity;
        transform.position = at;
        if (rb != null)
        {
            rb.position = new Vector2(at.X, at.Y);
            rb.velocity = Vector2.Zero;
            rb.angularVelocity = 0;
        }
        // Activated last, so whatever wakes with the object already sees the reset flags, place
        // and speed.
        gameObject.SetActive(true);
    }

    /// <summary>Gone from play: back to the manager's idle melons, or destroyed when there is no manager.</summary>
    void Remove()
    {
        if (manager != null && manager.Exists())
        {
            manager.Recycle(this);
        }
        else
        {
            Destroy(gameObject);
        }
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<FruitBlade>() is { } blade)
        {
            Touched(blade);
        }
    }

    /// <summary>A blade's stroke passed through the melon.</summary>
    public void Touched(FruitBlade blade)
    {
        if (isSliced || !blade.isActiveAndEnabled)
        {
            return;
        }
        // Counted before the cut because SliceEvent reads the count: a cut that raises it from 1
        // to 2 already gets the wider burst. Repeated touches were turned away above and add
        // nothing.
        if (manager != null && manager.combo)
        {
            manager.comboCount++;
        }
        Slice();
    }

    public void Slice()
    {
        if (isSliced)
        {
            return;
        }
        // Set before any effect, so a call that comes back here during the burst cannot score or
        // burst twice.
        isSliced = true;
        var board = manager?.board ?? this.LawnBoard();
        // Taken while the body still has its flight speed, since Rearm zeroes it; the halves and
        // the small melons both need it.
        var velocity = rb?.velocity ?? Vector2.Zero;
        if (slicedPrefab != null && board != null)
        {
            var pieces = Instantiate(slicedPrefab, board.transform);
            pieces.transform.position = transform.position;
            pieces.transform.rotation = transform.rotation;
            // Halves are 1.5 times their template size for a whole melon and 1.5 * 0.6 = 0.9 times
            // for a small one.
            float scale = 1.5f * (split ? 0.6f : 1f);
            for (int i = 0; i < pieces.transform.childCount; i++)
            {
                var part = pieces.transform.GetChild(i);
                part.localScale *= scale;
                if (part.GetComponent<Rigidbody2D>() is { } body)
                {
                    body.velocity = velocity;
                    body.AddForce(new Vector2(Random.Range(-5f, 5f), Random.Range(2f, 5f)), ForceMode2D.Impulse);
                    body.angularVelocity = Random.Range(-10f, 10f) * SpinDegrees;
                }
            }
            Destroy(pieces, 2f);
        }
        manager?.AddScore(scoreValue);
        Board.ServicesOf(board).PlaySound(SoundType.Sword, 0.5f, Random.Range(1.3f, 1.8f));
        Board.ServicesOf(board).PlaySound(Random.Range(0, 2) == 0 ? SoundType.MelonImpact : SoundType.MelonImpact2, 0.5f);
        SliceEvent();
        Remove();
        // Small melons are excluded, so splitting stops after one generation; the buff count is
        // the number of melons thrown.
        if (!split && manager != null && manager.TryGetBuffCount(FruitBuffType.有丝分裂, out int n))
        {
            var p = transform.position;
            // Normalising a zero vector would give NaN, so a melon at rest passes on no push.
            var along = velocity.LengthSquared() > 1e-6f ? Vector2.Normalize(velocity) : Vector2.Zero;
            for (int i = 0; i < n; i++)
            {
                var small = manager.SpawnFruit(fruitType, p.X + Random.Range(-2f, 2f), p.Y + Random.Range(-2f, 2f),
                    0, 0);
                if (small == null)
                {
                    continue;
                }
                // Marked only after the spawn, because Rearm clears the flag and restores the
                // scale.
                small.split = true;
                small.transform.localScale *= 0.6f;
                small.rb?.AddForce(along * Random.Range(1f, 3f), ForceMode2D.Impulse);
            }
        }
    }

    /// <summary>
    /// Gives 0 without a manager or the buff, which makes the bonus terms below vanish.
    /// </summary>
    int Buff(FruitBuffType type) => manager != null && manager.TryGetBuffCount(type, out int n) ? n : 0;

    /// <summary>The burst of a sliced melon on the zombies within its radius.</summary>
    public void SliceEvent()
    {
        var board = manager?.board ?? this.LawnBoard();
        if (board == null)
        {
            return;
        }
        var p = transform.position;
        int damage = split ? baseDamage / 2 : baseDamage;
        // Each bonus is cut to a whole number and builds on the last. Two levels here turn 120
        // into 120 + 144 = 264; one level of the fire bonus below then makes 264 + 132 = 396.
        damage += (int)(damage * 0.6f * Buff(FruitBuffType.力大砖飞));
        float radius = BurstRadius;
        if (manager != null && manager.comboCount >= 2 && Buff(FruitBuffType.一刀两断) is int cut and > 0)
        {
            radius = BurstRadius + 0.3f * cut;
        }
        // The melon may be cut outside the lawn, so its cell is clamped to the nearest valid
        // column and row.
        int column = Math.Clamp(Mouse.GetColumnFromX(p.X), 0, board.columnNum - 1);
        int row = Math.Clamp(Mouse.GetRowFromY(p.X, p.Y), 0, board.rowNum - 1);
        switch (fruitType)
        {
            case FruitType.FireMelon:
                damage += (int)(damage * 0.5f * Buff(FruitBuffType.火神之力));
                break;
            // Only a whole melon with the buff rolls, at one chance in twenty. When the guard
            // fails no other case applies, and the ordinary burst follows either way.
            case FruitType.HypnoMelon when !split && Buff(FruitBuffType.大局逆转) > 0 && Random.Range(0, 20) == 0:
                board.boardAction.SetDoom(column, row, false, false, Vector2.Zero, 1800, 3, null, true, PlantType.Nothing);
                break;
            case FruitType.IronMelon:
                damage += (int)(damage * 0.2f * Buff(FruitBuffType.当头一棒));
                break;
            case FruitType.UltimateFireMelon:
                damage += (int)(damage * 0.5f * Buff(FruitBuffType.火神之力));
                // The fire takes 8% of the damage after all bonuses, cut to a whole number: 120
                // gives 9.
                FireOcean.Lay(this.LawnBoard(), new Vector3(p.X, Mouse.GetLandY(p.X, row), 0), row, (int)(damage * 0.08f), PlantType.Nothing);
                break;
        }
        foreach (var collider in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), radius, LayerMask.GetMask(LayerMaskMgr.Zombie)))
        {
            if (collider.GetComponent<Zombie>() is { } zombie && zombie.Exists() && !zombie.isMindControlled)
            {
                Hit(zombie, damage);
            }
        }
    }

    /// <summary>
    /// The damage is this call's own copy, so raising it for one zombie does not carry over to the
    /// next.
    /// </summary>
    void Hit(Zombie zombie, int damage)
    {
        switch (fruitType)
        {
            case FruitType.WinterMelon:
                {
                    int ice = Buff(FruitBuffType.冰神之力);
                    zombie.SetFreeze(1 + 2 * ice, 0);
                    if (!zombie.HasBuff(EffectType.Cold))
                    {
                        // A zombie without Cold takes the damage once more per level: at level 2,
                        // 120 becomes 360.
                        damage *= ice + 1;
                        if (Buff(FruitBuffType.三尺之寒) > 0)
                        {
                            // Dealt before the main hit, so the tenth is reckoned from the health
                            // the zombie had until then.
                            zombie.TakeDamage(DmgType.NormalAll, (int)(zombie.CurrentFirstHealth * 0.1f));
                        }
                    }
                    zombie.TakeDamage(DmgType.NormalAll, damage);
                    break;
                }
            case FruitType.ButterMelon:
                zombie.Buttered(2f, true);
                zombie.TakeDamage(DmgType.NormalAll, damage);
                break;
            case FruitType.FireMelon or FruitType.UltimateFireMelon:
                zombie.TakeDamage(DmgType.NormalAll, damage);
                zombie.SetJalaed();
                break;
            case FruitType.HypnoMelon:
                {
                    zombie.TakeDamage(DmgType.NormalAll, damage);
                    int charm = Buff(FruitBuffType.魅惑神力);
                    var copy = this.LawnBoard().ZombieFactory?.SetZombieWithMindControl(zombie.theZombieRow, zombie.theZombieType,
                        zombie.transform.position.X);
                    if (copy != null)
                    {
                        Lawnf.SetZombieHealth(copy, 0.3f + 0.2f * charm);
                        // Without the buff the factor would be 0 and wipe out the copy's attack;
                        // level 1 leaves it unchanged.
                        if (charm > 0)
                        {
                            copy.theAttackDamage *= charm;
                        }
                    }
                    break;
                }
            case FruitType.IronMelon:
                {
                    zombie.TakeDamage(DmgType.NormalAll, damage);
                    // Existence is asked again because the hit just above may have killed the
                    // zombie.
                    if (Buff(FruitBuffType.铁头娃) > 0 && zombie.theFirstArmor != null && zombie.Exists())
                    {
                        zombie.theFirstArmorHealth = 1;
                        zombie.TakeDamage(DmgType.Shieldless, 1);
                    }
                    // The push is 0.5 without the buff and grows by 0.25 a level, so level 2 gives
                    // 1.
                    zombie.KnockBack(0.5f * (1 + 0.5f * Buff(FruitBuffType.当头一棒)), Zombie.KnockBackReason.Normal);
                    break;
                }
            default:
                zombie.TakeDamage(DmgType.NormalAll, damage);
                break;
        }
    }

    public override void FixedUpdate()
    {
        if (isSliced || rb == null)
        {
            return;
        }
        var board = manager?.board ?? this.LawnBoard();
        if (board == null)
        {
            return;
        }
        float bottom = Mouse.GetBoxYFromRow(board.rowNum - 1);
        // Only a falling melon counts as dropped; one still rising from below the line, thrown or
        // bounced, is left alone.
        if (transform.position.Y < bottom - 1.5f && rb.velocity.Y < 0)
        {
            // A 25% chance per level, rolled anew at each fall: level 2 saves half, and from level
            // 4 the bounce is certain.
            if (Buff(FruitBuffType.回光返照) is int back and > 0 && Random.Range(0, 100) < 25 * back)
            {
                rb.velocity = new Vector2(rb.velocity.X, -rb.velocity.Y);
                return;
            }
            if (!split)
            {
                manager?.LoseScore(DropCost);
            }
            isSliced = true;
            Remove();
        }
    }
}
