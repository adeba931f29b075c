namespace Lawnguard;

// The least of the in-level HUD that the seed cards, the bank and the chooser use, until the HUD is written.
public partial class InGameUI : Behaviour
{
    /// <summary>The HUD of the running level.</summary>
    public static InGameUI? Instance;

    /// <summary>The slot objects of the card bank, left to right.</summary>
    public List<Transform> seed = new();

    /// <summary>The card bank, made on creation.</summary>
    public CardSlotManager? _cardSlotManager;

    /// <summary>The chooser cards the HUD knows.</summary>
    public List<CardUI> cards = new();

    /// <summary>The chooser panel.</summary>
    public GameObject? Bottom;

    /// <summary>The row of group buttons.</summary>
    public Transform? showCardLayout;

    /// <summary>Builds the bank from the slots and the board's card count, hiding the slots past that count.</summary>
    public override void Awake()
    {
        Instance = this;
        int limit = Board.Instance?.cardCountLimit ?? CardSlotManager.MaxSlotCount;
        _cardSlotManager = new CardSlotManager(seed, limit);
        for (int i = limit; i < seed.Count; i++)
        {
            seed[i].gameObject.SetActive(false);
        }
    }

    public override void OnDestroy()
    {
        _cardSlotManager?.ClearAll();
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>Adds the card to the bank; a full bank shows "已达关卡卡牌数量上限" for 3 s.</summary>
    public bool AddCardToBank(CardUI card, bool quick)
    {
        if (_cardSlotManager != null && _cardSlotManager.AddCard(card, quick))
        {
            return true;
        }
        InGameText.Instance.ShowText("已达关卡卡牌数量上限", 3f, false);
        return false;
    }

    public bool RemoveCardFromBank(CardUI card, bool quick) => _cardSlotManager?.RemoveCard(card, quick) ?? false;

    public void MoveCardToTarget(CardUI card, bool quick) => _cardSlotManager?.MoveCardToTarget(card, quick);

    /// <summary>The bank's cards in slot order, in a new list.</summary>
    public List<CardUI> Cards => _cardSlotManager?.Cards.ToList() ?? new List<CardUI>();

    /// <summary>A copy of the first group button, named and labelled, with no listeners; null without a button row.</summary>
    public UIButton? GetButtonToShowPlant(string name, string text)
    {
        if (showCardLayout == null || showCardLayout.childCount == 0
            || showCardLayout.GetChild(0).GetComponent<UIButton>() is not { } first)
        {
            return null;
        }
        var copy = Instantiate(first.gameObject, showCardLayout);
        copy.name = name;
        copy.SetActive(true);
        var button = copy.GetComponent<UIButton>()!;
        button.clickEvent = new UIEvent();
        if (copy.GetComponentInChildren<UIText>(true) is { } label)
        {
            label.text = text;
        }
        return button;
    }

    /// <summary>Moves the HUD under the upper canvas.</summary>
    public void UpperUI() => transform.SetParent(GameAPP.canvasUp, false);

    /// <summary>Moves the HUD under the lower canvas.</summary>
    public void LowerUI() => transform.SetParent(GameAPP.canvas, false);
}
