namespace Lawnguard;

/// <summary>
/// The HUD's belt panel "ConveyorBelt", in the place of the seed bank: a steel frame, a window that clips the
/// moving rubber and the cards, a roller at each end and the clear button. Inside the window the belt counts in
/// its own units: <see cref="UnitScale"/> canvas units each, so that one card step of the belt is one card wide.
/// The panel starts hidden; the level start shows it on conveyor boards.
/// </summary>
public static class ConveyorBeltTemplate
{
    /// <summary>Canvas units per belt unit: a belt card step of 40 units is one card and its gap.</summary>
    public const float UnitScale = 2.4f;

    /// <summary>Where the panel's top-left corner stands from the screen's top-left corner, and its size.</summary>
    public static readonly Vector2 PanelOffset = new(164, -8), PanelSize = new(1368, 144);

    /// <summary>The belt's origin lies this far left of the panel's centre, so that the front card stands inside the left end.</summary>
    public const float OriginShift = -30f;

    /// <summary>Builds the hidden panel under the HUD root and returns it; its <see cref="ConveyManager"/> waits until it is shown.</summary>
    public static GameObject Attach(RectTransform hudRoot)
    {
        var frame = UIFactory.CreateImage("ConveyorBelt", hudRoot, Color.white, ConveyorArt.Frame, PanelSize);
        frame.raycastTarget = false;
        var rt = frame.rectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0, 1);
        rt.anchoredPosition = PanelOffset;
        // The panel exists from the HUD's creation, but the belt runs only once it is first shown.
        frame.gameObject.SetActive(false);

        var window = UIFactory.CreateRect("Window", frame, PanelSize - new Vector2(16, 16));
        window.gameObject.AddComponent<RectMask2D>();

        var belts = BeltSpace("Belts", window);
        var segments = new List<RectTransform>();
        foreach (float x in new[] { -ConveyManager.SegmentWidth, 0f, ConveyManager.SegmentWidth })
        {
            var segment = UIFactory.CreateImage("Belt", belts, Color.white, ConveyorArt.Segment, new Vector2(ConveyManager.SegmentWidth, 50));
            segment.raycastTarget = false;
            segment.rectTransform.anchoredPosition = new Vector2(x, 0);
            segments.Add(segment.rectTransform);
        }
        var cards = BeltSpace("Cards", window);

        foreach (var (name, x) in new[] { ("RollerLeft", -PanelSize.X / 2 + 20), ("RollerRight", PanelSize.X / 2 - 20) })
        {
            var roller = UIFactory.CreateImage(name, frame, Color.white, ConveyorArt.Roller, new Vector2(40, 136));
            roller.raycastTarget = false;
            roller.rectTransform.anchoredPosition = new Vector2(x, 0);
        }

        var clear = MenuLook.MenuButton("ClearButton", frame, "清空", new Vector2(120, 56), 28f);
        var clearRt = clear.rectTransform;
        clearRt.anchorMin = clearRt.anchorMax = clearRt.pivot = new Vector2(1, 0);
        clearRt.anchoredPosition = new Vector2(0, -62);

        var belt = frame.gameObject.AddComponent<ConveyManager>();
        belt.belts = segments;
        belt.cardParents = cards;
        belt.clearButton = clear.gameObject;
        belt.cardScale = new Vector3(1 / UnitScale, 1 / UnitScale, 1);
        clear.onClick.AddListener(belt.ClearCards);
        return frame.gameObject;
    }

    // A zero-sized rect at the belt's origin whose units are belt units.
    static RectTransform BeltSpace(string name, RectTransform window)
    {
        var space = UIFactory.CreateRect(name, window, Vector2.Zero);
        space.anchoredPosition = new Vector2(OriginShift, 0);
        space.transform.localScale = new Vector3(UnitScale, UnitScale, 1);
        return space;
    }
}
