namespace Lawnguard;

/// <summary>
/// A water blocker: its cracks and its two arms show its health, and a crusher coming at it through the water is
/// entangled for a second instead of flattening it.
/// </summary>
[PlantFacts(PlantType.KelpNut, Bite = PlantBite.Kelp)]
[PlantKind(PlantType.KelpNut)]
[MixRecipe(PlantType.KelpNut, PlantType.Tanglekelp, PlantType.WallNut, 62160, InOrder = true)]
public partial class KelpNut : Plant
{
    /// <summary>The damage look, and the two arms shown while it is whole enough.</summary>
    public GameObject? crack, arm1, arm2;

    public override void Awake()
    {
        base.Awake();
        crack ??= transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
        arm1 ??= transform.Find("arm1")?.gameObject;
        arm2 ??= transform.Find("arm2")?.gameObject;
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    public override void ReplaceSprite()
    {
        if (crack != null)
        {
            Lawnf.ChangeSprite(thePlantHealth, thePlantMaxHealth, crack);
        }
        int stage = Lawnf.GetCrackStatus(thePlantHealth, thePlantMaxHealth);
        arm1?.SetActive(stage == 0);
        arm2?.SetActive(stage <= 1);
    }

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (zombie != null && zombie.inWater)
        {
            zombie.SetKelped(1f, false);
            TakeDamage(50, DamageType.Default);
        }
    }
}
