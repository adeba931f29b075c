/*
 * Answers clicks on the upgrade cards of three shooting levels and the chess level, from a route
 * table and a price table per level. An entry method hands its routes and its effects method to
 * Step, which finds the card's kind, has TurnPlantsToNewPlants swap the plants and take the sun,
 * then tunes the new plants. Progress lives on the card alone: its thePlantType and theSeedCost
 * carry the stage and the next price from click to click. Routes follow the entry method called
 * but prices follow GameAPP.theBoardLevel, so the two must agree.
 */
namespace Lawnguard;

using P = PlantType;

/// <summary>
/// The upgrade-route challenges: a seed card names the stage standing on the lawn; a click turns every plant of
/// that stage into the next one, pays the card's price, and the card then shows and costs the stage after that.
/// With no plant of the stage left a click brings the route's base plant back for 100 sun.
/// </summary>
public static class ShootingData
{
    /// <summary>What a revival costs, and what a revived card costs when its second stage has no price.</summary>
    public const int ReviveCost = 100;

    /// <summary>
    /// Order is the upgrade order: index 0 is the plant a revival brings back and the last entry
    /// ends the route. A kind may stand on only one route of a table, because Step and
    /// ResurrectionPlant stop at the first route that holds it.
    /// </summary>
    public static readonly List<List<P>> UpgradeRoute_6 = new()
    {
        new() { P.Melonpult, P.MelonFume, P.UltimateSpring },
        new() { P.Tanglekelp, P.Threekelp, P.SuperKelp, P.UltimateKelp },
        new() { P.Magnetshroom, P.CherryMagnet, P.UltimateMagnet },
        new() { P.WallNut, P.IronNut, P.PortalNut, P.UltimatePortalNut },
        new() { P.Peashooter, P.DoubleShooter, P.SplitPea, P.GatlingPea, P.SniperPea, P.UltimateBigSniper },
    };

    /// <summary>
    /// Keyed by the stage being bought, not the one being replaced. Threekelp, CherryMagnet,
    /// IronNut and DoubleShooter are second stages without a price, so a card revived on their
    /// routes costs ReviveCost. A third or later stage needs an entry, or its card keeps the price
    /// of the stage before.
    /// </summary>
    public static readonly Dictionary<P, int> UpgradeCost_6 = new()
    {
        [P.MelonFume] = 500,
        [P.UltimateSpring] = 2000,
        [P.SuperKelp] = 500,
        [P.UltimateKelp] = 1500,
        [P.UltimateMagnet] = 1500,
        [P.PortalNut] = 500,
        [P.UltimatePortalNut] = 1500,
        [P.SplitPea] = 250,
        [P.GatlingPea] = 300,
        [P.SniperPea] = 1000,
        [P.UltimateBigSniper] = 3000,
    };

    /// <summary>
    /// These routes are never revived, so a card whose stage has left the lawn stays at that stage.
    /// </summary>
    public static readonly List<List<P>> UpgradeRoute_Chess = new()
    {
        new() { P.Peashooter, P.GatlingPea, P.CherryGatling },
        new() { P.StarFruit, P.MagnetStar, P.IronStar },
        new() { P.ThreePeater, P.DarkThreePeater, P.ThreeSquash },
        new() { P.Chomper, P.NutChomper, P.SuperChomper },
        new() { P.Cabbagepult, P.SilverCabbage, P.GoldCabbage },
        new() { P.WallNut, P.IceNut, P.TallIceNut },
    };

    public static readonly Dictionary<P, int> UpgradeCost_Chess = new()
    {
        [P.GatlingPea] = 300,
        [P.CherryGatling] = 500,
        [P.MagnetStar] = 300,
        [P.IronStar] = 500,
        [P.DarkThreePeater] = 300,
        [P.ThreeSquash] = 1000,
        [P.NutChomper] = 500,
        [P.SuperChomper] = 1000,
        [P.SilverCabbage] = 300,
        [P.GoldCabbage] = 500,
        [P.IceNut] = 300,
        [P.TallIceNut] = 750,
    };

