/*
 * Makes seed cards and hands them to the HUD's bank, choosing them by level definition or by board
 * type and level number. The CreateCard overloads build a card and pass it to Bank, which offers
 * it to the HUD and then either flags it or destroys it. PreSelect looks for a matching card in
 * the chooser first and falls back to CreateCard. A refused card comes back as null, and the price
 * and cooldown helpers pass over null, so the level tables can wrap these calls without checks.
 * Requests run in the order written, so that order decides which cards meet a full bank.
 */
namespace Lawnguard;

// The cards a level puts into the seed bank before play: its preselected cards (placed as the HUD opens) and,
// on levels without seed choice, its fixed cards (added after the left pan).
public partial class InitBoard
{
    /// <summary>Where a new preset card appears before it moves into the bank.</summary>
    public static readonly Vector3 CardSpawn = new(5, 15, 0);

    /// <summary>Preselection stops once the bank holds more than this many cards.</summary>
    public const int PreselectLimit = 13;

    /// <summary>The kinds the adventure draws from on later playthroughs: kinds 0 to 40.</summary>
    public const int ZhouMuPoolSize = 41, ZhouMuDraws = 7;

    /// <summary>A plant card put into the bank, selected and preselected; none when the bank refuses it.</summary>
    public CardUI? CreateCard(PlantType theSeedType, bool shadow)
    {
        // The card is built under the upper canvas, so without one nothing is built and the bank
        // is not asked.
        var parent = GameAPP.canvasUp;
        if (parent == null)
        {
            return null;
        }
        var card = CardTemplates.BuildCard<CardUI>(parent, theSeedType);
        return Bank(card, shadow);
    }

    /// <summary>A zombie card put into the bank; none when the bank refuses it.</summary>
    public IZECard? CreateCard(ZombieType theSeedType, bool shadow)
    {
        var card = Lawnf.CreateZombieCardCard(theSeedType, new Vector2(CardSpawn.X, CardSpawn.Y));
        // Bank returns the very card it was given or null, so the cast only restores the type for
        // the caller.
        return card == null ? null : Bank(card, shadow) as IZECard;
    }

    /// <summary>A function card put into the bank, fixed there; none when the kind has no template or the bank refuses it.</summary>
    public CardUI? CreateCard(FunctionCardType functionCardType)
    {
        // A kind without a card is logged as a warning before null is returned, while a refusal by
        // the bank returns null without a log here.
        if (SpecialCard.GetCard(functionCardType) is not { } card)
        {
            Debug.LogWarning($"[InitBoard] no function card for {functionCardType}");
            return null;
        }
        return Bank(card, false);
    }

    /// <summary>
    /// The shared last step of the CreateCard overloads. It takes over the card: after a refusal
    /// the object is destroyed, so callers must go on with the returned value and not with the card
    /// they passed in.
    /// </summary>
    CardUI? Bank(CardUI card, bool shadow)
    {
        card.transform.position = CardSpawn;
        var hud = board.Hud;
        if (hud == null || !hud.AddCardToBank(card, false))
        {
            // The card was built just for the bank, so a refused one is destroyed at once and does
            // not linger under the canvas at the spawn point.
            DestroyImmediate(card.gameObject);
            return null;
        }
        // The flags are set after the bank has accepted the card. PreSelect skips selected cards
        // in its search, so a card marked here is not picked a second time.
        card.isSelected = true;
        card.preSelected = true;
        // The cover is reached by its child index, so the count is checked first; a card with too
        // few children stays uncovered.
        if (shadow && card.transform.childCount > CardUI.CoverChild)
        {
            card.transform.GetChild(CardUI.CoverChild).gameObject.SetActive(true);
        }
        return card;
    }

