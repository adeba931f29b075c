namespace Lawnguard;

public partial class CardUI
{
    /// <summary>The warehouse record a card of a treasure level stands for; none on every other card.</summary>
    public TreasureCardData? treasureData;

    /// <summary>Stands for the record from now on, with its durability.</summary>
    public void TakeTreasureRecord(TreasureCardData record)
    {
        treasureData = record;
        Durability = record.durability;
        MaxDurability = record.maxDurability;
    }

    // The record wears with its card; a worn-out card leaves the level's bag.
    void WearTreasureRecord()
    {
        if (treasureData == null)
        {
            return;
        }
        treasureData.durability = Durability;
        if (Durability == 0)
        {
            TreasureManager.Instance?.cardData.Remove(treasureData);
        }
    }
}
