namespace Lawnguard;

/// <summary>
/// The water bamboo stores a charge each time something tries to freeze it and spends one on its next crash, at
/// three times its strength; without charges a chilled zombie meets it at twice.
/// </summary>
[PlantKind(PlantType.WaterBamboo)]
[PlantFacts(PlantType.WaterBamboo, StoresIceCharges = true)]
[MixRecipe(PlantType.WaterBamboo, PlantType.WaterAloes, PlantType.Bamboo, 61790)]
public partial class WaterBamboo : Bamboo
{
    /// <summary>Shown while it holds a charge.</summary>
    public GameObject? ice;

    public override void Awake()
    {
        base.Awake();
        ice ??= transform.FindDeep("ice")?.gameObject;
    }

    protected override bool ShowsEnergy => true;

    public override void UpdateText()
    {
        base.UpdateText();
        ice?.SetActive(attributeCount != 0);
    }

    public override void CrashWithZombie(Zombie zombie, float x)
    {
        float factor;
        if (attributeCount > 0)
        {
            attributeCount--;
            UpdateText();
            factor = 3f;
        }
        else
        {
            factor = zombie.HasBuff(EffectType.Cold) ? 2f : x;
        }
        base.CrashWithZombie(zombie, factor);
    }
}