    /// <summary>
    /// Preselects one plant kind: the chooser's own card when it shows the kind, else a new card. Nothing once
    /// the bank is full.
    /// </summary>
    public CardUI? PreSelect(PlantType theSeedType)
    {
        var hud = board.Hud;
        // The test is "more than 13", so a call that finds 13 cards still goes ahead and one that
        // finds 14 stops. The limit is checked here and not in CreateCard, so cards made directly
        // by the level tables depend on the bank's own answer.
        if (hud == null || hud.Cards.Count > PreselectLimit)
        {
            return null;
        }
        var grid = Hud("grid")?.transform ?? hud.Bottom?.transform;
        // Inactive cards are searched too. Extra and already selected ones are passed over, so
        // asking for the same kind again takes another free chooser card or builds a new one; the
        // repeated requests of some challenges rely on this. With neither container present the
        // search yields null and a card is built.
        var own = grid?.GetComponentsInChildren<CardUI>(true)
            .FirstOrDefault(c => !c.isExtra && !c.isSelected && c.theSeedType == (int)theSeedType);
        if (own != null)
        {
            // Marked before the bank is asked and unmarked on refusal. The card belongs to the
            // chooser, so unlike a built card it is not destroyed and can still be picked.
            own.isSelected = true;
            if (!hud.AddCardToBank(own, true))
            {
                own.isSelected = false;
                return null;
            }
            own.preSelected = true;
            return own;
        }
        var card = CreateCard(theSeedType, true);
        if (card == null)
        {
            return null;
        }
        card.preSelected = true;
        // Hides the axis object on a card built here, if it has one; a card taken from the chooser
        // is left as it is.
        card.transform.FindDeep(Entity.AxisName)?.gameObject.SetActive(false);
        return card;
    }

    /// <summary>The level's preselected cards: its definition's, or the built-in ones of its type and number.</summary>
    public void PreSelectCard()
    {
        // A level definition replaces everything below: after its two lists the method returns, so
        // neither the built-in cards nor the hand rules run.
        if (LevelManager.TryGetLevelData(out var level))
        {
            foreach (var kind in level.PreselectCards)
            {
                // The card is built before it knows its kind: its price and cooldown come from the kind's row.
                if (CreateCard(kind, false) is { } card && PlantDataManager.GetPlantData(kind) is { } data)
                {
                    // Reached when the card was accepted and its kind has a data row. Without a
                    // row the card stays in the bank with the values it was built with.
                    card.theSeedCost = data.cost;
                    card.fullCD = data.cd;
                }
            }
            foreach (var kind in level.PreselectCards_zombie)
            {
                if (CreateCard(kind, false) is { } card)
                {
                    var data = ZombieDataManager.GetZombieData(kind);
                    card.theSeedCost = data.cost;
                    // Zombie cards take the cooldown in both CD and fullCD, while the plant loop
                    // sets fullCD alone.
                    card.CD = data.cd;
                    card.fullCD = data.cd;
                }
            }
            return;
        }

        // The number's meaning depends on the board type: an adventure level, a ChallengeLevel
        // value or, on explore boards, a plant kind.
        int number = GameAPP.theBoardLevel;
        switch (GameAPP.theBoardType)
        {
            case LevelType.Advanture:
                if (GameAPP.advantureZhouMu >= 2 && !GameAPP.config.disablePreSelectInAdv)
                {
                    // The draw is kept in GameAPP and made when that list is empty, so later calls
                    // offer the same kinds until the list is cleared.
                    if (GameAPP.randomPlantInZhouMu.Count == 0)
                    {
                        DrawZhouMuPlants(number, GameAPP.randomPlantInZhouMu);
                    }
                    // Walks a copy, so a change to the shared list while cards are being placed
                    // cannot break the loop.
                    foreach (var kind in GameAPP.randomPlantInZhouMu.ToList())
                    {
                        PreSelect(kind);
                    }
                }
                break;
            case LevelType.Challenge:
                PreSelectChallenge((ChallengeLevel)number);
                break;
            case LevelType.Explore:
                var explored = (PlantType)number;
                // A kind that can be split gets both parents ahead of itself, three requests in
                // all; any other kind gets one.
                if (MixData.TryGetDisMix(explored, out var parents))
                {
                    PreSelect(parents.first);
                    PreSelect(parents.second);
                }
                PreSelect(explored);
                break;
            case LevelType.AbyssLevel:
                if (board.rules.Flags.isSeedRain)
                {
                    PreSelect(PlantType.LilyPad);
                    PreSelect(PlantType.Plantern);
                    PreSelect(PlantType.Blover);
                }
                break;
        }
        // Runs after the switch for each board type, including those without a case, as long as
        // the level has no definition.
        board.rules.Hand.PreselectCards(this);
    }

