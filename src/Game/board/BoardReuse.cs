namespace Lawnguard;

/// <summary>
/// Gone effects the board hands out again: objects laid many times a second and gone soon after (prism beams, one
/// every fiftieth of a second, each gone half a second later) are kept when gone and set back to a new one's state,
/// instead of making a whole tree each time. One pool per board, holding each template's copies apart.
/// </summary>
public sealed class BoardReuse : Component
{
    readonly ReusePool _reuse = new();

    /// <summary>The pool of gone copies (for tests that check a reused one is whole).</summary>
    public ReusePool reuse => _reuse;

    /// <summary>A copy of <paramref name="template"/> under the board: a gone one set back, else a new one.</summary>
    public static GameObject Make(Board? board, ObjectTemplate template)
    {
        var at = Vector3.Zero;
        if (board == null)
        {
            return Instantiate(template, at, Quaternion.Identity);
        }
        var kept = board.GetComponent<BoardReuse>() ?? board.gameObject.AddComponent<BoardReuse>();
        var made = kept._reuse.Take(template, at, Quaternion.Identity, board.transform);
        if (made == null)
        {
            made = Instantiate(template, at, Quaternion.Identity, board.transform);
            kept._reuse.Adopt(made, template);
        }
        return made;
    }
}
