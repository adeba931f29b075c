namespace Lawnguard;

/// <summary>
/// The board's spent prism beams: a chain of pink onions lays a beam every fiftieth of a second, each gone half a
/// second later, so the board keeps the gone ones and hands them out again set back to a new beam's state, instead
/// of making a whole beam tree each time.
/// </summary>
public sealed class PrismBeams : Component
{
    readonly ReusePool _reuse = new();

    /// <summary>The pool of gone beams (for tests that check a reused beam is whole).</summary>
    public ReusePool reuse => _reuse;

    /// <summary>A beam of <paramref name="template"/> under the board: a gone one set back, else a new one.</summary>
    public static GameObject Make(Board? board, ObjectTemplate template)
    {
        if (board == null)
        {
            return Instantiate(template, Vector3.Zero, Quaternion.Identity);
        }
        var beams = board.GetComponent<PrismBeams>() ?? board.gameObject.AddComponent<PrismBeams>();
        var beam = beams._reuse.Take(template, Vector3.Zero, Quaternion.Identity, board.transform);
        if (beam == null)
        {
            beam = Instantiate(template, Vector3.Zero, Quaternion.Identity, board.transform);
            beams._reuse.Adopt(beam, template);
        }
        return beam;
    }
}