    /// <summary>
    /// The later playthroughs' seven kinds: drawn without repeat from kinds 0 to 40, water plants only on pool
    /// levels 19 to 36, no caltrops from level 37 on.
    /// </summary>
    public static void DrawZhouMuPlants(int level, List<PlantType> into)
    {
        // Filtering comes before drawing, so no draw is wasted on a barred kind. Level 10 drops
        // water plants and keeps caltrops, level 20 keeps both, and level 40 drops both.
        var pool = new List<PlantType>();
        for (int i = 0; i < ZhouMuPoolSize; i++)
        {
            var kind = (PlantType)i;
            if (TypeMgr.IsWaterPlant(kind) && (level < 19 || level > 36))
            {
                continue;
            }
            if (TypeMgr.IsCaltrop(kind) && level >= 37)
            {
                continue;
            }
            pool.Add(kind);
        }
        // Range excludes its upper bound, so the index always fits the pool, and removing the
        // drawn kind prevents repeats. A pool of fewer than seven ends the draw early. Kinds are
        // appended; the target list is not cleared here.
        for (int i = 0; i < ZhouMuDraws && pool.Count > 0; i++)
        {
            int index = Random.Range(0, pool.Count);
            into.Add(pool[index]);
            pool.RemoveAt(index);
        }
    }

    /// <summary>
    /// Challenges without a case add nothing. Cards not wrapped in Cost keep the price they already
    /// have.
    /// </summary>
    void PreSelectChallenge(ChallengeLevel level)
    {
        switch (level)
        {
            case ChallengeLevel.Travel16:
                PreSelectAll(PlantType.MixBomb, PlantType.Peashooter, PlantType.ThreePeater, PlantType.IceShroom, PlantType.Jalapeno);
                break;
            case ChallengeLevel.UltimateRandom2:
                Repeat(5, () => PreSelect(PlantType.Present));
                Repeat(5, () => PreSelect(PlantType.PresentZombie));
                break;
            case ChallengeLevel.HammerZombie:
                PreSelect(PlantType.ObsidianJalapeno);
                Cost(PreSelect(PlantType.CherryJalapeno), 100);
                PreSelect(PlantType.Gravebuster);
                break;
            case ChallengeLevel.HammerZombie2:
                Repeat(3, () => PreSelect(PlantType.ObsidianJalapeno));
                Repeat(3, () => Cost(PreSelect(PlantType.CherryJalapeno), 100));
                Repeat(3, () => PreSelect(PlantType.Gravebuster));
                Cost(PreSelect(PlantType.CherryBomb), 0);
                Cost(PreSelect(PlantType.IceShroom), 0);
                Cost(PreSelect(PlantType.Jalapeno), 0);
                break;
            case ChallengeLevel.BrickBall or ChallengeLevel.BrickEndless or ChallengeLevel.BrickBall2:
                PreSelect(PlantType.ObsidianJalapeno);
                PreSelect(PlantType.CherryJalapeno);
                PreSelect(PlantType.IceDoom);
                Cost(PreSelect(PlantType.HypnoNut), 300);
                Cost(PreSelect(PlantType.SunNut), 100);
                Cost(PreSelect(PlantType.CherryNut), 400);
                Cost(PreSelect(PlantType.IceNut), 200);
                break;
            case ChallengeLevel.MixBomb:
                PreSelectAll(PlantType.MixBomb, PlantType.Peashooter, PlantType.ThreePeater);
                break;
        }
    }

