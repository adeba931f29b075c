namespace Lawnguard;

/// <summary>
/// The treasure level's side of the chooser: cards picked up on the lawn join its treasure group, and the safe box
/// sends a carried card's record back to the warehouse, where a lost level cannot take it.
/// </summary>
public static class TreasureChooser
{
    public const string SafeBoxRefused = "只有带入关卡的卡牌才能放入保险箱", WarehouseFullForSafeBox = "仓库已满，无法放入保险箱";

    /// <summary>
    /// A card for a record picked up during the level, on the treasure group's last page (a new group when the
    /// warehouse gave none), standing for the record with its durability; null when the group cannot be made.
    /// </summary>
    public static CardUI? SetTreasureCard(this SeedLibrary library, TreasureCardData data)
    {
        if (library.Group(TreasureRules.CardGroup) == null)
        {
            var container = library.CreateCardContainer(TreasureRules.CardGroup);
            library.CreateCardPage(container);
            container.SetActive(false);
        }
        if (library.LateCreateCardPage(TreasureRules.CardGroup) is not { } page || SeedLibrary.CreateCard(data.thePlantType, page.transform) is not { } card)
        {
            return null;
        }
        card.TakeTreasureRecord(data);
        if (PlantDataManager.GetPlantData(data.thePlantType) is { } stats)
        {
            card.fullCD = card.CD = stats.cd;
            card.theSeedCost = stats.cost;
        }
        return card;
    }

    /// <summary>
    /// A press in safe mode: a carried card goes into the first free cell of the box and its record back into the
    /// warehouse; a card in the box comes out to its chooser cell and its record is carried again. Only a card the
    /// level carries can go in (a warehouse card is safe already), and only while the warehouse has room.
    /// </summary>
    public static void SafePress(this SeedLibrary library, CardUI card)
    {
        var manager = TreasureManager.Instance;
        var record = card.treasureData;
        if (!library.SafeBoxShown || manager == null || record == null)
        {
            Refuse(SafeBoxRefused);
            return;
        }
        if (card.safe)
        {
            card.safe = false;
            card.transform.SetParent(card.parent, true);
            Board.Instance.Hud?.MoveCardToTarget(card, false);
            TreasureData.treasureCards.Remove(record);
            manager.cardData.Add(record);
            SaveInfo.Instance?.SavePlayerData();
            return;
        }
        if (!manager.cardData.Contains(record))
        {
            Refuse(SafeBoxRefused);
            return;
        }
        if (!TreasureData.WareHouseUnfull)
        {
            Refuse(WarehouseFullForSafeBox);
            return;
        }
        if (library.FreeSafeCell() is not { } cell)
        {
            return;
        }
        card.transform.SetParent(cell, true);
        Board.Instance.Hud?.MoveCardToTarget(card, false);
        manager.cardData.Remove(record);
        TreasureData.GetCard(record);
        card.safe = true;
        // Saved at once: the box is for keeping a card whatever becomes of the level.
        SaveInfo.Instance?.SavePlayerData();
    }

    static void Refuse(string why)
    {
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        InGameText.OnScreen.ShowText(why, 2f, false);
    }

    /// <summary>
    /// A card chosen while the battle runs (the bag reopened the chooser) takes its record out of the warehouse
    /// into the level, as the cards chosen before the battle do at its start.
    /// </summary>
    public static void TakeFromWarehouse(this SeedLibrary library, CardUI card)
    {
        if (library.SafeBoxShown && card.treasureData == null)
        {
            TreasureManager.Instance?.Carry(card);
        }
    }
}