    public static readonly List<List<P>> UpgradeRoute_7 = new()
    {
        new() { P.Cornpult, P.CobCannon, P.FireCannon, P.UltimateExplodeCannon },
        new() { P.SunFlower, P.TorchSunflower, P.UltimateSunflower },
        new() { P.Chomper, P.BigChomper, P.UltimateBigChomper },
        new() { P.Peashooter, P.DoubleShooter, P.GatlingPea, P.SuperGatling, P.SuperThreeGatling },
    };

    /// <summary>
    /// Every second stage has a price here, so a revived card costs 250 on the Peashooter route and
    /// 500 on the other three.
    /// </summary>
    public static readonly Dictionary<P, int> UpgradeCost_7 = new()
    {
        [P.CobCannon] = 500,
        [P.FireCannon] = 1000,
        [P.UltimateExplodeCannon] = 2000,
        [P.TorchSunflower] = 500,
        [P.UltimateSunflower] = 1500,
        [P.BigChomper] = 500,
        [P.UltimateBigChomper] = 1500,
        [P.DoubleShooter] = 250,
        [P.GatlingPea] = 300,
        [P.SuperGatling] = 1000,
        [P.SuperThreeGatling] = 2000,
    };

    public static readonly List<List<P>> UpgradeRoute_8 = new()
    {
        new() { P.Cornpult, P.CobCannon, P.MelonCannon, P.UltimateMelonCannon },
        new() { P.Cabbagepult, P.CabbageCannon, P.UltimateCabbageCannon, P.UltimateExplodeCannon },
        new() { P.WallNut, P.FireNut, P.SuperJalaNut, P.UltimateJalaNut },
        new() { P.Melonpult, P.WinterMelon, P.UltimateWinterMelon },
        new() { P.Caltrop, P.CornCaltrop, P.SuperCaltrop },
    };

    /// <summary>
    /// A kind's price belongs to the level: UltimateExplodeCannon costs 500 here and 2000 in
    /// UpgradeCost_7.
    /// </summary>
    public static readonly Dictionary<P, int> UpgradeCost_8 = new()
    {
        [P.CobCannon] = 500,
        [P.MelonCannon] = 1500,
        [P.UltimateMelonCannon] = 3000,
        [P.CabbageCannon] = 500,
        [P.UltimateCabbageCannon] = 2500,
        [P.UltimateExplodeCannon] = 500,
        [P.FireNut] = 200,
        [P.SuperJalaNut] = 1500,
        [P.UltimateJalaNut] = 6000,
        [P.WinterMelon] = 300,
        [P.UltimateWinterMelon] = 1500,
        [P.CornCaltrop] = 100,
        [P.SuperCaltrop] = 1500,
    };

    /// <summary>The health every new stage on the cannon level starts with at least.</summary>
    public const int Shooting8HealthFloor = 2000;

    /// <summary>
    /// False means that no route holds the card's kind. A card on a finished route, or one that
    /// finds no plants, still gives true.
    /// </summary>
    public static bool Shooting6(CardUI card) => Step(card, UpgradeRoute_6, Effects6, lastRevives: true) ?? false;

    public static bool Shooting7(CardUI card) => Step(card, UpgradeRoute_7, Effects7, lastRevives: true) ?? false;

    /// <summary>
    /// CherryBomb, which GetPlants lists for this level, is on no route and so gives false.
    /// </summary>
    public static bool Shooting8(CardUI card) => Step(card, UpgradeRoute_8, Effects8, lastRevives: true) ?? false;

    /// <summary>The chess board never revives and takes every card click.</summary>
    public static bool Chess(CardUI card)
    {
        // The result is dropped on purpose: a card on its last stage yields null here, yet the
        // click still counts as taken.
        Step(card, UpgradeRoute_Chess, EffectsChess, lastRevives: false);
        return true;
    }

