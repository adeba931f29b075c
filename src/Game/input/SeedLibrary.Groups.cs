namespace Lawnguard;

/// <summary>
/// The player's stored card groups in the chooser: the save button stores the bank as a group, each group's button
/// fills the bank from it, and its small cross deletes it. Groups live in the player settings and are written at once.
/// </summary>
public partial class SeedLibrary
{
    /// <summary>The most groups the store keeps.</summary>
    public const int MaxCardGroups = GameConfig.MaxCardGroups;

    /// <summary>The name every new group gets.</summary>
    public const string NewGroupName = "自定义卡组";

    /// <summary>The child of a group button that deletes the group.</summary>
    public const int DeleteChild = 2;

    /// <summary>Which stored group each group button applies.</summary>
    public readonly Dictionary<UIButton, SavedCardGroup> savedGroupPairs = new();

    static List<SavedCardGroup> Store => GameAPP.config.savedCardGroups;

    /// <summary>Wires the save button and makes one button per stored group, in store order.</summary>
    public void InitCardGroup()
    {
        var rules = BoardRules.Of(board);
        if (rules.Flags.isTreasure || rules.Tower.RouteCards)
        {
            return;
        }
        var layout = board.Hud?.selectCardGroupLayout;
        if (layout != null && layout.childCount > 0 && layout.GetChild(0).GetComponent<UIButton>() is { } save)
        {
            save.clickEvent.AddListener(SaveCardGroup);
        }
        for (int i = 0; i < Store.Count; i++)
        {
            RegisterGroupButton("group" + i, Store[i]);
        }
    }

    /// <summary>A button for the group, which applies it, with its delete cross shown; gift boxes leave the group.</summary>
    public void RegisterGroupButton(string name, SavedCardGroup group)
    {
        group.savedCards.RemoveAll(c => KindFacts.Of(c.plantType).LeavesSavedGroups);
        if (board.Hud?.GetButtonSelectGroup(name, group.name) is not { } button)
        {
            return;
        }
        savedGroupPairs[button] = group;
        if (button.transform.childCount > DeleteChild)
        {
            var delete = button.transform.GetChild(DeleteChild).gameObject;
            delete.SetActive(true);
            if (delete.GetComponent<UIButton>() is { } cross)
            {
                cross.clickEvent = new UIEvent();
                cross.clickEvent.AddListener(() => RemoveCardGroup(button));
            }
        }
        button.clickEvent.AddListener(() => ApplyCardGroup(group));
    }

    /// <summary>Stores the bank's cards, in slot order, as a new group; refused once the store is full.</summary>
    public void SaveCardGroup()
    {
        if (Store.Count >= MaxCardGroups)
        {
            services.PlaySound(SoundType.Buzzer);
            board.Texts.ShowText("自定义卡组已达上限", 3, false);
            return;
        }
        var group = new SavedCardGroup { name = NewGroupName };
        foreach (var card in board.Hud?.Cards ?? new List<CardUI>())
        {
            group.savedCards.Add(new SavedCard { plantType = card.thePlantType, extra = card.isExtra });
        }
        RegisterGroupButton("group", group);
        Store.Add(group);
        SaveInfo.Instance?.SavePlayerData();
        board.Texts.ShowText(string.Format(System.Globalization.CultureInfo.InvariantCulture, "成功保存{0}张卡牌至自定义卡组中", group.savedCards.Count), 5, false);
    }

    /// <summary>Deletes the button's group from the store at once; the button goes either way.</summary>
    public void RemoveCardGroup(UIButton groupButton)
    {
        if (savedGroupPairs.Remove(groupButton, out var group))
        {
            Store.Remove(group);
            SaveInfo.Instance?.SavePlayerData();
        }
        Destroy(groupButton.gameObject);
    }

    /// <summary>
    /// Empties the bank and fills it from the group: each saved card takes the last matching chooser card not yet
    /// taken; one without a match is skipped, and a full bank ends the filling.
    /// </summary>
    public void ApplyCardGroup(SavedCardGroup group)
    {
        if (board.Hud is not { } hud)
        {
            return;
        }
        var bank = hud.Cards;
        foreach (var card in bank)
        {
            if (card.preSelected)
            {
                board.Texts.ShowText("卡槽上有被固定的卡牌，无法使用自定义卡组", 5, false);
                services.PlaySound(SoundType.Buzzer);
                return;
            }
        }
        foreach (var card in bank)
        {
            hud.RemoveCardFromBank(card, true);
        }
        var candidates = Lawnf.GetChilds<CardUI>(transform);
        foreach (var saved in group.savedCards)
        {
            for (int i = candidates.Count - 1; i >= 0; i--)
            {
                var card = candidates[i];
                if (card.isExtra != saved.extra || card.theSeedType != (int)saved.plantType)
                {
                    continue;
                }
                if (!hud.AddCardToBank(card, false))
                {
                    return;
                }
                candidates.RemoveAt(i);
                break;
            }
        }
    }
}