    /// <summary>
    /// Each kind is requested on its own, so one refusal does not stop the rest.
    /// </summary>
    void PreSelectAll(params PlantType[] kinds)
    {
        foreach (var kind in kinds)
        {
            PreSelect(kind);
        }
    }

    static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
        {
            action();
        }
    }

    /// <summary>Sets the cost on a card that was made; a refused card takes none.</summary>
    static CardUI? Cost(CardUI? card, int cost)
    {
        // Returns its argument, null included, so it can wrap PreSelect or CreateCard directly.
        if (card != null)
        {
            card.theSeedCost = cost;
            // Marks a price set by the level. The definition loops in PreSelectCard write
            // theSeedCost without setting this mark.
            card.levelPriced = true;
        }
        return card;
    }

    /// <summary>The level's fixed cards, all shadowed, on levels without seed choice that have a card bank.</summary>
    public void AddCard()
    {
        int number = GameAPP.theBoardLevel;
        switch (GameAPP.theBoardType)
        {
            case LevelType.Challenge:
                AddChallengeCards((ChallengeLevel)number);
                break;
            case LevelType.SkinLevel when number == 2:
                Fixed(PlantType.TwinFlower, PlantType.Squash, PlantType.JalaTorch, PlantType.FireCannon, PlantType.SuperGatling,
                    PlantType.CherryJalapeno, PlantType.BigWallNut, PlantType.PotatoMine, PlantType.Jalapeno, PlantType.Chomper,
                    PlantType.LanternUmbrella, PlantType.UltimateGatling, PlantType.ThreePeater, PlantType.Caltrop);
                break;
            case LevelType.StarAdvanture when number == 10:
                Repeat(14, () => Cost(CreateCard(PlantType.Present, true), 50));
                break;
            // Needs a running EndlessShooting besides the level number; without one no card is
            // added. Its kinds are copied into an array before the cards are made.
            case LevelType.Survival when number == (int)SurvivalLevel.UltimateEndless && EndlessShooting.Instance is { } supply:
                Fixed(supply.cardOnBank.ToArray());
                break;
        }
    }

    /// <summary>
    /// These tables call CreateCard directly, so the chooser's cards are not used and
    /// PreselectLimit is not consulted.
    /// </summary>
    void AddChallengeCards(ChallengeLevel level)
    {
        switch (level)
        {
            case ChallengeLevel.ImitaterRandom:
                FullCD(CreateCard(PlantType.Present, true), 7.5f);
                Repeat(13, () => FullCD(CreateCard(PlantType.Imitater, true), 180));
                break;
            case ChallengeLevel.ImitaterRandom2:
                // Asks for 4 + 4 + 4 + 13 = 25 cards. Those the bank refuses are destroyed and
                // skipped by the helpers, and the Imitater cards come last, so they are the first
                // to miss out if it fills up.
                Repeat(4, () => Cost(CreateCard(PlantType.Present, true), 200));
                Repeat(4, () => CreateCard(PlantType.PresentZombie, true));
                Repeat(4, () => CreateCard(PlantType.Wheat, true));
                Repeat(13, () => FullCD(CreateCard(PlantType.Imitater, true), 300));
                break;
            case ChallengeLevel.Single:
                Cost(CreateCard(PlantType.Peashooter, true), 250);
                break;
            case ChallengeLevel.NewGarden:
                foreach (var kind in new[] { PlantType.MagnetBlover, PlantType.LanternBlover, PlantType.IceDoom, PlantType.SunBomb, PlantType.ObsidianJalapeno })
                {
                    Cost(CreateCard(kind, true), 100);
                }
                break;
            case ChallengeLevel.UltimateRandom:
                Repeat(6, () => Cost(CreateCard(PlantType.Present, true), 200));
                Repeat(7, () => CreateCard(PlantType.PresentZombie, true));
                CreateCard(PlantType.Imitater, true);
                break;
            case ChallengeLevel.HappyRandom:
                Repeat(3, () => Cost(CreateCard(PlantType.Present, true), 500));
                // Sets CD to 0 and leaves fullCD as it was built, unlike the FullCD calls of other
                // challenges.
                Repeat(6, () => Cd(CreateCard(PlantType.PresentZombie, true), 0));
                Cd(CreateCard(PlantType.Imitater, true), 0);
                break;
            case ChallengeLevel.BilliardBall2:
                Costed((PlantType.CherryJalapeno, 200), (PlantType.IceDoom, 500), (PlantType.BigWallNut, 300),
                    (PlantType.StarFruit, 200), (PlantType.SuperStar, 400), (PlantType.UltimateStar, 1000));
                break;
            case ChallengeLevel.BilliardBall3:
                Costed((PlantType.CherryJalapeno, 200), (PlantType.IceDoom, 500), (PlantType.BigWallNut, 300),
                    (PlantType.StarFruit, 200), (PlantType.SuperStar, 400), (PlantType.UltimateStar, 800),
                    (PlantType.ObsidianWallNut, 1000));
                break;
            case ChallengeLevel.DrawCards:
                // Function cards are banked without the shadow cover that the plant cards of these
                // tables ask for.
                Cost(CreateCard(FunctionCardType.Extract_single), 100);
                Cost(CreateCard(FunctionCardType.Extract_ten), 900);
                break;
            case ChallengeLevel.River:
                Fixed(PlantType.SunFlower, PlantType.Garlic, PlantType.Blover, PlantType.Squash, PlantType.Caltrop, PlantType.IceGloom,
                    PlantType.ThreePeater, PlantType.PotatoMine, PlantType.Jalapeno, PlantType.CacstusStar, PlantType.WallNut,
                    PlantType.Umbrellaleaf, PlantType.Pot, PlantType.Tanglekelp);
                break;
            case ChallengeLevel.NewTower:
                Repeat(2, () =>
                {
                    if (CreateCard(PlantType.SniperPea, true) is { } card)
                    {
                        // The limit is a flag on the single card, so it is set on each of the two
                        // that the bank accepts.
                        card.useLimited = true;
                    }
                });
                break;
            case ChallengeLevel.PlayerShooting or ChallengeLevel.EndlessShooting:
                Cost(CreateCard(FunctionCardType.PlayerExtractBuff), 100);
                Cost(CreateCard(FunctionCardType.PlayerUpgrade), 500);
                break;
            case ChallengeLevel.TreasureMiner:
                Repeat(13, () => Cost(CreateCard(PlantType.TreasureMine, true), 200));
                CreateCard(PlantType.Imitater, true);
                break;
            case ChallengeLevel.DiamondRandom:
                FullCD(CreateCard(PlantType.Present, true), 7.5f);
                Repeat(13, () => CreateCard(PlantType.DiamondImitater, true));
                break;
            case ChallengeLevel.PetBattleRandom:
                Fixed(PlantType.Imitater, PlantType.DiamondImitater, PlantType.LuckyBlover, PlantType.ObsidianWheat);
                Repeat(6, () => Cost(CreateCard(PlantType.Present, true), 200));
                Repeat(5, () => CreateCard(PlantType.PresentZombie, true));
                break;
        }
    }

    void Fixed(params PlantType[] kinds)
    {
        foreach (var kind in kinds)
        {
            CreateCard(kind, true);
        }
    }

    /// <summary>
    /// Pairs each kind with its own price, for tables where the prices differ from card to card.
    /// </summary>
    void Costed(params (PlantType kind, int cost)[] cards)
    {
        foreach (var (kind, cost) in cards)
        {
            Cost(CreateCard(kind, true), cost);
        }
    }

    static void FullCD(CardUI? card, float fullCD)
    {
        if (card != null)
        {
            card.fullCD = fullCD;
        }
    }

    static void Cd(CardUI? card, float cd)
    {
        if (card != null)
        {
            card.CD = cd;
        }
    }
}
