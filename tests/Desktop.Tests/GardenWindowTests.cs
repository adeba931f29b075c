/*
 * Boots one game and leads it through the garden screens in a single long test, so later steps
 * build on the state that earlier ones left. Plants, cards and devices are put into GardenData and
 * TreasureData before the screens that show them are opened. Most moves are clicks on widgets
 * found by path; RunUntil then waits for the expected screen, Frames gives it time to settle, and
 * Shoot saves the picture. The last part starts a normal run from the treasure menu, because the
 * evacuation menu is reached from a level in play.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>
/// The gardens in the window: a zen garden page being tended and its store; the treasure menus (main, warehouse,
/// store, evacuation) and the big garden with plants, devices and its bag.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GardenWindowTests
{
    readonly WindowFixture _window;

    public GardenWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Hides the Shoot imported from Screens, so unqualified calls in this class get the prefix:
    /// "zen-page" is saved under "garden-zen-page". The inner call must stay qualified, or it would
    /// call itself.
    /// </summary>
    static void Shoot(RaylibHost host, string screen) => Screens.Shoot(host, "garden-" + screen);

    /// <summary>
    /// Draws all of its frames through the host, while GameInWindow.Run draws one in twenty. That
    /// costs more time, so the counts are kept small.
    /// </summary>
    static void Frames(RaylibHost host, int count)
    {
        for (int i = 0; i < count; i++)
        {
            host.RunFrame();
        }
    }

    [SkippableFact]
    public void A_zen_garden_page_and_its_store_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4711, "garden");
        var host = ToMainMenu(game);
        var kinds = new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.Cactus, PlantType.Chomper, PlantType.TorchWood, PlantType.Melonpult, PlantType.Tanglekelp };
        var records = new List<GardenPlantData>();
        // The fields are derived from i to mix kinds, stages and needs on one page. For i = 5 this
        // gives a Cactus at column 15 % 8 = 7, row 1, in stage 2, with tool 2. Even plants have a
        // nextTime of 0 and odd ones a time far in the future, and just plant 4 has love 100.
        for (int i = 0; i < 12; i++)
        {
            records.Add(new GardenPlantData
            {
                thePlantType = kinds[i % kinds.Length],
                thePlantColumn = (i * 3) % 8,
                thePlantRow = i % 4,
                growStage = i % 3,
                love = i == 4 ? 100 : 0,
                needTool = (GardenToolType)(1 + i % 4),
                nextTime = i % 2 == 0 ? 0 : long.MaxValue / 2,
            });
        }
        GardenData.SaveFromCurrentData(new GardenAllData { plantData = records }, 0);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterGarden")));
        game.RunUntil(() => Top is GardenUI, 600, "zen garden");
        var screen = (GardenUI)Top!;
        Frames(host, 90);
        // The info is switched on by a direct call, and the two frames after it let it appear
        // before the picture.
        screen.gardenPlants[1].EnableInfo();
        Frames(host, 2);
        Shoot(host, "zen-page");

        // The store is a state of the same GardenUI, not a new screen on Top. The wait is
        // therefore on inStore, and the reference in screen stays usable until the store is left.
        game.Click(GameInWindow.ScreenOf(Find(screen, "Buttons/EnterStore")));
        game.RunUntil(() => screen.inStore, 600, "store");
        Frames(host, 30);
        Shoot(host, "zen-store");
        // A store plant clicked bare-handed says how it is bought.
        game.Click(Camera.main!.WorldToScreenPoint(screen.gardenPlants[5].transform.position + new Vector3(0, 0.6f, 0)));
        Frames(host, 10);
        Shoot(host, "zen-store-hint");

        game.Click(GameInWindow.ScreenOf(Find(screen, "Buttons/ExitStore")));
        Frames(host, 2);

        // The treasure menus and the big garden.
        GameAPP.advLevelCompleted[MainMenu.AbyssUnlockLevel] = true;
        // Six cards without a place in the garden, whose second argument runs 10, 15, up to 35.
        for (int i = 0; i < 6; i++)
        {
            TreasureData.GetCard(new TreasureCardData(kinds[i], 10 + i * 5, 40));
        }
        // These cards go straight into the list with inGraden and a cell already set, so the big
        // garden has plants standing in it when it opens. The lily pad takes its cell from the
        // pond constants and so stays on the pond if that is moved.
        TreasureData.treasureCards.Add(new TreasureCardData(PlantType.SunFlower, 40, 40) { inGraden = true, theColumn = 9, theRow = 6, stage = 3 });
        TreasureData.treasureCards.Add(new TreasureCardData(PlantType.Peashooter, 20, 40) { inGraden = true, theColumn = 10, theRow = 6, stage = 2 });
        TreasureData.treasureCards.Add(new TreasureCardData(PlantType.WallNut, 20, 40) { inGraden = true, theColumn = 12, theRow = 8, stage = 1 });
        TreasureData.treasureCards.Add(new TreasureCardData(PlantType.LilyPad, 20, 40) { inGraden = true, theColumn = BigGardenArt.PondColumn0, theRow = BigGardenArt.PondRow0, stage = 2 });
        // One device is set at a cell and the other is left unset, so both cases exist when the
        // garden and its bag are drawn.
        TreasureData.equipmentData.Add(new EquipmentData { theEquipmentType = EquipmentType.AutoWater, theColumn = 11, theRow = 7, set = true });
        TreasureData.equipmentData.Add(new EquipmentData { theEquipmentType = EquipmentType.AutoPhonograph });
        UIMgr.EnterTreasureMenu();
        game.RunUntil(() => Top is TreasureMainMenu, 600, "treasure menu");
        Frames(host, 10);
        Shoot(host, "treasure-main");
        // Kept because the warehouse, the store and the garden are all entered from this menu;
        // PopMenu brings it back to the top before the next door is clicked.
        var main = (TreasureMainMenu)Top!;
        game.Click(GameInWindow.ScreenOf(Find(main, "Board/WareHouseDoor")));
        game.RunUntil(() => Top is TreasureWarehouseMenu, 600, "warehouse");
        Frames(host, 10);
        Shoot(host, "treasure-warehouse");
        main.PopMenu();
        game.Click(GameInWindow.ScreenOf(Find(main, "Board/StoreDoor")));
        game.RunUntil(() => Top is TreasureStoreMenu, 600, "store");
        Frames(host, 10);
        Shoot(host, "treasure-store");
        main.PopMenu();
        Frames(host, 2);
        game.Click(GameInWindow.ScreenOf(Find(main, "Board/Garden")));
        game.RunUntil(() => Top is BigGardenUI, 600, "big garden");
        Frames(host, 120);
        Shoot(host, "big-garden");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/Bag")));
        game.RunUntil(() => Top is GardenBagMenu, 600, "bag");
        Frames(host, 10);
        Shoot(host, "big-garden-bag");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Back")));
        Frames(host, 2);
        // At the corner of the map, zoomed out to the widest: woods beyond, never the bare clear colour.
        var explorer = Garden.Instance!.player!;
        // One column before FreeColumn0 and one row after FreeRow1, which is diagonally just
        // outside the free area.
        var corner = Garden.Instance.StandPosition(BigGardenArt.FreeColumn0 - 1, BigGardenArt.FreeRow1 + 1);
        explorer.rb!.position = new Vector2(corner.X, corner.Y);
        Garden.Instance.GetComponent<GardenCamera>()!.targetSize = 10f;
        // At 60 frames a second this is 2.5 s of game time, for the view to follow the explorer
        // and widen to the new size.
        Frames(host, 150);
        Shoot(host, "big-garden-edge");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/Quit")));
        game.RunUntil(() => Top is TreasureMainMenu, 600, "back to the treasure menu");

        // A normal run on day, played until the evacuation can be called.
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Board/Normal")));
        game.RunUntil(() => Top is TreasureConfirmMenu, 600, "entry question");
        Frames(host, 2);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Confirm")));
        // The Hud is awaited along with the status because the card and the start button are
        // looked up under it.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        Frames(host, 240);
        // Cards already selected are passed over; First throws if no free Peashooter card is left.
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == PlantType.Peashooter && !c.isSelected)));
        Frames(host, 30);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        game.RunUntil(() => Board.Instance.Hud!.evacuate.Exists(), 3000, "evacuation button");
        // Sets the run's duration by hand instead of playing for 300 s; the two frames let the
        // game take it in before the click.
        Board.Instance!.boardStatistics.gameDuration = 300f;
        Frames(host, 2);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.evacuate!.GetComponent<Button>()!));
        game.RunUntil(() => Top is TreasureEvacuateMenu, 600, "evacuation menu");
        Frames(host, 20);
        Shoot(host, "treasure-evacuate");
    }
}
