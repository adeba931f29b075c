namespace Lawnguard;

/// <summary>The belt's chaos card: every plant card on the belt turns into a random plant of the belt's element pool.</summary>
public class ElementChaosCard : SpecialCard
{
    public ElementChaosCard() => d = 1;

    public override void ClickedEvent()
    {
        if (ConveyManager.Instance is { } belt)
        {
            var pool = belt.GetElementPlants();
            foreach (var card in belt.cardsOnBelt)
            {
                if (!card.Exists() || card is SpecialCard || pool.Count == 0)
                {
                    continue;
                }
                card.thePlantType = pool[Random.Range(0, pool.Count)];
                card.theSeedType = (int)card.thePlantType;
                card.ChangeCardSprite();
                Splash(card);
            }
        }
        Destroy(gameObject);
        PlayDiamond();
    }
}
