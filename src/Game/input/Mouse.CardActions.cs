namespace Lawnguard;

using P = PlantType;

// Levels whose seed cards act at once: upgrade routes, billiards, the hammer level, brick balls, the one sword star and
// card pairs. A true answer means the card acted (or refused) and is not picked up.
public partial class Mouse
{
    public const string OnlyOneOfThis = "该植物只能存在一个";

    /// <summary>What a route revival costs, and what the revived card then costs.</summary>
    public const int ReviveCost = 100;

    static readonly HashSet<P> s_brickBalls = new() { P.CherryNut, P.SunNut, P.HypnoNut, P.IceNut };

    static readonly HashSet<P> s_hammerKinds = new() { P.CherryBomb, P.IceShroom, P.Jalapeno };

    /// <summary>The level's action for a clicked card; false when the card is to be picked up as usual.</summary>
    public bool ClickCard(CardUI card)
    {
        var b = board ?? LawnBoards.LevelOnShow;
        if (b == null)
        {
            return false;
        }
        var rules = BoardRules.Of(b);
        switch (rules.Hand.CardAction)
        {
            case LevelCardAction.Shooting1:
                Route(card, CardRoutes.Table.Shooting1);
                return true;
            case LevelCardAction.Shooting2:
                Route(card, CardRoutes.Table.Shooting2);
                return true;
            case LevelCardAction.Shooting3:
                Route(card, CardRoutes.Table.Shooting3);
                return true;
            case LevelCardAction.Shooting123:
                Route(card, CardRoutes.Table.Shooting1);
                Route(card, CardRoutes.Table.Shooting2);
                Route(card, CardRoutes.Table.Shooting3);
                return true;
            case LevelCardAction.Shooting4:
                Route(card, CardRoutes.Table.Shooting4);
                return true;
            case LevelCardAction.Shooting5:
                return Route(card, CardRoutes.Table.Shooting5);
            case LevelCardAction.Single:
                SingleCards.Click(b, this, card);
                return true;
            case LevelCardAction.Billiards:
                return BilliardBall2(card);
            case LevelCardAction.Hammer:
                return HammerClick(card);
            case LevelCardAction.ModeOwned:
                return FunctionCardServices.ModeClickCard?.Invoke(card) ?? false;
            case LevelCardAction.Brick when s_brickBalls.Contains(card.thePlantType):
                if (b.boardPurse.theSun >= card.theSeedCost)
                {
                    b.boardPurse.theSun -= card.theSeedCost;
                    FunctionCardServices.LaunchBrickBall?.Invoke(card.thePlantType);
                }
                return true;
        }
        if (!rules.ThisLevel.CommonCardActions)
        {
            return false;
        }
        // The star that holds the one place: under the twilight curse none does, and the card plants another.
        if (AbyssSwordStar.Instance is { } star && star.Exists() && card.thePlantType == star.thePlantType && star.thePlantHealth > 0)
        {
            services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            board.Texts.ShowText(OnlyOneOfThis, 3, false);
            return true;
        }
        return CardPair(b, card);
    }

    /// <summary>
    /// One route step of a table: every plant of the card's kind becomes the next kind with fixed stats. An end kind
    /// with none of its plants left, or a step with nothing to upgrade, revives the route. False for a kind the
    /// table does not know (only the fifth table lets such a card be picked up).
    /// </summary>
    bool Route(CardUI card, CardRoutes.Table table)
    {
        if (CardRoutes.TryGetStep(table, card.thePlantType, out var step))
        {
            var made = TurnPlantsToNewPlants(card, step.Become, step.Next);
            if (step.Stats != null)
            {
                foreach (var plant in made)
                {
                    step.Stats(plant);
                }
            }
            return true;
        }
        if (CardRoutes.IsEnd(table, card.thePlantType))
        {
            var b = board ?? LawnBoards.LevelOnShow;
            if (b != null && Lawnf.GetPlants(card.thePlantType, b, true).Count == 0)
            {
                ResurrectionPlant(card);
            }
            return true;
        }
        return false;
    }

