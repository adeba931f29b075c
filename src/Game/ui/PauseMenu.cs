/*
 * Decides which buttons the pause menu offers, from the game status and the rules of the board.
 * Awake does this once, so later changes of status or rules do not alter an open menu. Apart from
 * the restart button, which it may hide, Awake only switches objects on, so the optional ones have
 * to start inactive in the template. Instance points to the latest menu to wake, and Update leaves
 * through UIMgr.
 */
namespace Lawnguard;

/// <summary>
/// The pause menu of a running level, opened by <see cref="UIMgr.EnterPauseMenu"/>, which has stopped the
/// clock. Escape or Space goes back to the level while the menu is on top.
/// </summary>
public class PauseMenu : BaseMenu
{
    /// <summary>
    /// Set in Awake and cleared in OnDestroy, so it is null while no pause menu exists.
    /// </summary>
    public static PauseMenu? Instance;

    public GameObject? checkQuit;
    public GameObject? checkRestart;
    public GameObject? btnLookAlmanac;
    public GameObject? btnRestart;
    public GameObject? btnQuit;
    public GameObject? backToGame;
    public GameObject? travelBuff;
    public GameObject? lookBuff;
    public GameObject? save;
    public GameObject? lookCrisis;
    public GameObject? lookJigs;
    public GameObject? lookTreasure;
    public GameObject? lookAbyssBuff;
    public GameObject? lookDamage;
    public GameObject? lookOption;
    public GameObject? showPlantHealth;
    public GameObject? showZombieHealth;
    public bool isRecheck;

    public override void Awake()
    {
        base.Awake();
        var status = Services.App.Status;
        if (status != GameStatus.OutGame)
        {
            showPlantHealth?.SetActive(true);
            showZombieHealth?.SetActive(true);
        }
        Instance = this;
        // Stricter than the test above: with OpenOptions the two health buttons appear but the
        // buff button does not.
        if (status != GameStatus.OutGame && status != GameStatus.OpenOptions)
        {
            lookBuff?.SetActive(true);
        }
        if (LawnBoards.LevelOnShow.Exists())
        {
            var pages = LawnBoards.LevelOnShow!.rules.ThisLevel.ExtraPausePages;
            // The rogue run is tested first, so a level carrying both flags gets the crisis and
            // jigsaw buttons but not the treasure one.
            if (pages.HasFlag(BoardRules.PausePages.RogueRun))
            {
                lookCrisis?.SetActive(true);
                lookJigs?.SetActive(true);
            }
            else if (pages.HasFlag(BoardRules.PausePages.Treasure))
            {
                lookTreasure?.SetActive(true);
            }
            lookDamage?.SetActive(true);
            lookOption?.SetActive(true);
            if (LawnBoards.LevelOnShow!.rules.Flags.superCustomEditorMode)
            {
                btnRestart?.SetActive(false);
            }
        }
        // Asks the current rules instead of the level on show, so this and the save button below
        // do not depend on a board being shown.
        if (BoardRules.Current.ThisLevel.ExtraPausePages.HasFlag(BoardRules.PausePages.AbyssBuffs))
        {
            lookAbyssBuff?.SetActive(true);
        }
        if (BoardRules.Current.Menus.KeepsSavedBoard)
        {
            save?.SetActive(true);
        }
    }

    public override void Update()
    {
        // Interactable keeps the keys from closing the level's pause while another menu has the
        // input.
        if ((Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Space)) && Interactable)
        {
            UIMgr.BackToGame();
        }
    }

    /// <summary>Shows or hides the rogue run's laid jigsaw pieces.</summary>
    public void SwitchJigs() => JigsawManager.SwitchFromPauseMenu(LawnBoards.LevelOnShow);

    /// <summary>What the treasure run has gathered so far.</summary>
    public void LookTreasure() => GameAPP.UIManager?.Push(UIType.TreasureSettleMenu, GameAPP.canvasUp, false);

    public override void OnDestroy()
    {
        // Clears the reference only if it is still this menu, so destroying an old one late does
        // not wipe out its successor.
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
