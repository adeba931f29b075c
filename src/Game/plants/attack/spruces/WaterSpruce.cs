namespace Lawnguard;

/// <summary>
/// The water spruce spends its ice charges (a board freeze gives 15) on big ice blocks, and fires big water shots
/// when it has none; its ice shows while charges remain.
/// </summary>
[PlantKind(PlantType.WaterSpruce)]
[PlantFacts(PlantType.WaterSpruce, StoresIceCharges = true)]
[MixRecipe(PlantType.WaterSpruce, PlantType.WaterAloes, PlantType.SpruceShooter, 61490)]
public partial class WaterSpruce : SpruceShooter
{
    public GameObject? ice;

    public override void Awake()
    {
        base.Awake();
        ice = transform.FindDeep("ice")?.gameObject;
    }

    public override BulletType GetBulletType()
    {
        if (attributeCount < 1)
        {
            return BulletType.Bullet_water_big;
        }
        attributeCount--;
        UpdateText();
        return BulletType.Bullet_iceBlock_big;
    }

    protected override bool ShowsEnergy => true;

    public override void UpdateText()
    {
        base.UpdateText();
        ice?.SetActive(attributeCount > 0);
    }
}

/// <summary>The super spruce: water leaves, or ice leaves of twice the damage while charged.</summary>
[PlantKind(PlantType.SuperSpruce)]
[PlantFacts(PlantType.SuperSpruce, StoresIceCharges = true)]
[MixRecipe(PlantType.SuperSpruce, PlantType.WaterSpruce, PlantType.Shulkflower, 61500)]
[MixRecipe(PlantType.SuperSpruce, PlantType.WaterShulk, PlantType.SpruceShooter, 61510)]
[MixRecipe(PlantType.SuperSpruce, PlantType.SpruceShulk, PlantType.WaterAloes, 61520)]
public partial class SuperSpruce : WaterSpruce
{
    public override Bullet? Shoot1()
    {
        if (attributeCount < 1)
        {
            return Needle(BulletType.Bullet_shulkLeaf_water, attackDamage);
        }
        attributeCount--;
        UpdateText();
        return Needle(BulletType.Bullet_shulkLeaf_ice, 2 * attackDamage);
    }
}
