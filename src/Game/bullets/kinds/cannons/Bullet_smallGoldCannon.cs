/*
 * Damage comes only from the blast in HitLand, since InitData turns the shell's own collider off;
 * until then FixedUpdate keeps turning the first child along the flight path.
 */
namespace Lawnguard;

/// <summary>The money corn's small gold shell: lobbed at a zombie, it explodes for 450 where it lands.</summary>
[BulletKind(BulletType.Bullet_smallGoldCannon)]
public class Bullet_smallGoldCannon : Bullet
{
    /// <summary>What the explosion deals, whatever the shell's damage.</summary>
    public const int BlastDamage = 450;

    public override void InitData()
    {
        base.InitData();
        var pointer = Child(0);
        if (pointer != null)
        {
            pointer.localRotation = Quaternion.Identity;
        }
        if (col != null)
        {
            col.enabled = false;
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        var pointer = Child(0);
        if (pointer == null)
        {
            return;
        }
        var v = Velocity;
        // Zero rotation stands for straight up: upward flight gives 90 - 90 = 0, flight to the
        // right gives -90, and so does zero velocity.
        float degrees = (v.LengthSquared() > 0f ? MathF.Atan2(v.Y, v.X) * Mathf.Rad2Deg : 0f) - 90f;
        var aim = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathf.Deg2Rad);
        // Each step covers a share of the remaining angle, 0.3 for a step of 0.02 s; the clamp
        // keeps a long step from overshooting.
        pointer.rotation = Quaternion.Slerp(pointer.rotation, aim, Math.Clamp(15f * Time.deltaTime, 0f, 1f));
    }

    public override void HitLand()
    {
        hit = true;
        AoeDamage.MidBomb(transform.position, 2f, zombieLayer, theBulletRow, BlastDamage, fromType);
        CreateParticle.SetParticle(ParticleType.SmallCannonSplat, transform.position, theBulletRow, false);
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.DoomShroom, 0.5f, 1f);
        Die();
    }
}
