namespace Lawnguard;

/// <summary>A card of the damage page: the plant kind's picture with its damage beside it.</summary>
public class CardWithDamage : TheCard
{
    public UIText? totalDamage;
}
