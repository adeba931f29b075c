namespace Lawnguard;

// The HUD's buttons that speak for a mode: the star adventure's mission and talents, the treasure run's evacuation.
public partial class InGameUI
{
    /// <summary>Seconds the mission's description stays on screen.</summary>
    public const float MissionSeconds = 7f;

    static AdvantureMission? RunningMission => AdvantureManager.Instance?.mission;

    /// <summary>Shows the running star-adventure mission; nothing without one.</summary>
    public void Mission() => RunningMission?.Show(MissionSeconds);

    /// <summary>Hands in for the running mission; nothing without one.</summary>
    public void SubmitMission() => RunningMission?.Submit();

    /// <summary>Shows the running mission's progress; nothing without one.</summary>
    public void LookProgress() => RunningMission?.LookProgress();

    /// <summary>The talent tree over the paused level.</summary>
    public void LookTalent()
    {
        UIMgr.EnterPauseMenu();
        GameAPP.UIManager?.Push(UIType.AdvantureStarMenu, GameAPP.canvasUp, false);
    }

    /// <summary>Leaves the treasure level with what has been gathered.</summary>
    public void Evacuate() => TreasureManager.Instance?.Evacuate();
}
