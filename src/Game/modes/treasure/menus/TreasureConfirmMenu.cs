/*
 * Asks the player to confirm a treasure action and carries it out, and offers two ways of
 * evacuating a running level. Open pushes the confirm menu and stores the kind and card; Start
 * turns the kind into a text and a fee; Confirm closes the menu, runs the action, takes the fee
 * and saves. Start must run before Confirm, because the fee is worked out only there. In the
 * evacuation menu, Start picks two tasks by the difficulty in TreasureData, and each button hands
 * its task to the manager.
 */
namespace Lawnguard;

/// <summary>The one question of the treasure mode: every buy, sell, discard, level entry and reset goes through it.</summary>
public class TreasureConfirmMenu : BaseMenu
{
    /// <summary>
    /// The numbers matter: Confirm derives a level from them, so EnterNormal, EnterHard, EnterHell
    /// and EnterUpgrade must stay consecutive and in this order. EnterFate lies outside that run
    /// and has its own case.
    /// </summary>
    public enum ConfirmType
    {
        Buy = 0,
        Sell = 1,
        EnterNormal = 2,
        EnterHard = 3,
        EnterHell = 4,
        EnterUpgrade = 5,
        Reset = 6,
        Tell = 7,
        Custom = 8,
        EnterFate = 9,
    }

    public const string NoMoney = "余额不足", WarehouseFull = "仓库已满";

    public TreasureCard? card;
    public readonly List<UIText> description = new();
    public GameObject? CollectionButton;
    public ConfirmType confirmType;
    /// <summary>
    /// Runs on Confirm for the Custom kind. Open takes no text or action, so its caller sets this
    /// and customText on the returned menu, before Start reads the text.
    /// </summary>
    public Action? customAction;
    public string customText = "";
    /// <summary>
    /// Entry fee that Confirm subtracts at its end. It is 0 for Buy because Buy subtracts the
    /// card's own price.
    /// </summary>
    public int cost;

    /// <summary>Opens the question over the menus.</summary>
    public static TreasureConfirmMenu? Open(ConfirmType kind, TreasureCard? card = null)
    {
        // The pattern also fails on null, so a missing UIManager gives null as well, and callers
        // must check the result.
        if (GameAPP.UIManager?.Push(UIType.TreasureConfirmMenu, GameAPP.canvasUp, false) is not TreasureConfirmMenu menu)
        {
            return null;
        }
        menu.confirmType = kind;
        menu.card = card;
        return menu;
    }

    public override void Start()
    {
        int sale = card != null ? card.SalePrice : 0;
        (string text, cost) = confirmType switch
        {
            ConfirmType.Buy => (string.Format("你将花费{0}元以购买它", card?.cost ?? 0), 0),
            ConfirmType.Sell => (string.Format("出售该卡牌可以获得{0}元", sale), 0),
            ConfirmType.EnterNormal => ("你将进入普通难度，此难度禁用究极", 0),
            ConfirmType.EnterHard => ("进入困难难度需要消耗1000资产，通关后全额返还，此难度禁用究极", 1000),
            ConfirmType.EnterHell => ("进入炼狱难度需要消耗3000资产，通关后全额返还", 3000),
            ConfirmType.EnterUpgrade => ("进入进化难度需要消耗10000资产，通关后全额返还", 10000),
            ConfirmType.Reset => ("重置后无法返回，重置后给999初始资金\n清除神秘仓库和大花园中的全部植物", 0),
            ConfirmType.Tell => (string.Format("该卡牌价值{0}元，是否丢弃？", sale), 0),
            ConfirmType.EnterFate => ("命运难度的卡牌不消耗耐久，但僵尸方获得随机强化", 0),
            _ => (customText, 0),
        };
        SetText(text);
        if (CollectionButton != null)
        {
            CollectionButton.SetActive(confirmType == ConfirmType.Buy);
            if (confirmType == ConfirmType.Buy && card != null && TreasurePages.Caption(CollectionButton.transform) is { } caption)
            {
                caption.text = TreasureData.collectedPlants.Contains(card.thePlantType) ? "取消收藏" : "收藏该植物";
            }
        }
    }

    public void SetText(string text)
    {
        foreach (var widget in description)
        {
            widget.text = text;
        }
    }

    static void Refuse(string text)
    {
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        InGameText.OnScreen.ShowText(text, 3f, false);
    }

    /// <summary>
    /// Cases that break go on to the fee and the save; those that return skip both. For Buy, Sell,
    /// Reset and the free entries the fee is 0, so the subtraction changes nothing.
    /// </summary>
    public void Confirm()
    {
        PopMenu();
        switch (confirmType)
        {
            case ConfirmType.Buy:
                Buy();
                break;
            case ConfirmType.Sell:
                card?.Sell();
                break;
            case ConfirmType.EnterNormal:
                EnterLevel((int)ChallengeLevel.TreasureLevel1);
                break;
            case ConfirmType.EnterHard or ConfirmType.EnterHell or ConfirmType.EnterUpgrade:
                // Exactly the fee is enough: 3000 opens Hell and leaves 0, while 2999 is refused
                // before anything is entered or charged.
                if (TreasureData.treasureMoney < cost)
                {
                    Refuse(NoMoney);
                    return;
                }
                // EnterHell is 4 and EnterNormal is 2, so Hell gives TreasureLevel1 + 2; the
                // ChallengeLevel values after TreasureLevel1 must keep the same order.
                EnterLevel((int)ChallengeLevel.TreasureLevel1 + (int)confirmType - (int)ConfirmType.EnterNormal);
                break;
            case ConfirmType.Reset:
                TreasureData.ResetLevel();
                break;
            case ConfirmType.Tell:
                if (card != null)
                {
                    // The data entry and the card's object are separate, so both are removed;
                    // otherwise the discarded card would stay in the manager's cardData.
                    TreasureManager.Instance?.cardData.Remove(card.data!);
                    Destroy(card.gameObject);
                }
                return;
            case ConfirmType.Custom:
                customAction?.Invoke();
                return;
            case ConfirmType.EnterFate:
                EnterLevel((int)ChallengeLevel.Treasure_fate);
                break;
        }
        TreasureData.treasureMoney -= cost;
        SaveInfo.Instance?.SavePlayerData();
    }

