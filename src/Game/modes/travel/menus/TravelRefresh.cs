namespace Lawnguard;

/// <summary>
/// The refresh button of a Travel choice: a few free redraws per opening, more with 合理投资, in fast runs and in
/// the water camp of a rogue run.
/// With none left it refuses; in developer mode every use gives one back.
/// </summary>
public class TravelRefresh : UIButton
{
    public const string Label = "刷新({0})", NoneLeftText = "刷新次数不足";

    public int refreshTimes = 4;
    public UIText? text, text_shadow;

    public override void Awake()
    {
        base.Awake();
        if (Lawnf.TravelAdvanced(AdvBuff.合理投资))
        {
            refreshTimes += 2;
        }
        if (TravelMgr.Instance.data.travelProcess == TravelProcess.Fast)
        {
            refreshTimes *= 3;
        }
        if (Board.Instance is { } board && board.rules.Flags.isRogue && RogueManager.Instance.InWaterCamp)
        {
            refreshTimes += 2;
        }
        UpdateText();
    }

    public void SetRefrashTimes(int value)
    {
        refreshTimes = value;
        UpdateText();
    }

    public void ModifyRefrashTimes(int value)
    {
        refreshTimes += value;
        UpdateText();
    }

    public void UpdateText()
    {
        string label = string.Format(Label, refreshTimes);
        if (text != null)
        {
            text.text = label;
        }
        if (text_shadow != null)
        {
            text_shadow.text = label;
        }
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (refreshTimes < 1)
        {
            OnPointerUp(eventData);
            TravelMenuLook.Refuse(NoneLeftText);
            return;
        }
        refreshTimes += GameAPP.developerMode ? 1 : -1;
        UpdateText();
        base.OnPointerClick(eventData);
    }
}
