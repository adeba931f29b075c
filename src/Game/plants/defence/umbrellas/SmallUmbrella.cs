/*
 * Runs a two-step block: touching a pushable zombie raises the umbrella, and AnimBlock then does
 * the pushing and pays for it in health or with the plant's life. theStatus links the steps:
 * Raised shuts out further contacts until AnimBlock sets it back, so a raise with no AnimBlock
 * after it would leave the umbrella unresponsive. Sprouting runs apart from this, on
 * attributeCountdown.
 */
namespace Lawnguard;

/// <summary>
/// A puff-sized umbrella that sprouts another of its kind on its cell every 30 s and pushes back the zombies that
/// walk into it; a push that meets anything bigger than a small zombie ends it.
/// </summary>
[PlantKind(PlantType.SmallUmbrella)]
[MixRecipe(PlantType.SmallUmbrella, PlantType.SmallPuff, PlantType.Umbrellaleaf, 50160, InOrder = true)]
public partial class SmallUmbrella : Plant
{
    public const float SproutSeconds = 30f;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = SproutSeconds;
    }

    public override void AttributeEvent()
    {
        Lawn.PlantFactory?.SetPlant(thePlantColumn, thePlantRow, PlantType.SmallUmbrella, null, default, false, true);
        // Set again whatever SetPlant did, so a sprout that fails waits another full period.
        attributeCountdown = SproutSeconds;
    }

    bool Pushable(Zombie zombie) => !zombie.isMindControlled && zombie.theZombieRow == thePlantRow && !zombie.beforeDying
        && Lawnf.InLandStatus(zombie.theStatus);

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus != PlantStatus.Defalut || services.Status != GameStatus.InGame
            || !other.TryGetComponent<Zombie>(out var zombie) || !Pushable(zombie) || zombie.theStatus == ZombieStatus.Bungi_wating)
        {
            return;
        }
        anim?.SetTrigger("block");
        theStatus = PlantStatus.Raised;
    }

    public void AnimBlock()
    {
        services.PlaySound(SoundType.Boing, 0.5f);
        var foot = FootPoint;
        bool big = false;
        // Searches afresh, so zombies other than the one that touched are pushed too; Distinct
        // keeps a zombie with several colliders from being pushed once for each.
        foreach (var zombie in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 1f, zombieLayer)
            .Select(h => h.GetComponent<Zombie>()).OfType<Zombie>().Distinct().ToList())
        {
            // Skipped zombies never set big, so meeting only a driver costs the 50 damage below.
            if (!Pushable(zombie) || TypeMgr.IsDriverZombie(zombie.theZombieType))
            {
                continue;
            }
            zombie.KnockBack(PotType == PlantType.UmbrellaPot ? 3f : 2f, Zombie.KnockBackReason.ByUmbrella);
            big |= !zombie.isSmall;
        }
        if (big)
        {
            Die(DieReason.Default);
        }
        else
        {
            TakeDamage(50, DamageType.Default);
        }
        theStatus = PlantStatus.Defalut;
    }
}
