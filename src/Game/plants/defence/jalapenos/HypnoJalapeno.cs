namespace Lawnguard;

/// <summary>
/// A jalapeno whose fire hypnotises the weak zombies of its row (body and helmet below half its damage) and burns
/// the others with its full damage.
/// </summary>
[PlantKind(PlantType.HypnoJalapeno)]
[PlantFacts(PlantType.HypnoJalapeno, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.HypnoJalapeno, PlantType.HypnoShroom, PlantType.Jalapeno, 62380)]
public partial class HypnoJalapeno : Jalapeno
{
    public override void AnimExplode()
    {
        if (exploded)
        {
            return;
        }
        exploded = true;
        Lawn?.boardAction.CreateFireLine(thePlantRow, 0, false, false, true, Reached, thePlantType);
        Die(DieReason.Default);
    }

    void Reached(Zombie zombie)
    {
        if (!zombie.Exists())
        {
            return;
        }
        if (zombie.CurrentFirstHealth < attackDamage / 2)
        {
            zombie.SetMindControl(0);
            if (zombie.isMindControlled)
            {
                return;
            }
        }
        zombie.Charred(attackDamage, thePlantType, false, DmgType.Carred);
    }

    /// <summary>Run over: the fire goes off at once, the first time only.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (isCrashed)
        {
            return;
        }
        isCrashed = true;
        AnimExplode();
    }
}
