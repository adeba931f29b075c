namespace Lawnguard;

/// <summary>
/// The super umbrella: its slap also drives zombies off the row, and its super shot turns the weakest zombies into
/// gold (below 10 % of their health) or silver (below 25 %) zombies worth money; big zombies and swimmers that weak
/// are cashed in at once for three diamonds.
/// </summary>
[PlantFacts(PlantType.SuperUmbrella, SuperSkillCost = 3000, Bite = PlantBite.Garlic, ShowsHud = "MoneyBank")]
[PlantKind(PlantType.SuperUmbrella)]
[MixRecipe(PlantType.SuperUmbrella, PlantType.GoldUmbrella, PlantType.Garlic, 61050)]
[MixRecipe(PlantType.SuperUmbrella, PlantType.GoldGarlic, PlantType.Umbrellaleaf, 61060)]
public partial class SuperUmbrella : MoneyUmbrella
{
    public override void BlockEffect(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.Shieldless, 40, thePlantType, false);
        zombie.Garliced(true, false);
        zombie.KnockBack(InPot ? 4f : 2f, Zombie.KnockBackReason.ByUmbrella);
    }

    public override void ConvertZombie(Zombie zombie, float goldRatio, float silverRatio)
    {
        float whole = zombie.TotalFirstHealth;
        float r = whole > 0f ? zombie.CurrentFirstHealth / whole : 0f;
        if (r < goldRatio)
        {
            CashIn(zombie, ZombieType.GoldZombie);
        }
        else if (r < silverRatio || zombie.beforeDying)
        {
            CashIn(zombie, ZombieType.SilverZombie);
        }
        else if (zombie.theZombieRow == thePlantRow)
        {
            zombie.Garliced(true, false);
        }
    }

    // A big zombie dies for three diamonds, a swimmer leaves for them, any other becomes a money zombie.
    void CashIn(Zombie zombie, ZombieType money)
    {
        var foot = zombie.axis != null ? zombie.axis.position : zombie.transform.position;
        if (TypeMgr.BigZombie(zombie.theZombieType))
        {
            zombie.TakeDamage(DmgType.MaxDamage, 1_000_000, thePlantType);
            Diamonds(foot + new Vector3(0f, 1f, 0f));
            return;
        }
        if (zombie.BoxType == BoxType.Water)
        {
            Diamonds(foot);
            zombie.Die(2);
            return;
        }
        Lawn.ZombieFactory?.SetZombie(zombie.theZombieRow, money, foot.X);
        Lawn.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(foot.X, foot.Y + 7f), zombie.theZombieRow);
        zombie.Die(2);
    }

    void Diamonds(Vector3 at)
    {
        for (int i = 0; i < 3; i++)
        {
            DropCoin(ItemType.DiamondCoin, 0, at);
        }
        services.PlaySound(SoundType.Chime, 0.5f);
    }
}
