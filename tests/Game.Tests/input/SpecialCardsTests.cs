using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.PlayerInput;

using Plant = Lawnguard.Plant;

/// <summary>
/// The chooser's colourful page offers the special plants, upgrades and white cards the player has unlocked, on
/// an ordinary level entered from its button; one is chosen there, planted by a click and does its work. On the
/// roof a wall-nut card and the glove on a potted wall-nut take the plant factory's road.
/// </summary>
public sealed class SpecialCardsTests : IDisposable
{
    const int DayLevel = 8, RoofLevel = 38;

    readonly MenuWorld game = Journeys.Start();

    public void Dispose() => game.Dispose();

    /// <summary>Every adventure level won; of the challenges only the one that opens the hamburger.</summary>
    static void Progress()
    {
        Array.Fill(GameAPP.advLevelCompleted, true);
        GameWorld.ChallengeWon((int)ChallengeLevel.ScaryPot3);
    }

    /// <summary>The level entered from its button, its chooser up and at rest.</summary>
    SeedLibrary Chooser(int level)
    {
        UIMgr.EnterGame(LevelType.Advanture, level, -1, null);
        return game.ChooserAtRest();
    }

    static Transform Group(SeedLibrary chooser, string name) => chooser.cardPagesContainer!.transform.Find(name)!;

    /// <summary>The cards a player sees on the shown page of the group.</summary>
    static List<CardUI> Shown(SeedLibrary chooser, string name) =>
        Group(chooser, name).GetComponentsInChildren<CardUI>().Where(c => c.gameObject.activeInHierarchy).ToList();

    void ClickTab(SeedLibrary chooser, string name) => game.Click(chooser.transform.Find("Panel/ShowCardLayout/" + name)!);

    [Fact]
    public void The_colourful_page_shows_the_unlocked_special_plants_upgrades_and_white_cards_and_hides_the_locked()
    {
        Progress();
        var chooser = Chooser(DayLevel);
        Assert.Empty(Shown(chooser, "ColorfulCards"));
        ClickTab(chooser, "ColorfulCards");

        var shown = Shown(chooser, "ColorfulCards").Select(c => c.thePlantType).ToList();
        Assert.Empty(Shown(chooser, "NormalCards"));
        Assert.Equal(shown.Distinct(), shown);
        // Special plants, upgrades a basic plant grows into, white cards.
        Assert.Superset(new HashSet<PlantType>
        {
            PlantType.PassionFruit, PlantType.IcePeach, PlantType.FrozenPear, PlantType.Chrysantheautumn, PlantType.Hamburger,
            PlantType.Firecracker, PlantType.Apple, PlantType.BucketPlant,
            PlantType.HelmetPlant, PlantType.LuckyBlover,
            PlantType.TallNut, PlantType.GloomShroom, PlantType.SpikeRock, PlantType.CattailPlant, PlantType.CobCannon,
            PlantType.EndoFlame, PlantType.Gravebuster,
        }, shown.ToHashSet());
        // Locked by challenges not won, by the new adventure not reached, by no zombie-placing level won.
        Assert.DoesNotContain(PlantType.Squalour, shown);
        Assert.DoesNotContain(PlantType.SwordStar, shown);
        Assert.DoesNotContain(PlantType.GoldScaryPot, shown);
        Assert.DoesNotContain(PlantType.SnowPresent, shown);
        Assert.DoesNotContain(PlantType.Wheat, shown);
        Assert.All(shown, k => Assert.False(Lawnf.IsBasicPlant(k) || Lawnf.TowerPlant(k), $"{k} belongs on another page"));
        Assert.All(shown, k => Assert.Equal(UnlockType.Unlocked, Lawnf.CheckIfPlantUnlock(k)));
        // Each card shows its cost, as the basic page's cards do.
        var peach = Shown(chooser, "ColorfulCards").Single(c => c.thePlantType == PlantType.IcePeach);
        Assert.Equal(PlantDataManager.GetPlantData(PlantType.IcePeach)!.cost, peach.theSeedCost);

        ClickTab(chooser, "NormalCards");
        Assert.Empty(Shown(chooser, "ColorfulCards"));
        Assert.Contains(Shown(chooser, "NormalCards"), c => c.thePlantType == PlantType.Peashooter);
    }

    [Fact]
    public void An_ice_peach_chosen_from_the_colourful_page_is_planted_by_a_click_and_fires_its_fan_of_five()
    {
        Progress();
        var chooser = Chooser(DayLevel);
        ClickTab(chooser, "ColorfulCards");
        var card = Shown(chooser, "ColorfulCards").Single(c => c.thePlantType == PlantType.IcePeach);
        game.Click(card);
        Assert.Equal(new[] { PlantType.IcePeach }, Board.Instance.Hud!.Cards.Select(c => c.thePlantType));
        game.Click(chooser.GetComponentInChildren<StartGameBtn>()!);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 20, "play");
        var board = Board.Instance!;
        board.NextWaveIn(1e6f);
        board.SetSun(1000);
        var banked = Board.Instance.Hud!.Cards.Single();
        game.RunUntil(() => banked.isAvailable, 60, "the card ready");

