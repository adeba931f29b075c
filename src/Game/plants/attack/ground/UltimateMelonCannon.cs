namespace Lawnguard;

/// <summary>The top-tier melon cannon: a bigger melon, and with the Travel buff 兵贵神速 a reload of a third.</summary>
[PlantKind(PlantType.UltimateMelonCannon)]
[MixRecipe(PlantType.UltimateMelonCannon, PlantType.UltimateCannon, PlantType.Melonpult, 80550, InOrder = true)]
public partial class UltimateMelonCannon : MelonCannon
{
    public override BulletType GetBulletType() => BulletType.Bullet_melonCannon2;

    // Its own strengthening: it is ready again a third of an interval after it fires.
    const int QuickReload = 1;

    public override void StartShoot()
    {
        base.StartShoot();
        if (KindUpgrades.UpgradedNow(PlantType.UltimateMelonCannon, QuickReload))
        {
            attributeCountdown = thePlantAttackInterval / 3f;
        }
    }
}
