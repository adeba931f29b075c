namespace Lawnguard;

/// <summary>
/// One slot of the auto-chess banks. It holds at most one card; its collider is on exactly while it is empty, so a
/// card dropped near an occupied bank finds it through the card it holds. A card arriving on a held bank swaps
/// with it, or fuses with it when the held plant and the arriving plant, in that order, have a recipe.
/// </summary>
public class AutoChessBank : Behaviour
{
    public AutoChessCard? card;
    public BoxCollider2D? col;

    public override void Awake() => col = GetComponent<BoxCollider2D>();

    /// <summary>Moves the card onto this bank, swapping or fusing with the card already here.</summary>
    public bool TryAddCard(AutoChessCard card)
    {
        if (card.bank == this)
        {
            return true;
        }
        var currentCard = this.card;
        if (card.bank != null && currentCard != null)
        {
            ExChangeOrMix(currentCard, ref card);
        }
        else if (card.bank != null)
        {
            card.bank.RemoveCard();
        }
        Hold(card);
        return true;
    }

    void Hold(AutoChessCard arriving)
    {
        arriving.bank = this;
        arriving.transform.SetParent(transform, false);
        arriving.transform.localPosition = Vector3.Zero;
        card = arriving;
        SetCollider(false);
    }

    /// <summary>The swap, or the fusion of the held card with the arriving one into a new card.</summary>
    public void ExChangeOrMix(AutoChessCard currentCard, ref AutoChessCard card)
    {
        var oldBank = card.bank;
        if (!MixData.TryGetMix(currentCard.PlantType, card.PlantType, out var result, true))
        {
            if (oldBank != null)
            {
                currentCard.bank = oldBank;
                currentCard.transform.SetParent(oldBank.transform, false);
                currentCard.transform.localPosition = Vector3.Zero;
                oldBank.card = currentCard;
                oldBank.SetCollider(false);
            }
            return;
        }
        if (AutoChessMenu.Instance?.CreateCard(result, transform) is not { } mixed)
        {
            return;
        }
        var contained = new List<PlantType>(currentCard.containedPlantTypes);
        contained.AddRange(card.containedPlantTypes);
        mixed.containedPlantTypes = contained;
        mixed.cost = currentCard.cost + card.cost;
        mixed.level = Math.Max(currentCard.level, card.level);
        oldBank?.RemoveCard();
        this.card = null;
        Destroy(currentCard.gameObject);
        Destroy(card.gameObject);
        card = mixed;
        Services.App.PlaySound(SoundType.Diamond, 0.5f, 1f);
    }

    /// <summary>Lets go of the held card.</summary>
    public void RemoveCard()
    {
        if (card == null)
        {
            return;
        }
        card.bank = null;
        card = null;
        SetCollider(true);
    }

    void SetCollider(bool on)
    {
        if (col != null)
        {
            col.enabled = on;
        }
    }
}
