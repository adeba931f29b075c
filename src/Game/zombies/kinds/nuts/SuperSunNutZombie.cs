namespace Lawnguard;

/// <summary>
/// The merged sun nut: whatever the hit, it deals exactly 20, and each costs the player 5 sun (a hypnotised one
/// drops a little sun instead). It never merges again.
/// </summary>
[ZombieKind(ZombieType.SuperSunNutZombie)]
[ZombieFacts(ZombieType.SuperSunNutZombie, Worn = Zombie.FirstArmorType.WallNut)]
public class SuperSunNutZombie : SunNutZombie
{
    /// <summary>What every hit deals.</summary>
    public const int HitDamage = 20;

    /// <summary>Sun each hit takes from the player.</summary>
    public const int SunPerHit = 5;

    public override void CheckMix()
    {
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType)
    {
        attributeCount++;
        if (isMindControlled)
        {
            Lawn.ItemFactory?.SetCoin(Column, theZombieRow, (int)ItemType.LittleSun, 0);
        }
        else if (Lawn is { } lawn && lawn.Purse.theSun > 0)
        {
            // The theft stops at an empty purse: the sun never goes below 0.
            lawn.Purse.UseSun(Math.Min(SunPerHit, lawn.Purse.theSun));
        }
        return HitDamage;
    }

    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        TakeDamage(DmgType.Carred, HitDamage, reportType, fix);
}
