using Lawnguard.GameLevel;

namespace Lawnguard;

/// <summary>
/// Challenge 122, the vase duel: a vasebreaker board of random plants where one side lays vases with zombies and
/// the other breaks them, with the row of duel buttons.
/// </summary>
public sealed class PVP : ChallengeLevelData
{
    public override int Level => (int)ChallengeLevel.PVPScaryPot;

    public PVP()
    {
        Name = "罐子对战";
        SceneType = SceneType.Night;
        MaxWave = 10;
    }

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.boardTag.disableInInterlude = true;
        board.boardTag.isScaryPot = true;
        board.boardTag.pvpScaryPot = true;
        board.boardTag.isSuperRandom = true;
        board.boardTag.enableTravelPlant = true;
        board.boardTag.enableAllTravelPlant = true;
        board.gameObject.AddComponent<PVPScareyPot>().board = board;
    }
}
