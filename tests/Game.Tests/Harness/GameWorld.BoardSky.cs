namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// The solar strike's timer runs out within the next few frames of play, as it does at the end of its period:
    /// the ultimate cabbages then call the strike, or re-arm the one that is up.
    /// </summary>
    public void SolarStrikeDue() => Board.SolarStrikeIn(0.05f);
}
