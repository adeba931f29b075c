namespace Lawnguard.Engine;

/// <summary>
/// Room that objects reserve as they come and give back as they go, for a store of spares made ahead: the room made is
/// the most ever reserved at once, so objects that reserve and give back over and over (a pooled zombie's lives) make
/// none after the first.
/// </summary>
public struct Reservations
{
    // Reserved by objects now, and given back and not yet taken again.
    int _reserved;
    int _released;

    /// <summary>Takes <paramref name="count"/> more; answers how many of them are new room to make.</summary>
    public int Reserve(int count)
    {
        if (count <= 0)
        {
            return 0;
        }
        _reserved += count;
        int taken = Math.Min(count, _released);
        _released -= taken;
        return count - taken;
    }

    /// <summary>Room reserved by objects now.</summary>
    public readonly int reserved => _reserved;

    /// <summary>
    /// Forgets up to <paramref name="count"/> of the room given back: its store let that many spares go, so the next
    /// reserves make them again.
    /// </summary>
    public void Forget(int count) => _released -= Math.Clamp(count, 0, _released);

    /// <summary>Gives back room taken by <see cref="Reserve"/>, for the next reserve to take again.</summary>
    public void Release(int count)
    {
        count = Math.Min(count, _reserved);
        if (count > 0)
        {
            _reserved -= count;
            _released += count;
        }
    }
}
