/*
 * Shows each synergy of the run as a panel in a scrolled list, with its tiers and member cards.
 * Build lays out one template node holding one template card. Awake calls InitText, which copies
 * the node once per synergy, fills the copy's type and two plant lists, and then calls its
 * InitNode to write the text and copy the card per member. The inputs must therefore be set before
 * InitNode runs. Both templates are destroyed after their last copy.
 */
namespace Lawnguard;

/// <summary>All 18 synergies of the run, one entry each, counted once when the menu opens.</summary>
public class TravelSynergyMenu : BaseMenu
{
    /// <summary>
    /// Half the distance between two entries: at 150 the rows stand 300 apart, which leaves a gap
    /// of 16 between panels 284 high. Build also uses it to place the first entry.
    /// </summary>
    public float nodeBaseHeight = 150;
    public SynergyNode? sampleNode;
    public RectTransform? contant;
    public readonly List<SynergyNode> nodes = new();

    public override void Awake()
    {
        base.Awake();
        InitText();
    }

    /// <summary>
    /// Updates the synergies before asking the manager for plants. Without a template it stops
    /// there, so a second call adds no duplicate entries.
    /// </summary>
    public void InitText()
    {
        TravelMgr.Instance.UpdateSynergies();
        if (sampleNode == null)
        {
            return;
        }
        var manager = SynergyManager.Instance;
        var sample = RectTransform.Of(sampleNode.gameObject);
        // The template's own position is the first row; y then moves down one step per copy, while
        // y0 stays for the height calculation at the end.
        float y0 = sample.anchoredPosition.Y, y = y0;
        foreach (var type in SynergyDisplay.Ordered())
        {
            var copy = EngineObject.Instantiate(sampleNode.gameObject, sampleNode.transform.parent!);
            var node = copy.GetComponent<SynergyNode>()!;
            node.synergyType = type;
            node.plantTypes_unlocked = manager.GetPlantsBySynergy(type);
            node.plantTypes_all = manager.GetAllPlantsBySynergy(type);
            // Sorts in place by enum value, so the cards follow a fixed order instead of the
            // manager's.
            node.plantTypes_all.Sort();
            // Has to come after the assignments above, because it reads the type and both lists at
            // once and doesn't look at them again.
            node.InitNode();
            var rect = RectTransform.Of(copy);
            rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, y);
            y -= 2 * nodeBaseHeight;
            nodes.Add(node);
        }
        // The template goes only after the loop, which copies it on every pass; the null then
        // marks the list as built.
        Destroy(sampleNode.gameObject);
        sampleNode = null;
        if (contant != null)
        {
            // The rows cover y0 - y, to which half as much again is added: 18 entries take 18 *
            // 300 = 5400, giving a content height of 8100.
            contant.sizeDelta = new Vector2(0, (y0 - y) * 1.5f);
        }
    }

    /// <summary>The look: a veil, a title, a scrolled list of entries, and the way back.</summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelSynergyMenu>("TravelSynergyMenu");
        MenuPages.Shade(root);
        var title = MenuLook.ShadowedText("Title", root, "羁绊一览", 60f, MenuLook.Sun, new Vector2(1200, 90), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 470);
        var scroll = UIFactory.CreateScrollView("List", root, new Vector2(1720, 820), new Color(1f, 0.97f, 0.86f, 0.92f));
        RectTransform.Of(scroll.gameObject).anchoredPosition = new Vector2(0, 10);
        var content = scroll.content!;
        menu.contant = content;
        // The node is anchored to the top of the content, so a negative y places it below that
        // edge.
        menu.sampleNode = SynergyNode.Build(content, new Vector2(0, -menu.nodeBaseHeight));
        TravelMenuLook.Caption("Back", root, "返回", new Vector2(0, -475), menu.PopMenu);
        return root.gameObject;
    }
}

/// <summary>One synergy of the menu: its name and counts, every tier (those reached in red), and its member cards.</summary>
public class SynergyNode : Behaviour
{
    static readonly Vector2 CardSize = new(76, 96);
    /// <summary>
    /// Ten cards of 76 with gaps of 8 take 832, which fits the 840 wide container; a change to the
    /// card size or this count must keep to that width.
    /// </summary>
    const int CardsPerRow = 10;

    public SynergyType synergyType;
    /// <summary>
    /// The size of this list is the count compared with the tiers, and a member missing from it
    /// gets the dark cover on its card.
    /// </summary>
    public List<PlantType> plantTypes_unlocked = new();
    public List<PlantType> plantTypes_all = new();
    public UIText? synergyTitle;
    public UIImage? sampleCard;
    public RectTransform? cardContainer;

