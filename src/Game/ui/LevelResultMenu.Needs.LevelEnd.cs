namespace Lawnguard;

// What the trophy hands the result page, in its least form until the page is written.
public partial class LevelResultMenu : BaseMenu
{
    /// <summary>The level's damage account, given by the opener.</summary>
    public DamageReporter? damageReporter;

    /// <summary>Run when the page is closed.</summary>
    public Action? endAction;
}
