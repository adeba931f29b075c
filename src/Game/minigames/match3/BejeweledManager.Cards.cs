/*
 * Makes the match-3 level's cards and carries out their clicks. AddCards prices each card and
 * hands it to the board's card bank; ClickCard later spends sun to act on the lawn at once. An
 * upgrade click changes two things that must agree: currentPlants, from which new plants are
 * drawn, and the plants already standing, which TurnKind replaces. The card then takes the next
 * kind of its chain, so its own kind records how far that chain has come.
 */
namespace Lawnguard;

// The match-3 level's cards: one upgrade card per chain, the refresh card and the pit card.
public partial class BejeweledManager
{
    public const int UpgradeCost = 2000, RefreshCost = 500, PitCost = 200;

    /// <summary>The second kind of every chain at 2000, then refresh at 500 and pit at 200.</summary>
    public void AddCards()
    {
        foreach (var chain in Upgrades)
        {
            if (chain.Count > 1)
            {
                AddCard(chain[1], UpgradeCost);
            }
        }
        AddCard(PlantType.Refrash, RefreshCost);
        AddCard(PlantType.Pit, PitCost);
    }

    static void AddCard(PlantType kind, int cost)
    {
        if (Lawnf.CreateCard(kind, new Vector2(SpecialCard.SpawnPoint.X, SpecialCard.SpawnPoint.Y)) is not { } card)
        {
            return;
        }
        card.theSeedCost = cost;
        card.fromSystem = true;
        if (Match3Look.Face(kind) is { } face && card.transform.childCount > CardUI.PictureChild
            && card.transform.GetChild(CardUI.PictureChild).GetComponent<UIImage>() is { } picture)
        {
            picture.sprite = face;
            CardUI.FitPicture(picture, CardUI.PictureScale);
        }
        // A card the bank does not take, or one made while there is no Hud, is destroyed so that
        // it is not left behind.
        if (Board.Instance.Hud?.AddCardToBank(card, true) != true)
        {
            Destroy(card.gameObject);
        }
    }

    /// <summary>A clicked card of the level acts at once; true when it was one of the level's cards.</summary>
    public bool ClickCard(CardUI card)
    {
        if (board == null)
        {
            return false;
        }
        // The price is tested before the kind, so a card that costs too much buzzes and counts as
        // handled.
        if (board.boardPurse.theSun < card.theSeedCost)
        {
            services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            return true;
        }
        switch (card.thePlantType)
        {
            case PlantType.Refrash:
                RefrashBejeweldPlant();
                tipTime = TipSeconds;
                bejeweledTimer = DeadBoardCheck;
                board.boardPurse.UseSun(card.theSeedCost);
                return true;
            case PlantType.Pit:
                // One click removes one crater: the break leaves the loop after the first hit, and
                // with no crater on the lawn no sun is spent.
                foreach (var item in board.griditemArray)
                {
                    if (item.Exists() && GridItem.IsCrater(item!.theItemType))
                    {
                        item.Die();
                        board.boardPurse.UseSun(card.theSeedCost);
                        FillBankOptimized();
                        break;
                    }
                }
                return true;
        }
        int chain = GetIndexFromUpgrades(card.thePlantType);
        if (chain < 0)
        {
            return false;
        }
        var route = Upgrades[chain];
        // In the first chain the card starts as DoubleShooter, step 1, and turns Peashooter. The
        // next clicks are GatlingPea at step 2 and SuperGatling at step 3, where 3 + 1 reaches the
        // chain's length of 4 and the card is disabled.
        int step = route.IndexOf(card.thePlantType);
        if (step <= 0)
        {
            return true;
        }
        var previous = route[step - 1];
        int at = currentPlants.IndexOf(previous);
        if (at >= 0)
        {
            currentPlants[at] = card.thePlantType;
        }
        TurnKind(previous, card.thePlantType);
        board.boardPurse.UseSun(card.theSeedCost);
        if (step + 1 < route.Count)
        {
            card.thePlantType = route[step + 1];
            card.ChangeCardSprite();
        }
        else
        {
            card.disabled = true;
        }
        return true;
    }

    readonly List<Plant> _turned = new();

    // The plants of the old kind become the new kind where they stand, keeping their place in the game.
    void TurnKind(PlantType from, PlantType to)
    {
        _turned.Clear();
        foreach (var plant in board!.boardEntity.plantArray)
        {
            if (plant.Exists() && !plant.dying && plant.thePlantType == from)
            {
                _turned.Add(plant);
            }
        }
        // Replacing happens in a second loop, so plantArray is not being enumerated while plants
        // die and are made.
        foreach (var plant in _turned)
        {
            // All of this is read before Die, because the replacement takes over the old plant's
            // cell, level, drawn position and fall.
            int column = plant.thePlantColumn, row = plant.thePlantRow, level = plant.theLevel;
            bool falling = plantToFall.Contains(plant);
            var foot = plant.FootPoint;
            plant.Die(Plant.DieReason.ByBejeweled);
            if (board.PlantFactory?.SetPlant(column, row, to, null, default, true, false) is { } made)
            {
                made.AdjustPosition(foot);
                if (level > 0)
                {
                    made.Upgrade(level, true, false);
                }
                if (falling)
                {
                    SetPlantFall(made);
                }
            }
        }
    }
}
