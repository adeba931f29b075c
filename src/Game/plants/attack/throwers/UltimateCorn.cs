namespace Lawnguard;

/// <summary>
/// The top-tier corn-pult: ultimate kernels and gold black holes as its butter; where the board grants it every
/// shot is a gold black hole (asked at each shot).
/// </summary>
[PlantKind(PlantType.UltimateCorn)]
[PlantFacts(PlantType.UltimateCorn, Companion = PlantType.CornPuff, CompanionsNeeded = 3, CompanionStandIns = new[] { PlantType.UltimatePortalNut }, CompanionText = "需要3个小玉米")]
[MixRecipe(PlantType.UltimateCorn, PlantType.CornPuff, PlantType.PortalCorn, 10380, InOrder = true)]
[MixRecipe(PlantType.UltimateCorn, PlantType.UltimatePortalNut, PlantType.Cornpult, 80370, InOrder = true)]
public partial class UltimateCorn : Cornpult
{
    // The corn's own strengthening: every shot is a gold black hole.
    const int GoldBlackHoles = 1;

    public override BulletType GetBulletType() => KindUpgrades.UpgradedNow(PlantType.UltimateCorn, GoldBlackHoles)
        ? BulletType.Bullet_BlackHole_gold : BulletType.Bullet_kernal_ultimate;

    public override BulletType GetBulletType2() => BulletType.Bullet_BlackHole_gold;
}
