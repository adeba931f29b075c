namespace Lawnguard;

// The rhythm game's combo counters as the result page reads them, until the rhythm game is written.
public partial class ComboManager
{
    public int currentCombo;
    public int maxCombo;
    public int perfectCount;
    public int greatCount;
    public int goodCount;
    public int missCount;
}