    /// <summary>
    /// Writes the title text from the synergy's tiers, then lays out one card per member. It uses
    /// up the card template, so a repeated call rewrites the text but adds no cards.
    /// </summary>
    public void InitNode()
    {
        int n = plantTypes_unlocked.Count;
        var text = new System.Text.StringBuilder();
        if (TravelMgr.SynergysData.TryGetValue(synergyType, out var synergy))
        {
            int max = synergy.GetMaxCount();
            text.Append(synergyType).AppendFormat("({0}/{1})\n", n, max);
            var tiers = synergy.GetAllData();
            bool closed = false;
            for (int i = 0; i < tiers.Count; i++)
            {
                // One red span covers the reached tiers, which relies on ActiveCount rising
                // through the list. With tiers at 2, 4, 7, 10 and 14 and n = 5, the span opens
                // before 2, runs on through 4 and closes before 7; the closed flag keeps 10 and 14
                // from closing it again.
                if (n < tiers[i].ActiveCount)
                {
                    if (!closed)
                    {
                        text.Append("</color>");
                        closed = true;
                    }
                }
                else if (i == 0)
                {
                    text.Append("<color=red>");
                }
                text.AppendFormat("{0}/{1}：\n", tiers[i].ActiveCount, max).Append(tiers[i].Description).Append('\n');
            }
        }
        else
        {
            // Without tier data there is no maximum to show, so the number of all members takes
            // its place.
            text.Append(synergyType).AppendFormat("({0}/{1})\n", n, plantTypes_all.Count);
        }
        if (synergyTitle != null)
        {
            synergyTitle.text = text.ToString();
        }
        if (sampleCard != null && cardContainer != null)
        {
            for (int i = 0; i < plantTypes_all.Count; i++)
            {
                var plant = plantTypes_all[i];
                var card = EngineObject.Instantiate(sampleCard.gameObject, cardContainer.gameObject.transform).GetComponent<UIImage>()!;
                card.gameObject.name = plant.ToString();
                card.sprite = CardPicture.Of(plant);
                // Fills rows from left to right and downwards: card 23 lands in column 3 of row 2,
                // at x = 3 * 84 = 252 and y = -2 * 104 = -208.
                card.rectTransform.anchoredPosition = new Vector2(i % CardsPerRow * (CardSize.X + 8), -(i / CardsPerRow) * (CardSize.Y + 8));
                // A member not counted is shown greyed.
                card.transform.GetChild(0).gameObject.SetActive(!plantTypes_unlocked.Contains(plant));
            }
            Destroy(sampleCard.gameObject);
            sampleCard = null;
        }
    }

    /// <summary>The node template: a panel with the title text on the left and the card rows on the right.</summary>
    public static SynergyNode Build(RectTransform parent, Vector2 at)
    {
        var face = MenuLook.SlicedImage("Node", parent, MenuLook.Panel, MenuLook.Cream, new Vector2(1640, 284));
        var rect = face.rectTransform;
        // Anchored to the top centre, so the y values InitText hands out count down from the top
        // edge of the content.
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1);
        rect.anchoredPosition = at;
        var node = face.gameObject.AddComponent<SynergyNode>();
        var title = UIFactory.CreateText("Title", face, "", 24f, TextAlignment.TopLeft, MenuLook.Ink, new Vector2(760, 260));
        // InitNode marks reached tiers with color tags, which would appear as plain text without
        // this.
        title.supportRichText = true;
        title.raycastTarget = false;
        title.rectTransform.anchoredPosition = new Vector2(-420, 0);
        node.synergyTitle = title;
        var cards = UIFactory.CreateRect("Cards", face, new Vector2(840, 220));
        cards.anchoredPosition = new Vector2(400, 0);
        node.cardContainer = cards;
        var sample = UIFactory.CreateImage("Card", cards, Color.white, null, CardSize);
        sample.preserveAspect = true;
        sample.raycastTarget = false;
        var rt = sample.rectTransform;
        // Anchors and pivot share the top left corner, so card 0 at (0, 0) sits exactly in the
        // container's corner.
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0, 1);
        // Must stay the card's first child: InitNode finds it with GetChild(0) to grey out members
        // that aren't counted.
        var shadow = UIFactory.CreateImage("Shadow", sample, new Color(0, 0, 0, 0.6f));
        shadow.raycastTarget = false;
        UIFactory.Stretch(shadow.rectTransform);
        node.sampleCard = sample;
        return node;
    }
}
