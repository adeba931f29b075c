namespace Lawnguard;

/// <summary>A chomper that sets off a cherry blast in front of it as it swallows, quietly.</summary>
[PlantKind(PlantType.CherryChomper)]
[MixRecipe(PlantType.CherryChomper, PlantType.Chomper, PlantType.CherryBomb, 60210)]
public partial class CherryChomper : Chomper
{
    public override void Chomp(Zombie zombie)
    {
        zombie.Die(2);
        targetZombie = null;
        canToChew = true;
        attributeCountdown = swallowMaxCountDown;
        theStatus = PlantStatus.Chomper_chew;
        var at = transform.position;
        Lawn?.boardAction.CreateCherryExplode(new Vector2(at.X + 1.5f, at.Y + 0.5f), thePlantRow, CherryBombType.Normal,
            attackDamage, thePlantType, null, true);
    }
}
