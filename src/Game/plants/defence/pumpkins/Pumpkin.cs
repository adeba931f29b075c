namespace Lawnguard;

/// <summary>
/// A wall-nut shell over the plant of its cell: it takes the bites, strikes and shots aimed at that cell, so the
/// plant inside keeps working. A zombie that started to bite the plant inside bites the shell from the next
/// physics step on.
/// </summary>
// The pumpkin kinds whose tricks live in the bite table or in the code that touches them run the plain pumpkin.
[PlantFacts(PlantType.GarlicPumpkin, Bite = PlantBite.PoisonGarlic)]
[PlantFacts(PlantType.CactusPumpkin, Bite = PlantBite.Spikes, BiteDamage = 50)]
[PlantKind(PlantType.Pumpkin, PlantType.CactusPumpkin, PlantType.GarlicPumpkin, PlantType.PickaxePumpkin,
    PlantType.StarPumpkin, PlantType.ScaredyPumpkin, PlantType.IronPumpkin, PlantType.TorchFirePumpkin,
    PlantType.MelonPumpkin, PlantType.SeaPumpkin)]
[PlantFacts(PlantType.PickaxePumpkin, Mods = PlantMods.Helmet)]
[PlantFacts(PlantType.IronPumpkin, Mods = PlantMods.Bucket)]
public partial class Pumpkin : WallNut
{
    /// <summary>A zombie of its row chewing the plant inside turns to the shell; the shell's idle never pauses.</summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.TryGetComponent<Zombie>(out var zombie) || zombie.theZombieRow != thePlantRow || !zombie.isAttacking
            || zombie.theAttackTarget == null || ReferenceEquals(zombie.theAttackTarget, gameObject))
        {
            return;
        }
        if (zombie.theAttackTarget.TryGetComponent<Plant>(out var inside) && inside.thePlantColumn == thePlantColumn
            && inside.thePlantRow == thePlantRow)
        {
            zombie.theAttackTarget = gameObject;
        }
    }
}
