namespace Lawnguard;

// The Travel numbers the plant-data page shows, in their least form until the run's buffs set them: the run's
// own lucky-strike chance and damage amplification, and the extra factor of a lucky strike.
public partial class TravelMgr
{
    public float luckyDamage = 1f;

    public float LuckyStrike => data.moreLuckyStrike;

    public float DamageAmplification => data.damageAmplification;
}
