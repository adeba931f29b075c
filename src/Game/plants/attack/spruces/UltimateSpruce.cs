namespace Lawnguard;

/// <summary>
/// The ultimate spruce throws homing leaves, gains energy from their hits and one every 5 s, and at 101 or more
/// spends it all healing (seven tenths) and shielding (three tenths) the grounded plants of its 3 × 3 block.
/// </summary>
[PlantKind(PlantType.UltimateSpruce)]
[PlantFacts(PlantType.UltimateSpruce, StoresIceCharges = true)]
[MixRecipe(PlantType.UltimateSpruce, PlantType.SuperSpruce, PlantType.LotusSpruce, 10400)]
[MixRecipe(PlantType.UltimateSpruce, PlantType.UltimateBamboo, PlantType.SpruceShooter, 80410, InOrder = true)]
public partial class UltimateSpruce : Shooter
{
    public const float EnergySeconds = 5f;

    public const int SpendAt = 101;

    readonly List<Plant> _block = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = EnergySeconds;
    }

    public override Bullet? Shoot1()
    {
        var at = ShootPosition;
        var leaf = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), BulletType.Bullet_shulkLeaf_ultimate, BulletMoveWay.Convolute, attackDamage);
        if (leaf != null)
        {
            leaf.from = this;
        }
        PlayThrowSound();
        return null;
    }

    /// <summary>Its leaf's hit.</summary>
    public void StealHealth()
    {
        attributeCount++;
        UpdateText();
    }

    // The spruce's own strengthening: each plant of the block gets the whole heal and shield, not a share.
    const int WholeShareToEach = 1;

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        attributeCount++;
        UpdateText();
        attributeCountdown = EnergySeconds;
        if (attributeCount < SpendAt)
        {
            return;
        }
        _block.Clear();
        foreach (var plant in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            if (!plant.plantTag.flyingPlant)
            {
                _block.Add(plant);
            }
        }
        float heal = 0.7f * attributeCount, shield = 0.3f * attributeCount;
        if (!Lawn.Upgraded(PlantType.UltimateSpruce, WholeShareToEach) && _block.Count > 0)
        {
            heal /= _block.Count;
            shield /= _block.Count;
        }
        foreach (var plant in _block)
        {
            plant.GetShield((int)shield);
            plant.Recover(heal, DamageType.Default, true);
        }
        attributeCount = 0;
        UpdateText();
    }

    protected override bool ShowsEnergy => true;
}