        var peach = game.PlantCard(PlantType.IcePeach, 2, 2);
        var zombie = board.GetComponent<CreateZombie>()!.SetZombie(2, ZombieType.NormalZombie, 8f)!;
        zombie.theOriginSpeed = 0f;
        zombie.SetFullHealth(100000);
        game.RunUntil(() => board.boardEntity.bulletArray.Any(b => b.Exists() && b!.theBulletType == BulletType.Bullet_icePeach), 10, "a shot");
        var fan = board.boardEntity.bulletArray.Where(b => b.Exists() && b!.gameObject.activeSelf && b.theBulletType == BulletType.Bullet_icePeach).ToList();
        Assert.Equal(5, fan.Count);
        Assert.Empty(game.Log.Errors);
        Assert.True(peach.Exists());
    }

    /// <summary>The roof level in play from its chooser with pot and wall-nut cards, cards cooling in no time.</summary>
    Board Roof()
    {
        Progress();
        UIMgr.EnterGame(LevelType.Advanture, RoofLevel, -1, null);
        var board = game.StartFromChooser(PlantType.Pot, PlantType.WallNut);
        board.NextWaveIn(1e6f);
        board.SetSun(9000);
        board.FreeCooldowns();
        return board;
    }

    /// <summary>Takes the bank's card of the kind and clicks the cell, aiming where the pointer takes that cell.</summary>
    void PlayCard(PlantType kind, int column, int row)
    {
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == kind);
        game.RunUntil(() => card.isAvailable, 10, "the card ready");
        game.Click(card);
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        game.ClickWorld(GameWorld.PointIn(column, row));
    }

    void PottedWallNut(int column, int row)
    {
        PlayCard(PlantType.Pot, column, row);
        PlayCard(PlantType.WallNut, column, row);
        Assert.Equal(new[] { PlantType.Pot, PlantType.WallNut }, GameWorld.Cell(column, row).Select(p => p.thePlantType));
    }

    /// <summary>What the plant factory makes of a wall-nut set onto a potted wall-nut, on a cell of its own.</summary>
    static PlantType FactoryFusion(Board board, int column, int row)
    {
        var factory = board.GetComponent<CreatePlant>()!;
        factory.SetPlant(column, row, PlantType.Pot, null, default, true, false);
        factory.SetPlant(column, row, PlantType.WallNut, null, default, true, false);
        return factory.SetPlant(column, row, PlantType.WallNut, null, default, false, true)!.thePlantType;
    }

    [Fact]
    public void On_the_roof_a_wall_nut_card_on_a_potted_wall_nut_fuses_as_the_factory_does()
    {
        var board = Roof();
        var expected = FactoryFusion(board, 8, 4);
        Assert.Equal(PlantType.BigWallNut, expected);
        PottedWallNut(5, 1);
        int sun = board.boardPurse.theSun;
        var made = new List<Plant>();
        EventManager.AddListener(GameEvent.OnPlantCreate, o => made.Add((Plant)o), true);

        PlayCard(PlantType.WallNut, 5, 1);

        var nut = Assert.Single(made, p => p.thePlantType == expected);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Equal(sun - PlantDataManager.GetPlantData(PlantType.WallNut)!.cost, board.boardPurse.theSun);
        Assert.Equal(new[] { PlantType.Pot }, GameWorld.Cell(5, 1).Select(p => p.thePlantType));
        float x = nut.transform.position.X;
        game.Step(30);
        Assert.True(nut.transform.position.X > x, "the big nut rolls off along its row");
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void On_the_roof_the_glove_sets_a_potted_wall_nut_onto_another_and_they_fuse_as_the_factory_does()
    {
        var board = Roof();
        var expected = FactoryFusion(board, 8, 4);
        PottedWallNut(5, 1);
        PottedWallNut(6, 3);
        var lifted = GameWorld.Cell(6, 3)[1];
        var glove = Glove.Instance!;
        game.RunUntil(() => glove.avaliable, 30, "the glove ready");
        var made = new List<Plant>();
        EventManager.AddListener(GameEvent.OnPlantCreate, o => made.Add((Plant)o), true);

        game.Click(glove);
        game.ClickWorld(GameWorld.PointIn(6, 3));
        Assert.Same(lifted, Mouse.Instance!.thePlantOnGlove);
        game.ClickWorld(GameWorld.PointIn(5, 1));

        Assert.Single(made, p => p.thePlantType == expected);
        Assert.False(lifted.Exists());
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Equal(new[] { PlantType.Pot }, GameWorld.Cell(6, 3).Select(p => p.thePlantType));
        Assert.Equal(new[] { PlantType.Pot }, GameWorld.Cell(5, 1).Select(p => p.thePlantType));
        Assert.Empty(game.Log.Errors);
    }
}
