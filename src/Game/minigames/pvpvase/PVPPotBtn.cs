/*
 * Builds and runs the vase duel's row of buttons. PVPScareyPot.Start calls BuildRow, which gives
 * each new button an id; that id picks its caption and key from s_buttons and its action in
 * OnClick. Update turns a key press into the same OnClick call. The two switches themselves live
 * in PVPScareyPot.Instance, so a button only flips them there and rewrites its labels.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// One button of the vase duel's row: 0 switches the help text, 1 (Y) clears every zombie, 2 (U) every plant,
/// 3 (I) flips right-click vase placing, 4 (O) flips the random card slots. Buttons 3 and 4 show their switch on
/// their first two labels.
/// </summary>
public class PVPPotBtn : NormalBtn
{
    public const string PotOn = "已开启右键放罐（I）", PotOff = "未开启右键放罐（I）";
    public const string CardOn = "已开启随机卡槽（O）", CardOff = "未开启随机卡槽（O）";
    public const string HelpShort = "帮助（点击展开）";
    public const string HelpLong = "罐子对战：一方放罐，一方开罐\nY：清除全部僵尸  U：清除全部植物\nI：右键放罐开关  O：随机卡槽开关\n←/→：减慢/加快游戏速度";

    public int id;
    public GameObject? text1, text2;

    /// <summary>
    /// Indexed by id, so the order must match the cases in OnClick. The last two captions start as
    /// off because rightPutPot and randomCard start false.
    /// </summary>
    static readonly (string caption, KeyCode key)[] s_buttons =
    {
        (HelpShort, KeyCode.None), ("清除僵尸（Y）", KeyCode.Y), ("清除植物（U）", KeyCode.U), (PotOff, KeyCode.I), (CardOff, KeyCode.O),
    };

    /// <summary>
    /// An id outside the table gives None, which Update treats as having no key.
    /// </summary>
    public KeyCode Key => id >= 0 && id < s_buttons.Length ? s_buttons[id].key : KeyCode.None;

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            // Outside play the collider is switched off too, and the next in-game Update switches
            // it back on.
            if (col != null)
            {
                col.enabled = false;
            }
            return;
        }
        if (col != null)
        {
            col.enabled = true;
        }
        if (Key != KeyCode.None && Input.GetKeyDown(Key))
        {
            OnClick();
            // Returning here keeps base.Update from also running in a frame the key has already
            // handled.
            return;
        }
        base.Update();
    }

    public override void OnClick()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        base.OnClick();
        var board = LawnBoards.LevelOnShow;
        switch (id)
        {
            case 0:
                // A missing text1 counts as hidden, so text2 is then hidden as well.
                bool first = text1 != null && text1.activeSelf;
                text1?.SetActive(!first);
                text2?.SetActive(first);
                break;
            case 1 when board != null:
                // Counting down and testing the bound again keeps the index valid if a death
                // shortens the list: should five entries drop to two after index 4, then 3 and 2
                // are skipped and 1 is next.
                for (int i = board.zombieArray.Count - 1; i >= 0; i--)
                {
                    if (i < board.zombieArray.Count && board.zombieArray[i] is { } zombie && zombie.Exists())
                    {
                        zombie.Die(1);
                    }
                }
                break;
            case 2 when board != null:
                var plants = board.boardEntity.plantArray;
                for (int i = plants.Count - 1; i >= 0; i--)
                {
                    if (i < plants.Count && plants[i] is { } plant && plant.Exists())
                    {
                        plant.Die(Plant.DieReason.ByShovel);
                    }
                }
                break;
            // With no duel component the guard fails and the click changes nothing.
            case 3 when PVPScareyPot.Instance is { } pots:
                pots.rightPutPot = !pots.rightPutPot;
                SetLabels(pots.rightPutPot ? PotOn : PotOff);
                break;
            case 4 when PVPScareyPot.Instance is { } cards:
                cards.randomCard = !cards.randomCard;
                SetLabels(cards.randomCard ? CardOn : CardOff);
                break;
        }
    }

    /// <summary>Both of the first two labels show the switch's state.</summary>
    void SetLabels(string text)
    {
        for (int i = 0; i < 2 && i < transform.childCount; i++)
        {
            if (transform.GetChild(i).GetComponent<TextRenderer>() is { } label)
            {
                label.text = text;
            }
        }
    }

    /// <summary>The duel's row of five buttons along the top of the lawn, right of the card bank.</summary>
    public static void BuildRow(Board board)
    {
        for (int id = 0; id < s_buttons.Length; id++)
        {
            var go = new GameObject("PVPPotBtn" + id.ToString(CultureInfo.InvariantCulture));
            go.transform.SetParent(board.transform, false);
            // Centres run from -2.5 to 6.7 in steps of 2.3; areas 2.2 wide leave a gap of 0.1 at
            // unit scale.
            go.transform.position = new Vector3(-2.5f + id * 2.3f, 4.55f, 0);
            var area = go.AddComponent<BoxCollider2D>();
            area.isTrigger = true;
            area.size = new Vector2(2.2f, 0.6f);
            var button = go.AddComponent<PVPPotBtn>();
            button.id = id;
            button.col = area;
            PVPButtonLook.Dress(go.transform, s_buttons[id].caption, id == 0 ? HelpLong : null, button);
        }
    }
}
