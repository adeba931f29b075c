namespace Lawnguard;

public static partial class UIMgr
{
    public const string GardenWorldPath = "Background/Garden/Garden1";

    /// <summary>
    /// The zen garden: every menu taken down, no level, the garden music, the garden's world and its screen on the
    /// main canvas.
    /// </summary>
    public static GardenUI? EnterGarden()
    {
        GameAPP.UIManager?.PopAll();
        ResetCamera();
        Services.App.Status = GameStatus.OutGame;
        GameAPP.theBoardType = LevelType.Nothing;
        GameAPP.theBoardLevel = -1;
        GameAPP.PlayMusic(MusicType.Garden);
        GameObject? world = null;
        if (Resources.Load<ObjectTemplate>(GardenWorldPath) is { } template)
        {
            world = EngineObject.Instantiate(template);
            world.name = "Garden";
        }
        var screen = GameAPP.UIManager?.Push(UIType.GardenUI, GameAPP.canvas, false) as GardenUI;
        if (screen != null)
        {
            screen.gardenObject = world;
        }
        else if (world != null)
        {
            EngineObject.Destroy(world);
        }
        return screen;
    }
}
