/*
 * Follows the inherited crush with a burst around the foot point that deals a third of the damage
 * and freezes.
 */
namespace Lawnguard;

/// <summary>A squash that lands with a burst of ice, hurting and freezing the zombies around it.</summary>
[PlantKind(PlantType.IceSquash)]
[MixRecipe(PlantType.IceSquash, PlantType.Squash, PlantType.IceShroom, 61560)]
public partial class IceSquash : Squash
{
    public const float BurstRadius = 2f;

    public const float FreezeSeconds = 4f;

    public override void AttackZombie()
    {
        // Runs first because the crush can raise attackDamage, and the burst takes its third from
        // the raised value.
        base.AttackZombie();
        var foot = FootPoint;
        var at = new Vector2(foot.X, foot.Y - 0.7f);
        CreateParticle.SetParticle(ParticleType.IceBallExplode, new Vector3(at, 0f), thePlantRow);
        foreach (var hit in Physics2D.OverlapCircleAll(at, BurstRadius, zombieLayer))
        {
            // The row test trims the circle: from row 2 it reaches rows 1 to 3.
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled
                && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1 && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.TakeDamage(DmgType.NormalAll, attackDamage / 3, thePlantType, false);
                zombie.SetFreeze(FreezeSeconds, 0);
            }
        }
    }
}
