using Lawnguard.RhythmGame;

namespace Lawnguard;

// The rhythm game's counters ride with the statistics of a rhythm board and are none everywhere else. They are
// the running board's, not part of a saved board: a restored board must not look like a rhythm level.
public partial class BoardStatistics
{
    [NotSaved]
    public ComboManager? comboManager;
}
