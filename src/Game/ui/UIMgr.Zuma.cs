namespace Lawnguard;

// The chain game has no board: its scene and menu stand by themselves.
public static partial class UIMgr
{
    public const string ZumaScenePath = "Zuma/Background/Background";

    /// <summary>Starts the chain game: in play, its music, its scene and menu, the player's game speed.</summary>
    public static void EnterZuma()
    {
        if (Zuma.Instance is { } old)
        {
            EngineObject.Destroy(old.gameObject);
        }
        Services.App.Status = GameStatus.InGame;
        GameAPP.PlayMusic(MusicType.Loon);
        if (Resources.Load<ObjectTemplate>(ZumaScenePath) is { } scene)
        {
            EngineObject.Instantiate(scene);
        }
        GameAPP.UIManager?.Push(UIType.ZumaUI, GameAPP.canvas, false);
        Time.timeScale = GameAPP.config.gameSpeed;
    }
}
