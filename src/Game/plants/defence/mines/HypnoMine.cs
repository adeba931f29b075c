/*
 * Overrides the potato mine's bomb effect with one pass over the colliders near its foot, trying
 * mind control on each eligible zombie before any damage.
 */
namespace Lawnguard;

/// <summary>A mine that hypnotises the zombies of its blast; those immune to it take the blast instead.</summary>
[PlantKind(PlantType.HypnoMine)]
[PlantFacts(PlantType.HypnoMine, GardenPose = "armed")]
[MixRecipe(PlantType.HypnoMine, PlantType.PotatoMine, PlantType.HypnoShroom, 61590)]
public partial class HypnoMine : PotatoMine
{
    public override void BombEffect()
    {
        var foot = FootPoint;
        foreach (var collider in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 1f, zombieLayer))
        {
            // Zombies already under mind control are passed over, so they take no damage here.
            if (!collider.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled
                || zombie.theZombieRow != thePlantRow || zombie.theStatus is ZombieStatus.Flying or ZombieStatus.Imp_fly)
            {
                continue;
            }
            zombie.SetMindControl(0);
            // The flag was false before the call, so still false means the control failed.
            if (!zombie.isMindControlled)
            {
                zombie.TakeDamage(DmgType.Explode, attackDamage, thePlantType, false);
            }
        }
    }
}
