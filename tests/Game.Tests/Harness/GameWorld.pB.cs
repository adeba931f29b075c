namespace Lawnguard.Tests.Harness;

using Plant = Lawnguard.Plant;

// Seed cards a player takes from the bank and drops on a cell.
public partial class GameWorld
{
    /// <summary>
    /// The shipped tables, the game's own art and every kind's class, a screen for the player's clicks, and the
    /// adventure level entered as a menu enters it, in play, quiet, with sun to spare and no lesson.
    /// </summary>
    public static GameWorld CardsInPlay(int seed, int level)
    {
        var world = new GameWorld(seed).Screen().Tables().Art().Kinds();
        // The metal items a plant conjures or a zombie drops, as the game's start sets them up.
        GameAPP.itemManager = new ItemManager();
        SkipLevelTutor();
        world.EnterInPlay(LevelType.Advanture, level);
        return world;
    }

    /// <summary>A ready card of the kind in the bank of the level's HUD (made when there is none), at the price.</summary>
    public CardUI BankCard(PlantType kind, int cost = 100)
    {
        var hud = Board.Instance.Hud ?? NewHud();
        var card = CardTemplates.BuildCard<CardUI>(GameAPP.canvasUp, kind);
        Assert.True(hud.AddCardToBank(card, true));
        card.theSeedCost = cost;
        Step(30);
        card.CD = card.fullCD;
        Step();
        return card;
    }

    /// <summary>
    /// A card of the kind taken from the bank by a click and put down on the cell by a second click, as a player
    /// plays it; the card, whose use count tells whether something took it.
    /// </summary>
    public CardUI PlayCard(PlantType kind, int column, int row, int cost = 100)
    {
        var card = BankCard(kind, cost);
        ClickAt(card.transform.position);
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        ClickCell(column, row);
        Step();
        return card;
    }

    /// <summary>
    /// A kind made by the player's cards: a basic kind planted from its card; a fused kind by setting down its
    /// standing parent (three of it for a small kind's top tier) and dropping the other parent's card on it.
    /// </summary>
    public Plant MakeByCard(PlantType kind, int column, int row)
    {
        MixData.InitMixData();
        Array.Fill(GameAPP.clgLevelCompleted, true);
        TravelMgr.ulockedPlants_temp.Add(kind);
        var recipe = MixData._recipes.FirstOrDefault(r => r.Value == kind);
        var card = kind;
        if (recipe.Value == kind && kind > LastBasicKind)
        {
            var (standing, used) = recipe.Key;
            int copies = Lawnguard.Tests.Plants.Core.EveryRecipeCases.SmallCompanion(kind) == standing ? 3 : 1;
            for (int i = 0; i < copies; i++)
            {
                Plant(standing, column, row);
            }
            card = used;
        }
        PlayCard(card, column, row);
        var made = Cell(column, row).FirstOrDefault(p => p.thePlantType == kind);
        Assert.True(made != null, $"{kind}: the {card} card made no such plant, \"{Message}\"");
        return made!;
    }
}
