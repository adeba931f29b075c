namespace Lawnguard;

public partial class CardUI
{
    /// <summary>The warehouse record a card of a treasure level stands for; none on every other card.</summary>
    public TreasureCardData? treasureData;
}
