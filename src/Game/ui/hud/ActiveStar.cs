namespace Lawnguard;

/// <summary>The meter of the big star the player calls: its shade slides away as the star recharges.</summary>
public class ActiveStar : StarMeter
{
    protected override float Share(Board board) =>
        board.boardSky.bigStarActiveMaxTime <= 0 ? 0f : board.boardSky.bigStarActiveCountDown / board.boardSky.bigStarActiveMaxTime;
}
