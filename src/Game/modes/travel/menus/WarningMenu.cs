/*
 * Holds the game paused until the player picks a mode. Start stops time and sets the pause status,
 * and Cancel undoes both and closes the menu. EnableChallengeMode needs two presses: the first
 * swaps the explanation for the challenge text, the second applies the challenge changes to the
 * run and leaves through Cancel.
 */
namespace Lawnguard;

/// <summary>
/// The warning at the start of an Invest run: continue as it is, or (pressed twice) switch to the challenge
/// variant, which costs more and pays more.
/// </summary>
public class WarningMenu : BaseMenu
{
    public const string AgainText = "再次点击挑战模式进入游戏";

    /// <summary>
    /// The two texts share one place, so only one is shown at a time; whether challenge is active
    /// also records that the first press has happened.
    /// </summary>
    public GameObject? tutor, challenge;

    public override void Start()
    {
        Time.timeScale = 0;
        Services.App.Status = GameStatus.Pause;
    }

    public void EnableChallengeMode()
    {
        // First press: only the text changes and nothing in the run is touched. If there is no
        // challenge text, the very first press goes straight on to the changes.
        if (challenge != null && !challenge.activeSelf)
        {
            tutor?.SetActive(false);
            challenge.SetActive(true);
            InGameText.OnScreen.ShowText(AgainText, 3, false);
            return;
        }
        var hud = Board.Instance.Hud;
        hud?.ShowCardBank?.SetActive(true);
        var travel = TravelMgr.Instance;
        travel.data.invest_challenge = true;
        travel.data.difficulty++;
        if (hud != null)
        {
            // Passing true includes inactive cards, so those hidden at this moment are repriced
            // too.
            foreach (var card in hud.GetComponentsInChildren<CardUI>(true))
            {
                card.theSeedCost = ChallengeCost(card.theSeedCost);
            }
        }
        travel.GetDebuff((TravelDebuff)1009);
        travel.GetDebuff((TravelDebuff)1008);
        travel.GetNormalBuff((AdvBuff)1000);
        travel.GetNormalBuff((AdvBuff)1006);
        LawnBoards.LevelOnShow?.boardPurse.GetPoint(7000, false);
        Cancel();
    }

    /// <summary>A card's cost in the challenge variant: two and a half times, up to a multiple of 5.</summary>
    public static int ChallengeCost(int cost)
    {
        // The cast drops the fraction before rounding up: 25 gives 62.5, then 62, and (62 + 4) / 5
        // * 5 = 65. A multiple of 5 such as 125 stays as it is.
        int c = (int)(cost * 2.5f);
        return (c + 4) / 5 * 5;
    }

    public void Cancel()
    {
        // Returns to the configured game speed, which need not be 1.
        Time.timeScale = GameAPP.config.gameSpeed;
        Services.App.Status = GameStatus.InGame;
        PopMenu();
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<WarningMenu>("WarningMenu_travel");
        MenuPages.Shade(root);
        var panel = MenuPages.Panel(root, "投资模式", new Vector2(1100, 700));
        menu.tutor = Lines(panel, "TutorText",
            "每一轮开始时可以免费获得一项投资。\n投资会让植物更强，也会让僵尸更难对付：\n一级投资不加难度，二级加1，三级加2。\n第6、12、18轮难度各提高1。");
        menu.challenge = Lines(panel, "ChallengeText",
            "挑战模式：卡牌价格变为2.5倍，植物受到的伤害翻倍，\n僵尸受到的伤害减半，每轮积分打七折；\n立即获得永久创伤、重症难题、至极手速、全副武装和7000积分。");
        // Starts hidden, since EnableChallengeMode takes an active challenge text as the sign of a
        // second press.
        menu.challenge.SetActive(false);
        TravelMenuLook.Caption("Continue", panel, "继续游戏", new Vector2(-230, -250), menu.Cancel);
        TravelMenuLook.Caption("Challenge", panel, "挑战模式", new Vector2(230, -250), menu.EnableChallengeMode);
        return root.gameObject;
    }

    static GameObject Lines(Component parent, string name, string text)
    {
        var body = UIFactory.CreateText(name, parent, text, 34f, TextAlignment.Center, MenuLook.Ink, new Vector2(1000, 360));
        body.lineSpacing = 1.3f;
        body.raycastTarget = false;
        body.rectTransform.anchoredPosition = new Vector2(0, 20);
        return body.gameObject;
    }
}
