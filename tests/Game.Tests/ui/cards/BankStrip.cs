namespace Lawnguard.Tests.Ui.Cards;

/// <summary>The HUD's card strip and chooser cells, made from the card templates on the plain cards' screen.</summary>
static class BankStrip
{
    /// <summary>The HUD with a bank strip of <paramref name="slots"/> slots along the top of the screen.</summary>
    public static InGameUI NewHud(int slots = 14)
    {
        var root = UIFactory.CreateRect("InGameUI", GameAPP.canvas, new Vector2(1920, 1080));
        root.gameObject.SetActive(false);
        var bank = CardTemplates.BuildBank(slots);
        bank.transform.SetParent(root.transform, false);
        bank.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(0, 460);
        var hud = root.gameObject.AddComponent<InGameUI>();
        hud.seed = CardTemplates.Slots(bank);
        root.gameObject.SetActive(true);
        return hud;
    }

    /// <summary>A chooser cell with a card of the kind, made from a template so that its creation rules see the kind.</summary>
    public static CardUI NewCard(PlantType kind, Transform? parent = null, bool extra = false, Action<CardUI>? setUp = null)
    {
        var template = new ObjectTemplate("Cell", () =>
        {
            var cell = CardTemplates.BuildCell(null, kind, extra);
            if (setUp != null)
            {
                setUp(cell.GetComponentInChildren<CardUI>(true)!);
            }
            return cell.gameObject;
        });
        var made = EngineObject.Instantiate(template, parent ?? GameAPP.canvas);
        return made.GetComponentInChildren<CardUI>(true)!;
    }

    public static Vector2 Anchored(CardUI card) => card.GetComponent<RectTransform>()!.anchoredPosition;
}
