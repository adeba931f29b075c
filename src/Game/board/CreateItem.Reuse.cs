namespace Lawnguard;

// Sun and coins are made and paid by the hundred on a busy board: a paid one waits switched off under the board
// for the next item of its kind, so the board makes no new objects for them.
public partial class CreateItem
{
    record struct MadeItem(int kind, Vector3 scale, int raised);

    readonly Dictionary<GameObject, MadeItem> _made = new(ReferenceEqualityComparer.Instance);
    readonly Stack<GameObject>?[] _spare = new Stack<GameObject>?[GameAPP.TableSize];

    /// <summary>The kinds kept for reuse: the sun and coin pickups.</summary>
    static bool Reusable(int kind) => LimSet(kind) || kind is 34 or 35 or 36 or 38 or 39;

    GameObject Made(GameObject item, int kind)
    {
        if (Reusable(kind))
        {
            _made[item] = new MadeItem(kind, item.transform.localScale, 0);
        }
        return item;
    }

    // A waiting item of the kind set up as a new one would be: placed, its look as made, its pickup reset.
    GameObject? Reused(int kind, Vector3 at, Transform parent)
    {
        if ((uint)kind >= (uint)_spare.Length || _spare[kind] is not { } spare)
        {
            return null;
        }
        while (spare.Count > 0)
        {
            var item = spare.Pop();
            if (!item.Exists() || item.transform.parent != parent)
            {
                _made.Remove(item);
                continue;
            }
            var t = item.transform;
            t.SetPositionAndRotation(at, Quaternion.Identity);
            t.localScale = _made[item].scale;
            if (item.GetComponent<CoinSun>() is { } sun)
            {
                sun.ResetForReuse();
            }
            if (item.GetComponent<CoinMoney>() is { } money)
            {
                money.ResetForReuse();
            }
            item.SetActive(true);
            return item;
        }
        return null;
    }

    /// <summary>Puts a paid or finished pickup away for reuse, or destroys it when it is not one of the factory's.</summary>
    public static void PutAway(Board? board, GameObject item)
    {
        var factory = board.ItemFactory;
        if (factory == null || !factory.Keep(item))
        {
            Destroy(item);
        }
    }

    bool Keep(GameObject item)
    {
        if (!item.Exists() || !_made.TryGetValue(item, out var made) || !item.activeSelf)
        {
            return false;
        }
        var t = item.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            if (t.GetChild(i).GetComponent<Renderer>() is { } renderer)
            {
                renderer.sortingOrder -= made.raised;
            }
        }
        _made[item] = made with { raised = 0 };
        item.SetActive(false);
        (_spare[made.kind] ??= new Stack<GameObject>()).Push(item);
        return true;
    }
}
