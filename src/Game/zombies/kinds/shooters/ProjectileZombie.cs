namespace Lawnguard;

/// <summary>
/// A zombie fired as a projectile: it flies its arc, shows no label, takes hits plainly on its body and bursts
/// where it lands, hurting the plants there. No status, garlic, push or hypnosis reaches it.
/// </summary>
[ZombieKind(ZombieType.ProjectileZombie)]
[ZombieFacts(ZombieType.ProjectileZombie, FlameSendsAtOnce = true)]
public partial class ProjectileZombie : Zombie
{
    /// <summary>Current velocity.</summary>
    public Vector2 v;

    /// <summary>Acceleration.</summary>
    public Vector2 a;

    /// <summary>The landing blast to zombies: where the player is the zombie lord a shot is worth far more.</summary>
    int BlastToZombies => board != null && board.rules.Questions.ZombieShotsBlastHard ? 15000 : 1800;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Flying;
    }

    public override void Start()
    {
        base.Start();
        theHealth = 1000;
    }

    public override void Update()
    {
        base.Update();
        if (axis.Exists())
        {
            float x = transform.position.X;
            axis!.position = new Vector3(x, Mouse.GetLandY(x, theZombieRow), 0f);
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        RbUpdate();
    }

    /// <summary>One physics step of flight; on the way down near the ground it bursts.</summary>
    public void RbUpdate()
    {
        if (rb == null || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        rb.velocity = v;
        v += a * Time.fixedDeltaTime;
        var vel = rb.velocity;
        if (vel.X != 0f || vel.Y != 0f)
        {
            transform.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(vel.Y, vel.X) * 180f / MathF.PI + 180f);
        }
        var p = transform.position;
        if (p.Y <= Mouse.GetLandY(p.X, theZombieRow) + 0.7f && vel.Y <= 0f)
        {
            rb.velocity = Vector2.Zero;
            Lawnf.ZombieExplode(new Vector2(p.X, p.Y), board, isMindControlled, theZombieRow, Plant.DamageType.Default, BlastToZombies, 1000000);
            // Its burst is its whole end: it is not killed, so nothing is credited or dropped for it.
            Replace();
        }
    }

    public override void UpdateHealthText()
    {
        if (healthText.Exists())
        {
            healthText!.text = "";
        }
        if (healthTextShadow.Exists())
        {
            healthTextShadow!.text = "";
        }
    }

    public override void Die(int reason = 0) => base.Die(2);

    public override void PositionUpdate()
    {
    }

    public override void BodyTakeDamage(int theDamage) => theHealth = SaturatingSubtract(theHealth, theDamage);

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) => theDamage;

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze) { }

    public override void SetFreeze(float time, int theFreezeLevel) { }

    public override void SetPoison(float time) { }

    public override void AddPoisonLevel() { }

    public override void SetJalaed() { }

    public override void SetEmbered(bool ulti) { }

    public override void SetKelped(float time, bool land) { }

    public override void SetPortaled(float timer) { }

    public override void Buttered(float time, bool sprite) { }

    public override void EatGarlic(Plant? plant, float time, bool withSound) { }

    public override void Garliced(bool playSound, bool certainRow) { }

    public override void SetMindControl(int controlLevel) { }

    public override void KnockBack(float x, KnockBackReason reason) { }

    public override void RealKnockBack(float x) { }

    public override void BeSmall(float scale) { }
}