    // One click by a table: true when a route took the card, none when no route knows its kind.
    static bool? Step(CardUI card, List<List<P>> routes, Action<Plant> effects, bool lastRevives)
    {
        var k = card.thePlantType;
        foreach (var route in routes)
        {
            if (route[^1] == k)
            {
                if (!lastRevives)
                {
                    continue;
                }
                // A card on its last stage has nothing left to buy, so the click is free while one
                // such plant stands and revives the route once none does.
                if (!OnLawn(LawnBoards.LevelOnShow, k))
                {
                    ResurrectionPlant(card);
                }
                return true;
            }
            int i = route.IndexOf(k);
            if (i < 0 || i == route.Count - 1)
            {
                continue;
            }
            // The card must advertise the stage after the one being made. From Peashooter (i = 0)
            // on UpgradeRoute_6 the click makes DoubleShooter and next is SplitPea; from MelonFume
            // (i = 1 of 3) it makes the last stage, so next is Nothing.
            var next = i + 1 == route.Count - 1 ? P.Nothing : route[i + 2];
            var made = TurnPlantsToNewPlants(card, route[i + 1], next);
            // This compares references, so only the UpgradeRoute_8 list itself gets the health
            // floor, not an equal copy.
            if (routes == UpgradeRoute_8)
            {
                foreach (var plant in made)
                {
                    // The floor goes in before the effects, which multiply it: a FireNut made with
                    // less than 2000 health is raised to 2000 and then tripled to 6000. Run the
                    // other way round, the floor would be hidden by the multiplier.
                    if (plant.thePlantHealth < Shooting8HealthFloor)
                    {
                        plant.thePlantMaxHealth = plant.thePlantHealth = Shooting8HealthFloor;
                    }
                }
            }
            // The list is empty after a revival, so a revived base plant gets neither floor nor
            // effects.
            foreach (var plant in made)
            {
                effects(plant);
            }
            return true;
        }
        return null;
    }

