namespace Lawnguard;

/// <summary>The football zombie: its helmet cracks in two stages and falls as "LoseCone"; its arm keeps its look.</summary>
[ZombieKind(ZombieType.FootballZombie)]
[ZombieFacts(ZombieType.FootballZombie, Worn = Zombie.FirstArmorType.FootballHelmet)]
public partial class ZombieFootball : ArmorZombie
{
    public override void FirstArmorBroken() => ArmourLooks.StagedFirst(this, 20, 21);

    public override void FirstArmorFall() => ArmourLooks.ShowPiece(this, "LoseCone", land: true);

    public override void ChangeArmSpirte(GameObject arm)
    {
    }
}

/// <summary>
/// The tall-nut footballer: its tall nut cracks in two stages; when its head falls it drops its helmet as an item
/// a magnet can take.
/// </summary>
[ZombieKind(ZombieType.TallNutFootballZombie)]
[ZombieFacts(ZombieType.TallNutFootballZombie, Worn = Zombie.FirstArmorType.TallNutFootball)]
public partial class TallNutFootballZ : BucketNutZ
{
    public override void FirstArmorBroken() => ArmourLooks.StagedFirst(this, 22, 23);

    public override void ChangeArmSpirte(GameObject arm)
    {
    }

    /// <summary>The helmet, as an item a magnet can take.</summary>
    public override GameObject? DropArmor() => PlaceItem(this, "Items/Helmet");
}
