namespace Lawnguard;

/// <summary>
/// A portal on the lawn: a zombie of its row that walks into it comes out of the linked portal's row, one unit
/// left of that portal, or facing right and standing at it when this portal sends its zombies right.
/// </summary>
public class Portal : Behaviour
{
    public const string TemplatePath = "Items/Protal/PortalPrefab";

    public int thePortalRow;

    /// <summary>Where its zombies go.</summary>
    public Portal? next;

    public Portal? pre;

    /// <summary>Its "Shadow" child: the point zombies come out beside.</summary>
    public Transform? axis;

    public Towards Towards;

    public override void Awake() => axis = transform.Find("Shadow");

    public override void Start() => SetLayer(gameObject, "particle" + thePortalRow);

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (next == null || !next.Exists() || !other.TryGetComponent<Zombie>(out var zombie) || zombie.theZombieRow != thePortalRow)
        {
            return;
        }
        zombie.targetCorner = null;
        int row = next.thePortalRow;
        zombie.theZombieRow = row;
        float x = (next.axis != null ? next.axis.position.X : next.transform.position.X) - 1f;
        zombie.AdjustPosition(x, Mouse.GetLandY(x, row), 0f);
        if (Towards == Towards.Right)
        {
            zombie.transform.Rotate(new Vector3(0f, 180f, 0f));
            zombie.transform.position += new Vector3(1f, 0f, 0f);
            zombie.towards = Towards.Right;
            if (zombie.healthText.Exists())
            {
                zombie.healthText!.transform.eulerAngles = Vector3.Zero;
            }
        }
        zombie.SetSortingLayer();
    }

    /// <summary>A new portal in the cell, a little left of its centre on the ground.</summary>
    public static Portal? CreatePortal(Board? board, int column, int row)
    {
        if (board == null || Resources.Load<ObjectTemplate>(TemplatePath) is not { } template)
        {
            return null;
        }
        float x = Mouse.GetBoxXFromColumn(column) - 0.4f;
        float y = Mouse.GetLandY(x, row);
        var go = Instantiate(template, new Vector3(x, y - 0.2f, 0f), Quaternion.Identity, board.transform);
        var portal = go.GetComponent<Portal>() ?? go.AddComponent<Portal>();
        portal.thePortalRow = row;
        SetLayer(go, "particle" + row);
        return portal;
    }

    public void Die() => Destroy(gameObject);

    static void SetLayer(GameObject go, string layer)
    {
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(true))
        {
            r.sortingLayerName = layer;
        }
    }
}
