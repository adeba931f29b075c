namespace Lawnguard;

/// <summary>The meter of the big star that falls by itself: its shade slides away as the next fall comes.</summary>
public class PassiveStar : StarMeter
{
    protected override float Share(Board board) =>
        board.boardSky.bigStarPassiveMaxTime <= 0 ? 0f : board.boardSky.bigStarPassiveCountDown / board.boardSky.bigStarPassiveMaxTime;
}
