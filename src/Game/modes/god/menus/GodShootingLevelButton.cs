namespace Lawnguard;

/// <summary>A button of the route menu that starts a god-mode challenge; its cup shows once the level is won.</summary>
public class GodShootingLevelButton : UIButton
{
    public int level;
    public GameObject? trophy;

    public override void Start()
    {
        base.Start();
        trophy?.SetActive(Advanture_Btn.Completed(GameAPP.clgLevelCompleted, level));
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        UIMgr.EnterGame(LevelType.Challenge, level, -1, null);
        CursorChange.SetDefaultCursor();
    }
}
