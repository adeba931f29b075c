namespace Lawnguard;

/// <summary>
/// A button of the warning menus: the confirming one closes the warning and lets the paused interlude go on,
/// the other ends the application.
/// </summary>
public class WarningBtn : UIBtn
{
    public bool confirm;

    public override void Click()
    {
        base.Click();
        if (confirm)
        {
            GameAPP.UIManager?.Pop();
            InitBoard.Instance?.ContinueLevel();
        }
        else
        {
            Application.Quit();
        }
    }
}
