namespace Lawnguard;

/// <summary>A pumpkin that cherry blasts heal, each heal charging a cherry umbrella near it.</summary>
[PlantKind(PlantType.CherryPumpkin)]
[PlantFacts(PlantType.CherryPumpkin, CherryFed = true)]
[MixRecipe(PlantType.CherryPumpkin, PlantType.Pumpkin, PlantType.CherryBomb, 61160, InOrder = true)]
public partial class CherryPumpkin : Pumpkin
{
    /// <summary>A cherry heal: the base heal of kind cherry explosion, which also charges a nearby cherry umbrella.</summary>
    public void ChargeByCherry(int value) => Recover(value, DamageType.CherryExplode, true);
}
