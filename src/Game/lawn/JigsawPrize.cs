namespace Lawnguard;

/// <summary>
/// A jigsaw piece lying on the lawn. Clicked, it opens: the game stops while the player reads what the piece
/// colours do, then the piece is gone and play goes on.
/// </summary>
public class JigsawPrize : GardenPrize
{
    public const string TemplatePath = "Items/SproutPotPrize/JigPrize";

    public const string Message = "你获得了一块拼图！左键放下拼图\n紫色：增伤 绿色：减伤 淡蓝色：增加射速\n红色：治疗加成 黄色：3x3替伤 灰色：防压";

    public bool opened;

    public override void Active()
    {
        if (opened)
        {
            return;
        }
        opened = true;
        Open();
        Time.timeScale = 0f;
        Services.App.Status = GameStatus.Pause;
        this.LawnBoard()?.rules.Hooks.SetTopMenusInteractable(false);
        this.LawnBoard().Texts?.ShowText(Message, MessageSeconds, false);
        if (this.LawnBoard()?.rules.Rogue.DealsJigsawPiece() == true)
        {
            // The piece follows the pointer; laying it ends the pause. The prize itself goes soon after.
            StartCoroutine(Vanish());
            return;
        }
        StartCoroutine(Close());
    }

    System.Collections.IEnumerator Vanish()
    {
        yield return new WaitForSecondsRealtime(GoneAfter);
        Destroy(gameObject);
    }

    // The piece goes 3 s after the click; the pause lasts while the message shows (real time, the game is
    // stopped), and play resumes with the menus answering again.
    System.Collections.IEnumerator Close()
    {
        yield return new WaitForSecondsRealtime(GoneAfter);
        SetVisible(false);
        yield return new WaitForSecondsRealtime(MessageSeconds - GoneAfter);
        if (Services.App.Status == GameStatus.Pause)
        {
            Services.App.Status = GameStatus.InGame;
            Time.timeScale = GameAPP.config.gameSpeed;
        }
        this.LawnBoard()?.rules.Hooks.SetTopMenusInteractable(true);
        Destroy(gameObject);
    }

    void SetVisible(bool on)
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.SetActive(on);
        }
    }
}
