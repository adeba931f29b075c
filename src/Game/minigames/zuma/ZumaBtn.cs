/*
 * Handles both buttons of the chain game, with btnType choosing the action: 0 toggles the pause
 * and any other value quits.
 */
namespace Lawnguard;

/// <summary>The chain game's two buttons: pause (a toggle that shows the pause panel) and quit.</summary>
public class ZumaBtn : UIBtn
{
    public int btnType;
    public bool trigger;

    public override void Click()
    {
        base.Click();
        // Flipped before use, so a first click on a fresh pause button gives true and pauses.
        trigger = !trigger;
        if (btnType != 0)
        {
            UIMgr.BackToMenu();
            if (Zuma.Instance is { } zuma)
            {
                // Zuma.OnDestroy then takes the rest of the scene with it, shooter included.
                Destroy(zuma.gameObject);
            }
            return;
        }
        if (transform.parent is { childCount: > 1 } holder)
        {
            holder.GetChild(1).gameObject.SetActive(trigger);
        }
        if (trigger)
        {
            Time.timeScale = 0;
            Services.App.Status = GameStatus.Pause;
        }
        else
        {
            Time.timeScale = GameAPP.config.gameSpeed;
            Services.App.Status = GameStatus.InGame;
        }
    }

    public override void Enter()
    {
        base.Enter();
        if (ZumaShooter.Instance is { } shooter)
        {
            // Keeps a click on the button from also firing a ball; Exit allows shots again.
            shooter.freeMouse = false;
        }
    }

    public override void Exit()
    {
        base.Exit();
        if (ZumaShooter.Instance is { } shooter)
        {
            shooter.freeMouse = true;
        }
    }
}
