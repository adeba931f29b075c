namespace Lawnguard;

// The way into the lost level's page.
public static partial class UIMgr
{
    /// <summary>Whether the lose menu is showing: the level is lost already.</summary>
    public static bool IsLoseMenuOpen() => GameAPP.UIManager?.Peak().Any(static m => m is LoseMenu) == true;

    /// <summary>
    /// Ends the level as lost: the statistics close with a defeat, the menus close, the game pauses with its music
    /// and the lose menu shows <paramref name="reason"/> as its title; what the pointer held goes.
    /// </summary>
    public static void EnterLoseMenu(string? reason)
    {
        if (Board.Instance.Exists())
        {
            Board.Instance.boardStatistics.GameOver(GameResult.Defeat);
        }
        GameAPP.UIManager?.PopAll();
        Services.App.Status = GameStatus.Pause;
        Time.timeScale = 0;
        GameAPP.music?.Pause();
        GameAPP.musicDrum?.Pause();
        GameAPP.prelude?.audioSource?.Pause();
        LevelEndArt.Install();
        if (GameAPP.UIManager?.Push(UIType.LoseMenu, GameAPP.canvasUp, false) is LoseMenu menu
            && !string.IsNullOrEmpty(reason) && menu.title != null)
        {
            menu.title.text = reason;
        }
        Services.App.PlaySound(SoundType.LoseMusic, 0.5f, 1f);
        if (Mouse.Instance.Exists() && Mouse.Instance.theItemOnMouse.Exists())
        {
            EngineObject.Destroy(Mouse.Instance.theItemOnMouse);
        }
    }
}
