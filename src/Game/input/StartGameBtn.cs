namespace Lawnguard;

/// <summary>
/// The start button of the seed chooser. Its release ends the choice once per level: it records the chosen cards
/// for the next level's reselect, keeps the rogue shooting mode's minimum of five plants, and hands over to the
/// interlude.
/// </summary>
public class StartGameBtn : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The child shown while the pointer is over the button.</summary>
    public const int HighlightChild = 2;

    /// <summary>Plants the rogue shooting mode needs at least.</summary>
    public const int RogueShootingMinimum = 5;

    /// <summary>The button's anchored position at start.</summary>
    public Vector3 originPosition;

    public RectTransform? rectTransform;

    /// <summary>The choice has ended; later releases do nothing.</summary>
    public bool clicked;

    public override void Start()
    {
        rectTransform = GetComponent<RectTransform>();
        if (rectTransform != null)
        {
            var p = rectTransform.anchoredPosition;
            originPosition = new Vector3(p.X, p.Y, 0);
        }
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        SetHighlight(true);
        CursorChange.SetClickCursor();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        ReturnToOrigin();
        SetHighlight(false);
        CursorChange.SetDefaultCursor();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        Services.App.PlaySound(SoundType.Tap);
        if (rectTransform != null)
        {
            rectTransform.anchoredPosition = new Vector2(originPosition.X + 1, originPosition.Y - 1);
        }
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    /// <summary>The release: records the bank, enforces the rogue shooting minimum and ends the choice.</summary>
    public void Release()
    {
        if (clicked)
        {
            return;
        }
        var recorded = RecordChosenCards();
        var board = LawnBoards.LevelOnShow;
        if (BoardRules.Of(board).Flags.rogueShooting && recorded < RogueShootingMinimum)
        {
            Board.ServicesOf(board).PlaySound(SoundType.Buzzer);
            board.Texts.ShowText("至少选择5个植物", 3f, false);
            return;
        }
        // A mode's own price of the start (the treasure run's Travel buffs), refused when it cannot be paid.
        if (BoardRules.Of(board).Treasure.OnChoiceEnding() is { } refused)
        {
            refused.Show();
            return;
        }
        clicked = true;
        CursorChange.SetDefaultCursor();
        ReturnToOrigin();
        board?.GetComponent<InitBoard>()?.RemoveUI();
    }

    /// <summary>
    /// Refills <see cref="GameAPP.lastCards"/> from the bank in slot order, leaving out the presents, use-limited
    /// cards and the cards the level put there; returns how many were recorded.
    /// </summary>
    static int RecordChosenCards()
    {
        GameAPP.lastCards.Clear();
        foreach (var card in Board.Instance.Hud?._cardSlotManager?.Cards ?? Array.Empty<CardUI>())
        {
            if (!card.Exists() || IsPresent(card.thePlantType) || card.useLimited || card.preSelected)
            {
                continue;
            }
            GameAPP.lastCards.Add(new GameAPP.LastCards { theSeedType = card.thePlantType, isExtra = card.isExtra });
        }
        return GameAPP.lastCards.Count;
    }

    /// <summary>The presents are never recorded for a reselect.</summary>
    public static bool IsPresent(PlantType kind) => KindFacts.Of(kind).Gift;

    void ReturnToOrigin()
    {
        if (rectTransform != null)
        {
            rectTransform.anchoredPosition = new Vector2(originPosition.X, originPosition.Y);
        }
    }

    void SetHighlight(bool shown)
    {
        if (transform.childCount > HighlightChild)
        {
            transform.GetChild(HighlightChild).gameObject.SetActive(shown);
        }
    }
}
