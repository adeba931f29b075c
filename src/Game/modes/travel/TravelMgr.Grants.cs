namespace Lawnguard;

public partial class TravelMgr
{
    /// <summary>A plain grant of an offer by its kind: an unlock, an advanced buff, an ultimate buff (not upgraded) or a zombie entry.</summary>
    public void Grant(object? offer)
    {
        switch (offer)
        {
            case TravelUnlocks unlock:
                UnlockPlant(unlock);
                break;
            case AdvBuff adv:
                GetNormalBuff(adv);
                break;
            case UltiBuff ulti:
                GetUltiBuff(ulti, false);
                break;
            case TravelDebuff debuff:
                GetDebuff(debuff);
                break;
        }
    }
}