    /// <summary>
    /// Replaces every plant of the card's kind (iron peas go with peashooters, the armoured nuts with wall-nuts) by
    /// <paramref name="newType"/> and pays; the card then stands for the new kind and shows <paramref name="nextType"/>.
    /// With none on the lawn the route is revived instead.
    /// </summary>
    public List<Plant> TurnPlantsToNewPlants(CardUI card, P newType, P nextType)
    {
        var b = board ?? LawnBoards.LevelOnShow;
        var made = new List<Plant>();
        if (b == null || b.GetComponent<CreatePlant>() is not { } factory)
        {
            return made;
        }
        var collected = new List<Plant>();
        foreach (var plant in b.boardEntity.plantArray)
        {
            if (plant.Exists() && Collected(card.thePlantType, plant.thePlantType))
            {
                collected.Add(plant);
            }
        }
        foreach (var plant in collected)
        {
            int col = plant.thePlantColumn, row = plant.thePlantRow;
            plant.Die(Plant.DieReason.ByLevelUp);
            if (factory.SetPlant(col, row, newType, null, default, true, true) is { } created)
            {
                made.Add(created);
            }
        }
        if (collected.Count == 0)
        {
            ResurrectionPlant(card);
            return made;
        }
        b.boardPurse.UseSun(card.theSeedCost);
        card.thePlantType = newType;
        if (!KindFacts.IsNone(nextType))
        {
            ChangeCardSprite(nextType, card);
            ChangeCost(nextType, card);
        }
        return made;
    }

    static bool Collected(P cardKind, P plantKind) => plantKind == cardKind || KindFacts.Of(plantKind).GoesWithRouteOf(cardKind);

    /// <summary>
    /// Plants the route's first kind in column 0 of the first row without a ground plant there, for 100 sun; the card
    /// then stands for that kind at a price of 100. Only when the player has the 100 sun it costs.
    /// </summary>
    public void ResurrectionPlant(CardUI card)
    {
        var b = board ?? LawnBoards.LevelOnShow;
        if (b == null || b.GetComponent<CreatePlant>() is not { } factory)
        {
            return;
        }
        if (b.boardPurse.theSun < ReviveCost)
        {
            services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            return;
        }
        var revived = BoardRules.Of(b).Flags.newShooting
            ? CardRoutes.FirstOfRoute(card.thePlantType, CardRoutes.Table.Shooting4, CardRoutes.Table.Shooting5)
            : CardRoutes.FirstOfRoute(card.thePlantType, CardRoutes.Table.Shooting1, CardRoutes.Table.Shooting2, CardRoutes.Table.Shooting3);
        for (int row = 0; row < b.rowNum; row++)
        {
            bool taken = false;
            foreach (var plant in Lawnf.Get1x1Plants(0, row))
            {
                taken |= !plant.plantTag.flyingPlant;
            }
            if (taken)
            {
                continue;
            }
            factory.SetPlant(0, row, revived, null, default, true, true);
            ChangeCardSprite(revived, card);
            b.boardPurse.UseSun(ReviveCost);
            card.thePlantType = revived;
            card.theSeedCost = ReviveCost;
            return;
        }
    }

    /// <summary>The card shows the picture of <paramref name="type"/>, whatever kind it stands for.</summary>
    public static void ChangeCardSprite(P type, CardUI card)
    {
        var kind = card.thePlantType;
        card.thePlantType = type;
        card.ChangeCardSprite();
        card.thePlantType = kind;
    }

    /// <summary>The price of the step to <paramref name="type"/>; match-3 boards keep their prices.</summary>
    public void ChangeCost(P type, CardUI card)
    {
        var rules = BoardRules.Of(board ?? LawnBoards.LevelOnShow);
        if (rules.Flags.isBejeweled)
        {
            return;
        }
        if (CardRoutes.CostOf(type, rules.Flags.newShooting) is { } cost)
        {
            card.theSeedCost = cost;
        }
    }

