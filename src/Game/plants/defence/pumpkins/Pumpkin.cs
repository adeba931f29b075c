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
[PlantFacts(PlantType.Pumpkin, CardUse = PlantCardUse.Repairs)]
[PlantFacts(PlantType.PickaxePumpkin, Mods = PlantMods.Helmet)]
[PlantFacts(PlantType.IronPumpkin, Iron = true, Mods = PlantMods.Bucket, IronMember = true)]
[MixRecipe(PlantType.CactusPumpkin, PlantType.Pumpkin, PlantType.Cactus, 30130, InOrder = true)]
[MixRecipe(PlantType.GarlicPumpkin, PlantType.Pumpkin, PlantType.Garlic, 40350, InOrder = true)]
[MixRecipe(PlantType.StarPumpkin, PlantType.Pumpkin, PlantType.StarFruit, 30140, InOrder = true)]
[MixRecipe(PlantType.ScaredyPumpkin, PlantType.Pumpkin, PlantType.ScaredyShroom, 61380, InOrder = true)]
[MixRecipe(PlantType.MelonPumpkin, PlantType.Pumpkin, PlantType.Melonpult, 40360, InOrder = true)]
[MixRecipe(PlantType.SeaPumpkin, PlantType.Pumpkin, PlantType.SeaShroom, 30370, InOrder = true)]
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
