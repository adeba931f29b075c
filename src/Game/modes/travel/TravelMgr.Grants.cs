namespace Lawnguard;

public partial class TravelMgr
{
    /// <summary>
    /// A plain grant of an offer by its kind: an unlock, an advanced buff, an ultimate buff (not upgraded) or a
    /// zombie entry; false for anything else.
    /// </summary>
    public bool Grant(object? offer)
    {
        switch (offer)
        {
            case TravelUnlocks unlock:
                UnlockPlant(unlock);
                return true;
            case AdvBuff adv:
                GetNormalBuff(adv);
                return true;
            case UltiBuff ulti:
                GetUltiBuff(ulti, false);
                return true;
            case TravelDebuff debuff:
                GetDebuff(debuff);
                return true;
            default:
                return false;
        }
    }
}
