namespace Lawnguard;

/// <summary>
/// A sun-nut that turns every hit into a small sun and takes only 50 of it (10 under 无关痛痒); a click spends sun
/// (500, 200 under 妙手回春) to heal it fully and launch or grow its big nut in the next cell.
/// </summary>
[PlantFacts(PlantType.SuperSunNut, Skins = new[] { "Plants/Travel/SuperSunNut/SuperSunNut1" }, Click = PlantClick.SummonsAndRecovers)]
[PlantKind(PlantType.SuperSunNut)]
[MixRecipe(PlantType.SuperSunNut, PlantType.SunNut, PlantType.WallNut, 10060)]
[MixRecipe(PlantType.SuperSunNut, PlantType.SuperJalaNut, PlantType.SunFlower, 80050, InOrder = true)]
public partial class SuperSunNut : WallNut
{
    // Its own strengthenings: a summon costs 200 sun instead of 500; a hit takes 10 instead of 50.
    const int CheapSummon = 1, LightHits = 2;

    /// <summary>The sun a summon costs.</summary>
    public static int Cost => KindUpgrades.UpgradedNow(PlantType.SuperSunNut, CheapSummon) ? 200 : 500;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.SmallSun, 0, transform.position);
        base.TakeDamage(KindUpgrades.UpgradedNow(PlantType.SuperSunNut, LightHits) ? 10 : 50, damageType);
    }

    /// <summary>The summon of an empty-hand click.</summary>
    public virtual void SummonAndRecover()
    {
        if (!Pay())
        {
            return;
        }
        BigSunNut.Feed(this, false, false);
    }

    /// <summary>Spends the summon's sun and heals fully; false when the board has too little sun.</summary>
    protected bool Pay()
    {
        int cost = Cost;
        if (Lawn is not { } lawn || lawn.Purse.theSun < cost)
        {
            return false;
        }
        OnPaying();
        lawn.Purse.UseSun(cost);
        Recover(thePlantMaxHealth);
        return true;
    }

    /// <summary>What a kind does the moment a summon is paid for, before the sun goes.</summary>
    protected virtual void OnPaying() { }
}
