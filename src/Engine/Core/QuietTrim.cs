namespace Lawnguard.Engine;

/// <summary>
/// When a pool lets go of the spares it made for a peak that has passed. The pool tells it, as it goes, how many of
/// its objects are in use; every <see cref="QuietSeconds"/> of unscaled time it looks at the most in use over that
/// while and the one before, and when the pool holds more than twice what that most needs (that most, a quarter more
/// and eight more) it lets go of the spares beyond it. A board that stays about as busy as it was, its bursts coming
/// and going with its waves, keeps every spare, so its frames make nothing again; a burst that has passed for good
/// (a huge level left for the menus) gives its memory back within <see cref="LetGoWithin"/>. Noting costs a
/// comparison and allocates nothing; only a trim does any work.
/// </summary>
public struct QuietTrim
{
    /// <summary>
    /// Unscaled seconds between two looks at how much room a pool still needs: longer than the round of a level's
    /// waves, whose every burst would otherwise be let go in the lull after it and made again at the next.
    /// </summary>
    public const float QuietSeconds = 120f;

    /// <summary>The longest a pool keeps the room of a burst that has passed: the while it came in and two more.</summary>
    public const float LetGoWithin = 3 * QuietSeconds;

    int _most, _mostBefore;
    int _floor, _floorBefore;
    float _since;
    bool _watching;

    /// <summary>
    /// Notes <paramref name="inUse"/> at <paramref name="now"/> and answers how many of the <paramref name="idle"/>
    /// spares to let go now (nearly always none). <paramref name="atLeast"/> is the fewest objects, in use and idle
    /// together, the pool keeps (room reserved ahead by its users now); the most of it over the two whiles is kept
    /// as the most in use is.
    /// </summary>
    public int Excess(int inUse, int idle, float now, int atLeast = 0)
    {
        if (inUse > _most)
        {
            _most = inUse;
        }
        if (atLeast > _floor)
        {
            _floor = atLeast;
        }
        if (!_watching || now < _since)
        {
            _watching = true;
            _since = now;
            return 0;
        }
        if (now - _since < QuietSeconds)
        {
            return 0;
        }
        int keep = Math.Max(Keep(Math.Max(_most, _mostBefore)), Math.Max(_floor, _floorBefore));
        _mostBefore = _most;
        _most = inUse;
        _floorBefore = _floor;
        _floor = atLeast;
        _since = now;
        int held = inUse + idle;
        return held > 2 * keep ? Math.Clamp(held - keep, 0, idle) : 0;
    }

    /// <summary>
    /// The room a pool keeps for <paramref name="most"/> in use: that many, a quarter more and eight more, so that a
    /// count wandering a little above the most (or taken and given back between two looks) makes nothing.
    /// </summary>
    public static int Keep(int most) => most + most / 4 + 8;

    /// <summary>Forgets the while (a scene emptied): the next note begins a new one.</summary>
    public void Reset() => this = default;
}
