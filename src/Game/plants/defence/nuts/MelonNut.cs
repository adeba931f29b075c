using System.Collections;

namespace Lawnguard;

/// <summary>
/// A nut that banks the damage it takes as energy, more for heavy hits; past 1000 it lobs the whole bank back as
/// one melon at the nearest zombie of its row and wears a shield of the same size that melts over 5 s.
/// </summary>
[PlantKind(PlantType.MelonNut)]
[MixRecipe(PlantType.MelonNut, PlantType.WallNut, PlantType.Melonpult, 61810)]
public partial class MelonNut : WallNut
{
    /// <summary>Energy past which it throws.</summary>
    public const int ThrowAt = 1000;

    /// <summary>Seconds the lobbed shot flies.</summary>
    public const float FlightSeconds = 1.5f;

    /// <summary>Seconds between two of the ten melts of the shield.</summary>
    public const float MeltStep = 0.5f;


    /// <summary>The shot it throws.</summary>
    public virtual BulletType GetBulletType() => BulletType.Bullet_melon;

    /// <summary>The multiplier a hit of this size banks with: heavy hits bank more.</summary>
    public static int SizeFactor(int damage) => damage switch
    {
        <= 100 => 1,
        <= 500 => 2,
        <= 1000 => 3,
        _ => 4,
    };

    /// <summary>The damage taken, as the plant base works it out, banked on the way.</summary>
    public override int GetDamage(int damage)
    {
        int taken = base.GetDamage(damage);
        SaveDamage(taken);
        return taken;
    }

    /// <summary>Banks one and a half times the size-scaled damage, never above the maximum health.</summary>
    public virtual void SaveDamage(int damage) => Bank((long)MathF.Truncate((long)damage * SizeFactor(damage) * 1.5f));

    protected void Bank(long amount)
    {
        attributeCount = (int)Math.Clamp(attributeCount + amount, 0, thePlantMaxHealth);
        UpdateText();
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active || attributeCount <= ThrowAt || theStatus != PlantStatus.Defalut || Target() == null)
        {
            return;
        }
        anim?.SetTrigger("shoot");
        theStatus = PlantStatus.MelonNut_shoot;
        StartCoroutine(Shield(attributeCount));
    }

    /// <summary>The shield the size of the bank, melting in ten steps unless zombies wear it down first.</summary>
    IEnumerator Shield(int amount)
    {
        GetShield(amount);
        yield return null;
        float m = amount, v = amount, step = m / 10f;
        while (v > 0f && theShieldHealth > 0)
        {
            v -= step;
            theShieldHealth = Math.Max(0, theShieldHealth - (int)step);
            UpdateText();
            yield return new WaitForSeconds(MeltStep);
        }
    }

    /// <summary>The nearest zombie of its row in x, not charmed and on the ground.</summary>
    protected Zombie? Target()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        return ZombieLists.Nearest(lawn.zombieArray, this, static (z, self) =>
            z.theZombieRow == self.thePlantRow && !z.isMindControlled && Lawnf.InLandStatus(z.theStatus)
                ? MathF.Abs(z.transform.position.X - self.transform.position.X) : float.PositiveInfinity);
    }

    /// <summary>The throw, as the clip releases it: the whole bank in one lobbed shot.</summary>
    public void AnimShoot()
    {
        // Thrown at half volume: the other throwing plants use the same level.
        services.PlaySound(SoundType.Throw, 0.5f);
        var lawn = Lawn;
        var factory = Lawn.BulletFactory;
        if (lawn != null && factory != null)
        {
            var from = shoot != null ? shoot.position : FootPoint + new Vector3(0.2f, 0.6f, 0f);
            var target = Target();
            Vector2 aim, lead = Vector2.Zero;
            if (target != null)
            {
                aim = target.ColliderPosition;
                lead = target.Velocity;
            }
            else
            {
                aim = new Vector2(Mouse.GetBoxXFromColumn(lawn.columnNum - 1), FootPoint.Y);
            }
            var shot = factory.SetBullet(from.X, from.Y, thePlantRow, GetBulletType(), BulletMoveWay.Throw);
            if (shot != null)
            {
                Lawnf.SetBulletTarget(shot, new Vector2(from.X, from.Y), lead, aim, FlightSeconds);
                shot.Damage = attributeCount;
                shot.fromType = thePlantType;
            }
        }
        attributeCount = 0;
        UpdateText();
    }

    /// <summary>Held still while chewed, only while it is not throwing.</summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == PlantStatus.Defalut)
        {
            base.OnTriggerStay2D(other);
        }
    }

    protected override bool ShowsEnergy => true;
}
