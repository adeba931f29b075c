/*
 * Builds the talent page in code and keeps its nodes in step with the player's record. Build walks
 * Tree once, creating a TalentNode per entry and linking it to its parent, and hands the node
 * holder and star label to the menu. Start later collects those nodes, loads their talent data,
 * sets their locks and trophies and writes the star count. From then on each node handles its own
 * clicks and calls back through onChanged to refresh the count, while ResetAward clears the owned
 * talents and redraws the whole tree.
 */
namespace Lawnguard;

/// <summary>
/// The talent tree of the star adventure: the nodes rooted at the dream's start, the stars left to spend, and a
/// button that gives back every talent.
/// </summary>
public class AdvantureStarMenu : BaseMenu
{
    public static AdvantureStarMenu? Instance;

    public RectTransform talents = null!;
    public UIText restStar = null!;
    public readonly List<TalentNode> talentNodes = new();

    /// <summary>
    /// The shape of the tree: each talent's parent. Chains hang from the root; the wall talents split into a
    /// health and a guard line.
    /// </summary>
    public static readonly (TalentType talent, TalentType? parent)[] Tree = BuildTree();

    /// <summary>
    /// Each number becomes a pair with the number before it, or with the root when it opens a
    /// chain: 1, 2, 13, 14 gives 1 under the root, 2 under 1, 13 under 2 and 14 under 13. A parent
    /// must stand earlier in the result than its children, because Build looks up the parent's
    /// depth, column and node as it goes.
    /// </summary>
    static (TalentType, TalentType?)[] BuildTree()
    {
        var chains = new[]
        {
            new[] { 1, 2, 13, 14 }, new[] { 3, 15, 16 }, new[] { 4, 5, 17, 18 }, new[] { 6, 19, 20 }, new[] { 7, 8, 21, 22 },
            new[] { 10 }, new[] { 11, 25, 26 }, new[] { 12, 27, 28 }, new[] { 29, 30, 31 }, new[] { 32, 33 },
            new[] { 34, 35, 36, 37, 38 }, new[] { 39, 40 }, new[] { 41, 42 }, new[] { 43 }, new[] { 44, 45, 46 },
        };
        var tree = new List<(TalentType, TalentType?)> { (TalentType.梦的开始, null) };
        foreach (var chain in chains)
        {
            for (int i = 0; i < chain.Length; i++)
            {
                tree.Add(((TalentType)chain[i], i == 0 ? TalentType.梦的开始 : (TalentType)chain[i - 1]));
            }
        }
        // The guard line also grows from the first wall talent.
        tree.Add((TalentType.铜墙铁壁, TalentType.坚不可摧));
        tree.Add((TalentType.铜墙铁壁II, TalentType.铜墙铁壁));
        tree.Add((TalentType.铜墙铁壁III, TalentType.铜墙铁壁II));
        return tree.ToArray();
    }

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    /// <summary>
    /// The order matters: Init reads the needed level from the data that GetNodes binds, and
    /// without data a node's lock depends on its parent alone.
    /// </summary>
    public override void Start()
    {
        GetNodes();
        InitTalents();
        UpdateStarText();
    }

    public override void OnDestroy()
    {
        // Clears the reference only while it still points here, so destroying an old menu does not
        // drop a newer one that registered in Awake.
        if (Instance == this)
        {
            Instance = null;
        }
        base.OnDestroy();
    }

    /// <summary>
    /// Null when no node has the talent, which includes the time before GetNodes has filled the
    /// list.
    /// </summary>
    public TalentNode? Node(TalentType talent) => talentNodes.FirstOrDefault(n => n.TalentType == talent);

    public void GetNodes()
    {
        talentNodes.Clear();
        for (int i = 0; i < talents.transform.childCount; i++)
        {
            if (talents.transform.GetChild(i).GetComponent<TalentNode>() is { } node)
            {
                talentNodes.Add(node);
            }
        }
        // The data is read where it is kept, so a tree opened after a failed read does not keep the empty list.
        foreach (var record in TalentData.All)
        {
            // Matches by id: a record without a node is passed over, and a node without a record
            // keeps the caption it was built with.
            foreach (var node in talentNodes)
            {
                if (record.id == node.id)
                {
                    node.Load(record);
                }
            }
        }
    }

    public void InitTalents()
    {
        foreach (var node in talentNodes)
        {
            node.Init();
        }
    }

    public void UpdateStarText() => restStar.text = "：" + AdvantureConfig.data.RestStar;

    /// <summary>Gives back every talent and so every star spent.</summary>
    public void ResetAward()
    {
        var data = AdvantureConfig.data;
        data.talents.Clear();
        // The record is settled before the nodes are redrawn, since their locks and trophies are
        // read from it. The nodes' onChanged is not raised on this path, so the label is refreshed
        // here directly.
        data.OnInit();
        InitTalents();
        UpdateStarText();
    }

