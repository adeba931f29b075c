namespace Lawnguard;

/// <summary>
/// The ultimate jala-nut: bites (+2), summons (+10) and fire lines (+10) fill its energy; at 100 it launches a
/// five-times-enlarged big nut that pushes hard and burns double. Its first tenth of a second gains nothing.
/// </summary>
[PlantFacts(PlantType.UltimateJalaNut, Bite = PlantBite.Fire, Click = PlantClick.SummonsAndRecovers, ChargesExplodeCannon = true)]
[PlantKind(PlantType.UltimateJalaNut)]
[MixRecipe(PlantType.UltimateJalaNut, PlantType.SuperJalaNut, PlantType.WallNut, 80600, InOrder = true)]
[MixRecipe(PlantType.UltimateJalaNut, PlantType.UltimateSunNut, PlantType.Jalapeno, 80610, InOrder = true)]
public partial class UltimateJalaNut : SuperJalaNut
{
    /// <summary>Energy a full bar needs.</summary>
    public const int FullEnergy = 100;

    /// <summary>While above 0 it gains no energy.</summary>
    public float coolTime = 0.1f;


    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (coolTime > 0f)
        {
            coolTime = MathF.Max(0f, coolTime - Time.fixedDeltaTime);
        }
    }

    protected override bool ShowsEnergy => true;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        GetEnergy(2);
        base.TakeDamage(damage, damageType);
    }

    public override bool OnFireLine()
    {
        base.OnFireLine();
        GetEnergy(10);
        return true;
    }

    public override void SummonAndRecover()
    {
        if (Pay())
        {
            BigSunNut.Feed(this, true, true);
        }
    }

    protected override void OnPaying() => GetEnergy(10);

    /// <summary>Adds energy (none while cooling); a full bar launches a full big nut.</summary>
    public void GetEnergy(int value)
    {
        if (coolTime > 0f)
        {
            return;
        }
        attributeCount += value;
        if (attributeCount >= FullEnergy)
        {
            attributeCount -= FullEnergy;
            BigSunNut.LaunchFull(this, true, true);
        }
        UpdateText();
    }
}
