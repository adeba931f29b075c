namespace Lawnguard;

/// <summary>
/// The super melon takes all three pots (cabbage 5 s / 3.33 s, corn, melon) on every board, decides on its first
/// shot on its first frame, and after a shot decides again within 0.1 s in 42 shots of 100.
/// </summary>
[PlantKind(PlantType.SuperMelon)]
[MixRecipe(PlantType.SuperMelon, PlantType.Cabbagepult, PlantType.CornMelon, 40110)]
[MixRecipe(PlantType.SuperMelon, PlantType.Cornpult, PlantType.CabbageMelon, 40120)]
[MixRecipe(PlantType.SuperMelon, PlantType.Melonpult, PlantType.CornCabbage, 40130)]
public partial class SuperMelon : Thrower
{
    /// <summary>Chances in 100 of a quick follow-up.</summary>
    public const int FollowUpChance = 42;

    public override BulletType GetBulletType() => BulletType.Bullet_superMelon;

    /// <summary>The cabbage pot's intervals for this kind.</summary>
    protected virtual (float without, float with) PotIntervals => (5f, 3.33f);

    protected override void PotHooks(int column, int row)
    {
        var (without, with) = PotIntervals;
        PotEffects.CabbagePotEffect(this, column, row, without, with);
        PotEffects.CornPotEffect(this, column, row, 4, 2);
        PotEffects.MelonPotEffect(this, column, row);
    }

    public override void Start()
    {
        base.Start();
        thePlantAttackCountDown = 0f;
    }

    /// <summary>The melon butters by the plant's chance (one in four, one in two on a corn pot); a quick follow-up in 42 shots of 100.</summary>
    public override void UniqueEffect(Bullet bullet)
    {
        PassButterChance(bullet);
        if (Random.Range(0, 100) < FollowUpChance)
        {
            thePlantAttackCountDown = 0.1f;
        }
    }

    /// <summary>The melon's chance of a butter sub-melon is the plant's: one in <see cref="Plant.butterP"/>.</summary>
    protected void PassButterChance(Bullet bullet)
    {
        if (bullet is Bullet_superMelon melon)
        {
            melon.p = butterP;
        }
    }
}
