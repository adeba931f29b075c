/*
 * Scans on each fixed step for flying zombies of the umbrella's own row close to its foot. A catch
 * starts the cooldown that gates the next scan, costs the umbrella one hit sized by the catch,
 * then pushes each zombie by its kind.
 */
namespace Lawnguard;

/// <summary>An umbrella with spines that, once a second, knocks the flying zombies of its row near it back and pops balloons.</summary>
[PlantKind(PlantType.CactusUmbrella)]
[MixRecipe(PlantType.CactusUmbrella, PlantType.Umbrellaleaf, PlantType.Cactus, 40290)]
public partial class CactusUmbrella : Umbrellaleaf
{
    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (flashCountDown > 0f || anim == null || anim.speed == 0f)
        {
            return;
        }
        var foot = FootPoint;
        // Distinct counts a zombie hit through several colliders once, so it neither raises the
        // cost nor gets pushed twice.
        var flyers = Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y + 0.5f), 1f, zombieLayer)
            .Select(h => h.GetComponent<Zombie>()).OfType<Zombie>().Distinct()
            .Where(z => z.theZombieRow == thePlantRow && z.theStatus == ZombieStatus.Flying).ToList();
        if (flyers.Count == 0)
        {
            return;
        }
        anim.SetTrigger("block");
        // Set only after a catch, so an empty scan is retried on the next fixed step.
        flashCountDown = 1f;
        services.PlaySound(SoundType.Boing, 0.5f);
        FlashOnce();
        // Two to four flyers cost 150 in total, five or more 250.
        TakeDamage(flyers.Count == 1 ? 100 : flyers.Count <= 4 ? 150 : 250, DamageType.Default);
        float k = InPot ? 1.5f : 1f;
        foreach (var zombie in flyers)
        {
            switch (zombie.theZombieType)
            {
                // The cast lets a listed type of another class skip the fall but still take the
                // push.
                case ZombieType.BalloonZombie or ZombieType.IronBalloonZombie or ZombieType.IronBalloonZombie2:
                    (zombie as BalloonZombie)?.Fall();
                    zombie.KnockBack(2f * k, Zombie.KnockBackReason.ByUmbrella);
                    break;
                // These get a quarter of the usual push: 0.5, or 0.75 in a pot.
                case ZombieType.KirovZombie or ZombieType.SuperKirov or ZombieType.SuperBombThrower or ZombieType.Kirov_a
                    or ZombieType.Kirov_b or ZombieType.Kirov_c:
                    zombie.KnockBack(0.5f * k, Zombie.KnockBackReason.ByUmbrella);
                    break;
                default:
                    zombie.KnockBack(2f * k, Zombie.KnockBackReason.ByUmbrella);
                    break;
            }
        }
    }
}