    /// <summary>A free card of the kind in the bank.</summary>
    public static void AddNewCard(P type)
    {
        if (Lawnf.CreateCard(type, new Vector2(SpecialCard.SpawnPoint.X, SpecialCard.SpawnPoint.Y)) is not { } card)
        {
            return;
        }
        Board.Instance.Hud?.AddCardToBank(card, false);
        card.theSeedCost = 0;
    }

    /// <summary>The billiards levels: star cards put a ball of their size on the pointer, the rod card upgrades the rod.</summary>
    bool BilliardBall2(CardUI card)
    {
        var b = board ?? LawnBoards.LevelOnShow;
        var facts = KindFacts.Of(card.thePlantType);
        int item = facts.BilliardBall;
        if (item >= 0)
        {
            b?.boardPurse.UseSun(card.theSeedCost);
            card.CD = 0;
            if (GameAPP.itemPrefab[item] is { } ball)
            {
                Instantiate(ball, transform);
            }
            return true;
        }
        if (facts.UpgradesBilliardRod)
        {
            if (FunctionCardServices.UpgradeBilliardRod?.Invoke() == true)
            {
                b?.boardPurse.UseSun(card.theSeedCost);
            }
            card.disabled = true;
            return true;
        }
        return false;
    }

    /// <summary>The hammer level: a bomb card changes what the hammer strikes with.</summary>
    bool HammerClick(CardUI card)
    {
        if (!s_hammerKinds.Contains(card.thePlantType))
        {
            return false;
        }
        if (HammerMgr.Instance?.SwitchType(card.thePlantType) == true)
        {
            (board ?? LawnBoards.LevelOnShow)?.boardPurse.UseSun(card.theSeedCost);
        }
        return true;
    }

    /// <summary>
    /// A card paired with a plant on the lawn and a second card: the pair's plant is set onto the linked plant (a
    /// pumpkin, flier or pot is replaced instead), and the second card starts its cooldown.
    /// </summary>
    bool CardPair(Board b, CardUI card)
    {
        if (card.p_card is not { isAvailable: true } other || !card.p_plant.Exists() || b.GetComponent<CreatePlant>() is not { } factory)
        {
            return false;
        }
        var linked = card.p_plant!;
        int col = linked.thePlantColumn, row = linked.thePlantRow;
        Plant? made;
        if (linked.plantTag.pumpkinPlant || linked.plantTag.flyingPlant)
        {
            linked.Die(Plant.DieReason.ByMix);
            made = factory.SetPlant(col, row, card.thePlantType, null, default, true, true);
        }
        else if (linked.plantTag.potPlant)
        {
            linked.Die(Plant.DieReason.ByMix);
            made = factory.SetPlant(col, row, card.thePlantType, null, default, true, true);
            if (made != null)
            {
                int suns = KindFacts.Of(card.thePlantType).PotPairSuns;
                var at = new Vector3(GetBoxXFromColumn(col), GetBoxYFromRow(row), 0);
                for (int i = 0; i < suns; i++)
                {
                    b.ItemFactory?.SetCoin(col, row, 0, 0, at, false);
                }
            }
        }
        else
        {
            made = factory.SetPlant(col, row, other.thePlantType);
        }
        if (made == null)
        {
            return false;
        }
        b.boardPurse.UseSun(card.theSeedCost);
        b.boardCounts.plantedCount++;
        other.CD = CooldownAfterPlanting(made, other);
        return true;
    }

    /// <summary>Where a card's cooldown starts once its plant is set: from nothing, or short of full by the plant kind's head start.</summary>
    static float CooldownAfterPlanting(Plant made, CardUI card)
    {
        float headStart = KindFacts.Of(made.thePlantType).CooldownHeadStart;
        return headStart > 0 ? Math.Max(card.fullCD - headStart, 0) : 0;
    }
}
