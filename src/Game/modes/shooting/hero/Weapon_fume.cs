namespace Lawnguard;

/// <summary>
/// The fume weapon: a cone of fumes ahead of the hero for one second, hurting every ground zombie in its box each
/// physics step (twice while the hero walks right); evolved, burning fumes that set zombies alight.
/// </summary>
public class Weapon_fume : PlayerWeapon
{
    /// <summary>The cone's height, widened by the height card.</summary>
    public float height = 1f;

    /// <summary>The plain and the fire emitters; the fire one replaces the plain one once evolved.</summary>
    public ParticleSystem? particle, fireParticle;

    static readonly Func<Zombie, bool> s_onLand = OnLand;
    static readonly Action<Zombie> s_burn = z => z.SetJalaed();

    public override void Shoot()
    {
        if (evolution != 0)
        {
            if (fireParticle != null && particle != fireParticle)
            {
                particle?.Stop();
                particle = fireParticle;
            }
            Services.App.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
        }
        else
        {
            Services.App.PlaySound(SoundType.Fume, 0.5f, 1f);
        }
        attributeTimer = 1;
        if (particle != null)
        {
            int length = shootCount + 5;
            particle.main.startSpeed = new FloatRange(length, 2 * length);
            particle.shape.boxSize = new Vector2(height * 0.5f + 0.5f, 1);
            particle.emission.enabled = true;
            particle.Play();
        }
    }

    public override void FixedUpdate()
    {
        if (attributeTimer <= 0 || Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        attributeTimer -= Time.deltaTime;
        float factor = player != null && player.towards == Towards.Right && player.moving ? 2 : 1;
        int amount = (int)(factor * (evolution == 0 ? AttackDamage : FireDamage));
        int length = shootCount + 5;
        var p = transform.position;
        HitBox(new Vector2(p.X + length * 0.5f, p.Y), new Vector2(length, height + 1), s_onLand, DmgType.NormalAll, amount,
            PlantType.FumeShroom, evolution != 0 ? s_burn : null);
        if (attributeTimer <= 0)
        {
            attributeTimer = 0;
            if (particle != null)
            {
                particle.emission.enabled = false;
            }
        }
    }
}
