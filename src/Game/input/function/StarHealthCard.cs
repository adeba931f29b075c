namespace Lawnguard;

/// <summary>The star card of health: every plant gains 50 maximum health and heals a fifth of it; each use costs 50 more.</summary>
public class StarHealthCard : SpecialCard
{
    public StarHealthCard() => d = 1;

    public override void ClickedEvent() => StarBoost(p =>
    {
        p.thePlantMaxHealth += 50;
        p.Recover(0.2f * p.thePlantMaxHealth, Plant.DamageType.Default, true);
    }, "已为在场的植物回复20%最大生命值以及50点血量上限");
}
