namespace Lawnguard;

/// <summary>
/// The colliders inside a blast's circle, copied into a list the blast rents and gives back: blasts come by the dozen
/// a second on a busy lawn, and a new array for each was garbage. Each blast in progress holds a list of its own, since
/// a zombie it fells, or a heal it gives, may set off another blast (or change the physics world) while a list is walked.
/// </summary>
internal static class BlastHits
{
    /// <summary>The colliders in the circle, in the order the physics reports them; give the list back with <see cref="Give"/>.</summary>
    public static List<Collider2D> Take(Vector2 centre, float radius, int layerMask)
    {
        var hits = RentedList<Collider2D>.Take();
        Physics2D.OverlapCircle(centre, radius, hits, layerMask);
        return hits;
    }

    /// <summary>Gives back a list <see cref="Take"/> handed out, emptied for the next blast.</summary>
    public static void Give(List<Collider2D> hits) => RentedList<Collider2D>.Give(hits);
}
