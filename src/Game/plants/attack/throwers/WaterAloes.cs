namespace Lawnguard;

/// <summary>
/// The water aloe lobs water; every board freeze charges it with ice, and each charge turns one shot into an ice
/// block. Its charges show under its health bar.
/// </summary>
[PlantKind(PlantType.WaterAloes)]
[PlantFacts(PlantType.WaterAloes, StoresIceCharges = true)]
public partial class WaterAloes : Thrower
{
    /// <summary>A charged shot is an ice block and spends the charge.</summary>
    public override BulletType GetBulletType()
    {
        if (attributeCount < 1)
        {
            return BulletType.Bullet_water;
        }
        attributeCount--;
        UpdateText();
        LawnFeats.Count(Lawn, LawnFeat.StoredShotFired);
        return BulletType.Bullet_iceBlock;
    }

    protected override bool ShowsEnergy => true;
}