    /// <summary>
    /// With no board the answer is false, and the ResurrectionPlant call that follows in Step then
    /// returns without doing anything.
    /// </summary>
    static bool OnLawn(Board? board, P kind)
    {
        foreach (var head in board?.boardEntity.plantHead ?? new List<Plant>())
        {
            if (head.Exists() && head.thePlantType == kind)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Every plant of the card's stage becomes <paramref name="newType"/> and the card's price is paid; the card then
    /// stands for the new stage and shows <paramref name="nextType"/> at its price (<see cref="P.Nothing"/>: the
    /// route is done, the card keeps its look). With none of the stage on the lawn the route is revived instead.
    /// </summary>
    public static List<Plant> TurnPlantsToNewPlants(CardUI card, P newType, P nextType)
    {
        var made = new List<Plant>();
        var b = LawnBoards.LevelOnShow;
        if (b == null || b.GetComponent<CreatePlant>() is not { } factory)
        {
            return made;
        }
        // Matches are gathered before any is replaced, since killing and planting inside this loop
        // could change plantArray while it is being walked.
        var collected = new List<Plant>();
        foreach (var plant in b.boardEntity.plantArray)
        {
            if (plant.Exists() && !plant.dying && plant.thePlantType == card.thePlantType)
            {
                collected.Add(plant);
            }
        }
        // No upgrade price is taken on this path; ResurrectionPlant charges its own fee, and only
        // if a plant is placed.
        if (collected.Count == 0)
        {
            ResurrectionPlant(card);
            return made;
        }
        foreach (var plant in collected)
        {
            // The cell is noted first and the old plant dies before SetPlant, so that the new one
            // does not find its cell taken.
            int column = plant.thePlantColumn, row = plant.thePlantRow;
            plant.Die(Plant.DieReason.ByLevelUp);
            if (factory.SetPlant(column, row, newType, null, default, true, true) is { } created)
            {
                made.Add(created);
                // A chess piece keeps its role in its new plant.
                b.rules.Chess.OnPlantReplaced(plant, created);
            }
        }
        // Paid once per click, however many plants changed. It must come before ChangeCost, which
        // overwrites theSeedCost: a DoubleShooter card showing SplitPea pays 250 here and only
        // then moves to 300 for GatlingPea.
        b.boardPurse.UseSun(card.theSeedCost);
        card.thePlantType = newType;
        if (nextType != P.Nothing)
        {
            Mouse.ChangeCardSprite(nextType, card);
            ChangeCost(nextType, card);
        }
        return made;
    }

    /// <summary>
    /// The route's base plant comes back on the first cell, column by column, that takes it, for 100 sun; the card
    /// shows the base and costs the route's second stage. Never on the chess board.
    /// </summary>
    public static void ResurrectionPlant(CardUI card)
    {
        var b = LawnBoards.LevelOnShow;
        // The chess test belongs here because TurnPlantsToNewPlants calls this method on every
        // board when it finds no plants.
        if (b == null || b.rules.Flags.isChess || b.GetComponent<CreatePlant>() is not { } factory)
        {
            return;
        }
        // Any level other than these two falls back to the UpgradeRoute_6 tables; a new level with
        // its own routes needs a case both here and in ChangeCost.
        var (routes, costs) = GameAPP.theBoardLevel switch
        {
            (int)ChallengeLevel.Shooting7 => (UpgradeRoute_7, UpgradeCost_7),
            (int)ChallengeLevel.Shooting8 => (UpgradeRoute_8, UpgradeCost_8),
            _ => (UpgradeRoute_6, UpgradeCost_6),
        };
        var route = routes.Find(r => r.Contains(card.thePlantType));
        if (route == null)
        {
            return;
        }
        // The next click will buy route[1], so that is the price to show. A revived MelonFume card
        // costs 500, while a revived Threekelp card, having no price, costs 100.
        int newCost = route.Count > 1 && costs.TryGetValue(route[1], out int c) ? c : ReviveCost;
        for (int column = 0; column < b.columnNum; column++)
        {
            for (int row = 0; row < b.rowNum; row++)
            {
                // A null result means the cell refused the plant and the search moves on. If all
                // refuse, no sun is spent and the card stays as it was.
                if (factory.SetPlant(column, row, route[0], null, default, false, true) != null)
                {
                    Mouse.ChangeCardSprite(route[0], card);
                    b.boardPurse.UseSun(ReviveCost);
                    card.thePlantType = route[0];
                    card.theSeedCost = newCost;
                    return;
                }
            }
        }
    }

    /// <summary>The card costs the level's price of <paramref name="theSeedType"/>; a stage without one keeps the cost.</summary>
    public static void ChangeCost(P theSeedType, CardUI card)
    {
        var costs = GameAPP.theBoardLevel switch
        {
            (int)ChallengeLevel.Chess => UpgradeCost_Chess,
            (int)ChallengeLevel.Shooting7 => UpgradeCost_7,
            (int)ChallengeLevel.Shooting8 => UpgradeCost_8,
            _ => UpgradeCost_6,
        };
        // A missing price leaves theSeedCost alone, unlike a revival, which falls back to
        // ReviveCost.
        if (costs.TryGetValue(theSeedType, out int cost))
        {
            card.theSeedCost = cost;
        }
    }

    /// <summary>The base plants of a level's routes.</summary>
    public static List<P> GetPlants(int level) => level switch
    {
        (int)ChallengeLevel.Shooting6 => new() { P.Melonpult, P.Tanglekelp, P.Magnetshroom, P.WallNut, P.Peashooter },
        (int)ChallengeLevel.Shooting7 => new() { P.Cornpult, P.SunFlower, P.Chomper, P.Peashooter },
        (int)ChallengeLevel.Shooting8 => new() { P.Cornpult, P.Cabbagepult, P.Caltrop, P.Melonpult, P.CherryBomb },
        _ => new(),
    };

    /// <summary>
    /// Sets maximum and current health together, so the plant stands at full health whatever it was
    /// created with.
    /// </summary>
    static void Health(Plant plant, int health) => plant.thePlantMaxHealth = plant.thePlantHealth = health;

    /// <summary>
    /// Scales both values alike, which keeps the share of health the plant has left.
    /// </summary>
    static void HealthTimes(Plant plant, int times)
    {
        plant.thePlantMaxHealth *= times;
        plant.thePlantHealth *= times;
    }

    /// <summary>
    /// Runs once on each newly made plant, as do the other effects methods; a second run would
    /// apply the multipliers again, taking a speed factor of 1.5 to 2.25. Stages without a case,
    /// such as SuperKelp, keep the values they were created with.
    /// </summary>
    static void Effects6(Plant plant)
    {
        switch (plant.thePlantType)
        {
            case P.DoubleShooter or P.SplitPea or P.GatlingPea:
                plant.thePlantAttackInterval = 0.75f;
                plant.attackDamage = 75;
                plant.thePlantSpeed *= 1.5f;
                break;
            case P.SniperPea:
                plant.thePlantAttackInterval = 1f;
                break;
            case P.UltimateBigSniper:
                plant.thePlantAttackInterval = 1.5f;
                break;
            case P.MelonFume:
                plant.attackDamage = 300;
                plant.thePlantAttackInterval = 3f;
                break;
            case P.PortalNut:
                Health(plant, 8000);
                break;
        }
    }

    /// <summary>
    /// Tuning belongs to the level, not the kind: GatlingPea has its damage multiplied by 4 here
    /// but set to a flat 75 in Effects6.
    /// </summary>
    static void Effects7(Plant plant)
    {
        switch (plant.thePlantType)
        {
            case P.DoubleShooter or P.GatlingPea or P.SuperGatling:
                plant.thePlantAttackInterval = 1f;
                plant.attackDamage *= 4;
                break;
            case P.SuperThreeGatling:
                plant.thePlantAttackInterval = 1f;
                plant.attackDamage *= 6;
                if (plant is SuperThreeGatling gatling)
                {
                    gatling._p = 8;
                }
                break;
            case P.CobCannon or P.FireCannon or P.UltimateExplodeCannon:
                plant.attributeSpeed *= 6;
                plant.attackDamage *= 2;
                break;
            case P.BigChomper or P.UltimateBigChomper:
                HealthTimes(plant, 4);
                break;
            case P.TorchSunflower:
                plant.thePlantProduceInterval = 10;
                break;
            case P.UltimateSunflower:
                plant.thePlantProduceInterval = 1;
                plant.attackDamage *= 2;
                break;
        }
    }

    /// <summary>
    /// Health is already at least Shooting8HealthFloor when this runs, so a SuperCaltrop ends with
    /// 20000 or more.
    /// </summary>
    static void Effects8(Plant plant)
    {
        switch (plant.thePlantType)
        {
            case P.CobCannon or P.UltimateMelonCannon:
                plant.thePlantAttackInterval = 8;
                break;
            case P.MelonCannon:
                plant.thePlantAttackInterval = 8;
                plant.attackDamage *= 4;
                break;
            case P.CabbageCannon:
                plant.attackDamage *= 4;
                break;
            case P.WinterMelon:
                plant.thePlantAttackInterval = 1;
                plant.attackDamage *= 2;
                break;
            case P.FireNut:
                HealthTimes(plant, 3);
                plant.UpdateText();
                break;
            case P.SuperCaltrop:
                HealthTimes(plant, 10);
                plant.UpdateText();
                break;
            case P.SuperJalaNut or P.UltimateJalaNut:
                plant.Upgrade(3, true, false);
                break;
        }
    }

    /// <summary>
    /// Only these five chess stages are tuned; the nuts get fixed health, so their created values
    /// do not matter.
    /// </summary>
    static void EffectsChess(Plant plant)
    {
        switch (plant.thePlantType)
        {
            case P.SilverCabbage or P.GoldCabbage:
                plant.thePlantAttackInterval = 1;
                break;
            case P.ThreeSquash:
                plant.thePlantAttackInterval = 1.5f;
                break;
            case P.IceNut:
                Health(plant, 8000);
                break;
            case P.TallIceNut:
                Health(plant, 16000);
                break;
        }
    }
}
