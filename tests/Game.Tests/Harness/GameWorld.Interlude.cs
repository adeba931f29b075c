namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// What a level's interlude plays on: the lawn's camera, the banner templates and a plain mower template. Returns
    /// the camera, whose pans the interlude moves.
    /// </summary>
    public static Transform InterludeStage()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0, 0, -200);
        camera.AddComponent<Camera>().orthographicSize = 5;
        BannerTemplates.Register();
        Resources.RegisterTemplate("Mower/lawn/LawnMowerPrefab", () => Figure("LawnMower"));
        return camera.transform;
    }

    /// <summary>
    /// Enters a level as the menus do and starts its interlude, as the board's scene does once it is made;
    /// <paramref name="flags"/> first sets up the board (its flags, its round).
    /// </summary>
    public InitBoard BeginInterlude(LevelType type, int level, Action<Board>? flags = null)
    {
        var board = Enter(type, level);
        flags?.Invoke(board);
        return board.gameObject.AddComponent<InitBoard>();
    }
}
