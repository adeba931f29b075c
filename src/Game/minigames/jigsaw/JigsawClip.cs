namespace Lawnguard;

/// <summary>The picture of one jigsaw piece: its kind's sprite and colour, its name shown with plant health.</summary>
public class JigsawClip : Behaviour
{
    public const string TemplatePath = "Jigsaw/JigSawClip";

    public int theColumn;
    public int theRow;
    public JigsawType jigsawType;
    public SpriteRenderer? r;
    public List<Sprite> jigSprites = new();
    public TextRenderer? description;

    public override void Awake()
    {
        r = GetComponent<SpriteRenderer>();
        description = transform.childCount > 0 ? transform.GetChild(0).GetComponent<TextRenderer>() : null;
    }

    public override void Start()
    {
        if (description != null)
        {
            description.text = JigsawManager.GetJigName(jigsawType);
        }
    }

    public override void Update()
    {
        if (description != null)
        {
            description.enabled = (this.LawnBoard()?.boardHealthLabels.showPlantHealth ?? 0) != 0;
        }
    }

    /// <summary>The piece takes its kind's colour at the given opacity and its sprite.</summary>
    public void Show(JigsawType kind, float alpha)
    {
        jigsawType = kind;
        if (r == null)
        {
            return;
        }
        var c = JigsawManager.GetJigColor(kind);
        r.color = new Color(c.r, c.g, c.b, alpha);
        int index = JigsawManager.GetJigIndex(kind);
        if (index >= 0 && index < jigSprites.Count)
        {
            r.sprite = jigSprites[index];
        }
    }
}
