namespace Lawnguard;

/// <summary>
/// A mushroom that blows up once, shortly after it is planted, burning every zombie in a wide circle and leaving a
/// crater in its cell. Its kinds change what the blast does to what it burns.
/// </summary>
[PlantKind(PlantType.DoomShroom, PlantType.MagnetDoom, PlantType.SilverDoom)]
[PlantFacts(PlantType.DoomShroom, FusionBlast = FusionBlast.Doom, CardUse = PlantCardUse.ShroomFormOrIceDoomLevel)]
[PlantFacts(PlantType.SilverDoom, UpgradeCost = 6000)]
[MixRecipe(PlantType.MagnetDoom, PlantType.DoomShroom, PlantType.Magnetshroom, 61450)]
[MixRecipe(PlantType.SilverDoom, PlantType.DoomShroom, PlantType.Marigold, 61730)]
public partial class DoomShroom : Plant
{
    protected bool exploded;

    public override void Start()
    {
        base.Start();
        anim?.Play("explode");
        services.PlaySound(SoundType.ReverseExplosion, 0.5f);
    }

    /// <summary>The blast, once; the mushroom dies first so the crater takes its cell.</summary>
    public virtual void AnimExplode()
    {
        if (exploded)
        {
            return;
        }
        exploded = true;
        Die(DieReason.Default);
        Blast(Lawn?.boardAction);
    }

    /// <summary>The kind's own doom at its cell.</summary>
    protected virtual void Blast(BoardAction? action) =>
        action?.SetDoom(thePlantColumn, thePlantRow, true, false, default, attackDamage, 0, null, true, thePlantType);

    public override bool OnCrash()
    {
        AnimExplode();
        return true;
    }
}
