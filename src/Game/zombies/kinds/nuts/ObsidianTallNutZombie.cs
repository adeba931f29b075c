namespace Lawnguard;

/// <summary>
/// The obsidian tall-nut wearer: fire, chill and frost do nothing to it, and a burning blow is taken through its
/// nut like any hit, so it is charred only when that hit kills it.
/// </summary>
[ZombieKind(ZombieType.ObsidianTallNutZombie)]
[ZombieFacts(ZombieType.ObsidianTallNutZombie, Cold = ElementHit.TakesAThird, Fire = ElementHit.TakesAThird, Worn = Zombie.FirstArmorType.TallNut)]
public partial class ObsidianTallNutZombie : WallNutZombie
{
    public override void SetJalaed()
    {
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
    }

    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        TakeDamage(DmgType.Carred, damage, reportType, fix);
}
