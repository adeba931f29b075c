/*
 * Adds an evacuation button and a time label to the board's HUD and keeps the label current. Build
 * creates both, connects the button to the manager's Evacuate and hands it the button's texts,
 * then attaches this component to the button. From then on Update rewrites the label from the
 * manager's TimeLeftText.
 */
namespace Lawnguard;

/// <summary>The HUD of a treasure level: the evacuation button and the time left under it, refreshed once a second.</summary>
public class TreasureHud : Behaviour
{
    public TreasureManager? manager;
    public UIText? timeText;
    float _refresh;

    public override void Update()
    {
        _refresh -= Time.deltaTime;
        // The countdown restarts only after this check, so the label is written on the first frame
        // that has both references, then once a second.
        if (_refresh > 0f || manager == null || timeText == null)
        {
            return;
        }
        _refresh = 1f;
        timeText.text = manager.TimeLeftText();
    }

    /// <summary>Puts the evacuation button into the HUD and gives the manager its texts.</summary>
    public static void Build(TreasureManager manager)
    {
        // A HUD that already has its button is left alone, so a second call adds nothing.
        if (manager.board.Hud is not { } hud || hud.evacuate.Exists())
        {
            return;
        }
        var button = MenuLook.MenuButton("Evacuate", hud, "撤离", new Vector2(200, 70), 34f);
        var rt = button.rectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(1, 1);
        rt.anchoredPosition = new Vector2(-16, -230);
        button.onClick.AddListener(manager.Evacuate);
        hud.evacuate = button.gameObject;
        manager.evaText.Clear();
        manager.evaText.AddRange(button.GetComponentsInChildren<UIText>());

        var time = UIFactory.CreateText("TimeLeft", hud, "", 30f, TextAlignment.Center, MenuLook.Cream, new Vector2(300, 44));
        time.raycastTarget = false;
        time.rectTransform.anchorMin = time.rectTransform.anchorMax = time.rectTransform.pivot = new Vector2(1, 1);
        time.rectTransform.anchoredPosition = new Vector2(-16, -306);
        var look = button.gameObject.AddComponent<TreasureHud>();
        look.manager = manager;
        look.timeText = time;
        time.text = manager.TimeLeftText();
    }
}
