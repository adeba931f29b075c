namespace Lawnguard;

/// <summary>
/// A squash that swallows the first small zombie it lands on and, having eaten, plants a new one of its kind where
/// it came down.
/// </summary>
[PlantKind(PlantType.ChomperSquash)]
[MixRecipe(PlantType.ChomperSquash, PlantType.Squash, PlantType.Chomper, 62910)]
public partial class ChomperSquash : Squash
{
    public override Vector2 Range => new(4f, 4f);

    // It only leaps forward, at zombies past its own column.
    protected override bool Accepts(Zombie zombie) => zombie.Column > thePlantColumn;

    public override void ActionOnZombie(Zombie zombie)
    {
        if (theStatus != PlantStatus.Raised && !TypeMgr.IsGargantuar(zombie.theZombieType))
        {
            zombie.Die(2);
            services.PlaySound(SoundType.BigChomp, 0.5f);
            theStatus = PlantStatus.Raised;
            return;
        }
        base.ActionOnZombie(zombie);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        if (reason == DieReason.ByShovel || theStatus != PlantStatus.Raised || lawn == null || thePlantColumn >= lawn.columnNum - 1)
        {
            return;
        }
        Lawn.PlantFactory?.SetPlant(Lawnf.GetColumnFromX(transform.position.X), thePlantRow, PlantType.ChomperSquash, null, default,
            false, true);
    }
}
