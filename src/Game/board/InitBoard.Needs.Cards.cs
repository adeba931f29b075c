namespace Lawnguard;

// The least of the interlude that the start button uses, until the interlude is written.
public partial class InitBoard : Behaviour
{
    /// <summary>Ends the seed choice: the interlude goes on.</summary>
    public void RemoveUI() => GameAPP.theGameStatus = GameStatus.InInterlude;
}
