namespace Lawnguard;

/// <summary>
/// The store's second way out, the close mark at its corner: the top menu closes and the next round starts; in
/// a hell run up to round 14 the zombie-entry choice with a leader entry comes first.
/// </summary>
public class TravelStoreBtn : UIBtn
{
    /// <summary>The last round counter at which a hell run still picks a leader entry on the way out.</summary>
    public const int LeaderRounds = 14;

    public override void Click()
    {
        base.Click();
        Quit();
    }

    public void Quit()
    {
        GameAPP.UIManager?.Pop();
        CursorChange.SetDefaultCursor();
        int round = LawnBoards.LevelOnShow?.boardWaves.theCurrentSurvivalRound ?? 0;
        if (!(Lawnf.TravelHell() && round <= LeaderRounds))
        {
            TravelStore.NextRound(LawnBoards.LevelOnShow);
            return;
        }
        if (GameAPP.UIManager?.Push(UIType.TravelBuffMenu, GameAPP.canvasUp, false) is TravelBuffMenu entries)
        {
            entries.isDebuff = true;
            entries.leader = true;
        }
    }

    /// <summary>A round close mark at a place of the store.</summary>
    public static TravelStoreBtn Build(Component parent, Vector2 at)
    {
        var face = MenuPages.Face("Close", parent, "×", new Vector2(100, 100), 64f, new Color(1f, 0.55f, 0.45f, 1f));
        face.rectTransform.anchoredPosition = at;
        return face.gameObject.AddComponent<TravelStoreBtn>();
    }
}