    static void EnterLevel(int level)
    {
        TreasureData.enteredFromTreasure = true;
        UIMgr.EnterGame(LevelType.Challenge, level, -1, null);
    }

    /// <summary>
    /// The checks come before any change, so a refused purchase leaves money and warehouse alone;
    /// when both money and room are lacking, the money message wins. Closing the menu and saving
    /// are left to Confirm.
    /// </summary>
    public void Buy()
    {
        if (card == null)
        {
            return;
        }
        if (TreasureData.treasureMoney < card.cost)
        {
            Refuse(NoMoney);
            return;
        }
        if (!TreasureData.WareHouseUnfull)
        {
            Refuse(WarehouseFull);
            return;
        }
        TreasureData.treasureMoney -= card.cost;
        TreasureData.GetCard(new TreasureCardData(card.thePlantType, TreasureData.Durbility, TreasureData.Durbility));
        Services.App.PlaySound(SoundType.MoneyFalls, 0.5f, 1f);
    }

    public void CollectPlant()
    {
        PopMenu();
        // Remove returns true when the plant was in the collection, and the toggle is then done;
        // only on false is it added. A null card changes nothing, but the save still runs.
        if (card != null && !TreasureData.collectedPlants.Remove(card.thePlantType))
        {
            TreasureData.collectedPlants.Add(card.thePlantType);
        }
        SaveInfo.Instance?.SavePlayerData();
    }

    public static GameObject Build()
    {
        var size = new Vector2(1000, 520);
        var (root, menu, panel) = AbyssPages.Page<TreasureConfirmMenu>("TreasureConfirmMenu", "确认", size);
        var text = UIFactory.CreateText("Description", panel, "", 38f, TextAlignment.Center, MenuLook.Ink, new Vector2(860, 220));
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = new Vector2(0, 40);
        menu.description.Add(text);
        AbyssPages.Button("Confirm", panel, "确定", new Vector2(240, 86), new Vector2(-280, -170), menu.Confirm);
        menu.CollectionButton = AbyssPages.Button("Collection", panel, "收藏该植物", new Vector2(260, 86), new Vector2(0, -170), menu.CollectPlant).gameObject;
        AbyssPages.Button("Cancel", panel, "取消", new Vector2(240, 86), new Vector2(280, -170), menu.PopMenu);
        return root.gameObject;
    }
}

/// <summary>The evacuation choice of a running treasure level: two tasks by difficulty.</summary>
public class TreasureEvacuateMenu : BaseMenu
{
    public TreasureManager? manager;
    public readonly List<UIText> eva1Text = new(), eva2Text = new();
    public TreasureTask.TaskType taskType1, taskType2;

    public override void Start()
    {
        switch (TreasureData.difficulty)
        {
            case TreasureDifficulty.Normal or TreasureDifficulty.Hard:
                (taskType1, taskType2) = (TreasureTask.TaskType.NormalEvacuate, TreasureTask.TaskType.LoseBagEvacuate);
                break;
            case TreasureDifficulty.Hell or TreasureDifficulty.Upgrade or TreasureDifficulty.Fate:
                taskType1 = TreasureTask.TaskType.LoseBagEvacuate;
                // Drawn once and kept in the field, so the label shown and the task that Evacuate2
                // hands over are the same.
                taskType2 = Random.Range(0, 2) == 0 ? TreasureTask.TaskType.MissionEvacuate : TreasureTask.TaskType.ClosesEvacuate;
                break;
        }
        eva1Text.ForEach(t => t.text = TreasureTask.Label(taskType1));
        eva2Text.ForEach(t => t.text = TreasureTask.Label(taskType2));
    }

    public void Evacuate1()
    {
        // Without a manager no task is given and the menu just closes; Build does not set one.
        manager?.GetTask(taskType1);
        PopMenu();
    }

    public void Evacuate2()
    {
        manager?.GetTask(taskType2);
        PopMenu();
    }

    public static GameObject Build()
    {
        var size = new Vector2(900, 480);
        var (root, menu, panel) = AbyssPages.Page<TreasureEvacuateMenu>("TreasureEvacuateMenu", "选择撤离方式", size);
        var one = AbyssPages.Button("Evacuate1", panel, "常规撤离", new Vector2(300, 110), new Vector2(-200, 20), menu.Evacuate1);
        var two = AbyssPages.Button("Evacuate2", panel, "常规撤离", new Vector2(300, 110), new Vector2(200, 20), menu.Evacuate2);
        // Gathers the text widgets under the button, so that Start can replace the caption given
        // above in each of them.
        menu.eva1Text.AddRange(one.GetComponentsInChildren<UIText>());
        menu.eva2Text.AddRange(two.GetComponentsInChildren<UIText>());
        AbyssPages.BackButton(menu, panel, size);
        return root.gameObject;
    }
}
