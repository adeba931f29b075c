using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The card bank of a HUD: a row of slots kept packed from the first one. A card added goes into the first empty
/// slot; a card removed lets every later card move one slot forward. Every change of place is shown as a slide of
/// the card that takes 0.1 s of real time (so game speed and pause do not change it), and a new slide of a card
/// replaces its running one where it stands. The cells always hold the final arrangement, whatever the pictures
/// are still doing.
/// </summary>
public class CardSlotManager
{
    /// <summary>The most cards a bank accepts, whatever its owner asks for.</summary>
    public const int MaxSlotCount = 14;

    /// <summary>The limit the zombie-placing HUD passes.</summary>
    public const int DefaultMaxCardCount = 14;

    /// <summary>Seconds of real time one slide takes.</summary>
    public const float DefaultMoveDuration = 0.1f;

    /// <summary>The card in each slot; a cell holding a destroyed card counts as empty.</summary>
    readonly CardUI?[] _cardOnBank;

    /// <summary>The slot objects, left to right; the card of cell i is parented to slot i.</summary>
    readonly Transform[] _slotPositions;

    readonly int _maxCardCount;

    /// <summary>The handle of each card's latest slide.</summary>
    readonly Dictionary<CardUI, CancellationTokenSource> _movingCards = new();

    public CardSlotManager(IReadOnlyList<Transform> slotPositions, int maxCardCount)
    {
        ArgumentNullException.ThrowIfNull(slotPositions);
        if (slotPositions.Count > MaxSlotCount)
        {
            Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, "[CardSlotManager] 卡槽数量 {0} 超过最大值 {1}",
                slotPositions.Count, MaxSlotCount));
        }
        _slotPositions = slotPositions.ToArray();
        _maxCardCount = Math.Min(maxCardCount, MaxSlotCount);
        _cardOnBank = new CardUI?[_slotPositions.Length];
    }

    /// <summary>The cards of the occupied cells in slot order, as a new list.</summary>
    public IReadOnlyList<CardUI> Cards => GetActiveCards();

    public bool IsFull => ActiveCardCount >= MaxCardCount;

    public int ActiveCardCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _cardOnBank.Length; i++)
            {
                if (Live(i) != null)
                {
                    n++;
                }
            }
            return n;
        }
    }

    public int MaxCardCount => _maxCardCount;

    public int TotalSlots => _slotPositions.Length;

    /// <summary>The card of a cell, or null for an empty cell or an index off the bank.</summary>
    public CardUI? GetCardAtIndex(int index) => index >= 0 && index < _cardOnBank.Length ? Live(index) : null;

    /// <summary>The first cell holding the card, −1 when none; null finds the first empty cell.</summary>
    public int GetCardIndex(CardUI? card)
    {
        for (int i = 0; i < _cardOnBank.Length; i++)
        {
            if (ReferenceEquals(Live(i), card))
            {
                return i;
            }
        }
        return -1;
    }

    public bool ContainsCard(CardUI? card) => GetCardIndex(card) >= 0;

    /// <summary>Puts the card into the first empty slot; false when the bank is full or the card is null.</summary>
    public bool AddCard(CardUI? card, bool quick)
    {
        if (card == null)
        {
            Debug.LogWarning("[CardSlotManager] 尝试添加空卡牌");
            return false;
        }
        if (ActiveCardCount >= _maxCardCount)
        {
            return false;
        }
        int i = GetCardIndex(null);
        if (i < 0)
        {
            return false;
        }
        _cardOnBank[i] = card;
        card.theNumberInCardSort = i;
        card.transform.SetParent(_slotPositions[i], true);
        card.isSelected = true;
        MoveCardAsync(card, quick).Forget();
        return true;
    }

    /// <summary>
    /// Takes the card out: it goes back to its chooser cell (or stays under its slot when it has none) and every
    /// later card moves one slot forward. The removed card keeps its old slot number.
    /// </summary>
    public bool RemoveCard(CardUI? card, bool quick)
    {
        if (card == null)
        {
            return false;
        }
        int i = GetCardIndex(card);
        if (i < 0)
        {
            return false;
        }
        if (card.parent != null)
        {
            card.transform.SetParent(card.parent, true);
        }
        card.isSelected = false;
        if (card.isExtra)
        {
            HandleExtraCardSibling(card);
        }
        MoveCardAsync(card, quick).Forget();
        ShiftCardsForward(i);
        return true;
    }

    /// <summary>Stops every slide and empties every cell; the cards stay where they are, no longer selected.</summary>
    public void ClearAll()
    {
        foreach (var handle in _movingCards.Values)
        {
            handle.Cancel();
            handle.Dispose();
        }
        _movingCards.Clear();
        for (int i = 0; i < _cardOnBank.Length; i++)
        {
            if (Live(i) is { } card)
            {
                card.isSelected = false;
            }
            _cardOnBank[i] = null;
        }
    }

    /// <summary>Stops the card's running slide where it is.</summary>
    public void CancelCardMovement(CardUI card)
    {
        if (_movingCards.Remove(card, out var handle))
        {
            handle.Cancel();
            handle.Dispose();
        }
    }

    /// <summary>Slides the card to the origin of its current parent.</summary>
    public void MoveCardToTarget(CardUI? card, bool quick)
    {
        if (card == null)
        {
            return;
        }
        MoveCardToTargetAsync(card, quick).Forget();
    }

    // ---- inside ----

    CardUI? Live(int i)
    {
        var card = _cardOnBank[i];
        return card.Exists() ? card : null;
    }

    List<CardUI> GetActiveCards()
    {
        var list = new List<CardUI>();
        for (int i = 0; i < _cardOnBank.Length; i++)
        {
            if (Live(i) is { } card)
            {
                list.Add(card);
            }
        }
        return list;
    }

    void ShiftCardsForward(int fromIndex)
    {
        for (int j = fromIndex; j < _cardOnBank.Length - 1; j++)
        {
            var next = _cardOnBank[j + 1];
            _cardOnBank[j] = next;
            if (next.Exists())
            {
                next.theNumberInCardSort--;
                next.transform.SetParent(_slotPositions[next.theNumberInCardSort], true);
                MoveCardAsync(next, false).Forget();
            }
        }
        _cardOnBank[^1] = null;
    }

    /// <summary>An extra card back home is drawn under the plain card of its cell.</summary>
    static void HandleExtraCardSibling(CardUI card)
    {
        var home = card.parent;
        if (home == null || home.childCount != 3)
        {
            return;
        }
        home.GetChild(1).SetSiblingIndex(2);
        card.transform.SetSiblingIndex(1);
    }

    Task MoveCardAsync(CardUI card, bool quick) => Slide(card, quick);

    Task MoveCardToTargetAsync(CardUI card, bool quick) => Slide(card, quick);

    /// <summary>The slide to (0, 0) of the card's parent, one step per frame, in real time.</summary>
    async Task Slide(CardUI? card, bool quick)
    {
        if (card == null)
        {
            return;
        }
        if (_movingCards.TryGetValue(card, out var old))
        {
            old.Cancel();
            old.Dispose();
        }
        var handle = new CancellationTokenSource();
        _movingCards[card] = handle;
        var token = handle.Token;
        try
        {
            var rt = card.GetComponent<RectTransform>();
            if (rt == null)
            {
                return;
            }
            var target = Vector2.Zero;
            if (quick)
            {
                rt.anchoredPosition = target;
                return;
            }
            var start = rt.anchoredPosition;
            float elapsed = 0;
            while (elapsed < DefaultMoveDuration && !token.IsCancellationRequested)
            {
                if (!card.Exists())
                {
                    return;
                }
                float t = Math.Clamp(elapsed / DefaultMoveDuration, 0f, 1f);
                rt.anchoredPosition = start + (target - start) * t;
                elapsed += Time.unscaledDeltaTime;
                await Tasks.NextFrame(token);
            }
            if (!token.IsCancellationRequested && card.Exists())
            {
                rt.anchoredPosition = target;
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (ObjectDisposedException)
        {
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
