/*
 * Hurts ground zombies in a circle around the hero at once on each shot, while a particle cloud
 * sized by the same shootCount only shows the burst.
 */
namespace Lawnguard;

/// <summary>A burst of gloom around the hero, wider with each range card; evolved, an icy burst.</summary>
public class Weapon_gloom : PlayerWeapon
{
    static readonly Func<Zombie, bool> s_onLand = OnLand;

    public override void Shoot()
    {
        var p = HeroPoint;
        var at = new Vector2(p.X, p.Y + 0.5f);
        // Grows in step with the hit radius below, which is twice this scale: shootCount 1 gives
        // 1.25 and 2.5, shootCount 4 gives 2 and 4.
        float scale = shootCount * 0.25f + 1;
        var cloud = CreateParticle.SetParticle((evolution == 0 ? ParticleType.Gloom : ParticleType.GloomIce),
            new Vector3(at, 0), Lawnf.GetRowFromY(at.Y));
        if (cloud != null)
        {
            for (int i = 0; i < cloud.transform.childCount; i++)
            {
                cloud.transform.GetChild(i).localScale *= scale;
            }
            if (cloud.GetComponent<ParticleSystem>() is { } system)
            {
                var speed = system.main.startSpeed;
                system.main.startSpeed = new FloatRange(speed.min * scale, speed.max * scale);
            }
        }
        // Runs even when no cloud could be made, so damage doesn't depend on the picture.
        int hit = HitCircle(at, shootCount * 0.5f + 2, s_onLand, evolution == 0 ? DmgType.NormalAll : DmgType.IceAll,
            AttackDamage, PlantType.GloomShroom);
        if (hit > 0)
        {
            Services.App.PlaySplat();
        }
    }
}
