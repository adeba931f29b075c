namespace Lawnguard;

/// <summary>A nut that goes off as a cherry bomb when it dies, for any reason.</summary>
[PlantKind(PlantType.CherryNut)]
[PlantFacts(PlantType.CherryNut, Crush = PlantCrush.Bursts, CherryFed = true)]
[MixRecipe(PlantType.CherryNut, PlantType.CherryBomb, PlantType.WallNut, 60050)]
public partial class CherryNut : WallNut
{
    /// <summary>Damage of the blast at its death.</summary>
    public const int BlastDamage = 1800;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        var at = transform.position;
        lawn.boardAction.CreateCherryExplode(new Vector2(at.X, at.Y + 0.5f), thePlantRow, CherryBombType.Normal,
            BlastDamage, thePlantType, null, true);
        services.PlaySound(SoundType.CherryBomb, 0.5f, 1f);
    }
}
