/*
 * Plays bank cards and the zombie glove on cells that are already taken, where the click must act
 * on what stands there instead of planting. A card test clicks the card, which puts it on the
 * pointer, then clicks the cell, and checks the plant, the sun and the card's use count together.
 * The glove tests follow the same two clicks with a zombie, except the boss case, which calls the
 * move rule directly. The last test switches the board to vase editing, where a card makes a vase.
 */
namespace Lawnguard.Tests.PlayerInput;

using Plant = Lawnguard.Plant;

/// <summary>
/// Cards played on a plant already in the cell (a pumpkin mended, a hamburger fed, a sea pumpkin healed) and the
/// zombie glove lifting a zombie and setting it down elsewhere, all through the pointer on a level in play.
/// </summary>
public sealed class CardOnPlantTests : IDisposable
{
    readonly GameWorld world = GameWorld.DayLevelInPlay(27);


    public void Dispose() => world.Dispose();

    static Mouse Pointer => Mouse.Instance!;

    CardUI BankCard(PlantType kind) => world.BankCard(kind);

    /// <summary>
    /// Shares are of the plant's maximum health: the sea pumpkin gains a third, from 0.5 to about
    /// 0.83, while the pumpkin is filled.
    /// </summary>
    public static TheoryData<PlantType, PlantType, float, float> Feedings() => new()
    {
        // standing plant, card, health share before, health share after
        { PlantType.Pumpkin, PlantType.Pumpkin, 0.5f, 1f },
        { PlantType.SeaPumpkin, PlantType.SeaShroom, 0.5f, 0.5f + 1f / 3 },
    };

    [Theory]
    [MemberData(nameof(Feedings))]
    public void A_card_on_a_worn_plant_mends_it_and_is_paid_like_a_planting(PlantType standing, PlantType cardKind, float before, float after)
    {
        var b = world.Board;
        var plant = world.Plant(standing, 3, 2);
        plant.thePlantHealth = (int)(plant.thePlantMaxHealth * before);
        b.SetSun(500);
        var card = BankCard(cardKind);

        world.ClickAt(card.transform.position);
        Assert.Same(card, Pointer.theCardOnMouse);
        int cost = card.theSeedCost;
        world.ClickCell(3, 2);

        // The tolerance of one health point covers the rounding of a third of the maximum to a
        // whole number.
        Assert.Equal((int)(plant.thePlantMaxHealth * after), plant.thePlantHealth, 1f);
        // The same plant alone in the cell shows that the card mended it and neither replaced it
        // nor added a second one.
        Assert.Same(plant, Assert.Single(GameWorld.Cell(3, 2)));
        Assert.Equal(500 - cost, b.boardPurse.theSun);
        Assert.Null(Pointer.theItemOnMouse);
        Assert.Equal(1, card.usedTimes);
    }

    [Fact]
    public void A_pumpkin_still_above_two_thirds_is_not_mended_and_the_card_stays_unpaid()
    {
        var b = world.Board;
        var pumpkin = world.Plant(PlantType.Pumpkin, 3, 2);
        // Three quarters lies just above the two thirds limit. Multiplying first matters, since 3
        // / 4 in whole numbers is 0.
        int health = pumpkin.thePlantMaxHealth * 3 / 4;
        pumpkin.thePlantHealth = health;
        b.SetSun(500);
        var card = BankCard(PlantType.Pumpkin);

        world.ClickAt(card.transform.position);
        world.ClickCell(3, 2);

        Assert.Equal(health, pumpkin.thePlantHealth);
        Assert.Equal(500, b.boardPurse.theSun);
        Assert.Equal(0, card.usedTimes);
    }

    [Fact]
    public void A_hamburger_takes_its_ingredients_in_order_and_refuses_one_out_of_turn()
    {
        var b = world.Board;
        var burger = world.Plant<Hamburger>(PlantType.Hamburger, 4, 1);
        b.SetSun(1000);
        var melon = BankCard(PlantType.Melonpult);
        var cactus = BankCard(PlantType.Cactus);

        // The melon comes second: offered first it is not taken as food.
        world.ClickAt(melon.transform.position);
        world.ClickCell(4, 1);
        Assert.Equal(0, burger.thePlantStage);
        // The refused melon is still on the pointer and must be put down before another card can
        // be picked up.
        Pointer.PutDownItem();
        world.Step();

        world.ClickAt(cactus.transform.position);
        world.ClickCell(4, 1);
        Assert.Equal(1, burger.thePlantStage);
        Assert.Equal(1, cactus.usedTimes);
        Assert.Same(burger, Assert.Single(GameWorld.Cell(4, 1)));
    }

