namespace Lawnguard;

/// <summary>
/// Challenge 122, the vase duel: a six-row night lawn whose columns 3 to 9 are full of vases hiding random
/// zombies; endless sun, random plants and the duel's row of buttons. One side lays vases, the other breaks them.
/// </summary>
public sealed class PVP : ScaryPotLevel
{
    public override int Level => (int)ChallengeLevel.PVPScaryPot;

    public PVP()
    {
        Name = "PVP砸罐子";
        SceneType = SceneType.PVPScaryPot;
    }

    /// <summary>Replaces the vasebreaker hook: the sun and the seed bank stay; the duel's flags and component come.</summary>
    public override void OnBoardAwake(Board board)
    {
        board.boardTag.disableInInterlude = true;
        board.boardTag.isScaryPot = true;
        board.boardTag.pvpScaryPot = true;
        board.boardTag.isSuperRandom = true;
        board.boardTag.enableTravelPlant = true;
        board.boardTag.enableAllTravelPlant = true;
        board.gameObject.AddComponent<PVPScareyPot>().board = board;
    }

    public override void OnBoardStart(Board board)
    {
        board.boardWaves.theWave = board.boardWaves.theMaxWave;
        ScaryPotManager.SetPVPPots();
    }
}