    /// <summary>How far the tree may be dragged from its place, in canvas pixels.</summary>
    public static readonly Vector2 TreeReach = new(600, 300);

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<AdvantureStarMenu>("AdvantureStarMenu");
        var backdrop = UIFactory.CreateImage("Background", root, new Color(0.08f, 0.07f, 0.2f, 1f));
        UIFactory.Stretch(backdrop.rectTransform);
        AdvantureSubMenu.Text(root, "Title", "星辉天赋", 60f, new Vector2(0, 480), new Vector2(600, 90)).color = MenuLook.Sun;
        var star = AdvantureSubMenu.Text(root, "StarLabel", "剩余星星", 40f, new Vector2(-700, 480), new Vector2(260, 60));
        star.color = MenuLook.Cream;
        menu.restStar = AdvantureSubMenu.Text(root, "RestStar", "：0", 40f, new Vector2(-520, 480), new Vector2(200, 60));
        menu.restStar.color = MenuLook.Sun;
        AdvantureSubMenu.Text(root, "Hint", "左键购买，右键退还该天赋及其后续天赋", 28f, new Vector2(560, 480), new Vector2(640, 50)).color = MenuLook.Cream;

        menu.talents = UIFactory.CreateRect("Talents", root, new Vector2(1800, 860));
        menu.talents.anchoredPosition = new Vector2(0, -20);
        // The player drags the tree about with the left button and shrinks it with the wheel, within reach.
        var follow = menu.talents.gameObject.AddComponent<Follow>();
        (follow.minX, follow.maxX, follow.minY, follow.maxY) = (-TreeReach.X, TreeReach.X, -20 - TreeReach.Y, -20 + TreeReach.Y);
        var nodes = new Dictionary<TalentType, TalentNode>();
        var depth = new Dictionary<TalentType, int>();
        var columnOf = new Dictionary<TalentType, int>();
        int columns = 0;
        foreach (var (talent, parent) in Tree)
        {
            // The root has depth 0 and every other node is one deeper than its parent; a parent
            // not yet visited would throw here.
            int d = parent is { } p ? depth[p] + 1 : 0;
            depth[talent] = d;
            // A node opens a new column when it hangs from the root or when its parent already has
            // a child; otherwise it stays in its parent's column. The fifteen chains take columns
            // 0 to 14, and a branch after them takes column 15.
            int column = d == 1 || (parent is { } q && nodes[q].childTalents.Count > 0) ? columns++ : parent is { } r ? columnOf[r] : -1;
            columnOf[talent] = column;
            // Column 0 lies at -825 and column 15 at 825, so sixteen columns are centred; the
            // root, with column -1, sits at 0. Depth 1 is at height 220.
            float x = column < 0 ? 0 : -825 + column * 110;
            var node = NodeObject(menu.talents, talent, new Vector2(x, 360 - d * 140));
            node.layer = d;
            node.onChanged = () => menu.UpdateStarText();
            if (parent is { } owner)
            {
                node.requireTalents = nodes[owner];
                // Added only after the column is chosen, so a first child still finds its parent
                // childless and continues straight down.
                nodes[owner].childTalents.Add(node);
            }
            nodes[talent] = node;
        }
        AdvantureButton.Create("Reset", root, "重置天赋", new Vector2(240, 80), 36f, new Vector2(560, -480), () => menu.ResetAward());
        AdvantureButton.Create("Back", root, "返回", new Vector2(220, 80), 40f, new Vector2(-760, -480), static () => GameAPP.UIManager?.Pop());
        return root.gameObject;
    }

    /// <summary>
    /// The icon and lock share one place because CheckLock shows one and hides the other. They and
    /// the caption ignore raycasts, so the pointer reaches the face that carries the TalentNode.
    /// </summary>
    static TalentNode NodeObject(RectTransform parent, TalentType talent, Vector2 position)
    {
        var face = MenuLook.SlicedImage("node_" + (int)talent, parent, MenuLook.Panel, new Color(0.85f, 0.82f, 1f, 1f), new Vector2(100, 120));
        face.rectTransform.anchoredPosition = position;
        var node = face.gameObject.AddComponent<TalentNode>();
        node.id = (int)talent;
        node.icon = UIFactory.CreateImage("Icon", face, new Color(1, 1, 1, 0.2f), null, new Vector2(64, 64));
        node.icon.raycastTarget = false;
        node.icon.rectTransform.anchoredPosition = new Vector2(0, 18);
        node._lock = UIFactory.CreateImage("lock", face, new Color(0.2f, 0.2f, 0.25f, 0.85f), null, new Vector2(64, 64));
        node._lock.raycastTarget = false;
        node._lock.rectTransform.anchoredPosition = new Vector2(0, 18);
        node.nametextMesh = UIFactory.CreateText("Name", face, talent.ToString(), 18f, TextAlignment.Center, MenuLook.Ink, new Vector2(96, 40));
        node.nametextMesh.raycastTarget = false;
        node.nametextMesh.rectTransform.anchoredPosition = new Vector2(0, -36);
        node.trophy = LevelSelectPages.TrophyBadge(face, 34, 12);
        return node;
    }
}
