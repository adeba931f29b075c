/*
 * Drives the pointer over a day level in play and checks what a click does with an empty hand,
 * with the cannon reticle and with a zombie card. Plant clicks are observed through an
 * OnPlantClick listener that fills a list, while the carried item, cannon and card are read from
 * the Mouse singleton. The cannon must finish loading before its first click can bring up the
 * reticle, and a second click then fires or cancels.
 */
namespace Lawnguard.Tests.PlayerInput;

using Plant = Lawnguard.Plant;

/// <summary>Empty-hand clicks on plants, the cannon reticle and its aim click, and zombie cards set on the lawn.</summary>
public sealed class PointerClickTests : IDisposable
{
    readonly GameWorld world = GameWorld.DayLevelInPlay(27);

    readonly List<Plant> clicked = new();


    /// <summary>
    /// Field initialisers run before the constructor body, so the world already exists when the
    /// listener is added. The list keeps the order of the events, which the pumpkin test relies on.
    /// </summary>
    public PointerClickTests() => EventManager.AddListener(GameEvent.OnPlantClick, p => clicked.Add((Plant)p));

    public void Dispose() => world.Dispose();

    static Mouse Pointer => Mouse.Instance!;

    Vector3 On(Plant plant) => plant.transform.position + new Vector3(0f, 0.4f, 0f);

    [Fact]
    public void An_unloaded_cannon_passes_the_click_on_and_a_loaded_one_puts_the_reticle_on_the_pointer()
    {
        world.Board.SetFlags(f => f with { isHappyRandom = true });
        var cannon = world.Plant<CobCannon>(PlantType.CobCannon, 1, 2);
        Assert.False(cannon.avaliable);
        world.ClickAt(On(cannon));
        Assert.Equal(new Plant[] { cannon }, clicked);
        Assert.Null(Pointer.theItemOnMouse);
        Assert.Null(Pointer.cannonPlant);

        world.RunUntil(() => cannon.avaliable, 8f, "the load");
        world.ClickAt(On(cannon));
        Assert.Equal(Mouse.ReticleName, Pointer.theItemOnMouse!.name);
        Assert.Same(cannon, Pointer.cannonPlant);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void On_a_steering_board_a_pumpkin_passes_the_click_to_the_shooter_inside_which_becomes_the_steered_plant()
    {
        // With this flag set, a click on a shooter can make it the board's controledPlant.
        world.Board.SetFlags(f => f with { isHappyRandom = true });
        var pea = world.Plant<Plant>(PlantType.Peashooter, 3, 1);
        var pumpkin = world.Plant<Plant>(PlantType.Pumpkin, 3, 1);
        world.ClickAt(On(pea));
        // Both plants share the cell. The pumpkin reports the click first, then the pea inside it,
        // and the pea is the one steered.
        Assert.Equal(new Plant[] { pumpkin, pea }, clicked);
        Assert.Same(pea, world.Board.boardExtras.controledPlant);
        // The last argument is a number of decimal places, so the countdown only has to round to
        // 2.0.
        Assert.Equal(2, pea.flashCountDown, 1);
    }

    [Theory]
    [InlineData(-7f, true)]
    [InlineData(-6.5f, true)]
    [InlineData(3f, false)]
    public void The_aim_click_fires_on_the_lawn_and_cancels_over_the_bank(float x, bool cancels)
    {
        var cannon = world.Plant<CobCannon>(PlantType.CobCannon, 1, 2);
        world.RunUntil(() => cannon.avaliable, 8f, "the load");
        world.ClickAt(On(cannon));
        // The reticle is kept here because the pointer drops its reference, and the test must
        // still see that the object is gone.
        var reticle = Pointer.theItemOnMouse!;
        world.ClickAt(new Vector3(x, 0, 0));

        // Cancelling keeps the load, so the cannon stays avaliable; firing spends it. The expected
        // value is therefore the same as cancels.
        Assert.Equal(cancels, cannon.avaliable);
        Assert.Null(Pointer.theItemOnMouse);
        Assert.Null(Pointer.cannonPlant);
        Assert.False(reticle.Exists());
        if (!cancels)
        {
            Assert.Equal(x, cannon.cannonTarget.X, 1);
        }
    }

    /// <summary>
    /// The second value is the column where the zombie should appear. The click is on column 2 and
    /// the red line is at 5, so a normal zombie is moved to 5 while the bungee keeps 2.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.NormalZombie, 5)]
    [InlineData(ZombieType.BungiZombie, 2)]
    public void A_zombie_card_set_left_of_the_red_line_enters_at_the_line_but_a_bungee_drops_where_pointed(ZombieType kind, int column)
    {
        var b = world.Board;
        b.SetFlags(f => f with { isIZ = true });
        b.Tune(c => c.redLineColumn = 5);
        b.SetSun(1000);
        var card = ZombieCard(kind);
        card.theSeedCost = 100;
        world.Step(30);
        world.ClickAt(card.transform.position);
        Assert.Same(card, Pointer.theIZECardOnMouse);
        Assert.True(Pointer.theItemOnMouse!.CompareTag(CreatePlant.PreviewTag));

        world.ClickCell(2, 1);
        var zombie = Assert.Single(Lawnf.GetAllZombies(false));
        Assert.Equal(1, zombie.theZombieRow);
        Assert.Equal(900, b.boardPurse.theSun);
        float x = Mouse.GetBoxXFromColumn(column);
        if (zombie is BungiZombie bungee)
        {
            Assert.Equal(2, bungee.targetColumn);
        }
        else
        {
            // The window reaches 0.6 to the left of the line's column but only 0.05 to the right,
            // which leaves room for a walker that has already moved.
            Assert.InRange(zombie.transform.position.X, x - 0.6f, x + 0.05f);
        }
        Assert.Null(Pointer.theItemOnMouse);
    }

    // A zombie card in the bank of the HUD, as the zombie-placing levels put it there.
    IZECard ZombieCard(ZombieType kind)
    {
        // The kind goes into both type fields before the card joins the bank. No price is set
        // here, so callers assign theSeedCost themselves.
        var hud = world.NewHud();
        var card = CardTemplates.BuildCard<IZECard>(GameAPP.canvasUp, 0);
        card.theSeedType = (int)kind;
        card.theZombieType = kind;
        Assert.True(hud.AddCardToBank(card, true));
        return card;
    }

    [Fact]
    public void A_zombie_card_the_sun_no_longer_covers_is_not_set_and_the_sun_never_goes_below_nothing()
    {
        var b = world.Board;
        b.SetFlags(f => f with { isIZ = true });
        b.SetSun(150);
        var card = ZombieCard(ZombieType.NormalZombie);
        card.theSeedCost = 100;
        world.Step(30);
        world.ClickAt(card.transform.position);
        // Sun drops from 150 to 50 after the pick-up, below the price of 100, so the refusal has
        // to come from the click on the cell. The card stays on the pointer.
        b.SetSun(50);
        world.ClickCell(7, 1);
        Assert.Empty(Lawnf.GetAllZombies(false));
        Assert.Equal(50, b.boardPurse.theSun);
        Assert.Same(card, Pointer.theIZECardOnMouse);
    }
}
