namespace Lawnguard;

/// <summary>
/// A falling bomb a zombie throws: it falls under its own gravity, turned along its flight, and bursts once it is
/// on its way down within 0.7 of the ground of its row. Shot down first, it is gone without a blast.
/// </summary>
public partial class SpiderWeapon : AirProjectile
{
    /// <summary>Thrown by a hypnotised zombie: the blast hurts enemy zombies.</summary>
    public bool isMindControl;

    public Board? board;

    public Plant.DamageType damageType = Plant.DamageType.JackboxExplode;

    public override void Awake()
    {
        base.Awake();
        theHealth = 1000;
    }

    public override void OnFixedUpdate()
    {
        if (rb == null)
        {
            return;
        }
        var v = rb.velocity;
        v.Y += dy * Time.fixedDeltaTime;
        rb.velocity = v;
        FaceVelocity();
        var p = transform.position;
        if (p.Y <= GroundY + 0.7f && v.Y <= 0f)
        {
            Lawnf.ZombieExplode(new Vector2(p.X, p.Y), board, isMindControl, theRow, damageType, 1800, 1000000);
            Destroy(gameObject);
        }
    }
}
