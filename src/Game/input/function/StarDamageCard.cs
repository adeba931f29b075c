namespace Lawnguard;

/// <summary>The star card of attack: every plant on the lawn hits a quarter harder; each use costs 50 more.</summary>
public class StarDamageCard : SpecialCard
{
    public StarDamageCard() => d = 1;

    public override void ClickedEvent() =>
        StarBoost(p => p.ModifyDamage(PlantDamageAdder.StarAdvanture_inGame, 0.25f, true), "已为在场的植物增加25%攻击力");
}
