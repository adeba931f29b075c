namespace Lawnguard;

/// <summary>
/// The hypno fume: each zombie in the fume is either hypnotised, and then not hurt, or takes the plain hit. A
/// healthy zombie is practically never won; below half health, and with every colour of puff it carries, the
/// odds grow.
/// </summary>
[PlantFacts(PlantType.HypnoFume, Bite = PlantBite.HypnoLeaving, BiteLeaves = PlantType.FumeShroom)]
[PlantKind(PlantType.HypnoFume)]
[MixRecipe(PlantType.HypnoFume, PlantType.FumeShroom, PlantType.HypnoShroom, 60290)]
public partial class HyponoFume : TintedFume
{
    protected override int FumeEntry => 21;

    public override void Attack(Zombie zombie)
    {
        if (!TrySetMindControl(zombie))
        {
            zombie.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType, false);
        }
    }

    /// <summary>Rolls for the zombie; true when it was hypnotised.</summary>
    public bool TrySetMindControl(Zombie zombie)
    {
        float? threshold = Threshold(zombie);
        if (threshold is not { } t || Random.Range(0f, 1f) < t)
        {
            return false;
        }
        zombie.SetMindControl(0);
        return true;
    }

    /// <summary>The draw that must be reached to hypnotise, or none when the roll fails outright.</summary>
    public static float? Threshold(Zombie zombie)
    {
        float total = zombie.theMaxHealth + zombie.theFirstArmorMaxHealth;
        float r = total > 0 ? (zombie.theHealth + zombie.theFirstArmorHealth) / total : 0f;
        float h = r > 0.5f ? 1f : 2f * r;
        float d = 0.05f * zombie.controlledLevel.Count(flag => flag);
        if (h - d < 0f)
        {
            return null;
        }
        return MathF.Max(MathF.Sqrt(h - d), 0.75f - d);
    }
}
