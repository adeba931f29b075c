namespace Lawnguard;

/// <summary>The Travel run's buffs that change every fire shot, sun and coin on the lawn, whoever made it.</summary>
public sealed partial class TravelRules
{
    /// <summary>怒火攻心: fire that warms a zombie also sets it alight.</summary>
    public bool WarmingSetsAlight(Zombie zombie) => HasBuff(AdvBuff.怒火攻心) || HitsBelow.WarmingSetsAlight(zombie);

    /// <summary>熠熠生辉: every sun is worth more.</summary>
    public bool BrighterSuns => HasBuff(AdvBuff.熠熠生辉) || LawnItemsBelow.BrighterSuns;

    /// <summary>等价交换: a coin picked up with the purse full gives half its price in sun.</summary>
    public bool FullPurseCoinsGiveSun => HasBuff(AdvBuff.等价交换) || LawnItemsBelow.FullPurseCoinsGiveSun;
}
