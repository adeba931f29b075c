namespace Lawnguard;

/// <summary>
/// Gone effects the board hands out again: objects laid many times a second and gone soon after (prism beams, one
/// every fiftieth of a second, each gone half a second later) are kept when gone and set back to a new one's state,
/// instead of making a whole tree each time. One pool per board, holding each template's copies apart.
/// </summary>
public sealed class BoardReuse : Component
{
    // A kind that runs short builds spare copies ahead (never run, so nothing of play changes): how many of an effect
    // are out at once wanders to new highs for a long while, and each would otherwise build a tree mid-frame.
    readonly ReusePool _reuse = new() { buildAhead = true };

    // Copies their makers complete with parts their template lacks, one pool for each way of completing them, apart
    // from the plain copies of the same template: a pool sets a copy back to the parts its kind's first copy had.
    readonly List<(Action<GameObject> complete, ReusePool pool)> _completed = new();

    // Copies that come one at a time, seconds apart (a wave's banner): kept when gone, with no spares built ahead.
    readonly ReusePool _single = new();

    /// <summary>The pool of gone copies (for tests that check a reused one is whole).</summary>
    public ReusePool reuse => _reuse;

    ReusePool PoolFor(Action<GameObject>? complete)
    {
        if (complete == null)
        {
            return _reuse;
        }
        foreach (var (way, pool) in _completed)
        {
            if (ReferenceEquals(way, complete))
            {
                return pool;
            }
        }
        var made = new ReusePool { buildAhead = true };
        _completed.Add((complete, made));
        return made;
    }

    /// <summary>A copy of <paramref name="template"/> under the board: a gone one set back, else a new one.</summary>
    public static GameObject Make(Board? board, ObjectTemplate template) =>
        Make(board, template, Vector3.Zero, board != null ? board.transform : null);

    /// <summary>
    /// A copy of <paramref name="template"/> at <paramref name="at"/> under <paramref name="parent"/>, placed as a new
    /// copy made there is: a gone one of the board's set back, else a new one (the board's to hand out again once
    /// it is gone). Without a board, a new copy nothing keeps.
    /// </summary>
    public static GameObject Make(Board? board, ObjectTemplate template, Vector3 at, Transform? parent) =>
        Make(board, template, at, Quaternion.Identity, parent, null);

    /// <summary>
    /// As <see cref="Make(Board?, ObjectTemplate, Vector3, Transform?)"/>, turned to <paramref name="rotation"/>, with
    /// <paramref name="complete"/> adding to a new copy the parts its template lacks before the board keeps it: a gone
    /// copy comes back with them, set back as new, instead of having them added again at every life.
    /// </summary>
    public static GameObject Make(Board? board, ObjectTemplate template, Vector3 at, Quaternion rotation, Transform? parent,
        Action<GameObject>? complete) => Make(board, template, true, at, rotation, parent, complete);

    /// <summary>
    /// A copy of <paramref name="template"/> left under <paramref name="parent"/> where its template places it, as a new
    /// copy made under that parent is: a gone one of the board's set back, else a new one the board keeps. Without a
    /// board, a new copy nothing keeps.
    /// </summary>
    public static GameObject MakeUnder(Board? board, ObjectTemplate template, Transform? parent) =>
        Make(board, template, false, default, Quaternion.Identity, parent, null);

    /// <summary>
    /// As <see cref="MakeUnder"/> for a copy shown one at a time, seconds apart (a wave's banner): a gone one set back,
    /// else a new one the board keeps, with no spare copies built ahead for it.
    /// </summary>
    public static GameObject MakeOneUnder(Board? board, ObjectTemplate template, Transform? parent)
    {
        if (board == null)
        {
            return Instantiate(template, parent);
        }
        var pool = (board.GetComponent<BoardReuse>() ?? board.gameObject.AddComponent<BoardReuse>())._single;
        if (pool.Take(template, parent) is { } taken)
        {
            return taken;
        }
        var made = Instantiate(template, parent);
        pool.Adopt(made, template);
        return made;
    }

    static GameObject Make(Board? board, ObjectTemplate template, bool place, Vector3 at, Quaternion rotation, Transform? parent,
        Action<GameObject>? complete)
    {
        GameObject made;
        if (board == null)
        {
            made = place ? Instantiate(template, at, rotation, parent) : Instantiate(template, parent);
            complete?.Invoke(made);
            return made;
        }
        var kept = board.GetComponent<BoardReuse>() ?? board.gameObject.AddComponent<BoardReuse>();
        var pool = kept.PoolFor(complete);
        var taken = place ? pool.Take(template, at, rotation, parent) : pool.Take(template, parent);
        if (taken != null)
        {
            return taken;
        }
        made = place ? Instantiate(template, at, rotation, parent) : Instantiate(template, parent);
        complete?.Invoke(made);
        pool.Adopt(made, template);
        return made;
    }

    /// <summary>
    /// As <see cref="Make(Board?, ObjectTemplate, Vector3, Transform?)"/> for an item a magnet or the pointer may hold
    /// and go on naming once it is gone (a magnet's item the player took and used up): where one still names the
    /// copy's last life, a gone stand-in of the template takes its place, so it sees what it saw before and not the
    /// item handed out again.
    /// </summary>
    public static GameObject MakeItem(Board? board, ObjectTemplate template, Vector3 at, Transform? parent,
        Action<GameObject>? complete = null)
    {
        var made = Make(board, template, at, Quaternion.Identity, parent, complete);
        if (board != null && board.GetComponent<BoardReuse>() is { } kept
            && kept.PoolFor(complete).Tombstone<Transform>(template) is { } stone)
        {
            var gone = stone.gameObject;
            foreach (var plant in board.boardEntity.plantArray)
            {
                if (plant is Magnetshroom magnet && ReferenceEquals(magnet.targetItem, made))
                {
                    magnet.targetItem = gone;
                }
            }
            if (Mouse.Instance is { } pointer && ReferenceEquals(pointer.theItemOnMouse, made))
            {
                pointer.theItemOnMouse = gone;
            }
        }
        return made;
    }
}
