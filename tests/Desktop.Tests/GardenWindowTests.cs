using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The gardens in the window: a zen garden page being tended and its store.</summary>
[Collection(WindowCollection.Name)]
public sealed class GardenWindowTests
{
    readonly WindowFixture _window;

    public GardenWindowTests(WindowFixture window)
    {
        _window = window;
    }

    static void Shoot(RaylibHost host, string screen) => Screens.Shoot(host, "garden-" + screen);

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
        screen.gardenPlants[1].EnableInfo();
        Frames(host, 2);
        Shoot(host, "zen-page");

        game.Click(GameInWindow.ScreenOf(Find(screen, "Buttons/EnterStore")));
        game.RunUntil(() => screen.inStore, 600, "store");
        Frames(host, 30);
        Shoot(host, "zen-store");
    }
}
