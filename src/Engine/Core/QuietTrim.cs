namespace Lawnguard.Engine;

/// <summary>
/// When a pool lets go of the spares it made for a peak that has passed. The pool tells it, as it goes, how many of
/// its objects are in use; once <see cref="QuietSeconds"/> of unscaled time have passed, the spares beyond what the
/// most in use over that while needs (that most, a quarter more and eight more) are let
/// go, and a new while begins. A board that stays as busy as it was keeps every spare, so its frames make nothing
/// again; a burst that has passed (a huge wave, a screen full of explosions) gives its memory back. Noting costs a
/// comparison and allocates nothing; only a trim does any work.
/// </summary>
public struct QuietTrim
{
    /// <summary>Unscaled seconds between two looks at how much room a pool still needs.</summary>
    public const float QuietSeconds = 30f;

    int _most;
    float _since;
    bool _watching;

    /// <summary>
    /// Notes <paramref name="inUse"/> at <paramref name="now"/> and answers how many of the <paramref name="idle"/>
    /// spares to let go now (nearly always none). <paramref name="atLeast"/> is the fewest objects, in use and idle
    /// together, the pool keeps whatever the while held (room reserved ahead by its users).
    /// </summary>
    public int Excess(int inUse, int idle, float now, int atLeast = 0)
    {
        if (inUse > _most)
        {
            _most = inUse;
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
        int keep = Math.Max(Keep(_most), atLeast);
        _most = inUse;
        _since = now;
        return Math.Clamp(inUse + idle - keep, 0, idle);
    }

    /// <summary>
    /// The room a pool keeps for <paramref name="most"/> in use: that many, a quarter more and eight more, so that a
    /// count wandering a little above the while's most (or taken and given back between two looks) makes nothing.
    /// </summary>
    public static int Keep(int most) => most + most / 4 + 8;

    /// <summary>Forgets the while (a scene emptied): the next note begins a new one.</summary>
    public void Reset() => this = default;
}