    /// <summary>
    /// Returns a glove in zombie mode and ready for use: its cooldown counts up, so setting CD to
    /// fullCD completes it. A HUD is made when no glove exists yet.
    /// </summary>
    Glove ZombieGlove()
    {
        var glove = Glove.Instance ?? world.NewHud().GloveBank!.GetComponentInChildren<Glove>()!;
        glove.SwitchStatus();
        Assert.True(glove.isZombie);
        glove.CD = glove.fullCD;
        world.Step();
        return glove;
    }

    [Fact]
    public void The_zombie_glove_lifts_a_zombie_and_sets_it_down_in_another_row_then_cools_longer()
    {
        var glove = ZombieGlove();
        var zombie = world.Zombie(1, Mouse.GetBoxXFromColumn(6), still: true);
        world.Step();

        world.ClickAt(glove.transform.position);
        // The click lands 0.8 above the zombie's position, on its body.
        world.ClickAt(zombie.transform.position + new Vector3(0, 0.8f, 0));
        Assert.Same(zombie, Pointer.theZombieOnGlove);
        Assert.Equal(MouseItemType.Zombie_preview, Pointer.mouseItemType);

        world.ClickCell(4, 3);
        Assert.Equal(3, zombie.theZombieRow);
        Assert.Equal(Mouse.GetBoxXFromColumn(4), zombie.transform.position.X, 1);
        Assert.Null(Pointer.theZombieOnGlove);
        Assert.Null(Pointer.theItemOnMouse);
        // Setting the zombie down adds ZombieGloveCD to the glove's usual cooldown for this board.
        Assert.Equal(Lawnf.GetGloveCD(Board.Instance) + Mouse.ZombieGloveCD, glove.fullCD, 2);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_boss_stays_where_it_is_and_on_the_glove()
    {
        var zombie = world.Zombie(2, 5f, still: true, kind: ZombieType.UltimateGargantuar);
        // Ends any text still on screen, so the message read below comes from the refused move.
        InGameText.OnScreen.TimeOver();
        // The target is row 0 and the zombie stands in row 2, so a move that went through would
        // show in its row.
        Assert.False(Mouse.MoveZombie(zombie, Mouse.GetBoxXFromColumn(3), 0));
        Assert.Equal(2, zombie.theZombieRow);
        Assert.Equal(Mouse.BossStays, GameWorld.Message);
    }

    [Fact]
    public void Editing_a_vase_level_a_card_fills_a_vase_in_an_empty_cell_and_none_on_a_planted_one()
    {
        var b = world.Board;
        b.SetFlags(f => f with { customEdit = true, isScaryPot = true });
        b.SetSun(500);
        world.Plant(PlantType.WallNut, 5, 1);
        var card = BankCard(PlantType.Peashooter);

        world.ClickAt(card.transform.position);
        world.ClickCell(3, 2);
        // Vases are grid items and not plants, so they are looked up among the scene's objects
        // while the cell's plant list stays empty.
        var vase = Assert.Single(EngineObject.FindObjectsOfType<ScaryPot>(), v => v.Exists());
        Assert.Equal((PlantType.Peashooter, 3, 2), (vase.thePlantType, vase.theItemColumn, vase.theItemRow));
        Assert.Empty(GameWorld.Cell(3, 2));
        Assert.Null(Pointer.theItemOnMouse);
        // Filling a vase in the editor costs no sun, unlike the plantings above.
        Assert.Equal(500, b.boardPurse.theSun);

        // The first vase used the card, so its cooldown is filled again; otherwise the second try
        // could fail for that reason and not because of the wall-nut.
        card.CD = card.fullCD;
        world.Step();
        world.ClickAt(card.transform.position);
        world.ClickCell(5, 1);
        Assert.Single(EngineObject.FindObjectsOfType<ScaryPot>(), v => v.Exists());
    }
}
