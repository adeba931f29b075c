namespace Lawnguard;

/// <summary>
/// A nut that remembers its health of the last three seconds: the first time it would die of its wounds it
/// rewinds to the oldest remembered health and cannot be hurt for 3 s. Its bites may send the biter back to
/// the far end of the lawn (the bite table does that).
/// </summary>
[PlantFacts(PlantType.PortalNut, Bite = PlantBite.Portal)]
[PlantKind(PlantType.PortalNut)]
public partial class PortalNut : WallNut
{
    /// <summary>Seconds of history kept.</summary>
    public const float HistorySeconds = 3f;

    /// <summary>Seconds between two health snapshots.</summary>
    public float snapshotInterval = 0.1f;

    /// <summary>Game time of the last snapshot.</summary>
    public float lastSnapshotTime;

    /// <summary>The health history, oldest first, at most three seconds old.</summary>
    public readonly Queue<(float time, int health)> healthSnapshots = new();

    /// <summary>The one rewind on death has been used.</summary>
    public bool restored;

    /// <summary>Seconds of invulnerability left.</summary>
    public float invincibleTimer;

    /// <summary>Seconds of invulnerability (and of flashing) a rewind gives.</summary>
    protected virtual float ReviveSeconds => 3f;

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame && !dying)
        {
            SnapShot(thePlantHealth);
        }
    }

    /// <summary>Records the health when the interval has passed, forgets what is too old, runs the invulnerability down.</summary>
    public virtual void SnapShot(int health)
    {
        float now = Time.time;
        if (healthSnapshots.Count == 0 || now - lastSnapshotTime >= snapshotInterval)
        {
            healthSnapshots.Enqueue((now, health));
            lastSnapshotTime = now;
        }
        while (healthSnapshots.Count > 1 && now - healthSnapshots.Peek().time > HistorySeconds)
        {
            healthSnapshots.Dequeue();
        }
        if (invincibleTimer > 0f)
        {
            invincibleTimer = MathF.Max(0f, invincibleTimer - Time.deltaTime);
        }
    }

    /// <summary>The health of about three seconds ago, when any is remembered.</summary>
    public virtual void RestoreHealthFromSnapshot()
    {
        if (healthSnapshots.Count > 0)
        {
            thePlantHealth = Math.Max(1, healthSnapshots.Peek().health);
        }
    }

    /// <summary>Rewinds, then stands invulnerable and flashing for a while.</summary>
    public virtual void Revive()
    {
        RestoreHealthFromSnapshot();
        UpdateText();
        ReplaceSprite();
        var at = transform.position;
        ShowParticle(ParticleType.RandomCloud, new Vector3(at.X, at.Y + 0.5f, at.Z));
        invincibleTimer = ReviveSeconds;
        flashCountDown = ReviveSeconds;
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (invincibleTimer > 0f)
        {
            return;
        }
        base.TakeDamage(damage, damageType);
    }

    /// <summary>The first death by damage rewinds instead; any other death, or a second one, is a death.</summary>
    public override void Die(DieReason reason = DieReason.Default)
    {
        if (reason == DieReason.Default && !restored && !dying)
        {
            restored = true;
            Revive();
            return;
        }
        base.Die(reason);
    }
}
