namespace Lawnguard;

/// <summary>A pepper that burns its whole row once its start animation is over, and at once when run over.</summary>
[PlantKind(PlantType.Jalapeno)]
[PlantFacts(PlantType.Jalapeno, FusionBlast = FusionBlast.FireLine)]
public partial class Jalapeno : Plant
{
    protected bool exploded;

    public override void Start()
    {
        base.Start();
        anim?.Play("explode");
        services.PlaySound(SoundType.ReverseExplosion, 0.5f);
    }

    /// <summary>The fire along the row, then the pepper is gone.</summary>
    public virtual void AnimExplode()
    {
        if (exploded)
        {
            return;
        }
        exploded = true;
        Lawn?.boardAction.CreateFireLine(thePlantRow, attackDamage, false, false, true, null, thePlantType);
        Die(DieReason.Default);
    }

    public override bool OnCrash()
    {
        AnimExplode();
        return true;
    }
}
