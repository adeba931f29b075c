namespace Lawnguard;

/// <summary>
/// The bag button of the HUD: it opens the seed chooser during a level, stopping the game so that the player can
/// change the bank, and closes it again. A click or the key B toggles it, only while choosing or playing.
/// </summary>
public class InGame_openBag : UIButton
{
    /// <summary>Where the closed chooser panel waits, below the screen.</summary>
    public static readonly Vector2 ClosedPosition = new(0, -525);

    /// <summary>The panel children that stay shown while the bag is open.</summary>
    static readonly HashSet<string> s_openChildren = new(StringComparer.Ordinal) { "Grid", "ReselectCard", "ShowCardLayout", "CustomCards" };

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        if (Services.App.Status is GameStatus.Selecting or GameStatus.InGame)
        {
            Toggle();
        }
    }

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.B) && ClickAreaEnabled && Services.App.Status is GameStatus.Selecting or GameStatus.InGame)
        {
            Toggle();
        }
    }

    bool ClickAreaEnabled => GetComponent<Collider2D>() is not { } area || area.enabled;

    /// <summary>Closes an open bag, or opens a closed one.</summary>
    public static void Toggle()
    {
        var hud = Board.Instance.Hud;
        var panel = hud?.Bottom;
        if (hud == null || panel == null)
        {
            return;
        }
        var inner = panel.transform.childCount > 0 ? panel.transform.GetChild(0) : null;
        var rt = panel.GetComponent<RectTransform>();
        if (panel.activeSelf)
        {
            panel.SetActive(false);
            if (rt != null)
            {
                rt.anchoredPosition = ClosedPosition;
            }
            hud.LowerUI();
            Time.timeScale = GameAPP.config.gameSpeed;
            Services.App.Status = GameStatus.InGame;
            ShowChildren(inner, _ => true);
            RecordBank(hud);
        }
        else
        {
            panel.SetActive(true);
            if (rt != null)
            {
                rt.anchoredPosition = Vector2.Zero;
            }
            hud.UpperUI();
            Services.App.Status = GameStatus.Selecting;
            Time.timeScale = 0;
            ShowChildren(inner, s_openChildren.Contains);
        }
    }

    static void ShowChildren(Transform? parent, Func<string, bool> shown)
    {
        if (parent == null)
        {
            return;
        }
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            child.gameObject.SetActive(shown(child.name));
        }
    }

    /// <summary>The bank in slot order becomes the reselect list; only the presents are left out.</summary>
    static void RecordBank(InGameUI hud)
    {
        GameAPP.lastCards.Clear();
        foreach (var card in hud.Cards)
        {
            if (card.Exists() && !StartGameBtn.IsPresent(card.thePlantType))
            {
                GameAPP.lastCards.Add(new GameAPP.LastCards { theSeedType = card.thePlantType, isExtra = card.isExtra });
            }
        }
    }
}
