namespace Lawnguard;

/// <summary>A squash that lands with a doom blast on its cell.</summary>
[PlantKind(PlantType.DoomSquash)]
[MixRecipe(PlantType.DoomSquash, PlantType.Squash, PlantType.DoomShroom, 62450)]
public partial class DoomSquash : Squash
{
    public override Vector2 Range => new(8f, 8f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        Lawn?.boardAction.SetDoom(Mouse.GetColumnFromX(FootPoint.X), thePlantRow, true, false, Vector2.Zero, attackDamage,
            0, null, true, thePlantType);
    }
}
